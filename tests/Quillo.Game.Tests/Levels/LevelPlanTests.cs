/*
 * Checks the level plans against the scenes they describe. One test resolves the names and areas
 * of a plan, another turns scene positions into area names and lets PlanWalk play the plan for
 * each combination of random item places, and a third asks the navigation mesh for real paths to
 * the targets. The two tests on small hand-made plans need no scene: they show that PlanWalk does
 * report a plan that cannot be solved.
 */
using System.Numerics;
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.Flow;

namespace Quillo.Game.Tests.Levels;

/// <summary>The level plans against the built scenes: every step's object is there, and the order solves the level for every draw.</summary>
public class LevelPlanTests
{
    /// <summary>
    /// Tag finds the possible spawn points of an item, Item is the name its steps use in the plan,
    /// so the two must stay paired. An item left out here is judged only by where it stands in the
    /// built scene.
    /// </summary>
    private static readonly (string Tag, string Item)[] RandomItems =
        [("GreenKey", "gm_KeyGreen"), ("RedKey", "gm_KeyRed"), ("SpawnScrewdriver", "gm_screwdriver"), ("Kusachki", "gm_kusachki"), ("SpawnWheel", "gm_wheel1")];

    [Theory]
    [MemberData(nameof(ChapterCases.Plans), MemberType = typeof(ChapterCases))]
    public void EveryObjectOfThePlanStandsInAnArea(string name)
    {
        var plan = ChapterCases.Plan(name);
        using var run = new SceneRunner(plan.Scene);
        // Gates are added because a link may name one that no step targets; OfType drops the null
        // gates of open ways.
        foreach (var obj in plan.Steps.Select(s => s.Target).Concat(plan.Links.Select(l => l.Gate).OfType<string>()).Distinct())
        {
            var found = run.Find(obj);
            Assert.True(found != null, $"\"{obj}\" of the plan is not in \"{plan.Scene}\"");
            // A gate is exempt from standing in an area, since PlanWalk places it by the two sides
            // of its link and not by its position.
            if (plan.Links.All(l => l.Gate != obj))
                Assert.True(plan.AreaOf(found!.Transform.Position) != null, $"\"{obj}\" stands in no area of the plan");
        }
        // The draw test reads the area name of these points without a null check, so a stray point
        // is reported by name here.
        foreach (var (tag, _) in RandomItems)
            foreach (var p in run.Runtime.FindAllWithTag(tag))
                Assert.True(plan.AreaOf(p.Transform.Position) != null, $"spawn point \"{p.Name}\" stands in no area of the plan");
        Assert.NotNull(plan.AreaOf(run.Get("SpawnPoint").Transform.Position));
        // PlanWalk compares area names as plain strings, so a misspelt one would only show up as a
        // place that cannot be reached.
        foreach (var link in plan.Links)
            Assert.True(plan.Areas.Any(a => a.Name == link.From) && plan.Areas.Any(a => a.Name == link.To), $"link {link} names an unknown area");
    }

    [Theory]
    [MemberData(nameof(ChapterCases.Plans), MemberType = typeof(ChapterCases))]
    public void TheSolutionHoldsForEveryDrawOfTheRandomItems(string name)
    {
        var plan = ChapterCases.Plan(name);
        using var run = new SceneRunner(plan.Scene);
        var fixedAreas = new Dictionary<string, string>();
        // Targets without an object or an area are left out, and PlanWalk then reports them as
        // nowhere unless they are gates or drawn items. TryAdd lets several steps share a target.
        foreach (var step in plan.Steps)
            if (run.Find(step.Target) is { } obj && plan.AreaOf(obj.Transform.Position) is { } area)
                fixedAreas.TryAdd(step.Target, area.Name);
        // Each item gets the areas of its spawn points; points in the same area count once in
        // Draws. A tag without points gives an empty list, which leaves no draws at all.
        var choices = RandomItems.Select(r => (r.Item, (IReadOnlyList<string>)run.Runtime.FindAllWithTag(r.Tag)
            .Select(p => plan.AreaOf(p.Transform.Position)!.Name).ToList())).ToList();
        string start = plan.AreaOf(run.Get("SpawnPoint").Transform.Position)!.Name;
        int draws = 0;
        foreach (var draw in PlanWalk.Draws(choices))
        {
            // Each draw starts from a fresh copy, and the drawn area replaces the one where the
            // item stands in the built scene.
            var areas = new Dictionary<string, string>(fixedAreas);
            foreach (var (item, area) in draw) areas[item] = area;
            var failure = PlanWalk.Fails(plan, start, areas);
            Assert.True(failure == null, $"{name}, draw {string.Join(", ", draw.Select(d => $"{d.Key} in {d.Value}"))}: {failure}");
            draws++;
        }
        // Without this floor the loop could pass by running too few times. Five items with two
        // areas each give 2 x 2 x 2 x 2 x 2 = 32 draws.
        Assert.True(draws >= 32, $"only {draws} draws");
    }

    [Fact]
    public void AKeyLockedBehindItsOwnDoorIsCaught()
    {
        var plan = new LevelPlan("fixture", "exit",
            [LevelPlan.Area("Cell", 0, 0, 0, 1, 1, 1), LevelPlan.Area("Vault", 1, 0, 0, 2, 1, 1)],
            [new("Cell", "Vault", "vaultDoor")],
            [LevelPlan.Take("gm_KeyRed"), LevelPlan.Use("vaultDoor", "KeyRed"), new("exit")]);
        // With the key in the Vault the first step already fails, as only the Cell is reachable
        // while the door is shut. Moving the key to the Cell solves the same plan, so the failure
        // comes from the key's place alone.
        var areas = new Dictionary<string, string> { ["gm_KeyRed"] = "Vault", ["exit"] = "Vault" };
        Assert.Contains("cannot be reached", PlanWalk.Fails(plan, "Cell", areas));
        areas["gm_KeyRed"] = "Cell";
        Assert.Null(PlanWalk.Fails(plan, "Cell", areas));
    }

    [Fact]
    public void AnItemSwappedOutOfTheHandIsCaught()
    {
        var plan = new LevelPlan("fixture", "exit",
            [LevelPlan.Area("Cell", 0, 0, 0, 1, 1, 1), LevelPlan.Area("Vault", 1, 0, 0, 2, 1, 1)],
            [new("Cell", "Vault", "vaultDoor")],
            [LevelPlan.Take("gm_KeyRed"), LevelPlan.Take("gm_crowbar"), LevelPlan.Use("vaultDoor", "KeyRed"), new("exit")]);
        // The hand holds one item, so taking the crowbar drops the key in the Cell. The door
        // itself can be reached from there, which leaves the held item as the reason for the
        // failure.
        var areas = new Dictionary<string, string> { ["gm_KeyRed"] = "Cell", ["gm_crowbar"] = "Cell", ["exit"] = "Vault" };
        Assert.Contains("needs \"KeyRed\" in hand", PlanWalk.Fails(plan, "Cell", areas));
    }

    /// <summary>
    /// The places the walkers of the scene go to, by the names they look up: the enemies' posts, patrol points
    /// and rounds, and the opening's walker's bench. Read before any of them starts and removes its markers.
    /// </summary>
    private static IEnumerable<string> WalkersRoutes(SceneRunner run, string scene) =>
        run.Runtime.FindComponents<Behaviour>().SelectMany(b => b switch
        {
            HumanMa => HumanMa.RoundOf(scene),
            HumanPa => [HumanPa.PostName],
            DogTolvar => DogTolvar.PatrolPointNames,
            PromoStart => [PromoStart.WalkTargetName],
            Enemy => throw new InvalidOperationException($"No route is known for {b.GetType().Name}."),
            _ => [],
        });

    /// <summary>
    /// Agents walk the same grid the player needs: from the spawn point every step's object, every spawn point
    /// and every place the enemies and the opening's walker walk to can be reached on foot (closed doors count as
    /// passable; the loft only by the ladder).
    /// </summary>
    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void TheNavigationMeshReachesEveryPlaceOfThePlan(string scene)
    {
        using var run = new SceneRunner(scene);
        var plans = Chapters.Of(scene)!.Plans;
        // Steps are gathered from all plans of the scene, but areas and the escape are read from
        // the first one only.
        var plan = plans[0];
        var nav = NavMesh.Current;
        Assert.False(nav.IsEmpty);
        var routes = WalkersRoutes(run, scene).ToList();
        Assert.NotEmpty(routes);
        var names = plans.SelectMany(p => p.Steps).Select(s => s.Target)
            .Concat(routes)
            .Distinct().ToList();
        // Missing names are collected first, so one message lists them all before the objects are
        // fetched.
        var missing = names.Where(n => run.Find(n) == null).ToList();
        Assert.True(missing.Count == 0, $"\"{scene}\" lacks {string.Join(", ", missing)}");
        // In "game2" the escape is left out of the walk; elsewhere it must be reachable like the
        // other targets.
        var targets = names.Select(run.Get)
            .Concat(RandomItems.SelectMany(r => run.Runtime.FindAllWithTag(r.Tag)))
            .Where(o => o.Name != plan.Escape || scene != "game2").ToList();
        var spawn = run.Get("SpawnPoint").Transform.Position;
        var loftStart = run.Find("tp_ladder")?.Transform.Position;
        var unreachable = new List<string>();
        foreach (var t in targets)
        {
            var p = t.Transform.Position;
            // A target in the Loft is walked to from "tp_ladder", as no path from the spawn leads
            // up there; without that object the spawn is used.
            var from = plan.AreaOf(p)?.Name == "Loft" && loftStart is { } top ? top : spawn;
            var path = nav.FindPath(from, p);
            // A path may stop short of its target by up to 2.2, measured flat so that height does
            // not count: an end 2 away passes, one 2.5 away fails.
            if (path == null || path.Partial || Vector3.Distance(PlanWalk.Flat(path.Corners[^1]), PlanWalk.Flat(p)) > 2.2f)
                unreachable.Add($"{t.Name} at {p}" + (path == null ? "" : $" (ends at {path.Corners[^1]}, partial {path.Partial})"));
        }
        Assert.True(unreachable.Count == 0, $"\"{scene}\": out of reach: {string.Join("; ", unreachable)}");
    }
}
