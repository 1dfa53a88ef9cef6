namespace Hoshimori.Desktop.Text;

/// <summary>Where a Japanese row may end: never before a closing mark or small kana, never after an opening bracket.</summary>
public static class LineBreakRules
{
    const string NoStart =
        "、。，．,.:;：；」』）)］]｝}】〉》〕〙〗〟’”!！?？‼⁇⁈⁉ー－〜～・･…‥゛゜ゝゞヽヾ々〻" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿｧｨｩｪｫｯｬｭｮ";

    const string NoEnd = "「『（(［[｛{【〈《〔〘〖〝‘“";

    public static bool MayStartRow(char c) => !NoStart.Contains(c);

    public static bool MayEndRow(char c) => !NoEnd.Contains(c);

    /// <summary>True when a row may end after <paramref name="before"/> and the next begin with <paramref name="after"/>.</summary>
    public static bool MayBreak(char before, char after)
    {
        if (!MayStartRow(after) || !MayEndRow(before))
            return false;
        // Latin words and numbers stay whole; spaces are where they break.
        return !(IsWordChar(before) && IsWordChar(after));
    }

    static bool IsWordChar(char c) => c < 0x80 && (char.IsLetterOrDigit(c) || c is '\'' or '-');
}
