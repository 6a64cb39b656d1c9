using System.Diagnostics;
using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Content.Scenes;

namespace Quillo.Bench;

/// <summary>
/// The engine's cost per frame in each chapter with every enemy at work, beside the same chapter with the
/// enemies switched off. The player stands where the level puts them, so the enemies patrol, look and walk.
/// </summary>
public static class EnemyFrameCost
{
    private const float FrameTime = 1f / 30f;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 600;

    public static void Run()
    {
        Log.ToConsole = false;
        Console.WriteLine("Frame cost of the chapters (ms per frame: mean / p99), enemies at work and switched off");
        foreach (var scene in Chapters.Scenes)
        {
            var (withMean, withP99, count) = Measure(scene, enemies: true);
            var (withoutMean, withoutP99, _) = Measure(scene, enemies: false);
            Console.WriteLine($"  {scene,-6} {count} enemies: {withMean,7:F3} / {withP99,7:F3}   without: {withoutMean,7:F3} / {withoutP99,7:F3}");
        }
    }

    private static (double Mean, double P99, int Enemies) Measure(string scene, bool enemies)
    {
        FreshStart.Process();
        VariblesGlobal.GameMode = 1;
        var runtime = new Runtime(1);
        runtime.Services.Saves = new SaveStore(Path.Combine(Path.GetTempPath(), "quillo-bench", Guid.NewGuid().ToString("N")));
        GameContent.Install(runtime);
        runtime.Scenes.LoadNow(scene);
        var found = runtime.FindComponents<Enemy>().ToList();
        if (!enemies) foreach (var e in found) e.SceneObject.SetActive(false);
        for (int i = 0; i < WarmUpFrames; i++) runtime.Step(FrameTime);

        int loads = 0;
        runtime.Scenes.Loaded += _ => loads++;
        var times = new List<double>(MeasuredFrames);
        var watch = new Stopwatch();
        // A catch that reloads the chapter ends the measurement: a scene build is not a frame.
        while (times.Count < MeasuredFrames && loads == 0)
        {
            watch.Restart();
            runtime.Step(FrameTime);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return (times.Average(), times[(int)(times.Count * 0.99)], found.Count);
    }
}
