using System.Numerics;

namespace Hoshimori.Game.Scenery;

/// <summary>The small bits of vector arithmetic the planet's props and figures share.</summary>
static class Geometry
{
    public const float Deg2Rad = 0.017453292f;

    /// <summary>The unsigned angle between two vectors in degrees, 0 to 180; 0 when either is too short to have a direction.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths < 1e-15f)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) / Deg2Rad;
    }
}
