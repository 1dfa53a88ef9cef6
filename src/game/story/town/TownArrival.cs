using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Town;

/// <summary>
/// Coming out into the street: the town already stands as the last door left it, so the curtain
/// clears and the player is let go. On the first morning the friend's greeting does this itself,
/// and holds the player until it ends.
/// </summary>
public sealed class TownArrival : Component
{
    public SceneObject? anmaku;

    public override void Start()
    {
        if (frag.frags["geard_op"] == 0)
            return;
        istextfill.isevent = true;
        StartRoutine(Arrive());
    }

    IEnumerable<Wait> Arrive()
    {
        var curtain = anmaku?.GetComponent<fade>() ?? throw new InvalidOperationException($"{Owner} has no curtain to clear");
        yield return Wait.Seconds(0.2f);
        curtain.fadetime = 1;
        curtain.Enabled = true;
        yield return Wait.Seconds(1);
        istextfill.isevent = false;
    }
}
