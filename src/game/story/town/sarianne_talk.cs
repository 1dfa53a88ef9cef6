using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The fortune teller after giving leave: the book is on the shelf at the back.</summary>
public sealed class sarianne_talk : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    protected override void Gate()
    {
        if (frag.frags["sarianne"] == 0)
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        var her = BubbleOf(fukidasi, textcon, uiText);
        Follow(her, Owner);
        yield return Wait.For(Hand.Line(this, her, Line("take_it")));
        RepeatableClose();
    }
}
