/*
 * Gives the small volcano one of three scenes, chosen at each tap from a story flag and the number
 * of shovels held. Two are looks at the rim that end with the event enabled again; the third digs
 * the brother out and records him in frag. All three share one piece of staging: behind the dark
 * curtain the player is hidden and spica_ev acts in her place, and BackFromRim undoes part of that
 * once it is dark again.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>The small volcano: something stirs under the hot ash, and with the shovel a lost brother is dug out.</summary>
public sealed class bird_kazan : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? bird;
    public SceneObject? shadow;
    public SceneObject? spica_ev;
    public SceneObject? kazan;
    public SceneObject? scop_ev;
    public SceneObject? scop_emp;
    public SceneObject? bird_kazan_tree;
    public SceneObject? kazan_b;
    public SceneObject? kazan_a;
    [Field] UiText? uiText_p;

    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Stand => Anim(spica_ev);

    public override void happen()
    {
        // The flag is tested before the shovel, so with shukaku at 0 she only notices a movement,
        // even if she already holds one.
        if (frag.frags["shukaku"] == 0)
            Begin(ev0());
        else if (frag.items["scop"] == 0)
            Begin(ev1());
        else if (frag.items["scop"] == 1)
            Begin(ev2());
        else
            // A second shovel in hand has no scene here; the event check lets the player go.
            Enabled = false;
    }

    /// <summary>She steps up to the rim: her stand-in takes her place, facing the cone.</summary>
    void AtTheRim()
    {
        // To be called with the curtain dark, since the player vanishes and spica_ev appears in
        // the same moment.
        Eye.Play("map_ev");
        Player.Play(Animator.Hidden);
        Show(shadow, false);
        Show(spica_ev);
        Stand.Play("stop_right");
    }

    /// <summary>She steps back from the rim and is herself again.</summary>
    void BackFromRim()
    {
        // Also for the dark. The player herself is still on Animator.Hidden when this returns, so
        // the caller has to give her a pose: ev0 plays stop_front, while ev1 and ev2 call
        // player_anim_stop.
        Show(shadow);
        Turn(sphere, -170.887f, 332.185f, 484.894f);
        Show(spica_ev, false);
    }

    /// <summary>
    /// The shared opening of ev0 and ev1, which differ only in the time given to Clear, 1.5 and 3.
    /// It ends with spica_ev in the thinking pose, ready for the first line.
    /// </summary>
    IEnumerable<Wait> Look(float cleared)
    {
        player_anim_stop(player);
        yield return MapClose();
        yield return Darken(anmaku, 1);
        Turn(sphere, -176.316f, 335.963f, 484.473f);
        AtTheRim();
        yield return Seconds(1);
        yield return Clear(anmaku, cleared);
        Sound("koromo1");
        Stand.Play("thinking");
        yield return Seconds(0.5f);
    }

    IEnumerable<Wait> ev0()
    {
        yield return Wait.For(Look(cleared: 1.5f));
        yield return Say(Me, "something_moved", 1);

        yield return Darken(anmaku, 1);
        BackFromRim();
        Player.Play("stop_front");
        Need<playchara>(player).a = -2;
        yield return Seconds(1);
        yield return Clear(anmaku, 1);
        yield return MapOpen();
        isevent = false;
        ishappen = false;
        Enabled = true;
    }

    IEnumerable<Wait> ev1()
    {
        yield return Wait.For(Look(cleared: 3));
        yield return Say(Me, "under_ash");
        yield return Say(Me, "too_hot");
        yield return Say(Me, "need_shovel", 1);

        yield return Darken(anmaku, 1);
        BackFromRim();
        player_anim_stop(player);
        // The swap from scop_emp to scop_ev is made on the first look only; later looks find the
        // flag at 1 and just repeat the lines.
        if (frag.frags["kazan_check"] == 0)
        {
            frag.frags["kazan_check"] = 1;
            Show(scop_ev);
            Show(scop_emp, false);
        }
        yield return Seconds(1);
        yield return CutOut(anmaku);
        ishappen = false;
        isevent = false;
        Enabled = true;
    }

    /// <summary>
    /// Does its own opening instead of using Look, because the digging is heard, not seen, and the
    /// volcano has to change before the curtain clears.
    /// </summary>
    IEnumerable<Wait> ev2()
    {
        player_anim_stop(player);
        yield return MapClose();
        yield return Darken(anmaku, 3);

        FadeMusic();
        Anim(kazan).Play("stop");
        AtTheRim();
        Show(kazan_b, false);
        Show(kazan_a);
        // The same three angles as in Look; a change to the view of the rim has to be made in both
        // places.
        Turn(sphere, -176.316f, 335.963f, 484.473f);
        // The digging takes place in the dark: five seconds of sound, then a second of silence
        // before the curtain clears on the result.
        Sound("shovel");
        yield return Seconds(5);
        StopSounds();
        yield return Seconds(1);
        yield return Clear(anmaku, 3);

        Sound("koromo1");
        Stand.Play("thinking");
        yield return Say(Me, "nothing_q", 1);
        Sound("otto_up");
        // The bird has been out of sight until now, and is shown before its own animation is
        // played below.
        Show(bird);
        Stand.Play("odoroki");
        yield return Say(Me, "startled");
        Anim(bird).Play("kazan_twinkle");
        yield return Seconds(2);
        Sound("koromo1");
        Stand.Play("odoroki_modori");
        yield return Seconds(0.7f);

        yield return Say(Me, "a_brother", 1);
        yield return Say(Me, "warming_up");
        Stand.Play("sibu_r");
        yield return Seconds(0.3f);
        yield return Say(Me, "not_youngest", 1);
        Sound("koromo1");
        Stand.Play("udekumi_r");
        yield return Say(Me, "they_wait", 0.3f);
        yield return Say(Me, "go_back", 1);

        // True only if the brother on the lamp was found first; otherwise a one second pause
        // stands in for the two lines.
        if (frag.frags["bird_gaitou"] == 1)
        {
            yield return Say(Me, "two_now");
            yield return Say(Me, "where_is_he", 1);
        }
        else
            yield return Seconds(1);

        yield return Darken(anmaku, 1);
        Show(bird, false);
        BackFromRim();
        player_anim_stop(player);
        Show(bird_kazan_tree);
        // The ash lies still once he is out, as it does on every later visit.
        Show(kazan, false);
        frag.frags["bird_kazan"] = 1;
        yield return Seconds(1);
        yield return CutOut(anmaku);
        // Brings music back after the FadeMusic() at the start of the scene.
        Music("winter");
        OneShotClose();
    }
}
