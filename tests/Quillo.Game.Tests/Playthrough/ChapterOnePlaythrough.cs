using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// Chapter 1 played through in the real house with a fixed seed and the enemies in Ghost mode: from the
/// bedroom to the car, fetching every part the car needs one item at a time.
/// </summary>
public sealed class ChapterOnePlaythrough
{
    private const float Up = 3.2f, Down = -3.2f, Attic = 6.4f;

    // The hall's stairs: the flight up climbs north from z 3.5 on the east side, the cellar flight on the west.
    private static readonly Vector3[] UpstairsFromHall = [new(8.5f, 0, 2.8f), new(10.1f, 0, 2.8f), new(10.1f, Up, 9.2f), new(8.5f, Up, 9.5f)];
    private static readonly Vector3[] DownstairsToHall = [new(8.5f, Up, 9.5f), new(10.1f, Up, 9.2f), new(10.1f, 0, 2.8f), new(8.5f, 0, 2.8f), new(8.5f, 0, 9.3f)];
    private static readonly Vector3[] HallToGarage = [new(8.5f, 0, 9.3f), new(11, 0, 9.5f), new(12.5f, 0, 9.5f), new(15.8f, 0, 9.0f), new(17, 0, 9.0f), new(18.8f, 0, 9.2f)];
    private static readonly Vector3[] GarageToHall = [new(17, 0, 9.0f), new(15.8f, 0, 9.0f), new(12.5f, 0, 9.5f), new(11, 0, 9.5f), new(8.5f, 0, 9.3f)];
    private static readonly Vector3[] HallToCellar = [new(8.5f, 0, 9.3f), new(6.9f, 0, 8.8f), new(6.9f, Down, 2.9f)];
    private static readonly Vector3[] CellarToHall = [new(6.9f, Down, 2.9f), new(6.9f, 0, 8.8f), new(8.5f, 0, 9.3f)];

    // The kitchen's swing flap: the old woman swings it whichever way at every pass, so look before going through.
    private static void OpenFlap(PlayerBot bot)
    {
        var flap = bot.Runner.Get("kitchenFlap").GetComponent<DoorV2>()!;
        if (!flap.Open) bot.Tap(flap.SceneObject);
        Assert.True(flap.Open);
    }

    [Fact]
    public void From_the_bedroom_to_the_car_escape()
    {
        using var runner = new SceneRunner("game", seed: 1);
        VariblesGlobal.GameMode = 0;
        var bot = new PlayerBot(runner);
        var car = runner.Runtime.FindComponents<ActionCar>().Single().SceneObject;
        runner.Seconds(1);

        // The green key in the kitchen opens the attic, where the crowbar lies.
        bot.Walk(new(4.5f, Up, 9.5f), new(8.5f, Up, 9.5f));
        bot.Walk(DownstairsToHall);
        bot.WalkTo(new(7.4f, 0, 10));
        OpenFlap(bot);
        bot.Walk(new(6.5f, 0, 10), new(4.5f, 0, 10.4f), new(1.6f, 0, 10.4f));
        bot.Tap("gm_KeyGreen");
        Assert.Equal("KeyGreen", VariblesGlobal.SelectObject);

        bot.WalkTo(new(4.8f, 0, 10));
        OpenFlap(bot);
        bot.Walk(new(6.5f, 0, 10), new(8.5f, 0, 10));
        bot.Walk(UpstairsFromHall);
        bot.Walk(new(8.5f, Up, 2.2f), new(7.2f, Up, 2.2f));
        bot.Tap("doorAttic");
        Assert.True(runner.Get("doorAttic").GetComponent<Door>()!.Open);

        bot.Walk(new(6.85f, Up, 3.0f), new(6.85f, Up, 3.7f), new(6.85f, Attic, 8.8f), new(3.6f, Attic, 8.8f));
        bot.Tap("gm_crowbar");
        Assert.Equal("Crowbar", VariblesGlobal.SelectObject);

        // In the cellar the crowbar forces the boiler-room grate; the code from the attic beam opens the store.
        bot.Walk(new(6.85f, Attic, 8.8f), new(6.85f, Up, 2.8f), new(8.5f, Up, 2.2f));
        bot.Walk(DownstairsToHall);
        bot.Walk(HallToCellar);
        bot.Tap("grateBoiler");
        Assert.True(runner.Get("grateBoiler").GetComponent<DoorReshetka>()!.Open);

        string code = runner.Get("textcode").GetComponent<TextMesh>()!.Text;
        bot.WalkTo(new(9.9f, Down, 4.1f));
        foreach (char digit in code) bot.Tap(digit.ToString());
        Assert.Equal("OPEN", VariblesGlobal.CODEnumberGenerateOpen);
        bot.WalkTo(new(9.9f, Down, 3.0f));
        bot.Tap("doorCodeStore");
        Assert.True(runner.Get("doorCodeStore").GetComponent<DoorCode>()!.Open);

        // The red key on the utility shelf opens the garage; the first wheel lies by its door.
        bot.Walk(CellarToHall);
        bot.Walk(new(11, 0, 9.5f), new(12.5f, 0, 9.5f), new(15.2f, 0, 10.0f));
        bot.Tap("gm_KeyRed");
        Assert.Equal("KeyRed", VariblesGlobal.SelectObject);
        bot.WalkTo(new(15.8f, 0, 9.0f));
        bot.Tap("doorGarage");
        Assert.True(runner.Get("doorGarage").GetComponent<Door>()!.Open);

        bot.WalkTo(new(13.2f, 0, 7.8f));
        bot.Tap("gm_wheel1");
        bot.Walk(new(15.8f, 0, 9.0f), new(17, 0, 9.0f), new(18.8f, 0, 9.2f));
        bot.Tap(car);
        Assert.Equal(1, VariblesGlobal.carKoleso);
        Assert.True(runner.Get(ActionCar.WheelLeftName).ActiveSelf);
        Assert.Equal("", VariblesGlobal.SelectObject);

        // The second wheel from the code store, then the petrol from behind the grate.
        bot.Walk(GarageToHall);
        bot.Walk(HallToCellar);
        bot.Walk(new(10.3f, Down, 3.0f), new(11.8f, Down, 3.0f), new(13.3f, Down, 3.0f));
        bot.Tap("gm_wheel2");
        bot.Walk(new(11.8f, Down, 3.0f), new(10.3f, Down, 3.0f));
        bot.Walk(CellarToHall);
        bot.Walk(HallToGarage);
        bot.Tap(car);
        Assert.Equal(2, VariblesGlobal.carKoleso);

        bot.Walk(GarageToHall);
        bot.Walk(HallToCellar);
        bot.Walk(new(5.2f, Down, 3.0f), new(4.2f, Down, 1.8f));
        bot.Tap("gm_jerrycan");
        bot.WalkTo(new(5.2f, Down, 3.0f));
        bot.Walk(CellarToHall);
        bot.Walk(HallToGarage);
        bot.Tap(car);
        Assert.Equal(1, VariblesGlobal.carBenzin);
        Assert.Equal("You need to find the car keys.", VariblesGlobal.infoboxText);

        // The screwdriver by the bed breaks the study safe open; the car key is inside.
        bot.Walk(GarageToHall);
        bot.Walk(UpstairsFromHall);
        bot.Walk(new(6, Up, 9.5f), new(4.5f, Up, 9.5f), new(1.0f, Up, 8.6f), new(0.9f, Up, 10.2f));
        bot.Tap("gm_screwdriver");
        Assert.Equal("Screwdriver", VariblesGlobal.SelectObject);
        bot.Walk(new(1.0f, Up, 8.6f), new(4.5f, Up, 9.5f), new(6, Up, 9.5f), new(8.5f, Up, 9.5f), new(11, Up, 9.5f), new(12.5f, Up, 9.5f),
            new(13, Up, 10.2f));
        bot.Tap("doorSafe");
        Assert.True(runner.Get("doorSafe").GetComponent<DoorSafe>()!.Open);
        bot.WalkTo(new(13, Up, 10.4f));
        bot.Tap("gm_keycar");
        Assert.Equal("keycar", VariblesGlobal.SelectObject);

        bot.Walk(new(12.5f, Up, 9.5f), new(11, Up, 9.5f));
        bot.Walk(DownstairsToHall);
        bot.Walk(HallToGarage);
        bot.Tap(car);

        Assert.Equal("final", runner.SceneName);
        var save = runner.SaveFile()!;
        Assert.Equal(1, (int)save["Level"]!);
        Assert.Equal(1, (int)save["Achievement1"]!);
    }
}
