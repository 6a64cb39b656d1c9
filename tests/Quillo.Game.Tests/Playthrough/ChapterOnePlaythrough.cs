using System.Numerics;
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// Chapter 1 played through in the real house with a fixed seed, in Ghost mode and in Classic with both enemies at
/// work: from the bedroom to the car, one item at a time. The old woman keeps to the living room and the kitchen, so
/// the player watches the kitchen through the hall window and takes what lies by the flap while she searches in the
/// living room; the storage wall's
/// noise brings her to the cellar, so the player waits for her to go in the code store; the garage camera calls the
/// old man, who is met with the stun gun, and the car is made ready while he lies stunned.
/// </summary>
public sealed class ChapterOnePlaythrough
{
    private const float Up = 3.2f, Down = -3.2f, Attic = 6.4f;

    // The hall's stairs: the flight up climbs north from z 3.5 on the east side, the cellar flight on the west.
    private static readonly Vector3[] UpstairsFromHall = [new(8.5f, 0, 2.8f), new(10.1f, 0, 2.8f), new(10.1f, Up, 9.2f), new(8.5f, Up, 9.5f)];
    private static readonly Vector3[] DownstairsToHall = [new(8.5f, Up, 9.5f), new(10.1f, Up, 9.2f), new(10.1f, 0, 2.8f), new(8.5f, 0, 2.8f), new(8.5f, 0, 9.3f)];
    private static readonly Vector3[] BedroomToLanding = [new(16.3f, Up, 8.6f), new(13, Up, 8.6f), new(11.8f, Up, 11), new(10.2f, Up, 11), new(8.5f, Up, 9.5f)];
    private static readonly Vector3[] LandingToStudy = [new(8.5f, Up, 9.5f), new(6.8f, Up, 9.5f), new(5.2f, Up, 9.5f)];
    private static readonly Vector3[] StudyToLanding = [new(5.2f, Up, 9.5f), new(6.8f, Up, 9.5f), new(8.5f, Up, 9.5f)];
    private static readonly Vector3[] HallToUtility = [new(8.5f, 0, 9.3f), new(11, 0, 9.5f), new(12.5f, 0, 9.5f), new(15.2f, 0, 9.4f)];
    private static readonly Vector3[] UtilityToHall = [new(12.5f, 0, 9.5f), new(11, 0, 9.5f), new(8.5f, 0, 9.3f)];
    private static readonly Vector3[] HallToCellar = [new(8.5f, 0, 9.3f), new(6.9f, 0, 8.8f), new(6.9f, Down, 2.9f)];
    private static readonly Vector3[] CellarToHall = [new(6.9f, Down, 2.9f), new(6.9f, 0, 8.8f), new(8.5f, 0, 9.3f)];
    private static readonly Vector3 CarSide = new(18.8f, 0, 9.2f);

    // The pieces a broken wall leaves for a few seconds.
    private const string WallRubble = "WallEmu";

    private static bool InArea(Vector3 p, string area) => ChapterHouse.Plan.AreaOf(p + new Vector3(0, 0.1f, 0))?.Name == area;

    /// <summary>
    /// Into the kitchen and out again through the swing flap for what lies at the flap's end. The player watches
    /// through the hall window and goes in once the old woman has walked out of the kitchen and begun a search in
    /// the living room, from where she does not look on the flap's end of the kitchen.
    /// </summary>
    private static void FromTheKitchen(PlayerBot bot, string item)
    {
        var runner = bot.Runner;
        var woman = runner.Get("OldMa");
        var brain = woman.GetComponent<HumanMa>()!;
        bot.WalkTo(new(6.6f, 0, 9.0f));
        bot.Face(new Vector3(3, 1.2f, 9));
        bot.WaitUntil(() => brain.State == EnemyState.Go, 60, "the old woman to walk on");
        bot.WaitUntil(() => brain.State == EnemyState.Search && InArea(woman.Transform.Position, "LivingRoom"), 240,
            "the old woman to search the living room");
        bot.WalkTo(new(7.4f, 0, 11.1f));
        OpenFlap(bot);
        bot.Walk(new(6.5f, 0, 11.1f), new(5.0f, 0, 10.9f));
        bot.Tap(item);
        bot.Walk(new(6.5f, 0, 11.1f), new(7.6f, 0, 11.1f));
        // Shut behind: through the open flap the kitchen looks into the hall.
        var flap = runner.Get("kitchenFlap").GetComponent<DoorV2>()!;
        if (flap.Open) bot.Tap(flap.SceneObject);
        Assert.False(flap.Open);
        bot.WalkTo(new(8.5f, 0, 9.3f));
    }

    /// <summary>Puts the held item down by the north wall of the utility room, out of the way to the garage.</summary>
    private static void DropByTheWashtub(PlayerBot bot, float x)
    {
        bot.WalkTo(new(x, 0, 10.2f));
        bot.Face(new Vector3(x, 0.3f, 12));
        bot.Runner.Key(Key.G);
    }

    // The kitchen's swing flap: the old woman swings it whichever way at every pass, so look before going through.
    private static void OpenFlap(PlayerBot bot)
    {
        var flap = bot.Runner.Get("kitchenFlap").GetComponent<DoorV2>()!;
        if (!flap.Open) bot.Tap(flap.SceneObject);
        Assert.True(flap.Open);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void From_the_bedroom_to_the_car_escape(int mode)
    {
        using var runner = new SceneRunner("game", seed: 1);
        VariblesGlobal.GameMode = mode;
        var bot = new PlayerBot(runner);
        var car = runner.Runtime.FindComponents<ActionCar>().Single().SceneObject;
        var woman = runner.Get("OldMa");
        bot.Wait(1);

        // A charge for the stun gun on the bench, the screwdriver on the bedside table: it breaks the study's safe.
        bot.Tap("BatteryBedroom");
        bot.WalkTo(new(16.3f, Up, 9.8f));
        bot.Tap("gm_screwdriver");
        bot.Walk(BedroomToLanding);
        bot.Walk(LandingToStudy);
        bot.WalkTo(new(4, Up, 10.4f));
        bot.Tap("doorSafe");
        Assert.True(runner.Get("doorSafe").GetComponent<DoorSafe>()!.Open);

        // The green key in the kitchen opens the attic, where the crowbar lies.
        bot.Walk(StudyToLanding);
        bot.Walk(DownstairsToHall);
        FromTheKitchen(bot, "gm_KeyGreen");
        Assert.Equal("KeyGreen", VariblesGlobal.SelectObject);
        bot.Walk(UpstairsFromHall);
        bot.Walk(new(8.5f, Up, 2.2f), new(7.2f, Up, 2.2f));
        bot.Tap("doorAttic");
        Assert.True(runner.Get("doorAttic").GetComponent<Door>()!.Open);
        bot.Walk(new(6.85f, Up, 3.0f), new(6.85f, Up, 3.7f), new(6.85f, Attic, 8.8f), new(3.6f, Attic, 8.8f));
        bot.Tap("gm_crowbar");
        Assert.Equal("Crowbar", VariblesGlobal.SelectObject);

        // In the cellar the crowbar forces the boiler-room grate, where the hammer lies; the code from the attic
        // beam opens the store.
        bot.Walk(new(6.85f, Attic, 8.8f), new(6.85f, Up, 2.8f), new(8.5f, Up, 2.2f));
        bot.Walk(DownstairsToHall);
        bot.Walk(HallToCellar);
        bot.Tap("grateBoiler");
        Assert.True(runner.Get("grateBoiler").GetComponent<DoorReshetka>()!.Open);
        bot.Walk(new(5.2f, Down, 3.0f), new(4.6f, Down, 4.0f));
        bot.Tap("gm_molotok");
        bot.WalkTo(new(5.2f, Down, 3.0f));
        string code = runner.Get("textcode").GetComponent<TextMesh>()!.Text;
        bot.WalkTo(new(9.9f, Down, 4.1f));
        foreach (char digit in code) bot.Tap(digit.ToString());
        Assert.Equal("OPEN", VariblesGlobal.CODEnumberGenerateOpen);
        bot.WalkTo(new(9.9f, Down, 3.0f));
        bot.Tap("doorCodeStore");
        Assert.True(runner.Get("doorCodeStore").GetComponent<DoorCode>()!.Open);

        // The hammer breaks the storage wall for the second gun part; the noise brings the old woman down the
        // stairs, so the player waits in the far corner of the code store, with the second wheel, until she has gone.
        // The wall is struck from out of reach of its flying rubble and the storage entered once the rubble has gone:
        // how a heap of loose pieces tumbles is not the same from one run of the game to the next, and a piece that
        // knocked the player aside would send the rest of the route another way.
        bot.WalkTo(new(8.6f, Down, 9.0f));
        bot.Tap("wallStorage");
        bot.Walk(new(8.8f, Down, 5), new(9.6f, Down, 3.0f), new(11.8f, Down, 3.0f), new(13.3f, Down, 3.0f));
        bot.Tap("gm_wheel2");
        bot.WalkTo(new(16.0f, Down, 5.3f));
        bot.WaitUntil(() => woman.Transform.Position.Y > -1 && HumanMa.PositionGo.Y > -1, 90, "the old woman to leave the cellar");
        bot.WaitUntil(() => runner.Find(WallRubble) == null, 10, "the rubble of the storage wall to go");
        bot.Walk(new(13.3f, Down, 3.0f), new(11.8f, Down, 3.0f), new(9.6f, Down, 3.0f), new(8.8f, Down, 5), new(8.8f, Down, 8.5f),
            new(7.2f, Down, 9.0f), new(5.0f, Down, 9.2f), new(3.2f, Down, 10.6f));
        bot.Tap("PartPistol2");
        Assert.Equal(1, VariblesGlobal.PartPistol);
        bot.Walk(new(5.0f, Down, 9.2f), new(7.2f, Down, 9.0f), new(8.8f, Down, 8.5f), new(8.8f, Down, 5), new(9.6f, Down, 3.0f));
        bot.Walk(CellarToHall);

        // The wheel waits in the utility room for the car; the petrol can joins it.
        bot.Walk(HallToUtility);
        DropByTheWashtub(bot, 12.6f);
        Assert.Equal("", VariblesGlobal.SelectObject);
        bot.Walk(UtilityToHall);
        bot.Walk(HallToCellar);
        bot.Walk(new(5.2f, Down, 3.0f), new(4.2f, Down, 1.8f));
        bot.Tap("gm_jerrycan");
        bot.WalkTo(new(5.2f, Down, 3.0f));
        bot.Walk(CellarToHall);
        bot.Walk(HallToUtility);
        DropByTheWashtub(bot, 13.8f);

        // The wrench from the kitchen takes the screws out of the closet door in the study: the first gun part.
        bot.Walk(UtilityToHall);
        FromTheKitchen(bot, "gm_wrench01");
        Assert.Equal("wrench01", VariblesGlobal.SelectObject);
        bot.Walk(UpstairsFromHall);
        bot.Walk(LandingToStudy);
        bot.WalkTo(new(4.5f, Up, 7.2f));
        for (int i = 1; i <= 4; i++) bot.Tap($"DverScrew{i}");
        bot.Walk(new(4.5f, Up, 6.6f), new(4.2f, Up, 5.0f));
        bot.Tap("PartPistol1");
        Assert.Equal(2, VariblesGlobal.PartPistol);

        // The workbench in the utility room puts the stun gun together; the red key on the shelf opens the garage.
        bot.Walk(new(4.5f, Up, 6.6f), new(4.5f, Up, 7.6f), new(5.2f, Up, 9.5f));
        bot.Walk(StudyToLanding);
        bot.Walk(DownstairsToHall);
        bot.Walk(HallToUtility);
        bot.WalkTo(new(14.6f, 0, 7.6f));
        bot.Tap("Workbench");
        bot.WalkTo(new(15.4f, 0, 10.0f));
        bot.Tap("gm_KeyRed");
        bot.WalkTo(new(15.8f, 0, 9.0f));
        bot.Tap("doorGarage");
        Assert.True(runner.Get("doorGarage").GetComponent<Door>()!.Open);
        bot.WalkTo(new(14.6f, 0, 7.6f));
        bot.Tap("gm_Pistol");
        Assert.Equal("Pistol", VariblesGlobal.SelectObject);

        // The garage camera calls the old man from the dining room; he is stunned as he comes for the player.
        bot.Walk(new(15.8f, 0, 9.0f), new(17, 0, 9.0f), new(18.8f, 0, 9.2f), new(21.5f, 0, 10.6f));
        Assert.NotNull(runner.Find("IcoCamera"));
        var man = runner.Get("Tolvar");
        bot.WaitUntil(() => Vector3.Distance(man.Transform.Position, bot.Position) < 7.5f, 30, "the old man to come");
        bot.Shoot("Tolvar");
        bot.WaitUntil(() => man.GetComponent<HumanPa>()!.State == EnemyState.Stunned, 2, "the shot to stun the old man");

        // While he lies there: both wheels, the petrol and, from the safe upstairs, the car key.
        bot.Walk(new(18.8f, 0, 9.2f), new(17, 0, 9.0f), new(15.8f, 0, 9.0f), new(13.2f, 0, 7.8f));
        bot.Tap("gm_wheel1");
        bot.Walk(new(15.8f, 0, 9.0f), new(17, 0, 9.0f), CarSide);
        bot.Tap(car);
        Assert.Equal(1, VariblesGlobal.carKoleso);
        Assert.True(runner.Get(ActionCar.WheelLeftName).ActiveSelf);
        foreach (var (item, count) in new[] { ("gm_wheel2", 2), ("gm_jerrycan", 1) })
        {
            bot.Walk(new(17, 0, 9.0f), new(15.8f, 0, 9.4f), new(13.2f, 0, 10.0f));
            bot.Tap(item);
            bot.WalkTo(new(15.8f, 0, 9.4f));
            bot.Walk(new(17, 0, 9.0f), CarSide);
            bot.Tap(car);
            Assert.Equal(count, item == "gm_wheel2" ? VariblesGlobal.carKoleso : VariblesGlobal.carBenzin);
        }

        bot.Walk(new(17, 0, 9.0f), new(15.8f, 0, 9.0f), new(12.5f, 0, 9.5f), new(11, 0, 9.5f), new(8.5f, 0, 9.3f));
        bot.Walk(UpstairsFromHall);
        bot.Walk(LandingToStudy);
        // From a step back the look into the open safe passes under its top to the key on the shelf.
        bot.WalkTo(new(4, Up, 10.0f));
        bot.Tap("gm_keycar");
        Assert.Equal("keycar", VariblesGlobal.SelectObject);
        bot.Walk(StudyToLanding);
        bot.Walk(DownstairsToHall);
        bot.Walk(HallToUtility);
        bot.Walk(new(17, 0, 9.0f), CarSide);
        bot.Tap(car);

        Assert.Equal("final", runner.SceneName);
        Assert.Equal(0, VariblesGlobal.Death);
        var save = runner.SaveFile()!;
        Assert.Equal(1, (int)save["Level"]!);
        Assert.Equal(1, (int)save["Achievement1"]!);
    }
}
