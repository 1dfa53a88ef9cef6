namespace Hoshimori.Game.Story.Interludes;

/// <summary>
/// Summer's secret: why the rose makes the wind blow. Her last answer is a silence, and it is
/// still hers, so she is the one who moves through it.
/// </summary>
public sealed class rose_secret_2 : SecretInterlude
{
    protected override float?[] Pauses => [1, 2, 2, 1, 1, 1, 1, 2, 1, 1, 1, 3];
    protected override float DarkWait => 1;
    protected override string NextScene => "tent_in";
}
