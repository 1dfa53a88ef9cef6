using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Host.Storage;

/// <summary>
/// Reads the preference file at start. A damaged file is never thrown away: it is moved aside
/// under a new name for whoever wants to look at it, and the backup of the save before it is used.
/// </summary>
static class PreferenceLoader
{
    enum Outcome
    {
        Read,
        Missing,
        Unreadable,
        Damaged,
    }

    /// <param name="damaged">Set when the file itself could not be used because it was damaged.</param>
    public static (Dictionary<string, string>, Dictionary<string, float>) Load(string folder, out bool damaged)
    {
        var path = Path.Combine(folder, PreferenceStore.FileName);
        var outcome = TryRead(path, out var strings, out var floats, out var problem);
        damaged = outcome == Outcome.Damaged;
        if (outcome == Outcome.Read)
            return (strings, floats);
        if (outcome == Outcome.Damaged)
            SetAside(path, problem);
        else if (outcome == Outcome.Unreadable)
            Log.Warning($"preferences: cannot read {path}: {problem}");

        var backup = AtomicFile.BackupPath(path);
        var fromBackup = TryRead(backup, out strings, out floats, out problem);
        if (fromBackup == Outcome.Read)
        {
            Log.Info($"preferences: using the previous save, {backup}");
            return (strings, floats);
        }
        if (fromBackup is Outcome.Damaged or Outcome.Unreadable)
            Log.Warning($"preferences: the backup {backup} cannot be used either ({problem}); starting empty");
        return (new(StringComparer.Ordinal), new(StringComparer.Ordinal));
    }

    static Outcome TryRead(string path, out Dictionary<string, string> strings, out Dictionary<string, float> floats, out string problem)
    {
        strings = new(StringComparer.Ordinal);
        floats = new(StringComparer.Ordinal);
        byte[] text;
        try
        {
            if (!File.Exists(path))
            {
                problem = "";
                return Outcome.Missing;
            }
            text = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return Outcome.Unreadable;
        }
        return PreferenceFile.TryRead(text, out strings, out floats, out problem) ? Outcome.Read : Outcome.Damaged;
    }

    static void SetAside(string path, string problem)
    {
        var folder = Path.GetDirectoryName(path)!;
        var name = PreferenceStore.DamagedName(DateTime.UtcNow);
        // Two damaged files within one second must not overwrite each other.
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var aside = Path.Combine(folder, attempt == 0 ? name : $"{name}-{attempt}");
            try
            {
                if (File.Exists(aside) || Directory.Exists(aside))
                    continue;
                File.Move(path, aside, overwrite: false);
                Log.Warning($"preferences: {path} was damaged ({problem}); set aside as {Path.GetFileName(aside)}");
                return;
            }
            catch (IOException) when (File.Exists(aside))
            {
                // Someone took the name between the check and the move: try the next one.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"preferences: {path} was damaged ({problem}) and could not be set aside: {e.Message}");
                return;
            }
        }
        Log.Warning($"preferences: {path} was damaged ({problem}) and no free name was found to set it aside");
    }
}
