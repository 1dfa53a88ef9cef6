using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// A typewriter that pages through a list of lines by the key Z: Z while a line types shows it
/// whole, Z once it shows starts the next. An empty line, or the end of the list, ends it.
/// </summary>
public sealed class textcontroller : Component
{
    public string[] scenarios = [];
    [Field] UiText? uiText;
    [Field] float intervalForCharacterDisplay = 0.05f;
    public SceneObject? textcon;
    string currentText = "";
    float timeUntilDisplay;
    float timeElapsed = 1;
    public int currentline;
    int lastUpdateCharacter = -1;

    public bool IsCompleteDisplayText => Now > timeElapsed + timeUntilDisplay;

    float Now => (float)Engine.TimeSinceStart;

    /// <summary>Past the last line: the end of the list, or an empty line that closes it early.</summary>
    bool AtEnd => currentline >= scenarios.Length || scenarios[currentline].Length == 0;

    public override void Start()
    {
        if (scenarios.Length == 0)
        {
            Enabled = false;
            return;
        }
        SetNextLine();
    }

    public override void Update()
    {
        var z = Engine.InputState.GetKeyDown(Key.Z);
        if (IsCompleteDisplayText)
        {
            if (z && AtEnd)
            {
                // The end is met when the page would turn, so the last line stays to be read,
                // and nothing past the list is ever read. Enabled again, it starts over.
                Enabled = false;
                currentline = 0;
            }
            else if (z)
                SetNextLine();
        }
        else if (z)
            timeUntilDisplay = 0;

        var n = Typewriting.Shown(currentText, Now - timeElapsed, timeUntilDisplay);
        if (n == lastUpdateCharacter)
            return;
        if (uiText != null)
            uiText.Text = currentText[..n];
        lastUpdateCharacter = n;
    }

    void SetNextLine()
    {
        currentText = scenarios[currentline];
        timeUntilDisplay = intervalForCharacterDisplay * currentText.Length;
        timeElapsed = Now;
        currentline++;
        lastUpdateCharacter = -1;
    }
}

/// <summary>What the typewriters that type by elapsed time share.</summary>
static class Typewriting
{
    /// <summary>How many characters of the line show after that many seconds of a line that takes that long.</summary>
    public static int Shown(string line, float elapsed, float duration)
    {
        // A line that takes no time (empty, or shown whole by Z) shows whole at once; the
        // division would give no number at its first instant.
        var part = duration > 0 ? Math.Clamp(elapsed / duration, 0, 1) : 1;
        return Math.Clamp((int)(part * line.Length), 0, line.Length);
    }
}
