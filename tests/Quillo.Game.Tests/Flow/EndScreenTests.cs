using Quillo.Engine;

namespace Quillo.Game.Tests.Flow;

public sealed class EndScreenTests
{
    [Fact]
    public void The_river_end_screen_shows_its_panels_after_18_and_28_seconds_fading_the_sounds_between()
    {
        using var run = new SceneRunner("final2");
        // Frames of 1/16 s sum exactly, so the strict "below zero" tests fall on known frames.
        void Frames(int n) { for (int i = 0; i < n; i++) run.Runtime.Step(1f / 16); }
        Frames(288);
        Assert.Null(run.Find("Panel1"));
        Assert.Equal(0.8f, run.Get("Finish1").GetComponent<AudioSource>()!.Volume, 3);
        Frames(1);
        Assert.NotNull(run.Find("Panel1"));
        Assert.Null(run.Find("Panel2"));
        Frames(2);
        Assert.Equal(0.6125f, run.Get("Finish1").GetComponent<AudioSource>()!.Volume, 3);
        Frames(157);
        Assert.Null(run.Find("Panel2"));
        Frames(1);
        Assert.NotNull(run.Find("Panel2"));
        Assert.Equal(0f, run.Get("Finish2").GetComponent<AudioSource>()!.Volume);
        Assert.Contains("WIN!", run.VisibleTexts());
    }

    [Fact]
    public void The_end_screen_main_menu_button_goes_back_behind_the_loading_panel()
    {
        using var run = new SceneRunner("final2");
        run.Seconds(29);
        run.TapUi(run.Get("ButtonMain"));
        run.Step();
        Assert.Equal("main", run.SceneName);
    }
}
