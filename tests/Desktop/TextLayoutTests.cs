using Hoshimori.Desktop.Text;

namespace Hoshimori.Desktop.Tests;

public class TextLayoutTests
{
    // Every character one em wide: a row of width w holds w / size characters.
    static readonly MeasureText Monospace = (text, size) => text.Length * size;

    static string[] Rows(string text, float width, bool wrap = true)
    {
        TextLayout layout = TextLayout.Create(text, 1, width, 100, wrap, shrinkToFit: false, Monospace);
        return layout.Rows.Select(r => text.Substring(r.Start, r.Length)).ToArray();
    }

    [Theory]
    [InlineData("あいうえおかきくけこ", 5, "あいうえお|かきくけこ")]
    [InlineData("あいうえ。かき", 4, "あいう|え。かき")] // the full stop takes え down with it
    [InlineData("あいうえっか", 4, "あいう|えっか")] // so does a small kana
    [InlineData("あいうー、かきく", 3, "あい|うー、|かきく")] // a run of closing marks moves together
    [InlineData("あいう「えお」", 4, "あいう|「えお」")] // an opening bracket never ends a row
    [InlineData("「……」と言った", 4, "「……」|と言った")]
    [InlineData("。。。。。。", 3, "。。。|。。。")] // nothing allowed: break where it must
    [InlineData("walk to the well", 8, "walk to |the well")] // Latin words stay whole
    [InlineData("あい\nうえお", 10, "あい|うえお")]
    [InlineData("あい\n\nう", 10, "あい||う")]
    public void WrapsWithoutLeadingARowWithAClosingMark(string text, float width, string expected) =>
        Assert.Equal(expected.Split('|'), Rows(text, width));

    [Fact]
    public void WithoutWrapOnlyNewlinesBreak() =>
        Assert.Equal(["あいうえおかきくけこ", "さ"], Rows("あいうえおかきくけこ\nさ", 3, wrap: false));

    [Fact]
    public void RowsKeepTheirPlaceInTheTextSoTypingOutShowsAPrefix()
    {
        const string text = "あいう。えお\nかき";
        TextLayout layout = TextLayout.Create(text, 1, 3, 100, true, false, Monospace);
        // あい | う。え | お | かき: the newline between お and か is a character of its own.
        Assert.Equal([(0, 2), (2, 3), (5, 1), (7, 2)], layout.Rows.Select(r => (r.Start, r.Length)));
        Assert.Equal([2, 3, 1, 2], layout.Rows.Select(r => TextLayout.Shown(r, -1)));
        Assert.Equal([2, 1, 0, 0], layout.Rows.Select(r => TextLayout.Shown(r, 3)));
        Assert.Equal([2, 3, 1, 1], layout.Rows.Select(r => TextLayout.Shown(r, 8)));
        Assert.Equal([0f, 1f, 2f, 3f], layout.Rows[1].Edges);
    }

    [Fact]
    public void ShrinkToFitTakesTheLargestSizeWhoseRowsFitTheBox()
    {
        string text = new('あ', 30);
        // At 28 a row holds 14: three rows of 1.4 × 28 = 117.6 fit in 120; at 29 they do not.
        TextLayout layout = TextLayout.Create(text, 40, 400, 120, true, true, Monospace);
        Assert.Equal(28, layout.Size);
        Assert.Equal(3, layout.Rows.Count);
        Assert.True(layout.Height <= 120);
    }

    [Fact]
    public void ShrinkToFitKeepsTheSizeWhenTheTextFitsAndStopsAtTheFloor()
    {
        Assert.Equal(40, TextLayout.Create("あいう", 40, 400, 120, true, true, Monospace).Size);
        Assert.Equal(40 * TextLayout.ShrinkFloor,
            TextLayout.Create(new string('あ', 500), 40, 400, 120, true, true, Monospace).Size);
        // One unwrapped line shrinks until it is no wider than the box.
        Assert.Equal(20, TextLayout.Create(new string('あ', 10), 30, 200, 120, false, true, Monospace).Size);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextThatMustFitButCannotIsCutToItsBoxInTimeInProportionToItsLength(bool wrap)
    {
        // A save slot's label, 360 × 80 at 26, given a hand-edited date of thousands of characters.
        foreach (int length in new[] { 300, 2_000, 20_000 })
        {
            string text = "data1 chap.1 " + new string('9', length);
            long measured = 0;
            TextLayout layout = TextLayout.Create(text, 26, 360, 80, wrap, shrinkToFit: true, (t, s) =>
            {
                measured += t.Length;
                return t.Length * s * 0.6f;
            });
            Assert.True(layout.Width <= 360 && layout.Height <= 80, $"{length}: {layout.Width} × {layout.Height} overflows 360 × 80");
            Assert.Equal(0, layout.Rows[0].Start);
            Assert.True(measured <= 4 * text.Length, $"{length}: measured {measured} characters");
        }
    }

    [Fact]
    public void NeverSplitsASurrogatePair()
    {
        const string text = "あ😀い";
        TextLayout layout = TextLayout.Create(text, 1, 2, 100, true, false, (t, s) => t.Length * s);
        Assert.All(layout.Rows, r => Assert.False(char.IsLowSurrogate(text[r.Start])));
    }
}
