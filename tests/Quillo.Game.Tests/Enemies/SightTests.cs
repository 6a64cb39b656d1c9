/*
 * Checks when enemies see the player and how long they hold on to a sighting. The first theory
 * builds a fresh scene for each row, runs one frame and reads the old woman's flag, so each row
 * tests range, angle, game mode or line of sight on its own. The second theory starts with a
 * sighting, hides the player and counts frames until the flag of the chosen enemy drops. Both read
 * static fields of VariblesGlobal, which have to be set after the runner is built and before the
 * frame that should use them.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Enemies;

public sealed class SightTests
{
    /// <summary>
    /// Wall and Zone add a block while the scene is being built, whereas Hidden adds nothing and
    /// sets the player's hide flag afterwards.
    /// </summary>
    public enum Blocker { None, Wall, Zone, Hidden }

    /// <summary>The old woman stands at the origin facing +z; the player at a bearing and distance from her.</summary>
    private static bool OldWomanSees(float bearing, float distance, int mode = 1, Blocker blocker = Blocker.None)
    {
        using var runner = new SceneRunner(() =>
        {
            Rooms.Yard(Rooms.Bearing(bearing, distance), holdPlayer: true);
            EnemyRig.HumanMa(Vector3.Zero);
            // The block stands halfway, at 10 for a player at 20. It is 4 wide in x and 0.3 thick
            // in z, so it crosses a line of sight along z, and the rows that use a blocker all
            // have bearing 0.
            if (blocker == Blocker.Wall) Rooms.Wall(Rooms.Bearing(bearing, distance / 2), new Vector3(4, 3, 0.3f));
            // The same spot with a deeper block, turned into a trigger. Its row expects a
            // sighting, so this is the counterpart that shows solid colliders alone stop the view.
            if (blocker == Blocker.Zone) Rooms.Wall(Rooms.Bearing(bearing, distance / 2), new Vector3(4, 3, 4)).GetComponent<BoxCollider>()!.IsTrigger = true;
        });
        VariblesGlobal.GameMode = mode;
        if (blocker == Blocker.Hidden) VariblesGlobal.PlayerHide = 1;
        // A single frame, so the answer is the sighting itself, with no time for her to walk
        // closer or turn round.
        runner.Step();
        return VariblesGlobal.MaSee == 1;
    }

    /// <summary>
    /// Rows come in pairs on either side of a limit, so a changed limit flips at least one of them.
    /// Range includes 50 but not 50.5, and the near distance, where angle stops mattering, includes
    /// 7 but not 7.2. Off her facing, mode 1 ends between 120 and 140 degrees, mode 2 between 150
    /// and 170, and mode 3 at 90, which itself is out. Mode 0 gives no sighting even straight ahead
    /// at 10.
    /// </summary>
    public static TheoryData<string, float, float, int, Blocker, bool> Cases => new()
    {
        { "ahead, clear line", 0, 20, 1, Blocker.None, true },
        { "ahead behind a wall", 0, 20, 1, Blocker.Wall, false },
        { "ahead through a trigger zone", 0, 20, 1, Blocker.Zone, true },
        { "hidden in a cabinet within reach", 0, 1.5f, 1, Blocker.Hidden, false },
        { "Ghost mode", 0, 10, 0, Blocker.None, false },
        { "at the edge of range", 0, 50, 1, Blocker.None, true },
        { "just out of range", 0, 50.5f, 1, Blocker.None, false },
        { "out of range even near the angle", 10, 60, 1, Blocker.None, false },
        { "behind her, far", 180, 20, 1, Blocker.None, false },
        { "behind her within the near distance", 180, 7, 1, Blocker.None, true },
        { "behind her just past the near distance", 180, 7.2f, 1, Blocker.None, false },
        { "Classic: 120 degrees off", 120, 20, 1, Blocker.None, true },
        { "Classic: 140 degrees off", 140, 20, 1, Blocker.None, false },
        { "Easy: 80 degrees off", 80, 20, 3, Blocker.None, true },
        { "Easy: exactly 90 degrees off, the edge of her view", 90, 20, 3, Blocker.None, false },
        { "Easy: exactly 90 degrees off but within the near distance", 90, 7, 3, Blocker.None, true },
        { "Easy: 100 degrees off", 100, 20, 3, Blocker.None, false },
        { "Hard: 150 degrees off", 150, 20, 2, Blocker.None, true },
        { "Hard: 170 degrees off", 170, 20, 2, Blocker.None, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_old_woman_sees_the_player_only_in_range_angle_and_clear_line(string situation, float bearing, float distance, int mode, Blocker blocker, bool seen)
    {
        // The row's text is passed as the failure message, so a failing case names its situation.
        Assert.True(OldWomanSees(bearing, distance, mode, blocker) == seen, situation);
    }

    public enum Kind { OldWoman, OldMan, Dog }

    /// <summary>
    /// Each enemy keeps the player's track for its see-hold after the last sighting: the flag is still up in the
    /// frame its time reaches the hold exactly and down in the next. Frames of 1/32 s add up to whole seconds exactly.
    /// </summary>
    [Theory]
    [InlineData(Kind.OldWoman, 1f)]
    [InlineData(Kind.OldMan, 1f)]
    [InlineData(Kind.Dog, 4f)]
    public void The_see_hold_lasts_to_the_frame_its_time_is_reached_and_ends_in_the_next(Kind kind, float hold)
    {
        // A power of two is exact in binary floating point, so sums of it carry no rounding error;
        // with 1/30 the frame that reaches the hold could shift by one.
        const float frame = 1f / 32f;
        using var runner = new SceneRunner("fixture", () =>
        {
            Rooms.Yard(new Vector3(0, 0, 20), holdPlayer: true);
            if (kind == Kind.OldWoman) EnemyRig.HumanMa(Vector3.Zero);
            else if (kind == Kind.OldMan) EnemyRig.HumanPa(Vector3.Zero, post: Vector3.Zero);
            else Rooms.Dog(Vector3.Zero, doorLocked: false);
        });
        // A function and not a stored value, because the flag must be read afresh after each step.
        int Seen() => kind switch
        {
            Kind.OldWoman => VariblesGlobal.MaSee,
            Kind.OldMan => VariblesGlobal.PaSee,
            _ => VariblesGlobal.DogSee,
        };
        runner.Step(1, frame);
        Assert.Equal(1, Seen());
        // Out of sight from now on; the frame of the sighting counted its own time.
        VariblesGlobal.PlayerHide = 1;
        // A hold of 1 s gives 32 frames. The sighting frame plus 31 more makes exactly 1 s with
        // the flag still up, and frame 33 clears it. For the dog's 4 s the same count is 128
        // frames, then 129.
        int frames = (int)(hold / frame);
        runner.Step(frames - 1, frame);
        Assert.Equal(1, Seen());
        runner.Step(1, frame);
        Assert.Equal(0, Seen());
    }
}
