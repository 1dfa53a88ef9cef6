using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>An item slot's focus handler: once the slot is selected, by pointer or keys, the info panel shows its item.</summary>
public sealed class TapOverscript : Component, IPointerEnterHandler, IPointerExitHandler, ISelectHandler
{
    public UiText? tex;
    public UiText? name;
    public string thistex = "";
    public string thisname = "";

    public UiImage? image => GetComponent<UiImage>();

    public void OnPointerEnter() { }
    public void OnPointerExit() { }

    public void OnSelect()
    {
        var events = UiEvents.Of(Engine);
        if (events.Selected != Owner)
            events.Select(Owner);
        var data = MenuParts.Need<button_data>(Owner);
        name!.Text = data.info_name;
        tex!.Text = data.info;
    }
}
