using Hoshimori.Host.Animation;
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Host.Graphics;

/// <summary>Where animators find their figures by name.</summary>
public interface IFigureSource
{
    /// <summary>The figure called <paramref name="name"/>, or null after logging why not.</summary>
    FigureDefinition? Find(string name);
}

/// <summary>Figures read from <c>figures/&lt;name&gt;.yaml</c> under the resources root, each once.</summary>
public sealed class FigureFiles(string resourcesRoot) : IFigureSource
{
    readonly Dictionary<string, FigureDefinition?> loaded = new(StringComparer.Ordinal);

    public FigureDefinition? Find(string name)
    {
        if (loaded.TryGetValue(name, out var figure))
            return figure;
        var path = Path.Combine(resourcesRoot, "figures", name + ".yaml");
        try
        {
            figure = File.Exists(path)
                ? FigureDefinition.Load(path, Path.Combine(resourcesRoot, "pictures"))
                : null;
            if (figure == null)
                Log.Error($"there is no figure '{name}'");
        }
        catch (FigureFormatException e)
        {
            Log.Error(e.Message);
        }
        // A broken figure is reported once, not on every frame that shows it.
        loaded[name] = figure;
        return figure;
    }
}
