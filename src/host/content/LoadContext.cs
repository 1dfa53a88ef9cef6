using System.Reflection;
using Hoshimori.Host.Scene;
using YamlDotNet.Core;

namespace Hoshimori.Host.Content;

/// <summary>A story flag or item key written in a scene file, for the game to check.</summary>
public sealed record StoryKeyUse(string Kind, string Value, string File, long Line);

/// <summary>What one load checks names against, and where it gathers its errors.</summary>
sealed class LoadContext(string root, ComponentTypes types, SceneIndex scenes, Func<StoryKeyUse, string?>? storyKeys)
{
    public ErrorList Errors { get; } = new();
    public ComponentTypes Types { get; } = types;

    /// <summary>Checks a name that a marked field gives for a file: a picture, clip, scene, figure or story key.</summary>
    public string? CheckName(FieldInfo field, string value, Origin origin, Mark mark)
    {
        if (value.Length == 0)
            return null;    // unset
        if (field.GetCustomAttribute<PictureAttribute>() != null)
            return FileUnder("pictures", value) ? null : $"no picture '{value}' in pictures/";
        if (field.GetCustomAttribute<ClipAttribute>() is { } clip)
            return IsPlainName(value) && FileUnder($"Audio/{clip.Folder}", value + ".ogg") ? null : $"no clip '{value}' (Audio/{clip.Folder}/{value}.ogg)";
        if (field.GetCustomAttribute<FigureAttribute>() != null)
            return IsPlainName(value) && FileUnder("figures", value + ".yaml") ? null : $"no figure '{value}' (figures/{value}.yaml)";
        if (field.GetCustomAttribute<SceneNameAttribute>() != null)
            return scenes.Problem(value);
        if (field.GetCustomAttribute<StoryKeyAttribute>() is { } key && storyKeys != null)
            return storyKeys(new StoryKeyUse(key.Kind, value, origin.File, mark.Line));
        return null;
    }

    static bool IsPlainName(string name) => !name.Contains('/') && !name.Contains('\\') && name != ".." && name != ".";

    /// <summary>Whether the file exists inside the folder; a path climbing out of it never does.</summary>
    bool FileUnder(string folder, string relative)
    {
        var dir = Path.GetFullPath(Path.Combine(root, folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine(dir, relative));
        return full.StartsWith(dir, StringComparison.Ordinal) && File.Exists(full);
    }
}

/// <summary>The scene files under scenes/, by name; subfolders only sort them.</summary>
sealed class SceneIndex
{
    readonly Dictionary<string, List<string>> files = new(StringComparer.Ordinal);

    public SceneIndex(string root)
    {
        var dir = Path.Combine(root, "scenes");
        if (!Directory.Exists(dir))
            return;
        foreach (var path in Directory.EnumerateFiles(dir, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (!files.TryGetValue(name, out var list))
                files[name] = list = new List<string>();
            list.Add(Path.GetRelativePath(root, path).Replace('\\', '/'));
        }
    }

    public IReadOnlyCollection<string> Names => files.Keys;

    public string? Problem(string name) =>
        !files.TryGetValue(name, out var list) ? $"no scene '{name}' in scenes/"
        : list.Count > 1 ? $"scene name '{name}' is taken by more than one file: {string.Join(", ", list)}"
        : null;

    public string File(string name) => files[name][0];
}

/// <summary>Finds objects of the scene being built by path: from a root ("Canvas/Menu"), or relative ("../Menu").</summary>
sealed class SceneFinder(World world)
{
    List<SceneObject>? roots;

    public SceneObject? Find(string path, SceneObject from)
    {
        if (path is "." or ".." || path.StartsWith("./", StringComparison.Ordinal) || path.StartsWith("../", StringComparison.Ordinal))
        {
            Transform? here = from.Transform;
            foreach (var part in path.Split('/'))
            {
                here = part switch
                {
                    "." or "" => here,
                    ".." => here.Parent,
                    _ => here.Find(part),
                };
                if (here == null)
                    return null;
            }
            return here.Owner;
        }
        roots ??= world.Objects.Where(o => o.Transform.Parent == null).ToList();
        var slash = path.IndexOf('/');
        var root = roots.Find(o => o.Name == (slash < 0 ? path : path[..slash]));
        return root == null || slash < 0 ? root : root.Transform.Find(path[(slash + 1)..])?.Owner;
    }
}
