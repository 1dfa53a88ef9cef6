using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// A single-line typewriter by elapsed time; Z shows the line whole. On the first frame in which
/// no further character shows it starts the line over on the next frame.
/// </summary>
public sealed class TextController1 : Component
{
    public SceneObject? fukidasi;
    [Field] UiText? uiText;
    [Field] float intervalForCharacterDisplay = 0.05f;
    public string currentText = "";
    float timeUntilDisplay;
    float timeElapsed = 1;
    int lastUpdateCharacter = -1;
    public bool ischecktime;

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
        }
        if (!IsCompleteDisplayText && Engine.InputState.GetKeyDown(Key.Z))
            timeUntilDisplay = 0;

        var n = Typewriting.Shown(currentText, Now - timeElapsed, timeUntilDisplay);
        if (n == lastUpdateCharacter)
        {
            ischecktime = true;
            return;
        }
        if (uiText != null)
            uiText.Text = currentText[..n];
        lastUpdateCharacter = n;
    }
}
