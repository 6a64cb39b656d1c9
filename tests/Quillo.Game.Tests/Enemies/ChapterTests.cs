using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Content.Scenes;
using Quillo.Game.Flow;
using Quillo.Game.State;
using Quillo.Game.Tests.Levels;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Enemies;

/// <summary>The enemies in the chapters as the levels build them.</summary>
public sealed class ChapterTests
{
    private static void StepUntil(SceneRunner runner, Func<bool> done, float maxSeconds)
    {
        for (float t = 0; !done() && t < maxSeconds; t += SceneRunner.FrameTime) runner.Step();
        Assert.True(done(), "timed out");
    }

    private static SceneRunner Chapter(string scene, int mode = 1)
    {
        var runner = new SceneRunner(scene);
        VariblesGlobal.GameMode = mode;
        runner.Step();
        return runner;
    }

    /// <summary>Puts the player at a point and turns them with one look drag to face the target.</summary>
    private static void Face(SceneRunner runner, Vector3 target, Vector3 from)
    {
        var player = runner.Get("FPSController");
        player.Transform.Position = from;
        runner.Step();
        var to = target - player.Transform.Position;
        var forward = player.Transform.Forward;
        float yaw = MathF.Atan2(to.X, to.Z) - MathF.Atan2(forward.X, forward.Z);
        runner.Look(new Vector2(MathUtil.Wrap180(yaw * MathUtil.Rad2Deg) / VariblesGlobal.Sensitivity, 0));
        runner.Step(3);
        to = target - player.Transform.Position;
        to.Y = 0;
        Assert.True(Vector3.Dot(Vector3.Normalize(to), player.Transform.Forward) > 0.98f, "the player faces the target");
    }

    /// <summary>
    /// The store's cracked wall is at the far end of the machine room from its door, so wherever the player stands
    /// to break it (the hammer reaches 5), she stops to look deep in that dead end, where no look reaches the spawn.
    /// Her way round the kitchen garden gives the player half a minute: a player in the window, taking a second or two
    /// for every tap, needs some 20 s to gather the part and the charge, make the gun and stand back facing the door.
    /// </summary>
    [Theory]
    [InlineData(-1.6f, 0f)]
    [InlineData(-3.6f, -3.2f)]
    public void By_the_river_the_old_woman_comes_from_her_corner_to_the_noise_of_the_broken_store_wall(float dx, float dz)
    {
        using var runner = Chapter("game3");
        var woman = runner.Get("OldMa");
        var brain = woman.GetComponent<HumanMa>()!;
        var wall = runner.Get("wallStore");
        VariblesGlobal.CODEnumberGenerateOpen = DoorCode.OpenState;
        runner.Get("doorMachine").GetComponent<DoorCode>()!.ToggleOpen();
        var standAt = wall.Transform.Position + new Vector3(dx, 0, dz);
        Face(runner, wall.Transform.Position + new Vector3(0, 1.2f, 0), standAt);
        VariblesGlobal.SelectObject = "Molotok";
        var corner = ChapterRiver.At(-23.6f, 0, -23.6f);
        StepUntil(runner, () => Vector3.Distance(PlanWalk.Flat(woman.Transform.Position), PlanWalk.Flat(corner)) < 1f, 10);
        runner.Tap(runner.ScreenPointOf(wall));
        Assert.True(wall.IsDestroyed, "the hammer breaks the wall");
        var noise = HumanMa.PositionGo;
        Assert.True(Vector3.Distance(noise, standAt) < 0.1f, "the noise is where the player stands");

        // The player slips away unseen; she leaves her corner and comes into the machine room to look, and stays there.
        VariblesGlobal.PlayerHide = 1;
        float broke = runner.Runtime.Clock.Now;
        StepUntil(runner, () => ChapterRiver.Plan.AreaOf(woman.Transform.Position + new Vector3(0, 0.1f, 0))?.Name == "MachineRoom", 60);
        float took = runner.Runtime.Clock.Now - broke;
        Assert.True(took > 26, $"she is in the machine room {took:F1} s after the break");
        StepUntil(runner, () => Vector3.Distance(woman.Transform.Position, noise) <= 2.2f, 30);
        Assert.True(Vector3.Distance(corner, noise) > 20, $"she came {Vector3.Distance(corner, noise):F1} from her corner");
        runner.Seconds(12);
        Assert.Equal(noise, HumanMa.PositionGo);
        var stays = woman.Transform.Position;
        Assert.True(Vector3.Distance(stays, noise) <= 2.2f, $"she searches at the wall, not at {stays}");
        Assert.Equal("MachineRoom", ChapterRiver.Plan.AreaOf(stays + new Vector3(0, 0.1f, 0))?.Name);
        var spawn = runner.Get("SpawnPoint").Transform.Position;
        Assert.False(PlanFairness.Sees(runner.Runtime, stays, spawn), $"from {stays} she sees the spawn");
    }

    [Fact]
    public void In_the_house_the_old_man_answers_the_garage_alarm_and_goes_back_to_his_post()
    {
        using var runner = Chapter("game");
        var man = runner.Get("Tolvar");
        var brain = man.GetComponent<HumanPa>()!;
        man.GetComponent<NavAgent>()!.Speed = 6;
        var post = man.Transform.Position;
        runner.Step(5);
        Assert.True(HumanPa.CameraPosition);

        VariblesGlobal.PlayerHide = 1;
        var zone = runner.Get("GarageAlarm");
        runner.Get("FPSController").Transform.Position = zone.Transform.Position - new Vector3(0, 1, 0);
        runner.Step(3);
        Assert.NotNull(runner.Find("IcoCamera"));
        Assert.True(Vector3.Distance(HumanPa.PositionGo, zone.Transform.Position) < 1.5f, "he heads for the alarm");

        StepUntil(runner, () => brain.State == EnemyState.Search, 15);
        Assert.True(Vector3.Distance(man.Transform.Position, zone.Transform.Position) < 3f);
        Assert.False(HumanPa.CameraPosition);
        StepUntil(runner, () => HumanPa.CameraPosition, 20);
        Assert.True(Vector3.Distance(man.Transform.Position, post) <= 1f);
    }

    [Fact]
    public void In_the_house_in_Hard_mode_a_catch_ends_the_run_in_the_bad_end()
    {
        using var runner = Chapter("game", mode: 2);
        var woman = runner.Get("OldMa");
        var brain = woman.GetComponent<HumanMa>()!;
        Face(runner, woman.Transform.Position, woman.Transform.Position + woman.Transform.Forward * 1.5f);
        Assert.Equal(EnemyState.Attack, brain.State);
        StepUntil(runner, () => runner.SceneName == "badend", 6);
        Assert.Equal(0, VariblesGlobal.BadEndNumber);
        Assert.Equal(1, VariblesGlobal.Death);
    }

    /// <summary>
    /// The yard with the opening film cut short (it holds the enemies where they stand) and the old people out
    /// of the way, so the dog alone deals with the player.
    /// </summary>
    private static SceneRunner YardWithTheDog()
    {
        var runner = Chapter("game2");
        foreach (var film in runner.Runtime.FindComponents<PromoGame2>().ToList()) film.SceneObject.SetActive(false);
        // As the film does when it ends: the HUD takes taps and keys again.
        SceneObject.Destroy(runner.Get("PanelBlock"));
        VariblesGlobal.PauseGame = false;
        runner.Get("OldMa").SetActive(false);
        runner.Get("Tolvar").SetActive(false);
        return runner;
    }

    [Fact]
    public void In_the_yard_meat_dropped_by_the_dog_makes_it_eat_and_leave_the_player_alone()
    {
        using var runner = YardWithTheDog();
        var dog = runner.Get("DogTolvar");
        var brain = dog.GetComponent<DogTolvar>()!;
        VariblesGlobal.PlayerHide = 1;
        Face(runner, dog.Transform.Position, dog.Transform.Position + new Vector3(4, 0.05f, 0));
        VariblesGlobal.SelectObject = "meat";
        runner.Step(3);
        runner.Key(Key.G);
        runner.Step(2);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(EnemyState.Eat, brain.State);
        Assert.Contains(runner.VisibleTexts(), t => t.Contains("while the dog is eating meat."));

        VariblesGlobal.PlayerHide = 0;
        runner.Seconds(3);
        Assert.Equal(EnemyState.Eat, brain.State);
        Assert.Equal(0, VariblesGlobal.DogSee);
        Assert.Equal(0, VariblesGlobal.Death);
        Assert.True(Vector3.Distance(dog.Transform.Position, runner.Get("gm_meat").Transform.Position) <= 2f, "it eats at the meat");
    }

    [Fact]
    public void In_the_yard_a_catch_by_the_dog_reloads_the_chapter_while_the_dark_key_door_is_locked()
    {
        using var runner = YardWithTheDog();
        Assert.True(runner.Get("doorKeyDark").GetComponent<Door>()!.Lock);
        var dog = runner.Get("DogTolvar");
        int loads = 0;
        runner.Runtime.Scenes.Loaded += _ => loads++;
        Face(runner, dog.Transform.Position, dog.Transform.Position + dog.Transform.Forward * 1.5f + new Vector3(0, 0.05f, 0));
        Assert.Equal(EnemyState.Attack, dog.GetComponent<DogTolvar>()!.State);
        StepUntil(runner, () => loads == 1, 7);
        Assert.Equal("game2", runner.SceneName);
        Assert.True(dog.IsDestroyed);
        Assert.NotNull(runner.Find("DogTolvar"));
    }

    /// <summary>
    /// Outside the first two chapters she has no round: she keeps the target she had, the start value or a place of
    /// the chapter played before, walks as near it as the mill's yard lets her and stays there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(3f, 0f, 3.6f)]
    [InlineData(-66f, 0f, -78.1f)]
    public void In_the_third_chapter_the_old_woman_keeps_the_target_she_had_and_makes_no_round(float x, float y, float z)
    {
        using var runner = new SceneRunner("main");
        var kept = new Vector3(x, y, z);
        HumanMa.PositionGo = kept;
        VariblesGlobal.GameMode = 1;
        runner.Runtime.Scenes.LoadNow("game3");
        var ma = runner.Get("OldMa");
        runner.Seconds(40);
        Assert.Equal(kept, HumanMa.PositionGo);
        var corner = ChapterRiver.At(-23.6f, 0, -23.6f);
        Assert.True(Vector3.Distance(PlanWalk.Flat(ma.Transform.Position), PlanWalk.Flat(corner)) < 1f, $"she stands at {ma.Transform.Position}");
        Assert.Equal(0, VariblesGlobal.Death);
    }

    /// <summary>
    /// At the mill she comes back after a catch to stay where it happened, walking in by the mill's door and through
    /// the mill room: a player who, once caught there, stands where they woke under the roof is never found again.
    /// </summary>
    [Theory]
    [InlineData(13.0f, 0.05f, 8.9f)]
    [InlineData(7.4f, 0f, 7.6f)]
    [InlineData(4f, 0f, 0.8f)]
    [InlineData(-3.5f, 0.05f, 10.5f)]
    public void By_the_river_a_player_caught_once_is_left_alone_where_they_wake(float x, float y, float z)
    {
        using var runner = Chapter("game3");
        var caughtAt = ChapterRiver.At(x, y, z);
        VariblesGlobal.CODEnumberGenerateOpen = DoorCode.OpenState;
        runner.Get("doorMachine").GetComponent<DoorCode>()!.ToggleOpen();
        runner.Get("grateSluice").GetComponent<DoorReshetka>()!.ToggleOpen();
        runner.Get("wallStore").GetComponent<WallBreak>()!.DoAction();
        var player = runner.Get("FPSController");
        player.Transform.Position = caughtAt;
        HumanMa.PositionGo = caughtAt;
        var watch = IdleAtSpawn.Run(runner.Runtime, "game3", 100, () => runner.Step(), SceneRunner.FrameTime);
        Assert.True(watch.Catches.Count == 1, $"caught after {string.Join(", ", watch.Catches.Select(c => $"{c:F1} s"))}");
        Assert.Equal(1, VariblesGlobal.Death);
        Assert.True(Vector3.Distance(runner.Get("SpawnPoint").Transform.Position, player.Transform.Position) < 0.1f, $"the player stands at {player.Transform.Position}");
        var woman = runner.Get("OldMa").Transform.Position;
        Assert.True(Vector3.Distance(PlanWalk.Flat(woman), PlanWalk.Flat(caughtAt)) < 2.5f, $"she stays at {woman}, not where she caught the player");
    }
}
