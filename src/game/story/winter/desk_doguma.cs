using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>The old desk in the room under the hole, looked at as often as she likes.</summary>
public sealed class desk_doguma : TapEvent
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
        Player.Play("stop_back");
        yield return Say(Me, "a_study");
        yield return Say(Me, "old_things");
        isevent = false;
        ishappen = false;
        yield return Seconds(0.3f);
        ShowPrompt();
        Enabled = true;
    }
}
