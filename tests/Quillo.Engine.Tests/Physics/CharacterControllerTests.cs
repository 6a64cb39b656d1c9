/*
 * Drives a CharacterController through small levels and checks where it ends up, whether it stays
 * grounded, and which contacts and trigger events it reports. Each test creates a World before it
 * builds geometry, then Player puts the controller and a Walker on one object. While the World
 * runs, Walker turns a set speed plus gravity into Move calls and records the grounded flag and
 * position after each of them. The tests then read those lists, the controller's own state or a
 * Recorder. Direct calls to Move are made between steps, when Walker is not moving the controller.
 */
using System.Numerics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Physics;

public sealed class CharacterControllerTests
{
    /// <summary>Walks the controller like the player does: horizontal speed, gravity, a small push to the ground.</summary>
    private sealed class Walker : Behaviour
    {
        public Vector3 Speed;
        /// <summary>
        /// Vertical speed carried from one fixed step to the next, so that gravity adds up while
        /// the controller is in the air.
        /// </summary>
        public float Fall;
        /// <summary>
        /// Gets one entry per fixed step, at the same index as Positions, which lets the rampDown
        /// message zip the two lists.
        /// </summary>
        public List<bool> Grounded { get; } = new();
        public List<Vector3> Positions { get; } = new();

        protected internal override void FixedUpdate()
        {
            var cc = GetComponent<CharacterController>()!;
            float dt = SceneObject.Runtime.Clock.FixedDeltaTime;
            // IsGrounded still holds the result of the previous move here. On the ground the speed
            // is pinned to -2, which keeps contact on slopes and stops gravity from piling up; in
            // the air it grows by 9.81 * dt a step.
            Fall = cc.IsGrounded ? -2f : Fall - 9.81f * dt;
            cc.Move((Speed + new Vector3(0, Fall, 0)) * dt);
            Grounded.Add(cc.IsGrounded);
            Positions.Add(Transform.Position);
        }
    }

    private static (CharacterController Cc, Walker Walker) Player(Vector3 at, Vector3 speed)
    {
        var obj = new SceneObject("FPSController") { Tag = "Player" };
        obj.Transform.Position = at;
        // The controller goes on before the Walker, whose FixedUpdate looks it up on the same
        // object and does not expect null.
        var cc = obj.AddComponent<CharacterController>();
        var walker = obj.AddComponent(new Walker { Speed = speed });
        return (cc, walker);
    }

    /// <summary>
    /// Each name must have a case in both switches of the test below. Neither has a default, so an
    /// unknown name would walk over bare floor and meet just the final sinking check.
    /// </summary>
    public static TheoryData<string> Cases => new() { "wall", "wall45", "stepLow", "stepNearLimit", "stepHigh", "steep", "ramp", "rampDown", "fast" };

    /// <summary>
    /// The first switch builds the obstacle and may change start or speed; the second checks the
    /// outcome after the walk. At 4 units a second for 2 seconds, an unhindered walker covers about
    /// 8 units.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Walking_against_the_level(string name)
    {
        using var w = new World();
        World.Floor();
        Vector3 speed = new(0, 0, 4);
        Vector3 start = new(0, 0, 0);
        switch (name)
        {
            case "wall":
            case "fast":
                // The near face lies at 3.05 - 0.05 = 3, the number the expected stopping distance
                // is measured from. The fast case would cover 10 units in its half second, so
                // ending at the face shows that the thin wall was not skipped.
                World.Box("Wall", new Vector3(0, 1.5f, 3.05f), new Vector3(4, 3, 0.1f));
                if (name == "fast") speed = new Vector3(0, 0, 20);
                break;
            case "wall45":
                World.Box("Wall", new Vector3(0, 1.5f, 3), new Vector3(30, 3, 0.2f), yawDegrees: 45);
                break;
            case "stepLow":
                // The step spans z 2 to 22 with its top at 0.2, so a walker that climbs it is
                // still on it when time runs out.
                World.Box("Step", new Vector3(0, 0.1f, 12), new Vector3(4, 0.2f, 20));
                break;
            case "stepNearLimit":
                // Higher than the rounded bottom reaches at the edge: the landing is on the ledge's edge first.
                World.Box("Step", new Vector3(0, 0.14f, 12), new Vector3(4, 0.28f, 20));
                break;
            case "stepHigh":
                World.Box("Step", new Vector3(0, 0.2f, 12), new Vector3(4, 0.4f, 20));
                break;
            case "steep":
                World.Box("Slope", new Vector3(0, 0, 3), new Vector3(4, 0.1f, 8), pitchDegrees: -60);
                break;
            case "ramp":
                World.Box("Ramp", new Vector3(0, 0, 3), new Vector3(4, 0.1f, 8), pitchDegrees: -25);
                break;
            case "rampDown":
                World.Box("Ramp", new Vector3(0, 0, 3), new Vector3(4, 0.1f, 8), pitchDegrees: -25);
                // The ray finds the ramp's surface height at z = 6.2, so the walker starts on the
                // slope instead of inside or above it.
                Assert.True(Engine.Physics.Raycast(new Vector3(0, 5, 6.2f), -Vector3.UnitY, out var top, 10));
                start = top.Point;
                speed = new Vector3(0, 0, -4);
                break;
        }
        var (cc, walker) = Player(start, speed);
        // A small downward move settles the controller before the first fixed step, so Walker
        // starts from the grounded branch.
        cc.Move(new Vector3(0, -0.05f, 0));
        Assert.True(cc.IsGrounded);
        w.Seconds(name == "fast" ? 0.5f : 2f);
        var p = cc.Transform.Position;

        switch (name)
        {
            case "wall":
            case "fast":
                Assert.Equal(3f - (cc.Radius + cc.SkinWidth), p.Z, 2);
                break;
            case "wall45":
                // Unit normal of the wall's near side. Projecting the offset from the wall's
                // centre onto it and taking off half the thickness, 0.1, gives the distance to the
                // face.
                var n = Vector3.Normalize(new Vector3(-1, 0, -1));
                Assert.All(walker.Positions, q => Assert.True(Vector3.Dot(q - new Vector3(0, 0, 3), n) - 0.1f >= cc.Radius, $"in the wall at {q}"));
                float dist = Vector3.Dot(p - new Vector3(0, 0, 3), n) - 0.1f;
                Assert.InRange(dist, cc.Radius, cc.Radius + 0.03f);
                // Removing the part of (0, 0, 4) that points into the wall leaves (-2, 0, 2), so
                // the slide must carry the walker towards negative X.
                Assert.True(p.X < -2f, $"slid along the wall to {p}");
                break;
            case "stepLow":
                Assert.InRange(p.Y, 0.19f, 0.23f);
                Assert.True(p.Z > 3, $"walked on to {p}");
                break;
            case "stepNearLimit":
                Assert.InRange(p.Y, 0.27f, 0.31f);
                Assert.True(p.Z > 3, $"walked on to {p}");
                break;
            case "stepHigh":
                Assert.InRange(p.Y, -0.01f, 0.03f);
                // The front of the 0.4 step is at 12 - 10 = 2, and the walker must stop there as
                // at a wall.
                Assert.Equal(2f - (cc.Radius + cc.SkinWidth), p.Z, 2);
                break;
            case "steep":
                Assert.True(p.Y < 0.15f, $"climbed to {p}");
                break;
            case "ramp":
                // The highest point is tested, not the last one: the ramp ends near z = 3 + 4 *
                // cos 25° = 6.6, and an 8 unit walk can go beyond it.
                Assert.True(walker.Positions.Max(q => q.Y) > 1.4f, $"only reached {walker.Positions.Max(q => q.Y)}");
                break;
            case "rampDown":
                Assert.True(walker.Grounded.Skip(1).All(g => g), string.Join(" ", walker.Grounded.Zip(walker.Positions, (g, q) => $"{g}{q}")));
                Assert.True(p.Y < 0.05f && p.Z < 0, $"ended at {p}");
                break;
        }
        Assert.All(walker.Positions, q => Assert.True(q.Y > -0.02f, $"sank to {q}"));
    }

    [Fact]
    public void Standing_on_flat_ground_does_not_jitter_and_stays_grounded()
    {
        using var w = new World();
        World.Floor();
        var (cc, walker) = Player(Vector3.Zero, Vector3.Zero);
        w.Seconds(1);
        // The first two steps are left out because this test makes no settling move before the
        // clock runs.
        var ys = walker.Positions.Skip(2).Select(p => p.Y).ToList();
        Assert.True(ys.Max() - ys.Min() < 1e-4f, $"moved between {ys.Min()} and {ys.Max()}");
        Assert.All(walker.Grounded.Skip(2), Assert.True);
        Assert.Equal(CollisionSides.Below, cc.Flags);
    }

    [Fact]
    public void Walking_through_a_trigger_enters_and_leaves_it_exactly_once()
    {
        using var w = new World();
        World.Floor();
        // The zone covers z 2.5 to 3.5, well inside the 8 unit walk, so both the entry and the
        // exit happen in time.
        var zone = World.Trigger("HelpCar", new Vector3(0, 1, 3), new Vector3(3, 2, 1));
        var rec = zone.AddComponent<Recorder>();
        var (cc, _) = Player(Vector3.Zero, new Vector3(0, 0, 4));
        var own = cc.SceneObject.AddComponent<Recorder>();
        w.Seconds(2);
        Assert.Equal(["enter:FPSController", "exit:FPSController"], rec.Events);
        Assert.Equal(["enter:HelpCar", "exit:HelpCar"], own.Events);
    }

    [Fact]
    public void Switching_inside_a_trigger_off_exits_it_and_on_again_enters_it()
    {
        using var w = new World();
        World.Floor();
        var zone = World.Trigger("Ventilyaciya", new Vector3(0, 1, 0), new Vector3(3, 2, 3));
        var rec = zone.AddComponent<Recorder>();
        var (cc, _) = Player(Vector3.Zero, Vector3.Zero);
        w.Step(3);
        // Switching off the whole object and, later, just the controller must both produce an
        // exit, which is why four events are expected.
        cc.SceneObject.SetActive(false);
        w.Step(3);
        cc.SceneObject.SetActive(true);
        w.Step(3);
        cc.Enabled = false;
        w.Step(3);
        Assert.Equal(["enter:FPSController", "exit:FPSController", "enter:FPSController", "exit:FPSController"], rec.Events);
    }

    [Fact]
    public void A_move_reports_the_colliders_it_touches_and_pushes_dynamic_bodies_out_of_its_way()
    {
        using var w = new World();
        World.Floor();
        var box = World.Box("Box", new Vector3(0, 0.25f, 2), new Vector3(0.5f));
        box.AddComponent(new RigidBody { Mass = 2 });
        var (cc, _) = Player(Vector3.Zero, new Vector3(0, 0, 3));
        var rec = cc.SceneObject.AddComponent<Recorder>();
        w.Seconds(1.5f);
        Assert.Contains(rec.ControllerHits, h => h.Collider.Name == "Box" && h.RigidBody != null);
        Assert.Contains(rec.ControllerHits, h => h.Collider.Name == "Floor" && h.Normal.Y > 0.99f);
        // Walker asks for 3 forward and 2 down, a length of about 3.6, so hitting the box must not
        // leave the controller faster than that by much.
        Assert.True(cc.Velocity.Length() < 4f);
    }

    [Theory]
    [InlineData(float.NaN, 0f, 0f)]
    [InlineData(0f, float.PositiveInfinity, 0f)]
    [InlineData(0f, 0f, float.NegativeInfinity)]
    public void A_non_finite_move_is_refused_with_a_log_line_and_the_controller_stays(float x, float y, float z)
    {
        using var w = new World();
        World.Floor();
        var (cc, _) = Player(new Vector3(1, 0, 1), Vector3.Zero);
        w.Step(2);
        var before = cc.Transform.Position;
        // Called between steps, so any change of position could come from this move alone. The
        // theory puts the bad value in a different axis each time.
        cc.Move(new Vector3(x, y, z));
        Assert.Equal(before, cc.Transform.Position);
        Assert.Single(w.LogLines, l => l.Contains("non-finite move"));
    }

    [Fact]
    public void A_crouched_controller_is_a_shorter_capsule_and_a_switched_off_one_is_not_hit()
    {
        using var w = new World();
        World.Floor();
        var (cc, _) = Player(Vector3.Zero, Vector3.Zero);
        w.Step(2);
        // At 1.6 high the ray meets the standing capsule, which gives the later miss its meaning.
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 1.6f, -3), Vector3.UnitZ, 6));
        cc.Height = 0.2f;
        w.Seconds(1);
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 1.6f, -3), Vector3.UnitZ, 6));
        Assert.True(cc.IsGrounded);
        cc.Enabled = false;
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 0.4f, -3), Vector3.UnitZ, 6));
        // With the controller disabled, Move must report no contact sides.
        Assert.Equal(CollisionSides.None, cc.Move(Vector3.UnitX));
    }
}
