/*
 * Checks who receives a press or a key when windows, HUD buttons and world objects lie on top of
 * each other. The helpers place the player, turn a UI element into a screen point and cast a ray
 * through that point, so a test can prove that two things really overlap before it presses. The
 * key tests open a panel, take a snapshot of what is visible, press a covered button's key and
 * compare. Results are read from static fields in VariblesGlobal, from the open CoveringPanel
 * components and from the scene's objects. Steps between input and check matter, since input takes
 * effect as frames run.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.Player;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Flow;

/// <summary>
/// Presses and keys go where the player means: a window over the view keeps its presses from the world,
/// a HUD button shares its press with the world, and only buttons a player can see answer their keys.
/// </summary>
public sealed class CoveringPanelTests
{
    /// <summary>The player in the chapter-1 bedroom, a step in front of the hiding cabinet and looking into it.</summary>
    private static SceneRunner BesideTheBedroomCabinet()
    {
        var run = new SceneRunner("game");
        // Ghosts: nobody comes by to catch the player while the test looks at the cabinet.
        VariblesGlobal.GameMode = 0;
        run.Step();
        var house = new PlayerBot(run);
        var cabinet = run.Get("CabinetBedroom").Transform;
        // Flattened before it is normalized, so the step away from the cabinet is level and
        // exactly one unit long even if the cabinet is tilted.
        var outwards = Vector3.Normalize(cabinet.Forward with { Y = 0 });
        // The with part binds before the plus: the point is first lowered by 1.55 below the
        // cabinet's own origin, then moved 1.1 out in front. As the direction is level, the height
        // stays as set.
        house.StandAt(cabinet.Position with { Y = cabinet.Position.Y - 1.55f } + outwards * 1.1f);
        house.AimAt(cabinet.SceneObject);
        run.Seconds(0.5f);
        return run;
    }

    /// <summary>
    /// The rectangle is in canvas units, and multiplying by the UI scale turns its centre into the
    /// screen pixels that presses and camera rays use.
    /// </summary>
    private static Vector2 ScreenCentreOf(SceneRunner run, string element) =>
        run.Get(element).GetComponent<RectTransform>()!.CanvasRect.Center * run.Runtime.Ui.Scale;

    private static bool RayHits(SceneRunner run, Vector2 screen, string name)
    {
        // Only the first solid object within 10 units counts. If something else stands in front,
        // or nothing is hit, the answer is false.
        var (origin, dir) = Camera.Current!.ScreenPointToRay(screen, run.Runtime.Input.ScreenSize);
        return run.Runtime.Physics.Raycast(origin, dir, 10, out var hit, ignoreTriggers: true) && hit.Collider.SceneObject.Name == name;
    }

    [Fact]
    public void The_settings_close_button_over_the_cabinet_closes_the_panel_and_does_not_hide_the_player()
    {
        using var run = BesideTheBedroomCabinet();
        run.Key(Key.Escape);
        var close = ScreenCentreOf(run, "PanelSetup/Window/ButtonClose");
        // Guards the test itself: if the button did not lie over the cabinet, the player would
        // stay unhidden for the wrong reason.
        Assert.True(RayHits(run, close, "CabinetBedroom"), "the close button lies over the cabinet");

        run.Tap(close);

        Assert.Null(run.Find("PanelSetup"));
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        Assert.Equal("CameraFPS", Camera.Current!.Name);
        Assert.Null(run.Runtime.Ui.PressedWorldObject);

        run.Seconds(0.5f);
        // The same point pressed again with the panel gone does hide the player, which shows that
        // the panel was what kept the first tap from the cabinet.
        run.Tap(close);
        Assert.Equal(1, VariblesGlobal.PlayerHide);
    }

    [Fact]
    public void A_press_on_the_drop_button_also_reaches_the_key_behind_it_which_stays_where_it_lies()
    {
        using var run = new SceneRunner("game");
        VariblesGlobal.GameMode = 0;
        run.Step();
        // Something has to be in the hand, so that the emptied hand at the end proves the drop
        // button worked.
        VariblesGlobal.SelectObject = "Saw";
        run.Step(3);
        var drop = ScreenCentreOf(run, "IcoDropDown");
        var (origin, dir) = Camera.Current!.ScreenPointToRay(drop, run.Runtime.Input.ScreenSize);
        var key = run.Get("gm_KeyRed");
        // Kinematic, so the key does not fall out of the line behind the button during the half
        // second of waiting. A key without a body needs nothing.
        if (key.GetComponent<RigidBody>() is { } body) body.IsKinematic = true;
        // On the ray through the button's centre, 1.2 units from its origin, so one press meets
        // both button and key.
        key.Transform.Position = origin + dir * 1.2f;
        run.Seconds(0.5f);

        run.Press(drop);
        // Looked at between press and release, while the press is still held.
        Assert.Same(key, run.Runtime.Ui.PressedWorldObject);
        run.Release(drop);
        run.Step(2);

        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.True(key.ActiveInHierarchy, "the red key is not picked up");
    }

    [Fact]
    public void A_press_and_its_release_queued_in_one_frame_reach_the_cabinet_as_a_tap()
    {
        using var run = BesideTheBedroomCabinet();

        // Both events are queued before any frame runs. After the first frame the player is still
        // not hidden and after the second he is, so a quick tap needs two frames to take effect
        // and is not lost.
        run.Runtime.Input.QueuePress(run.Centre);
        run.Runtime.Input.QueueRelease(run.Centre);
        run.Step();
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        run.Step();

        Assert.Equal(1, VariblesGlobal.PlayerHide);
    }

    /// <summary>A way to a screen with a panel open, a key of a button it covers, and a key of the panel's own.</summary>
    public sealed record PanelPile(string Name, string Scene, Action<SceneRunner> Open, Key CoveredKey, Key TopKey = Key.Backspace)
    {
        /// <summary>
        /// The row's name is what the test report shows for the case.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Opens the settings by a direct call and not by key, so it works where the key is blocked and
    /// can put a second panel on top of the first.
    /// </summary>
    private static void Setup(SceneRunner run) => run.Runtime.FindComponents<IcoSetup>().First().ShowSetup();

    private static void Rate(SceneRunner run) => SharedRoutines.SpawnUnderCanvas(PanelSafeZone.PanelPath, PanelSafeZone.PanelName);

    /// <summary>
    /// Each covered key would do something visible if it got through: start a scene, open a panel,
    /// empty the hand or change the stance. The language panel is the one row closed by its own
    /// Digit1; the others use Backspace.
    /// </summary>
    public static TheoryData<PanelPile> Piles => new(
    [
        new("achievements: the settings key", "main", run => run.Key(Key.A), Key.S),
        new("achievements: the start key", "main", run => run.Key(Key.A), Key.Enter),
        new("settings: the start key", "main", run => run.Key(Key.S), Key.Enter),
        new("settings: the achievements key", "main", run => run.Key(Key.S), Key.A),
        new("language: the start key", "main", run => run.Key(Key.L), Key.Enter, Key.Digit1),
        new("chapter settings: the drop key", "game", Setup, Key.G),
        new("chapter settings: the crouch key", "game", Setup, Key.C),
        new("chapter settings: a second settings panel", "game", Setup, Key.Escape),
        new("chapter rate panel: the settings key", "game", Rate, Key.Escape),
        new("chapter rate panel: the crouch key", "game", Rate, Key.C),
    ]);

    /// <summary>What the player sees: the scene, the UI objects drawn, the hand and the stance.</summary>
    private static string Seen(SceneRunner run) =>
        run.SceneName + "|" + string.Join(",", run.Runtime.Ui.DrawOrder().Select(g => g.SceneObject.Name).Distinct().Order())
        + "|" + VariblesGlobal.SelectObject + "|" + VariblesGlobal.PositionUP;

    [Theory]
    [MemberData(nameof(Piles))]
    public void A_key_of_a_covered_button_does_nothing_and_the_top_panel_keeps_its_keys(PanelPile stack)
    {
        using var run = new SceneRunner(stack.Scene);
        // The menu's lower buttons come after a moment; in the chapter the intro's black bars go at once.
        run.Seconds(2.1f);
        run.Runtime.Find("CanvasBlack")?.SetActive(false);
        // In a chapter the hand must hold something, or the drop key would change nothing even if
        // it did get through.
        VariblesGlobal.SelectObject = stack.Scene == "main" ? "" : "Saw";
        run.Step(3);
        stack.Open(run);
        run.Step(2);
        var panels = PanelsOpen(run);
        // If opening had failed, nothing would be covered and the comparison below would mean
        // little.
        Assert.NotEmpty(panels);
        string before = Seen(run);

        run.Key(stack.CoveredKey);
        run.Step(2);

        Assert.Equal(before, Seen(run));
        // Needed beside the snapshot, which drops repeated names: a second settings panel would
        // add no new name there but does lengthen this list.
        Assert.Equal(panels, PanelsOpen(run));
        run.Key(stack.TopKey);
        run.Step();
        Assert.Equal(panels.Count - 1, PanelsOpen(run).Count);
    }

    /// <summary>
    /// Copied into a list of names at once, so an earlier result stays as it was when panels open
    /// or close later. Two panels of one name give two entries.
    /// </summary>
    private static List<string> PanelsOpen(SceneRunner run) =>
        run.Runtime.FindComponents<CoveringPanel>().Select(p => p.Name).ToList();

    [Theory]
    [InlineData("PanelAchievements")]
    [InlineData("PanelSetup")]
    public void One_backspace_closes_only_the_top_panel(string lower)
    {
        using var run = new SceneRunner("main");
        run.Seconds(2.1f);
        if (lower == "PanelAchievements") run.Key(Key.A);
        else Setup(run);
        // The second panel goes on top in both rows. In the PanelSetup row both have the same
        // name, so Backspace must tell them apart by order and not by name.
        Setup(run);
        run.Step();

        run.Key(Key.Backspace);
        Assert.Single(PanelsOpen(run));
        Assert.NotNull(run.Find(lower));

        run.Key(Key.Backspace);
        Assert.Empty(PanelsOpen(run));
    }

    [Theory]
    [InlineData("game", "CanvasBlack", Key.C)]
    [InlineData("game", "CanvasBlack", Key.Escape)]
    [InlineData("game2", "PanelBlock", Key.C)]
    public void While_a_chapter_intro_covers_the_hud_its_keys_do_nothing(string chapter, string cover, Key key)
    {
        using var run = new SceneRunner(chapter);
        run.Seconds(6);
        // Fails if the intro is already over after 6 s, since the keys would then be free to work.
        Assert.NotNull(run.Find(cover));
        var shown = new List<Button>();
        run.Runtime.Ui.CollectShownButtons(shown);
        // Looks for the cause as well as the effect: the button with this key must not count as
        // shown while it is covered.
        Assert.DoesNotContain(shown, b => b.Hotkey == key);

        run.Key(key);

        // Both outcomes are checked for either key: the stance is unchanged, so C did nothing, and
        // no settings panel exists, so Escape did nothing.
        Assert.True(VariblesGlobal.PositionUP);
        Assert.Null(run.Find("PanelSetup"));
    }
}
