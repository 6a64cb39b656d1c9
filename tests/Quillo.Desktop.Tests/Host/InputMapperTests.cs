using System.Numerics;
using Quillo.Content;
using Quillo.Desktop.Hosting;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Desktop.Tests.Host;

/// <summary>
/// The window's polls, scripted, into real scenes: every click and key tap of a poll reaches the game, and the
/// mouse is taken for looking only where there is a player and no panel or ad is open.
/// </summary>
public sealed class InputMapperTests : IDisposable
{
    private static readonly Vector2 Screen = new(1280, 720);

    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "quillo-tests", Guid.NewGuid().ToString("N"));
    private readonly Runtime _runtime;
    private readonly InputMapper _mapper;
    private readonly List<bool> _cursor = new();
    private readonly List<string> _errors = new();

    public InputMapperTests()
    {
        Log.ToConsole = false;
        Log.Written += OnLog;
        VariblesGlobal.ResetToStart();
        App.ResetQuit();
        _runtime = new Runtime(1);
        _runtime.Services.Saves = new SaveStore(Path.Combine(_dataDir, "saves"));
        GameContent.Install(_runtime);
        _mapper = new InputMapper(_runtime, _cursor.Add);
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error) lock (_errors) _errors.Add(message);
    }

    /// <summary>One frame of the window: the poll, then the engine's step.</summary>
    private void Frame(Action<WindowInput>? poll = null)
    {
        var window = new WindowInput { Mouse = _mouse };
        poll?.Invoke(window);
        _mapper.Apply(window, Screen);
        _runtime.Step(1f / 30f);
    }

    private Vector2 _mouse = Screen / 2;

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

    private SceneObject Get(string name) => _runtime.Find(name) ?? throw new InvalidOperationException($"No \"{name}\" in {_runtime.Scenes.Current}.");

    [Fact]
    public void A_click_over_before_the_poll_ends_presses_the_consent_screens_button()
    {
        _runtime.Scenes.LoadNow("Policy");
        Frames(3);

        Click(Get("ButtonNo"));

        Assert.True(Get("Panel3").ActiveInHierarchy);
        Assert.Equal(1, VariblesGlobal.AdmobNPA);
    }

    [Fact]
    public void A_key_tapped_within_one_poll_is_pressed_in_that_frame_and_let_go_in_the_next()
    {
        _runtime.Scenes.LoadNow("Policy");
        Frames(3);

        _mapper.Apply(new WindowInput { Mouse = _mouse, Pressed = { Key.N } }, Screen);
        Assert.True(_runtime.Input.WasKeyPressed(Key.N));
        _runtime.Step(1f / 30f);
        Assert.True(Get("Panel3").ActiveInHierarchy);
        _mapper.Apply(new WindowInput { Mouse = _mouse }, Screen);

        Assert.True(_runtime.Input.WasKeyReleased(Key.N));
        Assert.False(_runtime.Input.IsKeyDown(Key.N));
    }

    [Theory]
    [InlineData(Key.Minus, 0.35f)]
    [InlineData(Key.Equals, 0.45f)]
    public void The_settings_steps_answer_the_keys_their_badges_name(Key key, float sensitivity)
    {
        _runtime.Scenes.LoadNow("main");
        Frames(3);
        Tap(Key.S);

        Tap(key);

        Assert.Equal(sensitivity, VariblesGlobal.Sensitivity, 3);
    }

    [Fact]
    public void Esc_frees_the_mouse_for_the_settings_and_closing_them_takes_it_back_without_turning_the_view()
    {
        _runtime.Scenes.LoadNow("game");
        Frames(3);
        Assert.True(_mapper.Locked);
        var view = Get("FirstPersonCharacter").Transform;

        Tap(Key.Escape);
        Assert.NotNull(_runtime.Find("PanelSetup"));
        Assert.False(_mapper.Locked);
        Assert.False(_cursor[^1]);

        _mouse = new Vector2(1100, 80);
        Frame(w => w.Pressed.Add(Key.Backspace));
        Assert.Null(_runtime.Find("PanelSetup"));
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
        _runtime.Scenes.LoadNow("game");
        Frames(3);
        var overlay = new SceneObject("AdOverlay") { KeepAcrossLoads = true };
        _runtime.Modal = overlay;
        Frame();
        Assert.False(_mapper.Locked);

        _runtime.Modal = null;
        Frame();

        Assert.True(_mapper.Locked);
        Assert.True(_cursor[^1]);
    }

    [Fact]
    public void After_the_car_escape_the_end_screen_leaves_the_mouse_free_and_its_button_takes_a_click()
    {
        _runtime.Scenes.LoadNow("game");
        Frames(3);
        // Another window took the focus; back in the game, a click on the 3D view takes the mouse again.
        Frame(w => w.Focused = false);
        Assert.False(_mapper.Locked);
        Click(Screen / 2);
        Assert.True(_mapper.Locked);

        _runtime.Scenes.LoadNow("final");
        Frame();
        Assert.False(_mapper.Locked);
        Assert.False(_cursor[^1]);
        for (int i = 0; i < 60 * 30 && _runtime.Find("ButtonMain") == null; i++) Frame();

        Click(new Vector2(300, 300));
        Assert.False(_mapper.Locked);
        Click(Get("ButtonMain"));
        Frames(3);

        Assert.Equal("main", _runtime.Scenes.Current);
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        try { if (Directory.Exists(_dataDir)) Directory.Delete(_dataDir, true); } catch (IOException) { }
        Assert.True(_errors.Count == 0, "Errors logged: " + string.Join("\n", _errors));
    }
}
