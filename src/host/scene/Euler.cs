using System.Numerics;

namespace Hoshimori.Host.Scene;

/// <summary>Euler angles in degrees, turning about z first, then x, then y.</summary>
public static class Euler
{
    const float Deg = MathF.PI / 180f;

    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg, degrees.X * Deg, degrees.Z * Deg);

    /// <summary>Angles in 0..360, the inverse of <see cref="ToQuaternion"/>.</summary>
    public static Vector3 ToAngles(Quaternion q)
    {
        // Rotation matrix of R = Ry * Rx * Rz (applied z, then x, then y); read x from its (2,1) entry.
        var m = Matrix4x4.CreateFromQuaternion(q);
        // In System.Numerics row-vector convention m.M32 is -sin(x).
        var sinX = Math.Clamp(-m.M32, -1f, 1f);
        float x = MathF.Asin(sinX), y, z;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0;
        }
        return new Vector3(Wrap(x / Deg), Wrap(y / Deg), Wrap(z / Deg));
    }

    static float Wrap(float d)
    {
        d %= 360f;
        if (d < 0)
            d += 360f;
        // A hair below zero rounds up to 360 itself, which is a whole turn: 0.
        return d >= 360f ? 0 : d;
    }
}
