/*
 * Speaks a single line at the well and closes so that it can be played again, with no flag or item
 * read or changed.
 */
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The well in spring, run dry.</summary>
public sealed class ido_spring : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    Bubble P => BubbleOf(fukidasi, textcon, uiText);

    public override void happen() => Begin(ev0());

    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        yield return Say(P, "dry");
        RepeatableClose();
    }
}
