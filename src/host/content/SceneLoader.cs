using System.Reflection;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Content;

/// <summary>
/// Builds a scene's world from resources/scenes/&lt;name&gt;.yaml with the pieces it includes. Every
/// problem of one load is reported together in one <see cref="ContentException"/>, each with its
/// file and line.
/// </summary>
public sealed class SceneLoader
{
    readonly string root;
    readonly ComponentTypes types;
    readonly YamlFiles files;
    SceneIndex scenes;

    /// <param name="resourcesRoot">The resources folder.</param>
    /// <param name="assemblies">Where the components that scene files name live; the host's are always there.</param>
    public SceneLoader(string resourcesRoot, IEnumerable<Assembly> assemblies)
    {
        root = Path.GetFullPath(resourcesRoot);
        types = new ComponentTypes(assemblies);
        files = new YamlFiles(root);
        scenes = new SceneIndex(root);
    }

    /// <summary>
    /// Checks a story flag or item key that a [StoryKey] field gives; returns what is wrong, or null.
    /// The host does not know the story, so the game supplies this.
    /// </summary>
    public Func<StoryKeyUse, string?>? CheckStoryKey { get; set; }

    public IReadOnlyCollection<string> SceneNames => scenes.Names;

    /// <summary>For <see cref="Engine"/>: <c>new Engine(loader.Load)</c>.</summary>
    public World Load(Engine engine, string name)
    {
        if (scenes.Problem(name) != null)
            scenes = new SceneIndex(root);    // a scene may have been added since
        if (scenes.Problem(name) is { } missing)
            throw new ContentException(missing);

        var context = new LoadContext(root, types, scenes, CheckStoryKey);
        var file = scenes.File(name);
        var plans = new PlanReader(files, types, context.Errors).ReadFile(file, new Origin(file));
        var world = new World(engine, name);
        // Built even after errors in reading, so that an author sees every dangling reference at once too.
        new SceneBuilder(world, context).Build(plans);
        context.Errors.ThrowIfAny();
        return world;
    }
}
