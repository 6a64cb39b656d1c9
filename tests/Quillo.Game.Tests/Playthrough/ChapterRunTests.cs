/*
 * Steps chapter scenes through a SceneRunner without player input and checks the state they reach.
 * The theory pairs each scene in Chapters.Scenes with modes 0 and 1; the two facts sample an
 * opening after one second and again once it should be over. Mode and flags live in static
 * VariblesGlobal, not in the runner.
 */
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>The chapters running with every component on them: the set-up finds what it needs and nothing logs an error.</summary>
public class ChapterRunTests
{
    public static TheoryData<string, int> ScenesAndModes()
    {
        var data = new TheoryData<string, int>();
        foreach (var scene in Chapters.Scenes)
            foreach (int mode in new[] { 0, 1 })
                data.Add(scene, mode);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndModes))]
    public void AChapterRunsTenSecondsWithoutAnError(string scene, int mode)
    {
        var errors = new List<string>();
        void OnLog(LogLevel level, string message)
        {
            // The list is locked because a message may be logged from another thread.
            if (level == LogLevel.Error) lock (errors) errors.Add(message);
        }
        Log.Written += OnLog;
        try
        {
            // Declared inside the try, the runner is disposed before the handler comes off, so
            // errors logged while it shuts down count too.
            using var run = new SceneRunner(scene);
            VariblesGlobal.GameMode = mode;
            run.Seconds(10);
            Assert.Equal(scene, run.SceneName);
            Assert.Empty(run.Runtime.FindAllWithTag("GreenKey"));
            // Four digits without a leading zero, 1000 to 9999: "0421" would fail.
            Assert.Matches("^[1-9][0-9]{3}$", run.Get("textcode").GetComponent<TextMesh>()!.Text);
            Assert.Null(run.Find("PosTolvar"));
            Assert.NotNull(run.Find("Tolvar"));
        }
        finally
        {
            // Log.Written is static: a handler left on would go on collecting from later tests.
            Log.Written -= OnLog;
        }
        Assert.True(errors.Count == 0, $"\"{scene}\" logged: {string.Join("\n", errors.Distinct())}");
    }

    [Fact]
    public void TheOpeningWalkReachesTheBenchAndLiftsTheBars()
    {
        using var run = new SceneRunner("game");
        run.Seconds(1);
        Assert.Equal(1, VariblesGlobal.tCanvasBlood);
        Assert.NotNull(run.Find("CanvasBlack"));
        // 15 seconds in all, counting the first.
        run.Seconds(14);
        Assert.Null(run.Find("PromoStart"));
        Assert.Null(run.Find("CanvasBlack"));
        Assert.Equal(0, VariblesGlobal.tCanvasBlood);
    }

    [Fact]
    public void TheFlyInOverTheYardEndsWithTheBlockGone()
    {
        using var run = new SceneRunner("game2");
        run.Seconds(1);
        Assert.True(VariblesGlobal.PauseGame);
        Assert.Same(run.Get("PromoCamera").GetComponent<Camera>(), Camera.Current);
        run.Seconds(17);
        Assert.Null(run.Find("PromoCamera"));
        Assert.Null(run.Find("PanelBlock"));
        Assert.False(VariblesGlobal.PauseGame);
        Assert.Equal("CameraFPS", Camera.Current!.Name);
    }
}
