/*
 * Tests the preference store against real files: what a save writes, what a fresh start reads
 * back, and how both cope with damage, blocked writes and a second copy on the same folder. xUnit
 * makes a new instance for each test case, so each has its own temporary folder and log capture,
 * and Dispose ends both. Most tests save through one store, alter the files by hand to act out a
 * crash or damage, then open another store on the folder, since loading happens in the constructor
 * or in Reload. SavedWith prepares a good save, and ReadSlot looks into a file without going
 * through a store.
 */
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Storage;

namespace Hoshimori.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly LogCapture log = Log.Capture();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    string Prefs => folder.File("prefs.json");

    string Backup => folder.File("prefs.json.bak");

    /// <summary>
    /// Lists the folder anew at each read, so it shows the files set aside up to that moment.
    /// </summary>
    string[] Damaged => Directory.GetFiles(folder.Path, "prefs.json.damaged-*");

    /// <summary>
    /// Checks its own save, so a broken setup fails here and not in a later assertion. The store is
    /// returned so that a test can go on to a second save, which is what makes a backup.
    /// </summary>
    PreferenceStore SavedWith(string slot)
    {
        var store = new PreferenceStore(folder.Path);
        store.SetString("data1", slot);
        Assert.True(store.Save().Succeeded);
        return store;
    }

    [Fact]
    public void Values_survive_a_save_and_a_fresh_start()
    {
        // The value is itself JSON text, so its quotes have to survive being nested inside the
        // JSON of the file.
        var slot = """{"frags_keys":["sakuin_1"],"date":"2025.01.02. 07.05"}""";
        var store = new PreferenceStore(folder.Path);
        store.SetString("data1", slot);
        store.SetString("名前\n\"quoted\"", "ほしもり\t\\");
        // Reading back with the default "no" tells a stored empty text from a missing key.
        store.SetString("empty", "");
        store.SetFloat("BGM_VOLUME_KEY", 0.1f);
        store.SetFloat("tiny", float.Epsilon);
        store.SetFloat("third", 1f / 3f);
        store.SetFloat("huge", float.MaxValue);
        // JSON has no number literal for NaN or the infinities, so these need a form of their own
        // in the file.
        store.SetFloat("odd", float.NaN);
        store.SetFloat("far", float.NegativeInfinity);
        Assert.True(store.Save().Succeeded);

        var again = new PreferenceStore(folder.Path);
        Assert.Equal(slot, again.GetString("data1", "no"));
        Assert.Equal("ほしもり\t\\", again.GetString("名前\n\"quoted\"", "no"));
        Assert.Equal("", again.GetString("empty", "no"));
        // The default 9 is none of the stored values, so a lost key would show. Assert.Equal takes
        // NaN as equal to NaN, which the == operator does not.
        foreach (var key in new[] { "BGM_VOLUME_KEY", "tiny", "third", "huge", "odd", "far" })
            Assert.Equal(store.GetFloat(key, 9f), again.GetFloat(key, 9f));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Missing_keys_give_the_default_and_a_key_holds_one_kind()
    {
        var store = new PreferenceStore(folder.Path);
        Assert.False(store.HasKey("SE_VOLUME_KEY"));
        Assert.Equal(0.5f, store.GetFloat("SE_VOLUME_KEY", 0.5f));
        Assert.Equal("no data", store.GetString("data2", "no data"));

        store.SetFloat("k", 2f);
        // Storing a text under k drops the number held there, so GetFloat falls back to its
        // default of -1.
        store.SetString("k", "two");
        Assert.True(store.HasKey("k"));
        Assert.Equal(-1f, store.GetFloat("k", -1f));
        Assert.Equal("two", store.GetString("k", ""));
    }

    [Fact]
    public void A_text_that_cannot_be_stored_faithfully_fails_the_save()
    {
        var store = SavedWith("kept");
        // Half of a surrogate pair has no UTF-8 form. The save must refuse it and leave the file
        // as it was, rather than write a replacement character.
        store.SetString("data1", "half a pair \ud83c");

        var result = store.Save();

        Assert.False(result.Succeeded);
        Assert.Contains("surrogate", result.Error);
        Assert.Equal("kept", ReadSlot(Prefs));
        // The failed save leaves the store usable: once the bad value is replaced, the next save
        // goes through.
        store.SetString("data1", "a whole pair \ud83c\udf1f");
        Assert.True(store.Save().Succeeded);
        Assert.Equal("a whole pair 🌟", ReadSlot(Prefs));
    }

    [Fact]
    public void The_file_is_utf8_json_with_two_maps()
    {
        var store = new PreferenceStore(folder.Path);
        store.SetString("a", "星");
        store.SetFloat("v", 0.7f);
        store.Save();

        var text = File.ReadAllText(Prefs, System.Text.Encoding.UTF8);
        using var json = System.Text.Json.JsonDocument.Parse(text);
        Assert.Equal("星", json.RootElement.GetProperty("strings").GetProperty("a").GetString());
        // The raw text shows the shortest form of the float; widened to a double first, it would
        // read 0.699999988079071.
        Assert.Equal("0.7", json.RootElement.GetProperty("floats").GetProperty("v").GetRawText());
    }

    [Fact]
    public void A_second_save_keeps_the_first_as_backup()
    {
        var store = SavedWith("first");
        store.SetString("data1", "second");
        Assert.True(store.Save().Succeeded);

        Assert.Equal("first", ReadSlot(Backup));
        Assert.Equal("second", ReadSlot(Prefs));
        Assert.False(File.Exists(folder.File("prefs.json.tmp")));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("wrong shape")]
    public void A_damaged_file_is_set_aside_and_the_previous_save_used(string damage)
    {
        var saved = SavedWith("first");
        // The second save moves "first" into the backup, and that is the value a start must fall
        // back to once the main file is broken.
        saved.SetString("data1", "second");
        Assert.True(saved.Save().Succeeded);
        var good = File.ReadAllBytes(Prefs);
        // The first three cases are not valid JSON. The last one parses, but holds a number where
        // a text belongs, so the shape has to be checked as well.
        var broken = damage switch
        {
            "truncated" => good[..(good.Length / 2)],
            "garbage" => [0xff, 0x00, 0x13, 0x37, (byte)'{'],
            "empty" => [],
            _ => "{\"strings\": {\"data1\": 3}, \"floats\": {}}"u8.ToArray(),
        };
        File.WriteAllBytes(Prefs, broken);

        var store = new PreferenceStore(folder.Path);

        Assert.Equal("first", store.GetString("data1", "lost"));
        var aside = Assert.Single(Damaged);
        // The damaged bytes must be kept exactly, and the single warning must name the file that
        // holds them.
        Assert.Equal(broken, File.ReadAllBytes(aside));
        var line = Assert.Single(log.Entries, e => e.Message.Contains("set aside"));
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(Path.GetFileName(aside), line.Message);
    }

    [Fact]
    public void Damaged_files_are_never_overwritten_and_both_bad_starts_empty()
    {
        File.WriteAllText(Backup, "not json");
        // Each round breaks the main file again, so three files are set aside and their names must
        // not collide. The bad backup stays where it is.
        for (var i = 0; i < 3; i++)
        {
            File.WriteAllText(Prefs, $"broken {i}");
            var store = new PreferenceStore(folder.Path);
            Assert.False(store.HasKey("data1"));
        }

        // Sorted because a directory listing promises no order.
        var kept = Damaged.Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["broken 0", "broken 1", "broken 2"], kept);
        Assert.Equal("not json", File.ReadAllText(Backup));
    }

    [Fact]
    public void A_save_after_recovery_writes_a_good_file_again()
    {
        SavedWith("first");
        // One save leaves no backup yet, so it is made by hand; File.Copy without overwrite would
        // throw if there were one.
        File.Copy(Prefs, Backup);
        File.WriteAllText(Prefs, "{");
        var store = new PreferenceStore(folder.Path);
        // The save after this must write the recovered data1 along with the new key, and the start
        // after that must find nothing more to set aside.
        store.SetString("data2", "new");

        Assert.True(store.Save().Succeeded);

        var again = new PreferenceStore(folder.Path);
        Assert.Equal("first", again.GetString("data1", ""));
        Assert.Equal("new", again.GetString("data2", ""));
        Assert.Single(Damaged);
    }

    [Fact]
    public void A_crash_before_the_swap_loses_nothing()
    {
        SavedWith("kept");
        // Acts out a crash while the temporary file was half written. A start must neither read it
        // nor count it as damage, and the next save must get past it.
        File.WriteAllText(folder.File("prefs.json.tmp"), "{\"strings\": {\"data1\": \"half");

        var store = new PreferenceStore(folder.Path);
        Assert.Equal("kept", store.GetString("data1", ""));
        Assert.Empty(Damaged);

        store.SetString("data2", "more");
        Assert.True(store.Save().Succeeded);
        Assert.Equal("kept", new PreferenceStore(folder.Path).GetString("data1", ""));
        Assert.False(File.Exists(folder.File("prefs.json.tmp")));
    }

    [Fact]
    public void A_crash_between_the_two_renames_reads_the_backup()
    {
        SavedWith("kept");
        // Leaves the state between the renames: the old save is already the backup and no main
        // file exists.
        File.Move(Prefs, Backup, overwrite: true);

        Assert.Equal("kept", new PreferenceStore(folder.Path).GetString("data1", ""));
    }

    [Fact]
    public void A_file_where_the_folder_should_be_fails_the_save()
    {
        var notAFolder = folder.File("hoshimori");
        File.WriteAllText(notAFolder, "mine");
        // Opening a store on such a path must not throw; the trouble comes out as a failed result
        // from Save.
        var store = new PreferenceStore(notAFolder);
        store.SetString("data1", "x");

        var result = store.Save();

        Assert.False(result.Succeeded);
        Assert.False(string.IsNullOrEmpty(result.Error));
        Assert.Equal("mine", File.ReadAllText(notAFolder));
    }

    [Theory]
    [InlineData("prefs.json.tmp")]
    [InlineData("prefs.json.bak")]
    public void A_write_that_cannot_finish_reports_failure_and_keeps_the_file(string blocked)
    {
        var store = SavedWith("kept");
        // A folder in the way stops the write even for a user who may write anywhere.
        Directory.CreateDirectory(folder.File(blocked));
        // With something inside, the folder cannot be removed by a plain, non-recursive delete.
        File.WriteAllText(Path.Combine(folder.File(blocked), "inside"), "x");
        store.SetString("data1", "new");

        var result = store.Save();

        Assert.False(result.Succeeded);
        Assert.Contains("prefs.json", result.Error);
        Assert.Equal("kept", ReadSlot(Prefs));
    }

    [UnwritableFolderFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_folder_fails_the_save_and_keeps_the_file()
    {
        var store = SavedWith("kept");
        // Read and execute without write: files can still be opened, so ReadSlot works, but none
        // can be created or renamed in the folder.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        store.SetString("data1", "new");

        Assert.False(store.Save().Succeeded);
        Assert.Equal("kept", ReadSlot(Prefs));
    }

    [Fact]
    public void Two_copies_on_one_folder_keep_each_others_saves_and_read_them_when_asked()
    {
        var a = new PreferenceStore(folder.Path);
        // Both stores open on the empty folder, before either has saved, so b can know of data1
        // just by taking it in during its own save.
        var b = new PreferenceStore(folder.Path);
        a.SetString("data1", "a's first");
        Assert.True(a.Save().Succeeded);
        b.SetString("data2", "b's");
        b.SetFloat("BGM_VOLUME_KEY", 0.2f);
        Assert.True(b.Save().Succeeded);
        Assert.Equal("a's first", b.GetString("data1"));

        a.SetString("data1", "a's second");
        Assert.True(a.Save().Succeeded);
        // What a saved since then stays unseen by b until Reload; GetString does not go back to
        // the file.
        Assert.Equal("a's first", b.GetString("data1"));
        b.Reload();
        Assert.Equal("a's second", b.GetString("data1"));

        var both = new PreferenceStore(folder.Path);
        // The second save by a must not have dropped the keys that b wrote in between.
        Assert.Equal(("a's second", "b's", 0.2f), (both.GetString("data1"), both.GetString("data2"), both.GetFloat("BGM_VOLUME_KEY")));
        Assert.Empty(Damaged);
    }

    [Fact]
    public async Task A_save_waits_its_turn_and_then_writes_over_what_the_other_copy_wrote_in_its_own()
    {
        var store = new PreferenceStore(folder.Path);
        store.SetString("data1", "mine");
        Task<SaveResult> saving;
        // Holding the lock file unshared plays the other copy during its turn; the save can go
        // ahead once this block ends.
        using (new FileStream(folder.File("prefs.json.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            saving = Task.Run(store.Save);
            Thread.Sleep(300);
            Assert.False(saving.IsCompleted, "the save did not wait for the other copy's turn");
            // What the other copy writes during its turn.
            using var elsewhere = new TempFolder();
            // The other copy's file is made in a second folder, because a save in this one would
            // wait for the same lock. File.Copy then also shows that the waiting save has written
            // no main file yet.
            var other = new PreferenceStore(elsewhere.Path);
            other.SetString("data2", "theirs");
            Assert.True(other.Save().Succeeded);
            File.Copy(elsewhere.File("prefs.json"), Prefs);
        }
        // The time limit turns a save that hangs into a failed test.
        var result = await saving.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(result.Succeeded, result.Error);
        var again = new PreferenceStore(folder.Path);
        // The save must read the file after getting its turn: one that relied on what it loaded at
        // the start would lose "theirs".
        Assert.Equal(("mine", "theirs"), (again.GetString("data1"), again.GetString("data2")));
    }

    [Fact]
    public void The_data_folder_follows_the_xdg_rule()
    {
        // Unset, empty and relative values fall back to the home folder; an absolute path is used
        // as given.
        var cases = new (string? Xdg, string Expected)[]
        {
            ("/srv/data", "/srv/data/hoshimori"),
            (null, "/home/mori/.local/share/hoshimori"),
            ("", "/home/mori/.local/share/hoshimori"),
            ("relative/data", "/home/mori/.local/share/hoshimori"),
        };
        foreach (var (xdg, expected) in cases)
            Assert.Equal(expected, DataFolder.ForLinux(xdg, "/home/mori"));
    }

    /// <summary>
    /// Parses the file directly, since opening a store could set a damaged file aside or answer
    /// from the backup and so hide what the file holds. Throws if data1 is missing.
    /// </summary>
    static string ReadSlot(string path)
    {
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(path));
        return json.RootElement.GetProperty("strings").GetProperty("data1").GetString()!;
    }
}
