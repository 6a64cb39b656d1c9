using System.Numerics;

namespace Quillo.Engine;

/// <summary>What the host (window or test) tells the game about the player's hands this frame.</summary>
public sealed class InputState
{
    private readonly Queue<PointerEvent> _events = new();
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();

    /// <summary>The movement stick: x right, y forward; (0, 0) when released.</summary>
    public Vector2 Joystick { get; set; }

    /// <summary>The look drag since the previous frame in screen pixels; cleared after every frame.</summary>
    public Vector2 LookDelta { get; set; }

    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; internal set; }

    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    /// <summary>The game asks for a locked cursor (mouse look); the host honours it.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>Queues a press; presses and releases reach the game one per frame, in order.</summary>
    public void QueuePress(Vector2 position) => _events.Enqueue(new PointerEvent(true, position));

    public void QueueRelease(Vector2 position) => _events.Enqueue(new PointerEvent(false, position));

    public int QueuedPointerEvents => _events.Count;

    internal bool TryTakePointerEvent(out PointerEvent e)
    {
        if (_events.TryDequeue(out e))
        {
            PointerPosition = e.Position;
            PointerHeld = e.Down;
            return true;
        }
        return false;
    }

    public void SetKey(Key key, bool down)
    {
        if (down)
        {
            if (_down.Add(key)) _pressed.Add(key);
        }
        else if (_down.Remove(key)) _released.Add(key);
    }

    public bool IsKeyDown(Key key) => _down.Contains(key);

    /// <summary>Went down in this frame.</summary>
    public bool WasKeyPressed(Key key) => _pressed.Contains(key);

    public bool WasKeyReleased(Key key) => _released.Contains(key);

    /// <summary>Some key went down in this frame.</summary>
    internal bool AnyKeyPressed => _pressed.Count > 0;

    internal void EndFrame()
    {
        LookDelta = Vector2.Zero;
        _pressed.Clear();
        _released.Clear();
    }
}
