using System.Numerics;
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// The old woman's kitchen in Classic, as a careful player goes into it: from the hall window beside the flap the
/// player watches until she is not to be seen in the kitchen, then takes what lies at the flap's end and leaves.
/// From the living room she does not look on that end, wherever she stands in the kitchen the window shows her, and
/// through its glass she does not see the watching player.
/// </summary>
public sealed class KitchenTests
{
    private static readonly Vector3 AtTheWindow = new(6.6f, 0, 9.0f);

    /// <summary>
    /// Whether the player at the window sees her: her chest in the view's width and nothing but the glass between.
    /// </summary>
    private static bool InView(SceneRunner runner, SceneObject woman)
    {
        var eye = Camera.Current!.Transform;
        var chest = woman.Transform.Position + new Vector3(0, 1.2f, 0);
        var look = chest - eye.Position;
        if (MathUtil.Angle(eye.Forward, look) > 45) return false;
        var player = runner.Get("FPSController").Transform;
        bool Blocks(Collider c) => !c.IsTrigger && !c.SceneObject.Name.StartsWith("Glass", StringComparison.Ordinal) && !c.Transform.IsChildOf(player);
        return Physics.Raycast(eye.Position, look, Blocks, out var hit, look.Length() + 1) && hit.Transform.IsChildOf(woman.Transform);
    }

    // Seeds whose rounds caught such a player on the counters by the old doorway; the waits put the trip at
    // different points of her round.
    public static TheoryData<int, float> Trips()
    {
        var data = new TheoryData<int, float>();
        foreach (int seed in new[] { 1, 4, 5, 6, 9, 12 })
            foreach (float wait in new[] { 0f, 7f, 15f })
                data.Add(seed, wait);
        return data;
    }

    [Theory]
    [MemberData(nameof(Trips))]
    public void A_player_who_looks_through_the_hall_window_first_takes_the_wrench_unseen(int seed, float wait)
    {
        using var runner = new SceneRunner("game", seed);
        VariblesGlobal.GameMode = 1;
        var bot = new PlayerBot(runner);
        bot.WaitUntil(() => runner.Find("PanelBlock") == null && Camera.Current?.Name == "CameraFPS", 40, "the intro to end");
        bot.StandAt(AtTheWindow);
        bot.Face(new Vector3(2.5f, 1.0f, 8.6f));
        bot.Wait(wait);
        var woman = runner.Get("OldMa");
        // The window does not show the living room: a kitchen that looks empty may be one she is on her way back
        // to, so the player waits to see her in the kitchen and go, and then for a second out of view.
        bot.WaitUntil(() => InView(runner, woman), 240, "the old woman to show in the kitchen");
        float outOfView = 0;
        bot.WaitUntil(() => (outOfView = InView(runner, woman) ? 0 : outOfView + SceneRunner.FrameTime) >= 1, 120,
            "the old woman to be out of view");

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
