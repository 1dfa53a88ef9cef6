using System.Numerics;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Moves the camera from where the opening starts it to its place, once the opening has played.</summary>
public sealed class position_reset_camera : Component
{
    public Vector3 pos;

    public override void Start()
    {
        if (frag.frags["geard_op"] == 1)
            Transform.Position = pos;
    }
}
