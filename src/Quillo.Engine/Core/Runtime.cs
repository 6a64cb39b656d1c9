using System.Reflection;

namespace Quillo.Engine;

/// <summary>
/// One running game: its objects, scenes, templates, time, input, physics and UI.
/// A frame (<see cref="Step"/>): time → Start of new behaviours → one queued pointer event (UI, then world)
/// → fixed steps (FixedUpdate, then the physics step with its collision and trigger callbacks) → Update
/// → due delayed calls and routines → LateUpdate
/// → destructions → the requested scene load. Objects created during a frame start in the next one.
/// </summary>
public sealed class Runtime
{
    private const int MaxFixedStepsPerFrame = 5;

    private readonly List<SceneObject> _objects = new();
    private readonly Dictionary<string, List<SceneObject>> _byName = new(StringComparer.Ordinal);
    private readonly List<Behaviour> _behaviours = new();
    private readonly List<Behaviour> _pending = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly List<(SceneObject Obj, float At)> _delayedDestroys = new();
    private readonly List<Behaviour> _deferredAwake = new();
    private static readonly Dictionary<(Type, string), bool> Overrides = new();
    private int _batchDepth;
    private int _order;
    private float _fixedAccumulator;

    public Runtime(int seed = 0)
    {
        Current = this;
        Reseed(seed);
        Clock = new Clock();
        Timers = new Timers(this);
        Scenes = new SceneRegistry(this);
        Resources = new ResourceRegistry(this);
        Input = new InputState();
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
    }

    public static Runtime? Current { get; private set; }

    internal static Runtime Require => Current ?? throw new InvalidOperationException("No engine runtime is running.");

    public Random Random { get; private set; }

    /// <summary>Draws from the same seed, kept apart from <see cref="Random"/>: how sounds vary as they play (<see cref="Rng.Vary"/>).</summary>
    public Random Variation { get; private set; }
    public Clock Clock { get; }
    internal Timers Timers { get; }
    public SceneRegistry Scenes { get; }
    public ResourceRegistry Resources { get; }
    public InputState Input { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }

    /// <summary>Services the game reaches through the engine (ads, probe); the host or a test may replace them.</summary>
    public PlatformServices Services { get; } = new();

    public IReadOnlyList<SceneObject> Objects => _objects;

    internal List<Camera> Cameras { get; } = new();

    /// <summary>The enabled camera with the greatest depth, the one that draws the view; null when none is.</summary>
    public Camera? CurrentCamera()
    {
        Camera? best = null;
        foreach (var c in Cameras)
            if (best == null || c.Depth >= best.Depth) best = c;
        return best;
    }

    /// <summary>
    /// An object shown over a paused game (a full-screen ad). While it is set and alive, only it and its
    /// children start, update and take input; the rest of the game sees no time pass, no physics step and
    /// no delayed call fall due, and goes on where it stopped once it is cleared.
    /// </summary>
    public SceneObject? Modal { get; set; }

    public bool IsPaused => Modal is { IsDestroyed: false };

    /// <summary>Whether the object is the modal overlay or inside it.</summary>
    public bool RunsWhilePaused(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t.SceneObject == Modal) return true;
        return false;
    }

    public int BehaviourCount => _behaviours.Count + _pending.Count;
    public int PendingTimers => Timers.Count;

    /// <summary>Makes this runtime the one the static facades (Time, Scenes, Input…) speak to.</summary>
    public void MakeCurrent() => Current = this;

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Random), nameof(Variation))]
    public void Reseed(int seed)
    {
        Random = new Random(seed);
        Variation = new Random(unchecked(seed * 31 + 7919));
    }

    /// <summary>Runs one frame of the given length in seconds.</summary>
    public void Step(float deltaTime)
    {
        Current = this;
        bool paused = IsPaused;
        Clock.Begin(deltaTime, paused);
        MergePending();
        RunStarts();
        Ui.ProcessInput();

        _fixedAccumulator += Clock.DeltaTime;
        int steps = 0;
        while (_fixedAccumulator >= Clock.FixedDeltaTime - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= Clock.FixedDeltaTime;
            steps++;
            Clock.InFixedStep = true;
            try
            {
                ForEachLive(static b => b.FixedUpdate());
                Physics.Step(Clock.FixedDeltaTime);
            }
            finally
            {
                Clock.InFixedStep = false;
            }
        }
        if (steps == MaxFixedStepsPerFrame) _fixedAccumulator = MathF.Min(_fixedAccumulator, Clock.FixedDeltaTime);

        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (!b.Live || paused && !RunsWhilePaused(b.SceneObject)) continue;
            if (!b.Started) { b.Started = true; Guard(b, static x => x.Start()); }
            if (b.Live) Guard(b, static x => x.Update());
        }
        if (!paused) Timers.RunDue();
        ForEachLive(static b => b.LateUpdate());

        RunDelayedDestroys();
        FlushDestroys();
        Scenes.RunPendingLoad();
        Input.EndFrame();
    }

    // ----- objects -----

    internal void Register(SceneObject obj)
    {
        _objects.Add(obj);
        Index(obj);
    }

    internal void Rename(SceneObject obj, string oldName)
    {
        if (_byName.TryGetValue(oldName, out var list)) list.Remove(obj);
        Index(obj);
    }

    private void Index(SceneObject obj)
    {
        if (!_byName.TryGetValue(obj.Name, out var list)) _byName[obj.Name] = list = new List<SceneObject>();
        list.Add(obj);
    }

    /// <summary>An active object by name, or by a path "Root/Child/…" whose every step is active.</summary>
    public SceneObject? Find(string name)
    {
        int slash = name.IndexOf('/');
        string first = slash < 0 ? name : name[..slash];
        if (!_byName.TryGetValue(first, out var list)) return null;
        foreach (var o in list)
        {
            if (!o.ActiveInHierarchy) continue;
            if (slash < 0) return o;
            var t = o.Transform.Find(name[(slash + 1)..]);
            if (t != null && t.SceneObject.ActiveInHierarchy) return t.SceneObject;
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in _objects)
            if (o.ActiveInHierarchy && o.CompareTag(tag)) return o;
        return null;
    }

    public IReadOnlyList<SceneObject> FindAllWithTag(string tag)
    {
        var result = new List<SceneObject>();
        foreach (var o in _objects)
            if (o.ActiveInHierarchy && o.CompareTag(tag)) result.Add(o);
        return result;
    }

    /// <summary>All live components of a type, in creation order (active objects only).</summary>
    public LiveComponents<T> FindComponents<T>() where T : class => new(_behaviours, _pending);

    /// <summary>The same components as <see cref="FindComponents{T}()"/>, added to a list the caller keeps (no garbage per frame).</summary>
    public void FindComponents<T>(List<T> into) where T : class
    {
        foreach (var b in _behaviours)
            if (b.Live && b is T t) into.Add(t);
        foreach (var b in _pending)
            if (b.Live && b is T t) into.Add(t);
    }

    public void Destroy(SceneObject? obj, float delaySeconds = 0)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (delaySeconds > 0) _delayedDestroys.Add((obj, Clock.Now + delaySeconds));
        else if (!_destroyQueue.Contains(obj)) _destroyQueue.Add(obj);
    }

    public void DestroyComponent(Behaviour? b)
    {
        if (b == null || b.Destroyed) return;
        b.Destroyed = true;
        _pendingComponentRemovals.Add(b);
    }

    private readonly List<Behaviour> _pendingComponentRemovals = new();

    /// <summary>Destroys at once, outside the frame (scene loads, tests).</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        using var children = ScratchList<Transform>.Snapshot(obj.Transform.Children);
        foreach (var child in children) DestroyNow(child.SceneObject);
        using var components = ScratchList<Behaviour>.Snapshot(obj.Components);
        foreach (var b in components) Retire(b);
        obj.IsDestroyed = true;
        obj.Transform.DetachFromParent();
        _objects.Remove(obj);
        if (_byName.TryGetValue(obj.Name, out var list)) list.Remove(obj);
    }

    private void Retire(Behaviour b)
    {
        if (b.Live)
        {
            b.Live = false;
            Guard(b, static x => x.OnDisable());
        }
        Timers.Forget(b);
        if (b.Awoken) Guard(b, static x => x.OnDestroy());
        b.Destroyed = true;
        b.SceneObject.RemoveComponent(b);
    }

    private void RunDelayedDestroys()
    {
        if (_delayedDestroys.Count == 0) return;
        float now = Clock.Now + Clock.DeltaTime;
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (obj, at) = _delayedDestroys[i];
            if (at <= now + 1e-5f)
            {
                _delayedDestroys.RemoveAt(i);
                Destroy(obj);
            }
        }
    }

    private void FlushDestroys()
    {
        if (_pendingComponentRemovals.Count > 0)
        {
            using var removals = ScratchList<Behaviour>.Snapshot(_pendingComponentRemovals);
            foreach (var b in removals)
            {
                b.Destroyed = false;
                if (b.SceneObject.Components.Contains(b)) Retire(b);
            }
            _pendingComponentRemovals.Clear();
        }
        if (_destroyQueue.Count > 0)
        {
            using var queue = ScratchList<SceneObject>.Snapshot(_destroyQueue);
            _destroyQueue.Clear();
            foreach (var o in queue) DestroyNow(o);
        }
        _behaviours.RemoveAll(static b => b.Destroyed);
        _pending.RemoveAll(static b => b.Destroyed);
    }

    /// <summary>Destroys every object not kept across loads; used by scene loads.</summary>
    internal void ClearScene()
    {
        foreach (var o in _objects.ToArray())
            if (!o.IsDestroyed && o.Transform.Parent == null && !o.KeepAcrossLoads) DestroyNow(o);
        _destroyQueue.Clear();
        _delayedDestroys.RemoveAll(static d => d.Obj.IsDestroyed);
        _behaviours.RemoveAll(static b => b.Destroyed);
        _pending.RemoveAll(static b => b.Destroyed);
    }

    // ----- components -----

    internal void OnComponentAdded(Behaviour b)
    {
        b.Order = _order++;
        _pending.Add(b);
        if (_batchDepth > 0)
        {
            b.Deferred = true;
            _deferredAwake.Add(b);
        }
        else Refresh(b);
    }

    /// <summary>Creates objects as one unit: their Awake and OnEnable run once all of them exist.</summary>
    public void Batch(Action build)
    {
        BeginBatch();
        try
        {
            build();
        }
        finally
        {
            EndBatch();
        }
    }

    /// <summary>The two ends of <see cref="Batch"/>, for a caller that builds without a delegate (template copies).</summary>
    internal void BeginBatch() => _batchDepth++;

    internal void EndBatch()
    {
        if (--_batchDepth > 0) return;
        using var list = ScratchList<Behaviour>.Snapshot(_deferredAwake);
        _deferredAwake.Clear();
        foreach (var b in list) b.Deferred = false;
        foreach (var b in list) Refresh(b);
    }

    internal void OnActiveChanged(SceneObject obj, bool active)
    {
        // Snapshots, since OnEnable and OnDisable may add components and children; rented, since objects
        // are switched on and off all through play.
        using var components = ScratchList<Behaviour>.Snapshot(obj.Components);
        foreach (var b in components) Refresh(b);
        using var children = ScratchList<Transform>.Snapshot(obj.Transform.Children);
        foreach (var child in children) OnActiveChanged(child.SceneObject, active);
    }

    /// <summary>Brings a component's Awake/OnEnable/OnDisable up to date with its object's state.</summary>
    internal void Refresh(Behaviour b)
    {
        if (b.Destroyed || b.Deferred) return;
        bool activeObject = b.SceneObject.ActiveInHierarchy;
        if (activeObject && !b.Awoken)
        {
            b.Awoken = true;
            Guard(b, static x => x.Awake());
        }
        bool live = activeObject && b.Enabled && !b.Destroyed;
        if (live == b.Live) return;
        b.Live = live;
        if (live) Guard(b, static x => x.OnEnable());
        else
        {
            if (!activeObject) Timers.Forget(b);
            else Timers.StopRoutines(b);
            Guard(b, static x => x.OnDisable());
        }
    }

    private void MergePending()
    {
        if (_pending.Count == 0) return;
        _behaviours.AddRange(_pending);
        _pending.Clear();
    }

    private void RunStarts()
    {
        bool paused = IsPaused;
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b.Live && !b.Started && (!paused || RunsWhilePaused(b.SceneObject)))
            {
                b.Started = true;
                Guard(b, static x => x.Start());
            }
        }
    }

    internal void ForEachLive(Action<Behaviour> call)
    {
        bool paused = IsPaused;
        int n = _behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = _behaviours[i];
            if (b.Live && b.Started && (!paused || RunsWhilePaused(b.SceneObject))) Guard(b, call);
        }
    }

    /// <summary>Sends a callback to the first object from here upwards that has a component overriding it.</summary>
    internal void SendUpwards(SceneObject? target, string method, Action<Behaviour> call)
    {
        for (var t = target?.Transform; t != null; t = t.Parent)
        {
            bool handled = false;
            using var components = ScratchList<Behaviour>.Snapshot(t.SceneObject.Components);
            foreach (var b in components)
            {
                if (!b.Live || !Overridden(b.GetType(), method)) continue;
                handled = true;
                Guard(b, call);
            }
            if (handled) return;
        }
    }

    internal static bool Overridden(Type type, string method)
    {
        lock (Overrides)
        {
            if (Overrides.TryGetValue((type, method), out bool yes)) return yes;
            var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            yes = m != null && m.DeclaringType != typeof(Behaviour);
            Overrides[(type, method)] = yes;
            return yes;
        }
    }

    /// <summary>A component's fault is logged and the frame goes on (or, under <see cref="ThrowOnComponentError"/>, stops).</summary>
    internal void Guard(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception ex)
        {
            if (!Report(b, ex)) throw;
        }
    }

    /// <summary>As <see cref="Guard(Behaviour, Action{Behaviour})"/> with an argument, so a static callback needs no closure.</summary>
    internal void Guard<T>(Behaviour b, Action<Behaviour, T> call, T arg)
    {
        try
        {
            call(b, arg);
        }
        catch (Exception ex)
        {
            if (!Report(b, ex)) throw;
        }
    }

    /// <summary>Logs a component's fault; true when the frame should go on, false when this runtime wants it thrown.</summary>
    private bool Report(Behaviour b, Exception ex)
    {
        string where;
        try { where = b.Name; } catch (InvalidOperationException) { where = "?"; }
        Log.Error($"{b.GetType().Name} on \"{where}\" failed: {ex}");
        return !ThrowOnComponentError;
    }

    /// <summary>
    /// The fault policy of this runtime: off (the game), a component's fault is logged and the frame goes on;
    /// on (tests), the fault is logged and thrown out of <see cref="Step"/>, so it fails the test where it happened.
    /// </summary>
    public bool ThrowOnComponentError { get; set; }

    /// <summary>Grows whenever any transform of this runtime moves, so physics can skip its sync when nothing did.</summary>
    internal int TransformChanges { get; set; }
}
