using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Hosting;

/// <summary>
/// Keyboard and mouse into the game's input: WASD or arrows are the stick, the mouse looks while the cursor
/// is locked, the left button presses at the crosshair (locked) or at the cursor (free). Where there is a
/// player, a click on the 3D view (not on the HUD) locks the cursor; Esc or a lost focus frees it.
/// </summary>
internal sealed class InputMapper
{
    private readonly Runtime _runtime;
    private bool _hostLocked;
    private bool _cursorDisabled;
    private bool _pressedWhileLocked;
    private bool _pressQueued;
    private bool _wasFocused;

    public InputMapper(Runtime runtime) => _runtime = runtime;

    /// <summary>The mouse looks and presses at the crosshair; never while a full-screen ad waits for its close button.</summary>
    public bool Locked => !_runtime.IsPaused && (_hostLocked || _runtime.Input.CursorLocked);

    public void Poll(Vector2 screen)
    {
        var input = _runtime.Input;
        input.ScreenSize = screen;

        foreach (var (rl, key) in KeyMap.Keys)
        {
            // Both shifts (and both controls) map to one key: the key is down while either is.
            if (rl is KeyboardKey.RightShift or KeyboardKey.RightControl or KeyboardKey.KpEnter) continue;
            bool down = Raylib.IsKeyDown(rl)
                || (rl == KeyboardKey.LeftShift && Raylib.IsKeyDown(KeyboardKey.RightShift))
                || (rl == KeyboardKey.LeftControl && Raylib.IsKeyDown(KeyboardKey.RightControl))
                || (rl == KeyboardKey.Enter && Raylib.IsKeyDown(KeyboardKey.KpEnter));
            input.SetKey(key, down);
        }
        input.SetKey(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));

        // Esc, or another window taking the focus, gives the mouse back.
        bool focused = Raylib.IsWindowFocused();
        bool focusLost = _wasFocused && !focused;
        _wasFocused = focused;
        if (Raylib.IsKeyPressed(KeyboardKey.Escape) || focusLost)
        {
            _hostLocked = false;
            input.CursorLocked = false;
        }

        float x = Axis(KeyboardKey.D, KeyboardKey.Right) - Axis(KeyboardKey.A, KeyboardKey.Left);
        float y = Axis(KeyboardKey.W, KeyboardKey.Up) - Axis(KeyboardKey.S, KeyboardKey.Down);
        var stick = new Vector2(x, y);
        input.Joystick = stick.LengthSquared() > 1 ? Vector2.Normalize(stick) : stick;

        var centre = screen / 2;
        var mouse = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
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
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) && _pressQueued)
        {
            input.QueueRelease(_pressedWhileLocked ? centre : mouse);
            _pressQueued = false;
        }

        bool justLocked = ApplyCursor();
        if (Locked)
        {
            // Taking the cursor warps it; that jump is not a look.
            if (!justLocked) input.LookDelta += Raylib.GetMouseDelta();
            if (input.QueuedPointerEvents == 0) input.PointerPosition = centre;
        }
        else if (input.QueuedPointerEvents == 0) input.PointerPosition = mouse;
    }

    /// <summary>Mouse look needs someone to look with; in the menus a click on the backdrop stays a click.</summary>
    private bool HasPlayer() => _runtime.CurrentCamera() != null && _runtime.FindComponents<CharacterController>().Any();

    /// <summary>Takes or frees the system cursor to match; true when it was taken just now.</summary>
    private bool ApplyCursor()
    {
        if (Locked == _cursorDisabled) return false;
        _cursorDisabled = Locked;
        if (_cursorDisabled) Raylib.DisableCursor();
        else Raylib.EnableCursor();
        return _cursorDisabled;
    }

    private static float Axis(KeyboardKey a, KeyboardKey b) => Raylib.IsKeyDown(a) || Raylib.IsKeyDown(b) ? 1f : 0f;
}
