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
    PlanetChart.Footing? footing;

    public override void Start()
    {
        map = World.Find("map")?.Transform;
        footing = PlanetChart.Footing.In(World);
    }

    public override void Update()
    {
        if (map == null)
            throw new InvalidOperationException("the map has no picture named 'map'");
        var (at, ahead) = (footing ?? throw PlanetChart.Footing.Missing()).Now;
        map.LocalEulerAngles = new Vector3(0, 0, PlanetChart.Heading(at, ahead));
    }
}
