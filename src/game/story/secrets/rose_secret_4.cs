namespace Hoshimori.Game.Story.Interludes;

/// <summary>Winter's secret: the rose asks his name at last, and he tells it, and his brother's.</summary>
public sealed class rose_secret_4 : SecretInterlude
{
    protected override float?[] Pauses => [3, 3, 3, 1.5f, 2, 2, 2, 3, 1.5f, 0.5f, 0.5f, 0.5f, 2, 2, 1, 3];
    protected override float ClearWait => 8;
    protected override float DarkWait => 5;
    protected override string NextScene => "winter";
}
