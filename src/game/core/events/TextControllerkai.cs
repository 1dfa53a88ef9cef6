namespace Hoshimori.Game.Core.Events;

/// <summary>
/// A single-line typewriter by elapsed time that holds back the tap-wait while it types, as
/// <see cref="Textcon"/> does; Z shows the line whole. It ends on the first frame in which no
/// further character shows, ready to type its line again when enabled.
/// </summary>
public sealed class TextControllerkai : LineTypewriter
{
    public TextControllerkai() => ischecktime = true;

    protected override void LineStarted() => filltext = true;

    protected override void LineEnded()
    {
        filltext = false;
        ischecktime = true;
        Enabled = false;
    }
}
