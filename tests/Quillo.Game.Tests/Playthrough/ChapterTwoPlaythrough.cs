using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// Chapter 2 played through in the real farmyard with a fixed seed. The way to the dark key keeps to the fenced-off
/// west of the yard, where the old woman's round does not look: out of the shed by its south door and round the barn,
/// up the strip along the west fence to the cellar, through the kitchen garden to the house's back door and the
/// workshop. Each crossing waits until no enemy can look at it, as a player waits at a corner; the barn door calls the
/// old man, so the player goes round the barn till he has looked and gone. From the house the way to the gate leaves the
/// porch by its side steps, behind the yard fence. The boat runs in Classic with every enemy at work: the meat, cut off
/// the hook with the kitchen knife, is laid by the gate before the gate is opened, while the dog still keeps behind the
/// house; the paddle then draws the dog to the jetty past the meat, and the player gets by while it eats. The bridge
/// runs in Ghost mode.
/// </summary>
public sealed class ChapterTwoPlaythrough
{
    private const float House = 0.3f, Shed = 0.05f, Loft = 3.4f;

    // Seed 3 puts the green key on the kitchen table and the wire cutters in the living room.
    private const int Seed = 3;

    private static readonly Vector3[] KitchenToGarden = [new(-74.3f, House, -66.2f), new(-75.9f, 0, -66.2f), new(-78, 0, -66.2f)];
    private static readonly Vector3[] GardenToKitchen = [new(-78, 0, -66.2f), new(-75.9f, 0, -66.2f), new(-74.3f, House, -66.2f)];
    private static readonly Vector3[] GardenToStrip = [new(-88, 0, -69), new(-94, 0, -63.5f), new(-102.5f, 0, -64), new(-102.5f, 0, -71)];
    private static readonly Vector3[] StripToGarden = [new(-102.5f, 0, -71), new(-102.5f, 0, -64), new(-94, 0, -63.5f), new(-88, 0, -69)];
    private static readonly Vector3[] StripToBarnDoor = [new(-99, 0, -78), new(-92, 0, -82.6f)];
    private static readonly Vector3[] BarnDoorToStrip = [new(-92, 0, -82.6f), new(-99, 0, -78)];
    private static readonly Vector3[] KitchenToHall = [new(-70, House, -66), new(-67, House, -66.5f)];
    private static readonly Vector3[] HallToGate =
    [
        new(-66.2f, House, -72), new(-66, House, -75.6f), new(-64.2f, House, -76.3f), new(-61.4f, 0, -76.3f), new(-58, 0, -78.6f),
        new(-50, 0, -80.2f), new(-46.6f, 0, -80.2f),
    ];
    // Out of sight of the front door: in the kitchen beside the way into the hall, and in the pantry beside its door.
    private static readonly Vector3 KitchenDoorway = new(-70.5f, House, -66.3f), PantryCorner = new(-61.3f, House, -72.4f);
    private static readonly Vector3[] PantryToHall = [new(-62.2f, House, -72), new(-64.2f, House, -72)];
    private static readonly Vector3[] GateToJetty = [new(-43, 0, -80), new(-38.5f, 0, -71), new(-36.8f, 0, -67.5f)];
    // Where the meat falls when dropped at the last corner before the gate, facing it.
    private static readonly Vector3 MeatByTheGate = new(-49.2f, 0.08f, -80.2f);
    private static readonly Vector3[] HallToPantry = [new(-64.2f, House, -72), new(-62.2f, House, -72), new(-60.5f, House, -71)];

    /// <summary>From the shed to the dark key in the loft, unseen; returns the door code read on the loft's beam.</summary>
    private static string ToTheDarkKey(SceneRunner runner, PlayerBot bot)
    {
        runner.Step(2);
        // The fly-in over the yard holds the player until it has put the block away.
        for (int i = 0; i < 60 && runner.Find("PanelBlock") != null; i++) runner.Seconds(0.5f);
        Assert.Null(runner.Find("PanelBlock"));

        // The crowbar from the shed's bench; out by the south door, round behind the barn and up the west strip.
        bot.WalkTo(new(-66.2f, Shed, -98.4f));
        bot.Tap("gm_crowbar");
        bot.Walk(new(-65.6f, Shed, -100.6f), new(-65.5f, 0, -103));
        bot.Sneak(120, new(-75, 0, -104), new(-82, 0, -99));
        bot.Sneak(120, new Vector3(-97.5f, 0, -98));
        bot.Sneak(120, new(-102, 0, -94), new(-102.5f, 0, -80), new(-102.5f, 0, -71), new(-101.6f, 0, -69));

        // The crowbar forces the root cellar's grate; the nails lie on its shelf.
        bot.Tap("grateCellar");
        Assert.True(runner.Get("grateCellar").GetComponent<DoorReshetka>()!.Open);
        bot.Walk(new(-99.2f, Shed, -69), new(-97.5f, Shed, -67.6f));
        bot.Tap("Nails");
        Assert.Equal(1, VariblesGlobal.game2_Gvozdi);

        // Through the garden to the kitchen's back door; the wire cutters are in the living room, past the hall.
        bot.WalkTo(new(-99.2f, Shed, -69));
        bot.Sneak(120, [new(-101.6f, 0, -69), .. StripToGarden, .. GardenToKitchen]);
        bot.Sneak(120, [.. KitchenToHall, new(-66.2f, House, -70), new(-66.2f, House, -72), new(-68, House, -72), new(-71.3f, House, -72)]);
        bot.Tap("gm_kusachki");
        bot.Sneak(120, [new(-68, House, -72), new(-66.2f, House, -72), new(-66.2f, House, -70), .. KitchenToHall.Reverse(), .. KitchenToGarden[..2],
            new(-76.4f, 0, -64.6f)]);
        bot.Tap("RedCable");
        Assert.Equal(1, VariblesGlobal.game2_OpenDoor);
        bot.Walk(new(-75.9f, 0, -66.2f), new(-74.3f, House, -66.2f), new(-72.5f, House, -66.4f));
        bot.Tap("gm_KeyGreen");
        Assert.Equal("KeyGreen", VariblesGlobal.SelectObject);

        // The green key opens the barn. Its door calls the old man from his post: round the barn till he has been and gone.
        bot.Sneak(120, [.. KitchenToGarden, .. GardenToStrip, .. StripToBarnDoor]);
        bot.Tap("doorBarn");
        Assert.True(runner.Get("doorBarn").GetComponent<Door>()!.Open);
        bot.Walk(new(-99, 0, -82), new(-102, 0, -90), new(-99, 0, -98), new(-88, 0, -98.5f));
        bot.WaitUntil(() => !HumanPa.CameraPosition, 20, "the old man to leave his post");
        bot.WaitUntil(() => HumanPa.CameraPosition, 120, "the old man to go back to his post");

        // The cut cable has freed the workshop door on the garden: the hammer.
        bot.Sneak(120, [new(-99, 0, -98), new(-102, 0, -90), new(-102.5f, 0, -80), .. StripToGarden, new(-82, 0, -67.5f)]);
        bot.Tap("doorWorkshop");
        Assert.True(runner.Get("doorWorkshop").GetComponent<DoorGame2>()!.Open);
        bot.Walk(new(-82.0f, 0, -67), new(-82, Shed, -65), new(-84.2f, Shed, -62.2f));
        bot.Tap("gm_molotok");

        // Hammer and nails mend the ladder; the climb sets the player down in the loft by the dark key, above the old
        // man's eyes when the barn door calls him again.
        bot.Walk(new(-82, Shed, -65), new(-82.0f, 0, -67.5f));
        bot.Sneak(120, [new(-88, 0, -69), .. GardenToStrip, .. StripToBarnDoor, new(-92, Shed, -86), new(-88, Shed, -89), new(-87.8f, Shed, -89.6f)]);
        bot.Tap("ladderBroken");
        bot.Tap("ladderLong811u82");
        bot.Wait(4.5f);
        Assert.Equal(runner.Get("tp_ladder").Transform.Position.Y, bot.Position.Y, 1);
        bot.WalkTo(new(-81.6f, Loft, -92.4f));
        bot.Tap("gm_KeyDark");
        Assert.Equal("KeyDark", VariblesGlobal.SelectObject);
        return runner.Get("textcode").GetComponent<TextMesh>()!.Text;
    }

    /// <summary>Down from the loft once the old man has looked in and turned back, and through the garden into the kitchen.</summary>
    private static void FromTheLoftToTheKitchen(SceneRunner runner, PlayerBot bot)
    {
        var man = runner.Get("Tolvar").GetComponent<HumanPa>()!;
        bot.WaitUntil(() => !HumanPa.CameraPosition && man.State == EnemyState.Go && HumanPa.PositionGo.Z > -60, 120, "the old man to head back");
        bot.Walk(new(-86.5f, Loft, -90.3f), new(-90, Shed, -90.3f), new(-92, Shed, -86));
        bot.Sneak(120, [.. BarnDoorToStrip, .. StripToGarden, .. GardenToKitchen]);
    }

    /// <summary>In Ghost mode from the shed through the house to the gate, which the dark key opens; returns the door code.</summary>
    private static string ToTheOpenGate(SceneRunner runner, PlayerBot bot)
    {
        string code = ToTheDarkKey(runner, bot);
        FromTheLoftToTheKitchen(runner, bot);
        bot.Walk([.. KitchenToHall, .. HallToGate]);
        bot.Tap("doorKeyDark");
        var gate = runner.Get("doorKeyDark").GetComponent<Door>()!;
        Assert.True(gate.Open);
        Assert.False(gate.Lock);
        return code;
    }

    /// <summary>The code from the loft's beam, typed on the hall keypad, opens the pantry, where the paddle is.</summary>
    private static void OpenThePantry(PlayerBot bot, string code)
    {
        foreach (char digit in code) bot.Tap(digit.ToString());
        Assert.Equal("OPEN", VariblesGlobal.CODEnumberGenerateOpen);
        bot.WalkTo(new(-64.4f, House, -71.9f));
        bot.Tap("doorPantry");
    }

    /// <summary>
    /// The first steps out need care, not luck: whenever a new player sets off after the fly-in, the walk out of the
    /// shed and round behind the barn, taken without a look at the enemies, is out of everyone's sight.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    [InlineData(6f)]
    [InlineData(10f)]
    public void Out_of_the_shed_and_round_the_barn_without_looking_is_unseen_in_Classic(float setOffAfter)
    {
        using var runner = new SceneRunner("game2", seed: Seed);
        VariblesGlobal.GameMode = 1;
        var bot = new PlayerBot(runner);
        runner.Step(2);
        for (int i = 0; i < 60 && runner.Find("PanelBlock") != null; i++) runner.Seconds(0.5f);
        bot.Wait(setOffAfter);
        bot.Walk(new(-65.6f, Shed, -100.6f), new(-65.5f, 0, -103), new(-65.3f, 0, -105.3f), new(-79.7f, 0, -105.3f), new(-82, 0, -100),
            new(-97.8f, 0, -97.8f));
        bot.Wait(20);
        Assert.Equal(0, VariblesGlobal.MaSee + VariblesGlobal.PaSee + VariblesGlobal.DogSee);
        Assert.Equal(0, VariblesGlobal.Death);
    }

    /// <summary>
    /// The way from the porch's east end down the side steps to the gate keeps out of the old woman's sight wherever
    /// she walks between the places of her round and whichever way she looks, the front steps included.
    /// </summary>
    [Fact]
    public void Nowhere_on_the_old_womans_round_does_she_see_the_way_from_the_porch_to_the_gate()
    {
        using var runner = new SceneRunner("game2", seed: Seed);
        var round = HumanMa.RoundOf("game2").Select(n => runner.Get(n).Transform.Position).ToArray();
        var player = runner.Get("FPSController").Transform;
        var way = EveryMetre([new(-64.2f, House, -76.3f), .. HallToGate[3..]]);
        var seen = new List<string>();
        foreach (var from in round)
            foreach (var to in round.Where(p => p != from))
                foreach (var spot in EveryMetre([from, .. runner.Runtime.Physics.Navigation.FindPath(from, to)!.Corners]))
                    foreach (var p in way)
                    {
                        var eye = spot + new Vector3(0, 1.7f, 0);
                        var aim = p + new Vector3(0, 0.8f, 0);
                        bool hidden = Physics.Raycast(eye, aim - eye, c => !c.IsTrigger && c is not CharacterController &&
                            c.SceneObject.GetComponentInParent<Enemy>() == null && c.Transform != player, out _, Vector3.Distance(eye, aim));
                        if (!hidden) seen.Add($"{p} from {spot}");
                    }
        Assert.True(seen.Count == 0, string.Join("\n", seen.Distinct().Take(20)));
    }

    private static List<Vector3> EveryMetre(Vector3[] line)
    {
        var points = new List<Vector3> { line[0] };
        for (int i = 1; i < line.Length; i++)
        {
            float length = Vector3.Distance(line[i - 1], line[i]);
            for (float t = 1; t < length; t++) points.Add(Vector3.Lerp(line[i - 1], line[i], t / length));
            points.Add(line[i]);
        }
        return points;
    }

    /// <summary>
    /// Once the gate is open the dog may run out to the river at the end of any search behind the house, while the player
    /// who opened it walks back into the house for the paddle. With the meat laid by the gate, wherever the player is
    /// when it sets off, it keeps to the meat instead of running after the player.
    /// </summary>
    [Theory]
    [InlineData("canoePaddle", 0f)]
    [InlineData("canoePaddle", 2.5f)]
    [InlineData("canoePaddle", 4.5f)]
    [InlineData("Wood", 0f)]
    [InlineData("Wood", 2.5f)]
    [InlineData("Wood", 4.5f)]
    public void With_the_meat_by_the_open_gate_the_dog_running_out_stops_at_the_meat_on_the_way_back_into_the_house(string drawnBy,
        float setOffAfter)
    {
        using var runner = new SceneRunner("game2", seed: Seed);
        VariblesGlobal.GameMode = 1;
        var bot = new PlayerBot(runner);
        runner.Step(2);
        for (int i = 0; i < 60 && runner.Find("PanelBlock") != null; i++) runner.Seconds(0.5f);
        // The old woman's round is screened from this way by the yard fence; only the dog is looked at here.
        runner.Get("OldMa").SetActive(false);
        var dog = runner.Get("DogTolvar").GetComponent<DogTolvar>()!;
        bot.WaitUntil(() => VariblesGlobal.game2_PosTolvar != 0 && dog.State == EnemyState.Go, 60, "the dog to keep behind the house");

        runner.Get("gm_meat").Transform.Position = MeatByTheGate;
        var gate = runner.Get("doorKeyDark").GetComponent<Door>()!;
        gate.Lock = false;
        gate.ToggleOpen();
        bot.StandAt(HallToGate[^1]);
        // Its search ends five seconds after it began, and it runs out then; the item stands in for the way it picks at
        // random, to the jetty or to the bridge. The later the player sets off, the nearer the dog is on the way back.
        bot.WaitUntil(() => dog.State == EnemyState.Search, 10, "the dog to search behind the house");
        VariblesGlobal.SelectObject = drawnBy;
        bot.Wait(setOffAfter);
        bot.Walk([.. HallToGate.Reverse(), new(-66.2f, House, -70), .. KitchenToHall.Reverse(), KitchenDoorway]);
        bot.WaitUntil(() => dog.State == EnemyState.Eat, 15, "the dog to find the meat");
        Assert.Equal(0, VariblesGlobal.Death);
    }

    [Fact]
    public void In_Classic_a_careful_player_gets_from_the_shed_to_the_dark_key_and_back_to_the_house_uncaught()
    {
        using var runner = new SceneRunner("game2", seed: Seed);
        VariblesGlobal.GameMode = 1;
        var bot = new PlayerBot(runner);
        string code = ToTheDarkKey(runner, bot);
        FromTheLoftToTheKitchen(runner, bot);

        bot.Sneak(120, [.. KitchenToHall, new(-64.4f, House, -71.1f)]);
        OpenThePantry(bot, code);
        bot.Walk(HallToPantry);
        Assert.Equal(0, VariblesGlobal.Death);
    }

    [Fact]
    public void In_Classic_a_careful_player_gets_away_by_boat()
    {
        using var runner = new SceneRunner("game2", seed: Seed);
        VariblesGlobal.GameMode = 1;
        var bot = new PlayerBot(runner);
        string code = ToTheDarkKey(runner, bot);
        FromTheLoftToTheKitchen(runner, bot);
        bot.WalkTo(KitchenDoorway);
        bot.SneakAndStay(120, 5, [.. KitchenToHall, new(-64.4f, House, -71.1f)]);
        OpenThePantry(bot, code);
        bot.Walk(PantryCorner);

        // The meat first, while the dog still keeps behind the house: by the gate, where it will pass once the gate is open.
        bot.Sneak(120, [.. PantryToHall, new(-66.2f, House, -70), .. KitchenToHall.Reverse(), KitchenDoorway]);
        // The knife on the kitchen table cuts a piece off the meat on the hook, which falls on the block below.
        bot.WalkTo(new(-70.8f, House, -66.3f));
        bot.Tap("gm_knife");
        bot.Tap("MeatHook");
        bot.Tap("gm_meat");
        Assert.Equal("meat", VariblesGlobal.SelectObject);
        bot.WalkTo(KitchenDoorway);
        bot.Sneak(120, [.. KitchenToHall, .. HallToGate[..^1]]);
        bot.Face(new Vector3(-45, 0.3f, -80.2f));
        runner.Key(Key.G);
        bot.Sneak(120, [.. HallToGate[..^1].Reverse(), .. KitchenToHall.Reverse(), KitchenDoorway]);

        // The dark key, left in the kitchen for the meat, opens the gate; the gate calls the old man, so straight back.
        bot.GoAndTap("gm_KeyDark");
        Assert.Equal("KeyDark", VariblesGlobal.SelectObject);
        bot.WalkTo(KitchenDoorway);
        bot.Sneak(120, [.. KitchenToHall, .. HallToGate]);
        bot.Tap("doorKeyDark");
        Assert.True(runner.Get("doorKeyDark").GetComponent<Door>()!.Open);
        bot.Walk([.. HallToGate.Reverse(), .. PantryToHall.Reverse(), PantryCorner]);
        bot.WalkTo(new(-60.7f, House, -72));
        bot.Tap("gm_canoe_paddle");
        Assert.Equal("canoePaddle", VariblesGlobal.SelectObject);

        // The paddle draws the dog to the jetty, past the meat: while it eats, out through the gate to the canoe.
        bot.Sneak(120, [.. PantryToHall, .. HallToGate[..5]]);
        bot.Sneak(60, [.. HallToGate[5..], .. GateToJetty, new(-33.5f, 0, -62), new(-30, 0.2f, -62)]);
        bot.Tap(runner.Runtime.FindComponents<canoe>().Single().SceneObject);

        Assert.Equal("final2", runner.SceneName);
        Assert.Equal(0, VariblesGlobal.Death);
    }

    [Fact]
    public void From_the_shed_through_the_dark_key_gate_to_the_boat()
    {
        using var runner = new SceneRunner("game2", seed: Seed);
        VariblesGlobal.GameMode = 0;
        var bot = new PlayerBot(runner);
        string code = ToTheOpenGate(runner, bot);
        bot.Walk([.. HallToGate.Reverse(), new(-64.4f, House, -71.1f)]);
        OpenThePantry(bot, code);
        bot.Walk(HallToPantry[..2]);
        bot.WalkTo(new(-60.7f, House, -72));
        bot.Tap("gm_canoe_paddle");
        Assert.Equal("canoePaddle", VariblesGlobal.SelectObject);

        // Through the gate to the jetty and into the canoe.
        bot.Walk([new(-62.2f, House, -72), new(-64.2f, House, -72), .. HallToGate, .. GateToJetty, new(-33.5f, 0, -62), new(-30, 0.2f, -62)]);
        bot.Tap(runner.Runtime.FindComponents<canoe>().Single().SceneObject);

        Assert.Equal("final2", runner.SceneName);
        Assert.Equal(0, VariblesGlobal.game2_Final);
        var save = runner.SaveFile()!;
        Assert.Equal(2, (int)save["Level"]!);
        Assert.Equal(1, (int)save["Achievement3"]!);
    }

    [Fact]
    public void From_the_shed_through_the_dark_key_gate_over_the_mended_bridge()
    {
        using var runner = new SceneRunner("game2", seed: Seed);
        VariblesGlobal.GameMode = 0;
        var bot = new PlayerBot(runner);
        ToTheOpenGate(runner, bot);

        // The saw from the root cellar frees the board nailed over the living room's window on the garden.
        bot.Walk([.. HallToGate.Reverse(), .. KitchenToHall.Reverse()]);
        bot.Walk([.. KitchenToGarden, .. GardenToStrip, new(-101.6f, 0, -69), new(-99.2f, Shed, -69), new(-98.6f, Shed, -69.8f)]);
        bot.Tap("gm_Saw");
        Assert.Equal("Saw", VariblesGlobal.SelectObject);
        bot.Walk([new(-99.2f, Shed, -69), new(-101.6f, 0, -69), .. StripToGarden, new(-77.2f, 0, -72.4f)]);
        bot.Tap("NailedBoard");
        bot.Tap("gm_wood");
        Assert.Equal("Wood", VariblesGlobal.SelectObject);

        // Through the house and the gate to the bridge; the board closes the gap and the road is open.
        bot.Walk([.. GardenToKitchen, .. KitchenToHall, .. HallToGate, new(-43, 0, -80), new(-38, 0, -93), new(-35, 0, -95), new(-29.8f, 0.2f, -95)]);
        bot.Tap("BridgeGap");
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.True(runner.Get("set_wood").ActiveSelf);
        bot.Walk(new(-24, 0.2f, -95), new(-18, 0, -95), new(-16, 0, -95));

        Assert.Equal("final2", runner.SceneName);
        Assert.Equal(1, VariblesGlobal.game2_Final);
        Assert.Equal(2, (int)runner.SaveFile()!["Level"]!);
    }
}
