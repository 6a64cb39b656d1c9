/*
 * Runs the "game" scene and drives its player with the stick, the crouch key and look drags, then
 * judges the outcome from positions and physics rays. Each test takes its own runner from House(),
 * which has already run for half a second, and disposes it at the end. The drink is given by
 * writing the static VariblesGlobal.BankaEnergyTime once the runner exists.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Player;

/// <summary>The player in the first chapter's house, starting in the bedroom upstairs.</summary>
public sealed class ChapterMovementTests
{
    private static SceneRunner House()
    {
        var runner = new SceneRunner("game");
        runner.Seconds(0.5f);
        return runner;
    }

    /// <summary>
    /// Crouching halves the walk of 4 and the drink adds half again, so both together give 4 / 2 *
    /// 1.5 = 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4f)]
    [InlineData(false, true, 6f)]
    [InlineData(true, false, 2f)]
    [InlineData(true, true, 3f)]
    public void In_the_house_the_stick_walks_at_the_speed_of_the_crouch_and_the_drink(bool crouched, bool drink, float perSecond)
    {
        using var runner = House();
        if (crouched)
        {
            runner.Key(Key.C);
            runner.Seconds(0.5f);
        }
        if (drink) VariblesGlobal.BankaEnergyTime = 60;
        var player = runner.Player().Transform;
        runner.Joystick = new Vector2(0, 1);
        // One step runs with the stick already pushed, so the first frame of input stays out of
        // the measured 0.4 seconds.
        runner.Step();
        var start = player.Position;
        runner.Seconds(0.4f);
        var d = player.Position - start;
        Assert.InRange(new Vector2(d.X, d.Z).Length() / 0.4f, perSecond * 0.93f, perSecond * 1.07f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    public void A_wall_stops_the_player_even_after_a_drink(float x, float y)
    {
        using var runner = House();
        VariblesGlobal.BankaEnergyTime = 60;
        var player = runner.Player().Transform;
        var start = player.Position;
        var dir = Vector3.Normalize(player.Right * x + player.Forward * y);
        Assert.True(Physics.Raycast(start + new Vector3(0, 1f, 0), dir, out var wall, 30f), "no wall that way");

        runner.Joystick = new Vector2(x, y);
        runner.Seconds(4f);

        float walked = Vector3.Dot(player.Position - start, dir);
        // Only the way along dir counts, so sliding sideways adds nothing. With a wall 5 away the
        // player must end between 0.3 and 4.65: they did move, and stopped short of it.
        Assert.InRange(walked, 0.3f, wall.Distance - 0.35f);
        Assert.Equal(start.Y, player.Position.Y, 1);
    }

    [Theory]
    [InlineData(0.7f, -0.7f)]
    [InlineData(-0.5f, 0.9f)]
    public void Sliding_along_the_walls_into_a_corner_never_passes_through_one(float x, float y)
    {
        using var runner = House();
        VariblesGlobal.BankaEnergyTime = 60;
        var player = runner.Player().Transform;
        runner.Joystick = new Vector2(x, y);
        for (int i = 0; i < 90; i++)
        {
            var before = player.Position;
            runner.Step();
            var step = player.Position - before;
            // The ray starts where the step began and reaches 0.3 past its end. Steps under 0.0001
            // long are skipped, as they give no usable direction.
            var chest = before + new Vector3(0, 1f, 0);
            if (step.LengthSquared() > 1e-8f)
                Assert.False(Physics.Raycast(chest, step, step.Length() + 0.3f), $"crossed a wall at {player.Position}");
        }
        Assert.True(runner.Player().GetComponent<CharacterController>()!.IsGrounded);
    }

    [Theory]
    [InlineData(-3000f, 90f)]
    [InlineData(3000f, -90f)]
    public void Looking_up_or_down_stops_at_straight_up_or_down(float drag, float limit)
    {
        using var runner = House();
        for (int i = 0; i < 3; i++) runner.Look(new Vector2(20, drag));
        var forward = runner.Get("FirstPersonCharacter").Transform.Forward;
        // The arcsine of the view's height gives its pitch; the clamp keeps a rounding error
        // beyond 1 from turning it into NaN.
        Assert.Equal(limit, MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * MathUtil.Rad2Deg, 1);
        Assert.Equal(0f, runner.Player().Transform.Forward.Y, 3);
    }
}
