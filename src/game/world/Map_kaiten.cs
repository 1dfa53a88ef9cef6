using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Turns the map picture with the planet's right and left turning.</summary>
public sealed class Map_kaiten : Component
{
    Transform? map;

    public override void Start() => map = World.Find("map")?.Transform;

    public override void Update()
    {
        if (map == null)
            throw new InvalidOperationException("the map has no picture named 'map'");
        map.EulerAngles = new System.Numerics.Vector3(0, 0, sphere_kaiten.position_x);
    }
}
