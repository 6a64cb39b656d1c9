/*
 * Checks the screws that hold a cover, the fall of the cover and the timed removal that ends it.
 * Build lays five screws of one class ahead of the player, puts the named cover further off and
 * places the wrench in the hand. Tapping screws raises a shared counter, and the fourth gives the
 * cover a RigidBody and a Destroy component. The last test drives Destroy alone, with a frame time
 * of its own choosing.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Screws;

public sealed class ScrewTests
{
    /// <summary>Five screws of one class in a row ahead of the player, and the cover they hold further off.</summary>
    private static (SceneRunner Runner, Behaviour[] Screws, SceneObject Cover) Build(Type screw, string cover, float yaw = 0)
    {
        Behaviour[] screws = new Behaviour[5];
        SceneObject coverObj = null!;
        var runner = Rooms.Scene(() =>
        {
            // The cover is not static, because it has to move once it is given a body.
            coverObj = Shapes.Box(null, cover, new Vector3(0, 1, 30), new Vector3(1, 2, 0.1f), Rgba.White, isStatic: false);
            for (int i = 0; i < screws.Length; i++)
            {
                var at = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 0, 0);
                // The row runs from x = -1.4 to 1.4 at z = 2 and is turned with the player, so it
                // stays ahead at any yaw. The outermost screws are about 2.44 away.
                var pos = Vector3.Transform(new Vector3((i - 2) * 0.7f, 0, 2), at);
                screws[i] = Rooms.Clickable("screw", pos, (Behaviour)Activator.CreateInstance(screw)!);
            }
        }, playerYaw: yaw);
        // Set after the scene is built, so the tests start with the right tool; a test for the
        // wrong tool overwrites it.
        VariblesGlobal.SelectObject = "wrench01";
        return (runner, screws, coverObj);
    }

    [Theory]
    [InlineData(typeof(screwObject), "Krishka")]
    [InlineData(typeof(screwObject2), "Krishka")]
    [InlineData(typeof(screwObject3), "Dver")]
    [InlineData(typeof(screwObject4), "Dver2")]
    public void The_fourth_screw_in_any_order_lets_the_cover_fall_and_vanish(Type screw, string cover)
    {
        var (runner, screws, coverObj) = Build(screw, cover);
        using var _ = runner;
        // The order is mixed on purpose: the count decides, not which screw goes. The cover must
        // stay without a body through the first three.
        foreach (int i in new[] { 3, 0, 4 })
        {
            runner.TapOn(screws[i]);
            Assert.True(screws[i].SceneObject.IsDestroyed);
            Assert.Null(coverObj.GetComponent<RigidBody>());
        }

        runner.TapOn(screws[1]);
        Assert.NotNull(coverObj.GetComponent<RigidBody>());
        float y = coverObj.Transform.Position.Y;
        runner.Seconds(0.5f);
        Assert.True(coverObj.Transform.Position.Y < y, "the cover falls");

        // Together with the half second above this makes 2.1 seconds, by which time the cover must
        // be gone.
        runner.Seconds(1.6f);
        Assert.True(coverObj.IsDestroyed);
    }

    [Theory]
    [InlineData(typeof(screwObject), false)]
    [InlineData(typeof(screwObject3), true)]
    public void Only_a_door_is_pushed_along_the_players_facing(Type screw, bool pushed)
    {
        var (runner, screws, coverObj) = Build(screw, screw == typeof(screwObject) ? "Krishka" : "Dver", yaw: 90);
        using var _ = runner;
        var player = runner.Player().Transform;
        for (int i = 0; i < 4; i++) runner.TapOn(screws[i]);
        var body = coverObj.GetComponent<RigidBody>()!;
        runner.Step();

        // The vertical part is dropped, since gravity acts on the cover whether or not it is
        // pushed.
        var flat = new Vector3(body.Velocity.X, 0, body.Velocity.Z);
        if (!pushed)
        {
            Assert.True(flat.Length() < 0.01f);
            return;
        }
        // A force of 100 for one physics step of a unit mass, not an impulse of 100.
        Assert.InRange(Vector3.Dot(flat, player.Forward), 1.5f, 2.5f);
        // A cross product near zero means that the push runs along the player's facing with no
        // sideways part. For a unit mass under a force of 100, the speed range above fits a step
        // of 0.015 to 0.025 seconds.
        Assert.True(Vector3.Cross(flat, player.Forward).Length() < 0.01f);
    }

    [Fact]
    public void Screws_past_the_fourth_are_counted_and_removed_but_the_cover_falls_once()
    {
        var (runner, screws, coverObj) = Build(typeof(screwObject3), "Dver");
        using var _ = runner;
        for (int i = 0; i < 5; i++) runner.TapOn(screws[i]);

        Assert.Equal(5, VariblesGlobal.Wrench3);
        Assert.True(screws[4].SceneObject.IsDestroyed);
        // A single body and a single timer show that the fifth screw did not start the fall again.
        Assert.Single(coverObj.GetComponents<RigidBody>());
        Assert.Single(coverObj.GetComponents<Destroy>());
    }

    [Theory]
    [InlineData(false, "You need a turnscrew.")]
    [InlineData(true, Rooms.NoHint)]
    public void Without_the_wrench_a_screw_asks_for_it_only_within_reach_and_while_no_box_shows(bool boxShowing, string hint)
    {
        var (runner, screws, _) = Build(typeof(screwObject), "Krishka");
        using var __ = runner;
        if (boxShowing) Rooms.ShowingBox();
        VariblesGlobal.SelectObject = "Screwdriver";
        // From here the middle screw is 3.5 away, so even the hint stays silent. Back at the
        // origin it is 2 away and the hint may appear.
        runner.Player().Transform.Position = new Vector3(0, 0, -1.5f);
        runner.TapOn(screws[2]);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);

        runner.Player().Transform.Position = Vector3.Zero;
        runner.TapOn(screws[2]);

        Assert.Equal(hint, VariblesGlobal.infoboxText);
        // A refused tap must leave no press time behind, no removed screw and no count.
        Assert.Equal(0, ((screwObject)screws[2]).Click.PressTime);
        Assert.False(screws[2].SceneObject.IsDestroyed);
        Assert.Equal(0, VariblesGlobal.Wrench);
    }

    [Theory]
    [InlineData(2f, 31, false)]
    [InlineData(2f, 32, true)]
    [InlineData(0f, 1, true)]
    [InlineData(-1f, 1, true)]
    public void A_timed_removal_takes_its_object_once_the_time_has_run_out(float timer, int sixteenths, bool gone)
    {
        SceneObject obj = null!;
        using var runner = Rooms.Scene(() => obj = new SceneObject("thing"));
        obj.AddComponent<Destroy>().DestroyTimer = timer;

        // A sixteenth is exact in binary, so 32 steps make exactly 2 seconds with no rounding. At
        // 31 steps 0.0625 is left and the object stays; at exactly zero it goes. A timer of zero
        // or less ends on the first step.
        for (int i = 0; i < sixteenths; i++) runner.Runtime.Step(1f / 16);

        Assert.Equal(gone, obj.IsDestroyed);
    }
}
