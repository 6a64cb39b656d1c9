using System.Collections;

namespace Quillo.Engine;

/// <summary>
/// A component on a scene object. The engine calls the overridden callbacks in this order each frame:
/// Start (once, before the first update in which it is active) → FixedUpdate (per physics step) → Update
/// → due delayed calls and step routines → LateUpdate. Awake and OnEnable run when it first becomes active.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;
    private SceneObject? _owner;

    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    /// <summary>The object's name for log lines, also before the component is attached.</summary>
    internal string Label => _owner?.Name ?? GetType().Name;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool Live { get; set; }
    internal bool Destroyed { get; set; }
    internal int Order { get; set; }
    internal bool Deferred { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_owner != null) _owner.Runtime.Refresh(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _owner != null && _enabled && !Destroyed && _owner.ActiveInHierarchy;

    internal bool IsAttached => _owner != null;

    internal void Attach(SceneObject owner) => _owner = owner;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>A press on this object's collider or UI element.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>The end of a press that began on this object, wherever the pointer is now.</summary>
    protected internal virtual void OnPointerUp() { }

    protected internal virtual void OnPointerEnter() { }
    protected internal virtual void OnPointerExit() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>A character controller on this object touched a collider during a move.</summary>
    protected internal virtual void OnControllerColliderHit(ControllerColliderHit hit) { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T AddComponent<T>() where T : Behaviour, new() => SceneObject.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Calls the action after the delay in seconds of frame time, unless cancelled or the object goes away.</summary>
    public void Invoke(Action action, float seconds) => SceneObject.Runtime.Timers.Invoke(this, action, seconds, 0);

    public void InvokeRepeating(Action action, float seconds, float repeatSeconds) =>
        SceneObject.Runtime.Timers.Invoke(this, action, seconds, MathF.Max(repeatSeconds, 1e-4f));

    public void CancelInvoke() => SceneObject.Runtime.Timers.Cancel(this);

    public void CancelInvoke(Action action) => SceneObject.Runtime.Timers.Cancel(this, action);

    public bool IsInvoking() => SceneObject.Runtime.Timers.IsInvoking(this);

    /// <summary>Runs an iterator as a step routine: it runs to its first yield now, then resumes when its wait is over.</summary>
    public Routine StartRoutine(IEnumerator routine) => SceneObject.Runtime.Timers.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => SceneObject.Runtime.Timers.StopRoutines(this);
}
