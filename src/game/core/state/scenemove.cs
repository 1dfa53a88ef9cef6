using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>A door: a tap inside it darkens the screen and loads its scene, handing on the floor position.</summary>
public sealed class scenemove : ExitDoor
{
    [SceneName]
    public string scenename = "";
    public Vector3 next_pos;

    protected override string? Destination()
    {
        frag.pos_yuka[0] = next_pos.X;
        frag.pos_yuka[1] = next_pos.Y;
        frag.pos_yuka[2] = next_pos.Z;
        return scenename;
    }
}
