/*
 * Plays one of two talks when the idle caretaker is tapped, with a single story flag telling them
 * apart. The long talk cuts to a staged view, runs its lines and poses in a fixed order, then sets
 * the flag behind the dark curtain and arms the event again by hand. Later taps find the flag set
 * and get the short remark, which needs no staging and ends through the repeatable close. Both
 * talks share the bubbles and the animator on Owner.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>
/// The caretaker sitting idle after the star candy was taken: the first time a long talk about
/// where the stars came from, and after that a short remark.
/// </summary>
public sealed class g_burabura : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? sphere;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Him => Anim(Owner);

    /// <summary>
    /// The flag is read once per tap, before either routine starts. Any value other than 0 selects
    /// the short remark.
    /// </summary>
    public override void happen() => Begin(frag.frags["burabura_talk"] == 0 ? ev1() : ev2());

    IEnumerable<Wait> ev1()
    {
        // The steps before Clear set the stage in the dark: her pose, the eye, his seat and the
        // turn of the sphere. The map's music is faded here too and must be started again at the
        // end.
        yield return CutIn(anmaku, settle: 0, dark: 1);
        Player.Play("stop_front");
        Eye.Play("map_ev");
        FadeMusic();
        Follow(Geard, Owner);
        Him.Play("sit_right");
        Turn(sphere, 140.968f, -23.19199f, -13.51199f);
        yield return Seconds(1);
        yield return Clear(anmaku, 2);

        yield return Say(Me, "apples_grew");
        Sound("koromo1");
        Him.Play("sit_miage");
        yield return Say(Geard, "more_stars", pause: 1);
        Sound("koromo1");
        Player.Play("udekumi_front");
        yield return Say(Me, "where_from", pause: 0.2f);
        Sound("koromo3");
        Him.Play("sit_kaosageru");
        yield return Seconds(0.3f);
        yield return Say(Geard, "hm", pause: 1);
        Player.Play("udekumi_front_close_eye");
        yield return Say(Me, "how_to_say", pause: 1.2f);
        yield return Say(Me, "a_star_too", pause: 1);
        yield return Say(Me, "so");
        Player.Play("udekumi_front_open_eye");
        yield return Seconds(1);

        // From here the poses are paired by hand with the lines: each Play holds until the next
        // one on the same animator, so moving a line without its pose changes who seems to react
        // to what.
        Sound("koromo3");
        Him.Play("sit_utsumuku");
        yield return Seconds(0.5f);
        yield return Say(Geard, "hmm", pause: 1);
        yield return Say(Geard, "all_alone", pause: 1);
        yield return Say(Geard, "no_world", pause: 1);
        yield return Say(Geard, "not_living_stars");
        yield return Say(Geard, "made_for_us", pause: 2);
        Player.Play("udekumi_front_close_eye");
        yield return Seconds(2);
        yield return Say(Me, "silent");
        Player.Play("udekumi_front_jirori");
        yield return Say(Me, "what", pause: 2);

        Sound("koromo3");
        Him.Play("sit_hand_up");
        yield return Seconds(0.4f);
        Him.Play("sit_kohon");
        yield return Say(Geard, "ahem");
        yield return Say(Geard, "pretty_anyway", pause: 0.5f);
        yield return Say(Geard, "that_face", pause: 1);
        Him.Play("sit_hand_up_r");
        yield return Say(Geard, "job_done", pause: 1);
        Sound("koromo3");
        Player.Play("udekumi_front_r");
        yield return Say(Me, "not_yet", pause: 1);
        yield return Say(Me, "lamp_now");
        Him.Play("sit_kaoageru");
        yield return Seconds(0.2f);
        yield return Say(Geard, "my_next_job", pause: 1);

        yield return Darken(anmaku, 1);
        // Written after the last line, so the long talk counts as heard only when it has run to
        // here.
        frag.frags["burabura_talk"] = 1;
        player_anim_stop(player);
        // This is the pose he is left in. The short remark plays no animation of its own, so he
        // speaks it in whatever pose was set last.
        Him.Play("sit_front_twinkle");
        yield return Seconds(1);
        yield return CutOut(anmaku);
        // Armed again only now that the player is free: armed earlier, a quick tap would start the
        // short remark over this talk's end and free the player in the middle of it.
        ishappen = false;
        isevent = false;
        Enabled = true;
        Music("fall");
    }

    /// <summary>
    /// Changes no flag and no pose, so it can be repeated without altering the story.
    /// </summary>
    IEnumerable<Wait> ev2()
    {
        Follow(Geard, Owner);
        yield return Say(Geard, "idling");
        yield return Say(Geard, "finish_yours");
        RepeatableClose();
    }
}
