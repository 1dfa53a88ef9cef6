using Hoshimori.Game.Story.Town;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Ending;

/// <summary>A window: one tap for a look at the weather, the next to look away.</summary>
public sealed class mado : TwoTapTalk
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    protected override Bubble Speaker => BubbleOf(fukidasi, textcon, uiText);
    protected override string LineKey => "cloudy";

    // The newcomer speaks, not the window.
    protected override bool SpokenHere => false;

    // The prompt comes back only when the player steps up to the window again.
    protected override IEnumerable<Wait> ev2()
    {
        Hand.Shut(Speaker);
        yield return Seconds(0.2f);
        yield return Seconds(0.2f);
        isevent = false;
        ishappen = false;
        ev = 0;
        Enabled = true;
    }
}
