/*
 * Checks by reflection that FreshStart.Process() restores the game's static fields: each is
 * changed, the reset runs, and the ones that still differ from launch are listed by name.
 */
using Quillo.Game.State;

namespace Quillo.Game.Tests.State;

public sealed class FreshStartTests
{
    [Fact]
    public void Every_class_wide_field_of_the_game_comes_back_to_its_value_at_launch()
    {
        var atLaunch = GameStatics.AtLaunch();
        var members = GameStatics.Settable(GameStatics.Game).ToList();
        Assert.Equal(atLaunch.Keys.Order(), members.Select(GameStatics.NameOf).Order());
        Assert.True(members.Count > 100, $"only {members.Count} class-wide fields found");
        try
        {
            foreach (var m in members)
            {
                // Checking that the change took effect matters, since a field that kept its launch
                // value would pass without being reset.
                GameStatics.Set(m, GameStatics.Other(GameStatics.TypeOf(m), atLaunch[GameStatics.NameOf(m)]));
                Assert.NotEqual(atLaunch[GameStatics.NameOf(m)], GameStatics.Get(m));
            }

            FreshStart.Process();

            var left = members.Where(m => !Equals(GameStatics.Get(m), atLaunch[GameStatics.NameOf(m)]))
                .Select(m => $"{GameStatics.NameOf(m)} = {GameStatics.Get(m)} (at launch {atLaunch[GameStatics.NameOf(m)]})").ToList();
            Assert.True(left.Count == 0, "Not put back by FreshStart.Process():\n" + string.Join("\n", left));
        }
        finally
        {
            // Statics outlive the test, so they are restored even when an assertion throws
            // halfway.
            FreshStart.Process();
        }
    }
}
