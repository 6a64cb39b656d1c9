/*
 * Loads the "badend" scene with a chosen ending number and checks which ending stays and how its
 * timed phases run. Run writes the static fields first and then loads the scene, since the drivers
 * act on those values when the scene starts. From there the tests only let time pass and read the
 * driver's phase, the dogs' states and the number of death panels. The last test uses exact frame
 * lengths to pin down how one phase hands over to the next.
 */
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Flow;

public sealed class BadEndTests
{
    private static SceneRunner Run(int number)
    {
        var run = new SceneRunner("main");
        VariblesGlobal.BadEndNumber = number;
        // This and the next value are deliberately not zero: the first test expects both to be 0
        // after loading, which would prove nothing if they had started there.
        VariblesGlobal.BadEndDog1 = 1;
        chapter1tolvar1tolvar.Action = 3;
        run.Runtime.Scenes.LoadNow("badend");
        return run;
    }

    private static int DeathPanels(SceneRunner run) => run.Runtime.FindComponents<PanelDeath>().Count();

    /// <summary>
    /// 0 keeps her ending and 1 keeps his, while 7 stands for any number without an ending and must
    /// leave neither in the scene.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(7, false, false)]
    public void Only_the_ending_of_the_written_number_stays(int number, bool herEnd, bool hisEnd)
    {
        using var run = Run(number);
        run.Step(2);
        Assert.Equal(herEnd, run.Find("PointOfView1") != null);
        Assert.Equal(herEnd, run.Find("OldMa") != null);
        Assert.Equal(hisEnd, run.Find("PointOfView2") != null);
        Assert.Equal(hisEnd, run.Find("Tolvar1") != null);
        // The old man's driver clears the dogs' cue in every bad end.
        Assert.Equal(0, VariblesGlobal.BadEndDog1);
        Assert.Equal(0, chapter1tolvar1tolvar.Action);
    }

    [Fact]
    public void Her_ending_kicks_once_and_makes_one_death_panel_with_a_button_after_five_seconds()
    {
        using var run = Run(0);
        // Single also checks that exactly one driver is left to run the ending.
        var driver = run.Runtime.FindComponents<chapter1mirrel1>().Single();
        var spawned = new List<string>();
        // Records each prefab path from here on. Counting spawns catches a sound or panel made
        // twice even if the first was already gone when the test looks.
        run.Runtime.Resources.Instantiated += (path, _) => spawned.Add(path);
        // The checkpoints add up to 22 s for phase 11 without a panel, 24 s for phase 13 with one,
        // and 29.1 s for the button, a little over five seconds after the panel appeared at the
        // latest.
        run.Seconds(22);
        Assert.Equal(11, driver.Phase);
        Assert.Equal(1, driver.PushDone);
        Assert.NotNull(driver.GetComponent<RigidBody>());
        Assert.True(run.Get("OldMa").GetComponent<Animator>()!.GetBool("attack"));
        Assert.Equal(0, DeathPanels(run));
        run.Seconds(2);
        Assert.Equal(13, driver.Phase);
        Assert.Equal(1, DeathPanels(run));
        Assert.Null(run.Find("MainMenu"));
        run.Seconds(5.1f);
        Assert.NotNull(run.Find("MainMenu"));
        Assert.Equal(1, spawned.Count(p => p == "sound/kickSound"));
        Assert.Equal(1, spawned.Count(p => p == "UI/PanelDeath"));
        run.TapUi(run.Get("MainMenu"));
        Assert.Equal("main", run.SceneName);
    }

    [Fact]
    public void His_ending_releases_the_dogs_and_the_second_dog_brings_the_death_panel()
    {
        using var run = Run(1);
        var driver = run.Runtime.FindComponents<chapter1tolvar1>().Single();
        // The dogs' cue comes between 14.9 s and 15.3 s, so the two looks at BadEndDog1 enclose
        // it.
        run.Seconds(14.9f);
        Assert.Equal(0, VariblesGlobal.BadEndDog1);
        Assert.Equal(2, chapter1tolvar1tolvar.Action);
        run.Seconds(0.4f);
        Assert.Equal(1, VariblesGlobal.BadEndDog1);
        Assert.All(run.Runtime.FindComponents<BadEndDog>(), d => Assert.Equal(2, d.DogState));
        // About 21.2 s in. By now the second dog has reached its state 4 and the one death panel
        // exists.
        run.Seconds(5.9f);
        var dog = run.Runtime.FindComponents<chapter1dog2>().Single();
        Assert.Equal(4, dog.DogState);
        Assert.Equal(1, DeathPanels(run));
        Assert.Equal(1, driver.EndDone);
        Assert.Equal(3, chapter1tolvar1tolvar.Action);
        Assert.True(run.Get("Tolvar1").GetComponent<Animator>()!.GetBool("idle"));
    }

    [Fact]
    public void A_phase_ends_strictly_below_zero_and_a_long_frame_advances_one_phase_only()
    {
        using var run = Run(0);
        const float frame = 1f / 16f;
        // Frames of 1/16 s add up exactly: after 48 of them the 3 s of phase 0 are exactly used up, and it holds.
        run.Step(48, frame);
        var driver = run.Runtime.FindComponents<chapter1mirrel1>().Single();
        Assert.Equal(0, driver.Phase);
        // Exact equality with zero is possible because 3 and 1/16 are both exact in binary: 48 /
        // 16 = 3. A time of zero still belongs to the phase, and the 49th frame takes it below.
        Assert.Equal(0f, driver.PhaseTimes[0]);
        run.Step(1, frame);
        Assert.Equal(1, driver.Phase);
        // The 1/16 s by which phase 0 went below zero is dropped: phase 1 starts with its whole 3 s.
        Assert.Equal(3f, driver.PhaseTimes[1]);

        // A frame longer than what is left of phase 7 and than all of phase 8 (0.04 s) ends phase 7 only.
        while (driver.Phase < 7 || driver.PhaseTimes[7] >= 0.1f) run.Step(1, frame);
        // The loop cannot overshoot phase 7: it steps on only while at least 0.1 s is left, and a
        // frame of 0.0625 s then leaves at least 0.0375 s.
        Assert.Equal(7, driver.Phase);
        // Less than 0.1 s remains, so this frame ends phase 7. With 0.05 s left it would overrun
        // by 0.05 s, more than phase 8 lasts, yet phase 8 still starts with its full 0.04 s.
        run.Runtime.Step(0.1f);
        Assert.Equal(8, driver.Phase);
        Assert.Equal(0.04f, driver.PhaseTimes[8]);
        run.Runtime.Step(0.1f);
        Assert.Equal(9, driver.Phase);
    }
}
