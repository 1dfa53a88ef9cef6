using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>Opens a sub-panel over the menu and locks the menu's own buttons until it closes.</summary>
public sealed class sub_menu_on : Component
{
    public SceneObject? sub;
    public SceneObject[] panel = [];
    public SceneObject? first;

    public void Onclick()
    {
        MenuParts.Sound("menu_open");
        sub!.SetActive(true);
        MenuParts.SetInteractable(panel, false);
        UiEvents.Of(Engine).Select(first);
    }
}
