using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>An icon row's switch: wakes or locks the buttons below its own object.</summary>
public sealed class menu_select_icon : Component
{
    public SceneObject? first_select;

    public void active() => MenuParts.SetInteractable(menu_select.Children(Owner), true);

    public void not_active()
    {
        MenuParts.SetInteractable(menu_select.Children(Owner), false);
        UiEvents.Of(Engine).Select(first_select);
    }
}
