/*
 * Runs the butterfly scene as a single routine, ev1, which happen passes to Begin. The player is
 * made to vanish and spica_ev acts in her place, with the scarecrow and the fox driven through
 * animators of their own. Two bubbles carry the talk, Me for her and Fox for him. Position changes
 * are made behind the dark curtain, and walking is done by switching a move component on, waiting,
 * and switching it off. It ends on a black screen with sec_4 set and omoide_secret loaded.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>
/// The butterfly in the room under the hole: a rose for an instant, a wind that cannot blow
/// there, an open birdcage, and the fox, who welcomes her back into the winter secret.
/// </summary>
public sealed class butterfly_memory : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? fukidasi_k;
    public SceneObject? textcon_k;
    public SceneObject? anmaku;
    public SceneObject? yuka;
    public SceneObject? butterfly;
    public SceneObject? spica_ev;
    public SceneObject? kakasi;
    public SceneObject? kitsune;
    public SceneObject? shadow;
    public SceneObject? shadow_p;
    public SceneObject? bara;
    public SceneObject? wind;
    [Field] UiText? uiText;
    [Field] UiText? uiText_k;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);
    Bubble Fox => BubbleOf(fukidasi_k, textcon_k, uiText_k);

    // She is played by a stand-in here, so that the room's own player can lie hidden.
    Animator Her => Anim(spica_ev);
    Animator Scarecrow => Anim(kakasi);
    Animator Kitsune => Anim(kitsune);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return Seconds(0.5f);
        yield return Darken(anmaku, 1);
        PlaceFloor(yuka, 2.485f, -1.25f, -6.015f);
        Show(spica_ev);
        Show(shadow_p, false);
        Player.Play("toumei");
        Sound("koromo1");
        Her.Play("shyagamu_l");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);

        yield return Say(Me, "butterfly", pause: 1);
        yield return Say(Me, "from_otto", pause: 1);
        yield return Say(Me, "so_cold", pause: 1);
        Sound("koromo3");
        Her.Play("shagami_l_utsumuku");
        yield return Say(Me, "meet_someone");

        Sound("key");
        Show(bara);
        yield return Seconds(0.5f);
        // The rose is up for half a second only, the length of the wait above.
        Show(bara, false);
        yield return Seconds(1);

        StopSounds();
        Her.Play("sit_wind");
        Scarecrow.Play("kakasi_wind");
        yield return Seconds(4);
        Sound("koromo1");
        Her.Play("tatsu_l");
        yield return Seconds(1);
        Her.Play("naname_oku");
        yield return Seconds(1);
        Her.Play("naname_l_wind");
        yield return Seconds(3);
        yield return Say(Me, "wind_here", pause: 2);

        Her.Play("stop_left");
        Scarecrow.Play("kakasi_wait");
        yield return Seconds(1);
        Her.Play("close_eye");
        yield return Seconds(2);
        Her.Play("stop_back");
        yield return Seconds(2);
        Sound("asioto_metal");
        Her.Play("walk_back");
        // The mover stays on through the one-second wait and the whole Darken, so she is still
        // walking as the light goes.
        Enable<move>(spica_ev);
        yield return Seconds(1);
        yield return Darken(anmaku, 2);

        StopSounds();
        // Switched off before the position is set; a mover left running could carry her off from
        // the cage while she stands talking.
        Need<move>(spica_ev).Enabled = false;
        // Up at the back of the room, by the cage.
        spica_ev!.Transform.Position = new Vector3(0, -0.785f, -4.78f);
        Follow(Me, spica_ev);
        Her.Play("back_wind");
        yield return Seconds(1);
        Scarecrow.Play("kakasi_wind");
        yield return Clear(anmaku, 3);

        yield return Say(Me, "birdcage", pause: 0.5f);
        yield return Say(Me, "kept_bird", pause: 0.5f);
        yield return Say(Me, "empty");
        yield return Say(Me, "door_open");
        Sound("koromo1");
        Her.Play("fall");
        Show(shadow, false);
        yield return Seconds(2);
        Scarecrow.Play("kakasi_wait");
        yield return Seconds(3);

        Sound("fox");
        Kitsune.Play("appear");
        yield return Seconds(1);
        yield return Say(Fox, "nap_here");
        Kitsune.Play("kitsune_walk");
        Enable<move>(kitsune);
        yield return Seconds(3);
        // How far the fox walks depends on the three seconds between switching the mover on and
        // off. Change that wait and he stops somewhere else.
        Need<move>(kitsune).Enabled = false;
        Kitsune.Play("fox_stand_stop");
        yield return Say(Fox, "old_memories", pause: 2);
        yield return Say(Fox, "stray_in", pause: 0.5f);
        Kitsune.Play("fox_sit_down");
        yield return Seconds(2);
        Scarecrow.Play("kakasi_wind");
        yield return Seconds(1);

        Anim(butterfly).Play("butterfly_disappear");
        yield return Seconds(0.7f);
        // The disappearing clip gets 0.7 seconds, then zero alpha keeps the butterfly unseen
        // whatever frame the animator rests on. The object itself stays active.
        Need<SpriteRenderer>(butterfly).Color = new(1, 1, 1, 0);
        yield return Seconds(2);
        Kitsune.Play("close_eye_fox");
        yield return Seconds(1);

        // Not a fade: the room is simply gone.
        Need<UiImage>(anmaku).Color = new(0, 0, 0, 1);
        Show(wind, false);
        // Spoken over the black: the curtain is not cleared again before the next scene loads.
        yield return Say(Fox, "welcome_back", pause: 4);
        frag.frags["sec_4"] = 1;
        Engine.LoadScene("omoide_secret");
    }
}
