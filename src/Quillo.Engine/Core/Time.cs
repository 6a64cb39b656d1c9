namespace Quillo.Engine;

/// <summary>The current runtime's frame time: real seconds, never scaled.</summary>
public static class Time
{
    public static float DeltaTime => Runtime.Require.Clock.DeltaTime;

    /// <summary>Seconds at the start of this frame since the runtime began.</summary>
    public static float Now => Runtime.Require.Clock.Now;

    public static float FixedDeltaTime => Runtime.Require.Clock.FixedDeltaTime;
    public static int FrameCount => Runtime.Require.Clock.FrameCount;
}
