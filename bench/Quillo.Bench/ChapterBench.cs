using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Content.Scenes;

namespace Quillo.Bench;

/// <summary>
/// Each chapter as a player meets it, every enemy at work: how long the scene takes to build (the first time in a
/// fresh process, which pays for the code's first run too, and again, as a reload), the engine's
/// cost per frame of 1/30 s while a scripted walk moves the player (and so the enemies after them), and the
/// bytes the frames allocate once warmed up. Under each chapter a line says which frames those bytes came from:
/// the frames of a catch (the kill camera's body, the kick's sound objects, the respawn, the interstitial it asks
/// for), the other frames that opened or showed a full-screen ad, the other frames that made objects from templates
/// (sounds, pop-ups), and the rest (so far the physics library's own buffers and lists that grow to a new high),
/// so a figure above zero reads as the events that caused it rather than as garbage made every frame. Each figure
/// is the best and the median of three runs (the allocations are the median walk's). Figures only, no pass or fail.
/// </summary>
public static class ChapterBench
{
    private const float FrameTime = 1f / 30f;
    private const int WarmUpFrames = 90;
    private const int MeasuredFrames = 900;

    public static readonly string[] Scenes = [.. Chapters.Scenes];

    public static void Run()
    {
        Log.ToConsole = false;
        Console.WriteLine($"Chapters, every enemy at work, a scripted walk, frames of 1/30 s: best (median) of {Spread.Runs} runs, each build in a fresh process");
        Console.WriteLine($"  {"scene",-6} {"build ms, first",18} {"again",16} {"mean ms",16} {"p99 ms",16} {"bytes/frame",12} {"frames",7}");
        foreach (var scene in Scenes)
        {
            var builds = Enumerable.Range(0, Spread.Runs).Select(_ => BuildInFreshProcess(scene)).ToArray();
            var walks = Enumerable.Range(0, Spread.Runs).Select(_ => Measure(scene)).OrderBy(f => f.Mean).ToArray();
            var first = Spread.Of(builds.Select(b => b.First), higherIsBetter: false);
            var again = Spread.Of(builds.Select(b => b.Again), higherIsBetter: false);
            var mean = Spread.Of(walks.Select(w => w.Mean), higherIsBetter: false);
            var p99 = Spread.Of(walks.Select(w => w.P99), higherIsBetter: false);
            var typical = walks[walks.Length / 2];
            Console.WriteLine($"  {scene,-6} {first.Format(1),18} {again.Format(1),16} {mean.Format(3),16} {p99.Format(3),16} {typical.BytesPerFrame,12:F0} {typical.Frames,7}" +
                $"{(walks.Any(w => w.Caught) ? "  (a catch ended a walk)" : "")}");
            Console.WriteLine($"         {Describe(typical.Bytes, typical.Frames)}");
        }
    }

    /// <summary>
    /// Builds a chapter twice in this process, which must be fresh, and prints both times in milliseconds: what
    /// <c>--build-once</c> runs for <see cref="BuildInFreshProcess"/>.
    /// </summary>
    public static void BuildOnce(string scene)
    {
        Log.ToConsole = false;
        var runtime = FreshGame(out string data);
        var watch = Stopwatch.StartNew();
        runtime.Scenes.LoadNow(scene);
        double first = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        runtime.Scenes.LoadNow(scene);
        double again = watch.Elapsed.TotalMilliseconds;
        try { if (Directory.Exists(data)) Directory.Delete(data, true); } catch (IOException) { }
        Console.WriteLine(FormattableString.Invariant($"{first:F2} {again:F2}"));
    }

    /// <summary>The first and the second build of a chapter in a new bench process; NaN when it failed.</summary>
    private static (double First, double Again) BuildInFreshProcess(string scene)
    {
        string exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quillo.Bench.exe" : "Quillo.Bench");
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("--build-once");
        start.ArgumentList.Add(scene);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var parts = output.Trim().Split(' ');
        if (process.ExitCode == 0 && parts.Length == 2
            && double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double first)
            && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double again))
            return (first, again);
        Console.WriteLine($"  building \"{scene}\" in a fresh process failed (exit {process.ExitCode}): {output.Trim()} {error.Result.Trim()}");
        return (double.NaN, double.NaN);
    }

    private readonly record struct Figures(double Mean, double P99, double BytesPerFrame, int Frames, bool Caught, Allocations Bytes);

    /// <summary>What the measured frames allocated, by the kind of frame.</summary>
    private sealed class Allocations
    {
        public readonly Share Catches = new();
        public readonly Share Ads = new();
        public readonly Share NewObjects = new();
        public readonly Share Rest = new();
        public long Largest;

        public int Frames => Catches.Frames + Ads.Frames + NewObjects.Frames + Rest.Frames;
    }

    private sealed class Share
    {
        public long Bytes;
        public int Frames;

        public void Add(long bytes)
        {
            Bytes += bytes;
            Frames++;
        }
    }

    private static string Describe(Allocations a, int measured)
    {
        if (a.Frames == 0) return $"no frame of the {measured} allocated";
        return $"allocating frames: {a.Frames} of {measured}, largest {a.Largest} B; " +
            $"catch {a.Catches.Bytes} B in {a.Catches.Frames}, ad {a.Ads.Bytes} B in {a.Ads.Frames}, template copies {a.NewObjects.Bytes} B in {a.NewObjects.Frames}, " +
            $"other {a.Rest.Bytes} B in {a.Rest.Frames}";
    }

    /// <summary>The game as a fresh process starts it, in Classic, saving into a temporary folder of its own.</summary>
    private static Runtime FreshGame(out string data)
    {
        FreshStart.Process();
        VariblesGlobal.GameMode = 1;
        data = Path.Combine(Path.GetTempPath(), "quillo-bench", Guid.NewGuid().ToString("N"));
        var runtime = new Runtime(1);
        runtime.Services.Saves = new SaveStore(data);
        GameContent.Install(runtime);
        return runtime;
    }

    private static Figures Measure(string scene)
    {
        var runtime = FreshGame(out string data);
        runtime.Scenes.LoadNow(scene);
        var watch = new Stopwatch();

        int frame = 0;
        for (; frame < WarmUpFrames; frame++) Walk(runtime, frame);

        int loads = 0;
        int copies = 0;
        runtime.Scenes.Loaded += _ => loads++;
        runtime.Resources.Instantiated += (_, _) => copies++;
        var enemies = new List<Enemy>();
        runtime.FindComponents(enemies);
        var times = new double[MeasuredFrames];
        var bytes = new Allocations();
        int measured = 0;
        long allocated = 0;
        // A catch that reloads the chapter ends the walk: a scene build is not a frame.
        while (measured < MeasuredFrames && loads == 0)
        {
            bool catching = Catching(enemies);
            bool ad = runtime.IsPaused;
            int deaths = VariblesGlobal.Death;
            int copiesBefore = copies;
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            Walk(runtime, frame++);
            times[measured] = watch.Elapsed.TotalMilliseconds;
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            if (loads == 0)
            {
                allocated += spent;
                if (spent > 0)
                {
                    bytes.Largest = Math.Max(bytes.Largest, spent);
                    if (catching || Catching(enemies) || VariblesGlobal.Death != deaths) bytes.Catches.Add(spent);
                    else if (ad || runtime.IsPaused) bytes.Ads.Add(spent);
                    else if (copies != copiesBefore) bytes.NewObjects.Add(spent);
                    else bytes.Rest.Add(spent);
                }
            }
            measured++;
        }
        if (loads > 0) measured--;
        try { if (Directory.Exists(data)) Directory.Delete(data, true); } catch (IOException) { }
        if (measured <= 0) return new Figures(double.NaN, double.NaN, double.NaN, 0, true, bytes);
        Array.Sort(times, 0, measured);
        double mean = 0;
        for (int i = 0; i < measured; i++) mean += times[i];
        return new Figures(mean / measured, times[Math.Min(measured - 1, (int)(measured * 0.99))],
            (double)allocated / measured, measured, loads > 0, bytes);
    }

    private static bool Catching(List<Enemy> enemies)
    {
        foreach (var e in enemies)
            if (e.State is EnemyState.Attack or EnemyState.Kill) return true;
        return false;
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
