using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>Fades a label out from full alpha to 0 over fadetime, whatever it showed before.</summary>
public sealed class Fadeout_text : Component
{
    UiText? text;
    float time;
    public float fadetime = 1;
    float a = 1;

    public override void Start()
    {
        text = GetComponent<UiText>();
        time = fadetime;
    }

    public override void Update()
    {
        if (text == null)
            return;
        time -= Engine.TickLength;
        // a stays 1: the fade always runs from full alpha, not from what the label showed.
        var alpha = time / fadetime * a;
        text.Color = text.Color.WithAlpha(alpha);
        if (alpha <= 0)
        {
            // Ready for the next enable to start again from full alpha.
            time = fadetime;
            a = 1;
            Enabled = false;
        }
    }
}
