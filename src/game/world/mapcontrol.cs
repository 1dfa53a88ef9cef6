using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// The player's dot on the map's chart, placed from where the planet really has her. The pad's
/// turning counters would lose her the first time a cut scene set the planet to its own rotation.
/// </summary>
public sealed class mapcontrol : Component
{
    float x;
    float y;
    Transform? you;
    PlanetChart.Footing? footing;

    public override void Start()
    {
        you = World.Find("you")?.Transform;
        footing = PlanetChart.Footing.In(World);
    }

    public override void Update()
    {
        if (you == null)
            throw new InvalidOperationException("the map has no dot named 'you'");
        var at = PlanetChart.Place((footing ?? throw PlanetChart.Footing.Missing()).Now.at) * PlanetChart.Radius;
        x = at.X;
        y = at.Y;
        you.LocalPosition = new Vector3(x, y, 0);
    }
}
