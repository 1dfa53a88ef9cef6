/*
 * Goes through the shipped scenes, figures, dialogue and pictures and checks that the names they
 * use can be resolved. The checks work on the real resource folder from RealStage.Root and find
 * their files by listing it, so new content is covered without a change here. Scenes, figures and
 * pictures gather their failures and report them together, while dialogue stops at the first
 * unknown speaker.
 */
using Hoshimori.Game;
using Hoshimori.Host.Content;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game;

/// <summary>Everything the game ships in resources/ holds together.</summary>
public class ResourcesTests
{
    static readonly string Root = RealStage.Root;

    [Fact]
    public void Every_scene_loads_with_every_name_it_uses_in_place()
    {
        // A scene that names a missing picture, clip, scene, figure, flag or object fails to build,
        // and says where; all of them are tried so that one run lists every broken scene.
        var engine = Boot.Create(Root, saveFolder: Path.GetTempPath());
        var loader = Boot.CreateLoader(Root);
        var broken = new List<string>();
        // Ordinal order keeps the report in the same sequence whatever the machine's culture.
        foreach (var scene in loader.SceneNames.Order(StringComparer.Ordinal))
        {
            try
            {
                // Only a ContentException is collected. A scene that loads without objects fails
                // the assertion and ends the test at once.
                Assert.NotEmpty(loader.Load(engine, scene).Objects);
            }
            catch (ContentException e)
            {
                broken.Add(e.Message);
            }
        }
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    [Fact]
    public void Every_figure_reads_with_all_its_pictures()
    {
        var folder = Path.Combine(Root, "figures");
        var broken = new List<string>();
        foreach (var file in Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories))
        {
            try
            {
                Hoshimori.Host.Animation.FigureDefinition.Load(file, Path.Combine(Root, "pictures"));
            }
            catch (Exception e)
            {
                // Any exception counts as a broken figure, so the file's path is put in front of
                // the message to show where it came from.
                broken.Add($"{Path.GetRelativePath(Root, file)}: {e.Message}");
            }
        }
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    [Fact]
    public void Every_dialogue_file_reads_and_names_known_speakers()
    {
        var book = new DialogueBook(Root);
        var speakers = SpeakerIds(Path.Combine(Root, "dialogue", "speakers.yaml"));
        var folder = Path.Combine(Root, "dialogue");
        var files = Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != "speakers.yaml").ToList();
        // Without this, an empty folder would skip the loop and pass.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            // The parent folder is the chapter and the file name the rest: dialogue/a/b.yaml is
            // read as Lines("a", "b").
            var chapter = Path.GetFileName(Path.GetDirectoryName(file)!);
            // A speaker may be declared in the shared list or in the one beside the file. A folder
            // without its own list gives an empty set.
            var own = SpeakerIds(Path.Combine(Path.GetDirectoryName(file)!, "speakers.yaml"));
            foreach (var line in book.Lines(chapter, Path.GetFileNameWithoutExtension(file)))
                Assert.True(speakers.Contains(line.Speaker) || own.Contains(line.Speaker),
                    $"{line.File}:{line.Line}: unknown speaker '{line.Speaker}'");
        }
    }

    [Fact]
    public void Every_picture_finds_what_it_refers_to_inside_itself()
    {
        // A picture that places a copy of another part of itself, or fills with a pattern or
        // gradient, names it by id; one whose id is missing draws nothing there and says nothing.
        var broken = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Root, "pictures"), "*.svg", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            // Ids are collected from the raw text, and their comparison is case-sensitive.
            var ids = System.Text.RegularExpressions.Regex.Matches(text, "id=\"([^\"]+)\"").Select(m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
            // Catches both forms of inner reference: href="#leaf" yields leaf and url(#sky) yields
            // sky. A link without the # is not matched. Repeats are dropped, and the report names
            // at most five per picture.
            var missing = System.Text.RegularExpressions.Regex.Matches(text, "(?:href=\"#|url\\(#)([^\")]+)")
                .Select(m => m.Groups[1].Value).Where(id => !ids.Contains(id)).Distinct().ToList();
            if (missing.Count > 0)
                broken.Add($"{Path.GetRelativePath(Root, file)}: no {string.Join(", ", missing.Take(5))}");
        }
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    /// <summary>
    /// Reads the ids as plain text, without a YAML parser: the part before the first colon,
    /// trimmed, so "a: b: c" gives "a". Blank lines, lines starting with # and lines without a
    /// colon are skipped.
    /// </summary>
    static HashSet<string> SpeakerIds(string file) =>
        !File.Exists(file) ? [] : File.ReadAllLines(file)
            .Where(l => l.Length > 0 && !l.StartsWith('#') && l.Contains(':'))
            .Select(l => l[..l.IndexOf(':')].Trim()).ToHashSet(StringComparer.Ordinal);
}
