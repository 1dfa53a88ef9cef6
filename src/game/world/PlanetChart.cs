using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// The map's chart: the whole planet laid flat as seen from above the ground between the volcano and
/// the star tree, every place at its true bearing from there and areas kept fair, so that the far side
/// runs out along the rim. tools/figsheet/draw/map_chart.py draws the chart and places its markers
/// with the same centre and axes.
/// </summary>
static class PlanetChart
{
    static readonly Vector3 Centre = Vector3.Normalize(new Vector3(-0.81f, 0.26f, 0.53f));
    static readonly Vector3 Up = Vector3.Normalize(Vector3.UnitY - Vector3.Dot(Vector3.UnitY, Centre) * Centre);
    static readonly Vector3 Right = Vector3.Cross(Centre, Up);

    /// <summary>The chart's radius on the map in world units: drawn 0.728 across, with its disc 112 of 260.</summary>
    public const float Radius = 0.728f * 112 / 260;

    /// <summary>A direction in the planet's own frame to the chart's unit disc, y up; the far pole lies on the rim.</summary>
    public static Vector2 Place(Vector3 direction)
    {
        var v = Vector3.Normalize(direction);
        var k = MathF.Sqrt(2 / MathF.Max(1 + Vector3.Dot(v, Centre), 1e-6f));
        return 0.5f * k * new Vector2(Vector3.Dot(v, Right), Vector3.Dot(v, Up));
    }

    /// <summary>The turning planet and the player of a scene, which the map's dot and chart read.</summary>
    public readonly record struct Footing(Transform Planet, Transform Player)
    {
        /// <summary>The scene's planet and player; null when it lacks either.</summary>
        public static Footing? In(World world) =>
            world.FindComponent<sphere_kaiten>()?.Transform is { } planet && world.FindWithTag("Player")?.Transform is { } player
                ? new Footing(planet, player)
                : null;

        public static InvalidOperationException Missing() => new("the map's scene has no turning planet or no player");

        /// <summary>Where she stands on the planet and the way walking up leads, as the planet stands now.</summary>
        public (Vector3 at, Vector3 ahead) Now => Underfoot(Planet, Player.Position);
    }

    /// <summary>
    /// Where on the planet the player stands, in its own frame, and the way on it that walking up the
    /// screen leads (away from the camera), read from how the planet really stands.
    /// </summary>
    public static (Vector3 at, Vector3 ahead) Underfoot(Transform planet, Vector3 player)
    {
        var back = Quaternion.Inverse(planet.Rotation);
        var at = Vector3.Normalize(Vector3.Transform(player - planet.Position, back));
        var ahead = Vector3.Transform(Vector3.UnitZ, back);
        return (at, Vector3.Normalize(ahead - Vector3.Dot(ahead, at) * at));
    }

    /// <summary>The turn in degrees that brings the way ahead to the top of the chart.</summary>
    public static float Heading(Vector3 at, Vector3 ahead)
    {
        var step = Place(Vector3.Normalize(at + 0.02f * ahead)) - Place(at);
        return 90 - MathF.Atan2(step.Y, step.X) / Geometry.Deg2Rad;
    }
}
