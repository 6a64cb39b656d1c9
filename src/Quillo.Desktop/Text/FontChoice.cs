namespace Quillo.Desktop.Text;

/// <summary>Which face draws a text, and which characters each face is loaded with.</summary>
public static class FontChoice
{
    public const string SansFile = "NotoSans-Regular.ttf";
    public const string JapaneseFile = "NotoSansCJKjp-subset.otf";

    /// <summary>Japanese texts go to the Japanese face: Noto CJK lacks the Turkish letters, Noto Sans lacks kana and kanji.</summary>
    public static FontFace For(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (IsJapanese(rune.Value)) return FontFace.Japanese;
        return FontFace.Sans;
    }

    public static bool IsJapanese(int c) =>
        c is >= 0x3000 and <= 0x30FF // CJK punctuation, hiragana, katakana
        or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF // kanji
        or >= 0xFF00 and <= 0xFFEF; // full-width forms

    /// <summary>What the Latin face is asked for: Latin-1, Latin Extended-A (Turkish), Cyrillic, and common punctuation.</summary>
    public static bool WantedInSans(int c) =>
        c is >= 0x20 and <= 0x7E or >= 0xA0 and <= 0x17F or >= 0x400 and <= 0x4FF
        or >= 0x2010 and <= 0x2027 or >= 0x2030 and <= 0x203A or 0x20AC or 0x2116 or 0x2122;
}
