using System.Globalization;

namespace Quillo.Bench;

/// <summary>
/// The best and the median of a few runs of one figure. The machine is shared, so a single run swings: the best
/// shows what the code can do, the median what a run usually gets.
/// </summary>
internal readonly record struct Spread(double Best, double Median)
{
    public const int Runs = 3;

    /// <summary>From the runs' values; the best is the highest where higher is better (frames per second), else the lowest.</summary>
    public static Spread Of(IEnumerable<double> values, bool higherIsBetter)
    {
        var sorted = values.Where(double.IsFinite).Order().ToArray();
        if (sorted.Length == 0) return new Spread(double.NaN, double.NaN);
        double median = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        return new Spread(higherIsBetter ? sorted[^1] : sorted[0], median);
    }

    /// <summary>"best (median)", each to the given number of decimals.</summary>
    public string Format(int decimals) => $"{Best.ToString("F" + decimals, CultureInfo.InvariantCulture)} ({Median.ToString("F" + decimals, CultureInfo.InvariantCulture)})";
}
