using System.Numerics;

namespace Hoshimori.Host.Animation;

/// <summary>
/// A cut-out puppet read from a figure file: its drawing sets per facing and its keyframed states.
/// Immutable once loaded, so one definition serves every copy of the figure on screen.
/// </summary>
public sealed class FigureDefinition
{
    /// <summary>The state that every figure has: it hides the whole figure.</summary>
    public const string HiddenStateName = "toumei";

    internal FigureDefinition(string name, IReadOnlyDictionary<string, FigureView> views, IReadOnlyDictionary<string, FigureState> states)
    {
        Name = name;
        Views = views;
        States = states;
        MaxParts = views.Values.Max(v => v.Parts.Count);
    }

    /// <summary>The file name without its extension, such as "fox".</summary>
    public string Name { get; }

    public IReadOnlyDictionary<string, FigureView> Views { get; }

    public IReadOnlyDictionary<string, FigureState> States { get; }

    /// <summary>The most parts any view draws; the size a pose buffer needs.</summary>
    public int MaxParts { get; }

    public bool HasState(string name) => States.ContainsKey(name);

    /// <summary>The state called <paramref name="name"/>; an unknown state is a fault of the caller.</summary>
    public FigureState GetState(string name) =>
        States.TryGetValue(name, out var state)
            ? state
            : throw new KeyNotFoundException($"figure '{Name}' has no state '{name}'");

    /// <summary>Reads a figure file; pictures are checked under <paramref name="picturesRoot"/> (resources/pictures).</summary>
    public static FigureDefinition Load(string path, string picturesRoot) =>
        FigureReader.Read(File.ReadAllText(path), path, picture => File.Exists(Path.Combine(picturesRoot, picture)));

    /// <summary>Reads figure text. <paramref name="pictureExists"/> gets paths relative to resources/pictures.</summary>
    public static FigureDefinition Parse(string yaml, string fileName, Func<string, bool> pictureExists) =>
        FigureReader.Read(yaml, fileName, pictureExists);
}

/// <summary>One drawing set of a figure, for one facing.</summary>
public sealed class FigureView
{
    internal FigureView(string name, IReadOnlyList<FigurePart> parts)
    {
        Name = name;
        Parts = parts;
    }

    public string Name { get; }

    /// <summary>In drawing order, back to front.</summary>
    public IReadOnlyList<FigurePart> Parts { get; }

    /// <summary>Index of the part called <paramref name="name"/>, or -1.</summary>
    public int IndexOf(string name)
    {
        for (var i = 0; i < Parts.Count; i++)
        {
            if (Parts[i].Name == name)
                return i;
        }
        return -1;
    }
}

/// <summary>One picture hung on a pivot. Positions are in world units, y up.</summary>
public sealed class FigurePart
{
    internal FigurePart(string name, string? picture, int parent, Vector2 at, Vector2 size, Vector2 pivot, bool hidden)
    {
        Name = name;
        Picture = picture;
        Parent = parent;
        At = at;
        Size = size;
        Pivot = pivot;
        Hidden = hidden;
    }

    public string Name { get; }

    /// <summary>Relative to resources/pictures, such as "figures/fox/head_front.svg"; null for a joint, which draws nothing.</summary>
    public string? Picture { get; }

    /// <summary>Index of the parent part in the same view, or -1 for the figure's origin.</summary>
    public int Parent { get; }

    /// <summary>Where the pivot sits in the parent's frame.</summary>
    public Vector2 At { get; }

    /// <summary>Drawn size of the whole picture.</summary>
    public Vector2 Size { get; }

    /// <summary>The pivot as a fraction of the picture, from its top left, y down.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Hidden at rest: a prop that only some states show.</summary>
    public bool Hidden { get; }
}
