using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The scholar with the book after the recipe is read, sending the newcomer to the candy shop.</summary>
public sealed class sakuin_kai : TwoTapTalk
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    protected override Bubble Speaker => BubbleOf(fukidasi, textcon, uiText);
    protected override string LineKey => "to_the_shop";

    protected override void Gate()
    {
        switch (frag.items["memo"])
        {
            case 0: Owner.SetActive(false); break;
            case 1: Anim(Owner).Play("book_stop"); break;
        }
    }
}
