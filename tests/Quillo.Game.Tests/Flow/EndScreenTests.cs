/*
 * Plays the end scenes "final2" and "final" and checks when their panels come up, how their sounds
 * fade and whether their buttons can be clicked. Each test owns a SceneRunner, moves time on by
 * stepping it, and then looks objects up by name, where null means that the object is not shown.
 * The timing test counts frames of a sixteenth of a second; the others use the runner's own steps.
 */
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
        // Nothing has faded at 18 s. From the next frame on the volume loses 1/16 a frame, so at
        // frame 291 it is 0.8 - 3/16 = 0.6125.
        Assert.Equal(0.8f, run.Get("Finish1").GetComponent<AudioSource>()!.Volume, 3);
        Frames(1);
        Assert.NotNull(run.Find("Panel1"));
        Assert.Null(run.Find("Panel2"));
        Frames(2);
        Assert.Equal(0.6125f, run.Get("Finish1").GetComponent<AudioSource>()!.Volume, 3);
        // 288 + 1 + 2 + 157 = 448 frames, exactly 28 s, so the panel still needs one more.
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

    [Fact]
    public void The_car_end_screens_buttons_each_show_whole_and_take_their_own_clicks()
    {
        using var run = new SceneRunner("final");
        for (int frame = 0; frame < 60 * 30 && run.Find("ButtonMain") == null; frame++) run.Step();
        string[] names = ["ButtonRate", "ButtonContinue", "ButtonMain"];
        var rects = names.Select(n => run.Get(n).GetComponent<RectTransform>()!.CanvasRect).ToArray();

        // Two rectangles overlap when they cross on both axes. The comparisons are strict, so
        // buttons that merely touch at an edge pass.
        for (int i = 0; i < rects.Length; i++)
            for (int j = i + 1; j < rects.Length; j++)
                Assert.False(rects[i].X < rects[j].X + rects[j].Width && rects[j].X < rects[i].X + rects[i].Width
                    && rects[i].Y < rects[j].Y + rects[j].Height && rects[j].Y < rects[i].Y + rects[i].Height, $"{names[i]} overlaps {names[j]}");
        var shown = new List<Button>();
        run.Runtime.Ui.CollectShownButtons(shown);
        Assert.Equal(names.Order(), shown.Select(b => b.Name).Order());
    }
}
