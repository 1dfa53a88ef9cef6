using System.Globalization;

namespace Hoshimori.Host.Storage;

/// <summary>
/// Strings and floats by key, kept in memory and written to one file by <see cref="Save"/>.
/// A key holds either a string or a float; setting one kind replaces the other. Another copy of the
/// game may share the file: a save writes only the keys this copy changed, over what the file holds
/// at that moment and under a lock, and <see cref="Reload"/> takes in what the other copy wrote.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    /// <summary>How long a save waits for another copy of the game to finish its own.</summary>
    static readonly TimeSpan LockWait = TimeSpan.FromSeconds(3);

    Dictionary<string, string> strings;
    Dictionary<string, float> floats;

    // The keys set since the file was last read or written, which a save or a reload keeps.
    readonly HashSet<string> changed = new(StringComparer.Ordinal);

    // The file as last read or written, to which a change that did not reach it goes back.
    Dictionary<string, string> fileStrings;
    Dictionary<string, float> fileFloats;

    bool damagedAtLaunch;

    /// <summary>The store in this user's data folder.</summary>
    public PreferenceStore()
        : this(DataFolder.ForCurrentUser())
    {
    }

    /// <summary>The store in <paramref name="folder"/>, which need not exist yet.</summary>
    public PreferenceStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        (fileStrings, fileFloats) = PreferenceLoader.Load(Folder, out damagedAtLaunch);
        strings = new(fileStrings, StringComparer.Ordinal);
        floats = new(fileFloats, StringComparer.Ordinal);
    }

    public string Folder { get; }

    public string FilePath => Path.Combine(Folder, FileName);

    /// <summary>
    /// True once, the first time it is asked, when the file was damaged as the game started (it was
    /// set aside, and the previous save or nothing read instead), so the player can be told once.
    /// </summary>
    public bool TakeDamagedAtLaunch()
    {
        var was = damagedAtLaunch;
        damagedAtLaunch = false;
        return was;
    }

    public bool HasKey(string key) => strings.ContainsKey(key) || floats.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") =>
        strings.TryGetValue(key, out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        floats.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        floats.Remove(key);
        strings[key] = value;
        changed.Add(key);
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        strings.Remove(key);
        floats[key] = value;
        changed.Add(key);
    }

    /// <summary>Takes back this copy's unsaved change to a key: it holds what the file held again.</summary>
    public void Revert(string key)
    {
        changed.Remove(key);
        CopyKey(key, fileStrings, fileFloats, strings, floats);
    }

    /// <summary>Reads the file again: every key holds what the file holds now, but for this copy's unsaved changes.</summary>
    public void Reload()
    {
        (fileStrings, fileFloats) = PreferenceLoader.Load(Folder, out _);
        strings = Overlaid(fileStrings, fileFloats, out floats);
    }

    /// <summary>
    /// Writes this copy's changes over what the file holds now. The file on disk is at each instant
    /// either the previous complete save or this one, and the previous one is kept as the backup.
    /// </summary>
    public SaveResult Save()
    {
        using var turn = FileTurn.Take(Path.Combine(Folder, FileName + ".lock"), LockWait, out var refused);
        if (turn == null)
            return SaveResult.Failure($"could not save into {Folder}: {refused}");
        var (onDisk, onDiskFloats) = PreferenceLoader.Load(Folder, out _);
        var merged = Overlaid(onDisk, onDiskFloats, out var mergedFloats);
        byte[] text;
        try
        {
            text = PreferenceFile.Write(merged, mergedFloats);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // A text that is not valid UTF-16 cannot be written as JSON without changing it.
            return SaveResult.Failure($"preferences could not be encoded: {e.Message}");
        }
        var result = AtomicFile.Write(FilePath, text);
        if (result.Succeeded)
        {
            (fileStrings, fileFloats) = (merged, mergedFloats);
            strings = new(merged, StringComparer.Ordinal);
            floats = new(mergedFloats, StringComparer.Ordinal);
            changed.Clear();
        }
        return result;
    }

    /// <summary>The file's keys with this copy's changes over them.</summary>
    Dictionary<string, string> Overlaid(Dictionary<string, string> file, Dictionary<string, float> fileFloatValues, out Dictionary<string, float> withFloats)
    {
        var s = new Dictionary<string, string>(file, StringComparer.Ordinal);
        var f = new Dictionary<string, float>(fileFloatValues, StringComparer.Ordinal);
        foreach (var key in changed)
            CopyKey(key, strings, floats, s, f);
        withFloats = f;
        return s;
    }

    /// <summary>Gives a key in the second pair of maps what it holds in the first, string, float or nothing.</summary>
    static void CopyKey(string key, Dictionary<string, string> fromStrings, Dictionary<string, float> fromFloats,
        Dictionary<string, string> toStrings, Dictionary<string, float> toFloats)
    {
        toStrings.Remove(key);
        toFloats.Remove(key);
        if (fromStrings.TryGetValue(key, out var text))
            toStrings[key] = text;
        else if (fromFloats.TryGetValue(key, out var number))
            toFloats[key] = number;
    }

    internal static string DamagedName(DateTime utc) =>
        FileName + ".damaged-" + utc.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
}
