using System.Diagnostics;
using System.Text.Json;
using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Testing;

namespace Quillo.Bench;

/// <summary>
/// The soak test's random player, for as long as asked: every scene in every game mode it applies to, frames of
/// 1/30 s, the save file read back after each frame, and a quit from the menu starts the run's scene again. Prints what went wrong and how the object count and the
/// managed memory moved; the CI runs the short version as a test.
/// </summary>
public static class SoakBench
{
    private const float FrameTime = 1f / 30f;
    private static readonly string[] Saved = ["Sensitivity", "Level", "Achievement1", "Achievement2", "Achievement3", "Achievement4"];

    public static void Run(int frames)
    {
        Log.ToConsole = false;
        int faults = 0;
        void OnLog(LogLevel level, string line)
        {
            if (level == LogLevel.Error && line.Contains(" failed: ", StringComparison.Ordinal)) faults++;
        }
        Log.Written += OnLog;
        Console.WriteLine($"Soak, a random player, {frames} frames of 1/30 s per scene and mode");
        Console.WriteLine($"  {"scene",-14} {"mode",4} {"frames",7} {"quits",5} {"faults",6} {"bad saves",9} {"objects built / at end",23} {"ends in",-14} {"ms",8}");
        long firstMemory = -1;
        var watch = new Stopwatch();
        foreach (var scene in GameContent.SceneNames)
        {
            bool chapter = scene.StartsWith("game", StringComparison.Ordinal);
            foreach (int mode in chapter ? new[] { 0, 1, 2, 3 } : new[] { 1 })
            {
                faults = 0;
                int quits = 0;
                watch.Restart();
                var (ran, badSaves, built, atEnd, endScene) = Soak(scene, mode, frames, ref quits);
                Console.WriteLine($"  {scene,-14} {mode,4} {ran,7} {quits,5} {faults,6} {badSaves,9} {built,11} / {atEnd,9} {endScene,-14} {watch.Elapsed.TotalMilliseconds,8:F0}");
            }
            long memory = GC.GetTotalMemory(forceFullCollection: true);
            if (firstMemory < 0) firstMemory = memory;
        }
        Log.Written -= OnLog;
        Console.WriteLine($"  managed memory after the first scene {firstMemory / 1048576.0:F1} MB, after the last {GC.GetTotalMemory(true) / 1048576.0:F1} MB");
    }

    private static (int Frames, int BadSaves, int Built, int AtEnd, string EndScene) Soak(string scene, int mode, int frames, ref int quits)
    {
        FreshStart.Process();
        App.DeviceLanguage = "English";
        VariblesGlobal.GameMode = mode;
        string data = Path.Combine(Path.GetTempPath(), "quillo-soak", Guid.NewGuid().ToString("N"));
        var runtime = new Runtime(scene.Length * 7 + mode);
        runtime.Services.Saves = new SaveStore(Path.Combine(data, "saves"));
        GameContent.Install(runtime);
        runtime.Scenes.LoadNow(scene);
        int built = runtime.Objects.Count;
        var player = new RandomPlayer(runtime, scene.Sum(c => c) * 4 + mode);
        string save = Path.Combine(data, "saves", SaveLoadG.RootName + ".json");
        int frame = 0, badSaves = 0;
        for (; frame < frames; frame++)
        {
            player.Drive(frame);
            runtime.Step(FrameTime);
            if (!SaveWhole(save)) badSaves++;
            if (!App.QuitRequested) continue;
            // The player found the quit button: start the game again where this run began, with the same save.
            quits++;
            App.ResetQuit();
            runtime.Scenes.LoadNow(scene);
        }
        player.HandsOff();
        for (int i = 0; i < 8 * 30; i++) runtime.Step(FrameTime);
        int atEnd = runtime.Objects.Count;
        string endScene = runtime.Scenes.Current;
        try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        App.ResetQuit();
        return (frame, badSaves, built, atEnd, endScene);
    }

    private static bool SaveWhole(string path)
    {
        if (!File.Exists(path)) return true;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            return doc.RootElement.ValueKind == JsonValueKind.Object && Saved.All(m => doc.RootElement.TryGetProperty(m, out _));
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
