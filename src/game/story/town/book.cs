using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The fortune teller's bookshelf: not to be touched without her leave, and it gives the scholar's book once.</summary>
public sealed class book : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    public override void happen() => Begin(ev1());

    static bool MayTake => frag.frags["sarianne"] == 1 && frag.items["book"] == 0;

    IEnumerable<Wait> ev1()
    {
        var me = BubbleOf(fukidasi, textcon, uiText);
        var taking = MayTake;
        Hand.Open(me, Line(taking ? "heave" : "not_my_shelf"));
        yield return Seconds(0.2f);
        if (taking)
            Player.Play("yotto");
        Hand.Type(me, Line(taking ? "heave" : "not_my_shelf"), nameof(book));
        yield return TapOnce();
        Hand.Shut(me);
        yield return Seconds(0.2f);
        if (MayTake)
            frag.items["book"] = 1;
        // The prompt stays hidden until she steps up to the shelf again.
        ishappen = false;
        isevent = false;
        Enabled = true;
    }
}
