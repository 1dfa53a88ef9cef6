namespace Hoshimori.Game.Story.Interludes;

/// <summary>After fall: the rose wilts, and asks whether the caretaker will leave too.</summary>
public sealed class rose_main_3 : RoseInterlude
{
    protected override float?[] Pauses => [2, 1.5f, 0.5f, 3, 3, 2, 1, 3];

    protected override string RoseTalk => "rose3_talk";
    protected override string RoseStop => "rose3_stop";
    protected override string NextScene => "hako";
}
