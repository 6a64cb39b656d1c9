using System.Numerics;

namespace Quillo.Engine;

/// <summary>
/// Named boolean flags that choose the actor's state; a state's clip moves the actor's named parts. The state is the
/// first one (in the order added) whose flag is on, else the state without a flag, else none (the rest pose).
/// A new state starts its clip from the beginning and puts back the parts that the old clip moved and the new one
/// does not. Clips are applied after every Update, so flags set in a frame show in that frame.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, bool> _flags = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private readonly List<(string Name, AnimationClip Clip, string? Flag)> _states = new();
    private readonly Dictionary<string, (Transform Part, Vector3 Position, Quaternion Rotation)> _rest = new(StringComparer.Ordinal);
    private AnimationClip? _clip;

    public IReadOnlyDictionary<string, bool> Flags => _flags;

    /// <summary>The state playing now, or "" in the rest pose.</summary>
    public string CurrentState { get; private set; } = "";

    /// <summary>Seconds since the current state began.</summary>
    public float StateTime { get; private set; }

    /// <summary>A once-only clip has reached its last pose (a loop never finishes).</summary>
    public bool IsStateFinished => _clip is { Loop: false } c && StateTime >= c.Length;

    /// <summary>Declares the flags this actor has (all false at first).</summary>
    public Animator WithFlags(params IEnumerable<string> names)
    {
        foreach (var n in names) _flags[n] = false;
        return this;
    }

    /// <summary>Adds a state playing the clip while the flag is on; without a flag it is the state when no flag is.</summary>
    public Animator WithState(string name, AnimationClip clip, string? flag = null)
    {
        if (flag != null && !_flags.ContainsKey(flag)) _flags[flag] = false;
        _states.Add((name, clip, flag));
        return this;
    }

    /// <summary>A state for every declared flag that <paramref name="clipFor"/> has a clip for, named as its flag.</summary>
    public Animator WithClips(Func<string, AnimationClip?> clipFor)
    {
        foreach (var flag in _flags.Keys.ToArray())
            if (clipFor(flag) is { } clip) WithState(flag, clip, flag);
        return this;
    }

    public bool HasFlag(string name) => _flags.ContainsKey(name);

    /// <summary>A flag the actor does not have is ignored; the first time for each name, with one log line.</summary>
    public void SetBool(string name, bool value)
    {
        if (!_flags.ContainsKey(name))
        {
            if (_warned.Add(name)) Log.Warning($"Animator on \"{Label}\" has no flag \"{name}\".");
            return;
        }
        _flags[name] = value;
    }

    public bool GetBool(string name) => _flags.TryGetValue(name, out bool v) && v;

    protected internal override void LateUpdate()
    {
        if (_states.Count == 0) return;
        var chosen = Choose();
        string name = chosen?.Name ?? "";
        if (name != CurrentState)
        {
            var old = _clip;
            CurrentState = name;
            _clip = chosen?.Clip;
            StateTime = 0;
            if (old != null) RestoreParts(old, _clip);
        }
        else StateTime += SceneObject.Runtime.Clock.DeltaTime;
        if (_clip != null) Apply(_clip, _clip.PhaseAt(StateTime));
    }

    private (string Name, AnimationClip Clip, string? Flag)? Choose()
    {
        foreach (var s in _states)
            if (s.Flag != null && GetBool(s.Flag)) return s;
        foreach (var s in _states)
            if (s.Flag == null) return s;
        return null;
    }

    private bool TryPart(string name, out (Transform Part, Vector3 Position, Quaternion Rotation) rest)
    {
        if (_rest.TryGetValue(name, out rest)) return !rest.Part.SceneObject.IsDestroyed;
        var t = Transform.FindDeep(name);
        if (t == null) return false;
        rest = (t, t.LocalPosition, t.LocalRotation);
        _rest[name] = rest;
        return true;
    }

    // Index loops over the clips' motions: a foreach over the read-only list would box an enumerator every frame.
    private void Apply(AnimationClip clip, float phase)
    {
        var motions = clip.Motions;
        for (int i = 0; i < motions.Count; i++)
        {
            var m = motions[i];
            if (!TryPart(m.Part, out var rest)) continue;
            rest.Part.LocalRotation = rest.Rotation * MathUtil.FromEuler(m.Euler(phase));
            rest.Part.LocalPosition = rest.Position + (m.Offset?.Invoke(phase) ?? Vector3.Zero);
        }
    }

    private void RestoreParts(AnimationClip old, AnimationClip? next)
    {
        var motions = old.Motions;
        for (int i = 0; i < motions.Count; i++)
        {
            var m = motions[i];
            if (next != null && Moves(next, m.Part)) continue;
            if (!TryPart(m.Part, out var rest)) continue;
            rest.Part.LocalRotation = rest.Rotation;
            rest.Part.LocalPosition = rest.Position;
        }
    }

    private static bool Moves(AnimationClip clip, string part)
    {
        var motions = clip.Motions;
        for (int i = 0; i < motions.Count; i++)
            if (motions[i].Part == part) return true;
        return false;
    }
}
