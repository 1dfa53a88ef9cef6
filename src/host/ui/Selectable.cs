using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

/// <summary>How the arrow keys leave a selectable.</summary>
public enum NavigationMode
{
    /// <summary>To the nearest selectable in the key's direction.</summary>
    Automatic,
    Horizontal,
    Vertical,

    /// <summary>To the neighbours named in the scene, and nowhere else.</summary>
    Explicit,
    None,
}

/// <summary>
/// A control the pointer can press and the keys can select. Its state tints its image: hovered,
/// pressed, selected or disabled. The pad's buttons bind their press and release; a button adds a click.
/// </summary>
public class Selectable : Component
{
    public bool Interactable = true;

    /// <summary>False keeps this control out of the key selection: neither keys, clicks nor code select it.</summary>
    public bool TakesKeySelection = true;

    public NavigationMode Navigation;
    public SceneObject? SelectOnUp;
    public SceneObject? SelectOnDown;
    public SceneObject? SelectOnLeft;
    public SceneObject? SelectOnRight;

    /// <summary>The image tinted by the state; the one on this object when not set.</summary>
    public UiImage? TargetImage;

    public RgbaColor NormalColor = RgbaColor.White;
    public RgbaColor HighlightedColor = new(0.92f, 0.9f, 0.84f, 1);
    public RgbaColor PressedColor = new(0.75f, 0.72f, 0.66f, 1);
    public RgbaColor SelectedColor = new(0.92f, 0.9f, 0.84f, 1);
    public RgbaColor DisabledColor = new(0.75f, 0.75f, 0.75f, 0.5f);

    public EventBinding onPress = new();
    public EventBinding onRelease = new();

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }
    public bool IsSelected { get; internal set; }

    /// <summary>Active, enabled and interactable: it takes presses and the selection now.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && Owner.Present;

    internal bool CanTakeKeySelection => TakesKeySelection && IsInteractable && Navigation != NavigationMode.None;

    public RgbaColor StateColor =>
        !IsInteractable ? DisabledColor
        : IsPressed ? PressedColor
        : IsHovered ? HighlightedColor
        : IsSelected ? SelectedColor
        : NormalColor;

    internal UiImage? Image => TargetImage ?? GetComponent<UiImage>();

    /// <summary>Makes this the selected control, unless it keeps out of the key selection.</summary>
    public void Select() => UiEvents.Of(Engine).Select(Owner);
}
