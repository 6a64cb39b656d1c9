/*
 * Runs the game executable once for each chosen chapter viewpoint and checks that the screenshot
 * has plenty of colours. Views supplies the scene and viewpoint names, GameProcess runs the game
 * and PngPicture counts the colours. Another test checks that an unknown viewpoint is refused with
 * a list of valid ones.
 */
using Quillo.Content.Scenes;

namespace Quillo.Desktop.Tests.Window;

/// <summary>The chapter levels seen through the flying camera: from the spawn point and from two places inside each.</summary>
public sealed class ChapterViewTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so runs never share a data folder or its lock.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillo-views-" + Guid.NewGuid().ToString("N"));

    /// <summary>Each chapter's first three viewpoints: the spawn point comes first.</summary>
    public static TheoryData<string, string> Views()
    {
        var views = new TheoryData<string, string>();
        foreach (var chapter in Chapters.All)
            foreach (var view in chapter.Views.Take(3)) views.Add(chapter.Scene, view.Name);
        return views;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void A_chapter_seen_from_a_viewpoint_is_a_picture(string scene, string view)
    {
        GameProcess.RequireDisplay();
        string png = Path.Combine(_dir, $"{scene}-{view}.png");
        // A fixed seed and frame count keep the picture comparable from run to run.
        var (code, output) = GameProcess.Run("--scene", scene, "--view", view, "--screenshot", png, "--frames", "10",
            "--width", "640", "--height", "360", "--data-dir", Path.Combine(_dir, "data"), "--seed", "3");

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        var (_, _, colours) = PngPicture.Read(png);
        Assert.True(colours > 64, $"\"{scene}\" from \"{view}\" is nearly flat: {colours} colours");
    }

    [Fact]
    public void An_unknown_viewpoint_exits_non_zero_naming_the_viewpoints()
    {
        var (code, output) = GameProcess.Run("--scene", "game2", "--view", "nowhere", "--screenshot", Path.Combine(_dir, "x.png"),
            "--data-dir", Path.Combine(_dir, "data"));

        Assert.NotEqual(0, code);
        Assert.Contains("No viewpoint \"nowhere\"", output);
        // A real viewpoint's name shows that the message lists the choices.
        Assert.Contains("bridge", output);
    }

    public void Dispose()
    {
        // A refused start may never have made the folder, and Delete throws on a missing one.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }
}
