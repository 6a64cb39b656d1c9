using System.Numerics;
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>"game3" played through at the watermill with a fixed seed, from the mill room to the canoe.</summary>
public sealed class ChapterThreePlaythrough
{
    private const float Up = 3.2f, Apron = 0.2f, Sluice = 0.05f;

    // The mill's stairs climb north from z 1.6 on the west side; the door out is in the south wall at x 4.
    private static readonly Vector3[] Upstairs = [At(1.2f, 0, 1.0f), At(1.2f, Up, 7.0f), At(3.5f, Up, 8.5f)];
    private static readonly Vector3[] Downstairs = [At(3.5f, Up, 8.5f), At(1.2f, Up, 7.0f), At(1.2f, 0, 1.0f), At(4, 0, 0.8f)];
    private static readonly Vector3[] OutAndEast = [At(4, 0, -1), At(15, 0, -1), At(17.5f, 0, 8.0f)];

    private static Vector3 At(float x, float y, float z) => ChapterRiver.At(x, y, z);

    /// <summary>
    /// Ghost mode, the short way: the red key from upstairs opens the boathouse, the green key the miller's bedroom
    /// with the crowbar, the crowbar the sluice house with the paddle, and the canoe takes the player away.
    /// </summary>
    [Fact]
    public void From_the_mill_room_to_the_canoe()
    {
        using var runner = new SceneRunner("game3", seed: 1);
        VariblesGlobal.GameMode = 0;
        var bot = new PlayerBot(runner);
        runner.Step(2);

        // The player wakes under the roof, where the red key lies on the shelf.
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

    // From the mill room into the machine room by its door at the south end, where the workbench stands.
    private static readonly Vector3[] IntoTheMachineRoom = [At(7.0f, 0, 1.5f), At(8.7f, 0, 1.5f), At(10.2f, 0, 1.9f)];
    private static readonly Vector3[] WestToTheSluice = [At(4, 0, -1), At(-2, 0, -1), At(-3.5f, 0, 7.6f)];
    private static readonly Vector3[] BackFromTheSluice = [At(-3.5f, Sluice, 10.0f), At(-3.5f, 0, 7.6f), At(-2, 0, -1), At(4, 0, -1)];

    /// <summary>Fires the stun gun at an enemy coming for the player once it is near enough not to miss.</summary>
    private static void StunAsItComes(PlayerBot bot, string name, float seconds)
    {
        var enemy = bot.Runner.Get(name).GetComponent<Enemy>()!;
        bot.WaitUntil(() => Vector3.Distance(enemy.Transform.Position, bot.Position) < 6.5f, seconds, $"{name} to come near");
        bot.Shoot(name);
        bot.WaitUntil(() => enemy.State == EnemyState.Stunned, 2, $"the shot to stun {name}");
    }

    /// <summary>
    /// Classic, both old people at work. The old woman waits in the far corner of the yard, her back to the mill, and
    /// the old man keeps watch at the boathouse door, facing the yard: the bedroom, the sluice house and the code
    /// door are reached behind the mill, out of his sight. Breaking the store wall calls her into the machine room;
    /// the stun gun, made on the bench beside it, stops her there, and she stays in that dead end. The yard's charge,
    /// taken in the mill's shadow, loads the gun again; stepping out of that shadow brings the old man to the
    /// player, who stuns him too, and the red key and the paddle do the rest.
    /// </summary>
    [Fact]
    public void In_Classic_past_both_old_people_to_the_canoe()
    {
        using var runner = new SceneRunner("game3", seed: 1);
        VariblesGlobal.GameMode = 1;
        var bot = new PlayerBot(runner);
        var woman = runner.Get("OldMa").GetComponent<HumanMa>()!;
        runner.Step(2);

        // Down from under the roof: the green key on the mill table opens the bedroom up there, where the crowbar lies.
        bot.Walk(Downstairs);
        bot.Walk(At(6.5f, 0, 3.0f), At(7.3f, 0, 6.5f), At(7.4f, 0, 8.0f));
        bot.Tap("gm_KeyGreen");
        bot.Walk(At(7.3f, 0, 6.5f), At(6.5f, 0, 3.0f), At(4, 0, 1.2f));
        bot.Walk(Upstairs);
        bot.WalkTo(At(7.0f, Up, 8.5f));
        bot.Tap("doorBedroom");
        bot.Walk(At(9.5f, Up, 8.5f), At(10.5f, Up, 6.7f));
        bot.Tap("gm_crowbar");
        Assert.Equal("Crowbar", VariblesGlobal.SelectObject);

        // The crowbar forces the sluice house's grate: a gun part, and the door code scratched on the wall.
        bot.Walk(At(9.5f, Up, 8.5f), At(7.0f, Up, 8.5f));
        bot.Walk(Downstairs);
        bot.Walk(WestToTheSluice);
        bot.Tap("grateSluice");
        bot.Walk(At(-3.5f, Sluice, 10.0f), At(-2.4f, Sluice, 11.8f));
        bot.Tap("PartPistol2");
        string code = runner.Get("textcode").GetComponent<TextMesh>()!.Text;

        // The code opens the machine room; its hammer breaks the store wall at the far end, and the noise calls her:
        // the gun part and the charge behind it, the stun gun made at the bench by the door, and back to the far end.
        bot.Walk(BackFromTheSluice);
        bot.Walk(At(4, 0, 0.8f), At(7.0f, 0, 2.6f));
        foreach (char digit in code) bot.Tap(digit.ToString());
        Assert.Equal(DoorCode.OpenState, VariblesGlobal.CODEnumberGenerateOpen);
        bot.WalkTo(At(7.0f, 0, 1.5f));
        bot.Tap("doorMachine");
        bot.Walk(IntoTheMachineRoom);
        bot.Tap("gm_molotok");
        bot.Walk(At(9.4f, 0, 3.0f), At(9.4f, 0, 7.0f), At(10.6f, 0, 8.8f));
        bot.Tap("wallStore");
        Assert.Null(runner.Find("wallStore"));
        bot.WalkTo(At(11.7f, 0, 8.8f));
        bot.Tap("PartPistol1");
        bot.Tap("BatteryStore");
        bot.Walk(At(10.6f, 0, 8.8f), At(9.4f, 0, 7.0f), At(9.4f, 0, 3.0f), At(9.8f, 0, 2.0f));
        bot.Tap("Workbench");
        bot.Tap("gm_Pistol");
        Assert.Equal("Pistol", VariblesGlobal.SelectObject);
        bot.Walk(At(9.4f, 0, 3.0f), At(9.4f, 0, 7.0f), At(10.6f, 0, 8.8f));

        // She comes in by the door at the other end; stunned there, she stays to look where the player stood.
        StunAsItComes(bot, "OldMa", 30);
        bot.Wait(1.5f);
        var lying = woman.Transform.Position;
        var side = lying.X - ChapterRiver.Origin.X < 9.1f ? 9.8f : 8.4f;
        bot.Walk(At(side, 0, 6.0f), At(side, 0, 3.0f), At(8.7f, 0, 1.5f), At(7.0f, 0, 1.5f), At(4, 0, 0.8f), At(4, 0, -1), At(4.5f, 0, -2.0f));

        // The yard's charge lies on the bench by the mill, hidden from the old man's post; loaded again, the player steps
        // out of the mill's shadow facing him, far from him across the yard: he comes for the player, and is stunned in turn.
        bot.Tap("BatteryYard");
        Assert.True(HumanPa.CameraPosition, "the old man stays at his post while the player takes the charge");
        bot.Walk(At(7, 0, -4), At(9, 0, -4));
        StunAsItComes(bot, "Tolvar", 20);

        // The red key from the shelf upstairs opens the boathouse; the paddle waits in the sluice house.
        bot.Walk(At(4, 0, -1), At(4, 0, 0.8f));
        bot.Walk(Upstairs);
        bot.WalkTo(At(4.3f, Up, 8.6f));
        bot.Tap("gm_KeyRed");
        bot.Walk(Downstairs);
        bot.Walk(OutAndEast);
        bot.WalkTo(At(19.6f, 0, 9.7f));
        bot.Tap("doorBoathouse");
        Assert.True(runner.Get("doorBoathouse").GetComponent<Door>()!.Open);
        bot.Walk([.. OutAndEast.Reverse(), .. WestToTheSluice[1..]]);
        bot.Walk(At(-3.5f, Sluice, 10.0f), At(-4.4f, Sluice, 10.8f));
        bot.Tap("gm_canoe_paddle");
        bot.Walk([.. BackFromTheSluice, .. OutAndEast[1..], At(19.0f, 0, 10.0f), At(19.0f, Apron, 12.0f), At(16.9f, Apron, 14.5f),
            At(16.9f, Apron, 15.5f)]);
        bot.Tap(runner.Runtime.FindComponents<canoe>().Single().SceneObject);

        Assert.Equal("final2", runner.SceneName);
        Assert.Equal(0, VariblesGlobal.Death);
    }
}
