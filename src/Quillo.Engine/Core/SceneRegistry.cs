namespace Quillo.Engine;

/// <summary>Scenes by name and the deferred load between them.</summary>
public sealed class SceneRegistry
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private string? _pending;

    internal SceneRegistry(Runtime runtime) => _runtime = runtime;

    /// <summary>The name of the scene that was built last ("" before the first).</summary>
    public string Current { get; private set; } = "";

    public IReadOnlyCollection<string> Names => _builders.Keys;

    public string? PendingLoad => _pending;

    /// <summary>Raised after a scene has been built.</summary>
    public event Action<string>? Loaded;

    public void Register(string name, Action build) => _builders[name] = build;

    public bool Exists(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a load at the end of this frame; of several requests the last one wins.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            Log.Error($"Unknown scene \"{name}\": the current scene stays.");
            return;
        }
        _pending = name;
    }

    /// <summary>Loads at once: used by the host at launch and by tests.</summary>
    public void LoadNow(string name)
    {
        if (!_builders.TryGetValue(name, out var build))
            throw new ArgumentException($"Unknown scene \"{name}\". Known scenes: {string.Join(", ", _builders.Keys.Order())}");
        _pending = null;
        _runtime.ClearScene();
        _runtime.Physics.OnSceneCleared();
        Current = name;
        _runtime.Batch(build);
        _runtime.Physics.OnSceneBuilt();
        Loaded?.Invoke(name);
    }

    internal void RunPendingLoad()
    {
        if (_pending == null) return;
        LoadNow(_pending);
    }
}
