/*
 * Checks how the game moves between its scenes, and what the menu, mode and chapter screens do on
 * the way. The Road table lists the loads as scene, trigger, target and whether a loading panel
 * comes first; the trigger is a key into Events, which holds the action that sets it off. One
 * theory runs each row through the same steps, so a new load needs a row and, if its trigger is
 * new, an entry in Events. The remaining tests pin down timing, captions and layout.
 */
using System.Numerics;
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.Ads;
using Quillo.Game.Flow;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Flow;

public sealed class MenuFlowTests
{
    /// <summary>
    /// Single makes the test fail when the scene holds no such component or more than one, so a
    /// duplicate cannot go unnoticed.
    /// </summary>
    private static T Component<T>(SceneRunner run) where T : Behaviour =>
        run.Runtime.FindComponents<T>().Single();

    /// <summary>A component of the scene, on a shown object or a hidden one (a panel not yet shown).</summary>
    private static T Any<T>(SceneRunner run) where T : Behaviour =>
        run.Runtime.Objects.Where(o => !o.IsDestroyed).Select(o => o.GetComponent<T>()).OfType<T>().First();

    /// <summary>Puts the player just in front of an enemy, within its reach.</summary>
    private static void StepUpTo(SceneRunner run, string enemy)
    {
        var e = run.Get(enemy).Transform;
        // Stands 1.5 in front of the enemy along its facing, raised by 0.05 so that the player
        // does not start level with the enemy's own origin.
        run.Player().Transform.Position = e.Position + e.Forward * 1.5f + new Vector3(0, 0.05f, 0);
    }

    /// <summary>How each load of the road is brought about in its scene: the button or the event of the game.</summary>
    private static readonly Dictionary<string, Action<SceneRunner>> Events = new()
    {
        ["consent answered"] = run => Any<UI_policy>(run).btnYes(),
        ["ButtonStart"] = run => run.TapUi(run.Get("ButtonStart")),
        ["ButtonCharacters"] = run => run.TapUi(run.Get("ButtonCharacters")),
        ["ButtonPolicy"] = run => run.TapUi(run.Get("ButtonPolicy")),
        ["a language chosen"] = run =>
        {
            // The panel has to be opened first, because the language component is looked up in the
            // scene afterwards.
            Component<StartUiMain>(run).ShowLanguagePanel();
            Any<ChangeLanguage>(run).aSpanish();
        },
        ["Chapter1"] = run => Component<selectchapter>(run).Chapter1(),
        ["Chapter2"] = run => Component<selectchapter>(run).Chapter2(),
        ["Chapter3"] = run => Component<selectchapter>(run).Chapter3(),
        ["car escape"] = run =>
        {
            (VariblesGlobal.carKoleso, VariblesGlobal.carBenzin, VariblesGlobal.SelectObject) = (2, 1, "keycar");
            // The escape needs its parts in place: the line above sets the wheel count to 2, the
            // fuel to 1 and puts the car key in the hand.
            Any<ActionCar>(run).DoAction();
        },
        ["boat escape"] = run => Any<canoe>(run).DoAction(),
        ["bridge finish"] = run => run.Player().Transform.Position = run.Get("BridgeFinish").Transform.Position - new Vector3(0, 1, 0),
        ["the dog's catch, the dark-key door locked"] = run =>
        {
            // The opening film holds the enemies; the old people are sent away, so the dog alone catches.
            foreach (var film in run.Runtime.FindComponents<PromoGame2>().ToList()) film.SceneObject.SetActive(false);
            // Switching the film's objects off does not by itself lift the pause, so it is cleared
            // by hand; otherwise the dog would stay held.
            VariblesGlobal.PauseGame = false;
            run.Get("OldMa").SetActive(false);
            run.Get("Tolvar").SetActive(false);
            // A precondition, not a result: this row is about a catch while the dark-key door is
            // still locked, and the assertion stops the test if the scene no longer starts that
            // way.
            Assert.True(run.Get("doorKeyDark").GetComponent<Door>()!.Lock);
            StepUpTo(run, "DogTolvar");
        },
        ["Hard-mode catch by the old woman"] = run => StepUpTo(run, "OldMa"),
        ["settings panel's main-menu button"] = run =>
        {
            Component<IcoSetup>(run).ShowSetup();
            // The panel is looked up after a step, when it is part of the running scene.
            run.Step();
            Component<PanelSetup>(run).ButtonMainMenu();
        },
        ["end screen's main-menu button"] = run =>
        {
            // One trigger serves two rows of the road: "final" and "final2" have different
            // components behind their main-menu buttons.
            if (run.SceneName == "final") Any<FinishUi>(run).ButtonMainMenu();
            else Any<Game2FinishPromo>(run).ButtonMainMenu();
        },
        ["death panel's main-menu button"] = run =>
        {
            // The old woman's bad end plays to its end, where her death panel comes.
            for (int i = 0; i < 30 * 30 && run.Find(PanelDeath.PanelName) == null; i++) run.Step();
            // If the panel has not come within the 900 steps, the loop just ends and this call
            // goes ahead on whatever the lookup finds.
            Any<PanelDeath>(run).MainMenu();
        },
        ["back button"] = run => Any<ChInfoMain>(run).BackMenu(),
        ["continue panel"] = run => Any<PanelLoad2>(run).btnContinue(),
    };

    /// <summary>The road between the scenes: every load, from where, on what, to where, and whether the scene left shows the loading panel first.</summary>
    public static TheoryData<string, string, string, bool> Road => new()
    {
        { "Policy", "consent answered", "main", false },
        { "main", "ButtonStart", "pregame", true },
        { "main", "ButtonCharacters", "infocharacter", false },
        { "main", "ButtonPolicy", "Policy", false },
        { "main", "a language chosen", "main", false },
        { "pregame", "ButtonStart", "chapters", true },
        { "chapters", "Chapter1", "game", true },
        { "chapters", "Chapter2", "game2", true },
        { "chapters", "Chapter3", "game3", true },
        { "game", "car escape", "final", true },
        { "game2", "boat escape", "final2", true },
        { "game2", "bridge finish", "final2", true },
        { "game2", "the dog's catch, the dark-key door locked", "game2", true },
        { "game", "Hard-mode catch by the old woman", "badend", false },
        { "game", "settings panel's main-menu button", "main", true },
        { "final", "end screen's main-menu button", "main", true },
        { "final2", "end screen's main-menu button", "main", true },
        { "badend", "death panel's main-menu button", "main", false },
        { "infocharacter", "back button", "main", false },
        { "final", "continue panel", "game", false },
    };

    [Theory]
    [MemberData(nameof(Road))]
    public void Each_load_of_the_scene_road_leads_to_its_scene_behind_the_loading_panel_only_where_one_belongs(string scene, string how, string target, bool behindLoadingPanel)
    {
        using var run = new SceneRunner("main");
        // The trigger's name matters here: a key that starts with "Hard" plays in mode 2, and any
        // other in mode 1. Renaming that key would change the mode without an error.
        VariblesGlobal.GameMode = how.StartsWith("Hard", StringComparison.Ordinal) ? 2 : 1;
        VariblesGlobal.BadEndNumber = 0;
        run.Runtime.Scenes.LoadNow(scene);
        run.Seconds(2.1f);
        // The list is fetched before the trigger and goes on filling as panels appear, each entry
        // being the scene in which one was shown.
        var panels = run.LoadingPanels();
        var loads = new List<string>();
        List<string>? panelsAtLoad = null;
        // Counts loads by the event, not by the scene name, because some rows load the scene they
        // are already in, such as "main" to "main" and "game2" to "game2", where the name would
        // not change.
        run.Runtime.Scenes.Loaded += name =>
        {
            loads.Add(name);
            // Copies the list at the first load and keeps that copy, so a panel shown afterwards
            // cannot pass for one that came before the load.
            panelsAtLoad ??= panels.ToList();
        };

        Events[how](run);
        // Stops at the first load or after 240 steps. With no load the list stays empty and the
        // comparison below fails.
        for (int i = 0; i < 30 * 8 && loads.Count == 0; i++) run.Step();

        Assert.Equal([target], loads);
        // A row with a loading panel expects exactly one entry, the scene being left; two panels
        // would fail as well.
        Assert.Equal(behindLoadingPanel ? [scene] : Array.Empty<string>(), panelsAtLoad);
    }

    [Fact]
    public void The_menu_loads_the_mode_screen_in_the_update_after_the_press_with_the_loading_panel_up_first()
    {
        using var run = new SceneRunner("main");
        run.Step();
        var menu = Component<StartUiMain>(run);
        // The press puts the panel up at once but leaves the load to the next update, so there is
        // a moment with the panel shown over the old scene.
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

        // The second load happens in the same run, so the menu counts it as a later visit and
        // shows the panel in its first frame.
        run.Runtime.Scenes.LoadNow("main");
        run.Step();
        Assert.NotNull(run.Find("Panel2"));
    }

    [Fact]
    public void The_menu_empties_the_hand_and_writes_its_captions()
    {
        VariblesGlobal.SelectObject = "Molotok";
        using var run = new SceneRunner("main");
        // Filled again after the runner has started, because its first pass through the menu
        // already empties the hand. The second load is the one under test.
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

        // Tapped twice on purpose: a second press must leave the mode chosen, not switch it off.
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
        var panels = run.LoadingPanels();
        // Both presses fall before the first step. The second replaces the target, so "game" loads
        // and not "game2", yet each press puts up its own loading panel.
        screen.Chapter2();
        screen.Chapter1();
        Assert.Equal(2, panels.Count);
        // Frames of 1/32 s sum to exactly 1 s after 32 of them; the load waits for the sum to pass it.
        for (int i = 0; i < 32; i++) run.Runtime.Step(1f / 32);
        Assert.Equal("chapters", run.SceneName);
        run.Runtime.Step(1f / 32);
        Assert.Equal("game", run.SceneName);
    }

    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void Each_chapter_card_loads_its_chapter(string scene)
    {
        using var run = new SceneRunner("chapters");
        run.Step();
        run.TapUi(run.Get("Chapter" + Chapters.Of(scene)!.Number));
        run.Seconds(1.2f);
        Assert.Equal(scene, run.SceneName);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_chapter_cards_sit_side_by_side_in_the_middle_of_the_screen(int count)
    {
        var xs = Enumerable.Range(0, count).Select(i => ChapterSelectScene.CardX(i, count)).ToList();
        // Positions that add up to 0 are balanced around the middle of the screen.
        Assert.Equal(0f, xs.Sum(), 3);
        // Cards are taken as 420 wide and the screen as reaching 960 to each side. With four
        // evenly spaced cards the centres may thus lie 420 to 500 apart: at 500 the last sits at
        // 750 and ends at 960.
        for (int i = 1; i < count; i++) Assert.True(xs[i] - xs[i - 1] >= 420, $"card {i} overlaps the one before it");
        Assert.True(xs[^1] + 210 <= 960, "the last card runs off the screen");
    }
}
