/*
 * Follows a save slot from writing its record, through its label, to loading it back, with good,
 * failing and damaged data. A slot object carries save, which writes the state held in frag to
 * GameServices.Preferences under data1 or data2, and save_load_slot, which reads it. Save(),
 * Refresh() and Load() call those scripts directly: Refresh() redraws the label from the store,
 * and Load() puts the record into frag and changes the scene. Results are checked on the label,
 * the effect sounds, the log and a second PreferenceStore opened on the same folder. Most tests
 * need sox for their clips; the damaged-slot theory runs without sound.
 */
using System.Text.Json;
using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Storage;
using Hoshimori.Host.Ui;
using Hoshimori.Tests.Audio;

namespace Hoshimori.Tests.Game.State;

public class SaveSlotTests
{
    /// <summary>
    /// Both slots name Planet as their sphere, and its rotation is what a save puts in frag.pos.
    /// The UiInput starts enabled so that a load can be seen to switch it off.
    /// </summary>
    const string Chapter = """
        objects:
        """ + "\n" + Sounds.Service + """

          - name: EventSystem
            components: [UiInput]
          - name: Planet
            rotation: [10, 20, 30]
          - name: Slot1
            components:
              - UiText
              - save: { number: "1", sphere: Planet }
              - save_load_slot: { number: "1", ev_sys: EventSystem, uiText: . }
          - name: Slot2
            components:
              - UiText
              - save: { number: "2", sphere: Planet }
              - save_load_slot: { number: "2", ev_sys: EventSystem, uiText: . }
        """;

    /// <summary>
    /// The stage's clock reads this field through a lambda, so assigning it in a test moves the
    /// game's time. 19:05 is an hour that a twelve-hour label must show as 07.05.
    /// </summary>
    DateTime now = new(2026, 12, 30, 19, 5, 0);

    /// <summary>
    /// Story 1 loads spring and story 5 loads ending. The tests also save stories 2 to 4 on this
    /// stage but do not load them, so no scenes are given for those.
    /// </summary>
    GameStage Stage() =>
        new GameStage(Sounds.Clips(["spring"], ["ok", "system_piano"]), new GameClock(() => now),
            ("scenes/chapter.yaml", Chapter),
            ("scenes/spring.yaml", "objects:\n  - name: Spring\n"),
            ("scenes/ending.yaml", "objects:\n  - name: Ending\n")).Start("chapter");

    static string Label(GameStage stage, int slot) => stage.Get<UiText>("Slot" + slot).Text;

    static void Save(GameStage stage, int slot) => stage.Get<save>("Slot" + slot).save_data();

    static void Refresh(GameStage stage, int slot) => stage.Get<save_load_slot>("Slot" + slot).load_data_button();

    static void Load(GameStage stage, int slot) => stage.Get<save_load_slot>("Slot" + slot).load_data_game();

    [SoxFact]
    public void A_save_keeps_the_record_in_its_order_and_the_label_shows_a_twelve_hour_date()
    {
        using var stage = Stage();
        frag.story = 2;
        frag.frags["rose"] = 2;
        Save(stage, 1);

        Assert.Equal("data1 chap.2 2026.12.30. 07.05", Label(stage, 1));
        stage.Ticks(1);
        Assert.Equal(1, Sounds.EffectsPlaying(stage));
        using (var record = JsonDocument.Parse(GameServices.Preferences.GetString("data1")))
        {
            // The names are compared in sequence, so a reordered field fails as surely as a
            // missing one.
            Assert.Equal(["frags_keys", "frags_vals", "items_keys", "items_vals", "pos", "story", "date"],
                record.RootElement.EnumerateObject().Select(m => m.Name));
            Assert.Equal(frag.FlagKeys.Length, record.RootElement.GetProperty("frags_keys").GetArrayLength());
        }
        // Compares with the angles the transform reports, not with the 10, 20, 30 written in the
        // scene, so rounding inside the transform does not matter.
        var angles = stage.Object("Planet").Transform.EulerAngles;
        Assert.Equal([angles.X, angles.Y, angles.Z], frag.pos);

        // Twelve hours after the first save the label's time is again 07.05, as it carries no
        // morning or evening mark; the day is what shows the second save took place.
        now = new DateTime(2026, 12, 31, 7, 5, 0);
        Save(stage, 1);
        Assert.Equal("data1 chap.2 2026.12.31. 07.05", Label(stage, 1));
        // The write reached the disk: a store read afresh holds the new record.
        Assert.Contains("2026.12.31. 07.05", new PreferenceStore(stage.SaveFolder).GetString("data1"));
    }

    [SoxFact]
    public void A_save_that_does_not_reach_the_disk_is_not_confirmed_and_leaves_the_slot_as_it_was()
    {
        using var stage = Stage();
        frag.story = 1;
        Save(stage, 1);
        // The clips under SE last half a second, so after one second the first save's sound has
        // ended and a count of 0 below speaks for the second save alone.
        stage.Seconds(1);
        // A folder where the new file is first written stops the save, even for a user who may write anywhere.
        Directory.CreateDirectory(Path.Combine(stage.SaveFolder, "prefs.json.tmp", "inside"));

        using var log = Log.Capture();
        // Story 3 differs from the saved 1, so the label after Refresh() tells which record the
        // slot holds.
        frag.story = 3;
        Save(stage, 1);
        stage.Ticks(1);
        Assert.Equal(0, Sounds.EffectsPlaying(stage));
        Assert.Equal("data1 not saved", Label(stage, 1));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("slot 1 was not saved"));
        // Shown again, the slot holds what it held before.
        Refresh(stage, 1);
        Assert.StartsWith("data1 chap.1 ", Label(stage, 1));
    }

    [SoxFact]
    public void Another_copy_of_the_game_on_the_same_saves_is_shown_and_kept()
    {
        using var stage = Stage();
        // Opened before this game saves, as a second running copy would be, so each store is older
        // than the other's write.
        var other = new PreferenceStore(stage.SaveFolder);
        frag.story = 1;
        Save(stage, 1);
        var theirs = new SaveData
        {
            frags_keys = frag.FlagKeys,
            frags_vals = new int[frag.FlagKeys.Length],
            items_keys = frag.ItemKeys,
            items_vals = new int[frag.ItemKeys.Length],
            story = 3,
            date = "2026.12.30. 08.00",
        };
        // System.Text.Json leaves out public fields by default, so IncludeFields must be set for
        // them to reach the record.
        other.SetString("data2", JsonSerializer.Serialize(theirs, new JsonSerializerOptions { IncludeFields = true }));
        Assert.True(other.Save().Succeeded);

        // The panel opened after the other copy saved shows its save, and a save here keeps it.
        Refresh(stage, 2);
        Assert.Equal("data2 chap.3 2026.12.30. 08.00", Label(stage, 2));
        frag.story = 2;
        Save(stage, 1);
        // A store opened now reads what is on disk. Finding story 2 in data1 and story 3 in data2
        // shows that the save did not write back an older view of the other slot.
        var file = new PreferenceStore(stage.SaveFolder);
        Assert.Contains("\"story\":2", file.GetString("data1"));
        Assert.Contains("\"story\":3", file.GetString("data2"));
    }

    [SoxFact]
    public void The_prologue_cannot_overwrite_a_slot()
    {
        using var stage = Stage();
        frag.story = 4;
        Save(stage, 1);
        stage.Seconds(1);
        // Story 0 is refused: the label keeps chap.4 from the first save and no sound plays. The
        // second of waiting before it let that first sound end.
        frag.story = 0;
        Save(stage, 1);
        stage.Ticks(1);
        Assert.StartsWith("data1 chap.4 ", Label(stage, 1));
        Assert.Equal(0, Sounds.EffectsPlaying(stage));
        Refresh(stage, 2);
        Assert.Equal("no data", Label(stage, 2));
    }

    [SoxFact]
    public void Loading_from_the_open_menu_restores_the_game_and_frees_the_player_in_the_chapter()
    {
        using var stage = Stage();
        frag.story = 1;
        // The keys go in backwards and just scop1 is 1, so the load has to bring back the order of
        // the flags as well as their values.
        frag.frags = frag.FlagKeys.Reverse().ToDictionary(k => k, k => k == "scop1" ? 1 : 0);
        frag.items["apple"] = 1;
        Save(stage, 1);
        // A copy, so that later writes into frag.pos cannot change the expected values.
        var savedPos = frag.pos.ToArray();

        // Flags return to table order and items to 0, so the reversed order and the apple seen
        // after the load must come from the record.
        frag.RestoreLaunchState();
        istextfill.ismenu = istextfill.ismap = istextfill.auto_event = istextfill.is_auto_sec = true;
        istextfill.is_ido_return = istextfill.filltext = istextfill.item = istextfill.achives = true;
        Refresh(stage, 1);
        Load(stage, 1);

        Assert.Equal(frag.FlagKeys.Reverse(), frag.frags.Keys);
        Assert.Equal((1, 1, 1), (frag.frags["scop1"], frag.items["apple"], frag.story));
        Assert.Equal(savedPos, frag.pos);
        Assert.False(istextfill.ismenu || istextfill.ismap || istextfill.auto_event || istextfill.is_auto_sec
            || istextfill.is_ido_return || istextfill.filltext || istextfill.item || istextfill.achives);
        // Input is already off when Load() returns, before the tick that brings in the new scene.
        Assert.False(stage.Get<UiInput>("EventSystem").Enabled);
        stage.Ticks(1);
        Assert.Equal("spring", stage.World.Name);
    }

    [SoxFact]
    public void A_story_five_slot_opens_the_ending_and_an_empty_slot_does_nothing()
    {
        using var stage = Stage();
        Refresh(stage, 2);
        Load(stage, 2);
        stage.Ticks(1);
        Assert.Equal(("chapter", 0), (stage.World.Name, Sounds.EffectsPlaying(stage)));

        frag.story = 5;
        Save(stage, 1);
        stage.Seconds(1);
        // Loads without a Refresh() in between: saving alone is enough to make the slot loadable.
        Load(stage, 1);
        stage.Ticks(1);
        Assert.Equal("ending", stage.World.Name);
    }

    /// <summary>
    /// A complete, valid record, from which two of the damaged rows are made by cutting it in half
    /// or spoiling one name.
    /// </summary>
    static string WholeRecord => JsonSerializer.Serialize(SaveData.Fresh(), new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// A row is a name and the text stored in the slot. The control character in the garbled row is
    /// not allowed raw inside a JSON string. From the uneven flags on, the texts parse as JSON and
    /// are refused for what they hold: stories 6 and -1 lie one step outside 0 to 5, and the
    /// overlong date begins with a well-formed one, so checking its start would not be enough.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "not json", "{ \"frags_keys\": [" },
        { "a whole record cut short", WholeRecord[..(WholeRecord.Length / 2)] },
        { "a whole record with a byte garbled", WholeRecord.Replace("\"story\"", "\"st\u0001ry\"") },
        { "a string for a number", "{ \"story\": \"two\" }" },
        { "uneven flags", """{ "frags_keys": ["rose", "rainy"], "frags_vals": [1], "pos": [0, 0, 0], "story": 2 }""" },
        { "uneven items", """{ "items_keys": ["apple"], "items_vals": [], "pos": [0, 0, 0], "story": 2 }""" },
        { "story past the end", """{ "pos": [0, 0, 0], "story": 6 }""" },
        { "story below zero", """{ "pos": [0, 0, 0], "story": -1 }""" },
        { "a flag of no game", """{ "frags_keys": ["dragon"], "frags_vals": [1], "pos": [0, 0, 0], "story": 2 }""" },
        { "a flag twice", """{ "frags_keys": ["rose", "rose"], "frags_vals": [1, 2], "pos": [0, 0, 0], "story": 2 }""" },
        { "two angles", """{ "pos": [0, 0], "story": 2 }""" },
        { "a null list", """{ "frags_keys": null, "pos": [0, 0, 0], "story": 2 }""" },
        { "a date ten thousand characters long", $$"""{ "pos": [0, 0, 0], "story": 2, "date": "2026.01.02. 03.04{{new string('9', 10_000)}}" }""" },
        { "a date of another form", """{ "pos": [0, 0, 0], "story": 2, "date": "2026-01-02 03:04" }""" },
        { "an hour past twelve", """{ "pos": [0, 0, 0], "story": 2, "date": "2026.01.02. 19.04" }""" },
        { "no date", """{ "pos": [0, 0, 0], "story": 2 }""" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_slot_says_so_changes_nothing_and_leaves_the_other_slots_working(string what, string text)
    {
        // Takes AudioManager out of the scene, since no clips are made here; that is why a plain
        // Theory will do. The replaced text must match the line in Sounds.Service, indentation
        // included, or Replace changes nothing.
        using var stage = new GameStage(null, null, ("scenes/chapter.yaml", Chapter.Replace("      - AudioManager", "")),
            ("scenes/spring.yaml", "objects:\n  - name: Spring\n")).Start("chapter");
        using var log = Log.Capture();
        GameServices.Preferences.SetString("data1", text);
        GameServices.Preferences.SetString("data2", """{ "frags_keys": ["rose"], "frags_vals": [1], "pos": [1, 2, 3], "story": 1, "date": "2026.01.02. 03.04" }""");
        // Set for both halves of the test: the refused load must leave it at 1, and the good load
        // of data2, which does not name it, must bring it to 0.
        frag.frags["opening"] = 1;
        var flags = frag.frags.ToArray();

        Refresh(stage, 1);
        Load(stage, 1);
        stage.Ticks(1);
        Assert.Equal("data1 damaged", Label(stage, 1));
        Assert.Equal(flags, frag.frags.ToArray());
        Assert.Equal(("chapter", 0), (stage.World.Name, frag.story));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("data1"));

        // A record that lacks keys reads them as 0: the other slot loads whole.
        Refresh(stage, 2);
        Assert.Equal("data2 chap.1 2026.01.02. 03.04", Label(stage, 2));
        Load(stage, 2);
        // With opening going from 1 to 0, the load is seen to replace the flags and not merge into
        // them; the counts show that keys absent from the record are still in the tables.
        Assert.Equal((1, 0, frag.FlagKeys.Length, frag.ItemKeys.Length), (frag.frags["rose"], frag.frags["opening"], frag.frags.Count, frag.items.Count));
        Assert.Equal([1f, 2f, 3f], frag.pos);
        // The name serves to tell the rows apart in the test results; the discard counts as a use
        // of the parameter.
        _ = what;
    }
}
