using Quillo.SaveWriter;

namespace Quillo.Game.Tests.State;

public sealed class KilledWriterTests
{
    /// <summary>The short trial; `Quillo.Bench --kill-trial` runs a long one.</summary>
    [Fact]
    public void A_game_killed_in_the_middle_of_saving_leaves_a_whole_save_and_lets_the_next_start_in()
    {
        var outcome = KilledWriterTrial.Run(kills: 20, seed: 17);

        Assert.Empty(outcome.Faults);
        Assert.True(outcome.Level > 20, $"the writers saved only up to level {outcome.Level}");
        // Each start removes what the last kill left, so leftovers never pile up.
        Assert.True(outcome.MostLeftovers <= 1, $"{outcome.MostLeftovers} temporary files beside the save");
    }
}
