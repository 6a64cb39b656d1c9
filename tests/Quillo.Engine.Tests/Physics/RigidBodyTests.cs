/*
 * Exercises RigidBody together with its colliders: falling and resting, sleep, forces, collision
 * and trigger reports, fast projectiles, kinematic motion, switching parts off and refusing bad
 * numbers. Each test opens a World, builds objects in it and lets Step or Seconds advance the
 * simulation before it reads transforms, velocities, rays or Recorder events. Some checks
 * deliberately come with no step in between, because enabling or disabling a part has to show in
 * ray queries at once.
 */
using System.Numerics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Physics;

public sealed class RigidBodyTests
{
    /// <summary>
    /// Both shapes have a half height of 0.2 after the 0.4 scale: half of the unit box, or radius
    /// 0.5 * 0.4. The centre should therefore rest near y = 0.2, whichever frame length drives the
    /// simulation.
    /// </summary>
    [Theory]
    [InlineData("box", 1 / 30f)]
    [InlineData("box", 1 / 60f)]
    [InlineData("sphere", 1 / 30f)]
    public void A_dropped_item_rests_on_the_floor_within_two_seconds_and_never_falls_through(string kind, float frame)
    {
        using var w = new World();
        World.Floor();
        var item = new SceneObject("Item");
        item.Transform.Position = new Vector3(0, 2, 0);
        item.Transform.LocalScale = new Vector3(0.4f);
        if (kind == "box") item.AddComponent<BoxCollider>();
        else item.AddComponent(new SphereCollider { Radius = 0.5f });
        item.AddComponent(new RigidBody { Mass = 1 });

        // Tracks the deepest point over the whole fall, since an item could sink into the floor on
        // impact and be pushed back before the final check.
        float lowest = float.MaxValue;
        for (float t = 0; t < 2f; t += frame)
        {
            w.Step(1, frame);
            lowest = MathF.Min(lowest, item.Transform.Position.Y);
        }

        Assert.InRange(item.Transform.Position.Y, 0.17f, 0.23f);
        Assert.True(lowest > 0.15f, $"sank to {lowest}");
        Assert.True(item.GetComponent<RigidBody>()!.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void A_resting_body_goes_to_sleep_and_moving_its_object_places_and_wakes_it()
    {
        using var w = new World();
        World.Floor();
        var crate = World.Box("Crate", new Vector3(0, 0.5f, 0), Vector3.One);
        var rb = crate.AddComponent(new RigidBody { Mass = 10 });
        // Three seconds give the crate, placed exactly on the floor, time to come to rest and fall
        // asleep.
        w.Seconds(3);
        Assert.True(rb.IsSleeping);

        // Writing the transform of a sleeping body must be taken as a new pose. One step later X
        // is still 3, while Y is already below 2 because the body is awake and falling.
        crate.Transform.Position = new Vector3(3, 2, 0);
        w.Step();
        Assert.False(rb.IsSleeping);
        Assert.Equal(3, crate.Transform.Position.X, 2);
        Assert.True(crate.Transform.Position.Y < 2f, "it falls from where it was put");
    }

    /// <summary>
    /// With mass 2 and a push of 4, an impulse gives 4 / 2 = 2, a velocity change ignores mass and
    /// gives 4, and a force acts over one 0.02 step, giving 4 * 0.02 / 2 = 0.04.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f)]
    [InlineData(ForceMode.Force, 4f * 0.02f / 2f)]
    public void Forces_change_velocity_by_their_mode(ForceMode mode, float expected)
    {
        using var w = new World();
        var obj = new SceneObject("Ball");
        obj.AddComponent(new SphereCollider());
        // Gravity is off so that the push is the one thing changing the velocity.
        var rb = obj.AddComponent(new RigidBody { Mass = 2, UseGravity = false });
        rb.AddForce(new Vector3(4, 0, 0), mode);
        w.Step(1, 0.02f);
        Assert.Equal(expected, rb.Velocity.X, 3);
    }

    [Fact]
    public void A_collision_reports_the_other_collider_and_its_tag_once()
    {
        using var w = new World();
        World.Floor();
        var crate = World.Box("Crate", new Vector3(0, 1, 0), new Vector3(0.5f));
        crate.AddComponent(new RigidBody());
        var rec = crate.AddComponent<Recorder>();
        w.Seconds(2);
        // The crate lies on the floor for the rest of the two seconds, so a single entry shows
        // that lasting contact is not reported again.
        var hit = Assert.Single(rec.Collisions);
        Assert.Equal("Floor", hit.SceneObject.Tag);
        // The normal points up, from the floor towards the crate that owns the recorder.
        Assert.True(hit.Normal.Y > 0.9f, $"normal {hit.Normal}");
        Assert.InRange(hit.Point.Y, -0.05f, 0.05f);
        Assert.True(hit.RelativeVelocity.Y < -1f, $"it was falling: {hit.RelativeVelocity}");
    }

    [Fact]
    public void A_projectile_sweeps_its_path_hits_the_object_in_it_and_reports_its_tag()
    {
        using var w = new World();
        World.Box("Wall", new Vector3(0, 1, 6), new Vector3(2, 2, 0.1f), "Bot");
        var bullet = new SceneObject("bullet") { Tag = "bullet" };
        bullet.Transform.Position = new Vector3(0, 1, 0);
        bullet.AddComponent(new SphereCollider { Radius = 0.05f });
        // At 200 units a second even a 0.01 second step covers 2 units, twenty times the wall's
        // thickness. Testing just the end positions could miss the wall, so the path in between
        // has to be swept.
        var rb = bullet.AddComponent(new RigidBody { UseGravity = false, Continuous = true, SweepRadius = 0.05f });
        var rec = bullet.AddComponent<Recorder>();
        rb.Velocity = new Vector3(0, 0, 200);
        w.Seconds(0.5f);

        Assert.Equal("Bot", rb.LastSweepHit?.SceneObject.Tag);
        Assert.True(bullet.Transform.Position.Z < 6, $"passed through to {bullet.Transform.Position.Z}");
        Assert.Contains("collision:Wall", rec.Events);
    }

    [Fact]
    public void A_fast_trigger_projectile_enters_a_thin_enemy_once()
    {
        using var w = new World();
        var enemy = World.Box("HumanMa", new Vector3(0, 1, 5), new Vector3(0.6f, 1.8f, 0.3f), "Bot");
        enemy.AddComponent<NavAgent>();
        var rec = enemy.AddComponent<Recorder>();
        var bullet = new SceneObject("bullet") { Tag = "bullet" };
        bullet.Transform.Position = new Vector3(0, 1, 0);
        bullet.AddComponent(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        // The bullet's collider is a trigger, so the sweep must report the enemy without stopping
        // the bullet. At 40 units a second it travels about 20 units, far past the enemy at z = 5.
        var rb = bullet.AddComponent(new RigidBody { UseGravity = false, Continuous = true });
        rb.Velocity = new Vector3(0, 0, 40);
        w.Seconds(0.5f);
        // Comparing the whole event list also rules out a solid collision and a second entry.
        Assert.Equal("enter:bullet exit:bullet", string.Join(" ", rec.Events));
        Assert.True(bullet.Transform.Position.Z > 6, "a trigger flies on");
    }

    [Fact]
    public void A_switched_off_collider_is_missed_by_rays_and_bodies_until_switched_on()
    {
        using var w = new World();
        var floor = World.Floor();
        var col = floor.GetComponent<BoxCollider>()!;
        var crate = World.Box("Crate", new Vector3(0, 1, 0), new Vector3(0.5f));
        crate.AddComponent(new RigidBody());

        col.Enabled = false;
        // The ray goes down at x = 3, away from the crate at x = 0, so the floor is the one thing
        // it could meet.
        Assert.False(Engine.Physics.Raycast(new Vector3(3, 5, 0), -Vector3.UnitY, 10));
        w.Seconds(1);
        Assert.True(crate.Transform.Position.Y < -1, "the crate falls through a switched-off floor");

        col.Enabled = true;
        // No step runs after switching the floor back on; the ray has to find it straight away.
        Assert.True(Engine.Physics.Raycast(new Vector3(3, 5, 0), -Vector3.UnitY, out var hit, 10));
        Assert.Equal(0, hit.Point.Y, 3);
    }

    [Fact]
    public void A_switched_off_body_takes_its_colliders_out_and_a_removed_one_leaves_them_static()
    {
        using var w = new World();
        var crate = World.Box("Crate", new Vector3(0, 0, 0), Vector3.One);
        // Without gravity the crate stays at the origin, under the rays that follow.
        var rb = crate.AddComponent(new RigidBody { UseGravity = false });
        w.Step();
        rb.Enabled = false;
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 10));
        rb.Enabled = true;
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 10));

        // The component is checked after a step has run. Its collider must outlive it and still
        // answer rays as part of the same object.
        SceneObject.Destroy(rb);
        w.Step();
        Assert.Null(crate.GetComponent<RigidBody>());
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out var hit, 10));
        Assert.Equal(crate, hit.SceneObject);
    }

    [Fact]
    public void A_kinematic_door_follows_its_transform_its_collider_moves_with_it_and_it_pushes_a_box()
    {
        using var w = new World();
        World.Floor();
        var hinge = new SceneObject("Door");
        var leaf = World.Box("Leaf", new Vector3(0.5f, 1, 0), new Vector3(1, 2, 0.1f));
        // The leaf reaches from x = 0 to 1 and hangs on the hinge at the origin, so turning the
        // hinge swings it like a door. The kinematic body sits on the parent, while the collider
        // belongs to the child.
        leaf.Transform.SetParent(hinge.Transform);
        var rb = hinge.AddComponent(new RigidBody { IsKinematic = true });
        var box = World.Box("Box", new Vector3(0.7f, 0.25f, 0.4f), new Vector3(0.5f));
        box.AddComponent(new RigidBody());
        w.Seconds(1.5f);

        // 45 turns of 2 degrees make a quarter turn, in small steps so that the leaf sweeps
        // against the box instead of jumping past it.
        for (int i = 0; i < 45; i++)
        {
            hinge.Transform.Rotate(new Vector3(0, -2, 0));
            w.Step(1, 1 / 50f);
        }

        Assert.False(Engine.Physics.Raycast(new Vector3(0.5f, 1, -2), Vector3.UnitZ, 1.9f), "the door is no longer where it was");
        // After the quarter turn the leaf lies along Z, so a ray travelling along X at z = 0.5
        // must strike it.
        Assert.True(Engine.Physics.Raycast(new Vector3(-2, 1, 0.5f), Vector3.UnitX, out var hit, 4));
        Assert.Equal("Leaf", hit.SceneObject.Name);
        Assert.True(box.Transform.Position.Z > 1.0f, $"pushed to {box.Transform.Position}");
        Assert.True(rb.IsKinematic);
    }

    [Fact]
    public void Non_finite_velocity_and_forces_are_refused_with_a_log_line()
    {
        using var w = new World();
        var obj = World.Box("Crate", Vector3.Zero, Vector3.One);
        var rb = obj.AddComponent(new RigidBody { UseGravity = false });
        rb.Velocity = new Vector3(float.NaN, 0, 0);
        rb.AddForce(new Vector3(0, float.PositiveInfinity, 0));
        obj.Transform.Position = new Vector3(float.NaN, 0, 0);
        w.Step();
        Assert.Equal(Vector3.Zero, obj.Transform.Position);
        // One line for each bad write: the velocity, the force and the position.
        Assert.Equal(3, w.LogLines.Count(l => l.Contains("non-finite")));
    }

    [Fact]
    public void Non_finite_or_negative_collider_sizes_and_masses_are_refused_before_and_after_attaching()
    {
        using var w = new World();
        var box = new BoxCollider { Size = new Vector3(float.NaN, 1, 1), Center = new Vector3(0, float.PositiveInfinity, 0) };
        var ball = new SphereCollider { Radius = -1 };
        var body = new RigidBody { Mass = 0 };
        var obj = new SceneObject("Crate");
        obj.AddComponent(box);
        obj.AddComponent(ball);
        obj.AddComponent(body);
        // This capsule is never attached to an object, so its setter has to refuse the value and
        // log it without one.
        new CapsuleCollider().Height = float.NaN;
        w.Step();
        // A refused value leaves the default in place, so these four checks also pin the defaults.
        Assert.Equal(Vector3.One, box.Size);
        Assert.Equal(Vector3.Zero, box.Center);
        Assert.Equal(0.5f, ball.Radius);
        Assert.Equal(1f, body.Mass);
        // Five refusals: box size, box centre, sphere radius, body mass and capsule height.
        Assert.Equal(5, w.LogLines.Count(l => l.StartsWith("Refused", StringComparison.Ordinal)));
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 10));
    }
}
