namespace Hoshimori.Host.Storage;

/// <summary>Where each system keeps a user's application data.</summary>
public static class DataFolder
{
    /// <summary>This user's folder for the game on this system.</summary>
    public static string ForCurrentUser()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Hoshimori");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", "Hoshimori");
        return ForLinux(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), home);
    }

    /// <summary>
    /// The XDG rule: a relative or empty <c>XDG_DATA_HOME</c> is to be ignored, since it would
    /// move the saves with the working directory.
    /// </summary>
    public static string ForLinux(string? xdgDataHome, string home)
    {
        var root = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "hoshimori");
    }
}
