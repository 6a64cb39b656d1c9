using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Hosting;

/// <summary>What the window reported in one poll, in the game's keys: read from Raylib by the host, or scripted by a test.</summary>
internal sealed class WindowInput
{
    private static readonly List<(MouseButton Button, bool Down)> Buttons = new();

    public Vector2 Mouse { get; set; }
    public Vector2 MouseDelta { get; set; }
    public bool Focused { get; set; } = true;

    /// <summary>Keys (and the right mouse button) held at the end of the poll.</summary>
    public HashSet<Key> Down { get; } = new();

    /// <summary>Every key press of the poll, in order; a quick tap may be up again already.</summary>
    public List<Key> Pressed { get; } = new();

    /// <summary>The left button's presses (true) and releases (false) of the poll, in order.</summary>
    public List<bool> LeftButton { get; } = new();

    public void Clear()
    {
        Down.Clear();
        Pressed.Clear();
        LeftButton.Clear();
        MouseDelta = Vector2.Zero;
    }

    /// <summary>This poll from Raylib: its key-press queue keeps every press, the button events every click.</summary>
    public void ReadFromRaylib()
    {
        Clear();
        foreach (var (rl, key) in KeyMap.Keys)
            if (Raylib.IsKeyDown(rl)) Down.Add(key);
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (KeyMap.ByRaylib.TryGetValue((KeyboardKey)code, out var key)) Pressed.Add(key);

        bool rightPressed;
        if (MouseButtonEvents.Installed)
        {
            MouseButtonEvents.Drain(Buttons);
            rightPressed = false;
            foreach (var (button, down) in Buttons)
            {
                if (button == MouseButton.Left) LeftButton.Add(down);
                else if (button == MouseButton.Right && down) rightPressed = true;
            }
            Buttons.Clear();
        }
        else
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) LeftButton.Add(true);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) LeftButton.Add(false);
            rightPressed = Raylib.IsMouseButtonPressed(MouseButton.Right);
        }
        if (rightPressed) Pressed.Add(Key.MouseRight);
        if (Raylib.IsMouseButtonDown(MouseButton.Right)) Down.Add(Key.MouseRight);

        Mouse = Raylib.GetMousePosition();
        MouseDelta = Raylib.GetMouseDelta();
        Focused = Raylib.IsWindowFocused();
    }
}
