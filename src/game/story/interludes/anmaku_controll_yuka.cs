/*
 * Opens the tent in one of two ways, chosen in Start by is_auto_sec. The plain way, fade_anmaku,
 * poses her and clears the curtain; the other, ev0, plays the waking over the book and records
 * sec_2_comp. Both start with isevent set and clear it as their last act, so she cannot act until
 * the curtain is up.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>
/// The entry of the caretaker's tent: a plain fade-in, or, back from the book's memory, waking
/// over the book where it was read.
/// </summary>
public sealed class anmaku_controll_yuka : StoryScript
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? yuka;
    public SceneObject? book_empty;
    public UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void Start()
    {
        isevent = true;
        if (is_auto_sec)
        {
            StartRoutine(ev0());
            return;
        }
        StartRoutine(fade_anmaku());
        // Only the plain entry switches the component off; the waking path returns above with it
        // still enabled.
        Enabled = false;
    }

    IEnumerable<Wait> fade_anmaku()
    {
        FadeMusic();
        Player.Play("stop_back");
        yield return Seconds(1);
        // Sets the curtain's fade to one second before Clear is asked for.
        Need<Core.Events.fade>(anmaku).fadetime = 1;
        yield return Seconds(0.1f);
        yield return Clear(anmaku, 1);
        isevent = false;
    }

    IEnumerable<Wait> ev0()
    {
        isevent = true;
        yield return Seconds(1);
        // The floor and the reading pose are set in the dark, three seconds before the slow clear.
        PlaceFloor(yuka, -1.474999f, -1.25f, -6.340004f);
        Player.Play("reading_book_utatane");
        yield return Seconds(3);
        yield return Clear(anmaku, 5, fadetime: 3);
        Player.Play("reading_book_twinkle");
        yield return Seconds(2);
        yield return Say(Me, "dozed");
        Sound("koromo3");
        Player.Play("reading_book_me_kosuru");
        yield return Seconds(1);
        Player.Play("reading_book_kosuri_taiki");
        yield return Seconds(1);
        yield return Say(Me, "half_asleep", pause: 2);
        yield return Darken(anmaku, 1);
        auto_event = false;
        // Cleared with the curtain down, so a later entry takes the plain path. isevent stays set
        // until the very end.
        is_auto_sec = false;
        frag.frags["sec_2_comp"] = 1;
        player_anim_stop(player);
        Show(book_empty);
        // The waking fade was given 3, so the curtain is put back to 1 for this shorter clear.
        Need<Core.Events.fade>(anmaku).fadetime = 1;
        yield return Seconds(1);
        yield return Clear(anmaku, 2);
        isevent = auto_event = is_auto_sec = false;
    }
}
