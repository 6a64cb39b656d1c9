using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Enemies;

public sealed class SightTests
{
    public enum Blocker { None, Wall, Zone, Hidden }

    /// <summary>The old woman stands at the origin facing +z; the player at a bearing and distance from her.</summary>
    private static bool OldWomanSees(float bearing, float distance, int mode = 1, Blocker blocker = Blocker.None)
    {
        using var runner = new SceneRunner(() =>
        {
            Rooms.Yard(Rooms.Bearing(bearing, distance), holdPlayer: true);
            EnemyRig.HumanMa(Vector3.Zero);
            if (blocker == Blocker.Wall) Rooms.Wall(Rooms.Bearing(bearing, distance / 2), new Vector3(4, 3, 0.3f));
            if (blocker == Blocker.Zone) Rooms.Wall(Rooms.Bearing(bearing, distance / 2), new Vector3(4, 3, 4)).GetComponent<BoxCollider>()!.IsTrigger = true;
        });
        VariblesGlobal.GameMode = mode;
        if (blocker == Blocker.Hidden) VariblesGlobal.PlayerHide = 1;
        runner.Step();
        return VariblesGlobal.MaSee == 1;
    }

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
        { "Easy: 100 degrees off", 100, 20, 3, Blocker.None, false },
        { "Hard: 150 degrees off", 150, 20, 2, Blocker.None, true },
        { "Hard: 170 degrees off", 170, 20, 2, Blocker.None, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_old_woman_sees_the_player_only_in_range_angle_and_clear_line(string situation, float bearing, float distance, int mode, Blocker blocker, bool seen)
    {
        Assert.True(OldWomanSees(bearing, distance, mode, blocker) == seen, situation);
    }
}
