/*
 * Stages the second find in the same shape as the first, with its own place on the sphere and its
 * own vision. ev1 cuts in, shows the vision, lets the sweet run off and then swaps the scenery in
 * the dark. It leaves star3 visible and records "star_hirou2".
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The second find, in the withered wood where he thought he dropped it; it runs off again.</summary>
public sealed class star_hirou2 : KonpeitoFind
{
    public SceneObject? star3;

    protected override IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1);

        Eye.Play("map_ev");
        Player.Play("stop_left");
        // Set between CutIn and Clear, so the new view is in place before the curtain lifts.
        Turn(sphere, 156.947f, -60.48599f, 81.006f);
        yield return Clear(anmaku, wait: 2, fadetime: 1);
        yield return Seconds(1);
        yield return Say(Me, "there_again");

        yield return VisionOpens(settle: 0.3f);
        yield return Say(Prince, "far_things", pause: 1);
        yield return Say(Prince, "outside", pause: 1);
        yield return Say(Prince, "want_to_know", pause: 1);
        yield return Say(Rose, "rose_silent", pause: 1);
        yield return VisionCloses(bird, shownFor: 0.7f, after: 0.5f);

        yield return RunsOff();
        Show(ashiato);
        yield return Say(Me, "vanished_again", pause: 1.2f);
        yield return Darken(anmaku, wait: 1);

        // The find counts from this point, after the sweet has run off. The footprint swap and
        // star3 follow with no wait between them, so flag and scenery agree.
        frag.frags["star_hirou2"] = 1;
        Vanish(Owner);
        player_anim_stop(player);
        Show(ashiato, false);
        Show(ashiato_emp);
        Show(star3);
        // Holds the finished scenery in the dark for a second before CutOut reveals it.
        yield return Seconds(1);
        yield return CutOut(anmaku);

        Music("summer");
        OneShotClose();
    }
}
