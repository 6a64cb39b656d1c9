/*
 * Looks for characters that the font chosen for a text cannot draw. The texts come from the static
 * strings of the text table in each language, from the objects and labels met by ContentWalk, and
 * from the source files. Missing picks a face for each whole text and checks its runes against the
 * set that Loaded reads from the font file's character map. The text table is static, so the
 * theory that fills it puts English back for the tests that follow.
 */
using System.Reflection;
using Quillo.Desktop.UiDrawing;
using Quillo.Desktop.Tests.Support;
using Quillo.Desktop.Text;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Desktop.Tests.Text;

public sealed class FontCoverageTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    public static TheoryData<string> Languages => new(["English", "Russian", "German", "Turkish", "Spanish", "Japanese"]);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_character_of_every_text_is_in_the_font_that_draws_it(string language)
    {
        SortedSet<string> missing;
        try
        {
            // Fill has to come first, as TableTexts reads the fields it writes. Missing walks them
            // to the end inside the try, before English returns.
            VariblesGlobalText.Fill(language);
            missing = Missing(TableTexts());
        }
        finally
        {
            VariblesGlobalText.Fill("English");
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Beyond the text table: every caption and label of every scene and template (also those that show later
    /// or only now and then), the consent screen, the ad overlays and banner, the frame-rate label and the key
    /// boxes. A character missing from its font shows as a box; this names it instead.
    /// </summary>
    [Fact]
    public void Every_character_of_every_scene_template_ad_and_key_box_is_in_the_font_that_draws_it()
    {
        var texts = new HashSet<string>(StringComparer.Ordinal);
        ContentWalk.Visit(runtime => Collect(runtime, texts));
        foreach (var key in Enum.GetValues<Key>()) texts.Add(KeyCaption.For(key));

        // The walk reached the settings' minus, the consent screen and the end of a rewarded ad.
        Assert.Contains("–", texts);
        Assert.Contains("Your privacy", texts);
        Assert.Contains("Reward granted. You can close the ad.", texts);
        Assert.Empty(Missing(texts));
    }

    /// <summary>
    /// Called after each frame of the walk, so a text shown for a single frame is caught too; the
    /// set drops the repeats.
    /// </summary>
    private static void Collect(Runtime runtime, HashSet<string> into)
    {
        foreach (var obj in runtime.Objects)
            foreach (var c in obj.Components)
            {
                if (c is Engine.Text t) into.Add(t.Value);
                else if (c is TextMesh m) into.Add(m.Text);
            }
        foreach (var label in runtime.Ui.Labels) into.Add(label.Text);
    }

    private static SortedSet<string> Missing(IEnumerable<string> texts)
    {
        var sans = Loaded(FontChoice.SansFile, FontFace.Sans);
        var japanese = Loaded(FontChoice.JapaneseFile, FontFace.Japanese);
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var text in texts)
        {
            // One face draws the whole text, so a single Japanese character sends the digits and
            // Latin letters beside it to the Japanese cut: in "スタンガン 2" the 2 must be there as
            // well.
            var face = FontChoice.For(text) == FontFace.Japanese ? japanese : sans;
            // Control characters such as newlines need no glyph. The cap at 0xFFFF keeps the cast
            // from wrapping a higher rune into an unrelated char: U+1000A would otherwise pass for
            // a newline and be skipped.
            foreach (var rune in text.EnumerateRunes())
                if (!char.IsControl((char)Math.Min(rune.Value, 0xFFFF)) && !face.Contains(rune.Value))
                    missing.Add($"U+{rune.Value:X4} '{rune}' in \"{text}\"");
        }
        return missing;
    }

    [Fact]
    public void The_japanese_cut_holds_every_listed_character()
    {
        var japanese = Loaded(FontChoice.JapaneseFile, FontFace.Japanese);
        // Trimmed because control characters are not skipped here, so a newline at the end could
        // be reported as missing.
        string listed = File.ReadAllText(Path.Combine(Fonts, "ja.txt")).Trim();

        var missing = listed.EnumerateRunes().Where(r => !japanese.Contains(r.Value)).Select(r => r.ToString()).ToList();

        Assert.Empty(missing);
        Assert.True(File.Exists(Path.Combine(Fonts, "NotoSansCJK-OFL.txt")) && File.Exists(Path.Combine(Fonts, "NotoSans-OFL.txt")));
    }

    [Fact]
    public void Every_kana_and_kanji_in_the_games_sources_is_in_the_japanese_cut()
    {
        var japanese = Loaded(FontChoice.JapaneseFile, FontFace.Japanese);
        // Five steps up lead from the framework folder through the configuration, bin, the project
        // and tests to the root. Another output layout misses src, and the next check then names
        // the path it tried.
        string src = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src"));
        Assert.True(Directory.Exists(src), $"no sources at {src}");
        var missing = new SortedSet<string>();

        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            // Files under obj are written by the build and are not the game's own texts.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            // The whole file is read, so a Japanese character in a code comment has to be in the
            // cut too.
            foreach (var rune in File.ReadAllText(file).EnumerateRunes())
                if (FontChoice.IsJapanese(rune.Value) && !japanese.Contains(rune.Value))
                    missing.Add($"'{rune}' in {Path.GetFileName(file)}");
        }

        Assert.True(missing.Count == 0, "run src/Quillo.Content/Assets/Fonts/cut-japanese.sh: missing " + string.Join(", ", missing));
    }

    [Theory]
    [InlineData("Ğ İ ı ş", FontFace.Sans)]
    [InlineData("Подобрать", FontFace.Sans)]
    [InlineData("Stun gun (2/2)", FontFace.Sans)]
    [InlineData("弾がもうありません。", FontFace.Japanese)]
    [InlineData("スタンガン 2", FontFace.Japanese)]
    public void Japanese_texts_take_the_japanese_face_and_the_rest_noto_sans(string text, FontFace face) =>
        Assert.Equal(face, FontChoice.For(text));

    /// <summary>The characters the host loads a face with: all of the cut, Noto Sans only in our ranges.</summary>
    private static HashSet<int> Loaded(string file, FontFace face)
    {
        var all = FontCmap.Codepoints(File.ReadAllBytes(Path.Combine(Fonts, file)));
        Assert.NotEmpty(all);
        // Narrowed so that a character the Noto Sans file has, but the host would not load, still
        // counts as missing.
        return face == FontFace.Japanese ? all.ToHashSet() : all.Where(FontChoice.WantedInSans).ToHashSet();
    }

    /// <summary>
    /// Reflection picks up a new string field without a list to maintain. The sequence is lazy: it
    /// yields whatever language the fields hold when it is walked.
    /// </summary>
    private static IEnumerable<string> TableTexts() =>
        typeof(VariblesGlobalText).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(string))
            .Select(f => (string)f.GetValue(null)!);
}
