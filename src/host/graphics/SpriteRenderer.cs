using System.Numerics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Graphics;

public enum SpriteFacing
{
    /// <summary>Upright to the camera when on the planet, else as the transform turns it.</summary>
    Auto,

    /// <summary>Faces the camera, its up the camera's up, whatever its object's rotation.</summary>
    Upright,

    /// <summary>Lies in its object's x-y plane, seen from -z.</summary>
    Transform,
}

/// <summary>
/// A picture on a quad, or a cut-out figure when the object has an <see cref="Animator"/>. Shown
/// while enabled. On the planet it stands upright toward the camera with its feet at its position,
/// and the planet hides it past the horizon.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public const float PixelsPerUnit = 100;

    [Picture]
    public string? Picture;

    /// <summary>World units; zero takes the picture's own size at 100 pixels a unit.</summary>
    public Vector2 Size;

    /// <summary>Multiplied into the picture or into every part of the figure, alpha too.</summary>
    public RgbaColor Color = RgbaColor.White;

    public bool FlipX;
    public bool FlipY;

    /// <summary>The point of the picture at the object's position, in 0..1 from its top left: the feet by default.</summary>
    public Vector2 Pivot = new(0.5f, 1);

    /// <summary>World units toward the camera when ordering, to lift a thing in front of its neighbour.</summary>
    public float SortOffset;

    public SpriteFacing Facing = SpriteFacing.Auto;

    /// <summary>The drawn size in world units, before the object's scale.</summary>
    public Vector2 DrawnSize
    {
        get
        {
            if (Size.X > 0 && Size.Y > 0)
                return Size;
            var pictures = Engine.Pictures;
            if (Picture == null || pictures == null || !pictures.Exists(Picture))
                return Vector2.One;
            return pictures.Size(Picture) / PixelsPerUnit;
        }
    }

    /// <summary>Maps the picture's unit square (0..1, y down) into the sprite's frame (origin at its position, y up).</summary>
    internal Matrix3x2 PictureFrame()
    {
        var size = DrawnSize;
        return new Matrix3x2(size.X, 0, 0, -size.Y, -Pivot.X * size.X, Pivot.Y * size.Y);
    }
}
