using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>The achievements tab: selecting it shows the window of secret memories in place of the items.</summary>
public sealed class menu_sel_achive : istextfill, ISelectHandler
{
    public SceneObject? item_win;
    public SceneObject? achive_win;

    // A tab fires nothing when tapped.
    public override void Update() { }

    public void OnSelect()
    {
        if (achives)
            return;
        achive_win!.SetActive(true);
        achives = true;
        if (item)
        {
            item_win!.SetActive(false);
            item = false;
        }
    }
}
