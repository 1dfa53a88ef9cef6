using System.Globalization;

namespace Hoshimori.Game.Core.State;

/// <summary>
/// One save slot's record. The JSON members keep this declaration order, and the date its 12-hour
/// hour without a marker, so slots written by earlier builds read the same.
/// </summary>
public sealed class SaveData
{
    public const string DateFormat = "yyyy.MM.dd. hh.mm";

    public string[] frags_keys = [];
    public int[] frags_vals = [];
    public string[] items_keys = [];
    public int[] items_vals = [];
    public float[] pos = new float[3];
    public int story;
    public string date = "";

    /// <summary>A record sized to the story's tables, all empty: story 0.</summary>
    public static SaveData Fresh() => new()
    {
        frags_keys = new string[frag.frags.Count],
        frags_vals = new int[frag.frags.Count],
        items_keys = new string[frag.items.Count],
        items_vals = new int[frag.items.Count],
    };

    /// <summary>
    /// Why this record cannot be restored, or null when it can. A record is checked whole before any
    /// of it reaches the story, so a damaged one never half-replaces a game in progress.
    /// </summary>
    public string? Problem()
    {
        if (frags_keys is null || frags_vals is null || items_keys is null || items_vals is null || pos is null || date is null)
            return "a member is null";
        if (frags_keys.Length != frags_vals.Length || items_keys.Length != items_vals.Length)
            return "its keys and values differ in number";
        if (pos.Length != 3 || pos.Any(v => !float.IsFinite(v)))
            return "its planet orientation is not three numbers";
        if (story is < 0 or > 5)
            return $"story {story} is no chapter";
        // The label shows the date as it stands, so only a date this game wrote is taken.
        if (!DateTime.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            return $"its date \"{(date.Length > 40 ? date[..40] + "…" : date)}\" is not one this game writes";
        return KeysProblem(frags_keys, frag.FlagKeys, "flag") ?? KeysProblem(items_keys, frag.ItemKeys, "item");
    }

    static string? KeysProblem(string[] keys, string[] known, string kind)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var k in keys)
        {
            if (k is null || !known.Contains(k))
                return $"'{k}' is no {kind} of this game";
            if (!seen.Add(k))
                return $"the {kind} '{k}' is there twice";
        }
        return null;
    }
}
