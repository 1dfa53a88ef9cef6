using Hoshimori.Host.Render;

namespace Hoshimori.Host.Ui;

/// <summary>
/// The root of a UI tree: its rectangle is the whole reference frame, 1440 × 810 pixels with y down.
/// Canvases draw above the world, lower sort orders first; within one, parents draw before their
/// children and siblings in sibling order, so the last sibling is on top.
/// </summary>
public sealed class Canvas : Scene.Component
{
    public int SortOrder;

    public static readonly System.Numerics.Vector2 Size = new(DrawList.ReferenceWidth, DrawList.ReferenceHeight);
}
