using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// A single-line typewriter by elapsed time; Z shows the line whole. A line starts on the frame
/// after <see cref="ischecktime"/> is set, and ends on the first frame in which no further
/// character shows; what then happens is each typewriter's own.
/// </summary>
public abstract class LineTypewriter : istextfill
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

    protected virtual void LineStarted() { }

    protected abstract void LineEnded();

    public override void Update()
    {
        if (ischecktime)
        {
            timeElapsed = Now;
            timeUntilDisplay = intervalForCharacterDisplay * currentText.Length;
            lastUpdateCharacter = -1;
            ischecktime = false;
            LineStarted();
        }
        if (!IsCompleteDisplayText && Keys.GetKeyDown(Key.Z))
            timeUntilDisplay = 0;

        var n = Typewriting.Shown(currentText, Now - timeElapsed, timeUntilDisplay);
        if (n == lastUpdateCharacter)
        {
            LineEnded();
            return;
        }
        if (uiText != null)
            uiText.Text = currentText[..n];
        lastUpdateCharacter = n;
    }
}
