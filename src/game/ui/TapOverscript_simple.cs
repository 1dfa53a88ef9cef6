using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>
/// A menu button's focus handler: the pointer resting on it selects it, and parks key navigation
/// on an axis without keys, so the keys cannot pull the selection from under the pointer.
/// </summary>
public sealed class TapOverscript_simple : Component, IPointerEnterHandler, IPointerExitHandler, ISelectHandler
{
    /// <summary>The scene's UI input; the scene's own is used when this is not set.</summary>
    public UiInput? sim;

    public UiImage? image => GetComponent<UiImage>();

    public void OnPointerEnter()
    {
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
