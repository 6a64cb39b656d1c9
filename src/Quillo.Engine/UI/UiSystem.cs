using System.Numerics;

namespace Quillo.Engine;

/// <summary>
/// The canvas: its scale to the window, what the pointer is over, and where presses and keys go.
/// A press reaches the UI element under the pointer and also the world (the ray from the rendering camera
/// sends it to the collider hit), unless it lands on a <see cref="CoveringPanel"/>; each release goes to the
/// same objects as its press. A key clicks only the buttons a player can see and reach.
/// </summary>
public sealed class UiSystem
{
    public const float ReferenceHeight = 1080f;

    private readonly Runtime _runtime;
    private readonly List<GuiLabel> _labels = new();
    private readonly List<Graphic> _drawOrder = new();
    private readonly List<Canvas> _canvases = new();
    private readonly List<Button> _buttons = new();
    private readonly List<CoveringPanel> _panels = new();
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
            if (TakesPointerAt(order[i], p, paused)) return order[i].SceneObject;
        return null;
    }

    private bool TakesPointerAt(Graphic g, Vector2 canvasPoint, bool paused)
    {
        if (paused && !_runtime.RunsWhilePaused(g.SceneObject)) return false;
        if (!g.RaycastTarget || g.Color.A <= 0.001f && g is not Image { Sprite: not null }) return false;
        var rect = g.Rect;
        return rect != null && rect.CanvasRect.Contains(canvasPoint);
    }

    /// <summary>
    /// The live buttons a player can see and reach, in drawing order: drawn on a canvas, part of the
    /// full-screen ad while one shows, and not covered at their centre by anything drawn later that takes
    /// the pointer (a panel, the intro's black bars, the loading screen). Only these answer their keys.
    /// </summary>
    public void CollectShownButtons(List<Button> into)
    {
        var order = DrawOrder();
        bool paused = _runtime.IsPaused;
        for (int i = 0; i < order.Count; i++)
        {
            var owner = order[i].SceneObject;
            var button = owner.GetComponent<Button>();
            // A button's object may carry more than one graphic; the first one drawn places it.
            if (button == null || !button.IsActiveAndEnabled || into.Contains(button)) continue;
            if (paused && !_runtime.RunsWhilePaused(owner)) continue;
            var rect = order[i].Rect;
            if (rect != null && !CoveredAfter(order, i, owner, rect.CanvasRect.Center, paused)) into.Add(button);
        }
    }

    private bool CoveredAfter(IReadOnlyList<Graphic> order, int index, SceneObject owner, Vector2 centre, bool paused)
    {
        for (int j = index + 1; j < order.Count; j++)
            if (!order[j].Transform.IsChildOf(owner.Transform) && TakesPointerAt(order[j], centre, paused)) return true;
        return false;
    }

    /// <summary>Whether a covering panel (or a full-screen ad) is open: the mouse is then the UI's.</summary>
    public bool PanelOpen
    {
        get
        {
            if (_runtime.IsPaused) return true;
            _runtime.FindComponents(_panels);
            bool open = _panels.Count > 0;
            _panels.Clear();
            return open;
        }
    }

    private static bool OnCoveringPanel(SceneObject hit)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<CoveringPanel>() is { IsActiveAndEnabled: true }) return true;
        return false;
    }

    internal bool IsUnderPointer(SceneObject obj) => HitTest(_runtime.Input.PointerPosition)?.Transform.IsChildOf(obj.Transform) ?? false;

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
        // A click may open or close a panel: the buttons are those shown when the frame's keys came in,
        // so one key press never reaches a button that the same press uncovered.
        CollectShownButtons(_buttons);
        try
        {
            foreach (var button in _buttons)
                if (button.Hotkey != Key.None && input.WasKeyPressed(button.Hotkey)) button.Click();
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
        // A HUD button and the object behind it both get the press (the pick-ups tell a drop-button press
        // apart themselves); a window over the view keeps its presses.
        if (_pressedUi != null && OnCoveringPanel(_pressedUi)) return;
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
