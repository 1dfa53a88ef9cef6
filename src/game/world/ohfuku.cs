using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>A prop that keeps its height on the sphere as its x changes.</summary>
public sealed class ohfuku : Component
{
    float r;
    float p;
    float count_t;
    public float amount_t;
    public float amount_y;
    public float speedt;
    public float speedy;

    public override void Start()
    {
        r = Transform.Position.Length();
        count_t = 0;
    }

    public override void Update()
    {
        // The count is never raised: a prop with an amount keeps its height every frame, one without never.
        if (count_t >= amount_t)
            return;
        var at = Transform.Position;
        p = Geometry.Angle(new Vector3(0, at.Y, 0), new Vector3(at.X, at.Y, 0)) * Geometry.Deg2Rad;
        Transform.Position = new Vector3(at.X, r * MathF.Cos(p), at.Z);
    }
}
