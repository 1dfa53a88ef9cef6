namespace Hoshimori.Desktop.Text;

/// <summary>Measures the width of a run of text at a font size, in the same units as the box.</summary>
public delegate float MeasureText(string text, float size);

/// <summary>One laid-out row: a span of the original string and the x of each of its character edges.</summary>
public sealed record TextRow(int Start, int Length, float[] Edges)
{
    public float Width => Edges[^1];
}

/// <summary>Rows of a text at one size. Layout depends on the whole text only, so typing it out never moves a character.</summary>
public sealed record TextLayout(float Size, float LineHeight, IReadOnlyList<TextRow> Rows)
{
    public const float LineSpacing = 1.4f;

    /// <summary>The smallest size that shrink-to-fit goes down to, as a share of the asked size.</summary>
    public const float ShrinkFloor = 0.5f;

    public float Width => Rows.Count == 0 ? 0 : Rows.Max(r => r.Width);

    /// <summary>How many characters of a row show when the first <paramref name="visible"/> of the text do (-1: all).</summary>
    public static int Shown(TextRow row, int visible) =>
        visible < 0 ? row.Length : Math.Clamp(visible - row.Start, 0, row.Length);
    public float Height => Rows.Count * LineHeight;

    /// <summary>
    /// Lays out at <paramref name="size"/>, or with <paramref name="shrinkToFit"/> at the largest size
    /// down to <see cref="ShrinkFloor"/> of it whose rows fit the box. Text that must fit its box and
    /// does not even at the floor is cut to it: the rows that fit, each no wider than the box.
    /// </summary>
    /// <remarks>
    /// Each character is measured once, at size 1: a run is as wide as its characters together, and
    /// widths grow with the size, so laying out takes time in proportion to the text's length.
    /// </remarks>
    public static TextLayout Create(
        string text, float size, float boxWidth, float boxHeight, bool wrap, bool shrinkToFit, MeasureText measure)
    {
        float[] advances = Advances(text, measure);
        if (!shrinkToFit)
            return At(text, advances, size, boxWidth, wrap);

        float floor = MathF.Max(1, size * ShrinkFloor);
        TextLayout layout = At(text, advances, size, boxWidth, wrap);
        for (float s = size - 1; !Fits(layout, boxWidth, boxHeight) && s >= floor; s -= 1)
            layout = At(text, advances, s, boxWidth, wrap);
        return Fits(layout, boxWidth, boxHeight) ? layout : CutTo(layout, boxWidth, boxHeight);
    }

    static bool Fits(TextLayout layout, float boxWidth, float boxHeight) =>
        layout.Height <= boxHeight + 0.01f && layout.Width <= boxWidth + 0.01f;

    /// <summary>The rows that fit the box's height (at least one), each cut where it would run past the box's width.</summary>
    static TextLayout CutTo(TextLayout layout, float boxWidth, float boxHeight)
    {
        int keep = Math.Clamp((int)((boxHeight + 0.01f) / layout.LineHeight), 1, layout.Rows.Count);
        var rows = new List<TextRow>(keep);
        foreach (TextRow row in layout.Rows.Take(keep))
        {
            int length = row.Length;
            while (length > 0 && row.Edges[length] > boxWidth + 0.01f)
                length--;
            rows.Add(length == row.Length ? row : new TextRow(row.Start, length, row.Edges[..(length + 1)]));
        }
        return layout with { Rows = rows };
    }

    /// <summary>Each character's width at size 1; the second half of a surrogate pair is measured with the first.</summary>
    static float[] Advances(string text, MeasureText measure)
    {
        var advances = new float[text.Length];
        var known = new Dictionary<string, float>(StringComparer.Ordinal);
        for (int i = 0; i < text.Length; i = Advance(text, i))
        {
            string character = text[i..Advance(text, i)];
            if (!known.TryGetValue(character, out float width))
                known[character] = width = measure(character, 1);
            advances[i] = width;
        }
        return advances;
    }

    static TextLayout At(string text, float[] advances, float size, float boxWidth, bool wrap)
    {
        var rows = new List<TextRow>();
        int start = 0;
        while (true)
        {
            int newline = text.IndexOf('\n', start);
            int paragraphEnd = newline < 0 ? text.Length : newline;
            BreakParagraph(text, advances, start, paragraphEnd, size, wrap ? boxWidth : float.PositiveInfinity, rows);
            if (newline < 0)
                break;
            start = newline + 1;
        }
        return new TextLayout(size, size * LineSpacing, rows);
    }

    static void BreakParagraph(
        string text, float[] advances, int start, int end, float size, float maxWidth, List<TextRow> rows)
    {
        if (start == end)
        {
            rows.Add(new TextRow(start, 0, [0f]));
            return;
        }
        while (start < end)
        {
            int fit = LongestFit(text, advances, start, end, size, maxWidth);
            int stop = fit == end ? end : BreakBefore(text, start, fit);
            rows.Add(Row(advances, start, stop, size));
            start = stop;
            // A space that caused the break is not carried to the next row's start.
            while (start < end && text[start] == ' ')
                start++;
        }
    }

    /// <summary>The end of the longest run from start that fits, always at least one character.</summary>
    static int LongestFit(string text, float[] advances, int start, int end, float size, float maxWidth)
    {
        int last = Advance(text, start);
        float width = advances[start] * size;
        while (last < end)
        {
            int next = Advance(text, last);
            float wider = width + advances[last] * size;
            if (wider > maxWidth)
                break;
            width = wider;
            last = next;
        }
        return last;
    }
    /// <summary>
    /// Where to break a row that would run past <paramref name="fit"/>: the latest allowed spot,
    /// so a closing mark or small kana takes the character before it down to the next row.
    /// </summary>
    static int BreakBefore(string text, int start, int fit)
    {
        for (int at = fit; at > start; at--)
        {
            if (char.IsLowSurrogate(text[at]))
                continue;
            if (LineBreakRules.MayBreak(text[at - 1], text[at]))
                return at;
        }
        return fit;
    }

    static int Advance(string text, int i) =>
        i + 1 < text.Length && char.IsHighSurrogate(text[i]) && char.IsLowSurrogate(text[i + 1]) ? i + 2 : i + 1;

    static TextRow Row(float[] advances, int start, int stop, float size)
    {
        var edges = new float[stop - start + 1];
        for (int i = start; i < stop; i++)
            edges[i - start + 1] = edges[i - start] + advances[i] * size;
        return new TextRow(start, stop - start, edges);
    }
}
