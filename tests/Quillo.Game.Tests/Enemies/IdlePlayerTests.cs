using Quillo.Content.Scenes;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Enemies;

/// <summary>
/// A player who has just woken in a chapter may stand and look around: in Easy and Classic no enemy comes for
/// them in the first minute, in Hard not in the first half minute, whatever the level set-up draws.
/// </summary>
public sealed class IdlePlayerTests
{
    public static TheoryData<string, int, int, float> Cases()
    {
        var data = new TheoryData<string, int, int, float>();
        foreach (var scene in Chapters.Scenes)
            foreach (int seed in new[] { 1, 7, 42 })
            {
                data.Add(scene, 3, seed, 60);
                data.Add(scene, 1, seed, 60);
                data.Add(scene, 2, seed, 30);
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_idle_player_at_the_spawn_is_left_alone(string scene, int mode, int seed, float seconds)
    {
        using var runner = new SceneRunner(scene, seed);
        VariblesGlobal.GameMode = mode;
        var watch = IdleAtSpawn.Run(runner.Runtime, scene, seconds, () => runner.Step(), SceneRunner.FrameTime);
        Assert.False(watch.Ended, $"the run left \"{scene}\" for \"{runner.SceneName}\"");
        Assert.True(watch.Catches.Count == 0, $"caught after {string.Join(", ", watch.Catches.Select(c => $"{c:F1} s"))}");
        Assert.Equal(0, VariblesGlobal.Death);
    }
}
