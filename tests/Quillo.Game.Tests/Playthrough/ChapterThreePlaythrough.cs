using System.Numerics;
using Quillo.Content.Scenes;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// "game3" played through at the watermill with a fixed seed and the enemies in Ghost mode: the red key from
/// upstairs opens the boathouse, the green key the miller's bedroom with the crowbar, the crowbar the sluice
/// house with the paddle, and the canoe takes the player away.
/// </summary>
public sealed class ChapterThreePlaythrough
{
    private const float Up = 3.2f, Apron = 0.2f, Sluice = 0.05f;

    // The mill's stairs climb north from z 1.6 on the west side; the door out is in the south wall at x 4.
    private static readonly Vector3[] Upstairs = [At(1.2f, 0, 1.0f), At(1.2f, Up, 7.0f), At(3.5f, Up, 8.5f)];
    private static readonly Vector3[] Downstairs = [At(3.5f, Up, 8.5f), At(1.2f, Up, 7.0f), At(1.2f, 0, 1.0f), At(4, 0, 0.8f)];
    private static readonly Vector3[] OutAndEast = [At(4, 0, -1), At(15, 0, -1), At(17.5f, 0, 8.0f)];

    private static Vector3 At(float x, float y, float z) => ChapterRiver.At(x, y, z);

    [Fact]
    public void From_the_mill_room_to_the_canoe()
    {
        using var runner = new SceneRunner("game3", seed: 1);
        VariblesGlobal.GameMode = 0;
        var bot = new PlayerBot(runner);
        runner.Step(2);

        bot.Walk(Upstairs);
        bot.WalkTo(At(4.3f, Up, 8.6f));
        bot.Tap("gm_KeyRed");
        Assert.Equal("KeyRed", VariblesGlobal.SelectObject);
        bot.Walk(Downstairs);
        bot.Walk(OutAndEast);
        bot.WalkTo(At(19.6f, 0, 9.7f));
        bot.Tap("doorBoathouse");
        Assert.True(runner.Get("doorBoathouse").GetComponent<Door>()!.Open);

        bot.Walk([.. OutAndEast.Reverse(), At(4, 0, 0.8f), At(6.5f, 0, 3.0f), At(7.3f, 0, 6.5f), At(7.4f, 0, 8.0f)]);
        bot.Tap("gm_KeyGreen");
        bot.Walk(At(7.3f, 0, 6.5f), At(6.5f, 0, 3.0f), At(4, 0, 1.2f));
        bot.Walk(Upstairs);
        bot.WalkTo(At(7.0f, Up, 8.5f));
        bot.Tap("doorBedroom");
        Assert.True(runner.Get("doorBedroom").GetComponent<Door>()!.Open);
        bot.Walk(At(9.5f, Up, 8.5f), At(10.5f, Up, 6.7f));
        bot.Tap("gm_crowbar");
        Assert.Equal("Crowbar", VariblesGlobal.SelectObject);

        bot.Walk(At(9.5f, Up, 8.5f), At(7.0f, Up, 8.5f));
        bot.Walk(Downstairs);
        bot.Walk(At(4, 0, -1), At(-2, 0, -1), At(-3.5f, 0, 7.6f));
        bot.Tap("grateSluice");
        Assert.True(runner.Get("grateSluice").GetComponent<DoorReshetka>()!.Open);
        bot.Walk(At(-3.5f, Sluice, 10.0f), At(-4.4f, Sluice, 10.8f));
        bot.Tap("gm_canoe_paddle");
        Assert.Equal("canoePaddle", VariblesGlobal.SelectObject);

        bot.Walk(At(-3.5f, Sluice, 10.0f), At(-3.5f, 0, 7.6f), At(-2, 0, -1), At(15, 0, -1), At(17.5f, 0, 8.0f), At(19.0f, 0, 10.0f),
            At(19.0f, Apron, 12.0f), At(16.9f, Apron, 14.5f), At(16.9f, Apron, 15.5f));
        bot.Tap(runner.Runtime.FindComponents<canoe>().Single().SceneObject);

        Assert.Equal("final2", runner.SceneName);
        var save = runner.SaveFile()!;
        Assert.Equal(2, (int)save["Level"]!);
        Assert.Equal(1, (int)save["Achievement3"]!);
    }
}
