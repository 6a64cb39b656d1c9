/*
 * Walks the whole way from the consent screen through the menu, the mode screen and the chapter
 * choice into a chapter, with taps on the real buttons. Each step depends on the scene the one
 * before it loaded, so the scene name is checked before going on.
 */
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Flow;

public sealed class LaunchToChapterTests
{
    [Theory]
    [InlineData("Chapter1", "game", 1)]
    [InlineData("Chapter2", "game2", 0)]
    [InlineData("Chapter3", "game3", 3)]
    public void From_the_consent_screen_a_player_clicks_through_to_a_chapter(string chapter, string scene, int mode)
    {
        using var run = new SceneRunner("Policy");
        run.Seconds(1);
        run.TapUi(run.Get("ButtonYes"));
        run.Step(2);
        Assert.Equal("main", run.SceneName);

        // Waits out the two seconds for which the menu keeps Panel2 hidden on a first visit.
        run.Seconds(2.1f);
        run.TapUi(run.Get("ButtonStart"));
        run.Step(2);
        Assert.Equal("pregame", run.SceneName);

        // The position in this array is the GameMode value, so mode 3 taps "ModeEasy".
        string[] marks = ["Ghost", "Classic", "Hard", "Easy"];
        run.TapUi(run.Get("Mode" + marks[mode]));
        run.TapUi(run.Get("ButtonStart"));
        run.Step(2);
        Assert.Equal("chapters", run.SceneName);

        // The mode screen asked for an interstitial: once it shows, it holds the game until it is closed.
        run.Seconds(3);
        if (run.Runtime.IsPaused) run.Key(Key.Escape);
        Assert.False(run.Runtime.IsPaused);
        run.TapUi(run.Get(chapter));
        // A chapter loads once more than one second has passed since the press.
        run.Seconds(1.2f);
        Assert.Equal(scene, run.SceneName);
        Assert.Equal(mode, VariblesGlobal.GameMode);
        run.Seconds(2);
        Assert.NotNull(run.Find("FPSController"));
        Assert.Equal("", VariblesGlobal.SelectObject);
    }
}
