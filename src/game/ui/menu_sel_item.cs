using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>The item tab: selecting it in the open menu fills the slots and shows the item window.</summary>
public sealed class menu_sel_item : ItemDatabase, ISelectHandler
{
    public SceneObject? item_win;
    public SceneObject? achive_win;
    public SceneObject[] buttons = [];
    public SceneObject? database;

    public void OnSelect()
    {
        if (!istextfill.ismenu || istextfill.item)
            return;
        FillSlots(buttons);
        item_win!.SetActive(true);
        istextfill.item = true;
        if (istextfill.achives)
        {
            achive_win!.SetActive(false);
            istextfill.achives = false;
        }
    }
}
