/*
 * Plays one fixed talk with the caretaker at the fire. It reads and writes no flag or item, so
 * each start runs the same lines, and it ends with RepeatableClose to allow the next.
 */
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The caretaker keeping the fire at the small volcano, who reminds the newcomer of the errand.</summary>
public sealed class hikaki : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble C => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        Follow(C, Owner);
        yield return Say(C, "lost");
        yield return Say(C, "the_flower");
        yield return Say(C, "the_bottle", pause: 0.5f);
        yield return Say(P, "i_know", pause: 0.3f);
        yield return Say(P, "what_doing");
        yield return Say(C, "keeping_fire", pause: 0.2f);
        yield return Say(P, "hm");
        // This pose lasts for a single line. The owner is put back to hikaki before the close, or
        // the caretaker would be left in it after the talk.
        Anim(Owner).Play("achi-");
        yield return Say(C, "hot", pause: 0.2f);
        Anim(Owner).Play("hikaki");
        RepeatableClose();
    }
}
