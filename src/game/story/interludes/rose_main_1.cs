namespace Hoshimori.Game.Story.Interludes;

/// <summary>After spring: long ago, the rose meets the new caretaker.</summary>
public sealed class rose_main_1 : RoseInterlude
{
    protected override float?[] Pauses => [1, 1, 1, 1.5f, 2, 3];

    protected override float CountersWait => 5;
    protected override string NextScene => "train";
    protected override bool Lingers => true;
}
