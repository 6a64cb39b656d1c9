/*
 * Checks scenery behaviours that run without any tap: sign texts, hidden renderers, a turning
 * flare holder, a fading light and a car. Each room is built with Rooms.Scene, and the results are
 * read from the components directly or after further runner.Step calls. The motion tests compute
 * what they expect from SceneRunner.FrameTime and depend on Rooms.Scene having already run a frame
 * when it returns.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Decor;

public sealed class DecorTests
{
    /// <summary>
    /// Numbers 3 to 7 replace the text. The rows 0 and 8 lie outside that range and must leave the
    /// placed text alone.
    /// </summary>
    [Theory]
    [InlineData(3, "Workbench")]
    [InlineData(4, "Went\n fishing")]
    [InlineData(5, "Village\n DUNWARREL")]
    [InlineData(6, "We are not waiting for you!")]
    [InlineData(7, "MY MOM\n AND DAD")]
    [InlineData(0, "as placed")]
    [InlineData(8, "as placed")]
    public void A_sign_shows_its_text_in_the_current_language(int number, string shown)
    {
        TextMesh text = null!;
        using var runner = Rooms.Scene(() =>
        {
            var sign = new SceneObject("Sign");
            text = sign.AddComponent(new TextMesh { Text = "as placed" });
            sign.AddComponent(new Pictures { Number = number });
        });

        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void An_unrendered_object_keeps_its_colliders()
    {
        SceneObject obj = null!;
        using var runner = Rooms.Scene(() =>
        {
            obj = Shapes.Box(null, "Blocker", new Vector3(0, 1, 3), Vector3.One, Rgba.White);
            obj.AddComponent<NoRender>();
        });

        // Only the renderer is switched off. The object stays active and its collider enabled, so
        // it still blocks while unseen.
        Assert.False(obj.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(obj.ActiveSelf);
        Assert.True(obj.GetComponent<Collider>()!.Enabled);
    }

    [Fact]
    public void The_flare_holder_turns_about_its_own_axes_by_the_frame_time()
    {
        SceneObject holder = null!;
        using var runner = Rooms.Scene(() =>
        {
            holder = new SceneObject("FlareHolder");
            holder.Transform.EulerAngles = new Vector3(0, 45, 0);
            holder.AddComponent<RotateFlareHolder>();
        });
        // Read after the scene has started, so turning done during start-up does not enter the
        // comparison.
        var before = holder.Transform.Rotation;

        runner.Step();

        float t = SceneRunner.FrameTime;
        // Each factor is multiplied on the right, which turns about the holder's own axes. The
        // order is yaw, pitch, roll at -60, -30 and -12 degrees per second; another order gives a
        // different rotation.
        var expected = before * MathUtil.FromEuler(new Vector3(0, -60 * t, 0)) * MathUtil.FromEuler(new Vector3(-30 * t, 0, 0))
            * MathUtil.FromEuler(new Vector3(0, 0, -12 * t));
        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is dropped before it is compared with 1.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, holder.Transform.Rotation)) > 0.99999f);
    }

    /// <summary>
    /// The grey falls from 0.5 to 0.25 in half a second, is 0 at second 3 and is back at 0.5 by
    /// second 8. The 8.5 row repeats the 0.5 row, which shows the cycle wrapping.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(3, 0)]
    [InlineData(7.5f, 0.25f)]
    [InlineData(8, 0.5f)]
    [InlineData(8.5f, 0.25f)]
    public void The_fading_light_follows_an_eight_second_cycle(float gameTime, float grey)
    {
        var c = LightChange.ColourAt(gameTime);

        Assert.Equal(grey, c.R, 4);
        Assert.Equal(grey, c.G, 4);
        Assert.Equal(grey, c.B, 4);
        Assert.Equal(1, c.A);
    }

    [Fact]
    public void The_fading_light_colours_its_light_at_the_game_time()
    {
        Light light = null!;
        using var runner = Rooms.Scene(() =>
        {
            var lamp = new SceneObject("Lamp");
            light = lamp.AddComponent(new Light { Color = Rgba.White });
            lamp.AddComponent<LightChange>();
        });
        while (runner.Runtime.Clock.Now < 0.49f) runner.Step();

        // The loop stops at 0.49 rather than 0.5 so that rounding in the summed frame times cannot
        // cost an extra frame. At 0.5 the cycle gives grey 0.25.
        Assert.Equal(0.5f, runner.Runtime.Clock.Now, 3);
        Assert.Equal(0.25f, light.Color.R, 3);
    }

    [Fact]
    public void The_scenery_car_speeds_up_from_standstill_along_x()
    {
        bmwx5 car = null!;
        using var runner = Rooms.Scene(() =>
        {
            car = new SceneObject("bmw").AddComponent<bmwx5>();
            car.Transform.Position = new Vector3(0, 0.5f, 20);
        });
        float t = SceneRunner.FrameTime;
        // Speed rises by 3t before the move in the same frame. The first frame therefore covers 3t
        // times t, and the second, at speed 6t, adds 6t times t.
        Assert.Equal(3 * t, car.Speed, 5);
        Assert.Equal(3 * t * t, car.Transform.Position.X, 5);
        runner.Step();
        Assert.Equal(6 * t, car.Speed, 5);
        Assert.Equal(3 * t * t + 6 * t * t, car.Transform.Position.X, 5);
        Assert.Equal(new Vector2(0.5f, 20), new Vector2(car.Transform.Position.Y, car.Transform.Position.Z));
    }

    [Fact]
    public void At_top_speed_the_scenery_car_moves_every_other_frame()
    {
        bmwx5 car = null!;
        using var runner = Rooms.Scene(() => car = new SceneObject("bmw").AddComponent(new bmwx5 { Speed = 60 }));
        float t = SceneRunner.FrameTime;

        // Distances are recorded per frame because an average would hide the pattern: a frame
        // without movement, then one at 60 + 3t, and the same again.
        var steps = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            float x = car.Transform.Position.X;
            runner.Step();
            steps.Add(car.Transform.Position.X - x);
        }

        Assert.Equal(0, steps[0]);
        Assert.Equal((60 + 3 * t) * t, steps[1], 4);
        Assert.Equal(0, steps[2]);
        Assert.Equal((60 + 3 * t) * t, steps[3], 4);
    }
}
