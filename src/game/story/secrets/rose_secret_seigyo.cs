using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>Chooses the secret talk by the season the player is in, whichever memory brought her here.</summary>
public sealed class rose_secret_seigyo : Component
{
    public override void Start()
    {
        var talk = frag.frags["rose"] switch
        {
            1 => nameof(rose_secret_1),
            2 => nameof(rose_secret_2),
            3 => nameof(rose_secret_3),
            4 => nameof(rose_secret_4),
            // Outside the four seasons there is no secret to tell: the scene stays under its cover.
            _ => null,
        };
        if (talk != null)
            Switch.OnByName(Owner, talk);
    }
}
