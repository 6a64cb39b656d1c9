/*
 * Tests which addresses Url.Open passes on and how it builds the process start. The constructor
 * swaps the static Starter for one that records the request and reports success, so no browser
 * opens; Dispose puts the earlier one back.
 */
using System.Diagnostics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Platform;

public sealed class UrlTests : IDisposable
{
    /// <summary>
    /// Initialised before the constructor body runs, so it holds the starter that was there before
    /// the swap.
    /// </summary>
    private readonly Func<ProcessStartInfo, bool> _saved = Url.Starter;
    private readonly List<ProcessStartInfo> _started = new();

    public UrlTests() => Url.Starter = psi => { _started.Add(psi); return true; };

    public void Dispose() => Url.Starter = _saved;

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/privacy.html")]
    [InlineData("privacy.html")]
    [InlineData("http://")]
    [InlineData("ht tp://example.com")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("ftp://example.com/file")]
    public void Anything_but_an_absolute_web_address_is_refused_and_logged(string? url)
    {
        using var w = new World();
        Assert.False(Url.Open(url));
        Assert.Empty(_started);
        Assert.Single(w.LogLines, l => l.Contains("Refused"));
    }

    [Fact]
    public void A_web_address_with_spaces_and_quotes_is_passed_as_one_argument_without_a_shell()
    {
        using var w = new World();
        Assert.True(Url.Open("https://example.com/a page?q=\"x\" 'y'&z=1"));
        var psi = Assert.Single(_started);
        Assert.False(psi.UseShellExecute);
        // The address must travel in ArgumentList, where it needs no quoting, and not in the
        // single Arguments string.
        Assert.Equal("", psi.Arguments);
        var arg = Assert.Single(psi.ArgumentList);
        Assert.StartsWith("https://example.com/a", arg);
        Assert.DoesNotContain(' ', arg);
        // Unescaping gives back the input, so the escaping of spaces and quotes lost nothing.
        Assert.Equal("https://example.com/a page?q=\"x\" 'y'&z=1", Uri.UnescapeDataString(arg));
    }
}
