using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;

namespace Hoshimori.Game.Scenery;

/// <summary>A figure that walks the way it moves on screen; while the planet carries it, it leaves its state alone.</summary>
public sealed class npc_walk : istextfill
{
    Animator? anim;
    float xlast;
    // Heights, not depths: the figure walks up and down the screen.
    float zlast;

    public override void Start()
    {
        anim = GetComponent<Animator>();
        xlast = Transform.Position.X;
        zlast = Transform.Position.Y;
    }

    public override void Update()
    {
        var x = Transform.Position.X;
        var z = Transform.Position.Y;
        var xdis = x - xlast;
        var zdis = z - zlast;
        if (!iskaiten)
        {
            var state = MathF.Abs(xdis) >= MathF.Abs(zdis)
                ? xdis > 0 ? "walk_right" : "walk_left"
                : zdis > 0 ? "walk_front" : "walk_back";
            Sectors.Play(anim, state, this);
        }
        xlast = x;
        zlast = z;
    }
}
