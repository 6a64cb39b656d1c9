/*
 * Runs the game from the command line, once per scene name to check the screenshot, size and log,
 * and again with bad arguments to check the refusal. Scenes feeds the names to the first test,
 * GameProcess runs the game and PngPicture reads the result.
 */
using Quillo.Content;

namespace Quillo.Desktop.Tests.Window;

public sealed class ScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillo-desktop-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Taken from the game's own list, so a new scene is tested without a change here.
    /// </summary>
    public static TheoryData<string> Scenes => new(GameContent.SceneNames);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_draws_a_picture_and_exits_cleanly(string scene)
    {
        GameProcess.RequireDisplay();
        string png = Path.Combine(_dir, scene + ".png");
        var (code, output) = GameProcess.Run("--scene", scene, "--screenshot", png, "--frames", "20",
            "--width", "640", "--height", "360", "--data-dir", Path.Combine(_dir, "data"), "--seed", "7");

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.True(File.Exists(png), $"no screenshot:\n{output}");
        var (w, h, colours) = PngPicture.Read(png);
        Assert.Equal((640, 360), (w, h));
        // A low bar that catches a blank picture yet lets a plain scene pass.
        Assert.True(colours > 8, $"the picture of \"{scene}\" is (nearly) one flat colour: {colours} colours");
        Assert.True(File.Exists(Path.Combine(_dir, "data", "quillo.log")), "no log file beside the saves");
    }

    /// <summary>
    /// The third case uses a valid option alone: --frames is refused without --screenshot.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--scene", "nowhere" }, "Unknown scene \"nowhere\"", "Policy")]
    [InlineData(new[] { "--fly" }, "Unknown option \"--fly\"", "--scene NAME")]
    [InlineData(new[] { "--frames", "3" }, "--screenshot", "--screenshot FILE")]
    public void A_bad_command_line_exits_non_zero_naming_the_valid_choices(string[] args, string message, string listed)
    {
        var (code, output) = GameProcess.Run(args);

        Assert.NotEqual(0, code);
        Assert.Contains(message, output);
        Assert.Contains(listed, output);
    }

    public void Dispose()
    {
        // Bad command lines may leave no folder to delete.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }
}
