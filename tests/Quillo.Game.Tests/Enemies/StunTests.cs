/*
 * Fires stun projectiles at enemies and checks how long they stay down, what a second hit does and
 * when a hit has no effect. Shoot only launches the projectile, so a test has to step the runner
 * before the hit can land. Most tests wait for the Stunned state with StepUntil and measure time
 * from that frame. The player's place and hide flag are chosen so that a sighting or a catch
 * happens only where the test wants one.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Enemies;

public sealed class StunTests
{
    public enum Kind { OldWoman, OldMan, Dog }

    /// <summary>
    /// Whatever is not one of the two people falls to the last arm, so a new Kind would be built as
    /// a dog until it gets an arm of its own.
    /// </summary>
    private static SceneObject Place(Kind kind, Vector3 at) => kind switch
    {
        Kind.OldWoman => Rooms.OldWoman(at, "game2"),
        Kind.OldMan => EnemyRig.HumanPa(at, post: at),
        _ => Rooms.Dog(at, doorLocked: false),
    };

    /// <summary>A stun-gun projectile fired from beside the enemy, straight at it.</summary>
    private static void Shoot(SceneRunner runner, SceneObject enemy)
    {
        // It starts 3 units to the +x side, half a unit up, and is pushed along -x at the same z,
        // so its path crosses the enemy whichever way that enemy faces.
        var bullet = runner.Runtime.Resources.Instantiate("bullet")!;
        bullet.Transform.Position = enemy.Transform.Position + new Vector3(3, 0.5f, 0);
        bullet.GetComponent<RigidBody>()!.AddForce(new Vector3(-1300, 0, 0));
    }

    /// <summary>
    /// Returns on the first frame in which the condition holds, which lets the stun time be counted
    /// from the hit and not from the shot.
    /// </summary>
    private static void StepUntil(SceneRunner runner, Func<bool> done, float maxSeconds)
    {
        for (float t = 0; !done() && t < maxSeconds; t += SceneRunner.FrameTime) runner.Step();
        Assert.True(done(), "timed out");
    }

    /// <summary>
    /// The second number is how long each enemy stays down, in seconds, and the test checks it from
    /// both sides.
    /// </summary>
    [Theory]
    [InlineData(Kind.OldWoman, 120f)]
    [InlineData(Kind.OldMan, 200f)]
    [InlineData(Kind.Dog, 5f)]
    public void A_projectile_stuns_for_the_enemys_time_then_it_goes_back_to_work(Kind kind, float seconds)
    {
        SceneObject enemy = null!;
        using var runner = new SceneRunner("game2", () =>
        {
            Rooms.Yard(new Vector3(-60, 0, -60));
            enemy = Place(kind, Vector3.Zero);
        });
        // Asking for the shared base type lets one test body serve the three kinds.
        var brain = enemy.GetComponent<Enemy>()!;
        runner.Step();
        Shoot(runner, enemy);
        StepUntil(runner, () => brain.State == EnemyState.Stunned, 1);
        var at = enemy.Transform.Position;

        // Stops 0.3 s early, at 119.7 s for the old woman, where she must still be down. The wait
        // of up to 0.5 s further on then allows the release until about 120.2 s.
        runner.Seconds(seconds - 0.3f);
        Assert.Equal(EnemyState.Stunned, brain.State);
        Assert.True(Vector3.Distance(at, enemy.Transform.Position) < 0.01f, "held where it was hit");
        Assert.Equal(0, enemy.GetComponent<AudioSource>()!.Volume);
        var animator = enemy.GetComponent<Animator>()!;
        Assert.Equal(kind == Kind.Dog ? "down" : "die", animator.CurrentState);
        Assert.True(animator.IsStateFinished, "it lies where it fell");
        StepUntil(runner, () => brain.State != EnemyState.Stunned, 0.5f);
        Assert.NotEqual(EnemyState.Stunned, brain.State);
    }

    [Fact]
    public void A_second_hit_restarts_the_stun_and_a_stunned_enemy_sees_nothing()
    {
        SceneObject woman = null!;
        using var runner = new SceneRunner(() =>
        {
            Rooms.Yard(new Vector3(0, 0, 10));
            woman = EnemyRig.HumanMa(Vector3.Zero);
        });
        var brain = woman.GetComponent<HumanMa>()!;
        // The player is 10 units in front of her, so without hiding she would see and chase him
        // before the projectile lands.
        VariblesGlobal.PlayerHide = 1;
        runner.Step();
        Shoot(runner, woman);
        StepUntil(runner, () => brain.State == EnemyState.Stunned, 1);
        // Visible again, so the flag staying at 0 for the next 100 s is due to the stun and not to
        // hiding.
        VariblesGlobal.PlayerHide = 0;
        runner.Seconds(100);
        Assert.Equal(0, VariblesGlobal.MaSee);
        Shoot(runner, woman);
        // 200 s after the first hit is well past her 120 s, so still being stunned proves that the
        // second hit began the time anew.
        runner.Seconds(100);
        Assert.Equal(EnemyState.Stunned, brain.State);
        // Now 121 s after the second shot, which leaves about a second for the flight before the
        // new 120 s must be over.
        runner.Seconds(21);
        Assert.NotEqual(EnemyState.Stunned, brain.State);
    }

    [Fact]
    public void A_projectile_during_a_catch_does_nothing()
    {
        SceneObject woman = null!;
        using var runner = new SceneRunner(() =>
        {
            // Within her reach from the start, so the first frame already puts her in Attack.
            Rooms.Yard(new Vector3(0, 0, 1.5f));
            woman = EnemyRig.HumanMa(Vector3.Zero);
        });
        var brain = woman.GetComponent<HumanMa>()!;
        runner.Step();
        Assert.Equal(EnemyState.Attack, brain.State);
        Shoot(runner, woman);
        // Time for the projectile to arrive while she is still in Attack; the next second takes
        // her to Kill, where the same shot is tried again.
        runner.Seconds(0.5f);
        Assert.Equal(EnemyState.Attack, brain.State);
        runner.Seconds(1);
        Assert.Equal(EnemyState.Kill, brain.State);
        Shoot(runner, woman);
        runner.Seconds(0.5f);
        Assert.Equal(EnemyState.Kill, brain.State);
    }
}
