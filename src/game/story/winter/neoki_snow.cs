/*
 * Plays the long meeting under the apple tree in which she promises to find the lost birds, and
 * opens the next stage of the story. happen starts ev1, which runs from start to end with no
 * branches; LeaderSays is a helper routine it waits on for the bird's speeches. The stage is set
 * behind one dark screen and changed over behind another. There shukaku and the apple are recorded
 * and the objects for the search are shown, before OneShotClose ends the event.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>Under the big apple tree in the snow: the dropped apple, and the bird leader asking for its lost brothers.</summary>
public sealed class neoki_snow : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? apple;
    public SceneObject? bird;
    public SceneObject? fukidasi_b;
    public SceneObject? textcon_b;
    /// <summary>
    /// The apple in her hands. It takes the place of the one on the ground while the screen is
    /// dark, and goes once the caretaker has pocketed it.
    /// </summary>
    public SceneObject? apple_handed;
    public SceneObject? geard_taiki;
    public SceneObject? kazan;
    public SceneObject? bird_gaitou;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;
    [Field] UiText? uiText_b;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Bubble Leader => BubbleOf(fukidasi_b, textcon_b, uiText_b);
    Animator Own => Anim(Owner);
    Animator Bird => Anim(bird);

    public override void happen() => Begin(ev1());

    /// <summary>The leader's beak moves through its lines, then it blinks.</summary>
    IEnumerable<Wait> LeaderSays(params string[] keys)
    {
        Bird.Play("bird_reader_kuchipaku");
        foreach (var key in keys)
            yield return Say(Leader, key);
        Bird.Play("bird_reader_twinkle");
    }

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return MapClose();
        Follow(Geard, Owner);
        yield return Darken(anmaku, 1.2f);

        Eye.Play("map_ev");
        // The two apples are swapped behind the dark screen, so she is already holding it when the
        // picture returns.
        Show(apple, false);
        Show(apple_handed);
        Player.Play("stop_front");
        Turn(sphere, -204.223f, 254.291f, 330.828f);
        // This follows stop_front with no wait between, so holding the apple is the pose that
        // remains.
        Player.Play("hold_front");
        Own.Play("stop_r");
        yield return Seconds(1.2f);
        yield return Clear(anmaku, 3);

        Sound("koromo1");
        Own.Play("tohoho");
        yield return Say(Geard, "dropped_one", 1);
        yield return Say(Me, "picked_up");
        Sound("koromo3");
        Own.Play("tohoho_r");
        yield return Seconds(0.5f);
        Own.Play("pocket_in");
        yield return Say(Geard, "share_later", 1);

        Sound("koromo3");
        Player.Play("hold_front_r");
        // Hidden in the same step as her clip changes, or the apple would stay in the air after
        // the caretaker has put it away.
        Show(apple_handed, false);
        yield return Seconds(1);
        Player.Play("look_up_front");
        yield return Say(Me, "what_are_those", 0.5f);

        Sound("koromo1");
        Own.Play("miageru");
        yield return Seconds(1);
        yield return Say(Geard, "migrating");
        yield return Say(Geard, "brothers", 0.5f);
        yield return Say(Geard, "between_worlds");
        yield return Say(Geard, "my_way");

        Player.Play("stop_front");
        yield return Seconds(0.2f);
        Sound("koromo3");
        Player.Play("look_side");
        yield return Seconds(0.5f);
        yield return Say(Geard, "trouble", 1);
        yield return Say(Geard, "youngest_strayed");

        // Two short speeches with her glance in between. Each ends on the blink, so the beak is
        // still while she moves.
        yield return Wait.For(LeaderSays("who_is_she"));
        yield return Seconds(0.2f);
        Player.Play("look_side_r");
        yield return Seconds(0.3f);
        Player.Play("look_up_front");
        yield return Wait.For(LeaderSays("new_keeper"));
        yield return Seconds(1);

        yield return Say(Me, "bird_talks", 0.5f);
        // Five lines under one beak movement, with no pause asked for between them.
        yield return Wait.For(LeaderSays("so_rare", "we_are", "each_winter", "three_lost", "too_cold"));
        yield return Seconds(0.5f);

        Sound("koromo3");
        Own.Play("udekumi");
        yield return Say(Geard, "want_to_look");
        yield return Say(Geard, "excuse", 1);

        yield return Wait.For(LeaderSays("warm_places", "on_this_star"));
        yield return Seconds(1);
        yield return Say(Me, "warm_q", 1);

        yield return Wait.For(LeaderSays("weak_wings", "if_only", "no_use"));
        yield return Seconds(1.5f);

        Sound("koromo3");
        Player.Play("ochikomu");
        yield return Seconds(1);
        yield return Say(Me, "strayed_brother", 1);
        yield return Say(Me, "lost_way", 1);
        Player.Play("stop_front");
        yield return Say(Me, "i_will_look", 1);
        yield return Say(Geard, "sure_q", 1);
        yield return Say(Me, "keepers_job");
        yield return Say(Me, "got_time", 1);
        Player.Play("look_up_front");
        yield return Say(Me, "find_them", 1);

        Bird.Play("bird_reader_kuchipaku");
        foreach (var key in new[] { "grateful", "timid", "send_back", "we_wait_here" })
            yield return Say(Leader, key);
        Bird.Play("bird_reader_twinkle");
        yield return Say(Me, "got_it", 1);
        yield return Say(Geard, "me_too");
        Own.Play("udekumi_r");
        yield return Seconds(1);

        Sound("koromo1");
        Own.Play("miageru");
        yield return Say(Geard, "warm_on_star");
        Player.Play("look_side");
        yield return Seconds(1);
        yield return Say(Geard, "volcano", 1);
        yield return Say(Geard, "lamp", 0.5f);
        yield return Say(Me, "go_see", 1);

        Bird.Play("bird_reader_look_side");
        yield return Say(Leader, "however", 1);
        Player.Play("look_up_front");
        // LeaderSays would not fit here, since it blinks straight after its last line. The beak
        // has to keep moving until she has answered with brothers_though.
        Bird.Play("bird_reader_kuchipaku");
        foreach (var key in new[] { "not_long", "season_ends", "leave_them" })
            yield return Say(Leader, key);
        yield return Say(Me, "brothers_though");
        Bird.Play("bird_reader_twinkle");
        yield return Seconds(1);

        Sound("koromo3");
        Own.Play("kao_modosu");
        yield return Say(Geard, "thats_birds", 1.5f);
        yield return Say(Me, "then_before", 0.5f);
        // Both in one step, so she is left looking down.
        Player.Play("stop_front");
        Sound("koromo3");
        Player.Play("ochikomu");
        yield return Say(Me, "promise_find");

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        // This flag is one of the two that the lamp talk checks in its Gate, so without it that
        // talk stays switched off.
        frag.frags["shukaku"] = 1;
        // The apple is kept until the last night in the tent, where party sets it back to 0.
        frag.items["apple"] = 1;
        Show(kazan);
        Show(bird_gaitou);
        // The waiting caretaker is shown in the same step as this one is hidden, so there are
        // never two of him nor none, and the dark screen covers the exchange.
        Show(geard_taiki);
        // Hidden by clip and not switched off, because the routine still has to wait, uncover the
        // screen and close the event.
        Own.Play(Animator.Hidden);
        yield return Seconds(1);
        yield return CutOut(anmaku);
        OneShotClose();
    }
}
