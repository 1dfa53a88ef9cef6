using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// The player's dot on the map, placed from the planet's pad-turning counters. It knows nothing of
/// rotations that events set directly, so a scene shows it only where the counters tell the truth.
/// </summary>
public sealed class mapcontrol : Component
{
    float x;
    float y;
    Transform? you;

    public override void Start() => you = World.Find("you")?.Transform;

    public override void Update()
    {
        if (you == null)
            throw new InvalidOperationException("the map has no dot named 'you'");
        x = DotX(sphere_kaiten.position_x);
        y = DotY(sphere_kaiten.position_y);
        you.LocalPosition = new Vector3(x, y, 0);
    }

    /// <summary>The dot moves within 312 ± 115 across.</summary>
    public static float DotX(float positionX) => positionX / 180 * 115 + 312;

    /// <summary>Within -208 ± 115 down the screen; UI y points down, so walking up lifts the dot.</summary>
    public static float DotY(float positionY) => -(positionY / 180 * 115) - 208;
}
