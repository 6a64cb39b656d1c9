/*
 * Checks the trigger zones that call the old man when the player walks in, and the waypoint that
 * releases the dog once an old person reaches it. Yard builds a scene with the player outside a
 * zone and the old man far off at his post; WalkIn then moves the player inside and steps frames
 * so the trigger can fire. Results are read from static state on HumanPa and VariblesGlobal, so a
 * test sets those values only after its runner exists.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Enemies;

public sealed class AlarmZoneTests
{
    private static readonly Vector3 ZoneAt = new(0, 0, 20);

    private static SceneObject Zone<T>(string name, Vector3 at, Vector3 size) where T : Behaviour, new()
    {
        // Raised by half its height so that "at" marks the middle of the floor: a zone 3 high has
        // its centre at 1.5.
        var zone = Shapes.Box(null, name, at + new Vector3(0, size.Y / 2, 0), size, Rgba.Red, collider: false, isStatic: false);
        zone.AddComponent(new BoxCollider { IsTrigger = true });
        zone.AddComponent<T>();
        return zone;
    }

    /// <summary>The old man at his post facing away from the zone; the player well out of his sight.</summary>
    private static (SceneRunner Runner, SceneObject Player, SceneObject Man) Yard<T>() where T : Behaviour, new()
    {
        SceneObject player = null!, man = null!;
        // The callback fills in player and man while the runner is being built, so both are set
        // before they are returned.
        var runner = new SceneRunner(() =>
        {
            // The zone reaches 2 units from its middle, to z 22, and the player starts at z 28,
            // clear of it.
            player = Rooms.Yard(ZoneAt + new Vector3(0, 0, 8));
            man = EnemyRig.HumanPa(new Vector3(0, 0, -20), post: new Vector3(0, 0, -20), yawDegrees: 180);
            Zone<T>("Zone", ZoneAt, new Vector3(4, 3, 4));
        });
        runner.Step(3);
        return (runner, player, man);
    }

    private static void WalkIn(SceneRunner runner, SceneObject player)
    {
        player.Transform.Position = ZoneAt;
        runner.Step(3);
    }

    [Fact]
    public void Zones_are_invisible_in_play()
    {
        var (runner, _, _) = Yard<Zone2>();
        using var _r = runner;
        Assert.False(runner.Get("Zone").GetComponent<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void The_player_entering_a_camera_zone_shows_the_icon_once_and_calls_the_old_man()
    {
        var (runner, player, man) = Yard<Zone2>();
        using var _r = runner;
        WalkIn(runner, player);
        Assert.NotNull(runner.Find("IcoCamera"));
        Assert.Equal(0, HumanPa.State2);
        // Compared with a small tolerance, as the player's position can shift slightly while the
        // frames run.
        Assert.True(Vector3.Distance(ZoneAt, HumanPa.PositionGo) < 0.05f, "he heads for the player in the zone");

        // A trigger fires on entering, so the player has to leave and settle outside before he can
        // enter again.
        player.Transform.Position = ZoneAt + new Vector3(0, 0, 8);
        runner.Step(3);
        // Puts the old man back at his post as far as the zone can tell; without it the second
        // entry would be ignored and prove nothing about a second icon.
        HumanPa.CameraPosition = true;
        WalkIn(runner, player);
        Assert.Single(runner.Runtime.Objects, o => o.Name == "IcoCamera");
    }

    [Fact]
    public void Zone1_falls_silent_once_the_red_cable_is_cut()
    {
        var (runner, player, _) = Yard<Zone1>();
        using var _r = runner;
        VariblesGlobal.Camera01 = 1;
        WalkIn(runner, player);
        Assert.Null(runner.Find("IcoCamera"));
        // His target is still his post, so the zone neither showed the icon nor called him.
        Assert.Equal(new Vector3(0, 0, -20), HumanPa.PositionGo);
    }

    [Fact]
    public void The_silent_zone_calls_him_without_an_icon()
    {
        var (runner, player, _) = Yard<game2PaTrigger2>();
        using var _r = runner;
        WalkIn(runner, player);
        Assert.Null(runner.Find("IcoCamera"));
        Assert.True(Vector3.Distance(ZoneAt, HumanPa.PositionGo) < 0.05f, "he heads for the player in the zone");
    }

    [Fact]
    public void A_zone_does_nothing_while_he_is_away_from_his_post()
    {
        var (runner, player, _) = Yard<Zone2>();
        using var _r = runner;
        HumanPa.CameraPosition = false;
        WalkIn(runner, player);
        Assert.Null(runner.Find("IcoCamera"));
        Assert.Equal(0, HumanPa.State2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_waypoint_lets_the_dog_patrol_once_an_old_person_reaches_it_not_the_player(bool oldWoman)
    {
        SceneObject player = null!;
        using var runner = new SceneRunner("game2", () =>
        {
            // Far from the waypoint, so the player cannot be inside it before the test moves him
            // there.
            player = Rooms.Yard(new Vector3(-60, 0, -60));
            Zone<game2PaTrigger>("Waypoint", ZoneAt, new Vector3(3, 3, 3));
            if (oldWoman)
            {
                // The old woman is given no post, so a marker in the waypoint is what leads her
                // there; the old man below has his post there instead.
                Shapes.Marker("Stairs758", ZoneAt);
                EnemyRig.HumanMa(Vector3.Zero);
            }
            else EnemyRig.HumanPa(Vector3.Zero, post: ZoneAt);
        });
        VariblesGlobal.PlayerHide = 1;
        runner.Step(2);
        // Holds the waypoint itself, not the player. The reference is taken early because the
        // object is destroyed later and could no longer be found by name.
        var waypointPlayer = runner.Get("Waypoint");
        player.Transform.Position = ZoneAt;
        runner.Step(3);
        Assert.Equal(0, VariblesGlobal.game2_PosTolvar);
        player.Transform.Position = new Vector3(-60, 0, -60);

        // Allows up to 12 seconds for the walk but stops on the frame the flag is set.
        for (float t = 0; t < 12 && VariblesGlobal.game2_PosTolvar == 0; t += SceneRunner.FrameTime) runner.Step();
        Assert.Equal(1, VariblesGlobal.game2_PosTolvar);
        // The waypoint goes once it has done its work; one more frame lets that removal take
        // effect.
        runner.Step();
        Assert.True(waypointPlayer.IsDestroyed);
    }
}
