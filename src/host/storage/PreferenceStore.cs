using System.Globalization;

namespace Hoshimori.Host.Storage;

/// <summary>
/// Strings and floats by key, kept in memory and written to one file by <see cref="Save"/>.
/// A key holds either a string or a float; setting one kind replaces the other.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    readonly Dictionary<string, string> strings;
    readonly Dictionary<string, float> floats;

    /// <summary>The store in this user's data folder.</summary>
    public PreferenceStore()
        : this(DataFolder.ForCurrentUser())
    {
    }

    /// <summary>The store in <paramref name="folder"/>, which need not exist yet.</summary>
    public PreferenceStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        (strings, floats) = PreferenceLoader.Load(Folder);
    }

    public string Folder { get; }

    public string FilePath => Path.Combine(Folder, FileName);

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
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        strings.Remove(key);
        floats[key] = value;
    }

    /// <summary>
    /// Writes every preference. The file on disk is at each instant either the previous complete
    /// save or this one, and the previous one is kept as the backup.
    /// </summary>
    public SaveResult Save()
    {
        byte[] text;
        try
        {
            text = PreferenceFile.Write(strings, floats);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            // A text that is not valid UTF-16 cannot be written as JSON without changing it.
            return SaveResult.Failure($"preferences could not be encoded: {e.Message}");
        }
        return AtomicFile.Write(FilePath, text);
    }

    internal static string DamagedName(DateTime utc) =>
        FileName + ".damaged-" + utc.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
}
