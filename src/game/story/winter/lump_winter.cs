/*
 * Plays the talk by the street lamp once, between the meeting under the tree and the planting.
 * Gate keeps the object active only during that stretch of the story, and happen starts ev1. The
 * routine darkens the screen, seats both figures, runs the talk, then darkens again to swap the
 * objects over for the next stage. Setting gaitou_win there is what makes Gate close this event
 * from then on.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>Sitting in the snow by the warm street lamp with the caretaker: the ash that falls as snow, the tree to plant, the shovel.</summary>
public sealed class lump_winter : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    /// <summary>
    /// The caretaker as he appears in this scene only: shown behind the first darkening, hidden
    /// again behind the second, and followed by his speech bubble in between.
    /// </summary>
    public SceneObject? geard_ev;
    public SceneObject? geard_umeru;
    public SceneObject? scop2;
    public SceneObject? scop_emp;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Him => Anim(geard_ev);

    protected override void Gate()
    {
        // Both conditions must hold for the lamp talk to stay: shukaku at 1, which the scene under
        // the tree sets, and gaitou_win still at 0. With 0 and 0 it is too early, and with 1 and 1
        // it is already over; either way the object is switched off.
        if (frag.frags["shukaku"] != 1 || frag.frags["gaitou_win"] != 0)
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return MapClose();
        yield return Seconds(0.5f);
        // The exclamation mark only quiets the compiler, so geard_ev has to be assigned. The
        // bubble is tied to him before he is shown.
        Follow(Geard, geard_ev!);
        yield return Darken(anmaku, 1.5f);

        Show(geard_ev);
        Player.Play("taikuzuwari");
        Him.Play("udekumi_front");
        // Turned while the screen is dark, together with the poses, so that the scene opens
        // already in place.
        Turn(sphere, 176.966f, -108.613f, -132.632f);
        yield return Seconds(1);
        yield return Clear(anmaku, 3);

        yield return Say(Me, "still_snowing");
        yield return Say(Geard, "ash_of_star");
        yield return Say(Geard, "comes_back");
        yield return Say(Me, "my_firewood");

        Player.Play("taiku_utsumuku");
        yield return Say(Me, "falling_now");
        Him.Play("chirari");
        yield return Say(Geard, "somewhere_here");
        yield return Say(Me, "odd_feeling");
        yield return Say(Geard, "then_spring");
        yield return Say(Me, "spring_q", 0.5f);

        Him.Play("front_close_eye");
        yield return Say(Geard, "wont_see");
        yield return Say(Geard, "before_it_stops", 0.5f);
        Player.Play("taiku_kaoageru");
        yield return Seconds(0.3f);
        yield return Say(Me, "where_to");

        Him.Play("front_open_eye");
        yield return Say(Geard, "who_knows");
        yield return Say(Geard, "traveller");
        yield return Say(Geard, "stayed_long", 1);
        yield return Say(Me, "how_long");
        yield return Say(Geard, "stopped_counting", 1.5f);

        Him.Play("udekumi_front_kaijo");
        yield return Say(Geard, "plant_tree");
        yield return Say(Me, "in_winter_q");
        yield return Say(Geard, "roots_by_spring");
        Player.Play("taiku_utsumuku");
        yield return Say(Me, "wont_see_grow");
        yield return Say(Geard, "you_will");
        Player.Play("taiku_kaoageru");
        yield return Say(Me, "shovel_q");
        yield return Say(Geard, "at_the_wood");
        yield return Say(Me, "that_was_me");
        yield return Say(Me, "didnt_tidy");

        Player.Play("tatsu_l");
        yield return Seconds(0.3f);
        Player.Play("stop_left");
        yield return Say(Me, "fetch_it");
        Him.Play("stop_r");
        yield return Say(Geard, "meet_at_tree");

        yield return Darken(anmaku, 1);
        // The talk stays switched off. Armed again here, a quick tap in the last moments would start
        // it over, and the object going away below would cut that short with the player still held.
        ishappen = false;
        Show(geard_ev, false);
        yield return Seconds(0.5f);

        // There is no Clear and no wait here: fade is enabled on the cover, and the flag and the
        // object swaps below follow in the same step.
        Enable<fade>(anmaku);
        frag.frags["gaitou_win"] = 1;
        Show(geard_umeru);
        Show(scop2);
        isevent = false;
        Show(scop_emp, false);
        yield return MapOpen();
        // This has to come after MapOpen has finished, because the routine would not outlive its
        // own object.
        Owner.SetActive(false);
    }
}
