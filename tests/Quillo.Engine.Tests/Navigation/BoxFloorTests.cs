using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Navigation;

/// <summary>The navigation grid's own downward ray against a box must land where the physics library's does.</summary>
public sealed class BoxFloorTests
{
    public static TheoryData<string> Poses => new() { "level", "turned", "ramp", "offset on a tilted body" };

    /// <summary>A box collider in one of the ways the levels place floors, stair treads and ramps.</summary>
    private static BoxCollider Place(string pose)
    {
        switch (pose)
        {
            case "level":
                return World.Box("Floor", new Vector3(1.3f, -0.1f, -2.2f), new Vector3(6, 0.2f, 4)).GetComponent<BoxCollider>()!;
            case "turned":
                return World.Box("Floor", new Vector3(-3, 0.4f, 5), new Vector3(5, 0.3f, 2.5f), yawDegrees: 37).GetComponent<BoxCollider>()!;
            case "ramp":
                return World.Box("Ramp", new Vector3(2, 1, 1), new Vector3(1.2f, 0.05f, 6), yawDegrees: 90, pitchDegrees: -33).GetComponent<BoxCollider>()!;
            default:
                return World.BoxOnBody(new Vector3(0, 2, 0), new Vector3(12, 20, 0), new Vector3(0.5f, 0.2f, -0.3f), new Vector3(0, 25, 8),
                    new Vector3(3, 0.4f, 2), new Vector3(0.4f, 0.1f, 0.2f));
        }
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_ray_straight_down_hits_a_box_where_and_as_the_physics_library_finds(string pose)
    {
        using var w = new World();
        var collider = Place(pose);
        w.Step();
        var shape = collider.Shape!;
        if (pose == "offset on a tilted body") Assert.IsType<TransformedShape>(shape);
        Assert.True(BoxFloor.TryCreate(shape, out var floor));

        var body = shape.RigidBody;
        var bounds = shape.WorldBoundingBox;
        var rng = new Random(pose.Length);
        int hits = 0, otherNormals = 0;
        for (int i = 0; i < 2000; i++)
        {
            // Over the box's bounds and a little past them, so misses are tried too.
            float x = bounds.Min.X - 0.5f + (bounds.Max.X - bounds.Min.X + 1) * rng.NextSingle();
            float z = bounds.Min.Z - 0.5f + (bounds.Max.Z - bounds.Min.Z + 1) * rng.NextSingle();
            var origin = new Vector3(x, bounds.Max.Y + 0.1f, z);
            bool expected = NarrowPhase.RayCast(shape, body.Orientation, body.Position, origin, new JVector(0, -1, 0), out float lambda, out var normal)
                // A ray that grazes a tilted box can come back from the library as a hit thousands of units below it.
                && lambda <= bounds.Max.Y - bounds.Min.Y + 0.2f;
            bool actual = floor.CastDown(origin, out float ours, out var ourNormal);

            Assert.True(expected == actual, $"at ({x}, {z}) the physics library says {(expected ? "hit" : "miss")}");
            if (!expected) continue;
            hits++;
            // Both allow about 1e-4 at a face, and tilted faces move that along the ray.
            Assert.True(MathF.Abs(lambda - ours) < 1e-3f, $"height {ours} against {lambda} at ({x}, {z})");
            // Within a hair of an edge the library blends the two faces' normals; elsewhere they are the face's.
            if (Vector3.Distance(Vector3.Normalize(normal), ourNormal) > 1e-3f) otherNormals++;
        }
        Assert.InRange(hits, 200, 1900);
        Assert.True(otherNormals <= hits / 100, $"{otherNormals} of {hits} normals differ");
    }

    [Fact]
    public void Only_a_box_or_a_moved_box_is_taken_as_a_box_floor()
    {
        using var w = new World();
        var ball = new SceneObject("Ball");
        var sphere = ball.AddComponent(new SphereCollider { Radius = 1 });
        w.Step();

        Assert.False(BoxFloor.TryCreate(sphere.Shape!, out _));
    }
}
