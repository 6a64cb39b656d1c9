/*
 * Checks the ladder climb from the tap to the moment the player stands on top. Scene places a
 * ladder ahead of the player and a marker where the climb should end, and Cameras finds the
 * climbing cameras that are still alive. A tap or a direct DoAction call starts a camera, stepping
 * the runner moves it, and when its time is up it sets the player on the marker and is destroyed.
 */
using System.Globalization;
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Ladder;

public sealed class LadderTests
{
    private static readonly Vector3 Spawn = new(-89.54f, 2.2f, -90.31f);
    private static readonly Vector3 Top = new(4, 3.5f, 6);

    private static (SceneRunner Runner, ladder Ladder) Scene(float distance = 2)
    {
        ladder l = null!;
        var runner = Rooms.Scene(() =>
        {
            l = Rooms.Clickable("Ladder", new Vector3(0, 0, distance), new ladder());
            Shapes.Marker(CameraLadderDefaultPos.TargetName, Top);
        });
        return (runner, l);
    }

    /// <summary>
    /// The query is lazy and leaves out destroyed objects, so each call sees the cameras alive at
    /// that moment.
    /// </summary>
    private static IEnumerable<SceneObject> Cameras(SceneRunner runner) =>
        runner.Runtime.Objects.Where(o => o.Name == ladder.CameraTemplate && !o.IsDestroyed);

    [Fact]
    public void A_tap_from_the_ground_starts_the_climbing_camera_at_its_point()
    {
        var (scene, l) = Scene();
        using var runner = scene;

        runner.TapOn(l);

        var cam = Assert.Single(Cameras(runner));
        Assert.Equal(Spawn, cam.Transform.Position);
        Assert.Equal(90, cam.Transform.EulerAngles.Y, 3);
        runner.Step();
        Assert.Same(cam.GetComponent<Camera>(), Camera.Current);
    }

    /// <summary>
    /// The limit is exclusive: 2.999 climbs while exactly 3 does not. DoAction is called directly,
    /// so the tap's own reach and timing play no part.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(3.5f, false)]
    [InlineData(2.999f, true)]
    public void Only_a_player_below_the_height_of_three_climbs(float height, bool climbs)
    {
        var (scene, l) = Scene();
        using var runner = scene;
        var player = runner.Player();
        player.Transform.Position = new Vector3(0, height, 0);

        l.DoAction();

        Assert.Equal(climbs, Cameras(runner).Any());
    }

    /// <summary>
    /// Each case breaks one condition only: 5.5 is too far with a one-frame hold, and 12 frames is
    /// too long at a distance of 2.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 1)]
    [InlineData(2, 12)]
    public void A_far_or_slow_tap_does_not_climb(float distance, int holdFrames)
    {
        var (scene, l) = Scene(distance);
        using var runner = scene;

        runner.TapOn(l, holdFrames);

        Assert.Empty(Cameras(runner));
    }

    [Fact]
    public void The_camera_rises_drifts_and_puts_the_player_exactly_on_top_when_its_time_is_up()
    {
        var (scene, l) = Scene();
        using var runner = scene;
        runner.TapOn(l);
        var cam = Cameras(runner).Single();
        int linesBefore = runner.LogLines.Count;

        // The same sums in the same order as the camera: the drift grows by the frame time every frame.
        float dt = SceneRunner.FrameTime, timer = 4, drift = 0, x = Spawn.X, y = Spawn.Y;
        var xs = new List<float>();
        // The loop runs until the timer is below zero, not at zero, as the camera does. Height
        // gains 0.9 a second for about 4 seconds, so y ends near 2.2 + 3.6 = 5.8 and never reaches
        // the cap of 6.
        while (!(timer < 0))
        {
            if (y < 6) y += dt * 0.9f;
            drift += dt * 0.003f;
            x += drift;
            xs.Add(x);
            timer -= dt;
        }
        int frames = xs.Count;

        // One frame short of the end the camera must still live, and xs[^2] is the position after
        // exactly that many frames.
        runner.Step(frames - 1);
        Assert.False(cam.IsDestroyed);
        Assert.Equal(xs[^2], cam.Transform.Position.X, 4);
        Assert.NotEqual(Top, runner.Player().Transform.Position);

        runner.Step();
        Assert.True(cam.IsDestroyed);
        Assert.Equal(Top, runner.Player().Transform.Position);
        Assert.True(runner.Player().GetComponent<CharacterController>()!.Enabled);
        Assert.InRange(y, 5.7f, 5.9f);

        // Only log lines that parse as a number are counted. There must be one for every frame,
        // and the first holds the starting height, so the height is logged before it is raised.
        var heights = runner.LogLines.Skip(linesBefore)
            .Where(line => float.TryParse(line, NumberStyles.Float, CultureInfo.InvariantCulture, out float _)).ToList();
        Assert.Equal(frames, heights.Count);
        Assert.Equal(Spawn.Y, float.Parse(heights[0], CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Two_climbs_started_together_each_put_the_player_on_top()
    {
        var (scene, l) = Scene();
        using var runner = scene;

        runner.TapOn(l);
        runner.TapOn(l);
        Assert.Equal(2, Cameras(runner).Count());

        // The player is set down by each camera in turn; the last one leaves them on top.
        for (int i = 0; i < 150 && Cameras(runner).Any(); i++) runner.Step();
        Assert.Empty(Cameras(runner));
        Assert.Equal(Top, runner.Player().Transform.Position);
    }
}
