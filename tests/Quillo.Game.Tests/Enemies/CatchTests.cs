/*
 * Checks what happens when an enemy catches the player: the attack, the kick that throws the kill
 * camera, the kill, and then the respawn or the bad ending. Yard builds a scene with one enemy and
 * the player in front of it, and StepWhile runs frames until the enemy's state changes. The normal
 * path is Go, Attack for about one second, Kill for about four, then Go again. A test steps one
 * frame first so that the catch has begun before it waits on Attack. Side effects are read from
 * the static fields of VariblesGlobal.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Enemies;

public sealed class CatchTests
{
    public enum Kind { OldWoman, OldMan, Dog }

    private static readonly Vector3 EnemyAt = new(5, 0, 5);

    private sealed class Yard : IDisposable
    {
        /// <summary>
        /// The default distance of 1.5 is within the catching reach, so one frame starts the
        /// attack. Mode 2 is Hard, where a catch ends the game.
        /// </summary>
        public Yard(Kind kind, float playerDistance = 1.5f, int mode = 1)
        {
            Runner = new SceneRunner(() =>
            {
                Player = Rooms.Yard(EnemyAt + new Vector3(0, 0, playerDistance));
                Enemy = kind switch
                {
                    Kind.OldWoman => EnemyRig.HumanMa(EnemyAt),
                    Kind.OldMan => EnemyRig.HumanPa(EnemyAt, post: EnemyAt),
                    _ => Rooms.Dog(EnemyAt, doorLocked: false),
                };
            });
            VariblesGlobal.GameMode = mode;
            CameraName = kind switch { Kind.OldWoman => "CameraOldMa", Kind.OldMan => "CameraTolvar", _ => "CameraDogPA" };
            Brain = Enemy.GetComponent<Enemy>()!;
        }

        public SceneRunner Runner { get; }
        public SceneObject Player { get; private set; } = null!;
        public SceneObject Enemy { get; private set; } = null!;
        public string CameraName { get; }
        public Enemy Brain { get; }
        /// <summary>
        /// Looked up as a child of the enemy on each use, so it needs the enemy to be alive still.
        /// </summary>
        public SceneObject KillCamera => Enemy.Transform.Find(CameraName)!.SceneObject;

        /// <summary>Steps until the state changes or the time runs out; returns the seconds it took.</summary>
        public float StepWhile(int state, float maxSeconds)
        {
            float t = 0;
            // Returns 0 at once if the enemy is not in the given state, so callers must have
            // reached it first. It also ends when the enemy is destroyed, as happens when the
            // scene changes in Hard mode.
            while (Brain.State == state && t < maxSeconds && !Enemy.IsDestroyed)
            {
                Runner.Step();
                t += SceneRunner.FrameTime;
            }
            return t;
        }

        public void Dispose() => Runner.Dispose();
    }

    [Theory]
    [InlineData(Kind.OldWoman)]
    [InlineData(Kind.OldMan)]
    public void Within_reach_the_catch_shows_the_kill_camera_then_kicks_it_aside_and_drops_the_item(Kind kind)
    {
        using var yard = new Yard(kind);
        VariblesGlobal.SelectObject = "Molotok";
        VariblesGlobal.BankaEnergyTime = 5;
        yard.Runner.Step();

        Assert.Equal(EnemyState.Attack, yard.Brain.State);
        Assert.Equal(1, VariblesGlobal.PlayerHide);
        Assert.Equal(0, VariblesGlobal.BankaEnergyTime);
        Assert.True(yard.KillCamera.ActiveSelf);
        Assert.Same(yard.KillCamera.GetComponent<Camera>(), Camera.Current);
        // During the attack the item is still in hand and there is no blood yet; both change only
        // with the kick, checked below.
        Assert.Equal("Molotok", VariblesGlobal.SelectObject);
        Assert.Equal(0, VariblesGlobal.tCanvasBlood);
        Assert.True(yard.Enemy.GetComponent<Animator>()!.GetBool("attack"));

        var before = yard.KillCamera.Transform.Position;
        float attack = yard.StepWhile(EnemyState.Attack, 3);
        // The attack lasts about one second; the margin covers whole frames being counted.
        Assert.InRange(attack, 0.9f, 1.1f);
        Assert.Equal(EnemyState.Kill, yard.Brain.State);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(1, VariblesGlobal.ActionDropDown);
        Assert.Equal(1, VariblesGlobal.tCanvasBlood);
        // Rolled by 45 degrees: its right axis now leans half-way up.
        Assert.Equal(MathF.Sqrt(0.5f), MathF.Abs(yard.KillCamera.Transform.Right.Y), 2);
        var body = yard.KillCamera.GetComponent<RigidBody>()!;
        // A kinematic body ignores forces, so the camera has to be released before the kick can
        // move it.
        Assert.False(body.IsKinematic);
        var right = yard.KillCamera.Transform.Right;
        yard.Runner.Step(5);
        // The dot product measures movement along the right axis alone, so falling under gravity
        // does not count unless it lies along that axis.
        Assert.True(Vector3.Dot(yard.KillCamera.Transform.Position - before, right) > 0.1f, "the kick pushes the camera along its right axis");
    }

    [Theory]
    [InlineData(Kind.OldWoman, 350f, 350f)]
    [InlineData(Kind.OldMan, 750f, 750f)]
    [InlineData(Kind.OldWoman, 250f, 250f)]
    [InlineData(Kind.Dog, 350f, 40f)]
    public void The_kick_rolls_the_kill_camera_by_minus_45_degrees_and_pushes_it_once_along_its_right_axis(Kind kind, float speedKick, float push)
    {
        using var yard = new Yard(kind);
        // Set before the catch. The push follows SpeedKick for the old woman and the old man,
        // while the dog's stays at 40 even with SpeedKick at 350.
        VariblesGlobal.SpeedKick = speedKick;
        yard.Runner.Step();
        Assert.Equal(EnemyState.Attack, yard.Brain.State);
        var body = yard.KillCamera.GetComponent<RigidBody>()!;
        // Weightless here, so what moves it is the kick alone.
        body.UseGravity = false;
        // Taken before the kick, as the roll is measured from the pose the camera has during the
        // attack.
        var euler = yard.KillCamera.Transform.EulerAngles;

        yard.StepWhile(EnemyState.Attack, 3);

        Assert.Equal(EnemyState.Kill, yard.Brain.State);
        var rolled = MathUtil.FromEuler(new Vector3(euler.X, euler.Y, euler.Z - 45));
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // above 0.9999 leaves the two less than about 1.7 degrees apart.
        Assert.True(MathF.Abs(Quaternion.Dot(rolled, yard.KillCamera.Transform.Rotation)) > 0.9999f,
            $"rolled to {yard.KillCamera.Transform.EulerAngles}, not {euler} with 45 off its roll");
        var right = yard.KillCamera.Transform.Right;
        yard.Runner.Step();
        // A push over one physics step on a camera of mass 1: a speed of the push times the step.
        var expected = right * push * yard.Runner.Runtime.Clock.FixedDeltaTime / body.Mass;
        Assert.True(Vector3.Distance(expected, body.Velocity) < 0.02f, $"moves at {body.Velocity}, not {expected}");
        // Over two more steps the speed must stay as it was; a push repeated each step would make
        // it grow.
        yard.Runner.Step(2);
        Assert.True(Vector3.Distance(expected, body.Velocity) < 0.02f, $"moves at {body.Velocity}, not {expected}: pushed more than once");
    }

    [Theory]
    [InlineData(Kind.OldWoman)]
    [InlineData(Kind.OldMan)]
    public void After_the_kill_the_player_is_back_at_the_spawn_point_the_death_counted_and_the_camera_restored(Kind kind)
    {
        using var yard = new Yard(kind);
        yard.Runner.Step();
        // Read before the kick, to check later that the camera returns to the same place on the
        // enemy.
        var cameraLocal = yard.KillCamera.Transform.LocalPosition;
        var enemyHome = yard.Enemy.Transform.Position;
        yard.StepWhile(EnemyState.Attack, 3);
        float kill = yard.StepWhile(EnemyState.Kill, 6);

        // The kill lasts about four seconds, which makes a whole catch about five.
        Assert.InRange(kill, 3.9f, 4.1f);
        Assert.Equal(EnemyState.Go, yard.Brain.State);
        Assert.Equal(1, VariblesGlobal.Death);
        Assert.Contains("1", yard.Runner.VisibleTexts());
        Assert.Equal(Rooms.SpawnPoint, yard.Player.Transform.Position);
        // The controller must be working again after the move to the spawn point, or the player
        // could not walk.
        Assert.True(yard.Player.GetComponent<CharacterController>()!.Enabled);
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        Assert.Equal(0, VariblesGlobal.tCanvasBlood);
        Assert.Equal(0, VariblesGlobal.tCanvasUpDown);
        Assert.False(yard.KillCamera.ActiveSelf);
        // Kinematic again, so the camera follows the enemy and is ready for the next catch.
        Assert.True(yard.KillCamera.GetComponent<RigidBody>()!.IsKinematic);
        Assert.Equal(cameraLocal, yard.KillCamera.Transform.LocalPosition);
        Assert.True(Vector3.Distance(enemyHome, yard.Enemy.Transform.Position) < 0.01f, "the enemy is put back home");
        Assert.NotSame(yard.KillCamera.GetComponent<Camera>(), Camera.Current);
    }

    [Fact]
    public void Catches_request_an_interstitial_every_other_time_on_one_toggle_for_all_enemies()
    {
        using var yard = new Yard(Kind.OldWoman);
        var requests = new List<bool>();
        for (int i = 0; i < 3; i++)
        {
            // Cleared for each round, so the value collected below comes from this catch alone.
            VariblesGlobal.ShowADinter = false;
            // The last catch sent the player to the spawn point, so he is put back 1.5 units in
            // front of the enemy, wherever it now faces.
            yard.Player.Transform.Position = yard.Enemy.Transform.Position + yard.Enemy.Transform.Forward * 1.5f;
            yard.Runner.Step();
            Assert.Equal(EnemyState.Attack, yard.Brain.State);
            yard.StepWhile(EnemyState.Attack, 3);
            // At 2.9 of the roughly four seconds the choice has not been made yet; the wait after
            // it covers the last second, when it is.
            yard.Runner.Seconds(2.9f);
            Assert.False(VariblesGlobal.ShowADinter, "the decision comes with one second of the kill left");
            yard.StepWhile(EnemyState.Kill, 3);
            requests.Add(VariblesGlobal.ShowADinter);
        }
        // The toggle asks on the first catch, skips the second and asks on the third.
        Assert.Equal([true, false, true], requests);
        Assert.Equal(3, VariblesGlobal.Death);
    }

    [Fact]
    public void The_old_man_catching_after_the_old_woman_makes_no_second_request()
    {
        using var runner = new SceneRunner(() =>
        {
            Rooms.Yard(new Vector3(0, 0, 1.5f));
            EnemyRig.HumanMa(Vector3.Zero);
            // Placed 20 units away and turned towards negative x, so the spot at x 18.5 used later
            // is 1.5 units in front of him.
            EnemyRig.HumanPa(new Vector3(20, 0, 0), post: new Vector3(20, 0, 0), yawDegrees: -90);
        });
        // One second of attack and four of kill fit in 5.2 seconds, so this covers one full catch.
        runner.Seconds(5.2f);
        Assert.Equal(1, VariblesGlobal.Death);
        Assert.True(VariblesGlobal.ShowADinter);

        VariblesGlobal.ShowADinter = false;
        runner.Get("FPSController").Transform.Position = new Vector3(18.5f, 0, 0);
        runner.Seconds(5.2f);
        Assert.Equal(2, VariblesGlobal.Death);
        Assert.False(VariblesGlobal.ShowADinter);
        // The old woman's catch and his moved the same counter, which is back at 0 after two. A
        // counter per enemy would have made his first catch ask for an ad.
        Assert.Equal(0, VariblesGlobal.ADcounter);
    }

    [Theory]
    [InlineData(Kind.OldWoman, 0)]
    [InlineData(Kind.OldMan, 1)]
    public void In_Hard_mode_a_catch_counts_the_death_then_loads_the_bad_end_without_the_panel(Kind kind, int badEnd)
    {
        using var yard = new Yard(kind, mode: 2);
        // The old woman's ending is number 0, so a start value of -1 shows that the number was
        // really written.
        VariblesGlobal.BadEndNumber = -1;
        // Taken before the catch and checked after the scene change, so a panel seen on the way
        // would be in it.
        var panels = yard.Runner.LoadingPanels();
        yard.Runner.Step();
        yard.StepWhile(EnemyState.Attack, 3);
        // The scene change destroys the enemy, which ends this wait; the state need not change.
        yard.StepWhile(EnemyState.Kill, 6);

        Assert.Equal("badend", yard.Runner.SceneName);
        Assert.Empty(panels);
        Assert.Equal(badEnd, VariblesGlobal.BadEndNumber);
        Assert.Equal(1, VariblesGlobal.Death);
    }

    [Fact]
    public void Seen_from_afar_she_chases_and_catches()
    {
        // Twelve units is beyond her reach, so she has to see the player and walk to him first.
        using var yard = new Yard(Kind.OldWoman, playerDistance: 12);
        yard.Runner.Step();
        Assert.Equal(1, VariblesGlobal.MaSee);
        Assert.Equal(EnemyState.Go, yard.Brain.State);
        yard.StepWhile(EnemyState.Go, 8);
        Assert.Equal(EnemyState.Attack, yard.Brain.State);
        // The attack must start only once she is within 2 units, not from where she first saw him.
        Assert.True(Vector3.Distance(yard.Enemy.Transform.Position, yard.Player.Transform.Position) <= 2f);
    }
}
