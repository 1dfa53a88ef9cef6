using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Content;

/// <summary>
/// Places things on the planet as an author sees them: "when the planet stands at this rotation,
/// 0.7 to the player's right". The planet is a sphere of diameter 1 at the origin; points returned
/// are in its own axes, where its surface lies at 0.5 from the centre.
/// </summary>
public static class PlanetPlacement
{
    /// <summary>Where the player's centre stands, in the world; the feet are on the surface straight below.</summary>
    public static readonly Vector3 PlayerCentre = new(0, 7.82f, -1.4f);

    public const float DefaultPlanetScale = 15;

    /// <summary>
    /// The point on the surface that stands <paramref name="right"/> to the player's right and
    /// <paramref name="back"/> behind (toward +z) while the planet's Euler rotation is <paramref name="when"/>,
    /// or null when that spot is off the planet.
    /// </summary>
    public static Vector3? BesidePlayer(Vector3 when, float right, float back, float planetScale = DefaultPlanetScale)
    {
        var radius = 0.5f * planetScale;
        var z = PlayerCentre.Z + back;
        // Dropped straight down onto the sphere, so that it keeps its offset as the camera sees it.
        var height2 = radius * radius - right * right - z * z;
        if (height2 <= 0)
            return null;
        var world = new Vector3(right, MathF.Sqrt(height2), z);
        return Vector3.Transform(world, Quaternion.Inverse(Euler.ToQuaternion(when))) / planetScale;
    }

    /// <summary>The surface point in a direction given in the planet's own axes.</summary>
    public static Vector3 InDirection(Vector3 direction) => Vector3.Normalize(direction) * 0.5f;
}
