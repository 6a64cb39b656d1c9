using System.Text.Json.Nodes;
using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// A seeded random player in every scene and game mode: it walks, looks, taps anywhere, presses the keys of
/// every button on screen, and lets pop-ups and sounds run out. Nothing may fail, nothing may be left behind,
/// and the save file stays whole.
/// </summary>
public sealed class SoakTests
{
    private const int Frames = 240;
    private static readonly string[] Saved = ["Sensitivity", "Level", "Achievement1", "Achievement2", "Achievement3", "Achievement4"];

    public static TheoryData<string, int> Runs()
    {
        var runs = new TheoryData<string, int>();
        foreach (var scene in GameContent.SceneNames)
        {
            bool chapter = scene.StartsWith("game", StringComparison.Ordinal);
            foreach (int mode in chapter ? new[] { 0, 1, 2, 3 } : new[] { 1 }) runs.Add(scene, mode);
        }
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_random_player_breaks_nothing(string scene, int mode)
    {
        // The runner fails the run on any component fault or error in the log.
        using var run = new SceneRunner("main", seed: scene.Length * 7 + mode);
        var spawned = new List<(string Path, SceneObject Obj, string Scene, float At)>();
        run.Runtime.Resources.Instantiated += (path, obj) => spawned.Add((path, obj, run.SceneName, run.Runtime.Clock.Now));
        try
        {
            VariblesGlobal.GameMode = mode;
            run.Runtime.Scenes.LoadNow(scene);
            var player = new RandomPlayer(run.Runtime, scene.Sum(c => c) * 4 + mode);
            for (int frame = 0; frame < Frames && !App.QuitRequested; frame++)
            {
                player.Drive(frame);
                run.Step();
                AssertSaveWhole(run);
            }
            // Hands off: every pop-up and one-shot sound has its lifetime to go away. Whatever was made more than
            // a lifetime ago (a sound clip is under 3 s, the message box shows for 5 s) must be gone.
            player.HandsOff();
            string settled = run.SceneName;
            run.Seconds(8);
            float now = run.Runtime.Clock.Now;
            var left = spawned.Where(s => !s.Obj.IsDestroyed && s.Scene == settled && run.SceneName == settled
                && ((IsSound(s.Path) && now - s.At > 3.5f) || (s.Path == "UI/infobox" && now - s.At > 6f))).Select(s => s.Path).ToList();
            Assert.Empty(left);
        }
        finally
        {
            App.ResetQuit();
        }
    }

    [Fact]
    public void Memory_after_the_last_scene_stays_near_memory_after_the_first()
    {
        long first = 0;
        for (int round = 0; round < 3; round++)
        {
            foreach (var scene in GameContent.SceneNames)
            {
                using var run = new SceneRunner(scene);
                run.Step(30);
            }
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            long now = GC.GetTotalMemory(true);
            if (round == 0) first = now;
            else Assert.True(now - first < 64L << 20, $"memory grew from {first >> 20} MB to {now >> 20} MB over {round} rounds of every scene");
        }
    }

    private static bool IsSound(string path) =>
        path.StartsWith("Sound/", StringComparison.Ordinal) || path.StartsWith("sound/", StringComparison.Ordinal)
        || path.StartsWith("soundHuman/", StringComparison.Ordinal);

    private static void AssertSaveWhole(SceneRunner run)
    {
        var path = Path.Combine(run.DataDir, "saves", SaveLoadG.RootName + ".json");
        if (!File.Exists(path)) return;
        var root = Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(path)));
        foreach (var member in Saved) Assert.True(root.ContainsKey(member), $"the save lacks \"{member}\"");
    }
}
