using System.Numerics;

namespace Quillo.Engine;

/// <summary>
/// The canvas: its scale to the window, what the pointer is over, and where presses go.
/// A press reaches the UI element under the pointer and also the world: the ray from the rendering
/// camera sends it to the collider hit; each release goes to the same objects as its press.
/// </summary>
public sealed class UiSystem
{
    public const float ReferenceHeight = 1080f;

    private readonly Runtime _runtime;
    private readonly List<GuiLabel> _labels = new();
    private readonly List<Graphic> _drawOrder = new();
    private readonly List<Canvas> _canvases = new();
    private readonly List<Button> _buttons = new();
    private SceneObject? _pressedUi;
    private SceneObject? _pressedWorld;

    internal UiSystem(Runtime runtime) => _runtime = runtime;

    /// <summary>Canvas units per screen pixel inverse: screen = canvas × Scale.</summary>
    public float Scale => _runtime.Input.ScreenSize.Y / ReferenceHeight;

    public Vector2 CanvasSize =>
        new(_runtime.Input.ScreenSize.X / MathF.Max(Scale, 1e-6f), ReferenceHeight);

    public SceneObject? Hovered { get; private set; }
    public SceneObject? Selected { get; private set; }

    /// <summary>The world object the current press went to, if any.</summary>
    public SceneObject? PressedWorldObject => _pressedWorld;

    public IReadOnlyList<GuiLabel> Labels => _labels;

    public Vector2 ScreenToCanvas(Vector2 screen) => screen / MathF.Max(Scale, 1e-6f);

    internal void AddLabel(GuiLabel label) => _labels.Add(label);

    /// <summary>Every shown graphic, back to front.</summary>
    public IReadOnlyList<Graphic> DrawOrder()
    {
        _drawOrder.Clear();
        _canvases.Clear();
        _runtime.FindComponents(_canvases);
        // By sort order, canvases of one order as they were made (a stable sort).
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            for (; j >= 0 && _canvases[j].SortOrder > c.SortOrder; j--) _canvases[j + 1] = _canvases[j];
            _canvases[j + 1] = c;
        }
        foreach (var c in _canvases) Collect(c.Transform);
        _canvases.Clear();
        return _drawOrder;
    }

    private void Collect(Transform t)
    {
        if (!t.SceneObject.ActiveInHierarchy) return;
        // Index loops: a foreach over the read-only lists would box an enumerator per node and frame.
        var components = t.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic g && g.Live) _drawOrder.Add(g);
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i]);
    }

    /// <summary>The topmost element that takes the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 screen)
    {
        var p = ScreenToCanvas(screen);
        var order = DrawOrder();
        bool paused = _runtime.IsPaused;
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var g = order[i];
            if (paused && !_runtime.RunsWhilePaused(g.SceneObject)) continue;
            if (!g.RaycastTarget || g.Color.A <= 0.001f && g is not Image { Sprite: not null }) continue;
            var rect = g.Rect;
            if (rect != null && rect.CanvasRect.Contains(p)) return g.SceneObject;
        }
        return null;
    }

    internal bool IsUnderPointer(SceneObject obj)
    {
        for (var t = HitTest(_runtime.Input.PointerPosition)?.Transform; t != null; t = t.Parent)
            if (t.SceneObject == obj) return true;
        return false;
    }

    internal void ProcessInput()
    {
        _labels.Clear();
        var input = _runtime.Input;

        if (input.AnyKeyPressed) ClickHotkeys(input);

        if (input.TryTakePointerEvent(out var e))
        {
            UpdateHover(e.Position);
            if (e.Down) Press(e.Position);
            else Release();
        }
        else UpdateHover(input.PointerPosition);
    }

    private void ClickHotkeys(InputState input)
    {
        bool paused = _runtime.IsPaused;
        // A click may switch buttons on or off: the buttons are those live when the frame's keys came in.
        _runtime.FindComponents(_buttons);
        try
        {
            foreach (var button in _buttons)
                if (button.Hotkey != Key.None && input.WasKeyPressed(button.Hotkey) && (!paused || _runtime.RunsWhilePaused(button.SceneObject)))
                    button.Click();
        }
        finally
        {
            _buttons.Clear();
        }
    }

    private void UpdateHover(Vector2 position)
    {
        var hit = HitTest(position);
        if (hit == Hovered) return;
        var old = Hovered;
        Hovered = hit;
        if (old != null && !old.IsDestroyed) _runtime.SendUpwards(old, nameof(Behaviour.OnPointerExit), static b => b.OnPointerExit());
        if (hit != null) _runtime.SendUpwards(hit, nameof(Behaviour.OnPointerEnter), static b => b.OnPointerEnter());
    }

    private void Press(Vector2 position)
    {
        _pressedUi = Hovered;
        if (_pressedUi != null)
        {
            Selected = SelectableOf(_pressedUi);
            _runtime.SendUpwards(_pressedUi, nameof(Behaviour.OnPointerDown), static b => b.OnPointerDown());
        }

        _pressedWorld = null;
        var camera = Camera.Current;
        if (camera != null && !_runtime.IsPaused)
        {
            var (origin, dir) = camera.ScreenPointToRay(position, _runtime.Input.ScreenSize);
            if (_runtime.Physics.Raycast(origin, dir, float.PositiveInfinity, out var hit, ignoreTriggers: true))
            {
                _pressedWorld = hit.Collider.SceneObject;
                _runtime.SendUpwards(_pressedWorld, nameof(Behaviour.OnPointerDown), static b => b.OnPointerDown());
            }
        }
    }

    private void Release()
    {
        var ui = _pressedUi;
        var world = _pressedWorld;
        _pressedUi = null;
        _pressedWorld = null;
        if (ui != null && !ui.IsDestroyed) _runtime.SendUpwards(ui, nameof(Behaviour.OnPointerUp), static b => b.OnPointerUp());
        if (world != null && !world.IsDestroyed) _runtime.SendUpwards(world, nameof(Behaviour.OnPointerUp), static b => b.OnPointerUp());
    }

    private static SceneObject SelectableOf(SceneObject hit)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Button>() != null || t.SceneObject.GetComponent<Slider>() != null) return t.SceneObject;
        return hit;
    }
}
