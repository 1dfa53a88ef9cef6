using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The scholar at his desk, waiting for his book; once it is held he makes way for the reading of the letter.</summary>
public sealed class sakuin_reading : TwoTapTalk
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? sakuin2;
    [Field] UiText? uiText;

    protected override Bubble Speaker => BubbleOf(fukidasi, textcon, uiText);
    protected override string LineKey => "book_please";

    protected override void Gate()
    {
        int first = frag.frags["sakuin_1"], book = frag.items["book"];
        if (first == 1 && book == 0)
            Anim(Owner).Play("writing");
        else if (book == 1)
        {
            Show(sakuin2);
            Owner.SetActive(false);
        }
        else if (first == 0 && book == 0)
            Owner.SetActive(false);
    }
}
