/*
 * Plays the finding of the youngest brother as one routine, started by a tap. The player is put in
 * place behind the dark curtain, speaks to him and touches him, and the curtain falls again while
 * the find is recorded in frag and his sprite is made invisible.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>The youngest brother, found lying in the flat place beyond the room under the hole, too late.</summary>
public sealed class bird_dead : TapEvent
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

        PlaceFloor(yuka, 0.575f, -1.25f, -5.893001f);
        Player.Play("shyagami_r_taiki");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);

        Sound("koromo3");
        Player.Play("shyagami_r_utsumuku");
        yield return Seconds(1);
        foreach (var key in new[] { "youngest_q", "asleep_q", "wake_up", "or_left" })
            yield return Say(Me, key, 1);
        Player.Play("sit_r_hand");
        yield return Seconds(0.2f);
        // His animation follows her hand by 0.2 seconds, and the 1.5 second wait gives it time
        // before she speaks again.
        Anim(Owner).Play("bird_dead_taoreru");
        Sound("koromo2");
        yield return Seconds(1.5f);
        yield return Say(Me, "cold", 1);
        yield return Say(Me, "never_wake", 1);

        yield return Darken(anmaku, 1.2f);
        Player.Play("stop_right");
        Need<playchara>(player).a = 1;
        frag.items["bird_dead"]++;
        frag.frags["bird_dead"] = 1;
        // Only the sprite goes, by an alpha of 0. The owner stays active, as this routine still
        // has waits and its closing call to get through.
        Need<Host.Graphics.SpriteRenderer>(Owner).Color = new(1, 1, 1, 0);
        yield return Seconds(1);
        yield return Clear(anmaku, 0.5f);
        OneShotClose();
    }
}
