/*
 * Checks what FontSources gives for a font file that is missing, broken or shipped with the
 * program. The failing cases use a temporary directory, which xUnit's new instance per test makes
 * afresh and Dispose removes. The shipped case reads the real fonts from the output folder.
 */
using Quillo.Desktop.Text;
using Quillo.Engine;

namespace Quillo.Desktop.Tests.Text;

public sealed class FontSourcesTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("quillo-fonts-").FullName;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_broken_font_gives_one_log_line_naming_it_and_no_font(bool broken)
    {
        if (broken) File.WriteAllText(Path.Combine(_dir, FontChoice.SansFile), "not a font");
        var sources = new FontSources(_dir);
        var lines = new List<string>();
        void Listen(LogLevel level, string message)
        {
            // Log.Written is static, so messages from elsewhere can arrive here; the directory's
            // unique name picks out those of this test.
            if (message.Contains(_dir)) lines.Add(message);
        }
        Log.Written += Listen;
        try
        {
            Assert.Null(sources.Get(FontFace.Sans));
            // Asked again on purpose: the failure has to be remembered, or the second call would
            // log a second line.
            Assert.Null(sources.Get(FontFace.Sans));
        }
        finally
        {
            Log.Written -= Listen;
        }
        Assert.Single(lines);
        Assert.Contains(FontChoice.SansFile, lines[0]);
    }

    [Fact]
    public void The_shipped_fonts_load_with_our_characters_only()
    {
        var sources = new FontSources(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts"));

        var sans = sources.Get(FontFace.Sans);
        var japanese = sources.Get(FontFace.Japanese);

        Assert.NotNull(sans);
        Assert.NotNull(japanese);
        Assert.All(sans.Value.Codepoints, c => Assert.True(FontChoice.WantedInSans(c), $"U+{c:X4}"));
        Assert.Contains('ş', sans.Value.Codepoints);
        Assert.Contains('Ж', sans.Value.Codepoints);
        Assert.Contains('鍵', japanese.Value.Codepoints);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
