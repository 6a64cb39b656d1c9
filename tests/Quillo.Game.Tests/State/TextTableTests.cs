/*
 * Checks the static text table of VariblesGlobalText in six languages: its slots, line breaks,
 * untranslated entries, characters and the way a language is picked. Table fills the shared fields
 * and copies them into a dictionary, so tests can hold two languages side by side although the
 * fields hold one at a time. Slots finds the fields by reflection, and LeftInEnglish lists the
 * ones a language does not translate. The last two tests run scenes, where a component fills the
 * table or a button changes the language.
 */
using System.Reflection;
using Quillo.Game.State;

namespace Quillo.Game.Tests.State;

public sealed class TextTableTests : IDisposable
{
    // The table is process-wide: leave it in English, as a fresh process has it, for the tests after these.
    public void Dispose() => VariblesGlobalText.Fill("English");

    private static readonly string[] Languages = ["English", "Russian", "German", "Turkish", "Spanish", "Japanese"];

    /// <summary>
    /// These slots stay English in German, Turkish, Spanish and Japanese, but not in Russian.
    /// LeftInEnglish builds on this list, so translating one of them for a language means taking it
    /// out for that language there.
    /// </summary>
    private static readonly string[] AchievementAndDrink = ["Text57", "Text58", "Text59", "Text60", "Text61"];
    private static readonly string[] Quotations = ["NO_translate1", "NO_translate2"];
    private static readonly string[] JapaneseOnlyEnglish = ["Text29", "Text30", "Text31", "Text32", "Text33", "Text34", "Text35", "Text43"];

    public static TheoryData<string> AllLanguages() => new(Languages);

    /// <summary>
    /// Picks up public static string fields only. A new field of that kind joins the checks by
    /// itself and also changes the count of 63.
    /// </summary>
    private static FieldInfo[] Slots() =>
        typeof(VariblesGlobalText).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.FieldType == typeof(string)).ToArray();

    /// <summary>
    /// Overwrites the process-wide table as a side effect. The dictionary keeps its own references
    /// to the strings, so an earlier result stays valid after the next call.
    /// </summary>
    private static Dictionary<string, string> Table(string language)
    {
        VariblesGlobalText.Fill(language);
        return Slots().ToDictionary(f => f.Name, f => (string)f.GetValue(null)!);
    }

    /// <summary>
    /// The last arm takes any name not listed above it, English included, and returns all the
    /// slots.
    /// </summary>
    private static IEnumerable<string> LeftInEnglish(string language) => language switch
    {
        "German" or "Turkish" => AchievementAndDrink,
        "Spanish" => AchievementAndDrink.Concat(Quotations),
        "Japanese" => AchievementAndDrink.Concat(Quotations).Concat(JapaneseOnlyEnglish),
        "Russian" => [],
        _ => Slots().Select(f => f.Name),
    };

    [Fact]
    public void The_table_has_its_63_slots()
    {
        var names = Slots().Select(f => f.Name).ToHashSet();
        // 61 numbered texts and 2 quotations make 63, so with the count fixed and those names
        // present there is no room for another slot.
        Assert.Equal(63, names.Count);
        for (int i = 1; i <= 61; i++) Assert.Contains($"Text{i}", names);
        Assert.Contains("NO_translate1", names);
        Assert.Contains("NO_translate2", names);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_slot_is_filled_and_keeps_the_line_breaks_of_English(string language)
    {
        var english = Table("English");
        var table = Table(language);
        foreach (var (slot, text) in table)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), $"{language} {slot} is empty");
            Assert.True(english[slot].Count(c => c == '\n') == text.Count(c => c == '\n'), $"{language} {slot} changes the line breaks: \"{text}\"");
            // Compares only the number of opening braces, so that a translation neither loses nor
            // gains a placeholder. What stands inside the braces is not compared.
            Assert.Equal(english[slot].Count(c => c == '{'), text.Count(c => c == '{'));
        }
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Each_language_leaves_exactly_its_untranslated_slots_in_English(string language)
    {
        var english = Table("English");
        var table = Table(language);
        foreach (var slot in LeftInEnglish(language)) Assert.Equal(english[slot], table[slot]);
        if (language == "English") return;
        // Slots that a language translates: most read differently; a few words are the same in both ("START").
        var translated = table.Keys.Except(LeftInEnglish(language)).ToList();
        // Up to three translated slots may read the same as English. German has 63 - 5 = 58
        // translated slots, so at least 55 must differ; Japanese has 63 - 15 = 48, so at least 45.
        Assert.True(translated.Count(s => table[s] != english[s]) >= translated.Count - 3, $"{language} leaves translated slots in English");
    }

    [Theory]
    [InlineData("Russian", "Деревня\n DUNWARREL")]
    [InlineData("German", "Dorf\n DUNWARREL")]
    [InlineData("Turkish", "Köy\n DUNWARREL")]
    [InlineData("Spanish", "Pueblo \nDUNWARREL")]
    [InlineData("Japanese", "村\nダンウォレル")]
    [InlineData("English", "Village\n DUNWARREL")]
    public void The_village_sign_keeps_its_name(string language, string sign)
    {
        // The match is exact, so the side of the line break on which the space stands matters:
        // Spanish has it before the break, German after.
        Assert.Equal(sign, Table(language)["Text47"]);
    }

    [Theory]
    [InlineData("", "French", "English")]
    [InlineData("", "Russian", "Russian")]
    [InlineData("English", "Russian", "English")]
    [InlineData("Japanese", "German", "Japanese")]
    [InlineData("russian", "English", "English")]
    public void The_choice_comes_before_the_device_language(string chosen, string device, string expectedTable)
    {
        // Fill returns the name it was asked to use, even when it has no table for it: "russian"
        // comes back unchanged while the table is English, because names are case-sensitive. The
        // slots are copied before Table below fills them again.
        string used = VariblesGlobalText.Fill(chosen, device);
        var table = Slots().ToDictionary(f => f.Name, f => (string)f.GetValue(null)!);
        Assert.Equal(chosen != "" ? chosen : device, used);
        Assert.Equal(Table(expectedTable), table);
    }

    [Fact]
    public void Switching_from_Russian_to_Japanese_leaves_no_Russian_text()
    {
        // Russian goes in first so that a slot the Japanese fill failed to write would still hold
        // Cyrillic. Text58 is one that Japanese leaves in English, so it must be written too.
        Table("Russian");
        var japanese = Table("Japanese");
        Assert.DoesNotContain(japanese.Values, t => t.Any(c => c is >= '\u0400' and <= '\u04FF'));
        Assert.Equal("Escape by car.", japanese["Text58"]);
    }

    [Fact]
    public void Every_character_is_in_the_fonts_the_window_draws_with()
    {
        // Japanese draws with a cut of the CJK font made from this list plus ASCII; the other languages
        // draw with a font for Latin, Latin Extended-A (Turkish) and Cyrillic.
        var cut = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "ja.txt")).EnumerateRunes().Select(r => r.Value).ToHashSet();
        foreach (var language in Languages)
        {
            foreach (var (slot, text) in Table(language))
            {
                // Goes by runes rather than chars, so a character stored as a surrogate pair is
                // looked up as one code point, the same way the list was read.
                foreach (var rune in text.EnumerateRunes())
                {
                    int c = rune.Value;
                    bool ascii = c is >= 0x20 and <= 0x7E || c == '\n';
                    // Japanese is checked against the list, the others against fixed ranges. The
                    // Turkish "ö" is U+00F6 and passes through 0xA0 to 0x17F; 0x2010 to 0x2026
                    // lets in dashes, curly quotes and the ellipsis.
                    bool covered = language == "Japanese"
                        ? ascii || cut.Contains(c)
                        : ascii || c is >= 0xA0 and <= 0x17F || c is >= 0x400 and <= 0x4FF || c is >= 0x2010 and <= 0x2026;
                    Assert.True(covered, $"{language} {slot}: U+{c:X4} '{rune}' is not in the font");
                }
            }
        }
    }

    [Fact]
    public void The_component_fills_the_table_when_its_scene_starts()
    {
        // The runner's constructor fills the table with English, so a German word at the end can
        // only come from a later fill that went by the device language.
        using var run = new SceneRunner("main", language: "German");
        run.Runtime.Scenes.Register("texts", () => new Engine.SceneObject("Texts").AddComponent<VariblesGlobalText>());
        run.Runtime.Scenes.LoadNow("texts");
        run.Step();
        Assert.Equal("Werkbank", VariblesGlobalText.Text19);
        Assert.Equal("German", run.Get("Texts").GetComponent<VariblesGlobalText>()!.Language);
    }

    [Theory]
    [InlineData("aEnglish", "English")]
    [InlineData("aRussian", "Russian")]
    [InlineData("aGerman", "German")]
    [InlineData("aSpanish", "Spanish")]
    [InlineData("aJapanese", "Japanese")]
    [InlineData("aTurkish", "Turkish")]
    public void A_language_button_chooses_it_and_goes_back_to_the_menu(string button, string language)
    {
        using var run = new SceneRunner("main");
        // The run moves from "main" to a scene of its own first, so ending in "main" shows that
        // the button changed the scene.
        run.Runtime.Scenes.Register("languages", () => new Engine.SceneObject("Languages").AddComponent<ChangeLanguage>());
        run.Runtime.Scenes.LoadNow("languages");
        run.Step();
        // The button's name is the name of a public method of ChangeLanguage, so renaming that
        // method breaks this call at run time, not at compile time.
        typeof(ChangeLanguage).GetMethod(button)!.Invoke(run.Get("Languages").GetComponent<ChangeLanguage>(), null);
        run.Step();
        Assert.Equal(language, VariblesGlobal.SelectLanguage);
        Assert.Equal("main", run.SceneName);
    }
}
