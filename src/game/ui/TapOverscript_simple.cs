using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>
/// A menu button's focus handler: the pointer resting on it selects it, so the pointer and the keys
/// never light two buttons at once, and parks key navigation on an axis without keys, so the keys
/// cannot pull the selection from under the pointer.
/// </summary>
public sealed class TapOverscript_simple : Component, IPointerEnterHandler, IPointerExitHandler, ISelectHandler
{
    /// <summary>The scene's UI input; the scene's own is used when this is not set.</summary>
    public UiInput? sim;

    public UiImage? image => GetComponent<UiImage>();

    public void OnPointerEnter()
    {
        // A button locked behind an open panel does not take the selection from that panel.
        if (GetComponent<Selectable>() is { IsInteractable: false })
            return;
        var events = UiEvents.Of(Engine);
        events.ClearSelection();
        events.Select(Owner);
        SetAxes("SUB", "SUB");
    }

    public void OnPointerExit()
    {
        SetAxes("Horizontal", "Vertical");
        if (image is { } own)
            own.Color = RgbaColor.White;
    }

    public void OnSelect() { }

    // A button put away under the pointer hears no exit: the keys are given back all the same.
    public override void OnDisable() => SetAxes("Horizontal", "Vertical");

    void SetAxes(string horizontal, string vertical)
    {
        if (sim != null)
        {
            sim.HorizontalAxis = horizontal;
            sim.VerticalAxis = vertical;
            return;
        }
        var events = UiEvents.Of(Engine);
        events.HorizontalAxis = horizontal;
        events.VerticalAxis = vertical;
    }
}
