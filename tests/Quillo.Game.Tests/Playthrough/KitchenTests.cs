using System.Numerics;
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// The old woman's kitchen in Classic, as a careful player goes into it: from the hall window beside the flap the
/// player watches until she is out of the kitchen, then takes what lies at the flap's end and leaves. From the living
/// room she does not look on that end, and through the window glass she does not see the watching player.
/// </summary>
public sealed class KitchenTests
{
    private static readonly Vector3 AtTheWindow = new(6.6f, 0, 9.0f);

    private static bool InKitchen(Vector3 p) => ChapterHouse.Plan.AreaOf(p + new Vector3(0, 0.1f, 0))?.Name == "Kitchen";

    // Seeds whose rounds caught such a player on the counters by the old doorway; the waits put the trip at
    // different points of her round.
    public static TheoryData<int, float, bool> Trips()
    {
        var data = new TheoryData<int, float, bool>();
        foreach (int seed in new[] { 1, 4, 5, 6, 9, 12 })
            foreach (float wait in new[] { 0f, 7f, 15f })
                data.Add(seed, wait, seed % 2 == 0);
        return data;
    }

    [Theory]
    [MemberData(nameof(Trips))]
    public void A_player_who_looks_through_the_hall_window_first_takes_the_wrench_unseen(int seed, float wait, bool seeHerLeave)
    {
        using var runner = new SceneRunner("game", seed);
        VariblesGlobal.GameMode = 1;
        var bot = new PlayerBot(runner);
        bot.WaitUntil(() => runner.Find("PanelBlock") == null && Camera.Current?.Name == "CameraFPS", 40, "the intro to end");
        bot.StandAt(AtTheWindow);
        bot.Face(new Vector3(3, 1.2f, 9));
        bot.Wait(wait);
        var woman = runner.Get("OldMa").Transform;
        // Some players wait to see her come into the kitchen and go again, some go as soon as it is empty.
        if (seeHerLeave) bot.WaitUntil(() => InKitchen(woman.Position), 240, "the old woman to come into the kitchen");
        bot.WaitUntil(() => !InKitchen(woman.Position), 120, "the old woman to leave the kitchen");

        bot.WalkTo(new(7.4f, 0, 11.1f));
        var flap = runner.Get("kitchenFlap").GetComponent<DoorV2>()!;
        bot.Tap(flap.SceneObject);
        bot.Walk(new(6.5f, 0, 11.1f), new(5.0f, 0, 10.9f));
        bot.Tap("gm_wrench01");
        bot.Walk(new(6.5f, 0, 11.1f), new(7.6f, 0, 11.1f));
        bot.Tap(flap.SceneObject);
        bot.WalkTo(new(8.5f, 0, 9.3f));

        Assert.Equal("wrench01", VariblesGlobal.SelectObject);
        Assert.False(flap.Open);
        Assert.Empty(bot.Sightings);
        Assert.Equal(0, VariblesGlobal.Death);
    }
}
