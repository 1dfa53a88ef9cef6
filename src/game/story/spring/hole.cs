/*
 * Plays four lines of the player's thoughts at the hole, changes no progress and closes so that it
 * can be played again.
 */
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The deep hole by the star antennas, where something seems to stir.</summary>
public sealed class hole : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    /// <summary>
    /// These fields feed the player's bubble here, while in the caretaker's scenes the same names
    /// feed his.
    /// </summary>
    Bubble P => BubbleOf(fukidasi, textcon, uiText);

    public override void happen() => Begin(ev0());

    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        yield return Say(P, "what_hole");
        yield return Say(P, "no_bottom");
        yield return Say(P, "pause");
        yield return Say(P, "something_moved");
        RepeatableClose();
    }
}
