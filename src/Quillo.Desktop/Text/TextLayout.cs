using System.Text;

namespace Quillo.Desktop.Text;

/// <summary>Breaks a text into lines: at "\n", then at spaces to fit a width; a word longer than the width, or a
/// run of Japanese (which has no spaces), breaks between characters.</summary>
public static class TextLayout
{
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var raw in text.Replace("\r\n", "\n").Split('\n'))
        {
            string paragraph = raw.TrimEnd();
            if (maxWidth <= 0 || measure(paragraph) <= maxWidth)
            {
                lines.Add(paragraph.Trim());
                continue;
            }
            var line = new StringBuilder();
            foreach (var token in Tokens(paragraph))
            {
                string candidate = line.Length == 0 ? token.TrimStart() : line + token;
                if (measure(candidate.TrimEnd()) <= maxWidth)
                {
                    line.Clear().Append(candidate);
                    continue;
                }
                if (line.Length > 0) lines.Add(line.ToString().Trim());
                line.Clear();
                string word = token.TrimStart();
                while (word.Length > 0 && measure(word) > maxWidth)
                {
                    int fit = FitPrefix(word, maxWidth, measure);
                    lines.Add(word[..fit]);
                    word = word[fit..];
                }
                line.Append(word);
            }
            if (line.ToString().Trim().Length > 0 || lines.Count == 0) lines.Add(line.ToString().Trim());
        }
        return lines;
    }

    /// <summary>Words with their leading space; a break may fall after any Japanese character unless closing
    /// punctuation follows it (a "。" never starts a line).</summary>
    private static IEnumerable<string> Tokens(string paragraph)
    {
        var runes = paragraph.EnumerateRunes().ToArray();
        var token = new StringBuilder();
        for (int i = 0; i < runes.Length; i++)
        {
            var rune = runes[i];
            if (Rune.IsWhiteSpace(rune) && token.ToString().Trim().Length > 0)
            {
                yield return token.ToString();
                token.Clear();
            }
            token.Append(rune.ToString());
            bool nextBreakable = i + 1 < runes.Length && FontChoice.IsJapanese(runes[i + 1].Value) && !IsClosing(runes[i + 1].Value);
            if ((FontChoice.IsJapanese(rune.Value) && i + 1 < runes.Length && !IsClosing(runes[i + 1].Value)) || nextBreakable)
            {
                if (token.ToString().Trim().Length == 0) continue;
                yield return token.ToString();
                token.Clear();
            }
        }
        if (token.Length > 0) yield return token.ToString();
    }

    private static bool IsClosing(int c) => c is '、' or '。' or '！' or '？' or 'ー' or 'ッ' or 'っ' or 'ャ' or 'ォ';

    /// <summary>The longest prefix (at least one character) that fits, never splitting a surrogate pair.</summary>
    private static int FitPrefix(string word, float maxWidth, Func<string, float> measure)
    {
        int best = char.IsHighSurrogate(word[0]) && word.Length > 1 ? 2 : 1;
        for (int n = best + 1; n <= word.Length; n++)
        {
            if (char.IsLowSurrogate(word[n - 1]) && n < word.Length) continue;
            if (char.IsHighSurrogate(word[n - 1])) continue;
            if (measure(word[..n]) > maxWidth) break;
            best = n;
        }
        return best;
    }
}
