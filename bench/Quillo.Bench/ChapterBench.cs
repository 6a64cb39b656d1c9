using System.Diagnostics;
using System.Numerics;
using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Bench;

/// <summary>
/// Each chapter as a player meets it, every enemy at work: how long the scene takes to build, the engine's
/// cost per frame of 1/30 s while a scripted walk moves the player (and so the enemies after them), and the
/// bytes the frames allocate once warmed up. Figures only, no pass or fail.
/// </summary>
public static class ChapterBench
{
    private const float FrameTime = 1f / 30f;
    private const int WarmUpFrames = 90;
    private const int MeasuredFrames = 900;

    public static readonly string[] Scenes = ["game", "game2", "game3"];

    public static void Run()
    {
        Log.ToConsole = false;
        Console.WriteLine("Chapters, every enemy at work, a scripted walk, frames of 1/30 s");
        Console.WriteLine($"  {"scene",-6} {"build ms, first / again",24} {"mean ms",8} {"p99 ms",8} {"bytes/frame",12} {"frames",7}");
        foreach (var scene in Scenes)
        {
            var f = Measure(scene);
            Console.WriteLine($"  {scene,-6} {f.FirstBuildMs,13:F1} / {f.BuildMs,8:F1} {f.Mean,8:F3} {f.P99,8:F3} {f.BytesPerFrame,12:F0} {f.Frames,7}{(f.Caught ? "  (a catch ended the walk)" : "")}");
        }
    }

    private readonly record struct Figures(double FirstBuildMs, double BuildMs, double Mean, double P99, double BytesPerFrame, int Frames, bool Caught);

    private static Figures Measure(string scene)
    {
        VariblesGlobal.ResetToStart();
        HumanMa.ResetToStart();
        HumanPa.ResetToStart();
        DogTolvar.ResetToStart();
        VariblesGlobal.GameMode = 1;
        string data = Path.Combine(Path.GetTempPath(), "quillo-bench", Guid.NewGuid().ToString("N"));
        var runtime = new Runtime(1);
        runtime.Services.Saves = new SaveStore(data);
        GameContent.Install(runtime);
        // The first build of a chapter in a process pays for the code's first run too; the second is a reload's.
        var watch = Stopwatch.StartNew();
        runtime.Scenes.LoadNow(scene);
        double firstMs = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        runtime.Scenes.LoadNow(scene);
        double buildMs = watch.Elapsed.TotalMilliseconds;

        int frame = 0;
        for (; frame < WarmUpFrames; frame++) Walk(runtime, frame);

        int loads = 0;
        runtime.Scenes.Loaded += _ => loads++;
        var times = new double[MeasuredFrames];
        int measured = 0;
        long allocated = 0;
        // A catch that reloads the chapter ends the walk: a scene build is not a frame.
        while (measured < MeasuredFrames && loads == 0)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            Walk(runtime, frame++);
            times[measured] = watch.Elapsed.TotalMilliseconds;
            if (loads == 0) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            measured++;
        }
        if (loads > 0) measured--;
        try { if (Directory.Exists(data)) Directory.Delete(data, true); } catch (IOException) { }
        if (measured <= 0) return new Figures(firstMs, buildMs, double.NaN, double.NaN, double.NaN, 0, true);
        Array.Sort(times, 0, measured);
        double mean = 0;
        for (int i = 0; i < measured; i++) mean += times[i];
        return new Figures(firstMs, buildMs, mean / measured, times[Math.Min(measured - 1, (int)(measured * 0.99))],
            (double)allocated / measured, measured, loads > 0);
    }

    /// <summary>
    /// Walks on and off for a few seconds at a time, turning all the while, so the player crosses rooms, bumps
    /// into walls and is seen and followed by the enemies.
    /// </summary>
    private static void Walk(Runtime runtime, int frame)
    {
        int phase = frame / 45 % 4;
        runtime.Input.Joystick = phase switch
        {
            0 => new Vector2(0, 1),
            1 => new Vector2(0.7f, 0.7f),
            2 => Vector2.Zero,
            _ => new Vector2(-0.5f, 0.8f),
        };
        runtime.Input.LookDelta = new Vector2(phase == 2 ? 12f : 3f, MathF.Sin(frame * 0.05f) * 2f);
        runtime.Step(FrameTime);
    }
}
