using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Hosting;

/// <summary>
/// Keyboard and mouse into the game's input: WASD or arrows are the stick, the mouse looks while it is taken,
/// the left button presses at the crosshair (taken) or at the cursor (free). Every press and release of a poll
/// reaches the game, also a tap that is over before the frame ends. The mouse is taken only in a scene with a
/// player and while no panel or full-screen ad is open: a click on the 3D view takes it, closing a panel or an
/// ad takes it back, and Esc or a lost focus frees it.
/// </summary>
internal sealed class InputMapper
{
    private readonly Runtime _runtime;
    private readonly Action<bool> _takeCursor;
    private readonly WindowInput _window = new();
    private readonly HashSet<Key> _pressedNow = new();
    private readonly List<CharacterController> _players = new();
    private bool _hostLocked;
    private bool _cursorTaken;
    private bool _pressedWhileLocked;
    private bool _pressQueued;
    private bool _wasFocused;
    private bool _wasCovered;

    public InputMapper(Runtime runtime)
        : this(runtime, TakeSystemCursor)
    {
    }

    /// <summary>A mapper that shows its taking and freeing of the mouse to <paramref name="takeCursor"/> (tests).</summary>
    internal InputMapper(Runtime runtime, Action<bool> takeCursor)
    {
        _runtime = runtime;
        _takeCursor = takeCursor;
        // A new scene decides for itself: a chapter's look takes the mouse, an end screen leaves it free.
        runtime.Scenes.Loaded += _ => _hostLocked = false;
    }

    /// <summary>The mouse looks and presses at the crosshair.</summary>
    public bool Locked => HasPlayer() && !_runtime.Ui.PanelOpen && (_hostLocked || _runtime.Input.CursorLocked);

    public void Poll(Vector2 screen)
    {
        _window.ReadFromRaylib();
        Apply(_window, screen);
    }

    /// <summary>One poll of the window into the game's input.</summary>
    internal void Apply(WindowInput window, Vector2 screen)
    {
        var input = _runtime.Input;
        input.ScreenSize = screen;
        ApplyKeys(window, input);

        bool focusLost = _wasFocused && !window.Focused;
        _wasFocused = window.Focused;
        if (window.Pressed.Contains(Key.Escape) || focusLost)
        {
            _hostLocked = false;
            input.CursorLocked = false;
        }

        // Closing the last panel or ad goes back to playing: the mouse looks again without another click.
        bool covered = _runtime.Ui.PanelOpen;
        if (_wasCovered && !covered && window.Focused && HasPlayer()) _hostLocked = true;
        _wasCovered = covered;

        float x = Axis(input, Key.D, Key.Right) - Axis(input, Key.A, Key.Left);
        float y = Axis(input, Key.W, Key.Up) - Axis(input, Key.S, Key.Down);
        var stick = new Vector2(x, y);
        input.Joystick = stick.LengthSquared() > 1 ? Vector2.Normalize(stick) : stick;

        var centre = screen / 2;
        foreach (bool down in window.LeftButton)
        {
            if (down) Press(window.Mouse, centre);
            else if (_pressQueued)
            {
                input.QueueRelease(_pressedWhileLocked ? centre : window.Mouse);
                _pressQueued = false;
            }
        }

        bool justLocked = SyncCursor();
        if (Locked)
        {
            // Taking the cursor warps it; that jump is not a look.
            if (!justLocked) input.LookDelta += window.MouseDelta;
            if (input.QueuedPointerEvents == 0) input.PointerPosition = centre;
        }
        else if (input.QueuedPointerEvents == 0) input.PointerPosition = window.Mouse;
    }

    /// <summary>A press of the poll reaches the game even when the key is up again; its release then comes with the next poll.</summary>
    private void ApplyKeys(WindowInput window, InputState input)
    {
        _pressedNow.Clear();
        foreach (var key in window.Pressed)
        {
            if (!_pressedNow.Add(key)) continue;
            // Let go and pressed again within one poll: still a new press.
            if (input.IsKeyDown(key)) input.SetKey(key, false);
            input.SetKey(key, true);
        }
        foreach (var key in KeyMap.GameKeys)
            if (!_pressedNow.Contains(key)) input.SetKey(key, window.Down.Contains(key));
    }

    private void Press(Vector2 mouse, Vector2 centre)
    {
        var input = _runtime.Input;
        _pressQueued = true;
        if (Locked)
        {
            input.QueuePress(centre);
            _pressedWhileLocked = true;
        }
        else if (_runtime.Ui.HitTest(mouse) == null && HasPlayer())
        {
            // This click only takes the mouse; it presses nothing.
            _hostLocked = true;
            _pressQueued = false;
        }
        else
        {
            input.QueuePress(mouse);
            _pressedWhileLocked = false;
        }
    }

    /// <summary>Mouse look needs someone to look with; in the menus and on the end screens a click stays a click.</summary>
    private bool HasPlayer()
    {
        if (_runtime.CurrentCamera() == null) return false;
        _runtime.FindComponents(_players);
        bool any = _players.Count > 0;
        _players.Clear();
        return any;
    }

    /// <summary>Takes or frees the system cursor to match; true when it was taken just now.</summary>
    private bool SyncCursor()
    {
        bool locked = Locked;
        if (locked == _cursorTaken) return false;
        _cursorTaken = locked;
        _takeCursor(locked);
        return locked;
    }

    private static void TakeSystemCursor(bool take)
    {
        if (take) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    private static float Axis(InputState input, Key a, Key b) => input.IsKeyDown(a) || input.IsKeyDown(b) ? 1f : 0f;
}
