using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// A single-line typewriter by elapsed time that holds back the tap-wait while it types, as
/// <see cref="Textcon"/> does; Z shows the line whole. It ends on the first frame in which no
/// further character shows, ready to type its line again when enabled.
/// </summary>
public sealed class TextControllerkai : istextfill
{
    public SceneObject? fukidasi;
    [Field] UiText? uiText;
    [Field] float intervalForCharacterDisplay = 0.05f;
    public string currentText = "";
    float timeUntilDisplay;
    float timeElapsed = 1;
    int lastUpdateCharacter = -1;
    public bool ischecktime = true;

    public bool IsCompleteDisplayText => Now > timeElapsed + timeUntilDisplay;

    float Now => (float)Engine.TimeSinceStart;

    public override void Update()
    {
        if (ischecktime)
        {
            timeElapsed = Now;
            timeUntilDisplay = intervalForCharacterDisplay * currentText.Length;
            lastUpdateCharacter = -1;
            ischecktime = false;
            filltext = true;
        }
        if (!IsCompleteDisplayText && Keys.GetKeyDown(Key.Z))
            timeUntilDisplay = 0;

        var n = Typewriting.Shown(currentText, Now - timeElapsed, timeUntilDisplay);
        if (n == lastUpdateCharacter)
        {
            filltext = false;
            ischecktime = true;
            Enabled = false;
            return;
        }
        if (uiText != null)
            uiText.Text = currentText[..n];
        lastUpdateCharacter = n;
    }
}
