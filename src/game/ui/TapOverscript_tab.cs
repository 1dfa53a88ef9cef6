using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>A tab's focus handler: the pointer selects the tab, and selecting a tab clears the info panel.</summary>
public sealed class TapOverscript_tab : Component, IPointerEnterHandler, IPointerExitHandler, ISelectHandler
{
    public string thistex = "";
    public string thisname = "";
    public UiText? name;
    public UiText? infotex;

    public UiImage? image => GetComponent<UiImage>();

    public void OnPointerEnter()
    {
        // A tab locked behind an open panel does not take the selection from that panel.
        if (GetComponent<Selectable>() is { IsInteractable: false })
            return;
        var events = UiEvents.Of(Engine);
        events.ClearSelection();
        events.Select(Owner);
    }

    public void OnPointerExit()
    {
        if (image is { } own)
            own.Color = RgbaColor.White;
    }

    public void OnSelect()
    {
        name!.Text = "";
        infotex!.Text = "";
    }
}
