using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Carries a planet orientation from one scene to the next: the object takes it when its scene starts.</summary>
public sealed class amountofkaiten : Component
{
    public static float x;
    public static float y;
    public static float z;

    public override void Start() => Transform.Rotation = Euler.ToQuaternion(new Vector3(x, y, z));
}
