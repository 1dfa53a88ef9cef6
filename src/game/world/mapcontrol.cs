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
    Transform? planet;
    Transform? player;

    public override void Start()
    {
        you = World.Find("you")?.Transform;
        planet = World.FindComponent<sphere_kaiten>()?.Transform;
        player = World.FindWithTag("Player")?.Transform;
    }

    public override void Update()
    {
        if (you == null)
            throw new InvalidOperationException("the map has no dot named 'you'");
        if (planet == null || player == null)
            throw new InvalidOperationException("the map's scene has no turning planet or no player");
        var at = PlanetChart.Place(PlanetChart.Underfoot(planet, player.Position).at) * PlanetChart.Radius;
        x = at.X;
        y = at.Y;
        you.LocalPosition = new Vector3(x, y, 0);
    }
}
