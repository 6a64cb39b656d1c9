/*
 * Exercises trigger enter and exit callbacks for a dynamic body, a kinematic body and a nav agent.
 * Each test makes a World, places a trigger box and a mover, attaches a Recorder to whichever side
 * is to be watched, and steps the simulation before comparing the recorded events as a whole
 * ordered list. Comparing whole lists means that a repeated or missing callback fails as surely as
 * a wrong one.
 */
using System.Numerics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>Something that moves through a trigger at x = 3 on its own: a body, a kinematic body or an agent.</summary>
    private static SceneObject Mover(string kind)
    {
        // The static box helper takes no runtime, so the tests construct their World before
        // calling this.
        var obj = World.Box("Mover", new Vector3(0, 1, 0), new Vector3(0.5f));
        switch (kind)
        {
            case "body":
                // Gravity is off because no floor is built for the movers, and a falling body
                // would drop out of the trigger.
                obj.AddComponent(new RigidBody { UseGravity = false }).Velocity = new Vector3(3, 0, 0);
                break;
            case "kinematic":
                obj.AddComponent(new RigidBody { IsKinematic = true });
                obj.AddComponent<Slide>();
                break;
            case "agent":
                obj.AddComponent<NavAgent>().SetDestination(new Vector3(6, 1, 0));
                break;
        }
        return obj;
    }

    private sealed class Slide : Behaviour
    {
        /// <summary>
        /// Writes the position directly, 0.1 units a frame at 30 frames a second, so the kinematic
        /// case has no velocity set on its body.
        /// </summary>
        protected internal override void Update() => Transform.Position += new Vector3(3 * Time.DeltaTime, 0, 0);
    }

    [Theory]
    [InlineData("body")]
    [InlineData("kinematic")]
    [InlineData("agent")]
    public void A_moving_thing_enters_and_leaves_a_trigger_once_each_and_both_sides_hear_of_it(string kind)
    {
        using var w = new World();
        var zone = World.Trigger("Zone", new Vector3(3, 1, 0), new Vector3(1, 2, 2)).AddComponent<Recorder>();
        var mover = Mover(kind).AddComponent<Recorder>();
        // The sliding box overlaps the zone while its centre is between x = 2.25 and 3.75; three
        // seconds take it to about x = 9.
        w.Seconds(3);
        Assert.Equal(["enter:Mover", "exit:Mover"], zone.Events);
        Assert.Equal(["enter:Zone", "exit:Zone"], mover.Events);
    }

    [Theory]
    [InlineData("body")]
    [InlineData("agent")]
    public void Deactivating_inside_exits_and_activating_inside_enters(string kind)
    {
        using var w = new World();
        var zone = World.Trigger("Zone", new Vector3(0, 1, 0), new Vector3(3, 3, 3)).AddComponent<Recorder>();
        var mover = Mover(kind);
        // Halts the mover inside the zone, so that only the switch of its active state can cause
        // events.
        if (mover.GetComponent<RigidBody>() is { } rb) rb.Velocity = Vector3.Zero;
        else mover.GetComponent<NavAgent>()!.ResetPath();
        w.Step(3);
        mover.SetActive(false);
        w.Step(3);
        mover.SetActive(true);
        w.Step(3);
        Assert.Equal(["enter:Mover", "exit:Mover", "enter:Mover"], zone.Events);
    }

    [Fact]
    public void Static_colliders_overlapping_a_trigger_report_nothing()
    {
        using var w = new World();
        World.Floor();
        // Spans y from -1 to 2, so it overlaps the floor and holds the wardrobe entirely.
        var zone = World.Trigger("HelpShkaff", new Vector3(0, 0.5f, 0), new Vector3(3, 3, 3)).AddComponent<Recorder>();
        World.Box("Wardrobe", new Vector3(0, 1, 0), Vector3.One);
        w.Seconds(1);
        Assert.Empty(zone.Events);
    }

    [Fact]
    public void A_destroyed_object_inside_exits_and_a_switched_off_trigger_stops_reporting()
    {
        using var w = new World();
        var zoneObj = World.Trigger("Zone", new Vector3(0, 1, 0), new Vector3(3, 3, 3));
        var zone = zoneObj.AddComponent<Recorder>();
        var a = Mover("kinematic");
        // Without the slide the mover rests at the zone's centre, and destruction is the only way
        // out.
        a.GetComponent<Slide>()!.Enabled = false;
        w.Step(2);
        SceneObject.Destroy(a);
        w.Step(2);
        Assert.Equal(["enter:Mover", "exit:Mover"], zone.Events);

        var b = Mover("kinematic");
        b.GetComponent<Slide>()!.Enabled = false;
        // Switched off before the second mover has been stepped even once, so the list must stay
        // as the first half left it.
        zoneObj.GetComponent<BoxCollider>()!.Enabled = false;
        w.Step(3);
        Assert.Equal(["enter:Mover", "exit:Mover"], zone.Events);
    }
}
