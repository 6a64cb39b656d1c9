using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Zones;

public sealed class HintZoneTests
{
    /// <summary>A floor with the player at the origin facing +z, the HUD to walk with, and the volumes the test places.</summary>
    private static SceneRunner Walkway(Action build, string scene = "fixture") => WalkwayAt(Vector3.Zero, build, scene);

    /// <summary>
    /// The test's objects are built last, so the player, canvas and texts already exist when the
    /// volumes are added.
    /// </summary>
    private static SceneRunner WalkwayAt(Vector3 player, Action build, string scene = "fixture")
    {
        var runner = new SceneRunner(scene, () =>
        {
            Shapes.Box(null, "Floor", new Vector3(0, -0.5f, 0), new Vector3(80, 1, 80), Rgba.Grey);
            PlayerRig.Create(player);
            var canvas = Ui.Canvas();
            PlayerRig.CreateHud(canvas);
            new SceneObject("Texts").AddComponent<VariblesGlobalText>();
            build();
        });
        // Tests read the effects of start-up, such as a hidden renderer, as soon as this returns,
        // so some frames must have run by then.
        runner.Step(5);
        return runner;
    }

    /// <summary>An invisible-to-be volume across the walkway, at <paramref name="z"/> ahead of the start.</summary>
    private static T Volume<T>(string name, float z, T component, float x = 0) where T : Behaviour
    {
        // The box is 2 high around y = 1, so it reaches from the floor to 2, and 1 deep, so z = 3
        // covers 2.5 to 3.5. It gets no solid collider, which would block the walk; the trigger is
        // added by hand before the component that reacts to it.
        var obj = Shapes.Box(null, name, new Vector3(x, 1, z), new Vector3(3, 2, 1), Rgba.Blue, collider: false);
        obj.AddComponent(new BoxCollider { IsTrigger = true });
        return obj.AddComponent(component);
    }

    /// <summary>Walks straight ahead or back with the stick until the player passes <paramref name="z"/>, then lets go.</summary>
    private static void WalkTo(SceneRunner runner, float z)
    {
        var player = runner.Player();
        // Gives 1 for ahead, -1 for back, and 0 when already there, in which case the loop below
        // does not run.
        float sign = MathF.Sign(z - player.Transform.Position.Z);
        runner.Joystick = new Vector2(0, sign);
        // Multiplying by the sign lets one test serve both ways: going back from 5.5 to 3 starts
        // at 2.5 and ends once the player is at 3 or less. The limit of 300 frames ends the loop
        // for a blocked player without failing, so the caller's asserts must notice it.
        for (int i = 0; i < 300 && sign * (z - player.Transform.Position.Z) > 0; i++) runner.Step();
        runner.Joystick = Vector2.Zero;
        runner.Step(3);
    }

    /// <summary>A collider tagged "Bot" that the test carries along +z, as an enemy walking.</summary>
    private static SceneObject Bot(Vector3 at)
    {
        var bot = new SceneObject("Bot") { Tag = "Bot" };
        bot.Transform.Position = at;
        // Kinematic and without gravity, so the body moves just as Carry sets it and does not fall
        // or get pushed.
        bot.AddComponent(new RigidBody { IsKinematic = true, UseGravity = false });
        // A centre at half the height puts the capsule's bottom at the object's own position, on
        // the floor.
        bot.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        return bot;
    }

    /// <summary>
    /// Moves 0.1 a frame, so a volume 1 deep is crossed over about ten frames and not jumped over.
    /// It goes forward only; a target behind the bot ends at once.
    /// </summary>
    private static void Carry(SceneRunner runner, SceneObject bot, float toZ)
    {
        while (bot.Transform.Position.Z < toZ)
        {
            bot.Transform.Position += new Vector3(0, 0, 0.1f);
            runner.Step();
        }
    }

    /// <summary>
    /// The cases carry type names, and Hint makes the component inside the scene's build code.
    /// </summary>
    public static TheoryData<string, string> Hints => new()
    {
        { nameof(HelpShkaff), "Click on the cabinet door to hide in." },
        { nameof(HelpCar), "It seems that this car can be repaired. Click on it." },
        { nameof(HelpDiraPol), "You need a board to repair the floor." },
        { nameof(HelpSafeZona), "It is a safe zone. Quillo can not get here." },
    };

    /// <summary>
    /// A new row in Hints needs its own arm here, since an unlisted name gives HelpSafeZona.
    /// </summary>
    private static Behaviour Hint(string kind) => kind switch
    {
        nameof(HelpShkaff) => new HelpShkaff(),
        nameof(HelpCar) => new HelpCar(),
        nameof(HelpDiraPol) => new HelpDiraPol(),
        _ => new HelpSafeZona(),
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void A_hint_zone_is_invisible_speaks_once_and_is_gone(string kind, string hint)
    {
        Behaviour zone = null!;
        using var runner = Walkway(() => zone = Volume("Zone", 3, Hint(kind)));
        Assert.False(zone.GetComponent<MeshRenderer>()!.Enabled);

        // The volume ends at 3.5, so stopping past 5 means that the player has gone in and out
        // again.
        WalkTo(runner, 5);

        Assert.Equal(hint, VariblesGlobal.infoboxText);
        Assert.True(zone.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// The hint is lost, not postponed: the zone is used up although its text was never set.
    /// </summary>
    [Fact]
    public void A_hint_zone_entered_while_a_box_shows_stays_quiet_and_is_gone_all_the_same()
    {
        HelpShkaff zone = null!;
        using var runner = Walkway(() => zone = Volume("Zone", 3, new HelpShkaff()));
        Rooms.ShowingBox();

        WalkTo(runner, 5);

        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
        Assert.True(zone.SceneObject.IsDestroyed);
    }

    [Fact]
    public void An_enemy_walking_through_the_volumes_changes_nothing()
    {
        HelpCar hint = null!;
        HelpSafeZona2 panel = null!;
        Ventilyaciya shaft = null!;
        game2MostDeathTtrigger fall = null!;
        SceneObject bot = null!;
        // The volumes stand at x = 10 and are 3 wide, so the player at x = 0 touches none of them
        // and whatever happens must come from the bot.
        using var runner = Walkway(() =>
        {
            hint = Volume("Hint", 3, new HelpCar(), x: 10);
            panel = Volume("Panel", 5, new HelpSafeZona2(), x: 10);
            shaft = Volume("Shaft", 7, new Ventilyaciya(), x: 10);
            fall = Volume("Fall", 9, new game2MostDeathTtrigger(), x: 10);
            Shapes.Marker("SpawnPoint", new Vector3(0, 0, -5));
            bot = Bot(new Vector3(10, 0, 0));
        });

        Carry(runner, bot, 11);

        Assert.False(hint.SceneObject.IsDestroyed);
        Assert.False(panel.SceneObject.IsDestroyed);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
        Assert.Null(runner.Find(HelpSafeZona2.PanelName));
        Assert.Equal(0, VariblesGlobal.tCanvasUpDown);
        // Also proves that the bot walked the whole way and was not sent to the spawn point at z =
        // -5 by the last volume.
        Assert.Equal(11, bot.Transform.Position.Z, 3);
        Assert.False(fall.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// The volumes cover 2 to 3 and 3.5 to 4.5, so the second is entered after the first has opened
    /// its panel. An open panel must neither stop the walk nor suppress another one.
    /// </summary>
    [Fact]
    public void Two_safe_zone_volumes_in_a_row_open_two_rating_panels()
    {
        using var runner = Walkway(() =>
        {
            Volume("First", 2.5f, new HelpSafeZona2());
            Volume("Second", 4, new HelpSafeZona2());
        });

        WalkTo(runner, 6);

        // Counts live objects, because finding one by name could not tell one panel from two.
        Assert.Equal(2, runner.Runtime.Objects.Count(o => o.Name == HelpSafeZona2.PanelName && !o.IsDestroyed));
        Assert.Null(runner.Find("First"));
        Assert.Null(runner.Find("Second"));
    }

    [Fact]
    public void The_shaft_hides_the_crouch_button_while_the_player_is_inside_every_time()
    {
        using var runner = Walkway(() => Volume("Shaft", 3, new Ventilyaciya()));

        // One round enters from the near side, leaves at the far side, then does the same in
        // reverse. It ends at 0, where the second round starts, and that round shows that the
        // volume still works after use.
        for (int i = 0; i < 2; i++)
        {
            WalkTo(runner, 3);
            Assert.Equal(1, VariblesGlobal.tCanvasUpDown);
            WalkTo(runner, 5.5f);
            Assert.Equal(0, VariblesGlobal.tCanvasUpDown);
            WalkTo(runner, 3);
            Assert.Equal(1, VariblesGlobal.tCanvasUpDown);
            WalkTo(runner, 0);
            Assert.Equal(0, VariblesGlobal.tCanvasUpDown);
        }
    }

    [Fact]
    public void Falling_into_the_river_puts_the_player_back_at_the_spawn_point_as_they_were_every_time()
    {
        game2MostDeathTtrigger river = null!;
        // Off the centre line and behind the start, so a return changes both x and z and cannot be
        // mistaken for the starting place.
        var spawn = new Vector3(0.5f, 0, -4);
        using var runner = Walkway(() =>
        {
            river = Volume("River", 3, new game2MostDeathTtrigger());
            Shapes.Marker("SpawnPoint", spawn);
        }, scene: "game2");
        Assert.False(river.GetComponent<MeshRenderer>()!.Enabled);
        VariblesGlobal.SelectObject = "canoePaddle";
        VariblesGlobal.Death = 2;
        var player = runner.Player();
        var facing = player.Transform.Rotation;

        int returns = 0;
        runner.Joystick = new Vector2(0, 1);
        float lastZ = player.Transform.Position.Z;
        // Keeps the stick forward until the player has been put back twice; the frame limit makes
        // a missing return fail the count below instead of looping forever.
        for (int i = 0; i < 400 && returns < 2; i++)
        {
            runner.Step();
            var p = player.Transform.Position;
            // Walking forward raises z, so a drop of more than 1 in a single frame can only be the
            // return, here from about 2.5 to -4.
            if (p.Z < lastZ - 1)
            {
                returns++;
                // Set down at the spawn point in the physics step; the walk of the same frame follows it.
                Assert.InRange(Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(spawn.X, spawn.Z)), 0, 0.3f);
                Assert.Equal(facing, player.Transform.Rotation);
            }
            // Updated after a return too, so the next frame is compared with the spawn point and
            // the same return is not counted twice.
            lastZ = p.Z;
        }
        runner.Joystick = Vector2.Zero;

        Assert.Equal(2, returns);
        Assert.Equal("canoePaddle", VariblesGlobal.SelectObject);
        // The return costs nothing: the death count and the held item stay as they were set.
        Assert.Equal(2, VariblesGlobal.Death);
        Assert.False(river.SceneObject.IsDestroyed);
    }
}
