/*
 * Checks how the door types answer taps: key doors, the chapter two door, the code door, the safe,
 * the grate and the flap. The Scene helper places one door in a new room and returns it with its
 * runner; tests with two doors or a tilted one call Rooms.Scene themselves. A test then sets the
 * held item or an unlocking flag in the static VariblesGlobal, taps, and compares the pose, the
 * Open and Lock states, the hint text and the sounds. Those values are set after the room is
 * built, and runner.Quiet separates the sounds of one tap from those of the next.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Doors;

public sealed class DoorTests
{
    /// <summary>
    /// Builds a room holding the given door and returns both. The caller owns the runner and must
    /// dispose of it, which the tests do with "using var _". A fault the door is meant to report
    /// has to be announced through expectError.
    /// </summary>
    private static (SceneRunner Runner, T Door) Scene<T>(T door, float distance = 2, string name = "door", string? expectError = null) where T : Behaviour
    {
        T placed = null!;
        var runner = Rooms.Scene(() => placed = Rooms.Clickable(name, new Vector3(0, 0, distance), door), expectError: expectError);
        return (runner, placed);
    }

    /// <summary>
    /// Reach lies between 3.95 and 4.5. The rattle for a missing or wrong key ignores it and sounds
    /// even at 12, while the right key at 4.5 gives neither a rattle nor a swing. The "keydark" row
    /// shows that key names are compared with case.
    /// </summary>
    public static TheoryData<bool, string, string, float, bool, bool, int, int> KeyDoorTaps => new()
    {
        // locked, key name, held item, distance; then open, still locked, locked rattles, door sounds
        { true, "KeyDark", "", 2, false, true, 1, 0 },
        { true, "KeyDark", "KeyRed", 2, false, true, 1, 0 },
        { true, "KeyDark", "KeyRed", 12, false, true, 1, 0 },
        { true, "KeyDark", "", 12, false, true, 1, 0 },
        { true, "KeyDark", "KeyDark", 2, true, false, 0, 1 },
        { true, "KeyDark", "KeyDark", 3.95f, true, false, 0, 1 },
        { true, "KeyDark", "KeyDark", 4.5f, false, true, 0, 0 },
        { true, "KeyDark", "keydark", 2, false, true, 1, 0 },
        { false, "", "", 2, true, false, 0, 1 },
        { false, "", "Axe", 3.95f, true, false, 0, 1 },
        { false, "", "", 4.5f, false, false, 0, 0 },
        // A locked door that names no key must not take the empty hand for its key.
        { true, "", "", 2, false, true, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(KeyDoorTaps))]
    public void A_key_door_answers_a_tap(bool locked, string key, string held, float distance,
        bool open, bool stillLocked, int rattles, int doorSounds)
    {
        // The last row's door is a level fault the door reports.
        var (runner, door) = Scene(new Door { Lock = locked, LockNameKey = key, Angle = 90 }, distance,
            expectError: locked && key == "" ? "names no key" : null);
        using var _ = runner;
        VariblesGlobal.SelectObject = held;

        runner.TapOn(door);

        Assert.Equal(open, door.Open);
        Assert.Equal(stillLocked, door.Lock);
        Assert.Equal(rattles, runner.Sounds("doorClose"));
        Assert.Equal(doorSounds, runner.Sounds("doorOpen"));
        Assert.Equal(open ? 90 : 0, door.Yaw(), 3);
        // Neither a successful nor a refused tap may use up or change the held item.
        Assert.Equal(held, VariblesGlobal.SelectObject);
    }

    [Fact]
    public void A_long_press_with_the_key_unlocks_for_good_and_any_later_tap_swings_it()
    {
        var (runner, door) = Scene(new Door { Lock = true, LockNameKey = "KeyGreen", Angle = 90 });
        using var _ = runner;
        VariblesGlobal.SelectObject = "KeyGreen";

        // Holding for 15 frames is too long for a tap. The lock is released by the press alone,
        // while the swing needs a proper tap, so the door ends unlocked but shut.
        runner.TapOn(door, holdFrames: 15);
        Assert.False(door.Lock);
        Assert.False(door.Open);

        // The hand is emptied to prove that the unlocking lasts and does not depend on still
        // holding the key.
        VariblesGlobal.SelectObject = "";
        runner.TapOn(door);
        Assert.True(door.Open);
        runner.Quiet();
        runner.TapOn(door);
        Assert.False(door.Open);
        Assert.Equal(0, runner.Sounds("doorClose"));
    }

    [Fact]
    public void One_key_opens_every_door_that_names_it_and_stays_in_hand()
    {
        Door first = null!, second = null!;
        using var runner = Rooms.Scene(() =>
        {
            first = Rooms.Clickable("first", new Vector3(-1, 0, 2), new Door { Lock = true, LockNameKey = "KeyRed", Angle = 90 });
            // The negative angle swings this door the other way, and the shared key must work for
            // both.
            second = Rooms.Clickable("second", new Vector3(1, 0, 2), new Door { Lock = true, LockNameKey = "KeyRed", Angle = -90 });
        });
        VariblesGlobal.SelectObject = "KeyRed";

        runner.TapOn(first);
        runner.TapOn(second);

        Assert.True(first.Open && second.Open);
        Assert.Equal("KeyRed", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void A_door_swings_between_its_placed_yaw_and_its_open_yaw_keeping_its_tilt()
    {
        Door door = null!;
        using var runner = Rooms.Scene(() =>
        {
            door = Rooms.Clickable("door", new Vector3(0, 0, 2), new Door { Angle = 80, typeGO = "door" });
            // A placed yaw of 30 and an Angle of 80 give an open yaw of 110. The Z tilt of 5 must
            // survive the swing, since only the yaw should change.
            door.Transform.EulerAngles = new Vector3(0, 30, 5);
        });

        runner.TapOn(door);
        Assert.Equal(110, door.Yaw(), 2);
        Assert.Equal(5, door.Transform.EulerAngles.Z, 2);
        // With typeGO set to "door" the swing plays SoundDoor2 at the door's position in place of
        // doorOpen.
        var sound = runner.Get("SoundDoor2");
        Assert.Equal(door.Transform.Position, sound.Transform.Position);
        Assert.Equal(0, runner.Sounds("doorOpen"));

        runner.Quiet();
        runner.TapOn(door);
        Assert.Equal(30, door.Yaw(), 2);
        Assert.Equal(1, runner.Sounds("SoundDoor2"));
    }

    [Fact]
    public void A_door_placed_open_stands_as_placed_and_its_first_tap_shuts_it_where_it_stands()
    {
        var (runner, door) = Scene(new Door { Open = true, Angle = 90 });
        using var _ = runner;
        // For this type the placed yaw is the shut pose even when Open starts true. The first tap
        // therefore clears Open and leaves the yaw at 0, and the second swings it to 90.
        Assert.Equal(0, door.Yaw(), 3);

        runner.TapOn(door);
        Assert.False(door.Open);
        Assert.Equal(0, door.Yaw(), 3);
        Assert.Equal(1, runner.Sounds("doorOpen"));

        runner.Quiet();
        runner.TapOn(door);
        Assert.True(door.Open);
        Assert.Equal(90, door.Yaw(), 3);
    }

    [Fact]
    public void A_chapter_two_door_placed_open_starts_in_its_open_pose()
    {
        var (runner, door) = Scene(new DoorGame2 { Open = true, Angle = 90 });
        using var _ = runner;

        // Unlike Door, this type applies its Angle at the start when placed open, so the yaw is 90
        // before any tap.
        Assert.Equal(90, door.Yaw(), 3);
    }

    /// <summary>
    /// Both distances give the same answer, so the refusal does not depend on reach.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void The_chapter_two_door_under_power_says_to_follow_the_wires_near_or_far(float distance)
    {
        var (runner, door) = Scene(new DoorGame2 { Angle = 90 }, distance);
        using var _ = runner;

        runner.TapOn(door);

        Assert.False(door.Open);
        Assert.Equal("Try to deenergize the door.\n You need to follow the wires.", VariblesGlobal.infoboxText);
        Assert.Equal(1, runner.Sounds("doorClose"));
    }

    [Fact]
    public void The_chapter_two_door_swings_once_the_cable_is_cut()
    {
        var (runner, door) = Scene(new DoorGame2 { Angle = 90 });
        using var _ = runner;
        // The value 1 lifts the refusal. The same tap then swings the door with the opening sound,
        // and no hint or rattle is left.
        VariblesGlobal.game2_OpenDoor = 1;

        runner.TapOn(door);

        Assert.True(door.Open);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
        Assert.Equal(0, runner.Sounds("doorClose"));
        Assert.Equal(1, runner.Sounds("doorOpen"));
    }

    [Fact]
    public void A_code_door_gives_nothing_away_before_the_code_and_swings_after_it()
    {
        var (runner, door) = Scene(new DoorCode { Angle = 90 });
        using var _ = runner;

        runner.TapOn(door);
        Assert.False(door.Open);
        Assert.Equal(0, door.Yaw(), 3);
        Assert.Equal(0, runner.Sounds("SoundDoor2"));
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);

        // Sets the lock's result directly, so this test needs no keypad and covers only the door's
        // reading of it.
        VariblesGlobal.CODEnumberGenerateOpen = "OPEN";
        runner.TapOn(door);
        Assert.True(door.Open);
        Assert.Equal(90, door.Yaw(), 3);
        Assert.Equal(1, runner.Sounds("SoundDoor2"));
    }

    [Fact]
    public void The_safe_asks_for_a_screwdriver_within_reach_only()
    {
        var (runner, safe) = Scene(new DoorSafe { Angle = 90 }, distance: 6);
        using var _ = runner;
        runner.TapOn(safe);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);

        // The same safe is moved closer and tapped again, which shows that distance alone kept it
        // silent before.
        safe.Transform.Position = new Vector3(0, 0, 2);
        runner.TapOn(safe);
        Assert.Equal("You need something sharp to break the safe. \nA screwdriver will do.", VariblesGlobal.infoboxText);
        Assert.False(safe.Open);
    }

    [Fact]
    public void The_safe_door_swings_and_slides_aside_and_comes_back_to_its_place()
    {
        var (runner, safe) = Scene(new DoorSafe { Angle = -90 });
        using var _ = runner;
        var placed = safe.Transform.Position;
        VariblesGlobal.SelectObject = "Screwdriver";

        runner.TapOn(safe);
        Assert.True(safe.Open);
        // Opening both turns the safe door and shifts it by 1.34 along X. The yaw of -90 reads as
        // 270.
        Assert.Equal(placed.X + 1.34f, safe.Transform.Position.X, 4);
        Assert.Equal(270, safe.Yaw(), 2);
        // The sound must be where the door ends up, not where it was placed.
        Assert.Equal(safe.Transform.Position, runner.Get("safeclick").Transform.Position);

        runner.Quiet();
        runner.TapOn(safe);
        Assert.False(safe.Open);
        // Shutting has to take back the whole shift, or the door would wander a little further
        // with every use.
        Assert.Equal(placed.X, safe.Transform.Position.X, 4);
        Assert.Equal(0, safe.Yaw(), 2);
        Assert.Equal("Screwdriver", VariblesGlobal.SelectObject);
    }

    /// <summary>
    /// A wrong tool gets the same hint as an empty hand at 3.95, and at 4.5 nothing is said at all.
    /// </summary>
    [Theory]
    [InlineData("", 2, "You need a crowbar.")]
    [InlineData("Saw", 3.95f, "You need a crowbar.")]
    [InlineData("", 4.5f, Rooms.NoHint)]
    public void The_grate_asks_for_a_crowbar_within_reach(string held, float distance, string hint)
    {
        var (runner, grate) = Scene(new DoorReshetka { Angle = -70 }, distance);
        using var _ = runner;
        VariblesGlobal.SelectObject = held;

        runner.TapOn(grate);

        Assert.Equal(hint, VariblesGlobal.infoboxText);
        Assert.False(grate.Open);
    }

    [Fact]
    public void The_grate_is_forced_once_it_tips_drops_and_takes_no_more_taps()
    {
        var (runner, grate) = Scene(new DoorReshetka { Angle = -70 });
        using var _ = runner;
        var placed = grate.Transform.Position;
        VariblesGlobal.SelectObject = "Crowbar";

        runner.TapOn(grate);

        Assert.True(grate.Open);
        // Euler angles may come back as 290 for -70, so the pitch is wrapped to the range around
        // zero before comparing.
        Assert.Equal(-70, MathUtil.Wrap180(grate.Pitch()), 2);
        Assert.Equal(placed.Y - 0.62f, grate.Transform.Position.Y, 4);
        // The collider is switched off once the grate is forced, which is what keeps later taps
        // from reaching it.
        Assert.False(grate.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(grate.Transform.Position, runner.Get("OpenMetal").Transform.Position);

        runner.Quiet();
        // Aims at the place the grate has dropped to. The tap must change nothing: it stays open,
        // does not sink another 0.62 and makes no sound.
        var screen = runner.ScreenPointOf(grate.SceneObject);
        runner.Tap(screen);
        Assert.True(grate.Open);
        Assert.Equal(placed.Y - 0.62f, grate.Transform.Position.Y, 4);
        Assert.Equal(0, runner.Sounds("OpenMetal"));
    }

    [Fact]
    public void The_grate_wants_the_crowbar_still_in_hand_when_the_tap_ends()
    {
        var (runner, grate) = Scene(new DoorReshetka { Angle = -70 });
        using var _ = runner;
        VariblesGlobal.SelectObject = "Crowbar";

        runner.Press(runner.ScreenPointOf(grate.SceneObject));
        // The crowbar leaves the hand between press and release, so this fails if the tool is
        // tested at the press alone.
        VariblesGlobal.SelectObject = "";
        runner.Release(runner.ScreenPointOf(grate.SceneObject));

        Assert.False(grate.Open);
        Assert.True(grate.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void A_locked_flap_ignores_taps_but_logs_each_press()
    {
        var (runner, flap) = Scene(new DoorV2 { Lock = true, Angle = 60 });
        using var _ = runner;

        runner.TapOn(flap);
        runner.TapOn(flap);

        Assert.False(flap.Open);
        // The log line is written once per press, so two refused taps leave two lines although the
        // flap never moves.
        Assert.Equal(2, runner.LogLines.Count(l => l == "Click"));
    }

    [Fact]
    public void An_unlocked_flap_tips_open_and_shut_without_a_sound()
    {
        var (runner, flap) = Scene(new DoorV2 { Angle = 60 });
        using var _ = runner;
        // The other doors' sounds appear as objects in the scene, so an unchanged object count
        // shows that opening the flap created none.
        int before = runner.Runtime.Objects.Count;

        runner.TapOn(flap);
        Assert.True(flap.Open);
        Assert.Equal(60, MathUtil.Wrap180(flap.Pitch()), 2);
        Assert.Equal(before, runner.Runtime.Objects.Count);

        runner.TapOn(flap);
        Assert.False(flap.Open);
        Assert.Equal(0, MathUtil.Wrap180(flap.Pitch()), 2);
    }
}
