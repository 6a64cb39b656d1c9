/*
 * Feeds argument lists to HostOptions.Parse together with the known scene names. A good list gives
 * an options object and an empty error, a bad one gives null and a message. The refusals are
 * matched by a fragment of that message, so the wording around it is free to change.
 */
using Quillo.Desktop.Hosting;

namespace Quillo.Desktop.Tests.Host;

public sealed class HostOptionsTests
{
    private static readonly string[] Scenes = ["Policy", "main", "game"];

    [Fact]
    public void Every_option_is_read()
    {
        // The seed of -4 shows that a value may start with a single dash, whereas "--seed" after
        // --data-dir is refused as a folder below.
        var o = HostOptions.Parse(
            ["--scene", "game", "--data-dir", "/tmp/q", "--seed", "-4", "--screenshot", "shot.png", "--frames", "12", "--width", "800", "--height", "600"],
            Scenes, out string error);

        Assert.NotNull(o);
        Assert.Equal("", error);
        Assert.Equal(("game", "/tmp/q", -4, 12, 800, 600), (o.Scene, o.DataDirectory, o.Seed, o.Frames, o.Width, o.Height));
        Assert.Equal(Path.GetFullPath("shot.png"), o.ScreenshotPath);
    }

    [Fact]
    public void No_options_open_the_first_scene_in_a_1280_by_720_window()
    {
        var o = HostOptions.Parse([], Scenes, out _);

        Assert.NotNull(o);
        Assert.Equal((null, null, 1280, 720), (o.Scene, o.ScreenshotPath, o.Width, o.Height));
    }

    /// <summary>
    /// "Main" differs from "main" only in case, so scene names are case-sensitive. The zero frame
    /// count comes with a screenshot, so that only its range can be at fault.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--scene", "Main" }, "Unknown scene \"Main\"")]
    [InlineData(new[] { "--scene" }, "--scene needs a scene name")]
    [InlineData(new[] { "--seed", "x" }, "--seed needs a whole number")]
    [InlineData(new[] { "--frames", "0", "--screenshot", "a.png" }, "--frames needs a number")]
    [InlineData(new[] { "--frames", "5" }, "--frames is used with --screenshot")]
    [InlineData(new[] { "--screenshot", "a.jpg" }, "does not end in .png")]
    [InlineData(new[] { "--width", "10" }, "--width needs")]
    [InlineData(new[] { "--height", "99999" }, "--height needs")]
    [InlineData(new[] { "--data-dir", "--seed", "1" }, "--data-dir needs a folder path")]
    [InlineData(new[] { "scene" }, "Unknown option \"scene\"")]
    public void A_bad_command_line_is_refused_with_a_clear_message(string[] args, string message)
    {
        var o = HostOptions.Parse(args, Scenes, out string error);

        Assert.Null(o);
        Assert.Contains(message, error);
    }

    /// <summary>
    /// If the parse succeeded, the empty string would take the error's place and fail the
    /// assertion.
    /// </summary>
    [Fact]
    public void An_unknown_scene_lists_the_valid_ones() =>
        Assert.Contains("Policy, main, game", HostOptions.Parse(["--scene", "x"], Scenes, out string error) == null ? error : "");
}
