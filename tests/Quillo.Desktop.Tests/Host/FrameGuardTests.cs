/*
 * Runs failing and working steps through FrameGuard under one name and counts what reaches the
 * log. Run returns false for a step that threw and true for one that finished. A listener on the
 * shared log keeps the messages with that name, and is taken off again even when an assertion
 * fails.
 */
using Quillo.Desktop.Hosting;
using Quillo.Engine;

namespace Quillo.Desktop.Tests.Host;

public sealed class FrameGuardTests
{
    [Fact]
    public void A_fault_repeating_every_frame_is_logged_once_and_again_after_a_good_frame()
    {
        var guard = new FrameGuard();
        var logged = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (message.StartsWith("Drawing the test part", StringComparison.Ordinal)) logged.Add(message);
        }
        Log.Written += Listen;
        try
        {
            for (int frame = 0; frame < 5; frame++) Assert.False(guard.Run("Drawing the test part", () => throw new InvalidOperationException("broken")));
            Assert.False(guard.Run("Drawing the test part", () => throw new ArgumentException("other")));
            Assert.True(guard.Run("Drawing the test part", () => { }));
            Assert.False(guard.Run("Drawing the test part", () => throw new InvalidOperationException("broken")));
        }
        finally
        {
            Log.Written -= Listen;
        }
        // Five equal faults give one entry, the different fault a second, and the first fault's
        // return after the good frame a third.
        Assert.Equal(3, logged.Count);
        Assert.Contains("broken", logged[0]);
        Assert.Contains("other", logged[1]);
    }
}
