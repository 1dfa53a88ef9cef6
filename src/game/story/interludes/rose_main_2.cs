namespace Hoshimori.Game.Story.Interludes;

/// <summary>After summer: the rose speaks of the one who left her.</summary>
public sealed class rose_main_2 : RoseInterlude
{
    // Her third line runs straight into her fourth, still talking.
    protected override float?[] Pauses => [2, 1, null, 1.5f, 2, 1, 1, 1, 2, 3];

    protected override string NextScene => "sabaku";
    protected override bool Lingers => true;
}
