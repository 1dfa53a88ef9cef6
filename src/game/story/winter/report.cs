using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>Pages on the floor of the room under the hole, read aloud in pieces: someone's design of the sky.</summary>
public sealed class report : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    [Field] UiText? uiText_p;

    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return Darken(anmaku, 1);
        Player.Play("shyagamu_l");
        yield return Seconds(0.5f);
        yield return Clear(anmaku, 1);

        yield return Say(Me, "out_of_time", 0.5f);
        yield return Say(Me, "inside_out", 0.5f);
        yield return Say(Me, "her_rhythm", 1);
        Player.Play("tatsu_l");
        yield return Say(Me, "a_design", 0.5f);

        player_anim_stop(player);
        RepeatableClose();
    }
}
