using Hoshimori.Desktop.Text;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Content;
using SkiaSharp;

namespace Hoshimori.Desktop.Tests;

/// <summary>
/// Every spoken line sits in its bubble as written: no more than two rows, and every row break is
/// one the writer chose. A row the layout had to break itself would leave a word, or a lone
/// character, hanging on a row of its own. The bubble opens to the size of its line, so the line
/// is laid out in the box sized for it, and that box is no wider than the line needs.
/// </summary>
public class BubbleFitTests
{
    // The label's type, as resources/pieces/bubble.yaml sets it; two rows of seventeen at most.
    const float FontSize = 28;
    const float WidestBox = 18 * FontSize;

    [Fact]
    public void Every_spoken_line_fits_its_bubble_in_the_rows_it_is_written_in()
    {
        using var face = Preflight.JapaneseFace(out var problem);
        Assert.True(face != null, problem);
        using var font = new SKFont(face, 100) { Subpixel = true, Hinting = SKFontHinting.None };
        MeasureText measure = (text, size) => font.MeasureText(text) * size / 100;

        var root = FindResources();
        var book = new DialogueBook(root);
        var faults = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(root, "dialogue"), "*.yaml", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) == "speakers.yaml")
                continue;
            var chapter = Path.GetFileName(Path.GetDirectoryName(file)!);
            foreach (var line in book.Lines(chapter, Path.GetFileNameWithoutExtension(file)))
            {
                // Cards and notes are shown in labels of their own, not in a bubble.
                if (line.Speaker == "narration")
                    continue;
                var box = LineBox.Measure(line.Text, FontSize);
                var layout = TextLayout.Create(line.Text, FontSize, box.X, box.Y, true, false, measure);
                var written = line.Text.Split('\n').Length;
                if (layout.Rows.Count != written || written > 2 || layout.Height > box.Y + 0.01f || box.X > WidestBox)
                    faults.Add($"{line.File}:{line.Line} {line.Key}: {layout.Rows.Count} rows in {box.X:0} × {box.Y:0}: {line.Text.Replace("\n", " / ")}");
                else if (box.X - layout.Width > FontSize)
                    faults.Add($"{line.File}:{line.Line} {line.Key}: {box.X - layout.Width:0} px to spare beside {line.Text.Replace("\n", " / ")}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static string FindResources()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (Directory.Exists(Path.Combine(d.FullName, "resources", "dialogue")))
                return Path.Combine(d.FullName, "resources");
        throw new DirectoryNotFoundException("no resources folder above the tests");
    }
}
