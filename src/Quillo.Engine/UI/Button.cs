namespace Quillo.Engine;

/// <summary>A UI button: a press and a release over it make a click; a bound key clicks it too.</summary>
public sealed class Button : Behaviour
{
    private readonly List<Action> _click = new();
    private bool _pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>A keyboard key that clicks the button while it is shown.</summary>
    public Key Hotkey { get; set; } = Key.None;

    /// <summary>The key's name shown beside the button as a hint (the host draws it).</summary>
    public bool ShowHotkey { get; set; } = true;

    public bool IsPressed => _pressed;

    public void AddListener(Action onClick) => _click.Add(onClick);

    public void RemoveAllListeners() => _click.Clear();

    /// <summary>Runs the click handlers, as a pointer click would.</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        foreach (var a in _click.ToArray())
        {
            try
            {
                a();
            }
            catch (Exception ex)
            {
                Log.Error($"Button \"{Name}\" click failed: {ex}");
                if (SceneObject.Runtime.ThrowOnComponentError) throw;
            }
        }
    }

    protected internal override void OnPointerDown() => _pressed = Interactable;

    protected internal override void OnPointerUp()
    {
        bool wasPressed = _pressed;
        _pressed = false;
        if (wasPressed && SceneObject.Runtime.Ui.IsUnderPointer(SceneObject)) Click();
    }

    protected internal override void OnDisable() => _pressed = false;
}
