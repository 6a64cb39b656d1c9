/*
 * Runs the real chapters through their start-up with a fixed seed and checks what the set-up
 * leaves behind: the code, the kick speed, the mode icon and the scattered items. Spawn points and
 * the meat's position are recorded before the first step, because the set-up consumes the points
 * during the frames that follow.
 */
using System.Globalization;
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.State;

public sealed class ChapterSetUpTests
{
    private static readonly (string Tag, string Item)[] Rows =
    [
        ("GreenKey", "gm_KeyGreen"),
        ("RedKey", "gm_KeyRed"),
        ("SpawnScrewdriver", "gm_screwdriver"),
        ("Kusachki", "gm_kusachki"),
        ("SpawnWheel", "gm_wheel1"),
    ];

    [Theory]
    [InlineData("game", 3)]
    [InlineData("game2", 11)]
    [InlineData("game3", 29)]
    public void A_chapter_starts_a_run_with_its_code_and_its_items_on_spawn_points(string scene, int seed)
    {
        using var run = new SceneRunner(scene, seed);
        // The mode is applied when the set-up starts, in the first frame.
        VariblesGlobal.GameMode = 3;
        var spots = Rows.ToDictionary(r => r.Item, r => SceneObject.FindAllWithTag(r.Tag).Select(p => p.Transform.Position).ToList());
        var meat = run.Find("gm_meat")?.Transform.Position;
        run.Step(2);

        string code = VariblesGlobal.CODEnumberGenerate;
        Assert.InRange(int.Parse(code, CultureInfo.InvariantCulture), 1001, 9998);
        Assert.Equal(code, run.Runtime.Objects.First(o => o.Name == "textcode").GetComponent<TextMesh>()!.Text);
        Assert.Equal(250f, VariblesGlobal.SpeedKick);
        Assert.Equal("Canvas", run.Get("IcoChick").Transform.Parent!.Name);

        var placed = new HashSet<Vector3>();
        foreach (var (tag, item) in Rows)
        {
            Assert.Empty(SceneObject.FindAllWithTag(tag));
            // A chapter need not have points for each tag; such an item has no place to be checked
            // against.
            if (spots[item].Count == 0) continue;
            var at = run.Runtime.Objects.First(o => o.Name == item && !o.IsDestroyed).Transform.Position;
            Assert.Contains(at, spots[item]);
            placed.Add(at);
        }
        // The set merges equal positions, so two items on one spot would make the count fall
        // short.
        Assert.Equal(Rows.Count(r => spots[r.Item].Count > 0), placed.Count);
        Assert.True(placed.Count >= 3, $"only {placed.Count} items have spawn points in \"{scene}\"");

        if (scene == "game2") Assert.Equal(meat, VariblesGlobal.game2_meatCoor);
        else Assert.Null(run.Find("PanelBlock"));
        // The only set-up messages tolerated are those about a tag without spawn points, which
        // matches the rows skipped above.
        Assert.DoesNotContain(run.LogLines, l => l.StartsWith("Level set-up:", StringComparison.Ordinal) && !l.Contains("no spawn point"));
    }
}
