namespace Quillo.Engine;

/// <summary>A thing in a scene: a name, a tag, an active flag, a transform and its components.</summary>
public sealed class SceneObject
{
    private readonly List<Behaviour> _components = new();
    private bool _activeSelf = true;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        _name = name;
        Runtime = Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.");
        Transform = new Transform(this);
        if (parent != null) Transform.SetParent(parent.Transform, false);
        Runtime.Register(this);
    }

    private string _name;

    public string Name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            string old = _name;
            _name = value;
            Runtime.Rename(this, old);
        }
    }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public Runtime Runtime { get; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Survives scene loads (and so do its children).</summary>
    public bool KeepAcrossLoads { get; set; }

    public IReadOnlyList<Behaviour> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.SceneObject._activeSelf) return false;
            return !IsDestroyed;
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) Runtime.OnActiveChanged(this, nowActive);
    }

    public T AddComponent<T>() where T : Behaviour, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Behaviour
    {
        if (component.IsAttached) throw new InvalidOperationException("Component already attached.");
        component.Attach(this);
        _components.Add(component);
        Runtime.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) yield return t;
    }

    /// <summary>Depth-first, this object first; inactive children are included only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // A search of its own rather than the first of GetComponentsInChildren: no iterator or copy per call.
        if (!includeInactive && !_activeSelf) return null;
        var here = GetComponent<T>();
        if (here != null) return here;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeSelf) yield break;
        foreach (var c in _components)
            if (c is T t) yield return t;
        foreach (var child in Transform.Children.ToArray())
            foreach (var c in child.SceneObject.GetComponentsInChildren<T>(includeInactive))
                yield return c;
    }

    /// <summary>The same components as <see cref="GetComponentsInChildren{T}(bool)"/>, added to a list the caller keeps (no garbage per call).</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeSelf) return;
        foreach (var c in _components)
            if (c is T t) into.Add(t);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].SceneObject.GetComponentsInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal void RemoveComponent(Behaviour b) => _components.Remove(b);

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public override string ToString() => Name;

    // Lookups of the current runtime, written as the game's components expect them.
    public static SceneObject? Find(string name) => Runtime.Require.Find(name);
    public static SceneObject? FindWithTag(string tag) => Runtime.Require.FindWithTag(tag);
    public static IReadOnlyList<SceneObject> FindAllWithTag(string tag) => Runtime.Require.FindAllWithTag(tag);

    /// <summary>Destroys the object at the end of this frame, or after the delay.</summary>
    public static void Destroy(SceneObject? obj, float delaySeconds = 0) => Runtime.Require.Destroy(obj, delaySeconds);

    public static void Destroy(Behaviour? component) => Runtime.Require.DestroyComponent(component);

    /// <summary>Destroys the object now: from this call on no lookup finds it and its colliders are gone.</summary>
    public static void DestroyImmediate(SceneObject? obj)
    {
        if (obj != null) Runtime.Require.DestroyNow(obj);
    }
}
