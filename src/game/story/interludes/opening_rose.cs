namespace Hoshimori.Game.Story.Interludes;

/// <summary>Before spring: the caretaker alone at the empty hole where the rose grew.</summary>
public sealed class opening_rose : Interlude
{
    protected override float?[] Pauses => [1.5f, 1, 2, 2, 3];

    protected override void Setting() => Anim(rose).Play("hole");

    protected override float EyeWait => 2;
    protected override float CountersWait => 5;
    protected override string NextScene => "spring";

    // The planet's own opening brings the newcomer in, not a wake-up.
    protected override bool WakesUp => false;
}
