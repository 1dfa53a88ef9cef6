using SkiaSharp;

namespace Hoshimori.Desktop.Text;

/// <summary>Finds the typeface the game writes in: a rounded Japanese face if the system has one, else any Japanese face.</summary>
public static class TextFace
{
    static readonly string[] Preferred =
        ["MotoyaLMaru", "Hiragino Maru Gothic ProN", "Hiragino Maru Gothic Pro", "Yu Gothic", "Meiryo", "Noto Sans CJK JP"];

    /// <summary>A face that has Japanese glyphs, or null when the system has none.</summary>
    public static SKTypeface? FindJapanese()
    {
        var fonts = SKFontManager.Default;
        foreach (string family in Preferred)
        {
            SKTypeface? face = fonts.MatchFamily(family);
            if (face is not null && WritesJapanese(face) &&
                string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase))
                return face;
            face?.Dispose();
        }
        SKTypeface? any = fonts.MatchCharacter('あ');
        if (any is not null && WritesJapanese(any))
            return any;
        any?.Dispose();
        return null;
    }

    static bool WritesJapanese(SKTypeface face)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyphs("あ星");
    }
}
