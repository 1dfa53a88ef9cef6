using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>Opens the load panel, with every save slot showing its label afresh.</summary>
public sealed class load_slot : Component
{
    public SceneObject[] slots = [];
    public SceneObject? slot;
    public SceneObject[] panel = [];
    public SceneObject? first;

    public void Onclick()
    {
        MenuParts.Sound("menu_open");
        slot!.SetActive(true);
        foreach (var s in slots)
        {
            MenuParts.SetInteractable(panel, false);
            Neighbours.RefreshSlotLabel(s);
            UiEvents.Of(Engine).Select(first);
        }
    }
}
