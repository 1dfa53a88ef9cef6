/*
 * Plays the talk under the fruiting apple tree and hands the caretaker over to his next event. A
 * tap runs ev1, which closes the map, stages the pair in the dark, and then paces the talk with
 * poses, sounds and waits. Once the screen is dark again it sets "apple_neoki", reopens the map,
 * shows geard_lost and switches its own object off.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The caretaker under the big apple tree, which has borne fruit after all.</summary>
public sealed class apple_neoki : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? geard_lost;
    public SceneObject? flashback;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Own => Anim(Owner);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return MapClose();
        Follow(Geard, Owner);
        // The map's music is faded here and not heard again until "summer" is started at the end;
        // leaving out either step would break the pair.
        FadeMusic();
        Eye.Play("map_ev");
        yield return Darken(anmaku, wait: 1);

        Player.Play("stop_left");
        Turn(sphere, 33.457f, 71.688f, 152.67f);
        Own.Play("stop_r");
        yield return Clear(anmaku, wait: 1);

        yield return Say(Geard, "feeling_better");
        yield return Say(Me, "fever_gone", pause: 1);
        Sound("koromo3");
        Player.Play("utsumuku");
        yield return Say(Me, "trouble", pause: 1.5f);
        yield return Say(Geard, "no_trouble", pause: 0.5f);
        Sound("koromo1");
        Own.Play("tohoho");
        yield return Say(Geard, "burnt_porridge", pause: 0.5f);
        yield return Say(Geard, "each_other", pause: 1);
        yield return Say(Geard, "my_turn_someday", pause: 2);
        yield return Say(Me, "thanks", pause: 1);
        yield return Say(Me, "what_doing", pause: 1);
        Sound("koromo3");
        Own.Play("tohoho_r");
        yield return Seconds(0.5f);

        yield return Say(Geard, "oh_right");
        Own.Play("pocket_in");
        yield return Say(Geard, "show_you", pause: 0.5f);
        Sound("koromo1");
        Own.Play("miageru");
        yield return Say(Geard, "look_up");
        // She turns by way of the front: left, 0.2 seconds facing front, then right. Without the
        // middle pose she would flip from one side to the other; the turn back near the end does
        // the same in 0.1 seconds.
        Player.Play("stop_front");
        yield return Seconds(0.2f);
        Player.Play("stop_right");
        yield return Seconds(1);
        Sound("koromo3");
        Player.Play("look_up");
        yield return Seconds(1);
        yield return Say(Me, "apples", pause: 0.5f);

        yield return Say(Geard, "it_bore_fruit");
        yield return Say(Geard, "thought_no_more");
        Sound("koromo1");
        Own.Play("udekumi");
        yield return Seconds(0.5f);
        Own.Play("udekumi_nikori");
        yield return Say(Geard, "last_winter", pause: 1);
        Sound("koromo3");
        Own.Play("udekumi_r_r");
        yield return Say(Geard, "look_after_it", pause: 0.5f);
        yield return Say(Geard, "share");

        Player.Play("look_up_r");
        yield return Seconds(0.8f);
        // Her eyes stay closed through the flashback and open only after it, so "close_eye_r" and
        // "open_eye_r" belong together around it.
        Player.Play("close_eye_r");
        yield return Say(Me, "why_fruit");
        // Half a second of another spring, cut off with its sound.
        Sound("key");
        Show(flashback);
        yield return Seconds(0.5f);
        Show(flashback, false);
        StopSounds();
        yield return Seconds(0.1f);
        Player.Play("open_eye_r");
        yield return Say(Me, "what_was_that");
        Sound("koromo3");
        Own.Play("pocket_in");
        yield return Seconds(0.3f);
        yield return Say(Geard, "still_unwell");
        Player.Play("stop_front");
        yield return Seconds(0.1f);
        Player.Play("stop_left");
        yield return Say(Me, "nothing", pause: 1);

        yield return Darken(anmaku, wait: 1);
        player_anim_stop(player);
        // apple_lost's Gate hides its owner unless this flag is 1, so it is written before
        // geard_lost is shown.
        frag.frags["apple_neoki"] = 1;
        Own.Play("toumei");
        yield return Seconds(1);
        yield return CutOut(anmaku);

        // Both locks are released only after the map is open again, and the object goes last, when
        // the routine has no wait left to run.
        ishappen = isevent = false;
        Music("summer");
        Show(geard_lost);
        Owner.SetActive(false);
    }
}
