using System.Numerics;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// The room a line takes in a bubble's label, from its rows as written: a full-width character is
/// one em wide, a narrow one a little over half, and a row is 1.4 em high, as the window lays text
/// out. Half an em is left over on a row, so that the layout never has to break it again.
/// </summary>
public static class LineBox
{
    public const float RowHeight = 1.4f;

    public static Vector2 Measure(string line, float fontSize)
    {
        var widest = 0f;
        var rows = 0;
        foreach (var row in line.Split('\n'))
        {
            var width = 0f;
            foreach (var c in row)
                width += Narrow(c) ? 0.6f : 1;
            widest = Math.Max(widest, width);
            rows++;
        }
        return new Vector2((widest + 0.5f) * fontSize, rows * RowHeight * fontSize);
    }

    /// <summary>Latin letters, digits, their punctuation and half-width kana.</summary>
    static bool Narrow(char c) => c < 0x2000 || c is >= '\uFF61' and <= '\uFF9F';
}
