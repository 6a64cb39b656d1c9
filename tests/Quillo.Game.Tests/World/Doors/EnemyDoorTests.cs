/*
 * Checks what happens to doors when an enemy body runs into them, and that the lock and the open
 * state end up as they should. The door tests build a small room with Scene, which hands back the
 * placed door and a kinematic body, then move that body with WalkThrough and read the door's state
 * and yaw. The flap test builds its own room instead, because it needs a dynamic body that really
 * hits a solid collider. Steps must run between moves, since contacts are only noticed while the
 * runner is stepping.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Doors;

public sealed class EnemyDoorTests
{
    private const float DoorZ = 6;

    /// <summary>A door across the way at <see cref="DoorZ"/> with a trigger volume around it, and a "Bot" collider behind the player.</summary>
    private static SceneRunner Scene<T>(T door, out T placed, out SceneObject bot, string botTag = "Bot") where T : Behaviour
    {
        // A lambda cannot capture out parameters, so the scene callback fills these locals and
        // they are copied out once the scene is built.
        T d = null!;
        SceneObject b = null!;
        var runner = Rooms.Scene(() =>
        {
            var obj = new SceneObject("Door");
            obj.Transform.Position = new Vector3(3, 0, DoorZ);
            obj.AddComponent(new BoxCollider { Center = new Vector3(0, 1.1f, 0), Size = new Vector3(1, 2.2f, 0.1f) });
            // The trigger is 1.2 deep, so it begins at z = 6 - 0.6 = 5.4. The enemy starts at z =
            // 2 with radius 0.3 and touches it once its centre passes about 5.1.
            obj.AddComponent(new BoxCollider { Center = new Vector3(0, 1.1f, 0), Size = new Vector3(1.2f, 2.2f, 1.2f), IsTrigger = true });
            d = obj.AddComponent(door);
            b = new SceneObject("Enemy") { Tag = botTag };
            b.Transform.Position = new Vector3(3, 0, 2);
            b.AddComponent(new RigidBody { IsKinematic = true, UseGravity = false });
            b.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        });
        placed = d;
        bot = b;
        return runner;
    }

    /// <summary>Carries the enemy along +z by a walking pace to the given z, then back out behind where it started.</summary>
    private static void WalkThrough(SceneRunner runner, SceneObject bot, float toZ)
    {
        // Small moves of 0.05 with a step after each let the trigger see the body enter; one jump
        // from 2 to 6 would skip the approach.
        while (bot.Transform.Position.Z < toZ)
        {
            bot.Transform.Position += new Vector3(0, 0, 0.05f);
            runner.Step();
        }
        // Going back to z = 2 takes the body out of the trigger, so a second walk counts as a new
        // entry.
        bot.Transform.Position = new Vector3(3, 0, 2);
        runner.Step(2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_walking_into_a_closed_door_opens_it_and_leaves_the_lock_alone(bool locked)
    {
        using var runner = Scene(new Door { Lock = locked, LockNameKey = "KeyDark", Angle = 90 }, out var door, out var bot);

        WalkThrough(runner, bot, DoorZ);

        Assert.True(door.Open);
        Assert.Equal(locked, door.Lock);
        Assert.Equal(90, door.Yaw(), 2);
    }

    [Fact]
    public void An_enemy_never_closes_an_open_door()
    {
        using var runner = Scene(new Door { Angle = 90 }, out var door, out var bot);
        // The door is already open before the first walk, so a plain toggle on contact would show
        // up as a closed door.
        door.ToggleOpen();

        WalkThrough(runner, bot, DoorZ);
        WalkThrough(runner, bot, DoorZ);

        Assert.True(door.Open);
        Assert.Equal(90, door.Yaw(), 2);
    }

    [Fact]
    public void Something_that_is_not_an_enemy_does_not_open_a_door()
    {
        using var runner = Scene(new Door { Angle = 90 }, out var door, out var bot, botTag: "Untagged");

        WalkThrough(runner, bot, DoorZ);

        Assert.False(door.Open);
    }

    [Fact]
    public void An_enemy_opens_the_chapter_two_door_under_power_but_never_shuts_it()
    {
        using var runner = Scene(new DoorGame2 { Angle = -90 }, out var door, out var bot);

        WalkThrough(runner, bot, DoorZ);
        Assert.True(door.Open);
        WalkThrough(runner, bot, DoorZ);

        Assert.True(door.Open);
        // Opening by an enemy must leave this counter at 0, so the enemy does not change the
        // chapter's shared door state.
        Assert.Equal(0, VariblesGlobal.game2_OpenDoor);
    }

    [Fact]
    public void A_flap_swings_the_other_way_at_every_enemy_bump()
    {
        DoorV2 flap = null!;
        SceneObject bot = null!;
        using var runner = Rooms.Scene(() =>
        {
            // Hinged through its middle, so the tipped flap still stands in the enemy's way.
            var obj = new SceneObject("Flap");
            obj.Transform.Position = new Vector3(3, 1.6f, DoorZ);
            obj.AddComponent(new BoxCollider { Size = new Vector3(1, 1, 0.1f) });
            flap = obj.AddComponent(new DoorV2 { Lock = true, Angle = 60 });
            bot = new SceneObject("Enemy") { Tag = "Bot" };
            bot.Transform.Position = new Vector3(3, 1.6f, 3);
            // This body is not kinematic, so its velocity carries it into the flap, and without
            // gravity it stays level with the flap's centre at 1.6.
            bot.AddComponent(new RigidBody { Mass = 1, UseGravity = false });
            bot.AddComponent(new SphereCollider { Radius = 0.2f });
        });

        var body = bot.GetComponent<RigidBody>()!;
        // Thrown at the flap and taken away again as soon as the flap has moved, as an enemy walking on.
        void Bump()
        {
            bool before = flap.Open;
            bot.Transform.Position = new Vector3(3, 1.6f, 3);
            body.Velocity = new Vector3(0, 0, 6);
            // The loop ends as soon as the flap changes state, so one bump cannot count twice; the
            // limit of 40 steps turns a missed flap into a failed assert rather than an endless
            // loop.
            for (int i = 0; i < 40 && flap.Open == before; i++) runner.Step();
            bot.Transform.Position = new Vector3(3, 1.6f, 0);
            body.Velocity = Vector3.Zero;
            runner.Step(5);
        }

        Bump();
        Assert.True(flap.Open);
        // The pitch is wrapped to the signed half-turn range first, so an equal angle given a full
        // turn away still compares as 60.
        Assert.Equal(60, MathUtil.Wrap180(flap.Pitch()), 2);
        Bump();
        Assert.False(flap.Open);
    }
}
