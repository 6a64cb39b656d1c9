using System.Numerics;
using Quillo.Desktop.Hosting;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Testing;

namespace Quillo.Desktop.Tests.Host;

/// <summary>
/// The window's polls, scripted, into real scenes: every click and key tap of a poll reaches the game, and the
/// mouse is taken for looking only where there is a player and no panel or ad is open.
/// </summary>
public sealed class InputMapperTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    private readonly List<bool> _cursor = new();
    // Of the runner of the test under way, which the test itself owns and disposes.
    private Runtime _runtime = null!;
    private Action _step = null!;
    private InputMapper _mapper = null!;
    private Vector2 _mouse = Screen / 2;

    private SceneRunner Open(string scene)
    {
        var run = new SceneRunner(scene);
        _runtime = run.Runtime;
        _step = () => run.Step();
        _mapper = new InputMapper(_runtime, _cursor.Add);
        Frames(3);
        return run;
    }

    /// <summary>One frame of the window: the poll, then the engine's step.</summary>
    private void Frame(Action<WindowInput>? poll = null)
    {
        var window = new WindowInput { Mouse = _mouse };
        poll?.Invoke(window);
        _mapper.Apply(window, Screen);
        _step();
    }

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    private void Click(SceneObject element) => Click(element.GetComponent<RectTransform>()!.CanvasRect.Center * _runtime.Ui.Scale);

    /// <summary>xdotool's click: the press and the release arrive together, inside one poll.</summary>
    private void Click(Vector2 at)
    {
        _mouse = at;
        Frame(w => w.LeftButton.AddRange([true, false]));
        Frames(2);
    }

    private void Tap(Key key)
    {
        Frame(w => w.Pressed.Add(key));
        Frame();
    }

    [Fact]
    public void A_click_over_before_the_poll_ends_presses_the_consent_screens_button()
    {
        using var run = Open("Policy");

        Click(run.Get("ButtonNo"));

        Assert.True(run.Get("Panel3").ActiveInHierarchy);
        Assert.Equal(1, VariblesGlobal.AdmobNPA);
    }

    [Fact]
    public void A_key_tapped_within_one_poll_is_pressed_in_that_frame_and_let_go_in_the_next()
    {
        using var run = Open("Policy");

        _mapper.Apply(new WindowInput { Mouse = _mouse, Pressed = { Key.N } }, Screen);
        Assert.True(run.Runtime.Input.WasKeyPressed(Key.N));
        run.Step();
        Assert.True(run.Get("Panel3").ActiveInHierarchy);
        _mapper.Apply(new WindowInput { Mouse = _mouse }, Screen);

        Assert.True(run.Runtime.Input.WasKeyReleased(Key.N));
        Assert.False(run.Runtime.Input.IsKeyDown(Key.N));
    }

    [Theory]
    [InlineData(Key.Minus, 0.35f)]
    [InlineData(Key.Equals, 0.45f)]
    public void The_settings_steps_answer_the_keys_their_badges_name(Key key, float sensitivity)
    {
        using var run = Open("main");
        Tap(Key.S);

        Tap(key);

        Assert.Equal(sensitivity, VariblesGlobal.Sensitivity, 3);
    }

    [Fact]
    public void Esc_frees_the_mouse_for_the_settings_and_closing_them_takes_it_back_without_turning_the_view()
    {
        using var run = Open("game");
        Assert.True(_mapper.Locked);
        var view = run.Get("FirstPersonCharacter").Transform;

        Tap(Key.Escape);
        Assert.NotNull(run.Find("PanelSetup"));
        Assert.False(_mapper.Locked);
        Assert.False(_cursor[^1]);

        _mouse = new Vector2(1100, 80);
        Frame(w => w.Pressed.Add(Key.Backspace));
        Assert.Null(run.Find("PanelSetup"));
        var before = view.Rotation;
        // The free pointer's last move comes with the poll that takes the mouse back; it is no look.
        Frame(w => w.MouseDelta = new Vector2(-300, 200));

        Assert.True(_mapper.Locked);
        Assert.True(_cursor[^1]);
        Assert.Equal(before, view.Rotation);
        Frame(w => w.MouseDelta = new Vector2(40, 0));
        Assert.NotEqual(before, view.Rotation);
    }

    [Fact]
    public void Closing_a_full_screen_ad_takes_the_mouse_back_for_looking()
    {
        using var run = Open("game");
        var overlay = new SceneObject("AdOverlay") { KeepAcrossLoads = true };
        run.Runtime.Modal = overlay;
        Frame();
        Assert.False(_mapper.Locked);

        run.Runtime.Modal = null;
        Frame();

        Assert.True(_mapper.Locked);
        Assert.True(_cursor[^1]);
    }

    [Fact]
    public void After_the_car_escape_the_end_screen_leaves_the_mouse_free_and_its_button_takes_a_click()
    {
        using var run = Open("game");
        // Another window took the focus; back in the game, a click on the 3D view takes the mouse again.
        Frame(w => w.Focused = false);
        Assert.False(_mapper.Locked);
        Click(Screen / 2);
        Assert.True(_mapper.Locked);

        run.Runtime.Scenes.LoadNow("final");
        Frame();
        Assert.False(_mapper.Locked);
        Assert.False(_cursor[^1]);
        for (int i = 0; i < 60 * 30 && run.Find("ButtonMain") == null; i++) Frame();

        Click(new Vector2(300, 300));
        Assert.False(_mapper.Locked);
        Click(run.Get("ButtonMain"));
        Frames(3);

        Assert.Equal("main", run.SceneName);
    }
}
