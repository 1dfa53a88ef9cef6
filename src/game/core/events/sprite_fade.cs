using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Fades a sprite out from its alpha at enable to 0 over fadetime.</summary>
public sealed class sprite_fade : Component
{
    SpriteRenderer? image;
    float time;
    public float fadetime = 1;
    float a;
    RgbaColor color;

    public override void OnEnable()
    {
        image = GetComponent<SpriteRenderer>();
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
