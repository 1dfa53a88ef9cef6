using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Clears an image (on the curtain: clears the screen) from its alpha at enable to 0 over fadetime.</summary>
public sealed class fade : Component
{
    UiImage? image;
    float time;
    public float fadetime = 1;
    float a;
    RgbaColor color;

    public override void OnEnable()
    {
        image = GetComponent<UiImage>();
        time = fadetime;
        color = image?.Color ?? RgbaColor.White;
        a = color.A;
    }

    public override void Update()
    {
        if (image == null)
            return;
        time -= Engine.TickLength;
        image.Color = color.WithAlpha(time * a / fadetime);
        if (image.Color.A <= 0)
        {
            time = fadetime;
            Enabled = false;
        }
    }
}
