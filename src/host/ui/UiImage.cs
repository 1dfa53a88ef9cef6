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
/// curtain is. Shown while enabled.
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

    /// <summary>The colour a button's state lays over this image; set by the button, white otherwise.</summary>
    internal RgbaColor StateTint = RgbaColor.White;
}
