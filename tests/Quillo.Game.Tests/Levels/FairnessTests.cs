using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Content.Scenes;
using Quillo.Engine;

namespace Quillo.Game.Tests.Levels;

/// <summary>
/// Beside the solvability of the level plans, their fairness: no place where an enemy starts, comes back to
/// after a catch or goes on its round sees the spawn, stands within the near sight of it, or is a short walk from it.
/// </summary>
public class FairnessTests
{
    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void NoEnemyWaitsInSightOrWithinReachOfTheSpawn(string scene)
    {
        using var run = new SceneRunner(scene);
        var places = PlanFairness.PlacesOf(run.Runtime, scene);
        Assert.Contains(places, p => p.Enemy == "the old woman");
        Assert.Contains(places, p => p.Enemy == "the old man");
        var faults = PlanFairness.Faults(run.Runtime, run.Get("SpawnPoint").Transform.Position, places);
        Assert.True(faults.Count == 0, $"\"{scene}\" is unfair:\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// A house of two rooms far apart on one floor: the player wakes in the west room, whose door opens north; the
    /// old woman and four points of her round are in the east room. The fifth point is put in one room or the other.
    /// </summary>
    private static void TwoRooms(Vector3 fifthPoint)
    {
        var site = new Site();
        site.Floor(null, "Ground", -10, -10, 50, 20, 0, Mat.Planks);
        foreach (float x0 in new[] { 0f, 30f })
        {
            Walls.AlongX(null, "WallS", x0, x0 + 6, 0, 0, 3, Mat.Plaster);
            Walls.AlongX(null, "WallN", x0, x0 + 6, 6, 0, 3, Mat.Plaster, 0.2f, new Opening(3, 1.2f));
            Walls.AlongZ(null, "WallW", 0, 6, x0, 0, 3, Mat.Plaster);
            Walls.AlongZ(null, "WallE", 0, 6, x0 + 6, 0, 3, Mat.Plaster);
        }
        Shapes.Marker("SpawnPoint", new Vector3(2, 0, 2));
        PlayerRig.Create(new Vector3(2, 0, 2), 0);
        var round = new[] { "table45", "ChairMainRoom", "pumpkin371", "kitchenFridge" };
        for (int i = 0; i < round.Length; i++) Shapes.Marker(round[i], new Vector3(31 + i, 0, 3));
        Shapes.Marker("sideTable_4", fifthPoint);
        EnemyRig.HumanMa(new Vector3(33, 0, 4));
    }

    [Theory]
    [InlineData(4, 3, true)]
    [InlineData(34, 2, false)]
    public void APatrolPointInTheSpawnRoomIsCaught(float x, float z, bool unfair)
    {
        using var run = new SceneRunner("game", () => TwoRooms(new Vector3(x, 0, z)));
        var faults = PlanFairness.Faults(run.Runtime, run.Get("SpawnPoint").Transform.Position, PlanFairness.PlacesOf(run.Runtime, "game"));
        if (unfair)
        {
            Assert.NotEmpty(faults);
            Assert.All(faults, f => Assert.Contains("\"sideTable_4\"", f));
            Assert.Contains(faults, f => f.Contains("near-sight"));
        }
        else Assert.Empty(faults);
    }
}
