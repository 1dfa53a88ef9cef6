using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>A turn about a pivot that an event switches on; when done it resets and switches itself off, ready for another.</summary>
public sealed class Rotation_move_only : Component
{
    public float w_amount;
    public float speed;
    public Vector3 speed_v;
    float count;

    public override void Update()
    {
        if (w_amount > MathF.Abs(count))
        {
            Transform.Rotate(speed_v);
            count += speed;
        }
        else
        {
            count = 0;
            Enabled = false;
        }
    }
}
