using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Moves its object back, against its speeds, until it has gone amount: undoes a <see cref="move"/>.</summary>
public sealed class move_ : Component
{
    public float speedx;
    public float speedy;
    public float speedz;
    public float amount;
    public float count;

    public override void Start() => count = 0;

    public override void FixedUpdate()
    {
        if (amount > count)
        {
            Transform.Position -= new Vector3(speedx, speedy, speedz);
            // Counted unsigned as move counts it: with a signed count a negative step would
            // never reach amount, and the camera would drift on for ever.
            count += move.Step(speedx, speedy, speedz);
        }
        else
        {
            count = 0;
            Enabled = false;
        }
    }
}
