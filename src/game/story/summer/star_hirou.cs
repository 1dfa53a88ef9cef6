/*
 * Stages the first find as one routine on top of the helpers of KonpeitoFind. ev1 closes the map,
 * poses the player behind a curtain, opens and closes the vision, then lets the sweet run off. The
 * lasting changes are made under a last curtain before music and control return.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The first find, by the tree that once caught a star: a muddy konpeito, a glimpse of a prince and a rose, and it runs off.</summary>
public sealed class star_hirou : KonpeitoFind
{
    public SceneObject? star2;

    protected override IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return MapClose();
        FadeMusic();
        yield return Darken(anmaku, wait: 1);

        Eye.Play("map_ev");
        Player.Play("stop_left");
        // The sphere is turned while the curtain is down, so the ground does not visibly jump
        // under the player.
        Turn(sphere, 202.08f, -35.42f, 24.58f);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2, fadetime: 1);

        Sound("koromo1");
        Player.Play("shyagamu_l");
        yield return Seconds(1);
        yield return Say(Me, "what_is_this", pause: 0.3f);
        yield return Say(Me, "konpeito", pause: 0.3f);
        yield return Say(Me, "dirty");

        yield return VisionOpens(settle: 0.3f);
        yield return Say(Prince, "brought_water", pause: 1);
        yield return Say(Rose, "too_late", pause: 1);
        yield return Say(Prince, "windbreak", pause: 1);
        // The bird is passed in here to accompany the close of the vision, which has to end before
        // RunsOff continues the scene outside it.
        yield return VisionCloses(bird, shownFor: 1, after: 0.5f);

        yield return RunsOff();
        Show(ashiato);
        yield return Say(Me, "vanished", pause: 2);
        yield return Darken(anmaku, wait: 1.2f);

        // Flag and scenery change together in the dark: one footprint object replaces the other
        // and star2 appears. An event broken off earlier leaves the find unrecorded.
        frag.frags["star_hirou"] = 1;
        player_anim_stop(player);
        Show(ashiato, false);
        Show(ashiato_emp);
        Show(star2);
        // The found object goes here, yet this routine still has to lift the curtain, restart the
        // music and close the event.
        Vanish(Owner);
        yield return CutOut(anmaku);

        Music("summer");
        OneShotClose();
    }
}
