namespace Hoshimori.Game.Story.Interludes;

/// <summary>Spring's secret: the wilting rose asks the caretaker to leave her hole unfilled.</summary>
public sealed class rose_secret_1 : SecretInterlude
{
    protected override float?[] Pauses => [1, 2, 1, 1, 1, 1, 0.6f, 0.6f, 2, 1, 1, 1, 1, 1, 3];
    protected override float DarkWait => 5;
    protected override string NextScene => "spring";
}
