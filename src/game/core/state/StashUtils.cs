using System.Text.Json;
using Hoshimori.Host.Storage;

namespace Hoshimori.Game.Core.State;

/// <summary>Records kept as JSON text in the preference store, one per key.</summary>
public static class StashUtils
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>
    /// Stores the record's public fields, in declaration order, under <paramref name="key"/> and writes
    /// the store to disk. The result says whether it got there: only then is the record kept.
    /// </summary>
    public static SaveResult SetObject<T>(string key, T obj)
    {
        var store = GameServices.Preferences;
        store.SetString(key, JsonSerializer.Serialize(obj, Json));
        var result = store.Save();
        // What the labels read must be what the disk holds, so a failed write takes its text back.
        if (!result.Succeeded)
            store.Revert(key);
        return result;
    }

    /// <summary>
    /// The record under <paramref name="key"/>, as the save file holds it now (another copy of the game
    /// may have saved since); null when there is none. Text that is not a record throws <see cref="JsonException"/>.
    /// </summary>
    public static T? GetObject<T>(string key) where T : class
    {
        var store = GameServices.Preferences;
        store.Reload();
        var text = store.GetString(key);
        return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Json);
    }
}
