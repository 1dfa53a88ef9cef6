using System.Numerics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

public enum ImageType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the corners keep their size in picture pixels, the edges and middle stretch.</summary>
    Sliced,
}

/// <summary>
/// A picture or a flat colour over its object's rectangle; without a picture it is a fill, as the
/// curtain is. Shown while enabled. A component on the same object that implements
/// <see cref="IHitFilter"/> may refuse hits.
/// </summary>
public sealed class UiImage : Component
{
    [Picture] public string? Picture;
    public RgbaColor Color = RgbaColor.White;
    public ImageType Type;

    /// <summary>Nine-slice borders in picture pixels: left, top, right, bottom.</summary>
    public Vector4 Borders;

    /// <summary>Whether the pointer can hit this image.</summary>
    public bool RaycastTarget = true;

    /// <summary>Shown: enabled, on an active object.</summary>
    public bool Visible => IsActiveAndEnabled;

    /// <summary>
    /// Where a screen point falls in the picture, 0..1 with y down, following the nine-slice when
    /// the image is sliced; null outside the rectangle, or when the picture's size is unknown.
    /// </summary>
    public Vector2? PictureUvAt(Vector2 screenPoint)
    {
        if (!UiTree.TryPlace(Owner, out var p) || p.Fraction(screenPoint) is not { } f)
            return null;
        if (Type == ImageType.Simple || Borders == Vector4.Zero)
            return f;
        var pictures = Engine.Pictures;
        if (Picture == null || pictures == null || !pictures.Exists(Picture))
            return null;
        var size = pictures.Size(Picture);
        var local = f * p.Size;
        return new Vector2(
            SliceAxis(local.X, p.Size.X, size.X, Borders.X, Borders.Z),
            SliceAxis(local.Y, p.Size.Y, size.Y, Borders.Y, Borders.W));
    }

    /// <summary>The picture's alpha under a screen point; null outside it or when its pixels cannot be read.</summary>
    public float? AlphaAt(Vector2 screenPoint)
    {
        var pictures = Engine.Pictures;
        if (Picture == null || pictures == null || PictureUvAt(screenPoint) is not { } uv)
            return null;
        return pictures.AlphaAt(Picture, uv);
    }

    /// <summary>
    /// One axis of the nine-slice: the borders keep one reference pixel per picture pixel unless the
    /// rectangle is too small for both, when they shrink together; the middle stretches.
    /// </summary>
    internal static float SliceAxis(float at, float length, float pictureLength, float low, float high)
    {
        if (pictureLength <= 0)
            return 0;
        var k = low + high > length && low + high > 0 ? length / (low + high) : 1;
        float lowDrawn = low * k, highDrawn = high * k, px;
        if (at < lowDrawn)
            px = at / k;
        else if (at > length - highDrawn)
            px = pictureLength - (length - at) / k;
        else
        {
            var middle = length - lowDrawn - highDrawn;
            px = middle <= 0 ? low : low + (at - lowDrawn) / middle * (pictureLength - low - high);
        }
        return Math.Clamp(px / pictureLength, 0, 1);
    }

    /// <summary>The colour a button's state lays over this image; set by the button, white otherwise.</summary>
    internal RgbaColor StateTint = RgbaColor.White;

    internal bool IsHitAt(Vector2 screenPoint, in Placement placement)
    {
        if (placement.Fraction(screenPoint) == null)
            return false;
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IHitFilter filter && components[i].IsActiveAndEnabled && !Asks(filter, screenPoint))
                return false;
        return true;
    }

    // A filter that fails is logged and refuses nothing, so a broken mask cannot make its button dead.
    bool Asks(IHitFilter filter, Vector2 screenPoint)
    {
        try
        {
            return filter.IsHit(screenPoint, this);
        }
        catch (Exception e)
        {
            Diagnostics.Log.Fault(e, $"{filter}.IsHit");
            return true;
        }
    }
}
