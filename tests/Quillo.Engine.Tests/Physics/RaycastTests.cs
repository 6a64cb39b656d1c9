/*
 * Checks that a ray's filter decides which colliders count, with triggers and solids alike passed
 * to it, and that the nearest accepted one is returned.
 */
using System.Numerics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Physics;

public sealed class RaycastTests
{
    [Fact]
    public void A_filtered_ray_meets_only_the_colliders_it_counts_triggers_included()
    {
        using var world = new World();
        World.Trigger("Zone", new Vector3(0, 1, 3), new Vector3(2, 2, 2));
        World.Trigger("Head", new Vector3(0, 1, 6), new Vector3(1, 1, 1)).Tag = "Target";
        World.Box("Wall", new Vector3(0, 1, 9), new Vector3(2, 2, 0.2f));
        world.Step();

        // Zone starts at z = 2 but is filtered out, so the ray goes on to Head, whose near face is
        // at 6 - 0.5 = 5.5.
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, c => !c.IsTrigger || c.SceneObject.CompareTag("Target"), out var hit));
        Assert.Equal("Head", hit.SceneObject.Name);
        Assert.Equal(5.5f, hit.Distance, 3);

        Assert.True(Engine.Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, c => !c.IsTrigger, out hit));
        Assert.Equal("Wall", hit.SceneObject.Name);
        // The wall begins at 8.9, beyond the limit of 8.
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, c => !c.IsTrigger, out _, maxDistance: 8));
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, _ => false, out _));
    }
}
