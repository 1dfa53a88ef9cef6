using System.Numerics;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The last find, by the small volcano: the rose lets the prince go, and this time the konpeito stays.</summary>
public sealed class star_hirou3 : KonpeitoFind
{
    public SceneObject? bird_stil;

    protected override IEnumerable<Wait> ev1()
    {
        // Found before he asked, it is only a strange sweet; afterwards it may be what he lost.
        var asked = frag.frags["star_lost"] == 1;

        yield return CutIn(anmaku, settle: 0, dark: 1);

        Eye.Play("map_ev");
        Player.Play("stop_left");
        Turn(sphere, 190.404f, -25.27802f, 130.962f);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2, fadetime: 1);

        Sound("koromo1");
        Player.Play("shyagamu_l");
        yield return Seconds(1);

        yield return VisionOpens(settle: 1.3f);
        yield return Say(Rose, "you_are_going", pause: 1);
        yield return Say(Prince, "prince_silent", pause: 1);
        yield return Say(Rose, "no_worry", pause: 1);
        yield return Say(Rose, "goodbye", pause: 1);

        // She picks it up: it comes to her hand.
        Player.Play("hold_l");
        Transform.LocalPosition = new Vector3(-0.3344f, 0.3597f, 0.1679f);
        yield return VisionCloses(bird_stil, shownFor: 1, after: 0.7f);

        Show(ashiato);
        yield return Say(Me, "it_stayed", pause: 1);
        yield return Say(Me, "strange", pause: 0.3f);
        if (asked)
            yield return Say(Me, "is_it_fragment");
        yield return Seconds(1.2f);

        Vanish(Owner);
        Sound("koromo1");
        Player.Play("tatsu_l");
        yield return Seconds(1);
        Sound("fox");
        Show(bird);
        yield return Seconds(0.3f);
        if (asked)
            yield return Say(Me, "back_to_tree");
        yield return Seconds(1);
        Anim(bird).Play("disappear");
        yield return Seconds(1.6f);
        yield return Darken(anmaku, wait: 1);

        frag.items["star_dit"] = 1;
        frag.frags["star_hirou3"] = 1;
        Show(bird, false);
        Show(ashiato, false);
        Show(ashiato_emp);
        player_anim_stop(player);
        yield return Seconds(1);
        yield return CutOut(anmaku);

        Music("summer");
        OneShotClose();
    }
}
