using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>A light for the planet's first arrival: gone once the opening has played.</summary>
public sealed class light_con : Component
{
    public override void Start()
    {
        if (frag.frags["geard_op"] == 1)
            Owner.SetActive(false);
    }
}
