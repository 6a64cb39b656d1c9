namespace Quillo.Engine;

/// <summary>What a step routine yields to wait. `yield return null` waits for the next frame.</summary>
public sealed class Wait
{
    private Wait(float seconds) => Duration = seconds;

    public float Duration { get; }

    public static Wait Seconds(float seconds) => new(MathF.Max(0, seconds));
}
