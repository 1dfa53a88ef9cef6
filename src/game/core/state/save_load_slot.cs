using System.Text.Json;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.State;

/// <summary>Shows what this save slot holds, and continues the saved chapter from it.</summary>
public sealed class save_load_slot : Component
{
    public const string NoData = "no data";

    /// <summary>Said after the slot's name when what is stored there cannot be read.</summary>
    public const string Damaged = "damaged";

    /// <summary>Said after the slot's name when a save did not reach the disk.</summary>
    public const string NotSaved = "not saved";

    public string number = "";
    public UiInput? ev_sys;
    [NotInScene]
    public string key = "";
    public UiText? uiText;
    SaveData data = SaveData.Fresh();

    /// <summary>The scene each chapter continues in, by story number.</summary>
    static readonly string[] ChapterScenes = ["", "spring", "summer", "fall", "winter", "ending"];

    /// <summary>Reads the slot again and shows it; the load button uses what this read.</summary>
    public void load_data_button()
    {
        data = SaveData.Fresh();
        key = "data" + number;
        var stored = Read(out var damaged);
        if (stored == null)
        {
            data.story = 0;
            Label(damaged ? key + " " + Damaged : NoData);
            return;
        }
        data = stored;
        Label(key + " chap." + data.story + " " + data.date);
    }

    /// <summary>
    /// After a save that did not reach the disk the slot says so, until it is next shown; what it
    /// held before is still there.
    /// </summary>
    public void ShowNotSaved() => Label("data" + number + " " + NotSaved);

    /// <summary>The stored record if it is whole; a damaged one is logged and read as none.</summary>
    SaveData? Read(out bool damaged)
    {
        damaged = false;
        SaveData? stored;
        try
        {
            stored = StashUtils.GetObject<SaveData>(key);
        }
        catch (JsonException e)
        {
            Log.Warning($"{key} is not a save record, so it cannot be loaded: {e.Message}");
            damaged = true;
            return null;
        }
        var problem = stored?.Problem();
        if (problem != null)
        {
            Log.Warning($"{key} is damaged ({problem}), so it cannot be loaded");
            damaged = true;
            return null;
        }
        return stored;
    }

    void Label(string text)
    {
        if (uiText != null)
            uiText.Text = text;
    }

    public void load_data_game()
    {
        if (data.story == 0)
            return;
        var audio = SingletonFixture<AudioManager>.Instance;
        audio?.FadeOutBGM(AudioManager.BGM_FADE_SPEED_RATE_LOW);
        audio?.PlaySE("system_piano", 0);

        Array.Copy(data.pos, frag.pos, 3);
        frag.story = data.story;
        frag.frags = makeDic(data.frags_keys, data.frags_vals, frag.FlagKeys);
        frag.items = makeDic(data.items_keys, data.items_vals, frag.ItemKeys);
        // The menu may be open as the slot is chosen, and nothing of the old scene's modes may follow
        // the player into the chapter: it starts with a plain entry and the player free.
        istextfill.ClearEntryModes();

        Engine.LoadScene(ChapterScenes[data.story]);
        if (ev_sys != null)
            ev_sys.Enabled = false;
    }

    /// <summary>
    /// The saved keys in their saved order, then any key of the game's table the record lacks, at 0,
    /// so a record from before a key existed still loads whole.
    /// </summary>
    public static Dictionary<string, int> makeDic(string[] keys, int[] vals, IEnumerable<string> table)
    {
        var d = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < keys.Length; i++)
            d.Add(keys[i], vals[i]);
        foreach (var k in table)
            d.TryAdd(k, 0);
        return d;
    }
}
