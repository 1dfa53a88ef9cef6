using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Host.Audio;

public enum ClipFolder
{
    Bgm,
    Se,
}

/// <summary>A sound file: its name as scripts ask for it, where it lies and how long it plays.</summary>
public sealed record Clip(string Name, ClipFolder Folder, string Path, double? Length);

/// <summary>
/// The sound clips under the resources root, <c>Audio/BGM/&lt;name&gt;.ogg</c> and
/// <c>Audio/SE/&lt;name&gt;.ogg</c>. The files are listed once, so a name matches exactly, in its
/// case too, on every system, even where the file system ignores case.
/// </summary>
public sealed class ClipCatalog
{
    const string Extension = ".ogg";

    readonly Dictionary<string, Clip> music;
    readonly Dictionary<string, Clip> effects;

    public ClipCatalog(string resourcesRoot)
    {
        music = List(resourcesRoot, ClipFolder.Bgm);
        effects = List(resourcesRoot, ClipFolder.Se);
    }

    /// <summary>The clip of that exact name in that folder, or null.</summary>
    public Clip? Find(ClipFolder folder, string name) =>
        Clips(folder).TryGetValue(name, out var clip) ? clip : null;

    /// <summary>Every clip of a folder, ordered by name.</summary>
    public IEnumerable<Clip> All(ClipFolder folder) =>
        Clips(folder).Values.OrderBy(c => c.Name, StringComparer.Ordinal);

    Dictionary<string, Clip> Clips(ClipFolder folder) => folder == ClipFolder.Bgm ? music : effects;

    public static string FolderName(ClipFolder folder) => folder == ClipFolder.Bgm ? "BGM" : "SE";

    static Dictionary<string, Clip> List(string root, ClipFolder folder)
    {
        var clips = new Dictionary<string, Clip>(StringComparer.Ordinal);
        var directory = Path.Combine(root, "Audio", FolderName(folder));
        if (!Directory.Exists(directory))
            return clips;
        foreach (var path in Directory.EnumerateFiles(directory))
        {
            var file = Path.GetFileName(path);
            if (!file.EndsWith(Extension, StringComparison.Ordinal) || file.Length == Extension.Length)
                continue;
            var name = file[..^Extension.Length];
            var length = OggInfo.Length(path);
            if (length is null)
                Log.Warning($"Audio/{FolderName(folder)}/{file} is not a readable Ogg Vorbis file");
            clips[name] = new Clip(name, folder, Path.GetFullPath(path), length);
        }
        return clips;
    }
}
