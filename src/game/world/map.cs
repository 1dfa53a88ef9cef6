using System.Numerics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// A pointer toward a place: it sits on a circle about (0, 11) pointing the way from the player to
/// its target as seen from above, and hides once the player is there.
/// </summary>
public sealed class map : Component
{
    public SceneObject? thisobj;
    SceneObject? player;
    public float r;

    public override void Start() => player = World.FindWithTag("Player");

    public override void Update()
    {
        if (thisobj == null || player == null)
            throw new InvalidOperationException($"{Owner} has no target or no player");
        var target = thisobj.Transform.Position;
        var from = player.Transform.Position;
        var z = target.Z - from.Z;
        var x = target.X - from.X;
        var zthis = Transform.Position.Z;
        var distance = Vector3.Distance(target, from) / 14;
        if (GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Enabled = distance >= 0.11f;
        var w = Geometry.Angle(Vector3.UnitX, new Vector3(x, z, 0)) * Geometry.Deg2Rad;
        var ny = r * MathF.Sin(w);
        if (z < 0)
            ny = -ny;
        Transform.Position = new Vector3(r * MathF.Cos(w), ny + 11, zthis);
        // The arrow is drawn pointing right: turned by the same angle, it points the way it leads.
        Transform.LocalEulerAngles = new Vector3(0, 0, (z < 0 ? -w : w) / Geometry.Deg2Rad);
    }
}
