using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Fades a label in from alpha 0 by 1/fadetime a second up to full alpha.</summary>
public sealed class Text_fade_in : Component
{
    UiText? text;
    float time;
    public float fadetime = 1;
    float a;

    public override void Start()
    {
        time = 0;
        text = GetComponent<UiText>();
    }

    public override void Update()
    {
        if (a >= 1)
        {
            a = 0;
            time = 0;
            Enabled = false;
            return;
        }
        time += Engine.TickLength;
        a = time / fadetime;
        if (text != null)
            text.Color = text.Color.WithAlpha(a);
    }
}
