/*
 * Checks queries a collider makes with its own shape, namely Cast along a direction and
 * DeepestOverlap, then how characters treat passable colliders and how NavMesh finds its lowest
 * ground. Level pieces are built after the World, and NavMesh needs a Build call before it
 * reflects the floors added here.
 */
using System.Numerics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Physics;

/// <summary>A collider asking the world about its own shape: what it meets when swept, what it overlaps and how to get out.</summary>
public sealed class ShapeQueryTests
{
    [Fact]
    public void A_swept_box_meets_the_first_solid_thing_on_its_way_and_one_it_already_overlaps_at_once()
    {
        using var world = new World();
        World.Floor();
        World.Trigger("Zone", new Vector3(0, 1, 0), new Vector3(3, 0.5f, 3));
        var box = World.Box("Key", new Vector3(0, 2, 0), new Vector3(0.4f, 0.2f, 0.4f), yawDegrees: 30).GetComponent<Collider>()!;
        world.Step();

        Assert.True(box.Cast(-Vector3.UnitY, 5, out var hit));
        Assert.Equal("Floor", hit.SceneObject.Name);
        // The box's centre is at 2 and its half height is 0.1, so its underside has 1.9 to travel.
        // The Zone trigger lies in between and must not stop it.
        Assert.Equal(1.9f, hit.Distance, 3);
        Assert.True(hit.Normal.Y > 0.99f);
        Assert.False(box.Cast(-Vector3.UnitY, 1.5f, out _));
        Assert.False(box.Cast(-Vector3.UnitY, 5, out _, c => c.Name != "Floor"));

        // The underside is now at -0.05, inside the floor, so the cast must report a hit at
        // distance 0 instead of missing the floor it starts in.
        box.Transform.Position = new Vector3(0, 0.05f, 0);
        Assert.True(box.Cast(-Vector3.UnitY, 5, out hit));
        Assert.Equal(0, hit.Distance);
    }

    [Fact]
    public void The_deepest_overlap_gives_the_push_that_takes_a_box_out_and_none_once_it_is_free()
    {
        using var world = new World();
        World.Floor();
        World.Box("Wall", new Vector3(1, 1, 0), new Vector3(0.2f, 2, 4));
        var box = World.Box("Key", new Vector3(0.8f, 1, 0), new Vector3(0.4f, 0.2f, 0.4f)).GetComponent<Collider>()!;
        world.Step();

        Assert.True(box.DeepestOverlap(out var other, out var push));
        Assert.Equal("Wall", other.SceneObject.Name);
        // The box reaches x = 1.0 and the wall begins at 0.9, so the shortest way out is 0.1
        // towards negative X.
        Assert.Equal(-0.1f, push.X, 3);
        Assert.Equal(0, new Vector2(push.Y, push.Z).Length(), 3);
        Assert.False(box.DeepestOverlap(out _, out _, c => c.Name != "Wall"));
        // The extra 0.01 leaves a real gap, since the push alone would leave the faces just
        // touching.
        box.Transform.Position += push + new Vector3(-0.01f, 0, 0);
        Assert.False(box.DeepestOverlap(out _, out _));
    }

    [Fact]
    public void A_controller_walks_through_a_passable_collider_and_is_not_lifted_onto_it_or_pushed_out_of_it()
    {
        using var world = new World();
        World.Floor();
        World.Box("Wheel", new Vector3(0, 0.125f, 1.5f), new Vector3(0.7f, 0.25f, 0.7f)).GetComponent<Collider>()!.PassableToCharacters = true;
        // The can stands where the player starts, so the first move would shift the player if
        // passable colliders pushed or lifted it.
        World.Box("Can", new Vector3(0, 0.25f, 0), new Vector3(0.35f, 0.5f, 0.35f)).GetComponent<Collider>()!.PassableToCharacters = true;
        var player = new SceneObject("FPSController");
        var cc = player.AddComponent<CharacterController>();
        world.Step();

        cc.Move(new Vector3(0, -0.1f, 0));
        Assert.Equal(Vector3.Zero, player.Transform.Position);
        // 30 moves of 0.1 lead to z = 3, through the wheel at z 1.15 to 1.85. The downward part
        // would reveal any lift by leaving the player on top.
        for (int i = 0; i < 30; i++) cc.Move(new Vector3(0, -0.05f, 0.1f));
        Assert.Equal(3f, player.Transform.Position.Z, 3);
        Assert.Equal(0f, player.Transform.Position.Y, 3);
        // Being passable applies to characters; a ray still hits the can.
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 0.1f, -1), Vector3.UnitZ, out var hit, 5));
        Assert.Equal("Can", hit.SceneObject.Name);
    }

    [Fact]
    public void The_grid_knows_its_lowest_ground_and_has_none_without_floors()
    {
        using var world = new World();
        Assert.Equal(float.NegativeInfinity, NavMesh.Current.Bottom);
        World.Floor(size: 10, top: 2);
        World.Box("Cellar", new Vector3(20, -3.5f, 0), new Vector3(6, 1, 6)).GetComponent<BoxCollider>()!.NavWalkable = true;
        // Its top is at -6, lower than the cellar's -3.5 + 0.5 = -3, but it is not marked walkable
        // and so must not set the bottom.
        World.Box("Riverbed", new Vector3(-20, -6.5f, 0), new Vector3(6, 1, 6));
        NavMesh.Current.Build();
        Assert.Equal(-3f, NavMesh.Current.Bottom, 3);
    }
}
