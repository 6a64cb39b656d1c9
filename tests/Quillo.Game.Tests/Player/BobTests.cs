/*
 * Pins the camera offsets of the two bobs, the swing while walking and the dip on landing, to
 * worked numbers. The head bob is called once per fixed step, and each call returns the present
 * point of the wave before moving it on. The landing bob is a coroutine that the test drives by
 * hand, reading the offset after each advance.
 */
using System.Collections;
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Player;

namespace Quillo.Game.Tests.Player;

public sealed class BobTests : IDisposable
{
    // Only for the clock the bobs read; the fixed step is the runtime's 1/50 s.
    private readonly SceneRunner _run = new(() => { });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The rest position is set before Setup, and the tests expect the swing to be centred on it.
    /// </summary>
    private static CurveControlledBob HeadBob(Vector3 rest, float interval)
    {
        var camera = new SceneObject("Camera");
        camera.Transform.LocalPosition = rest;
        var bob = new CurveControlledBob();
        bob.Setup(camera.Transform, interval);
        return bob;
    }

    [Fact]
    public void The_head_swings_a_full_sideways_wave_per_two_steps_and_dips_at_every_step()
    {
        var rest = new Vector3(0.3f, 0.8f, 0.1f);
        // 12.5 a second over an interval of 1 moves the wave a quarter of a swing each fixed step.
        var bob = HeadBob(rest, 1f);
        // The sideways wave takes eight calls and the vertical one four, so call i is at i x 45
        // and i x 90 degrees. At i = 3 that gives 0.3 + 0.707 x 0.05 = 0.335 sideways and 0.8 -
        // 0.06 = 0.74 up.
        float s = MathF.Sqrt(0.5f);
        float[] side = [0, s, 1, s, 0, -s, -1, -s, 0, s];
        float[] up = [0, 1, 0, -1, 0, 1, 0, -1, 0, 1];
        for (int i = 0; i < side.Length; i++)
        {
            var p = bob.DoHeadBob(12.5f);
            Assert.Equal(rest.X + side[i] * 0.05f, p.X, 5);
            Assert.Equal(rest.Y + up[i] * 0.06f, p.Y, 5);
            Assert.Equal(rest.Z, p.Z);
        }
    }

    [Fact]
    public void A_longer_interval_slows_the_wave_and_standing_still_holds_it()
    {
        var rest = new Vector3(0, 0.8f, 0);
        var bob = HeadBob(rest, 2f);
        // 25 / 50 / 2 is again a quarter swing per call. The first call returns the rest and moves
        // on to the top, speed 0 stays there, the third call still returns the top, and the fourth
        // is back at rest height.
        Assert.Equal(rest, bob.DoHeadBob(25f));
        Assert.Equal(rest.Y + 0.06f, bob.DoHeadBob(0f).Y, 5);
        Assert.Equal(rest.Y + 0.06f, bob.DoHeadBob(25f).Y, 5);
        Assert.Equal(rest.Y, bob.DoHeadBob(25f).Y, 5);
    }

    [Fact]
    public void Hours_of_walking_keep_the_swing_in_its_range()
    {
        var rest = new Vector3(0, 0.8f, 0);
        var bob = HeadBob(rest, 1f);
        for (int i = 0; i < 200_000; i++) bob.DoHeadBob(12.5f);
        // 200000 quarter swings are a whole number of swings: the wave is back at its start.
        var p = bob.DoHeadBob(12.5f);
        Assert.Equal(rest.X, p.X, 4);
        Assert.Equal(rest.Y, p.Y, 4);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(4f, 0f)]
    public void A_speed_or_interval_out_of_bounds_leaves_the_camera_at_rest_or_on_the_wave_never_lost(float speed, float interval)
    {
        var rest = new Vector3(0, 0.8f, 0);
        var bob = HeadBob(rest, interval);
        // One call would prove little, since a bad speed or interval can show only in the position
        // after it.
        for (int i = 0; i < 3; i++)
        {
            var p = bob.DoHeadBob(speed);
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), $"the camera went to {p}");
            Assert.InRange(p.X, -0.05f, 0.05f);
            Assert.InRange(p.Y, 0.8f - 0.06f, 0.8f + 0.06f);
        }
    }

    [Fact]
    public void The_landing_dip_eases_down_to_its_depth_and_back_up_once()
    {
        // Steps of 1/32 s add up exactly, so each frame's offset is known.
        var bob = new LerpControlledBob { BobDuration = 0.125f, BobAmount = 0.1f };
        // Sets the frame time to 1/32 s; the clock is not stepped again, so each MoveNext below
        // sees that same frame.
        _run.Step(1, 1f / 32f);
        IEnumerator cycle = bob.DoBobCycle();
        var offsets = new List<float>();
        // The cap of 20 ends a cycle that never finishes, and the count check then fails.
        for (int i = 0; i < 20 && cycle.MoveNext(); i++) offsets.Add(bob.Offset());

        // 0.125 s is four frames, so each one moves the offset by 0.1 / 4 = 0.025, four down and
        // four up.
        float[] expected = [0, 0.025f, 0.05f, 0.075f, 0.1f, 0.075f, 0.05f, 0.025f];
        Assert.Equal(expected.Length, offsets.Count);
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], offsets[i], 5);
        // The last MoveNext returns false, so the final return to zero is not in the list and is
        // checked here.
        Assert.Equal(0f, bob.Offset());
    }
}
