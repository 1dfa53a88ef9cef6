namespace Hoshimori.Game.Core.Events;

/// <summary>
/// A single-line typewriter by elapsed time; Z shows the line whole. On the first frame in which
/// no further character shows it starts the line over on the next frame.
/// </summary>
public sealed class TextController1 : LineTypewriter
{
    protected override void LineEnded() => ischecktime = true;
}
