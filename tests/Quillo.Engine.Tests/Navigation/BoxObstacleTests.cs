/*
 * Compares BoxObstacle with the physics library's narrow phase, which serves as the reference. One
 * test tries thousands of random agent positions around boxes in several upright poses, and
 * another tries exact contact, where rounding matters most. The last checks that TryCreate turns
 * down shapes it cannot stand for. In each of them the world is stepped before the collider's
 * shape is read.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Navigation;

/// <summary>The navigation grid's own test of an agent against an upright box must agree with the physics library's.</summary>
public sealed class BoxObstacleTests
{
    public static TheoryData<string> Poses => new() { "square", "turned", "offset on a turned body", "upside down" };

    /// <summary>
    /// The angles used keep one of the box's axes vertical: yaw alone, or a pitch of 180 degrees
    /// that turns it over. The default case sets the box off centre on a body that is itself
    /// turned, so both rotations and both offsets have to be combined.
    /// </summary>
    private static BoxCollider Place(string pose)
    {
        switch (pose)
        {
            case "square":
                return World.Box("Wall", new Vector3(1.3f, 1.2f, -2.2f), new Vector3(4, 2.4f, 0.2f)).GetComponent<BoxCollider>()!;
            case "turned":
                return World.Box("Table", new Vector3(-3, 0.4f, 5), new Vector3(1.5f, 0.8f, 0.9f), yawDegrees: 37).GetComponent<BoxCollider>()!;
            case "upside down":
                return World.Box("Crate", new Vector3(0, 0.5f, 0), new Vector3(1, 1, 2), yawDegrees: 20, pitchDegrees: 180).GetComponent<BoxCollider>()!;
            default:
                return World.BoxOnBody(new Vector3(0, 0.5f, 0), new Vector3(0, 20, 0), new Vector3(0.5f, 0.2f, -0.3f), new Vector3(0, 25, 0),
                    new Vector3(2, 0.6f, 1.2f), new Vector3(0.4f, 0.1f, 0.2f));
        }
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void An_upright_agent_overlaps_an_upright_box_where_the_physics_library_finds(string pose)
    {
        using var w = new World();
        var collider = Place(pose);
        w.Step();
        var shape = collider.Shape!;
        Assert.True(BoxObstacle.TryCreate(shape, out var box));

        // The agent is an upright capsule. Its straight part reaches 0.35 either way from the
        // centre and the round caps add 0.3, so it is 1.3 tall.
        const float radius = 0.3f, halfLength = 0.35f, margin = 1e-3f;
        var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
        var body = shape.RigidBody;
        var bounds = shape.WorldBoundingBox;
        // Seeded from the pose's name, so a failing position comes up again on the next run.
        var rng = new Random(pose.Length);
        int overlaps = 0;
        for (int i = 0; i < 3000; i++)
        {
            // Over the box's bounds and an agent's reach past them, so near misses are tried too.
            var centre = new Vector3(
                bounds.Min.X - 1 + (bounds.Max.X - bounds.Min.X + 2) * rng.NextSingle(),
                bounds.Min.Y - 1.2f + (bounds.Max.Y - bounds.Min.Y + 2.4f) * rng.NextSingle(),
                bounds.Min.Z - 1 + (bounds.Max.Z - bounds.Min.Z + 2) * rng.NextSingle());
            // Within a hair of touching, the library's iterations may decide either way.
            if (box.Overlaps(centre, halfLength, radius - margin) != box.Overlaps(centre, halfLength, radius + margin)) continue;
            bool expected = NarrowPhase.Overlap(capsule, shape, JQuaternion.Identity, body.Orientation, (JVector)centre, body.Position);
            bool actual = box.Overlaps(centre, halfLength, radius);
            Assert.True(expected == actual, $"at {centre} the physics library says {(expected ? "overlap" : "clear")}");
            if (actual) overlaps++;
        }
        // Of 3000 positions at least a tenth must overlap and a tenth must not. Without this, a
        // test that met just one kind of answer would prove little.
        Assert.InRange(overlaps, 300, 2700);
    }

    /// <summary>Walls stand on the grid's lines, so many cells hold an agent that just touches one: blocked, as the library says.</summary>
    [Theory]
    [InlineData("beside a face", 1f, 0f, 0f)]
    [InlineData("over the top", 0f, 1f, 0f)]
    [InlineData("off an edge", 0.7071068f, 0f, 0.7071068f)]
    public void An_agent_just_touching_a_box_overlaps_it_as_the_physics_library_finds(string where, float x, float y, float z)
    {
        using var w = new World();
        var wall = World.Box("Wall", new Vector3(17, 1.5f, 10.75f), new Vector3(0.2f, 3, 2.5f)).GetComponent<BoxCollider>()!;
        w.Step();
        var shape = wall.Shape!;
        Assert.True(BoxObstacle.TryCreate(shape, out var box));
        const float radius = 0.3f, halfLength = 0.35f;
        var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
        // From the face's, the top's or the edge's nearest point, out along the way it faces.
        var from = new Vector3(x == 0 ? 16.95f : 17.1f, y == 0 ? 0.975f : 3f + halfLength, z == 0 ? 10.5f : 12f);
        // A unit vector in all three cases, as 0.7071068 is 1 / √2, so the agent's distance from
        // the box is exactly the length added below.
        var outward = new Vector3(x, y, z);
        foreach (var (gap, touching) in new[] { (0f, true), (1e-3f, false) })
        {
            // Beside the face at x = 17.1 the centre comes to 17.4, and over the top to 3 + 0.35 +
            // 0.3 = 3.65. With no gap that counts as overlap, and a thousandth farther out it must
            // not.
            var centre = from + outward * (radius + gap);
            bool library = NarrowPhase.Overlap(capsule, shape, JQuaternion.Identity, shape.RigidBody.Orientation, (JVector)centre, shape.RigidBody.Position);
            // The library is checked first, so a change in its answer is reported as such and not
            // taken for an error in the box test.
            Assert.True(library == touching, $"{where}, {gap} apart: the library's answer changed");
            Assert.True(box.Overlaps(centre, halfLength, radius) == touching, $"{where}, {gap} apart");
        }
    }

    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(0f, 45f)]
    public void A_leaning_box_is_left_to_the_physics_library(float pitch, float roll)
    {
        using var w = new World();
        var crate = World.Box("Crate", new Vector3(0, 1, 0), new Vector3(1, 1, 1));
        // The yaw of 10 degrees would be accepted by itself. It is the pitch or the roll that tips
        // the box off the vertical and makes TryCreate refuse it.
        crate.Transform.EulerAngles = new Vector3(pitch, 10, roll);
        var ball = new SceneObject("Ball");
        var sphere = ball.AddComponent(new SphereCollider { Radius = 1 });
        w.Step();

        Assert.False(BoxObstacle.TryCreate(crate.GetComponent<BoxCollider>()!.Shape!, out _));
        Assert.False(BoxObstacle.TryCreate(sphere.Shape!, out _));
    }
}
