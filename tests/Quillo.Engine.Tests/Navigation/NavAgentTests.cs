/*
 * Walks agents over small levels and checks where their paths lead and how they move. The tests
 * lay out a floor and boxes, build the navigation mesh from them, set a destination and let Walk
 * run the frames. The mesh must be built after the level's boxes are placed, as it is made from
 * them. Some tests look at the path alone, through Corners, PathPartial and Destination, and
 * others at the walk itself.
 */
using System.Numerics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Navigation;

public sealed class NavAgentTests
{
    private static NavAgent Agent(Vector3 at, float speed = 4)
    {
        var obj = new SceneObject("Agent") { Tag = "Bot" };
        obj.Transform.Position = at;
        // The centre is at half the height, so the capsule stands on the object's origin and an
        // agent on the floor has y = 0.
        obj.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) });
        return obj.AddComponent(new NavAgent { Speed = speed, Acceleration = 20, Radius = 0.3f });
    }

    /// <summary>A wall across the floor at z = 5 with a doorway 1.4 wide centred on x = 4.</summary>
    private static void WallWithDoorway()
    {
        // Sizes are full widths, so the left wall ends at x = -5.3 + 9 = 3.7 and the right one
        // begins at 8.35 - 3.05 = 5.3.
        World.Box("WallLeft", new Vector3(-5.3f, 1.5f, 5), new Vector3(18, 3, 0.2f));
        World.Box("WallRight", new Vector3(8.35f, 1.5f, 5), new Vector3(6.1f, 3, 0.2f));
    }

    /// <summary>
    /// Runs the frames at 30 a second and returns the agent's position after each, so a test can
    /// check the whole way and not just its end. Half a second gives 15 frames.
    /// </summary>
    private static List<Vector3> Walk(World w, NavAgent agent, float seconds)
    {
        var trail = new List<Vector3>();
        for (int i = 0; i < (int)(seconds * 30); i++)
        {
            w.Step();
            trail.Add(agent.Transform.Position);
        }
        return trail;
    }

    [Fact]
    public void A_path_goes_around_an_obstacle_to_the_target()
    {
        using var w = new World();
        World.Floor(20);
        World.Box("Crate", new Vector3(0, 1, 5), new Vector3(6, 2, 1));
        NavMesh.Current.Build();
        var agent = Agent(Vector3.Zero);

        Assert.True(agent.SetDestination(new Vector3(0, 0, 9)));
        Assert.False(agent.PathPartial);
        Assert.True(agent.Corners.Count >= 2, "it turns round the crate");
        var trail = Walk(w, agent, 6);

        Assert.True(agent.Reached);
        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(0, 0, 9)) < 0.15f, $"ended at {agent.Transform.Position}");
        // The crate covers x from -3 to 3 and z from 4.5 to 5.5. Grown by the agent's radius of
        // 0.3 that gives the limits 3.3 and 0.8, inside which the agent's centre must never come.
        Assert.DoesNotContain(trail, p => MathF.Abs(p.X) < 3.3f && MathF.Abs(p.Z - 5) < 0.8f);
    }

    [Fact]
    public void A_path_leads_through_a_doorway_and_the_agent_faces_its_way()
    {
        using var w = new World();
        World.Floor(30);
        WallWithDoorway();
        NavMesh.Current.Build();
        var agent = Agent(new Vector3(-4, 0, 0));

        agent.SetDestination(new Vector3(-4, 0, 9));
        var trail = Walk(w, agent, 10);

        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(-4, 0, 9)) < 0.15f, $"ended at {agent.Transform.Position}");
        var crossing = trail.First(p => p.Z >= 5);
        // The agent comes from the left and cuts the corner, so its centre passes about one radius
        // from the wall's end, near 3.7 + 0.3 = 4.
        Assert.InRange(crossing.X, 3.5f, 4.5f);
        Assert.True(trail.Max(p => p.Y) < 0.01f);
    }

    [Fact]
    public void A_closed_door_stops_the_agent_in_front_of_it_until_it_opens()
    {
        using var w = new World();
        World.Floor(30);
        WallWithDoorway();
        var door = World.Box("Door", new Vector3(4, 1, 5), new Vector3(1.4f, 2, 0.1f));
        // A dynamic collider does not close the path when the mesh is built. The agent sets out
        // for the doorway and is held at the door while it walks.
        door.GetComponent<BoxCollider>()!.NavDynamic = true;
        var porch = World.Trigger("DoorTrigger", new Vector3(4, 1, 4.5f), new Vector3(1.4f, 2, 1));
        var rec = porch.AddComponent<Recorder>();
        NavMesh.Current.Build();
        var agent = Agent(new Vector3(4, 0, 2));

        agent.SetDestination(new Vector3(4, 0, 8));
        Walk(w, agent, 3);
        Assert.True(agent.IsBlocked);
        // The door's near face is at z = 4.95, so an agent of radius 0.3 can come no farther than
        // 4.65.
        Assert.InRange(agent.Transform.Position.Z, 4.5f - 0.3f, 5 - 0.05f - 0.3f);
        Assert.Equal(["enter:Agent"], rec.Events);

        // Swings the door round its right edge: it now stands at x = 4.7, from z = 5 to z = 6.4.
        // The agent must walk on by itself, with no new build and no new destination.
        door.Transform.Rotate(new Vector3(0, 90, 0));
        door.Transform.Position += new Vector3(0.7f, 0, 0.7f);
        Walk(w, agent, 3);
        Assert.True(agent.Reached, $"stands at {agent.Transform.Position}");
    }

    [Fact]
    public void Walking_into_a_closed_door_touches_it_once_per_approach()
    {
        using var w = new World();
        World.Floor(30);
        WallWithDoorway();
        var door = World.Box("Door", new Vector3(4, 1, 5), new Vector3(1.4f, 2, 0.1f));
        door.GetComponent<BoxCollider>()!.NavDynamic = true;
        var doorSide = door.AddComponent<Recorder>();
        NavMesh.Current.Build();
        var agent = Agent(new Vector3(4, 0, 2));
        var agentSide = agent.SceneObject.AddComponent<Recorder>();

        agent.SetDestination(new Vector3(4, 0, 8));
        Walk(w, agent, 3);
        Assert.True(agent.IsBlocked);
        // The agent stays against the door for much of the three seconds, yet both sides hear of
        // it once. The filter leaves out other kinds of event that the recorders may note.
        Assert.Equal(["collision:Agent"], doorSide.Events.Where(e => e.StartsWith("collision", StringComparison.Ordinal)));
        Assert.Equal(["collision:Door"], agentSide.Events.Where(e => e.StartsWith("collision", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_unreachable_target_gives_the_nearest_reachable_point_and_a_partial_path()
    {
        using var w = new World();
        World.Floor(30);
        // A closed room round (0, 0, 8).
        World.Box("N", new Vector3(0, 1.5f, 10), new Vector3(4, 3, 0.2f));
        World.Box("S", new Vector3(0, 1.5f, 6), new Vector3(4, 3, 0.2f));
        World.Box("E", new Vector3(2, 1.5f, 8), new Vector3(0.2f, 3, 4));
        World.Box("W", new Vector3(-2, 1.5f, 8), new Vector3(0.2f, 3, 4));
        NavMesh.Current.Build();
        var agent = Agent(Vector3.Zero);

        // True although the room is closed: the call succeeds when there is some way to go, and
        // PathPartial tells that it falls short.
        Assert.True(agent.SetDestination(new Vector3(0, 0, 8)));
        Assert.True(agent.PathPartial, string.Join(" ", agent.Corners));
        // Destination now holds the point that replaced the one asked for, so the walk below is
        // measured against it.
        var end = agent.Destination;
        Assert.True(MathF.Abs(end.X) > 2.2f || MathF.Abs(end.Z - 8) > 2.2f, $"inside the room at {end}");
        // The walls' outer faces are 2.1 from the room's centre, so the nearest place for an agent
        // of radius 0.3 is about 2.4 away. The rest of the range leaves room for the grid's cells.
        Assert.InRange(Vector3.Distance(end, new Vector3(0, 0, 8)), 2.3f, 2.8f);
        Walk(w, agent, 5);
        Assert.True(agent.Reached);
        Assert.True(Vector3.Distance(agent.Transform.Position, end) < 0.1f);
    }

    /// <summary>
    /// The floor ends at z = 15, so targets beyond it come back to about 14.8. A target in the air
    /// is put down to y = 0, and one too far off in x keeps its z of 2. The path to the replacement
    /// is complete, so it is not partial.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 0f, 14.8f)]
    [InlineData(0f, 8f, 5f, 8f)]
    // Farther off the grid than the grid is wide (an enemy's target left over from another level).
    [InlineData(0f, 120f, 0f, 14.8f)]
    [InlineData(-300f, 2f, 0f, 2f)]
    public void A_destination_off_the_grid_is_replaced_by_the_nearest_walkable_point(float x, float z, float y, float expectedZ)
    {
        using var w = new World();
        World.Floor(30);
        NavMesh.Current.Build();
        var agent = Agent(Vector3.Zero);

        Assert.True(agent.SetDestination(new Vector3(x, y, z)));
        Assert.False(agent.PathPartial);
        Assert.Equal(expectedZ, agent.Destination.Z, 0.25f);
        Assert.Equal(0, agent.Destination.Y, 0.01f);
    }

    [Fact]
    public void Stairs_lead_up_to_a_landing()
    {
        using var w = new World();
        World.Floor(30);
        // The steps stand on the floor with their tops at 0.2, 0.4, 0.6 and 0.8. The last ends at
        // z = 3.35, where the landing begins at the same height.
        for (int i = 1; i <= 4; i++)
            World.Box("Step" + i, new Vector3(0, i * 0.1f, 2 + i * 0.3f), new Vector3(2, i * 0.2f, 0.3f)).GetComponent<BoxCollider>()!.NavWalkable = true;
        var landing = World.Box("Landing", new Vector3(0, 0.4f, 4.35f), new Vector3(2, 0.8f, 2));
        landing.GetComponent<BoxCollider>()!.NavWalkable = true;
        NavMesh.Current.Build();
        var agent = Agent(Vector3.Zero);

        agent.SetDestination(new Vector3(0, 0.8f, 4.8f));
        Assert.False(agent.PathPartial);
        Walk(w, agent, 4);
        Assert.Equal(0.8f, agent.Transform.Position.Y, 0.05f);
        Assert.True(agent.Reached);
    }

    [Fact]
    public void A_ramp_leads_up_to_a_platform_and_a_steep_one_does_not()
    {
        using var w = new World();
        World.Floor(30);
        // A ramp 4 long at 15 degrees rises by about 1.04, which brings its upper end level with
        // the platform's top at 1.05. The chute leans at 60 degrees and must not count as a way
        // up.
        World.Box("Ramp", new Vector3(0, 0.47f, 4), new Vector3(2, 0.1f, 4), pitchDegrees: -15).GetComponent<BoxCollider>()!.NavWalkable = true;
        World.Box("Platform", new Vector3(0, 0.525f, 6.95f), new Vector3(2, 1.05f, 2.1f)).GetComponent<BoxCollider>()!.NavWalkable = true;
        World.Box("Chute", new Vector3(-6, 1.5f, 4), new Vector3(2, 0.1f, 4), pitchDegrees: -60).GetComponent<BoxCollider>()!.NavWalkable = true;
        World.Box("Ledge", new Vector3(-6, 1.5f, 7), new Vector3(2, 3, 2)).GetComponent<BoxCollider>()!.NavWalkable = true;
        NavMesh.Current.Build();
        var agent = Agent(Vector3.Zero);

        agent.SetDestination(new Vector3(0, 1.05f, 7.5f));
        Assert.False(agent.PathPartial);
        Walk(w, agent, 4);
        Assert.True(agent.Reached);
        Assert.Equal(1.05f, agent.Transform.Position.Y, 0.05f);

        Assert.True(agent.SetDestination(new Vector3(-6, 3, 7)));
        Assert.True(agent.PathPartial, "the ledge is reached only by a slope steeper than agents walk");
    }

    [Fact]
    public void Warp_moves_at_once_and_clears_the_path()
    {
        using var w = new World();
        World.Floor(30);
        NavMesh.Current.Build();
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(new Vector3(0, 0, 10));
        Walk(w, agent, 0.5f);

        agent.Warp(new Vector3(5, 0, 5));
        // Checked before another step, so the move has to happen inside the call.
        Assert.Equal(new Vector3(5, 0, 5), agent.Transform.Position);
        Assert.False(agent.HasPath);
        Assert.Equal(0, agent.RemainingDistance);
        // Frames are run after the warp to show that the old path does not pull the agent away
        // again.
        Walk(w, agent, 0.5f);
        Assert.Equal(new Vector3(5, 0, 5), agent.Transform.Position);
    }

    [Fact]
    public void The_stop_switch_holds_the_agent_where_it_is_and_releasing_it_walks_on()
    {
        using var w = new World();
        World.Floor(30);
        NavMesh.Current.Build();
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(new Vector3(0, 0, 10));
        Walk(w, agent, 0.5f);
        agent.IsStopped = true;
        var held = agent.Transform.Position;
        Walk(w, agent, 1);
        Assert.Equal(held, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // Stopping keeps the path, which is why clearing the switch is enough to finish the walk
        // without a new destination.
        Assert.True(agent.HasPath);

        agent.IsStopped = false;
        Walk(w, agent, 4);
        Assert.True(agent.Reached);
    }

    [Fact]
    public void Speed_acceleration_and_angular_speed_shape_the_walk()
    {
        using var w = new World();
        World.Floor(30);
        NavMesh.Current.Build();
        var agent = Agent(Vector3.Zero, speed: 2);
        agent.Acceleration = 4;
        agent.AngularSpeed = 90;
        agent.SetDestination(new Vector3(10, 0, 0));
        w.Step();
        // One frame at an acceleration of 4 adds at most 4 / 30, or about 0.13, so the agent must
        // not start at full speed.
        Assert.InRange(agent.Velocity.Length(), 0.1f, 4 / 30f + 0.01f);
        // Long enough for both limits: speed 2 is reached after half a second, and the quarter
        // turn from +z to +x takes one second at 90 degrees a second.
        Walk(w, agent, 1.5f);
        Assert.Equal(2, agent.Velocity.Length(), 0.01f);
        Assert.InRange(agent.Transform.EulerAngles.Y, 89f, 91f);
    }

    [Fact]
    public void A_non_finite_destination_or_warp_is_refused_with_a_log_line()
    {
        using var w = new World();
        World.Floor(30);
        NavMesh.Current.Build();
        var agent = Agent(new Vector3(1, 0, 1));
        Assert.False(agent.SetDestination(new Vector3(float.NaN, 0, 0)));
        agent.Warp(new Vector3(0, float.PositiveInfinity, 0));
        Assert.Equal(new Vector3(1, 0, 1), agent.Transform.Position);
        // Warp returns nothing, so its refusal shows in the unchanged position and the log. The
        // two refused calls write one line each.
        Assert.Equal(2, w.LogLines.Count(l => l.Contains("non-finite")));
    }
}
