using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// A walk about a pivot that an event switches on: it turns a step per frame until its count reaches
/// the limit, then switches itself off. The count is kept, so a second enabling ends at once.
/// </summary>
public sealed class rotation_move_ev : istextfill
{
    public float w_amount;

    /// <summary>What the count gains per frame; its sign picks the walk states.</summary>
    public float speed;

    /// <summary>The Euler turn per frame about the own axes.</summary>
    public Vector3 speed_v;

    float count;
    float y;
    public Animator? child;

    public override void Update()
    {
        y = Transform.EulerAngles.Y;
        if (w_amount > MathF.Abs(count))
        {
            Transform.Rotate(speed_v);
            count += speed;
            Sectors.Play(child, Sectors.Walk(y, speed), this);
        }
        else
            Enabled = false;
    }
}
