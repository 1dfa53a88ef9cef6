using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Sets its children out on a ring, by name: the first straight above the centre, the rest clockwise.</summary>
public sealed class CircleDeployer : Component
{
    [Field] float _radius;

    public override void Awake() => Deploy();

    public void Deploy()
    {
        var children = Transform.Children.ToList();
        children.Sort((a, b) => string.Compare(a.Owner.Name, b.Owner.Name, StringComparison.InvariantCulture));
        var centre = Transform.Position;
        for (var i = 0; i < children.Count; i++)
        {
            var angle = (90 - 360f / children.Count * i) * Geometry.Deg2Rad;
            children[i].Position = new Vector3(centre.X + _radius * MathF.Cos(angle), centre.Y + _radius * MathF.Sin(angle), centre.Z);
        }
    }
}
