using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// Moves its object a fixed step every physics step until it has gone <see cref="amount"/> along one
/// axis, then switches itself off with its count reset, so enabling it again moves as far again.
/// </summary>
public abstract class LinearMover : Component
{
    public float speedx;
    public float speedy;
    public float speedz;
    public float amount;
    public float count;

    /// <summary>+1 moves with the speeds, -1 against them.</summary>
    protected abstract float Direction { get; }

    public override void Start() => count = 0;

    public override void FixedUpdate()
    {
        if (amount > count)
        {
            Transform.Position += Direction * new Vector3(speedx, speedy, speedz);
            count += Step(speedx, speedy, speedz);
        }
        else
        {
            count = 0;
            Enabled = false;
        }
    }

    /// <summary>
    /// The distance of one step, measured along a single axis, z first, then x, then y. It is
    /// unsigned, so a mover heading the negative way still reaches its amount and stops.
    /// </summary>
    public static float Step(float x, float y, float z) =>
        z != 0 ? MathF.Abs(z) : x != 0 ? MathF.Abs(x) : MathF.Abs(y);
}
