/*
 * Runs the chapter's closing scene from one tap. happen starts ev1, which plays five stages
 * strictly in turn: framing, the feeding of Otto, nightfall, the talk under the stars and the
 * name. The stages share the same figures, so each one begins with the poses and objects that the
 * one before left behind. Progress is written after the last stage, behind the final curtain, and
 * then the "omoide" scene is loaded.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>
/// At the star antennas: Otto eats the washed konpeito, the sky turns to night and fills with stars,
/// and sitting under them the newcomer tells the caretaker her name. The chapter ends here.
/// </summary>
public sealed class starrysky : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? candy_obj;
    public SceneObject? sphere;
    public SceneObject? spica_ev;
    public SceneObject? particle_system;
    public SceneObject? sky1;
    public SceneObject? sky2;
    public SceneObject? shadow;
    public SceneObject? otto;
    public SceneObject? star_rire;
    public SceneObject? antena_sm;
    public SceneObject? antena_f;
    public SceneObject? camera;
    /// <summary>
    /// Needs at least three entries, since SkyTurnsToNight shows the first three by position: entry
    /// 0 at once, entries 1 and 2 two seconds later.
    /// </summary>
    public SceneObject[] sky_effect = [];
    public SceneObject[] scope1 = [];
    /// <summary>
    /// May hold any number of lights, even none, because it is walked with a loop and not by
    /// position.
    /// </summary>
    public SceneObject[] antena_light = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    /// <summary>
    /// Her words use a bubble of their own, which Frame ties to spica_ev and not to the player's
    /// usual figure.
    /// </summary>
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Own => Anim(Owner);
    // Under the stars she is acted by a figure of her own, who can sit.
    Animator Spica => Anim(spica_ev);
    Animator Otto => Anim(otto);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        // Wait.For makes ev1 wait until the whole inner routine has ended. Calling Frame() alone
        // would run none of its steps, because an iterator's body starts when it is first
        // advanced.
        yield return Wait.For(Frame());
        yield return Wait.For(OttoEats());
        yield return Wait.For(SkyTurnsToNight());
        yield return Wait.For(UnderTheStars());
        yield return Wait.For(HerName());

        yield return Darken(anmaku, wait: 4.5f, fadetime: 4);
        FadeMusic();
        // The item is given up here and not when Otto eats it, so a scene broken off halfway
        // leaves both the item and the flag as they were.
        frag.items["star"] = 0;
        frag.frags["starrysky"] = 1;
        // Five seconds of darkness let the music die away before the next scene takes over.
        yield return Seconds(5);
        // The memory scene's entry takes over the event.
        Engine.LoadScene("omoide");
        // Follows the load call in the same step, with no yield between. OneShotClose is not
        // called on this path, so the event is not closed from here.
        Owner.SetActive(false);
    }

    IEnumerable<Wait> Frame()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1.5f);

        FadeMusic();
        Eye.Play("map_ev");
        // Both bubbles are attached before the first line, his to Owner and hers to the figure
        // standing in for the player.
        Follow(Geard, Owner);
        Follow(Me, spica_ev!);
        // The player's own figure and its shadow give way to spica_ev in one step behind the
        // curtain, so she is not seen twice.
        Player.Play("toumei");
        Show(shadow, false);
        Show(spica_ev);
        Show(otto);
        Spica.Play("stop_left");
        // The sphere, the standing poses and the swapped figures all need to be in place before
        // Clear at the end of this stage.
        Turn(sphere, 61.866f, -31.985f, 63.798f);
        Own.Play("stop_r");
        yield return Seconds(1.5f);
        yield return Clear(anmaku, wait: 2);
    }

    IEnumerable<Wait> OttoEats()
    {
        yield return Say(Me, "what_treasure", pause: 1);
        Own.Play("pocket_in");
        yield return Seconds(0.2f);
        yield return Say(Geard, "be_surprised");
        Sound("koromo1");
        // The crouch takes two clips: this one gets a second to play, then the lowered look is
        // held while he calls Otto.
        Own.Play("sit_down");
        yield return Seconds(1);
        Own.Play("shyagami_huseme");
        yield return Say(Geard, "call_otto", pause: 1);

        Sound("otto_up");
        Otto.Play("detekuru");
        yield return Seconds(1);
        // Two passes of 0.06 seconds give a double twinkle lasting about 0.12 seconds. The restart
        // matters on the second pass, where the same clip is asked for again and might otherwise
        // just carry on.
        for (var i = 0; i < 2; i++)
        {
            Sound("otto_twinkle");
            Otto.Play("twinkle", restart: true);
            yield return Seconds(0.06f);
        }
        Otto.Play("chirari_r");
        yield return Seconds(0.3f);
        yield return Say(Geard, "one_more_job", pause: 0.5f);
        Sound("koromo1");
        Own.Play("tatsu");
        yield return Seconds(0.3f);
        Otto.Play("chirari");
        Sound("koromo3");
        Own.Play("sasidasu");
        yield return Seconds(0.3f);
        // The sweet appears 0.3 seconds into the reaching pose, so it does not hang in the air
        // before his hand is out.
        Show(candy_obj);
        yield return Say(Geard, "stars_as_usual", pause: 0.3f);
        yield return Say(Me, "that_konpeito", pause: 0.5f);

        Sound("otto_nobiru");
        // Otto stretches for 0.7 seconds before the eating clip; a change to either clip's length
        // needs its wait changed too.
        Otto.Play("detekuru2");
        yield return Seconds(0.7f);
        Sound("otto_eat");
        Otto.Play("eat");
        yield return Seconds(0.45f);
        // Hidden 0.45 seconds into the eating clip, to look swallowed and not switched off; Otto
        // withdraws in the same step.
        Show(candy_obj, false);
        Otto.Play("hikkomu");
        yield return Seconds(0.5f);
    }

    /// <summary>Otto works the machine below: the scopes spin, day goes out, and the stars come on.</summary>
    IEnumerable<Wait> SkyTurnsToNight()
    {
        // The code below reads entries 0 to 2 and slices off three, so a short array is refused
        // with a message naming the owner. This is an iterator, so the check runs when the stage
        // begins, after Otto has eaten, and not when the scene loads. Two entries throw; three or
        // more pass.
        if (sky_effect.Length < 3)
            throw new InvalidOperationException($"{Owner} needs three sky effects, not {sky_effect.Length}");
        // The argument names keep the five waits apart, since they are all plain numbers and would
        // compile in any order. The day sky is handed over here; its night counterpart is shown
        // below, after the turn has finished.
        yield return TurnSky(otto, camera, scope1, sky1, new SkyWaits(Pan: 1, Shut: 0.3f, Roll: 1, Dark: 0.2f, Open: 0.3f));

        Sound("star");
        Show(star_rire);
        Show(sky_effect[0]);
        Show(sky2);
        yield return Seconds(2);
        // The remaining two effects join two seconds after the first, so the sky fills in steps.
        Show(sky_effect[1]);
        Show(sky_effect[2]);
        yield return Seconds(1);
        // The animators are switched on in one pass, a second after the last effect appears, so
        // all three are set going together. Entries beyond the third are left alone.
        foreach (var effect in sky_effect[..3])
            Anim(effect).Enabled = true;
        Show(particle_system);
        Music("shine");
        yield return Seconds(6);

        Own.Play("sit_right");
        // Both figures change pose during the long look at the sky, before the camera component is
        // enabled.
        Spica.Play("stop_back");
        // The camera's component works by itself from here; the five-second wait is what keeps the
        // antenna sound and lights from starting over it.
        Enable<move_>(camera);
        yield return Seconds(5);
        Sound("antena");
        // There is no yield inside the loop, so all the lights come on in the same step as the
        // antenna swap below.
        foreach (var light in antena_light)
            Show(light);
        Show(antena_sm, false);
        Show(antena_f);
        yield return Seconds(2);
    }

    IEnumerable<Wait> UnderTheStars()
    {
        yield return Say(Me, "amazing", pause: 1);
        yield return Say(Geard, "right", pause: 1);
        yield return Say(Geard, "apples_grow", pause: 1);
        // The upward look is set before the line and has no wait of its own, so it plays while he
        // speaks.
        Own.Play("sit_miage");
        yield return Say(Geard, "my_treasure", pause: 0.5f);
        yield return Say(Geard, "wanted_to_show", pause: 2);
        yield return Say(Me, "not_fair", pause: 2);

        // The curtain hides the jump from standing to sitting: both "sit" poses are set in the
        // dark and given two seconds before Clear. From here to the end both figures use the
        // sitting clips.
        yield return Darken(anmaku, wait: 1);
        Spica.Play("sit");
        Own.Play("sit");
        yield return Seconds(2);
        yield return Clear(anmaku, wait: 3);

        yield return Say(Me, "hey", pause: 1);
        yield return Say(Me, "why_kind", pause: 1.5f);
        yield return Say(Geard, "kind_me", pause: 0.5f);
        yield return Say(Geard, "hmm", pause: 0.5f);
        yield return Say(Geard, "same_reason", pause: 1);
        yield return Say(Me, "same_q", pause: 1);
        yield return Say(Geard, "fox_picks", pause: 1);
        yield return Say(Me, "i_see", pause: 1);
        yield return Say(Me, "stars_beautiful", pause: 1);
        yield return Say(Geard, "never_seen", pause: 1);
        yield return Say(Me, "maybe_once", pause: 1);
        yield return Say(Me, "when_small", pause: 2);
        yield return Say(Me, "my_town", pause: 1);
        yield return Say(Me, "always_bright", pause: 1);
        yield return Say(Me, "lights_hid", pause: 1);

        Sound("koromo3");
        // He turns to her and holds that pose through his question and her answer; the 0.2 seconds
        // let the turn begin before he speaks.
        Own.Play("sit_furimuki");
        yield return Seconds(0.2f);
        yield return Say(Geard, "i_see_g", pause: 1);
        yield return Say(Geard, "may_i_ask", pause: 1);
        // Poses ending in "_r" follow their plain partners here and below. Play them in that
        // order, or the figure would return from a pose it had not taken.
        Spica.Play("sit_utsumuku");
        yield return Seconds(1);
        yield return Say(Me, "not_much", pause: 1.5f);
        Spica.Play("sit_utsumuku_r");
        yield return Seconds(1);
        yield return Say(Me, "always_hurrying", pause: 1);
        yield return Say(Me, "searching", pause: 2);
        yield return Say(Me, "treasure_race", pause: 1);
        // Continues from the turned pose set above, so it must not come before "sit_furimuki".
        Own.Play("sit_furimuki_mabataki");
        yield return Seconds(1);
        yield return Say(Geard, "treasure_hunt", pause: 1);
        Spica.Play("sit_miage");
        yield return Seconds(1);
        yield return Say(Me, "not_fun", pause: 1);
        yield return Say(Geard, "tiring", pause: 1.5f);
        // Ends the upward look begun before "not_fun", so that the lowered pose a few lines on
        // starts from the plain sitting one.
        Spica.Play("sit_miage_r");
        yield return Seconds(0.5f);
        yield return Say(Me, "and_then", pause: 1);
        yield return Say(Me, "give_a_name", pause: 2);

        Spica.Play("sit_utsumuku");
        yield return Seconds(0.5f);
        yield return Say(Me, "me_too", pause: 1);
        yield return Say(Me, "be_needed", pause: 1);
        yield return Say(Me, "be_special", pause: 1);
        yield return Say(Me, "chasing");
        yield return Say(Me, "what_mattered");
        yield return Say(Me, "lost_it", pause: 1);
        yield return Say(Geard, "i_see_again");
        Spica.Play("sit_utsumuku_r");
        yield return Seconds(1);
        yield return Say(Me, "sorry_odd_talk", pause: 1.5f);
        Sound("koromo3");
        // Ends the turned pose he has held since "i_see_g", which lets HerName make him turn
        // afresh.
        Own.Play("sit_furimuki_r");
        yield return Seconds(2);
        yield return Say(Geard, "not_odd", pause: 1);
        yield return Say(Geard, "i_understand", pause: 2);
        yield return Say(Me, "you_too", pause: 0.5f);
        yield return Say(Me, "wont_ask", pause: 2);
        yield return Say(Geard, "thanks_for_that", pause: 1);
        yield return Say(Geard, "found_here", pause: 1);
    }

    IEnumerable<Wait> HerName()
    {
        // Her head goes down 1.5 seconds before she speaks, marking the change from his story to
        // hers.
        Spica.Play("sit_utsumuku");
        yield return Seconds(1.5f);
        yield return Say(Me, "then_one_thing");
        // The music changes from "shine" two seconds before she says her name, so the name falls
        // after the opening notes and not on top of them.
        Music("main");
        yield return Seconds(2);
        yield return Say(Me, "spica", pause: 1);
        Sound("koromo3");
        // He takes a second to turn and another second on the second clip, so two seconds of
        // silence separate her name from his question.
        Own.Play("sit_furimuki");
        yield return Seconds(1);
        Own.Play("sit_furimuki_mabataki");
        yield return Seconds(1);
        yield return Say(Geard, "spica_q", pause: 2);
        Spica.Play("sit_utsumuku_r");
        yield return Seconds(0.5f);
        yield return Say(Me, "my_name", pause: 1);
        // She looks up for the lines about the constellation, and "sit_miage_r" brings her back
        // before she says it cannot be seen now.
        Spica.Play("sit_miage");
        yield return Seconds(0.5f);
        yield return Say(Me, "mother_named", pause: 1);
        yield return Say(Me, "spring_constellation");
        yield return Say(Me, "old_myth");
        yield return Say(Me, "in_her_hand", pause: 1);
        Spica.Play("sit_miage_r");
        yield return Seconds(0.5f);
        yield return Say(Me, "not_visible_now", pause: 1);
        Own.Play("sit_furimuki_mabataki");
        yield return Seconds(1);
        yield return Say(Geard, "good_name", pause: 1);
        Sound("koromo3");
        Own.Play("sit_furimuki_r");
        yield return Seconds(1);

        yield return Say(Geard, "at_last");
        Sound("otto_up");
        // Otto withdrew at the end of OttoEats, so he has to come out again before any of the
        // glances below can be seen.
        Otto.Play("detekuru");
        yield return Seconds(1);
        yield return Say(Me, "sorry_so_long");
        // Otto's glance has no wait after it and plays under her next line, which keeps the talk
        // moving.
        Otto.Play("chirari_r");
        yield return Say(Me, "didnt_want_called", pause: 2);
        Spica.Play("sit_utsumuku");
        yield return Seconds(0.2f);
        yield return Say(Me, "because", pause: 1);
        yield return Say(Me, "doesnt_suit", pause: 3);
        Otto.Play("chirari");
        yield return Say(Geard, "not_so", pause: 1);
        // The eye stays closed across his next two lines and opens before her reply, so the two
        // calls need to stay a pair around that text.
        Otto.Play("close_eye");
        yield return Say(Geard, "otto_agrees", pause: 1);
        yield return Say(Geard, "probably");
        Otto.Play("open_eye");
        yield return Say(Me, "what_is_that", pause: 2);
        Sound("otto_down");
        // Sends Otto back down before the talk turns serious; no later step in the scene uses him.
        Otto.Play("hikkomu_short");
        yield return Seconds(1);

        yield return Say(Geard, "stars_dont_know", pause: 1.5f);
        yield return Say(Geard, "someone_looks", pause: 1);
        yield return Say(Geard, "you_found_it", pause: 1);
        yield return Say(Geard, "suits_you", pause: 2);
        yield return Say(Me, "exaggerating", pause: 0.7f);
        yield return Say(Geard, "its_true", pause: 0.5f);
        yield return Say(Me, "thanks_quietly", pause: 1);

        Sound("koromo3");
        Own.Play("sit_furimuki");
        yield return Seconds(3);
        // The turned pose is held three seconds and the closed eyes another 2.5, so 5.5 seconds
        // pass before he speaks of last summer.
        Own.Play("sit_furimuki_close_eye");
        yield return Seconds(2.5f);
        yield return Say(Geard, "last_summer", pause: 0.5f);
        Sound("koromo3");
        Own.Play("sit_furimuki_r");
        yield return Seconds(1);
        yield return Say(Geard, "after_winter", pause: 0.5f);
        yield return Say(Me, "i_know", pause: 1.7f);
        yield return Say(Geard, "sorry_upset", pause: 2);
        Spica.Play("sit_utsumuku_r");
        yield return Seconds(1);
        yield return Say(Me, "not_upset", pause: 1);
        // She looks up again and keeps this pose to the last line, so it is the one the final
        // curtain falls on.
        Spica.Play("sit_miage");
        yield return Seconds(1);
        yield return Say(Me, "hey_geard", pause: 1);
        yield return Say(Geard, "hm_g", pause: 1);
        yield return Say(Me, "next_world", pause: 2);
        yield return Say(Geard, "hope_so", pause: 1.2f);
    }
}
