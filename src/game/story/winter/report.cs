/*
 * Plays a floor-reading event as one routine: happen starts ev1, which hides the change of pose
 * and the placing of the floor object behind a darkened screen, speaks four lines through one
 * bubble, then releases the event under a second darkening.
 */
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>A document on the floor: she crouches and reads three passages aloud, none of which makes sense.</summary>
public sealed class report : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? yuka;
    [Field] UiText? uiText_p;

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        var me = BubbleOf(fukidasi_p, textcon_p, uiText_p);
        player_anim_stop(player);
        yield return Seconds(0.5f);
        yield return Darken(anmaku, wait: 1);
        Player.Play("shyagamu_l");
        PlaceFloor(yuka, 0.4399994f, -1.25f, -5.605f);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2);

        yield return Say(me, "out_of_time");
        yield return Say(me, "inside_out");
        yield return Say(me, "her_rhythm");
        yield return Seconds(1);
        yield return Say(me, "a_design");

        yield return Darken(anmaku, wait: 1.2f);
        // Both flags drop while the screen is still dark, and Enabled comes back last, once the
        // view has cleared; the owner stays active.
        isevent = false;
        ishappen = false;
        yield return Seconds(0.3f);
        yield return Clear(anmaku, wait: 0.5f);
        Enabled = true;
    }
}
