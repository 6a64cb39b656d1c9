namespace Quillo.Engine;

/// <summary>A procedural motion of an actor's parts: it loops, or plays once and holds its last pose.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, params PartMotion[] motions)
    {
        Name = name;
        Length = float.IsFinite(length) && length > 0 ? length : 1f;
        Loop = loop;
        Motions = motions;
    }

    public string Name { get; }

    /// <summary>Seconds of one cycle, or of the whole motion when it plays once.</summary>
    public float Length { get; }

    public bool Loop { get; }
    public IReadOnlyList<PartMotion> Motions { get; }

    /// <summary>The phase after the given seconds: cycling for a loop, held at 1 at the end of a once-only clip.</summary>
    public float PhaseAt(float seconds)
    {
        if (seconds <= 0) return 0;
        return Loop ? seconds % Length / Length : MathF.Min(seconds / Length, 1f);
    }
}
