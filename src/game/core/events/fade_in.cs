using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Darkens an image (on the curtain: darkens the screen) from alpha 0 by 1/fadetime a second up to targetalfa.</summary>
public sealed class fade_in : Component
{
    UiImage? image;
    float time;
    public float fadetime = 1;
    public float targetalfa = 1;
    float a;

    public override void Start()
    {
        time = 0;
        image = GetComponent<UiImage>();
    }

    public override void Update()
    {
        if (a >= targetalfa)
        {
            a = 0;
            time = 0;
            Enabled = false;
            return;
        }
        time += Engine.TickLength;
        a = time / fadetime;
        if (image != null)
            image.Color = image.Color.WithAlpha(a);
    }
}
