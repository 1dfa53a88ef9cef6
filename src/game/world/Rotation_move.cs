using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// A figure that sways about its pivot: it turns from its start angle step by step until the count
/// reaches its limit, rests a frame, turns back, rests, and so on, showing the walk of its quarter.
/// </summary>
public sealed class Rotation_move : istextfill
{
    public float w_amount;

    /// <summary>Degrees about the own z axis per frame; its sign is the way it sways.</summary>
    public float speed;

    float count;
    float y;
    public Animator? child;

    public override void Start()
    {
        y = Transform.EulerAngles.Y;
        Sectors.Play(child, Sectors.Walk(y, speed), this);
    }

    public override void Update()
    {
        if (isevent || ismenu)
            return;
        y = Transform.EulerAngles.Y;
        Sectors.Play(child, Sectors.Walk(y, speed), this);
        if (w_amount > MathF.Abs(count))
        {
            Transform.Rotate(new Vector3(0, 0, speed));
            count += speed;
        }
        else
        {
            count = 0;
            speed = -speed;
        }
    }
}
