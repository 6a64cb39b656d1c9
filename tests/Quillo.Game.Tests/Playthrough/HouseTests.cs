/*
 * Plays three item puzzles of the house through a bot and checks what each leaves behind. Every
 * test starts from the same helper, which loads the scene and runs its first frame, then wraps the
 * runner in a bot that does the tapping. Results are read from two places: the static game state,
 * such as the selected item and the part counters, and the scene's objects, found by name. Within
 * a test the order of taps matters, since each puzzle needs its tool or parts collected first.
 */
using System.Numerics;
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// The house ("game") played in pieces the short way (<see cref="PlayerBot.TapFrom"/>): the player is set down
/// beside a thing, turns the view onto it and taps at the crosshair. The enemies are ghosts here, so nobody interrupts.
/// </summary>
public sealed class HouseTests
{
    private const float Cellar = ChapterHouse.Cellar, Upper = ChapterHouse.Upper, Ground = ChapterHouse.Ground;

    /// <summary>
    /// The mode is set between loading the scene and the first step, so that frame already runs in
    /// mode 0. The caller owns the returned runner and disposes it.
    /// </summary>
    private static SceneRunner GhostHouse()
    {
        var runner = new SceneRunner("game");
        VariblesGlobal.GameMode = 0;
        runner.Step();
        return runner;
    }

    [Fact]
    public void The_hammer_breaks_the_storage_wall_and_the_old_woman_comes_to_where_the_player_stood()
    {
        using var runner = GhostHouse();
        var house = new PlayerBot(runner);
        var hammer = house.TapFrom(new Vector3(3.0f, Cellar, 4.8f), "gm_molotok");
        Assert.Equal("Molotok", VariblesGlobal.SelectObject);
        Assert.False(hammer.ActiveSelf);

        var wall = house.TapFrom(new Vector3(7.6f, Cellar, 9), "wallStorage");
        // Read after the tap, because TapFrom moves the player; the target must equal this spot
        // exactly.
        var stood = house.Position;

        Assert.True(wall.IsDestroyed);
        Assert.Equal(stood, HumanMa.PositionGo);
        Assert.NotNull(house.Runner.Find("WallEmu"));
        Assert.NotNull(house.Runner.Find("wallBreak"));
        Assert.Equal("Molotok", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void Four_screws_out_and_the_closet_door_falls_away_from_the_player()
    {
        using var runner = GhostHouse();
        var house = new PlayerBot(runner);
        house.TapFrom(new Vector3(5.0f, Ground, 10.9f), "gm_wrench01");
        Assert.Equal("wrench01", VariblesGlobal.SelectObject);

        // In front of the door's screwed face, on the floor upstairs.
        var door = house.Runner.Get("Dver");
        // The door's local Z axis turned into world space: for an unrotated door, (0, 0, 1), which
        // puts the player 1.5 along Z. The height is then replaced by the floor's, as the door's
        // own origin need not lie on it.
        var face = Vector3.Transform(Vector3.UnitZ, door.Transform.Rotation);
        var stand = door.Transform.Position + face * 1.5f;
        stand.Y = Upper;
        for (int n = 1; n <= 4; n++)
        {
            // Checked before every screw, the fourth included, so three screws out must still
            // leave the door without a body.
            Assert.Null(door.GetComponent<RigidBody>());
            var screw = house.TapFrom(stand, $"DverScrew{n}");
            Assert.True(screw.IsDestroyed, $"screw {n}");
        }
        Assert.Equal(4, VariblesGlobal.Wrench3);
        Assert.NotNull(door.GetComponent<RigidBody>());
        Assert.NotNull(house.Runner.Find("SoundDoorCrash"));

        var from = door.Transform.Position;
        house.Runner.Seconds(0.5f);
        var moved = door.Transform.Position - from;
        Assert.True(moved.Y < 0, "the door falls");
        // The player still faces the door from the last tap, so a positive dot product means it
        // moved along the view.
        Assert.True(Vector3.Dot(moved, house.Player.Transform.Forward) > 0, "away from the player");
        house.Runner.Seconds(1.6f);
        Assert.True(door.IsDestroyed);
    }

    [Fact]
    public void Both_gun_parts_found_the_workbench_assembles_the_stun_gun()
    {
        using var runner = GhostHouse();
        var house = new PlayerBot(runner);
        var bench = new Vector3(14.6f, Ground, 7.6f);
        house.StandAt(bench);
        // Merely standing at the bench must bring up no message; the tap does that.
        house.Runner.Seconds(0.5f);
        Assert.Null(house.Runner.Find("infobox"));
        house.TapFrom(bench, "Workbench");
        Assert.Equal("Find two parts of the gun and assemble them on the workbench.", VariblesGlobal.infoboxText);
        var gun = house.Runner.Get("gm_Pistol");
        // The gun exists from the start, kept far below the house; assembling moves this same
        // object up, so the reference stays good for the later height check.
        Assert.True(gun.Transform.Position.Y < -90);

        house.TapFrom(new Vector3(2.2f, Upper, 5.4f), "PartPistol1");
        house.TapFrom(new Vector3(2.5f, Cellar, 9.6f), "PartPistol2");
        Assert.Equal(2, VariblesGlobal.PartPistol);

        house.TapFrom(bench, "Workbench");
        Assert.True(gun.Transform.Position.Y > 0.5f);
        Assert.NotNull(house.Runner.Find("metalhit"));

        house.TapFrom(bench, "gm_Pistol");
        Assert.Equal("Pistol", VariblesGlobal.SelectObject);
    }
}
