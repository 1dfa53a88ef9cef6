/*
 * Plays a bedside scene as one long sequence that ends by leaving for another scene. A tap reaches
 * happen, which starts ev1 and switches the script off; ev1 then steps through bubbles, poses and
 * sounds in the order written, each wait holding back the steps after it. The first half is her
 * talk with the boy, the second brings in geard and fox, and the last blacks out the room. The
 * script is not switched on again, since the sequence ends by loading another scene.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Ending;

/// <summary>
/// At the bedside of a boy who waits for his brother: she talks with Otto until he sleeps, then
/// watches the caretaker come in with the fox, and leave him for good.
/// </summary>
public sealed class littlebro : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? fukidasi_b;
    public SceneObject? textcon_b;
    public SceneObject? fukidasi_g;
    public SceneObject? textcon_g;
    public SceneObject? fukidasi_f;
    public SceneObject? textcon_f;
    public SceneObject? yuka;
    public SceneObject? m_camera;
    public SceneObject? geard;
    public SceneObject? fox;
    public SceneObject? bro;
    public SceneObject? toke;
    [Field] UiText? uiText_p;
    [Field] UiText? uiText_b;
    [Field] UiText? uiText_g;
    [Field] UiText? uiText_f;

    /// <summary>
    /// Each property builds its bubble afresh whenever a line uses it, and BubbleOf throws if one
    /// of the three fields is unset. A fault in F therefore shows only at "sound_asleep", well into
    /// the sequence.
    /// </summary>
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Bubble B => BubbleOf(fukidasi_b, textcon_b, uiText_b);
    Bubble C => BubbleOf(fukidasi_g, textcon_g, uiText_g);
    Bubble F => BubbleOf(fukidasi_f, textcon_f, uiText_f);

    Animator Boy => Anim(bro);
    Animator Fox => Anim(fox);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return Seconds(0.5f);
        yield return Darken(anmaku, 1);
        // Floor and pose change between Darken and Clear so that the jump to the bedside is not
        // seen; moving them outside that pair would show it.
        PlaceFloor(yuka, -0.05f, -1.25f, -5.431f);
        Player.Play("stop_front");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);
        Player.Play("udekumi_front");
        yield return Seconds(1);

        yield return Say(P, "a_sickroom", pause: 1);
        Player.Play("stop_front");
        Boy.Play("okiru");
        yield return Say(B, "who", pause: 1);
        yield return Say(P, "sorry_woke", pause: 1);
        Sound("koromo3");
        Boy.Play("hurimuki");
        yield return Say(B, "always_now", pause: 1);
        yield return Say(B, "im_otto", pause: 1);
        yield return Say(P, "otto_q", pause: 1);
        yield return Say(B, "know_me_q", pause: 1);
        yield return Say(P, "same_name", pause: 1);
        yield return Say(B, "brother_left", pause: 1);
        yield return Say(P, "alone_q", pause: 1);
        yield return Say(B, "never_comes", pause: 1);
        yield return Say(B, "good_at_waiting", pause: 1);
        Boy.Play("uemiru");
        yield return Say(B, "the_clock", pause: 1.5f);
        Sound("koromo3");
        Boy.Play("hurimuki");
        yield return Say(B, "will_he_come", pause: 1.5f);
        yield return Say(P, "he_will", pause: 1);
        Player.Play("udekumi_front_close_eye");
        yield return Say(P, "i_didnt", pause: 1);
        yield return Say(P, "someone_waited", pause: 1.5f);
        Sound("koromo3");
        Boy.Play("uemiru");
        yield return Say(B, "really_q", pause: 1);
        yield return Say(B, "not_lying_q", pause: 1);
        Boy.Play("close_eye");
        yield return Say(B, "sleepy", pause: 1);
        yield return Say(B, "always_sleepy", pause: 1);
        Player.Play("udekumi_front_open_eye");
        yield return Say(P, "sleep_now", pause: 1);
        yield return Say(B, "wake_me", pause: 1);
        // No pause here: the camera sets off as soon as this bubble has closed.
        yield return Say(B, "promise");

        // The night the caretaker came while the boy slept.
        Enable<move>(m_camera);
        Show(geard);
        yield return Seconds(2);
        Sound("fox");
        Show(fox);
        yield return Seconds(1);
        Player.Play("stop_left");
        yield return Say(F, "sound_asleep", pause: 1);
        yield return Say(C, "let_him_sleep", pause: 1);
        yield return Say(F, "said_goodbye_q", pause: 1);
        Sound("koromo3");
        Fox.Play("fox_sit_down");
        yield return Say(F, "no_way_back", pause: 1);
        yield return Say(F, "door_once", pause: 1);
        yield return Say(F, "still_go_q", pause: 1.5f);
        Player.Play("stop_back");
        yield return Say(C, "i_go", pause: 1);
        Fox.Play("tale_swing");
        yield return Say(F, "he_waits", pause: 1);
        yield return Say(C, "i_know", pause: 1);
        yield return Say(C, "cant_cure", pause: 1);
        // The pause is left out because her turn comes straight after the line; the one-second
        // wait below stands in for it.
        yield return Say(C, "only_clock");
        Player.Play("stop_front");
        yield return Seconds(1);
        yield return Say(C, "a_cure", pause: 1);
        yield return Say(C, "come_back", pause: 1.5f);
        yield return Say(C, "right_away", pause: 1);
        yield return Say(F, "is_that_so", pause: 1);
        yield return Say(F, "say_nothing", pause: 1.5f);
        Sound("koromo3");
        Fox.Play("stand_up");
        yield return Say(F, "lets_go", pause: 2);
        yield return Say(C, "off_now");

        // Only the clock is left.
        Show(toke, false);
        // The curtain is made opaque in one step, where Darken would start a fade, so the room is
        // cut off at the first strike.
        Need<UiImage>(anmaku).Color = new(0, 0, 0, 1);
        Sound("toke");
        yield return Seconds(1.5f);
        Sound("toke");
        yield return Seconds(1.5f);
        // The third strike has no wait after it, so her line opens over the sound.
        Sound("toke");
        yield return Say(P, "geard", pause: 2);

        // isevent is static and outlives this script, so it is cleared before the scene is left.
        ishappen = false;
        isevent = false;
        Engine.LoadScene("ending");
    }
}
