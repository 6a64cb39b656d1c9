namespace Quillo.Engine;

/// <summary>Templates by resource path. Paths are case-sensitive: "Sound/x" and "sound/x" are different.</summary>
public sealed class ResourceRegistry
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, Func<SceneObject>> _templates = new(StringComparer.Ordinal);

    internal ResourceRegistry(Runtime runtime) => _runtime = runtime;

    public IReadOnlyCollection<string> Paths => _templates.Keys;

    /// <summary>Registers a factory that builds a fresh copy at the template's own place.</summary>
    public void Register(string path, Func<SceneObject> build) => _templates[path] = build;

    public bool Exists(string path) => _templates.ContainsKey(path);

    /// <summary>Raised for every copy made, with its path (tests and the soak run count pop-ups with it).</summary>
    public event Action<string, SceneObject>? Instantiated;

    /// <summary>A fresh copy of the template, or null (logged) when the path is unknown.</summary>
    public SceneObject? Instantiate(string path, Transform? parent = null)
    {
        if (!_templates.TryGetValue(path, out var build))
        {
            Log.Error($"Unknown resource \"{path}\".");
            return null;
        }
        SceneObject? result;
        // A batch without a delegate: sounds and pop-ups are copied all through play.
        _runtime.BeginBatch();
        try
        {
            result = build();
            if (parent != null) result.Transform.SetParent(parent, false);
        }
        finally
        {
            _runtime.EndBatch();
        }
        if (result != null) Instantiated?.Invoke(path, result);
        return result;
    }
}
