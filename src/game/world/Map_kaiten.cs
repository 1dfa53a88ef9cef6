using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// Turns the map's chart with the planet, so that the way she walks up the screen points up on it:
/// walking right then moves her dot right, whatever a cut scene did to the planet.
/// </summary>
public sealed class Map_kaiten : Component
{
    Transform? map;
    Transform? planet;
    Transform? player;

    public override void Start()
    {
        map = World.Find("map")?.Transform;
        planet = World.FindComponent<sphere_kaiten>()?.Transform;
        player = World.FindWithTag("Player")?.Transform;
    }

    public override void Update()
    {
        if (map == null)
            throw new InvalidOperationException("the map has no picture named 'map'");
        if (planet == null || player == null)
            throw new InvalidOperationException("the map's scene has no turning planet or no player");
        var (at, ahead) = PlanetChart.Underfoot(planet, player.Position);
        map.LocalEulerAngles = new Vector3(0, 0, PlanetChart.Heading(at, ahead));
    }
}
