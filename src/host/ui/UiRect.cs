using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

/// <summary>
/// The rectangle of a UI object inside its parent's, in reference pixels with y down. The anchors
/// pick a point or a span of the parent's rectangle (0..1); the pivot is the point of this rectangle
/// that the anchored position places. The anchored position is the transform's local x and y, its
/// scale the transform's local scale, and a turn about z turns it counter-clockwise on screen.
/// An object in a canvas without a rectangle takes its parent's.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>What the rectangle adds to the span of its anchors; its size when the anchors meet.</summary>
    public Vector2 SizeDelta = new(100, 100);

    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle's size as drawn (before scale); setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => TryGetParentPlacement(out var p) ? SizeIn(p.Size) : SizeDelta;
        set => SizeDelta = TryGetParentPlacement(out var p) ? value - (AnchorMax - AnchorMin) * p.Size : value;
    }

    /// <summary>Places the rectangle so that its pivot lands on a screen point, as a bubble over its speaker.</summary>
    public void SetScreenPosition(Vector2 screenPoint)
    {
        if (!TryGetParentPlacement(out var parent) || !parent.ScreenToLocal(screenPoint, out var local))
            return;
        AnchoredPosition = local - AnchorPoint(parent);
    }

    public Vector2 ScreenPosition => TryGetPlacement(out var p) ? Vector2.Transform(Vector2.Zero, p.LocalToScreen) : default;

    /// <summary>Converts a screen point to this rectangle's local space, whose origin is the pivot.</summary>
    public bool ScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        if (TryGetPlacement(out var p))
            return p.ScreenToLocal(screenPoint, out local);
        local = default;
        return false;
    }

    public bool TryGetPlacement(out Placement placement) => UiTree.TryPlace(Owner, out placement);

    bool TryGetParentPlacement(out Placement placement)
    {
        var parent = Transform.Parent;
        if (Owner.GetComponent<Canvas>() != null || parent == null)
        {
            placement = default;
            return false;
        }
        return UiTree.TryPlace(parent.Owner, out placement);
    }

    Vector2 SizeIn(Vector2 parentSize) => (AnchorMax - AnchorMin) * parentSize + SizeDelta;

    Vector2 AnchorPoint(in Placement parent) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    internal Placement PlaceIn(in Placement parent)
    {
        var size = SizeIn(parent.Size);
        var at = AnchorPoint(parent) + AnchoredPosition;
        var scale = Transform.LocalScale;
        // Screen y points down, so a counter-clockwise turn is a negative angle here.
        var turn = Vector3.Transform(Vector3.UnitX, Transform.LocalRotation);
        var angle = MathF.Atan2(turn.Y, turn.X);
        var toParent = Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(-angle)
            * Matrix3x2.CreateTranslation(at);
        return new Placement(-Pivot * size, size, toParent * parent.LocalToScreen);
    }
}
