using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>A prop on the planet's rim that leans outward, by one and a half times its angle from the top.</summary>
public sealed class BillBoard2 : Component
{
    float z;

    public override void Update()
    {
        var at = Transform.Position;
        z = Geometry.Angle(Vector3.UnitY, new Vector3(at.X, at.Y, 0));
        Transform.EulerAngles = new Vector3(0, 0, at.X < 0 ? z * 1.5f : z * -1.5f);
    }
}
