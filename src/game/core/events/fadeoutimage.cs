using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Fades an image out once, from when its scene starts, over a number of frames from its own alpha.</summary>
public sealed class fadeoutimage : Component
{
    UiImage? kore;

    /// <summary>Frames, not seconds, as for <see cref="fadeinimage"/>.</summary>
    public float time = 60;
    float red, green, blue, alfa, speed;

    public override void Start()
    {
        kore = GetComponent<UiImage>();
        var c = kore?.Color ?? RgbaColor.White;
        (red, green, blue, alfa) = (c.R, c.G, c.B, c.A);
        speed = alfa / time;
    }

    public override void Update()
    {
        if (alfa <= 0)
        {
            Enabled = false;
            return;
        }
        if (kore != null)
            kore.Color = new RgbaColor(red, green, blue, alfa);
        alfa -= speed;
    }
}
