/*
 * Runs the cooking scene, from handing over the full bottle to receiving the candy. Gate decides
 * whether the caretaker is there at all, happen checks that she carries the nectar, and ev1 plays
 * the scene, stopping midway to wait for Blast. The caretaker is first drawn by his own animator
 * and afterwards by the pot's, with his bubble moved to match. Items and flags change only at the
 * end, under the curtain, before the owner is switched off.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The caretaker's pot by the small volcano: the nectar simmers, the pot bursts, and a candy is left.</summary>
public sealed class candy : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? candy_obj;
    public SceneObject? sphere;
    public SceneObject? nabe;
    public SceneObject? kemuri;
    public SceneObject? rain_g;
    public SceneObject? bin;
    public SceneObject? mokumoku;
    public SceneObject? hole;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble C => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Me => Anim(Owner);
    Animator Pot => Anim(nabe);

    /// <summary>
    /// He stays only while nikomu is 0 and mitsu_toru is exactly 1. With nikomu 0 and mitsu_toru 0
    /// he is switched off, as he is with nikomu 1 once the candy has been made.
    /// </summary>
    protected override void Gate()
    {
        if (frag.frags["nikomu"] != 0 || frag.frags["mitsu_toru"] != 1)
            Owner.SetActive(false);
    }

    public override void happen()
    {
        // Without exactly one full bottle the tap does nothing. The nikomu test repeats the one in
        // Gate, and keeps the scene from starting again after it has set the flag.
        if (frag.items["bin_full"] == 1 && frag.frags["nikomu"] == 0)
            Begin(ev1());
    }

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1);

        FadeMusic();
        Eye.Play("map_ev");
        Player.Play("motsu");
        Show(bin);
        Turn(sphere, -26.209f, 5.617f, -58.766f);
        Follow(C, Owner);
        Me.Play("stop_l");
        yield return Clear(anmaku, 1);

        yield return Say(P, "here_it_is");
        Me.Play("udekumi_l");
        yield return Seconds(0.3f);
        yield return Say(C, "well_done");

        yield return Darken(anmaku, 1);
        Player.Play("stop_right");
        Me.Play(Animator.Hidden);
        Show(bin, false);
        Music("cook_small");
        // His own figure has just been hidden, and from here his gestures are clips on the pot's
        // animator, so his bubble has to follow the pot to stay with him.
        Follow(C, nabe!);
        Pot.Play("nikomi");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);

        yield return Say(P, "why_boil");
        yield return Say(C, "easier_to_eat", pause: 1);
        yield return Say(P, "we_eat_it");
        Pot.Play("furimuki");
        yield return Say(C, "just_watch");
        Pot.Play("furimuki_r");
        yield return Seconds(0.5f);

        Pot.Play("nikomi");
        yield return Darken(anmaku, 1);
        Music("cook");
        Show(mokumoku);
        yield return Seconds(1.5f);
        yield return Clear(anmaku, 1);

        Player.Play("udekumi_r");
        yield return Say(P, "funny_smell");
        yield return Say(C, "its_fine", pause: 1);
        Pot.Play("oe");
        yield return Say(C, "too_hot");
        // The rest of the scene waits here until Blast has run out, the player's tap included.
        yield return Wait.For(Blast());

        Sound("koromo3");
        Player.Play("odoroki_modori");
        yield return Seconds(0.7f);
        Player.Play("sibu_r");
        yield return Say(P, "you_said");
        yield return Say(C, "usual");
        Sound("koromo3");
        Pot.Play("ametoru");
        yield return Seconds(1);
        yield return Say(C, "look");

        Player.Play("mabataki");
        yield return Seconds(2);
        yield return Say(P, "a_candy", pause: 0.7f);
        yield return Say(P, "after_that", pause: 0.2f);
        yield return Say(C, "because");
        Player.Play("close_eye_r");
        yield return Seconds(0.2f);
        yield return Say(P, "what_now");
        yield return Say(C, "the_antennas");
        Player.Play("open_eye_r");
        yield return Say(C, "come_soon", pause: 0.5f);
        yield return Say(C, "someone_to_meet", pause: 0.5f);
        Sound("koromo1");
        Player.Play("thinking");
        yield return Say(P, "anyone_else", pause: 0.5f);
        yield return Say(C, "shy_one", pause: 1.2f);

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        Show(hole, false);
        // The full bottle is used up, the empty one comes back and one candy is added: bin_full
        // goes from 1 to 0, bin and candy become 1. These are assignments, so whatever count stood
        // there before is replaced.
        frag.frags["nikomu"] = 1;
        frag.items["bin_full"] = 0;
        frag.items["bin"] = 1;
        frag.items["candy"] = 1;
        Show(kemuri);
        Show(rain_g);
        Need<SpriteRenderer>(nabe).Color = new(0, 0, 0, 0);
        Me.Play(Animator.Hidden);
        Show(candy_obj, false);
        yield return Seconds(1);
        yield return CutOut(anmaku);
        // Control is given back only after the curtain has been taken away, so she cannot walk or
        // tap in the dark.
        ishappen = false;
        isevent = false;
        Music("spring");
        // Kept last, so that no step of the routine has to run on an owner that is already
        // inactive.
        Owner.SetActive(false);
    }

    /// <summary>Her line is cut short as the pot bursts; she reads it on in the smoke.</summary>
    IEnumerable<Wait> Blast()
    {
        // This line does not go through Say, so its steps are done by hand: set the text, open the
        // bubble, start the typing, report the line, wait for a tap, empty the label and shrink
        // the window.
        var typewriter = Need<Textcon>(textcon_p);
        typewriter.currentText = Line("cut_short");
        Open(fukidasi_p!, typewriter.currentText);
        yield return Seconds(0.1f);
        Sound("bomb");
        StopMusic();
        Pot.Play("bakuhatsu");
        yield return Seconds(0.1f);
        // Typing is switched on 0.2 seconds after the bubble opens, two waits of 0.1, so that the
        // bang falls between the two.
        typewriter.Enabled = true;
        Happenings.Tell("line", nameof(candy), typewriter.currentText);
        Sound("candy");
        Player.Play("odoroki");
        yield return Seconds(1);
        Enable<sprite_fade>(mokumoku);
        Pot.Play("mokumoku_g");
        yield return Seconds(1);
        yield return TapOnce();
        // Emptied before the window starts to shrink, so no text is left standing in a closing
        // bubble.
        BubbleOf(fukidasi_p, textcon_p, uiText_p).Label.Text = "";
        Show(mokumoku, false);
        Enable<makewindowsmall>(fukidasi_p);
        // Time for the bubble to close before ev1 goes on to her next pose.
        yield return Seconds(2);
    }
}
