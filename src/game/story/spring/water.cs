using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The mark by the withered wood before the shovel is found: damp ground that wants digging.</summary>
public sealed class water : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    Bubble P => BubbleOf(fukidasi, textcon, uiText);

    // Looked at only as the scene starts: with the shovel in hand the mark is the dig's to answer.
    protected override void Gate()
    {
        if (frag.frags["horu"] != 0 || frag.items["scop"] != 0)
            Enabled = false;
    }

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return Say(P, "a_branch");
        yield return Say(P, "damp_ground");
        RepeatableClose();
    }
}
