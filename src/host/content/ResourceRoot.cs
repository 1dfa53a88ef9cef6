namespace Hoshimori.Host.Content;

/// <summary>Finds the game's resources folder: beside the executable, or in a folder above it.</summary>
public static class ResourceRoot
{
    public const string FolderName = "resources";

    /// <summary>The full path of the nearest resources folder at or above <paramref name="start"/>, or null.</summary>
    public static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(Path.GetFullPath(start)); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }
        return null;
    }

    /// <summary>The resources folder for the running program; an error says where it looked.</summary>
    public static string FindForExecutable()
    {
        var start = AppContext.BaseDirectory;
        return Find(start) ?? throw new ContentException($"no {FolderName} folder beside or above {start}");
    }
}
