/*
 * Tests the panels laid over a scene: settings, achievements and the frame-rate overlay. The
 * settings tests open the panel through OpenSettings, press its buttons and read the result from
 * VariblesGlobal, the visible texts or the save file. Since VariblesGlobal is static, the tests
 * set the values they rely on after the runner has started.
 */
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Flow;

public sealed class PanelTests
{
    private static PanelSetup OpenSettings(SceneRunner run)
    {
        run.Runtime.FindComponents<IcoSetup>().First().ShowSetup();
        run.Step();
        // Takes the last panel listed, because a scene may have several open at once, as one test
        // below does.
        return run.Runtime.FindComponents<PanelSetup>().Last();
    }

    /// <summary>
    /// The cases cover the ends of the range as well as the plain step. Going down stops at 0.05,
    /// however many presses follow. Going up from 1.95 gives 2.0, the next press jumps to 3.0, and
    /// a third stays there, while one press down from 3.0 gives 2.95. A start of 0.42 moves to 0.47
    /// or 0.37, so values are rounded to hundredths and not pulled onto multiples of 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.4f, -1, 7, 0.05f)]
    [InlineData(0.4f, -1, 9, 0.05f)]
    [InlineData(1.95f, 1, 1, 2.0f)]
    [InlineData(1.95f, 1, 2, 3.0f)]
    [InlineData(1.95f, 1, 3, 3.0f)]
    [InlineData(3.0f, -1, 1, 2.95f)]
    [InlineData(0.42f, 1, 1, 0.47f)]
    [InlineData(0.42f, -1, 1, 0.37f)]
    public void Sensitivity_steps_by_a_twentieth_snapped_to_hundredths(float start, int direction, int presses, float expected)
    {
        using var run = new SceneRunner("main");
        run.Step();
        var panel = OpenSettings(run);
        VariblesGlobal.Sensitivity = start;
        for (int i = 0; i < presses; i++)
            if (direction < 0) panel.SensMinus(); else panel.SensPlus();
        // Compared without a tolerance, so an error building up over repeated float steps would
        // fail here.
        Assert.Equal(expected, VariblesGlobal.Sensitivity);
        Assert.Contains(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), run.VisibleTexts());
    }

    [Fact]
    public void Every_step_saves_even_when_the_value_stays()
    {
        using var run = new SceneRunner("main");
        run.Step();
        var panel = OpenSettings(run);
        VariblesGlobal.Sensitivity = 0.05f;
        var file = Path.Combine(run.DataDir, "saves", SaveLoadG.RootName + ".json");
        // The value is already at its lowest, so a file that exists after the press can only come
        // from a fresh save.
        if (File.Exists(file)) File.Delete(file);
        panel.SensMinus();
        Assert.Contains("\"Sensitivity\":0.05", File.ReadAllText(file));
    }

    [Fact]
    public void A_changed_sensitivity_comes_back_at_the_next_start()
    {
        using var run = new SceneRunner("main");
        run.Step();
        OpenSettings(run).SensPlus();
        Assert.Equal(0.45f, VariblesGlobal.Sensitivity);
        // Plays a restart: the reset drops the value in memory, and what comes back has to be read
        // from the save.
        VariblesGlobal.ResetToStart();
        SaveLoadG.LoadData();
        Assert.Equal(0.45f, VariblesGlobal.Sensitivity);
    }

    [Fact]
    public void The_settings_main_menu_button_closes_in_the_menu_and_loads_the_menu_elsewhere()
    {
        using var run = new SceneRunner("main");
        run.Step();
        OpenSettings(run);
        OpenSettings(run);
        Assert.Equal(2, run.Runtime.FindComponents<PanelSetup>().Count());
        run.Runtime.FindComponents<PanelSetup>().First().CloseSetup();
        run.Step();
        Assert.Single(run.Runtime.FindComponents<PanelSetup>());
        // In the menu itself the button only closes the panel; in "chapters", further down, the
        // same button shows the loading panel and loads "main" a step later.
        run.Runtime.FindComponents<PanelSetup>().Single().ButtonMainMenu();
        run.Step();
        Assert.Empty(run.Runtime.FindComponents<PanelSetup>());
        Assert.Equal("main", run.SceneName);

        run.Runtime.Scenes.LoadNow("chapters");
        run.Step();
        OpenSettings(run).ButtonMainMenu();
        Assert.NotNull(run.Find("PanelLoad"));
        run.Step();
        Assert.Equal("main", run.SceneName);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0, 1, 0)]
    [InlineData(1, 1, 1, 1)]
    public void The_achievements_panel_keeps_the_marks_of_reached_achievements(int a1, int a2, int a3, int a4)
    {
        using var run = new SceneRunner("main");
        VariblesGlobal.Achievement1 = a1;
        VariblesGlobal.Achievement2 = a2;
        VariblesGlobal.Achievement3 = a3;
        VariblesGlobal.Achievement4 = a4;
        run.Step();
        run.Runtime.FindComponents<StartUiMain>().Single().ShowAchivments();
        run.Step(2);
        int[] reached = [a1, a2, a3, a4];
        // Checks both ways: a reached achievement must show its mark and an unreached one must
        // not. The marks are numbered from 1, the array from 0.
        for (int i = 0; i < 4; i++) Assert.Equal(reached[i] == 1, run.Find("Acheck" + (i + 1)) != null);
        Assert.Contains("Escape by car.", run.VisibleTexts());
        Assert.Contains("Turn on the radio.", run.VisibleTexts());
    }

    [Fact]
    public void The_frame_rate_overlay_reads_the_real_rate_only_while_it_is_shown()
    {
        using var run = new SceneRunner("main");
        Assert.True(App.VerticalSync);
        var fps = new SceneObject("FPS").AddComponent<FPS>();
        run.Step();
        Assert.False(App.VerticalSync);
        Assert.Equal(900, App.TargetFrameRate);
        // The overlay turns vertical sync off while it lives, so removing it has to turn it back
        // on by the next step.
        SceneObject.Destroy(fps.SceneObject);
        run.Step();
        Assert.True(App.VerticalSync);
    }

    [Fact]
    public void The_frame_rate_overlay_skips_a_frame_of_no_length()
    {
        using var run = new SceneRunner("main");
        var fps = new SceneObject("FPS").AddComponent<FPS>();
        run.Step();
        // A rate is one divided by the frame's length, so a frame of 0 would give infinity and
        // spoil the maximum for good. The frames of 1/30 s and 1/50 s around it should leave 30
        // and 50.
        run.Runtime.Step(0f);
        run.Runtime.Step(1f / 50);
        Assert.Equal(50f, fps.MaxFps);
        Assert.Equal(30f, fps.MinFps);
        Assert.Contains(run.Runtime.Ui.Labels, l => l.Text == "FPS Min:30 Max:50");
    }

    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void Esc_in_a_chapter_opens_the_settings_panel(string chapter)
    {
        using var run = new SceneRunner(chapter);
        run.Step(2);
        // The second chapter's opening film keeps the HUD blocked until it ends.
        for (int frame = 0; frame < 20 * 30 && run.Find("PanelBlock") != null; frame++) run.Step();
        run.Key(Key.Escape);
        Assert.NotNull(run.Find("PanelSetup"));
        Assert.Contains("Sensibility", run.VisibleTexts());
    }
}
