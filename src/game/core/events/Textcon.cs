using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>The typewriter: types a line into its label one character a tick, or all at once on a tap.</summary>
public sealed class Textcon : istextfill
{
    [Field] UiText? uiText;
    [Field] float intervalForCharacterDisplay = 0.01f;
    public string currentText = "";
    float timecount;
    int Charactercount;

    public override void OnEnable()
    {
        filltext = true;
        // The whole line is laid out from the start, so typing it out never moves a character.
        uiText?.Reserve(currentText);
    }

    public override void Update()
    {
        timecount += Host.Scene.Engine.TickLength;
        if (timecount > intervalForCharacterDisplay)
        {
            Charactercount++;
            timecount = 0;
        }
        if (IsSubmitOrTap())
            Charactercount = currentText.Length;
        if (Charactercount > currentText.Length)
        {
            filltext = false;
            timecount = 0;
            Charactercount = 0;
            Enabled = false;
            return;
        }
        if (uiText != null)
            uiText.Text = currentText[..Charactercount];
    }
}
