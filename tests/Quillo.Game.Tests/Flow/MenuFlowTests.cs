using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Flow;

public sealed class MenuFlowTests
{
    private static T Component<T>(SceneRunner run) where T : Behaviour =>
        run.Runtime.FindComponents<T>().Single();

    [Theory]
    [InlineData("main", "ButtonStart", "pregame", true)]
    [InlineData("main", "ButtonCharacters", "infocharacter", false)]
    [InlineData("main", "ButtonPolicy", "Policy", false)]
    [InlineData("pregame", "ButtonStart", "chapters", true)]
    public void A_menu_button_loads_its_scene(string scene, string button, string target, bool behindLoadingPanel)
    {
        using var run = new SceneRunner(scene);
        run.Seconds(2.1f);
        var panels = new List<string>();
        run.Runtime.Resources.Instantiated += (path, _) => { if (path == "UI/PanelLoad") panels.Add(run.SceneName); };
        run.TapUi(run.Get(button));
        run.Step(2);
        Assert.Equal(target, run.SceneName);
        Assert.Equal(behindLoadingPanel ? [scene] : Array.Empty<string>(), panels);
    }

    [Fact]
    public void The_menu_loads_the_mode_screen_in_the_update_after_the_press_with_the_loading_panel_up_first()
    {
        using var run = new SceneRunner("main");
        run.Step();
        var menu = Component<StartUiMain>(run);
        menu.StartGame();
        Assert.NotNull(run.Find("PanelLoad"));
        Assert.Equal("main", run.SceneName);
        run.Step();
        Assert.Equal("pregame", run.SceneName);
    }

    [Fact]
    public void Panel2_is_hidden_for_two_seconds_on_the_first_visit_only()
    {
        using var run = new SceneRunner("main");
        run.Step();
        Assert.Null(run.Find("Panel2"));
        run.Seconds(1.9f);
        Assert.Null(run.Find("Panel2"));
        run.Seconds(0.2f);
        Assert.NotNull(run.Find("Panel2"));

        run.Runtime.Scenes.LoadNow("main");
        run.Step();
        Assert.NotNull(run.Find("Panel2"));
    }

    [Fact]
    public void The_menu_empties_the_hand_and_writes_its_captions()
    {
        VariblesGlobal.SelectObject = "Molotok";
        using var run = new SceneRunner("main");
        VariblesGlobal.SelectObject = "Molotok";
        VariblesGlobal.SelectObjectOld = "Crowbar";
        run.Runtime.Scenes.LoadNow("main");
        run.Step();
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal("", VariblesGlobal.SelectObjectOld);
        Assert.Contains("START", run.VisibleTexts());
        Assert.Contains("SETTINGS", run.VisibleTexts());
        Assert.Contains("ver. " + App.Version, run.VisibleTexts());
    }

    [Fact]
    public void The_mode_screen_starts_in_classic_and_keeps_one_mark()
    {
        VariblesGlobal.GameMode = 2;
        using var run = new SceneRunner("pregame");
        VariblesGlobal.GameMode = 2;
        run.Runtime.Scenes.LoadNow("pregame");
        run.Step();
        Assert.Equal(1, VariblesGlobal.GameMode);
        Assert.Contains("Classic game mode.", run.VisibleTexts());

        run.TapUi(run.Get("ModeHard"));
        run.TapUi(run.Get("ModeHard"));
        Assert.Equal(2, VariblesGlobal.GameMode);
        var marks = new[] { "Ghost", "Easy", "Classic", "Hard" }.Select(n => run.Get(n).GetComponent<Image>()!.Sprite ?? "").ToArray();
        Assert.Equal(["icon/uncheck", "icon/uncheck", "icon/uncheck", "icon/check"], marks);
        Assert.Contains("You have only one attempt. \n Quillo are faster.", run.VisibleTexts());
    }

    [Fact]
    public void A_chapter_loads_in_the_first_frame_after_more_than_one_second_and_a_later_press_wins()
    {
        using var run = new SceneRunner("chapters");
        run.Step();
        var screen = Component<selectchapter>(run);
        int panels = 0;
        run.Runtime.Resources.Instantiated += (path, _) => panels += path == "UI/PanelLoad" ? 1 : 0;
        screen.Chapter2();
        screen.Chapter1();
        Assert.Equal(2, panels);
        // Frames of 1/32 s sum to exactly 1 s after 32 of them; the load waits for the sum to pass it.
        for (int i = 0; i < 32; i++) run.Runtime.Step(1f / 32);
        Assert.Equal("chapters", run.SceneName);
        run.Runtime.Step(1f / 32);
        Assert.Equal("game", run.SceneName);
    }
}
