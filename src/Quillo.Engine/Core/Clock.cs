namespace Quillo.Engine;

/// <summary>Frame time of one runtime.</summary>
public sealed class Clock
{
    /// <summary>A frame after a stall counts as this long at most, so nothing jumps through walls.</summary>
    public const float MaxDeltaTime = 0.1f;

    private double _now;

    public float DeltaTime { get; private set; }

    /// <summary>The frame's seconds even while the game is paused under an overlay (then DeltaTime is 0).</summary>
    public float RealDeltaTime { get; private set; }
    public float Now => (float)_now;
    public float FixedDeltaTime { get; set; } = 1f / 50f;
    public int FrameCount { get; private set; }

    /// <summary>True while FixedUpdate and the physics step run, so moves made there use the fixed step length.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>The length of the step being run: the fixed step inside FixedUpdate, else the frame time.</summary>
    public float StepTime => InFixedStep ? FixedDeltaTime : DeltaTime;

    internal void Begin(float dt, bool paused = false)
    {
        if (FrameCount > 0) _now += DeltaTime;
        RealDeltaTime = float.IsFinite(dt) ? Math.Clamp(dt, 0f, MaxDeltaTime) : 0f;
        DeltaTime = paused ? 0f : RealDeltaTime;
        FrameCount++;
    }
}
