/*
 * Checks that footstep sounds match the walking animations, first in the data and then in running
 * scenes. Footfalls finds the loud moments of a step clip, and the first theory compares them with
 * the length of the walk cycle for the same walker. The second theory runs a chapter for 90
 * seconds and compares the audio position with the animation time in each walking frame. The first
 * shows that clip and cycle fit together, the second that they are started together.
 */
using Quillo.Content.Actors;
using Quillo.Content.Audio;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Testing;

namespace Quillo.Game.Tests.Enemies;

/// <summary>The enemies' steps are heard in time with their feet.</summary>
public class StepLoopTests
{
    /// <summary>Where the feet land in a loop: the loud moments, at least 0.2 s apart.</summary>
    static List<double> Footfalls(float[] s, int rate)
    {
        // Samples in one hundredth of a second, for example 441 at 44100 Hz. Index k in level
        // therefore stands for k / 100 seconds, and samples left over after the last whole window
        // are ignored.
        int w = rate / 100;
        var level = new double[s.Length / w];
        for (int k = 0; k < level.Length; k++)
            level[k] = Math.Sqrt(Enumerable.Range(k * w, w).Average(i => (double)s[i] * s[i]));
        double loudest = level.Max();
        var falls = new List<double>();
        // Twenty windows of 10 ms, the 0.2 s within which just the loudest moment counts as a
        // step.
        int gap = (int)(0.2 * 100);
        for (int k = 0; k < level.Length; k++)
        {
            // Anything under 35% of the loudest window is passed over, so quiet local peaks
            // between steps are not counted.
            if (level[k] < loudest * 0.35) continue;
            // A window is a step if none of the 20 before or 20 after it is louder. The index
            // wraps round, so k = 0 is also compared with the end of the clip, as it is heard in a
            // loop. Adding the length once is enough as long as the clip has at least 20 windows.
            // Equal neighbours both pass, so a flat top would give two steps.
            bool peak = Enumerable.Range(k - gap, 2 * gap + 1).All(j => level[(j + level.Length) % level.Length] <= level[k]);
            if (peak) falls.Add(k / 100.0);
        }
        return falls;
    }

    public static TheoryData<string, string, string> Walkers() => new()
    {
        { "the old woman", SoundLibrary.Clips.StepsOldWoman, "walk" },
        { "the old man", SoundLibrary.Clips.StepsOldMan, "walk" },
        { "the dog", SoundLibrary.Clips.StepsDog, "isWalking" },
        { "the running dog of the info screen", SoundLibrary.Clips.StepsDogRun, "isWalking2" },
    };

    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_step_loop_lands_two_steps_on_every_cycle_of_its_walk(string who, string steps, string walkFlag)
    {
        var clip = SoundLibrary.Get(steps);
        // Looked up by the flag that starts the walk, so the expected rhythm comes from the
        // animation itself and not from a number repeated here.
        float cycle = ProceduralClips.ForFlag(walkFlag)!.Length;

        var falls = Footfalls(clip.Samples, clip.SampleRate);

        double cycles = clip.Length / cycle;
        // A loop that is not a whole number of cycles would slip further from the feet with each
        // repeat.
        Assert.Equal(Math.Round(cycles), cycles, 3);
        Assert.True(falls.Count == 2 * (int)Math.Round(cycles), $"{who}: steps at {string.Join(", ", falls)} s over {clip.Length} s");
        // Steps belong at one and three quarters of each cycle: with a cycle of 1 s at 0.25, 0.75,
        // 1.25 and so on. Each may be off by 0.06 s.
        for (int i = 0; i < falls.Count; i++)
            Assert.Equal(cycle * (0.25 + 0.5 * i), falls[i], 0.06);
    }

    [Theory]
    [InlineData("game", "OldMa", "walk")]
    [InlineData("game2", "DogTolvar", "isWalking")]
    public void An_enemys_step_loop_starts_over_with_every_walk(string scene, string enemy, string walk)
    {
        using var run = new SceneRunner(scene);
        // In this mode the player is not chased, so the enemy keeps to its rounds and sets off
        // several times.
        VariblesGlobal.GameMode = 0;
        var actor = run.Get(enemy);
        var animator = actor.GetComponent<Animator>()!;
        var steps = actor.GetComponent<AudioSource>()!;
        int walksSeen = 0;
        bool walking = false;

        // 90 seconds at 30 frames a second, long enough for more than one walk.
        for (int frame = 0; frame < 90 * 30; frame++)
        {
            run.Step();
            bool now = animator.CurrentState == walk;
            // Counts the changes from not walking to walking, so a long walk counts once.
            if (now && !walking) walksSeen++;
            walking = now;
            if (!now) continue;
            Assert.True(steps.Volume > 0);
            // Where the loop is against where the walk is, the same point of the loop either side of its seam.
            float loop = steps.Clip!.Length, apart = (steps.PlaybackTime - animator.StateTime % loop + 1.5f * loop) % loop - loop / 2;
            // Half a loop is added before the remainder and taken off after it, giving a signed
            // gap around zero. With a 2 s loop, sound at 0.002 and walk at 1.998, (0.002 - 1.998 +
            // 3) % 2 - 1 is 0.004, not almost 2. The extra whole loop keeps the value positive
            // before the remainder is taken.
            Assert.True(MathF.Abs(apart) < 0.01f, $"{enemy}'s steps are {apart:F3} s off the walk");
        }
        // A single walk could be in time merely because everything began with the scene; a second
        // one shows that the loop was started over.
        Assert.True(walksSeen >= 2, $"{enemy} set off {walksSeen} times");
    }
}
