using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>A prop that keeps facing the camera's side of the world.</summary>
public sealed class BillBoard : Component
{
    public override void Update()
    {
        var at = Transform.Position;
        Transform.LookAt(new Vector3(at.X, at.Y, 16));
    }
}
