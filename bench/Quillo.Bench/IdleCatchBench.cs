using System.Globalization;
using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Testing;

namespace Quillo.Bench;

/// <summary>
/// How long a player who stands at the spawn and does nothing lasts in each chapter, mode and seed: the seconds
/// from the chapter's first frame (the chapter-2 fly-in holds the enemies for its first 17 s) to the first catch,
/// and between one catch and the next. A Hard-mode catch by the old people ends the run in the bad end.
/// Figures only, no pass or fail.
/// </summary>
public static class IdleCatchBench
{
    private const float Seconds = 300;
    private static readonly int[] Seeds = [1, 7, 42];
    private static readonly (int Mode, string Name)[] Modes = [(3, "Easy"), (1, "Classic"), (2, "Hard")];

    public static void Run()
    {
        Log.ToConsole = false;
        Console.WriteLine($"An idle player at the spawn, {Seconds:F0} s per run, seconds from the chapter's start");
        Console.WriteLine($"  {"scene",-6} {"mode",-8} {"seed",4} {"first catch",12} {"catches",8} {"between catches: min / mean / max",36}");
        foreach (var scene in ChapterBench.Scenes)
            foreach (var (mode, name) in Modes)
                foreach (int seed in Seeds)
                {
                    var watch = Watch(scene, mode, seed);
                    string first = watch.Catches.Count > 0 ? watch.Catches[0].ToString("F1", CultureInfo.InvariantCulture) : "none";
                    var gaps = watch.Catches.Zip(watch.Catches.Skip(1), (a, b) => b - a).ToList();
                    string between = gaps.Count > 0 ? $"{gaps.Min(),8:F1} / {gaps.Average(),6:F1} / {gaps.Max(),6:F1}" : watch.Ended ? "the run ended" : "-";
                    Console.WriteLine($"  {scene,-6} {name,-8} {seed,4} {first,12} {watch.Catches.Count,8} {between,36}");
                }
    }

    private static IdleAtSpawn.Watch Watch(string scene, int mode, int seed)
    {
        FreshStart.Process();
        App.DeviceLanguage = "English";
        VariblesGlobal.GameMode = mode;
        string data = Path.Combine(Path.GetTempPath(), "quillo-bench", Guid.NewGuid().ToString("N"));
        var runtime = new Runtime(seed);
        runtime.Services.Saves = new SaveStore(data);
        GameContent.Install(runtime);
        runtime.Scenes.LoadNow(scene);
        try { return IdleAtSpawn.Run(runtime, scene, Seconds, () => runtime.Step(IdleAtSpawn.FrameTime)); }
        finally { try { if (Directory.Exists(data)) Directory.Delete(data, true); } catch (IOException) { } }
    }
}
