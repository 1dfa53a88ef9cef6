using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Graphics;

/// <summary>
/// A picture lying on the ground: a field, a hole, a trail. On the planet it lies tangent to the
/// sphere at its position, its top toward the object's up; elsewhere it lies flat, top toward +z.
/// </summary>
public sealed class GroundPatch : Component
{
    [Picture]
    public string? Picture;

    /// <summary>Multiplied into the picture, alpha too.</summary>
    public RgbaColor Color = RgbaColor.White;

    /// <summary>World units, before the object's own scale.</summary>
    public System.Numerics.Vector2 Size = System.Numerics.Vector2.One;
}
