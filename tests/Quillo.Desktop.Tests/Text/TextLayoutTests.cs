/*
 * Checks how TextLayout.Wrap splits a text into lines within a width, using a measuring function
 * passed in by the caller. Because Width counts characters, the limits in the tests are line
 * lengths.
 */
using Quillo.Desktop.Text;

namespace Quillo.Desktop.Tests.Text;

public sealed class TextLayoutTests
{
    // One unit per character keeps the widths obvious.
    private static float Width(string s) => s.Length;

    /// <summary>
    /// "You need a" is exactly 10 long, so a line may fill its limit. The space after the newline
    /// in "Went\n fishing" is dropped, and an empty text still gives one line.
    /// </summary>
    [Theory]
    [InlineData("You need a crowbar.", 100, new[] { "You need a crowbar." })]
    [InlineData("You need a crowbar.", 10, new[] { "You need a", "crowbar." })]
    [InlineData("Went\n fishing", 100, new[] { "Went", "fishing" })]
    [InlineData("Workbench", 4, new[] { "Work", "benc", "h" })]
    [InlineData("", 10, new[] { "" })]
    public void Lines_break_at_newlines_then_at_spaces_then_inside_a_word_too_long(string text, float width, string[] expected) =>
        Assert.Equal(expected, TextLayout.Wrap(text, width, Width));

    [Fact]
    public void Japanese_breaks_between_characters_but_never_before_closing_punctuation()
    {
        var lines = TextLayout.Wrap("弾がもうありません。", 9, Width);

        // Nine characters would leave "。" to open the second line, so ん moves down with it.
        Assert.Equal(["弾がもうありませ", "ん。"], lines);
    }

    [Fact]
    public void Every_line_fits_and_nothing_is_lost()
    {
        const string text = "Remember that all through history, \nthere have been tyrants and \nmurderers, and for a time, they";

        var lines = TextLayout.Wrap(text, 12, Width);

        Assert.All(lines, l => Assert.True(l.Length <= 12, l));
        // Spaces at a break may go, so words are compared. None is longer than 12, so none is
        // split.
        Assert.Equal(text.Replace("\n", " ").Split(' ', StringSplitOptions.RemoveEmptyEntries),
            string.Join(' ', lines).Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
