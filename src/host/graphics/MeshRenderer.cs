using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Graphics;

public enum MeshKind
{
    /// <summary>A flat quad, one unit square facing -z: skies, backdrops, floors.</summary>
    Quad,

    /// <summary>A sphere of diameter 1; the planet, scaled by its transform.</summary>
    Sphere,
}

/// <summary>
/// Draws a quad or a sphere with a material. The material is the scene's one of that name; a
/// renderer without a name has a material of its own.
/// </summary>
public sealed class MeshRenderer : Component
{
    public MeshKind Mesh = MeshKind.Quad;

    /// <summary>The shared material's name; empty for a material of this renderer's own.</summary>
    public string MaterialName = "";

    /// <summary>The material's picture, when nothing has given it one yet.</summary>
    [Picture]
    public string? Picture;

    /// <summary>Multiplied into the material's colour; its alpha fades one layer of a sky.</summary>
    public RgbaColor Color = RgbaColor.White;

    /// <summary>World units toward the camera when ordering; stacked layers at one depth keep file order.</summary>
    public float SortOffset;

    Material? material;
    bool ownMaterial;

    /// <summary>The material as shared with every renderer of its name.</summary>
    public Material SharedMaterial
    {
        get => material ??= MaterialName.Length > 0
            ? Graphics.Material.Shared(World, MaterialName, Picture)
            : new Material(Owner.Transform.Path, Picture);
        set
        {
            material = value;
            ownMaterial = false;
        }
    }

    /// <summary>This renderer's own material: on first use a copy of the shared one, so changing it changes only this renderer.</summary>
    public Material Material
    {
        get
        {
            if (!ownMaterial)
            {
                material = SharedMaterial.Copy();
                ownMaterial = true;
            }
            return material!;
        }
    }

    public bool IsPlanet => Mesh == MeshKind.Sphere;
}
