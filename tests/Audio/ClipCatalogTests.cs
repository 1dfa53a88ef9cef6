/*
 * Checks how ClipCatalog turns the files under Audio/SE and Audio/BGM into named clips. Each test
 * fills a temporary root through Put, builds a catalog on it and then queries by folder and name.
 * Log output is captured for the life of the test object, so tests can also assert which warnings
 * the catalog gave. The files Put writes are plain text, and the one test that needs a real length
 * renders a tone instead.
 */
using Hoshimori.Host.Audio;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Storage;

namespace Hoshimori.Tests.Audio;

public sealed class ClipCatalogTests : IDisposable
{
    readonly TempFolder root = new();
    readonly LogCapture log = Log.Capture();

    public void Dispose()
    {
        log.Dispose();
        root.Dispose();
    }

    string Put(string folder, string file)
    {
        var dir = Path.Combine(root.Path, "Audio", folder);
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, file);
        File.WriteAllText(path, "not a real clip");
        return path;
    }

    [Fact]
    public void Names_are_exact_and_folders_are_apart()
    {
        var piano = Put("SE", "pianoF.ogg");
        Put("SE", "ok.ogg");
        Put("SE", "notes.txt");
        Put("SE", ".ogg");
        Put("BGM", "spring.ogg");

        // Built after the files are in place, because the catalog does not pick up files added
        // later.
        var catalog = new ClipCatalog(root.Path);

        var clip = catalog.Find(ClipFolder.Se, "pianoF");
        // The last value is the clip's length, null here because the text Put wrote holds no Ogg
        // headers.
        Assert.Equal(new Clip("pianoF", ClipFolder.Se, Path.GetFullPath(piano), null), clip);
        Assert.Null(catalog.Find(ClipFolder.Se, "pianof"));
        Assert.Null(catalog.Find(ClipFolder.Se, "pianoF.ogg"));
        Assert.Null(catalog.Find(ClipFolder.Se, "spring"));
        Assert.NotNull(catalog.Find(ClipFolder.Bgm, "spring"));
        // The .txt file and the bare ".ogg", which would have an empty name, are both left out.
        Assert.Equal(["ok", "pianoF"], catalog.All(ClipFolder.Se).Select(c => c.Name));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("SE/pianoF.ogg"));
    }

    [Fact]
    public void The_files_are_listed_once()
    {
        Put("BGM", "spring.ogg");
        var catalog = new ClipCatalog(root.Path);
        Put("BGM", "summer.ogg");

        Assert.NotNull(catalog.Find(ClipFolder.Bgm, "spring"));
        // The second file was written before the first lookup and is still not found, so the
        // listing is fixed at construction.
        Assert.Null(catalog.Find(ClipFolder.Bgm, "summer"));
    }

    [Fact]
    public void A_missing_folder_is_an_empty_one()
    {
        var catalog = new ClipCatalog(Path.Combine(root.Path, "nowhere"));
        Assert.Empty(catalog.All(ClipFolder.Bgm));
        Assert.Null(catalog.Find(ClipFolder.Se, "ok"));
    }

    [SoxFact]
    public void A_clip_knows_its_length()
    {
        var path = Path.Combine(root.Path, "Audio", "BGM");
        Directory.CreateDirectory(path);
        SoxFactAttribute.Tone(Path.Combine(path, "system_piano.ogg"), 22050, 1.5);

        var clip = new ClipCatalog(root.Path).Find(ClipFolder.Bgm, "system_piano");

        // A missing clip or an unknown length becomes 0 and fails the comparison with 1.5.
        Assert.Equal(1.5, clip?.Length ?? 0, 3);
        Assert.Empty(log.Entries);
    }
}
