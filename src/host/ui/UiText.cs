using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

/// <summary>
/// A text label laid out in its object's rectangle; shown while enabled. The window does the layout,
/// wrapping and shrinking, from the style given here.
/// </summary>
public sealed class UiText : Component
{
    // A label's words may be written in the scene, as buttons and prompts are.
    [Field] string text = "";
    string? reserved;

    public RgbaColor Color = RgbaColor.White;
    public float FontSize = 32;
    public TextAlign Align = TextAlign.TopLeft;
    public bool Wrap = true;
    public bool ShrinkToFit;

    /// <summary>Labels let the pointer through unless asked to catch it.</summary>
    public bool RaycastTarget;

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            if (reserved != null && !reserved.StartsWith(text, StringComparison.Ordinal))
                reserved = null;
        }
    }

    /// <summary>
    /// Lays the label out as this whole line from now on, showing only as much of it as the text
    /// holds, so a line being typed out never re-flows. Setting a text that is not a beginning of the
    /// line drops the reservation.
    /// </summary>
    public void Reserve(string fullLine) => reserved = fullLine ?? "";

    /// <summary>What is laid out, and how many of its characters show (-1 for all).</summary>
    internal (string layout, int visible) Layout =>
        reserved != null && reserved.StartsWith(text, StringComparison.Ordinal) ? (reserved, text.Length) : (text, -1);
}
