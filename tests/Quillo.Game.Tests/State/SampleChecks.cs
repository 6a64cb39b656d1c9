namespace Quillo.Game.Tests.State;

/// <summary>Measurements on rendered samples that say what a listener would notice.</summary>
internal static class SampleChecks
{
    /// <summary>
    /// Where a sound stops dead: a jump from one sample to the next (a second difference) far above the roughness of
    /// the 10 ms around it, after which the signal moves much less than before it (8 dB less motion from sample to
    /// sample over the next 3 ms than over the last). That is the mark a partial leaves when it is cut off mid-decay,
    /// heard as a click or a tick; a sound that starts (a knock, a creak's slip) moves more after its jump, not less.
    /// A loop is checked across its seam as well.
    /// </summary>
    public static IReadOnlyList<double> SuddenStops(float[] clip, int rate, bool loops)
    {
        var s = loops ? [.. clip, .. clip] : clip;
        int n = s.Length;
        double peak = s.Max(v => Math.Abs(v));
        var jump = new double[n];
        var step = new double[n];
        for (int i = 1; i < n - 1; i++)
        {
            jump[i] = s[i + 1] - 2 * s[i] + s[i - 1];
            step[i] = s[i] - s[i - 1];
        }
        int around = (int)(0.01 * rate), side = (int)(0.003 * rate);
        var stops = new List<double>();
        for (int i = around; i < n - around; i++)
        {
            double size = Math.Abs(jump[i]);
            if (size < peak * 1e-3) continue;
            double rough = 0;
            int count = 0;
            for (int j = i - around; j <= i + around; j++)
                if (Math.Abs(j - i) > 2)
                {
                    rough += jump[j] * jump[j];
                    count++;
                }
            if (size < 40 * Math.Sqrt(rough / count)) continue;
            double before = 0, after = 0;
            for (int j = 3; j <= side; j++)
            {
                before += step[i - j] * step[i - j];
                after += step[i + j] * step[i + j];
            }
            if (before > 6.3 * after + 1e-20)
            {
                stops.Add(i % clip.Length / (double)rate);
                i += around;
            }
        }
        return stops;
    }

    /// <summary>The level of the quietest stretch among the last <paramref name="window"/> seconds, in dB under the loudest such stretch.</summary>
    public static double EndingLevel(float[] s, int rate, double window)
    {
        int w = Math.Max(1, (int)(window * rate));
        double Rms(int from)
        {
            double q = 0;
            for (int i = from; i < from + w; i++) q += s[i] * s[i];
            return Math.Sqrt(q / w);
        }

        double loudest = 0;
        for (int from = 0; from + w <= s.Length; from += w / 4)
            loudest = Math.Max(loudest, Rms(from));
        return 20 * Math.Log10(Rms(s.Length - w) / loudest + 1e-12);
    }

    /// <summary>
    /// How a sound dies away from <paramref name="from"/> seconds on, in 20 ms stretches: the steepest fall of level from
    /// one stretch to the next (dB) until it is 50 dB under its loudest stretch, and how long it takes to get 40 dB under.
    /// A ring dying away falls a little at a time; one that is cut or snuffed out falls all at once.
    /// </summary>
    public static (double SteepestFall, double RingSeconds) DyingAway(float[] s, int rate, double from)
    {
        int w = rate / 50;
        double Level(int at)
        {
            double q = 0;
            for (int i = at; i < at + w; i++) q += s[i] * s[i];
            return 10 * Math.Log10(q / w + 1e-30);
        }

        double loudest = double.MinValue;
        for (int at = 0; at + w <= s.Length; at += w) loudest = Math.Max(loudest, Level(at));
        double steepest = 0, ring = 0;
        for (int at = (int)(from * rate); at + 2 * w <= s.Length; at += w)
        {
            double now = Level(at), next = Level(at + w);
            if (now >= loudest - 40) ring = (at + w) / (double)rate - from;
            if (now < loudest - 50) break;
            steepest = Math.Max(steepest, now - next);
        }
        return (steepest, ring);
    }

    /// <summary>How alike two sounds are: the largest normalised cross-correlation within ±20 ms of alignment.</summary>
    public static double Likeness(float[] a, float[] b, int rate)
    {
        int lags = (int)(0.02 * rate);
        double na = Math.Sqrt(a.Sum(x => (double)x * x)), nb = Math.Sqrt(b.Sum(x => (double)x * x));
        double best = 0;
        for (int lag = -lags; lag <= lags; lag++)
        {
            double q = 0;
            for (int i = 0; i < a.Length; i++)
            {
                int j = i + lag;
                if (j >= 0 && j < b.Length) q += a[i] * b[j];
            }
            best = Math.Max(best, Math.Abs(q) / (na * nb));
        }
        return best;
    }

    /// <summary>The share of a sound's energy above <paramref name="hz"/> (a steep high-pass: two 12 dB/octave stages).</summary>
    public static double ShareAbove(float[] s, int rate, double hz)
    {
        double Energy(IEnumerable<double> x) => x.Sum(v => v * v);
        var high = HighPass(HighPass(s.Select(v => (double)v).ToArray(), rate, hz), rate, hz);
        return Energy(high) / Energy(s.Select(v => (double)v));
    }

    // A Butterworth high-pass by the bilinear transform.
    static double[] HighPass(double[] x, int rate, double hz)
    {
        double k = Math.Tan(Math.PI * hz / rate), q = Math.Sqrt(0.5), a0 = 1 + k / q + k * k;
        double b0 = 1 / a0, b1 = -2 / a0, b2 = 1 / a0, a1 = 2 * (k * k - 1) / a0, a2 = (1 - k / q + k * k) / a0;
        var y = new double[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            y[i] = b0 * x[i] + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1;
            x1 = x[i];
            y2 = y1;
            y1 = y[i];
        }
        return y;
    }
}
