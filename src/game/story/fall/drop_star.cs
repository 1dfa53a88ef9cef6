using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Fall;

/// <summary>The star candy's fall, shown only until the candy has been taken.</summary>
public sealed class drop_star : istextfill
{
    public override void Start()
    {
        if (frag.frags["star_drop"] != 0 || frag.frags["rose"] != 3)
            Owner.SetActive(false);
    }

    public override void Update() { }
}

/// <summary>The star-sand trail, on the planet only from the fall morning until the candy is taken.</summary>
public sealed class starsand_hyoji : Component
{
    public override void Start()
    {
        if (frag.frags["rose"] != 3 || frag.frags["star_drop"] != 0)
            Owner.SetActive(false);
    }
}
