using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Fades an image in once, from when its scene starts, over a number of frames up to targetalfa.</summary>
public sealed class fadeinimage : Component
{
    float alfa;
    float speed;
    public float targetalfa = 1;

    /// <summary>Frames, not seconds: the picture comes up at the same pace on every display.</summary>
    public float time = 60;
    float red, green, blue;
    UiImage? image;

    public override void Start()
    {
        image = GetComponent<UiImage>();
        speed = targetalfa / time;
        alfa = 0;
        var c = image?.Color ?? RgbaColor.White;
        (red, green, blue) = (c.R, c.G, c.B);
    }

    public override void Update()
    {
        if (alfa >= targetalfa)
        {
            Enabled = false;
            return;
        }
        alfa += speed;
        if (image != null)
            image.Color = new RgbaColor(red, green, blue, alfa);
    }
}
