/*
 * Plays a short look at the sleeping bag, with a dark screen hiding both the crouch at the start
 * and the return to standing at the end, and closes so that it can be looked at again.
 */
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>The dusty sleeping bag in the room under the hole.</summary>
public sealed class nebukuro_doguma : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? yuka;
    [Field] UiText? uiText_p;

    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return Seconds(0.5f);
        yield return Darken(anmaku, 1);
        Player.Play("shyagamu_l");
        // The floor is moved while the screen is dark, to fit her crouching pose; the second of
        // waiting keeps the change covered.
        PlaceFloor(yuka, 0.0649989f, -1.25f, -5.619999f);
        yield return Seconds(1);
        yield return Clear(anmaku, 2);

        yield return Say(Me, "dusty", 1);
        Sound("koromo1");
        Player.Play("tatsu_l");
        yield return Say(Me, "lived_here");

        yield return Darken(anmaku, 1.2f);
        player_anim_stop(player);
        yield return Seconds(0.3f);
        yield return Clear(anmaku, 0.5f);
        RepeatableClose();
    }
}
