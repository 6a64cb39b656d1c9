/*
 * Turns the pointer's position or a held key into a value between MinValue and MaxValue. A press
 * calls Track at once and Update repeats it while the pointer stays held; key steps are applied in
 * the same Update. Both paths go through the Value setter, the one place that raises ValueChanged.
 */
namespace Quillo.Engine;

/// <summary>A horizontal slider: pressing or dragging on it sets the value from the pointer's x.</summary>
public sealed class Slider : Behaviour
{
    private float _value;
    private bool _dragging;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public Key DecreaseKey { get; set; } = Key.None;
    public Key IncreaseKey { get; set; } = Key.None;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            // NaN and the infinities become MinValue; Math.Clamp throws when MinValue is above
            // MaxValue.
            float v = float.IsFinite(value) ? Math.Clamp(value, MinValue, MaxValue) : MinValue;
            if (v == _value) return;
            _value = v;
            ValueChanged?.Invoke(v);
        }
    }

    /// <summary>Sets the value without raising the change event (loading a saved value).</summary>
    public void SetValueWithoutNotify(float value) =>
        _value = float.IsFinite(value) ? Math.Clamp(value, MinValue, MaxValue) : MinValue;

    public float Normalized => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    protected internal override void OnPointerDown()
    {
        _dragging = true;
        Track();
    }

    protected internal override void OnPointerUp() => _dragging = false;

    protected internal override void Update()
    {
        if (_dragging && SceneObject.Runtime.Input.PointerHeld) Track();
        // Half the range per second: with 0..1 and a DeltaTime of 0.02, a held key moves the value
        // by 0.01.
        float step = (MaxValue - MinValue) * 0.5f * SceneObject.Runtime.Clock.DeltaTime;
        if (DecreaseKey != Key.None && SceneObject.Runtime.Input.IsKeyDown(DecreaseKey)) Value -= step;
        if (IncreaseKey != Key.None && SceneObject.Runtime.Input.IsKeyDown(IncreaseKey)) Value += step;
    }

    private void Track()
    {
        var rect = GetComponent<RectTransform>()?.CanvasRect;
        if (rect is not { Width: > 0 } r) return;
        var p = SceneObject.Runtime.Ui.ScreenToCanvas(SceneObject.Runtime.Input.PointerPosition);
        // With r.X 100, width 200 and the pointer at 150, a range of 0..10 gives 2.5.
        Value = MinValue + MathUtil.Clamp01((p.X - r.X) / r.Width) * (MaxValue - MinValue);
    }
}
