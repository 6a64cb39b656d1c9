namespace Quillo.Engine;

/// <summary>Named boolean flags that choose the actor's state; a state's clip moves the actor's parts.</summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, bool> _flags = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, bool> Flags => _flags;

    /// <summary>Declares the flags this actor has (all false at first).</summary>
    public Animator WithFlags(params string[] names)
    {
        foreach (var n in names) _flags[n] = false;
        return this;
    }

    public bool HasFlag(string name) => _flags.ContainsKey(name);

    /// <summary>A flag the actor does not have is ignored with one log line.</summary>
    public void SetBool(string name, bool value)
    {
        if (!_flags.ContainsKey(name))
        {
            Log.Warning($"Animator on \"{Name}\" has no flag \"{name}\".");
            return;
        }
        _flags[name] = value;
    }

    public bool GetBool(string name) => _flags.TryGetValue(name, out bool v) && v;
}
