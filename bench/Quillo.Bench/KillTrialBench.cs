using System.Diagnostics;
using Quillo.SaveWriter;

namespace Quillo.Bench;

/// <summary>
/// The killed-writer trial at length: a writer that saves in a loop is killed at a random moment, again and
/// again, and the save it leaves is judged each time. Prints what went wrong; the CI runs a short version as a test.
/// </summary>
public static class KillTrialBench
{
    public static void Run(int kills)
    {
        int seed = Environment.TickCount;
        Console.WriteLine($"Killed-writer trial: {kills} kills at random moments up to 25 ms into the saving (seed {seed})");
        var watch = Stopwatch.StartNew();
        var outcome = KilledWriterTrial.Run(kills, seed);
        Console.WriteLine($"  {outcome.Kills - outcome.Faults.Count} of {outcome.Kills} saves whole, level reached {outcome.Level}, " +
            $"at most {outcome.MostLeftovers} temporary file(s) left by a kill, {watch.Elapsed.TotalMilliseconds / kills:F0} ms per kill");
        foreach (var fault in outcome.Faults) Console.WriteLine("  " + fault);
    }
}
