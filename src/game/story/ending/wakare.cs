/*
 * Stages the farewell as one sequence that runs from the tap to the load of the next scene. happen
 * starts ev1, which waits for five parts in turn: Waiting, GateOpens, Tears, Parting and
 * Departure. The parts pass nothing to each other but the state of the scene: poses, the camera,
 * the music, what is shown and what is faded. So a part counts on those before it and cannot be
 * moved without setting that state up anew. Her and Gear drive the two figures, P and C speak for
 * them, and Lights works the gate's lamps.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Ending;

/// <summary>
/// The farewell at the gate. The caretaker, packed, has waited for her; the gate opens, she cries
/// for someone for the first time, he frees her from turning the seasons and walks out through it,
/// and alone she says the goodbye she never said. It sits on his figure.
/// </summary>
public sealed class wakare : TapEvent
{
    /// <summary>
    /// An unset object is not noticed when the scene starts: Show, Turn and BubbleOf throw when the
    /// sequence reaches it, so a missing flow stops the farewell only near its end. The arrays
    /// default to empty, and an empty one is simply passed over.
    /// </summary>
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? spica_ev;
    public SceneObject? spica_shadow;
    public SceneObject? sky1;
    public SceneObject? nimotsu;
    public SceneObject? geard_con;
    public SceneObject? shadow;
    public SceneObject? ito_inner;
    public SceneObject? ito_outer;
    public SceneObject? flow;
    public SceneObject? anmaku_sky;
    public SceneObject? shadow_p;
    public SceneObject? otto;
    public SceneObject? antena_sp;
    public SceneObject? antena_win;
    public SceneObject? journy;
    public SceneObject? tear;
    public SceneObject? camera;
    public SceneObject[] light = [];
    public SceneObject[] ed_stil = [];
    public SceneObject? spica_tear;
    public SceneObject? white_panel;
    public SceneObject[] antena_light = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble C => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    /// <summary>
    /// The script sits on his figure, so his animator comes from Owner, while hers is on spica_ev
    /// and not on the player's own figure.
    /// </summary>
    Animator Gear => Anim(Owner);
    Animator Her => Anim(spica_ev);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return Wait.For(Waiting());
        yield return Wait.For(GateOpens());
        yield return Wait.For(Tears());
        yield return Wait.For(Parting());
        yield return Wait.For(Departure());
    }

    /// <summary>He has waited for her by the gate, his luggage at his feet.</summary>
    IEnumerable<Wait> Waiting()
    {
        yield return CutIn(anmaku, settle: 0.5f, dark: 2);

        Follow(C, Owner);
        Player.Play("stop_left");
        Turn(sphere, -1.969f, 0.33f, -1.004f);
        Show(spica_ev);
        Show(spica_shadow, false);
        Eye.Play("map_ev");
        Her.Play("stop_left");
        // From here spica_ev acts for her: later poses go to Her, and one sent to Player would not
        // move the figure that plays the scene.
        Player.Play("toumei");
        Gear.Play("nimotsu_taiki");
        yield return Clear(anmaku, 2);

        yield return Say(C, "overslept", pause: 1);
        Sound("koromo1");
        Her.Play("naname_l");
        yield return Seconds(2);
        yield return Say(P, "thought_gone", pause: 1);
        yield return Say(C, "not_without", pause: 1);
        Gear.Play("nimotsu_close_eye");
        yield return Say(C, "birds_waiting", pause: 1);
        yield return Say(C, "see_you_first", pause: 1);
        Sound("koromo3");
        Her.Play("naname_l_r");
        yield return Say(P, "silent", pause: 2);
    }

    /// <summary>A flash of the road ahead; the gate's threads and lights wake, and the sky opens behind it.</summary>
    IEnumerable<Wait> GateOpens()
    {
        Sound("denwakiru");
        Show(journy);
        yield return Seconds(0.7f);
        Show(journy, false);
        Sound("koromo3");
        Gear.Play("nimotsu_miageru");
        yield return Say(C, "gate_opens", pause: 0.2f);

        // The pan up to the sky goes at half the speed the scene gives it.
        var up = Need<move>(camera);
        // The division is made on the component before it is enabled and is not undone: a speedy
        // of 2 runs at 1, and a second pass would start from 1 and run at 0.5.
        up.speedy /= 2;
        up.Enabled = true;
        yield return Seconds(3);
        Eye.Play("close_eye");
        yield return Seconds(1);

        Sound("key");
        // The threads come one by one, inner before outer, and are set to twinkle only after both
        // are shown and the sky is open; Departure shuts them in the reverse order.
        Show(ito_inner);
        yield return Seconds(0.5f);
        Show(ito_outer);
        yield return Seconds(1);
        Sound("sora_ed");
        Show(sky1);
        yield return Seconds(2);
        Anim(ito_inner).Play("twinkle");
        Anim(ito_outer).Play("twinkle");
        Music("wind");
        yield return Seconds(3);
        Enable<move_>(camera);
        yield return Seconds(8);

        Sound("gate");
        // The lamps are first shown in their "on" state and 0.3 seconds later go over to
        // twinkling; the same helper turns them off in Departure.
        Lights("on");
        yield return Seconds(0.3f);
        Lights("twinkle");
        yield return Seconds(2);
        Enable<sprite_fade>(shadow_p);
        Enable<sprite_fade_in>(shadow);
        yield return Seconds(1);
    }

    /// <summary>Whoever parts at this door is never met again, and the tears come.</summary>
    IEnumerable<Wait> Tears()
    {
        yield return Say(C, "time_to_go", pause: 1);
        yield return Say(P, "hey", pause: 1);
        yield return Say(P, "never_again", pause: 1);
        yield return Say(P, "you_said", pause: 1);
        Sound("koromo3");
        Her.Play("utsumuku");
        yield return Say(P, "like_dying");

        // Everything they did together goes by in a blink.
        Sound("reverse");
        yield return Seconds(0.4f);
        Show(white_panel);
        // Each still has 0.1 seconds before the next, so ten of them take one second; the panel is
        // put up before the first and taken away once spica_tear is shown.
        foreach (var still in ed_stil)
        {
            Show(still);
            yield return Seconds(0.1f);
        }
        Show(spica_tear);
        Show(white_panel, false);
        yield return Seconds(0.3f);
        // Stops the sound begun before the stills, which could otherwise run on into the tear;
        // music has its own stop and is not touched.
        StopSounds();
        Show(spica_tear, false);
        yield return Seconds(0.5f);

        Sound("tear");
        yield return Seconds(0.1f);
        // The tear is shown first and its animator enabled 0.1 seconds later, together with her
        // own pose, so that the two start as one.
        Show(tear);
        yield return Seconds(0.1f);
        Her.Play("rakurui");
        Enable<Animator>(tear);
        yield return Seconds(0.5f);
        yield return Say(P, "huh", pause: 1);
        Sound("koromo3");
        Gear.Play("nimotsu_kaosageru");
        yield return Say(C, "spica", pause: 1);
        yield return Say(P, "its_not", pause: 1);
        Sound("koromo3");
        Her.Play("nakidasu");
        yield return Seconds(1);
        yield return Say(P, "why", pause: 1);
        yield return Say(P, "wont_stop", pause: 2);
        yield return Say(C, "oh_dear");
        Sound("koromo1");
        Gear.Play("oioi");
        yield return Say(C, "hard_to_leave", pause: 0.5f);
        yield return Say(C, "dont_cry", pause: 2);

        Music("main");
        yield return Say(P, "not_that");
        Her.Play("sikusiku");
        yield return Seconds(0.5f);
        Gear.Play("nimotsu_taiki");
        yield return Seconds(1);
        yield return Say(P, "never_cried", pause: 1);
        yield return Say(P, "not_for_mother", pause: 1);
        yield return Say(P, "only_lonely", pause: 1);
        yield return Say(P, "only_myself", pause: 1.2f);
        yield return Say(P, "afraid_goodbye", pause: 1.2f);
        yield return Say(P, "would_end", pause: 1);
        yield return Say(P, "always_ran", pause: 1);
        yield return Say(P, "afraid_now", pause: 3);
    }

    /// <summary>He tells her why he says goodbye this time, sits on his luggage, and lets her off her promise.</summary>
    IEnumerable<Wait> Parting()
    {
        yield return Say(C, "thanks_tears", pause: 1);
        Gear.Play("nimotsu_close_eye");
        yield return Say(C, "me_too", pause: 2);
        yield return Say(C, "partings", pause: 1);
        yield return Say(C, "no_goodbye_then", pause: 2);
        Sound("koromo1");
        Gear.Play("nimotsu_lookingdoor");
        yield return Seconds(1);
        yield return Say(C, "never_same", pause: 2);
        yield return Say(C, "no_return", pause: 1);
        Sound("koromo3");
        Gear.Play("nimotsu_lookingdoor_r");
        yield return Seconds(2);
        yield return Say(C, "this_time", pause: 1);
        yield return Say(C, "not_run", pause: 1);
        yield return Say(C, "say_goodbye");

        // This walk uses the values the scene gives the component; Departure sets its own on the
        // same component before enabling it again.
        Enable<Rotation_move_only>(geard_con);
        Gear.Play("nimotsu_walk");
        yield return Seconds(1);
        Sound("koromo1");
        Gear.Play("nimotsu_sit_down");
        yield return Seconds(0.1f);
        // The luggage is a thing of its own only while he sits: it appears 0.1 seconds after the
        // sitting pose begins and is hidden again just before he stands up with it.
        Show(nimotsu);
        yield return Seconds(1);
        yield return Say(C, "thanks_name", pause: 1);
        yield return Say(C, "one_star", pause: 1);
        yield return Say(C, "any_sky", pause: 3);
        yield return Say(P, "silent_again", pause: 1.5f);
        yield return Say(C, "otto_too", pause: 1);
        yield return Say(P, "in_the_hole", pause: 1);
        Sound("koromo1");
        Gear.Play("shyagami_close_eye");
        yield return Say(C, "not_alone", pause: 1);
        yield return Say(C, "otto_watches", pause: 2);
        Sound("koromo3");
        Gear.Play("shyagami_close_eye_r");
        yield return Seconds(1);
        yield return Say(C, "one_wish", pause: 1.5f);
        yield return Say(C, "while_you_want", pause: 0.5f);
        yield return Say(C, "stay_here", pause: 0.5f);
        yield return Say(C, "then_go", pause: 1.5f);
        Sound("koromo1");
        Gear.Play("shyagami_close_eye");
        yield return Say(C, "my_promise", pause: 0.5f);
        yield return Say(C, "not_you", pause: 1);
        yield return Say(C, "if_hard", pause: 1);
        yield return Say(C, "rest", pause: 1);
        yield return Say(C, "place_to_sleep");

        Sound("koromo2");
        Her.Play("gosigosi");
        yield return Seconds(2);
        Sound("koromo1");
        Her.Play("nakiyamu");
        // Her tears have stopped, so the last one does not go on falling where her face was.
        Show(tear, false);
        yield return Seconds(1);
        Gear.Play("shyagami_close_eye_r");
        yield return Say(P, "thank_you", pause: 1);
        yield return Say(P, "like_it_here", pause: 1);
        yield return Say(P, "cherish", pause: 1);
        yield return Say(P, "otto_tree");
        Sound("koromo1");
        Her.Play("kaoage");
        yield return Seconds(0.3f);
        yield return Say(P, "grow_it", pause: 1);
        yield return Say(P, "some_winter", pause: 1);
        yield return Say(P, "eat_all", pause: 3);
        yield return Say(C, "thanks_spica");

        Show(nimotsu, false);
        Sound("koromo1");
        Gear.Play("nimotsu_stand_up");
        yield return Seconds(1);
        yield return Say(P, "take_care", pause: 2);
        yield return Say(C, "you_too", pause: 2);
        FadeMusic();
        Gear.Play("nimotsu_stop_back");
        yield return Say(C, "goodbye_spica", pause: 1);
        yield return Say(P, "meet_brother");
        Sound("koromo1");
        Her.Play("utsumuku");
        yield return Seconds(1);
        yield return Say(P, "goodbye");
    }

    /// <summary>He walks out through the gate; Otto is seen once more; spring comes back to the antenna; the gate closes.</summary>
    IEnumerable<Wait> Departure()
    {
        Sound("ashioto");
        Gear.Play("nimotsu_walk_back");
        var away = Need<Rotation_move_only>(geard_con);
        // The new values have to be written before Enabled, so that the walk begins with them and
        // not with those of the short step in Parting.
        away.w_amount = 5;
        away.speed = 0.03f;
        away.speed_v = new(0.03f, 0, 0);
        away.Enabled = true;
        yield return Seconds(4);
        StopSounds();
        Gear.Play("nimotsu_stop_back");
        yield return Seconds(1);
        // His animator is stopped on this pose and the figure is faded instead of deactivated; the
        // script running this sequence sits on it.
        Gear.Enabled = false;
        Enable<sprite_fade>(Owner);
        Enable<sprite_fade>(shadow);
        yield return Seconds(1);
        yield return Darken(anmaku, 1.2f);

        // Where the ash was scattered in the fall, Otto looks up at the sky he went into.
        Music("wind");
        Show(otto);
        Turn(sphere, -249.7f, 251.32f, 192.31f);
        Her.Play("toumei");
        yield return Seconds(1.2f);
        yield return Clear(anmaku, 3);
        Sound("antena");
        foreach (var lamp in antena_light)
            Show(lamp);
        Show(antena_win, false);
        Show(antena_sp);
        yield return Seconds(3);
        Anim(otto).Play("close_eye");
        yield return Seconds(3);
        // The fade time is kept in the curtain's own component, so the last Darken below, which
        // gives none, still uses 3. The wait is a separate number and has to be changed along with
        // it.
        yield return Darken(anmaku, 4, fadetime: 3);

        // The same angles as in Waiting, so the planet comes back to exactly the place by the
        // gate.
        Turn(sphere, -1.969f, 0.33f, -1.004f);
        Her.Play("kaoage");
        yield return Seconds(1.2f);
        yield return Clear(anmaku, 4, fadetime: 3);
        // The gate closes in the order sky, outer threads, inner threads, lamps, with at least a
        // second between them so that each is seen to go.
        Enable<sprite_fade>(sky1);
        yield return Seconds(2);
        Sound("fox");
        Eye.Play("open_eye");
        yield return Seconds(1);
        Sound("ito_close");
        Anim(ito_outer).Play("off");
        yield return Seconds(1);
        Sound("ito_close");
        Anim(ito_inner).Play("off");
        yield return Seconds(1);
        Sound("gate");
        Lights("off");
        yield return Seconds(3);

        Show(anmaku_sky);
        Sound("pianoF");
        Show(flow);
        yield return Seconds(3);
        Sound("koromo1");
        Her.Play("shyagamu_l");
        yield return Seconds(2);
        Her.Play("sit_wind");
        yield return Seconds(3);
        yield return Say(P, "goodbye_mother", pause: 1.2f);
        yield return Darken(anmaku, 5);
        // The curtain has had five seconds to darken before the music fade starts; the next scene
        // is then loaded at once, with no wait for the fade.
        FadeMusic();
        Engine.LoadScene("omoide");
    }

    void Lights(string state)
    {
        foreach (var lamp in light)
        {
            // Show comes first because a lamp may still be hidden at the first call; later calls
            // only repeat it. It also stops at a missing lamp with an error before a state is
            // played on it.
            Show(lamp);
            Anim(lamp).Play(state);
        }
    }
}
