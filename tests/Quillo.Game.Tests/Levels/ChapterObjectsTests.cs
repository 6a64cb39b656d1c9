/*
 * Checks the built chapter scenes against what the game's components expect to find in them. Each
 * test starts a scene with SceneRunner and looks at it through two views: objects found by name,
 * as the components do, and the Site that the "Level" object carries, with its doors, floors and
 * roles. Most checks look before any frame has run, so a missing or misplaced object shows up here
 * and not as a failed lookup during play. Renaming an object in a scene means changing the name
 * lists here too.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Content.Scenes;
using Quillo.Engine;

namespace Quillo.Game.Tests.Levels;

/// <summary>
/// The objects, tags and values that the game's components look up in the chapter scenes, checked on the
/// built scene before its first frame, when every lookup made at start happens.
/// </summary>
public class ChapterObjectsTests
{
    /// <summary>
    /// Looked up in each scene of Chapters.Scenes, so a name belongs here only if no chapter may
    /// lack it. Names needed by one chapter go into RequiredObjects.
    /// </summary>
    private static readonly string[] Everywhere =
    [
        "FPSController", "SpawnPoint", "Canvas", "CameraFPS", "textcode", "PanelBlock",
        "gm_KeyGreen", "gm_KeyRed", "gm_screwdriver", "gm_kusachki", "gm_wheel1",
        "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "CodeColorRed", "CodeColorGreen", "gm_tabcode",
        "gm_crowbar", "gm_molotok", "gm_axe", "gm_wrench01", "gm_Pistol", "Krishka", "PosTolvar",
    ];

    /// <summary>
    /// Each row holds a scene, the feature that needs the objects and their names. The feature is
    /// there for the failure message, which then says what would break.
    /// </summary>
    public static TheoryData<string, string, string[]> RequiredObjects()
    {
        var data = new TheoryData<string, string, string[]>();
        foreach (var scene in Chapters.Scenes) data.Add(scene, "every chapter", Everywhere);
        foreach (var scene in Chapters.Scenes)
            data.Add(scene, "the old people and their catch", ["Tolvar", "CameraOldMa", "CameraTolvar", "IcoSkullText", "UI_admob", "IcoSetup"]);
        data.Add("game2", "the dog and its catch", ["DogTolvar", "CameraDogPA", "Tolvar"]);
        data.Add("game", "the camera zone and its cable", ["RedCable", "CameraZone"]);
        data.Add("game", "the old woman's rounds", ["table45", "ChairMainRoom", "pumpkin371", "kitchenFridge", "sideTable_4"]);
        data.Add("game", "the car escape", ["NormalCar1_FrontLeftWheel", "NormalCar1_FrontRightWheel", "gm_wheel2", "gm_jerrycan", "gm_keycar"]);
        data.Add("game", "the opening walk", ["benchCushion782q1", "PromoStart"]);
        data.Add("game", "the screwed doors", ["Dver", "Dver2"]);
        data.Add("game2", "the old woman's rounds", ["campfireStones", "treeStump1", "Stairs758", "treeStump2"]);
        data.Add("game2", "the dog", ["DogPos0", "DogPos1", "DogPos2", "DogPos3", "doorKeyDark", "gm_meat"]);
        data.Add("game2", "the dark key, the cable and the ladder",
            ["gm_KeyDark", "CodeDoorGreen", "ladderBroken", "ladderLong811u82", "tp_ladder"]);
        data.Add("game2", "the board and the meat", ["gm_wood", "set_wood", "gm_Saw", "gm_knife"]);
        data.Add("game2", "the boat", ["canoe", "gm_canoe_paddle"]);
        data.Add("game2", "the fly-in", ["PromoSphere", "PromoCamera"]);
        data.Add("game2", "the screwed doors", ["Dver", "Dver2"]);
        data.Add("game3", "the boat", ["canoe", "gm_canoe_paddle"]);
        return data;
    }

    [Theory]
    [MemberData(nameof(RequiredObjects))]
    public void ObjectsTheComponentsFindAreActiveAtStart(string scene, string what, string[] names)
    {
        using var run = new SceneRunner(scene);
        // Gathers the missing names first, so one run reports the whole gap instead of stopping at
        // the first.
        var missing = names.Where(n => run.Find(n) == null).ToArray();
        Assert.True(missing.Length == 0, $"\"{scene}\", {what}: missing {string.Join(", ", missing)}");
    }

    public static TheoryData<string, string> SpawnTags()
    {
        var data = new TheoryData<string, string>();
        // Pairs each chapter with each tag, so a failure names the exact scene and item.
        foreach (var scene in Chapters.Scenes)
            foreach (var (tag, _) in RandomItemTags)
                data.Add(scene, tag);
        return data;
    }

    private static readonly (string Tag, string Item)[] RandomItemTags =
        [("GreenKey", "gm_KeyGreen"), ("RedKey", "gm_KeyRed"), ("SpawnScrewdriver", "gm_screwdriver"), ("Kusachki", "gm_kusachki"), ("SpawnWheel", "gm_wheel1")];

    [Theory]
    [MemberData(nameof(SpawnTags))]
    public void EachRandomItemHasSpawnPointsOnTheFloor(string scene, string tag)
    {
        using var run = new SceneRunner(scene);
        var points = run.Runtime.FindAllWithTag(tag);
        // With at least two points there is a real choice of where the item may lie.
        Assert.True(points.Count >= 2, $"\"{scene}\": {points.Count} spawn points tagged \"{tag}\"");
        // The ray starts 0.3 above the point and is 0.6 long, so it finds a floor up to 0.3 below
        // the point, and also one slightly above it.
        foreach (var p in points)
            Assert.True(Physics.Raycast(p.Transform.Position + new Vector3(0, 0.3f, 0), -Vector3.UnitY, out _, 0.6f),
                $"\"{scene}\": spawn point \"{p.Name}\" floats in the air");
    }

    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void PlayerStartsOnAWalkableFloor(string scene)
    {
        using var run = new SceneRunner(scene);
        var site = SiteOf(run);
        var spawn = run.Get("SpawnPoint").Transform.Position;
        Assert.Equal(spawn, run.Get("FPSController").Transform.Position);
        // Starts 1 above the spawn point and reaches 1.2 down, so the floor may lie at most 0.2
        // below it. The collider hit must be one of the site's floors, not a piece of furniture.
        Assert.True(Physics.Raycast(spawn + Vector3.UnitY, -Vector3.UnitY, out var hit, 1.2f), $"\"{scene}\": nothing under the spawn point");
        Assert.Contains(hit.Collider, site.Floors);
        Assert.Equal("Player", run.Get("FPSController").Tag);
        run.Seconds(3);
        // After 3 s the player may have settled by 0.05 or risen by 0.3. A larger drop means
        // falling through, a larger rise being pushed up out of something.
        Assert.InRange(run.Get("FPSController").Transform.Position.Y, spawn.Y - 0.05f, spawn.Y + 0.3f);
    }

    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void KeyDoorsAreLockedByANamedKey(string scene)
    {
        using var run = new SceneRunner(scene);
        var doors = SiteOf(run).Doors.Where(d => d.Kind == DoorKind.Door && d.Lock).ToArray();
        // Takes plain doors that are locked; code, safe and grating doors have kinds of their own.
        // The check for an empty list keeps the loop from passing with nothing to test.
        Assert.NotEmpty(doors);
        foreach (var d in doors)
        {
            Assert.Contains(d.LockNameKey, new[] { "KeyDark", "KeyGreen", "KeyRed" });
            // The check above allows three names only, so the last arm can stand for "KeyRed".
            var key = d.LockNameKey switch { "KeyDark" => "gm_KeyDark", "KeyGreen" => "gm_KeyGreen", _ => "gm_KeyRed" };
            Assert.NotNull(run.Find(key));
        }
    }

    [Theory]
    [InlineData("game", "screwObject")]
    [InlineData("game2", "screwObject2")]
    [InlineData("game3", "screwObject")]
    public void EveryScrewClassHoldsItsCoverWithFourScrews(string scene, string lidClass)
    {
        using var run = new SceneRunner(scene);
        var site = SiteOf(run);
        var classes = new[] { "screwObject", "screwObject2", "screwObject3", "screwObject4" };
        foreach (var c in classes)
        {
            int n = site.WithRole(c).Count();
            // A class is either unused in a chapter or complete. With 1 to 3 screws, or more than
            // 4, the count would not match a cover.
            Assert.True(n == 0 || n == 4, $"\"{scene}\": {n} screws of {c}");
            if (n == 4) Assert.NotNull(run.Find(Screws.CoverOf(c)));
        }
        Assert.Equal(4, site.WithRole(lidClass).Count());
        // "screwObject" and "screwObject2" exclude each other: "game2" uses the second for its
        // lid, the other two chapters the first.
        Assert.Empty(site.WithRole(lidClass == "screwObject" ? "screwObject2" : "screwObject"));
    }

    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void PuzzlePiecesComeInTheRightNumbers(string scene)
    {
        using var run = new SceneRunner(scene);
        var site = SiteOf(run);
        Assert.Equal(2, site.WithRole("PartPistol").Count());
        Assert.Single(site.WithRole("warbench"));
        Assert.Equal(10, site.WithRole("CODE").Count());
        Assert.Equal(1, site.Doors.Count(d => d.Kind == DoorKind.DoorCode));
        Assert.Equal(1, site.Doors.Count(d => d.Kind == DoorKind.DoorSafe));
        Assert.Equal(1, site.Doors.Count(d => d.Kind == DoorKind.DoorReshetka));
        Assert.NotEmpty(site.WithRole("WallBreak"));
        Assert.NotEmpty(site.WithRole("ActionBochka"));
        Assert.NotEmpty(site.WithRole("ActionBox"));
        // These three pieces belong to some chapters only, so none is allowed, but never two.
        Assert.True(site.WithRole("Wood").Count() <= 1);
        Assert.True(site.WithRole("ladderBroken").Count() <= 1);
        Assert.True(site.WithRole("RedCabel").Count() <= 1);
        var bench = site.WithRole("warbench").Single();
        Assert.InRange(Vector3.Distance(bench.Transform.Position, run.Get("gm_Pistol").Transform.Position), 0, 3);
        // Ten keys could still include a digit twice. Sorting the names and joining them gives
        // "0123456789" only if each digit occurs once.
        var digits = site.Roles.Where(r => r.Component == "CODE").Select(r => ((KeySetup)r.Values!).NameB).Order();
        Assert.Equal("0123456789", string.Concat(digits));
    }

    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void WhatMovesOrHidesIsNotMergedIntoStaticGeometry(string scene)
    {
        using var run = new SceneRunner(scene);
        // Starts from the holders of all roles except those listed, which are left out of the
        // check, and adds objects that are moved or hidden by name. A name that the chapter lacks
        // gives null, and OfType drops it.
        var moving = SiteOf(run).Roles.Where(r => r.Component is not ("warbench" or "Pictures" or "RadioAchiv" or "ActionCar" or "canoe" or "meatbig" or "VariblesGlobalText" or "GameLoad"))
            .Select(r => r.Holder)
            .Concat(new[] { "Krishka", "Dver", "Dver2", "set_wood", "CodeDoorGreen", "CodeColorRed", "CodeColorGreen",
                "NormalCar1_FrontLeftWheel", "NormalCar1_FrontRightWheel", "ladderLong811u82" }.Select(run.Find).OfType<SceneObject>());
        // Passing true includes hidden children, so a part that is switched off at the start is
        // checked as well.
        var merged = moving.Where(o => o.GetComponentsInChildren<MeshRenderer>(true).Any(r => r.Static)).Select(o => o.Name).Distinct();
        Assert.Empty(merged);
    }

    [Fact]
    public void TheLadderStandsWhereItsClimbBegins()
    {
        using var run = new SceneRunner("game2");
        var ladder = run.Get("ladderLong811u82").Transform.Position;
        var camera = ChapterYard.LadderCameraStart;
        // Leaves height out: the ladder must stand within 1 of the climbing camera's start as seen
        // from above.
        Assert.InRange(Vector2.Distance(new Vector2(ladder.X, ladder.Z), new Vector2(camera.X, camera.Z)), 0, 1);
        Assert.True(ladder.Y < 3);
        var top = run.Get("tp_ladder").Transform.Position;
        // The ladder's foot lies below 3 and the arrival point at 3 or more, so the climb leads to
        // an upper level. The ray then makes sure that there is a floor at most 0.2 beneath the
        // arrival point.
        Assert.True(top.Y >= 3);
        Assert.True(Physics.Raycast(top + Vector3.UnitY, -Vector3.UnitY, out var hit, 1.2f));
        Assert.Contains(hit.Collider, SiteOf(run).Floors);
        Assert.Single(SiteOf(run).WithRole("ladder"));
    }

    [Fact]
    public void TheCutMeatLandsOnSomethingAndItsHomeIsFarFromTheDog()
    {
        using var run = new SceneRunner("game2");
        var hook = SiteOf(run).WithRole("meatbig").Single().Transform.Position;
        // The ray starts 0.95 below the hook and must hit within 0.1, so the surface that takes
        // the meat lies 0.95 to 1.05 under the hook.
        Assert.True(Physics.Raycast(hook - new Vector3(0, 0.95f, 0), -Vector3.UnitY, out var under, 5));
        Assert.InRange(under.Distance, 0, 0.1f);
        var home = run.Get("gm_meat").Transform.Position;
        // Covers the dog's four posts, its starting place and the old man's position, so the meat
        // does not begin within 7 of any of them.
        foreach (var post in new[] { "DogPos0", "DogPos1", "DogPos2", "DogPos3", "PosTolvar", "DogTolvar" })
            Assert.True(Vector3.Distance(home, run.Get(post).Transform.Position) > 7, $"the meat's home is within 7 of \"{post}\"");
    }

    /// <summary>
    /// Relies on the scene having a "Level" object with a LevelInfo, so it works for the chapters
    /// but not for menu scenes without one.
    /// </summary>
    private static Site SiteOf(SceneRunner run) =>
        run.Get("Level").GetComponent<LevelInfo>()!.Site;
}
