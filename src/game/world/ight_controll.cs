using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>The street lamp, lit once the falling star has lit it.</summary>
public sealed class ight_controll : Component
{
    public override void Start()
    {
        if (frag.frags["gaitou_fall"] == 1)
            (GetComponent<Animator>() ?? throw new InvalidOperationException($"{Owner} has no animation")).Play("lump_onn");
    }
}
