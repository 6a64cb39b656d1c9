using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// Chapter 2 played through in the real farmyard with a fixed seed and the enemies in Ghost mode: from the
/// shed through the root cellar, the cut cable, the barn and the loft to the dark-key gate, then the code
/// door of the pantry for the paddle, and away in the canoe.
/// </summary>
public sealed class ChapterTwoPlaythrough
{
    private const float House = 0.3f, Shed = 0.05f, Loft = 3.4f;

    // From the yard up the porch steps and through the front door into the hall, and back.
    private static readonly Vector3[] PorchIn = [new(-66, 0, -80), new(-66, 0, -78.6f), new(-66, House, -76), new(-66, House, -73)];
    private static readonly Vector3[] PorchOut = [new(-66, House, -73), new(-66, House, -76), new(-66, 0, -78.6f)];

    // The shed's door is in its south wall, on the strip by the fence: out and round its east corner, and back.
    private static readonly Vector3[] ShedOut = [new(-65.6f, Shed, -100.6f), new(-65.5f, 0, -103), new(-62.8f, 0, -103), new(-62.8f, 0, -94)];
    private static readonly Vector3[] ShedIn = [new(-62.8f, 0, -94), new(-62.8f, 0, -103), new(-65.5f, 0, -103), new(-65.6f, Shed, -100.6f)];

    /// <summary>The way to the river, which both escapes share; returns the door code read in the loft.</summary>
    private static string ThroughTheDarkKeyGate(SceneRunner runner, PlayerBot bot)
    {
        runner.Step(2);
        // The fly-in over the yard holds the player until it has put the block away.
        for (int i = 0; i < 60 && runner.Find("PanelBlock") != null; i++) runner.Seconds(0.5f);
        Assert.Null(runner.Find("PanelBlock"));

        // The crowbar on the shed's bench forces the root-cellar grate; the nails lie on its shelf.
        bot.WalkTo(new(-66.2f, Shed, -98.4f));
        bot.Tap("gm_crowbar");
        bot.Walk([.. ShedOut, new(-76, 0, -84), new(-88, 0, -76), new(-93.6f, 0, -69)]);
        bot.Tap("grateCellar");
        Assert.True(runner.Get("grateCellar").GetComponent<DoorReshetka>()!.Open);
        bot.Walk(new(-95.8f, Shed, -69), new(-98.4f, Shed, -68.6f));
        bot.Tap("Nails");
        Assert.Equal(1, VariblesGlobal.game2_Gvozdi);

        // The wire cutters in the living room cut the red cable on the house's west wall.
        bot.Walk(new(-95.8f, Shed, -69), new(-93.6f, 0, -69), new(-88, 0, -76), new(-78, 0, -82), new(-68, 0, -84));
        bot.Walk(PorchIn);
        bot.Walk(new(-66, House, -72), new(-68, House, -72), new(-71.3f, House, -72));
        bot.Tap("gm_kusachki");
        bot.Walk(new(-68, House, -72), new(-66, House, -72));
        bot.Walk(PorchOut);
        bot.Walk(new(-70, 0, -78.6f), new(-77, 0, -76.5f), new(-77, 0, -66.2f), new(-76.4f, 0, -65.6f));
        bot.Tap("RedCable");
        Assert.Equal(1, VariblesGlobal.game2_OpenDoor);

        // The green key from the shed opens the barn; the workshop door has no power now: the hammer.
        bot.Walk([new(-77, 0, -76.5f), new(-70, 0, -90), .. ShedIn, new(-68.6f, Shed, -98.2f)]);
        bot.Tap("gm_KeyGreen");
        bot.Walk([new(-66.2f, Shed, -99.6f), .. ShedOut, new(-78, 0, -83), new(-91.0f, 0, -82.6f)]);
        bot.Tap("doorBarn");
        Assert.True(runner.Get("doorBarn").GetComponent<Door>()!.Open);
        bot.WalkTo(new(-81.6f, 0, -67.4f));
        bot.Tap("doorWorkshop");
        Assert.True(runner.Get("doorWorkshop").GetComponent<DoorGame2>()!.Open);
        bot.Walk(new(-82.0f, 0, -67), new(-82, Shed, -65), new(-84.2f, Shed, -62.2f));
        bot.Tap("gm_molotok");

        // Hammer and nails mend the ladder; the climb sets the player down in the loft by the dark key.
        bot.Walk(new(-82, Shed, -65), new(-82.0f, 0, -67.5f), new(-91.6f, 0, -82.5f), new(-91.6f, Shed, -86.5f), new(-88, Shed, -89),
            new(-87.8f, Shed, -89.6f));
        bot.Tap("ladderBroken");
        bot.Tap("ladderLong811u82");
        bot.Wait(4.5f);
        Assert.Equal(runner.Get("tp_ladder").Transform.Position.Y, bot.Position.Y, 1);
        bot.WalkTo(new(-81.6f, Loft, -92.4f));
        bot.Tap("gm_KeyDark");
        Assert.Equal("KeyDark", VariblesGlobal.SelectObject);
        string code = runner.Get("textcode").GetComponent<TextMesh>()!.Text;

        // Off the loft's edge, out of the barn, across the yard to the gate.
        bot.Walk(new(-86.5f, Loft, -90.3f), new(-90, Shed, -90.3f), new(-91.6f, Shed, -86.5f), new(-91.6f, 0, -82.5f), new(-78, 0, -83), new(-60, 0, -82),
            new(-46.6f, 0, -80.2f));
        bot.Tap("doorKeyDark");
        var gate = runner.Get("doorKeyDark").GetComponent<Door>()!;
        Assert.True(gate.Open);
        Assert.False(gate.Lock);
        return code;
    }

    [Fact]
    public void From_the_shed_through_the_dark_key_gate_to_the_boat()
    {
        using var runner = new SceneRunner("game2", seed: 1);
        VariblesGlobal.GameMode = 0;
        var bot = new PlayerBot(runner);
        string code = ThroughTheDarkKeyGate(runner, bot);

        // The code from the loft's beam on the hall keypad opens the pantry, where the paddle is.
        bot.WalkTo(new(-60, 0, -82));
        bot.Walk(PorchIn);
        bot.WalkTo(new(-64.4f, House, -71.1f));
        foreach (char digit in code) bot.Tap(digit.ToString());
        Assert.Equal("OPEN", VariblesGlobal.CODEnumberGenerateOpen);
        bot.WalkTo(new(-64.4f, House, -71.9f));
        bot.Tap("doorPantry");
        bot.Walk(new(-64.2f, House, -72), new(-62.2f, House, -72), new(-60.7f, House, -72));
        bot.Tap("gm_canoe_paddle");
        Assert.Equal("canoePaddle", VariblesGlobal.SelectObject);

        // Through the gate to the jetty and into the canoe.
        bot.Walk(new(-62.2f, House, -72), new(-64.2f, House, -72));
        bot.Walk(PorchOut);
        bot.Walk(new(-60, 0, -82), new(-46.6f, 0, -80.0f), new(-43, 0, -80), new(-36, 0, -70), new(-33.5f, 0, -62), new(-30, 0.2f, -62));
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
        using var runner = new SceneRunner("game2", seed: 1);
        VariblesGlobal.GameMode = 0;
        var bot = new PlayerBot(runner);
        ThroughTheDarkKeyGate(runner, bot);

        // The saw from the root cellar frees the board nailed over the house's west window.
        bot.Walk(new(-60, 0, -82), new(-68, 0, -84), new(-78, 0, -83), new(-88, 0, -76), new(-93.6f, 0, -69), new(-95.8f, Shed, -69), new(-97.0f, Shed, -69.7f));
        bot.Tap("gm_Saw");
        Assert.Equal("Saw", VariblesGlobal.SelectObject);
        bot.Walk(new(-95.8f, Shed, -69), new(-93.6f, 0, -69), new(-88, 0, -76), new(-78, 0, -76.5f), new(-77.5f, 0, -74.5f));
        bot.Tap("NailedBoard");
        bot.Tap("gm_wood");
        Assert.Equal("Wood", VariblesGlobal.SelectObject);

        // Across the yard and through the gate to the bridge; the board closes the gap and the road is open.
        bot.Walk(new(-80, 0, -77), new(-80, 0, -83), new(-68, 0, -84), new(-60, 0, -82), new(-46.6f, 0, -80.0f), new(-43, 0, -80), new(-38, 0, -93), new(-35, 0, -95), new(-29.8f, 0.2f, -95));
        bot.Tap("BridgeGap");
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.True(runner.Get("set_wood").ActiveSelf);
        bot.Walk(new(-24, 0.2f, -95), new(-18, 0, -95), new(-16, 0, -95));

        Assert.Equal("final2", runner.SceneName);
        Assert.Equal(1, VariblesGlobal.game2_Final);
        Assert.Equal(2, (int)runner.SaveFile()!["Level"]!);
    }
}
