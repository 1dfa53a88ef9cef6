using System.Numerics;
using System.Runtime.CompilerServices;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Graphics;

/// <summary>
/// How a mesh is painted: a main picture, a colour and the picture's scroll offset. Materials are
/// shared by name within a scene, so everything painted with one scrolls and swaps alike.
/// </summary>
public sealed class Material
{
    /// <summary>The only texture a material has.</summary>
    public const string MainTexture = "_MainTex";

    static readonly ConditionalWeakTable<World, Dictionary<string, Material>> shared = new();

    public Material(string name, string? mainPicture = null)
    {
        Name = name;
        MainPicture = mainPicture;
    }

    public string Name { get; }

    /// <summary>Resource path under resources/pictures; swapping it repaints everything that shares the material.</summary>
    public string? MainPicture { get; set; }

    public RgbaColor Color { get; set; } = RgbaColor.White;

    /// <summary>In 0..1 of the picture; the picture repeats, so any value wraps.</summary>
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>The scene's material of this name, made on first use.</summary>
    public static Material Shared(World world, string name, string? picture = null)
    {
        var byName = shared.GetOrCreateValue(world);
        if (!byName.TryGetValue(name, out var material))
            byName[name] = material = new Material(name, picture);
        else if (material.MainPicture == null)
            material.MainPicture = picture;
        return material;
    }

    public void SetTextureOffset(string property, Vector2 offset)
    {
        Check(property);
        MainTextureOffset = offset;
    }

    public void SetTexture(string property, string? picture)
    {
        Check(property);
        MainPicture = picture;
    }

    /// <summary>A copy of its own, for a renderer whose picture changes alone.</summary>
    public Material Copy() => new(Name, MainPicture) { Color = Color, MainTextureOffset = MainTextureOffset };

    void Check(string property)
    {
        if (property != MainTexture)
            throw new ArgumentException($"material '{Name}' has no texture '{property}'", nameof(property));
    }
}
