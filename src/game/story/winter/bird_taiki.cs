/*
 * Picks one of three scenes under the tree from the story flags and plays it as a routine. happen
 * reads frag.frags and hands ev1, ev2 or ev3 to Begin; ev1 and ev2 are the same Waiting routine
 * with its switch set differently, and both end in RepeatableClose. ev3 is the departure: it
 * stages the scene behind a dark cover, lets the birds go, darkens again to take them out of the
 * tree, records bird_comp and switches its own object off as the last step.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>The caretaker and the bird leader waiting under the big apple tree, until the youngest is brought back and the flock leaves.</summary>
public sealed class bird_taiki : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? bird;
    public SceneObject? fukidasi_b;
    public SceneObject? textcon_b;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? geard_umeru;
    /// <summary>
    /// The flock comes in two groups because each plays its own clip on leaving. Both arrays start
    /// empty, so the loops in ev3 do nothing when no birds are assigned.
    /// </summary>
    public SceneObject?[] bird_side = [];
    public SceneObject?[] bird_front = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_b;
    [Field] UiText? uiText_p;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Leader => BubbleOf(fukidasi_b, textcon_b, uiText_b);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Own => Anim(Owner);
    Animator Bird => Anim(bird);

    public override void happen()
    {
        // The order of the tests matters: with both of these flags at 0 the first branch wins even
        // if bird_dead is 1. With bird_kazan at 1, bird_gaitou at 0 and bird_dead at 0, the last
        // branch runs ev2.
        if (frag.frags["bird_kazan"] == 0 && frag.frags["bird_gaitou"] == 0)
            Begin(ev1());
        else if (frag.frags["bird_dead"] == 1)
            Begin(ev3());
        else
            Begin(ev2());
    }

    /// <summary>A word while they wait: where to look, or who is still missing.</summary>
    IEnumerable<Wait> Waiting(bool oneBack)
    {
        player_anim_stop(player);
        Follow(Geard, Owner);
        if (oneBack)
        {
            yield return Say(Geard, "thanks_one");
            Own.Play("udekumi_close_eye_front");
            yield return Say(Geard, "rest_where");
            Own.Play("udekumi_open_eye_front");
        }
        else
        {
            yield return Say(Geard, "found_any");
            yield return Say(Geard, "warm_places");
        }
        Bird.Play("bird_reader_kuchipaku");
        yield return Say(Leader, oneBack ? "chased_star" : "hurry");
        Bird.Play("bird_reader_twinkle");
        Own.Play("udekumi_front_look_up");
        yield return Say(Geard, oneBack ? "stars_fall_there" : "volcano_or_lamp");
        Own.Play("udekumi_front");
        RepeatableClose();
    }

    IEnumerable<Wait> ev1() => Waiting(oneBack: false);

    IEnumerable<Wait> ev2() => Waiting(oneBack: true);

    IEnumerable<Wait> ev3()
    {
        player_anim_stop(player);
        yield return MapClose();
        FadeMusic();
        Follow(Geard, Owner);
        yield return Darken(anmaku, 1.2f);

        Eye.Play("map_ev");
        Player.Play("stop_front");
        // View and poses change between Darken and Clear, so the jump stays out of sight. These
        // are the same three values that neoki_snow turns its sphere to.
        Turn(sphere, -204.223f, 254.291f, 330.828f);
        Player.Play("front_bird_hold");
        Own.Play("stop_r");
        yield return Seconds(1.2f);
        yield return Clear(anmaku, 3);

        yield return Say(Geard, "spica_that", 0.2f);
        yield return Say(Me, "found_below", 0.5f);
        yield return Say(Geard, "too_late", 1.2f);
        Bird.Play("bird_reader_kuchipaku");
        yield return Say(Leader, "we_go");
        Bird.Play("bird_reader_twinkle");
        yield return Seconds(1);
        yield return Say(Me, "wait_this_one", 0.5f);
        Sound("koromo1");
        Own.Play("miageru");
        yield return Say(Geard, "let_them");
        yield return Say(Geard, "cant_stop", 1);

        Bird.Play("fly");
        Sound("koromo2");
        yield return Seconds(0.5f);
        Sound("fox");
        foreach (var b in bird_front)
            Anim(b).Play("dissapear_front");
        foreach (var b in bird_side)
            Anim(b).Play("disappear");
        yield return Seconds(1.2f);

        Sound("koromo1");
        Own.Play("kao_modosu");
        yield return Say(Geard, "gone", 1);
        yield return Say(Geard, "a_grave", 1);
        yield return Say(Me, "yes");

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        // The flock has flown: the tree stands empty, as every later visit has it.
        Show(bird, false);
        foreach (var b in bird_front.Concat(bird_side))
            Show(b, false);
        frag.frags["bird_comp"] = 1;
        Show(geard_umeru);
        // He is hidden by a clip only. The object has to stay active while this routine still has
        // waits to get through, so SetActive(false) comes after the last of them.
        Own.Play(Animator.Hidden);
        yield return Seconds(1);
        yield return CutOut(anmaku);
        // No wait stands between these resets and SetActive(false), so the event is not left open
        // for another start.
        ishappen = false;
        isevent = false;
        Music("winter");
        Owner.SetActive(false);
    }
}
