using Hoshimori.Game.Core.State;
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
            (s.GetComponent<save_load_slot>() ?? throw new InvalidOperationException($"{s} has no save_load_slot")).load_data_button();
            UiEvents.Of(Engine).Select(first);
        }
    }
}
