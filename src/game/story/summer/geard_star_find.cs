/*
 * Answers a tap on the searching caretaker according to how far the konpeito has come. happen
 * reads three flags and begins one of three routines: ev1 for the muddy find, ev3 for the washed
 * one, ev2 for everything else. ev1 and ev3 share ShowHim for their staging, record the report,
 * and replace this caretaker with another object. ev2 records nothing and leaves him ready to be
 * asked again.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The caretaker searching round the apple tree: shown the konpeito muddy, or already washed, or nothing yet.</summary>
public sealed class geard_star_find : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? candy;
    public SceneObject? candy_dit;
    public SceneObject? geard_rest;
    public SceneObject? geard_star;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Own => Anim(Owner);

    public override void happen()
    {
        // Only the value 1 counts as done. Found, washed, reported as 1, 0, 0 gives ev1 and 1, 1,
        // 0 gives ev3; 0, 0, 0 gives ev2, and so does any set with the report already made. The
        // well sets "star_arau", so visiting it before him is what leads to ev3.
        var found = frag.frags["star_hirou3"] == 1;
        var washed = frag.frags["star_arau"] == 1;
        var reported = frag.frags["star_houkoku"] == 1;
        Begin(found && !washed && !reported ? ev1()
            : found && washed && !reported ? ev3()
            : ev2());
    }

    /// <summary>Both reports begin the same way: she holds it out beside him at the apple tree.</summary>
    IEnumerable<Wait> ShowHim(SceneObject? held)
    {
        // Ends with the screen still dark, so the caller must Clear it and can still change the
        // stage unseen before that. The object passed in is shown here but hidden by the caller.
        Follow(Geard, Owner);
        yield return CutIn(anmaku, settle: 0, dark: 1);

        Player.Play("motsu");
        Show(held);
        Turn(sphere, 149.942f, -19.06097f, -23.68f);
        Own.Play("stop_r");
    }

    /// <summary>The muddy konpeito: he sends her to the well, and waits by the tree.</summary>
    IEnumerable<Wait> ev1()
    {
        // ShowHim is an iterator, so calling it alone would run none of its body; Wait.For makes
        // it one wait, and ev1 goes on when the staging is finished.
        yield return Wait.For(ShowHim(candy_dit));
        Eye.Play("map_ev");
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2);

        yield return Say(Me, "is_this_it");
        yield return Say(Geard, "thats_it", pause: 0.2f);
        Sound("koromo3");
        Own.Play("tohoho");
        yield return Seconds(0.5f);
        yield return Say(Geard, "sorry_for_trouble", pause: 0.5f);
        yield return Say(Me, "ran_twice", pause: 0.5f);
        yield return Say(Me, "stopped_third", pause: 1);
        Own.Play("tohoho_r");
        yield return Say(Geard, "ran_q", pause: 0.2f);
        Sound("koromo3");
        Own.Play("udekumi");
        yield return Say(Geard, "never_heard");
        Player.Play("motsu");
        yield return Say(Me, "not_lying", pause: 1);
        yield return Say(Geard, "so_muddy", pause: 0.5f);
        yield return Say(Me, "wash_it_q", pause: 0.5f);
        yield return Say(Geard, "wash_in_well");
        Player.Play("motsu_sibu");
        yield return Say(Me, "errand_again");
        Own.Play("laugh");
        yield return Say(Geard, "counting_on_you");

        yield return Darken(anmaku, wait: 1);
        // The swap is made in the dark: the konpeito leaves her hand, geard_rest appears and this
        // caretaker goes to "toumei", so that Clear shows it already done.
        Show(candy, false);
        player_anim_stop(player);
        Show(candy_dit, false);
        // Only the report is recorded here. "star_houkoku_comp" is left alone, which keeps this
        // path apart from ev3, where the washing was done beforehand.
        frag.frags["star_houkoku"] = 1;
        Show(geard_rest);
        Own.Play("toumei");
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 0.5f);

        ishappen = isevent = false;
        yield return MapOpen();
        // The object is switched off last, after MapOpen has been waited for.
        Owner.SetActive(false);
    }

    /// <summary>Already washed: he sees it shine and asks her to the antennas.</summary>
    IEnumerable<Wait> ev3()
    {
        yield return Wait.For(ShowHim(candy));
        yield return Clear(anmaku, wait: 2);

        yield return Say(Me, "is_this_it_clean");
        yield return Say(Geard, "thats_it_clean", pause: 0.2f);
        Sound("koromo1");
        Own.Play("tohoho");
        yield return Seconds(0.5f);
        yield return Say(Geard, "sorry_for_trouble_clean");
        Player.Play("motsu_sibu");
        yield return Say(Me, "ran_twice_clean");
        yield return Say(Me, "stopped_third_clean", pause: 1);
        Sound("koromo3");
        Own.Play("tohoho_r");
        yield return Say(Geard, "ran_q_clean", pause: 0.2f);
        Sound("koromo3");
        Own.Play("udekumi");
        yield return Say(Geard, "never_heard_clean");
        Player.Play("motsu");
        yield return Say(Me, "not_lying_clean");
        yield return Say(Geard, "so_shiny");
        yield return Say(Me, "washed_it");
        yield return Say(Geard, "thoughtful");
        Sound("koromo3");
        Own.Play("udekumi_r_r");
        yield return Seconds(0.2f);
        yield return Say(Geard, "invitation", pause: 0.5f);
        yield return Say(Me, "treasure_q");

        yield return Darken(anmaku, wait: 1.5f);
        // Both flags are set together because the washed konpeito settles the errand in one visit;
        // from now on happen would choose ev2.
        frag.frags["star_houkoku"] = 1;
        frag.frags["star_houkoku_comp"] = 1;
        Show(candy_dit, false);
        Show(candy, false);
        player_anim_stop(player);
        Own.Play("toumei");
        yield return Seconds(1);
        yield return CutOut(anmaku);

        // geard_star appears only after CutOut has finished, unlike geard_rest in ev1, which is
        // put in place while the screen is dark.
        Show(geard_star);
        OneShotClose();
    }

    /// <summary>Nothing to show him yet: he is still looking. The prompt stays away until she walks in again.</summary>
    IEnumerable<Wait> ev2()
    {
        player_anim_stop(player);
        Follow(Geard, Owner);
        yield return Seconds(0.2f);
        yield return Say(Geard, "cant_find");
        yield return Say(Geard, "never_drop", pause: 0.2f);
        // With no flag written, the next tap weighs the finds afresh: if she has picked up the
        // konpeito meanwhile, it leads to ev1 or ev3. The locks and Enabled must all be restored
        // for that tap to come.
        ishappen = isevent = false;
        Enabled = true;
    }
}
