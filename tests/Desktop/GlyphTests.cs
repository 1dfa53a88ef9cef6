/*
 * Checks the dialogue files against the Japanese typeface that Preflight finds. Each YAML file is
 * read as plain text, so its keys and comments are checked along with the spoken lines. Missing
 * characters are gathered over all files and reported together in one failure.
 */
using Hoshimori.Desktop;
using SkiaSharp;

namespace Hoshimori.Desktop.Tests;

/// <summary>Every character the game writes can be drawn by the typeface the window uses.</summary>
public class GlyphTests
{
    [Fact]
    public void Every_character_of_every_line_has_a_glyph()
    {
        using var face = Preflight.JapaneseFace(out var problem);
        Assert.True(face != null, problem);
        using var font = new SKFont(face);
        var root = FindResources();
        // A set lists a character once per file, however often that file repeats it.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(Path.Combine(root, "dialogue"), "*.yaml", SearchOption.AllDirectories))
            foreach (var rune in File.ReadAllText(file).EnumerateRunes())
            {
                // Skips ASCII, line ends and wide spaces such as U+3000, which need no visible
                // glyph.
                if (rune.Value < 0x80 || System.Text.Rune.IsWhiteSpace(rune))
                    continue;
                if (!font.ContainsGlyphs(rune.ToString()))
                    missing.Add($"{rune} (U+{rune.Value:X4}) in {Path.GetRelativePath(root, file)}");
            }
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    static string FindResources()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (Directory.Exists(Path.Combine(d.FullName, "resources", "dialogue")))
                return Path.Combine(d.FullName, "resources");
        throw new DirectoryNotFoundException("no resources folder above the tests");
    }
}
