namespace Quillo.Content.Audio;

/// <summary>
/// Loudness as ITU-R BS.1770 hears it, for one mono channel: the signal is K-weighted (a shelf that lifts what the
/// head makes louder above 2 kHz, and a high-pass that drops the rumble under 100 Hz that ears barely weigh), its mean
/// square is taken over 400 ms blocks, and −0.691 + 10·log10 of that is the loudness in LUFS. Two sounds with the same
/// loudness sound about as loud, whatever their peaks; that is what peaks cannot tell.
/// </summary>
public static class Loudness
{
    /// <summary>The loudness of silence, and of anything too short or quiet to measure.</summary>
    public const double Silent = -120;

    const double BlockSeconds = 0.4;
    const double AbsoluteGate = -70;
    const double RelativeGate = -10;

    /// <summary>
    /// The loudest 400 ms anywhere in a sound (momentary loudness at its maximum), with silence before and after it:
    /// how loud a one-shot sounds when it lands. A sound shorter than a block is measured with the rest of its block silent.
    /// </summary>
    public static double MaxMomentary(ReadOnlySpan<float> samples, int sampleRate)
    {
        int block = BlockLength(sampleRate);
        // The filters ring on after the last sample, and a block may start before the first.
        var weighted = KWeighted(samples, sampleRate, block, repeats: 1);
        var sums = RunningSums(weighted);
        double best = 0;
        for (int end = 1; end <= weighted.Length; end++)
        {
            double sum = sums[end] - sums[Math.Max(0, end - block)];
            best = Math.Max(best, sum);
        }
        return Lufs(best / block);
    }

    /// <summary>
    /// The gated loudness of a loop heard over and over (integrated loudness): 400 ms blocks that overlap by three
    /// quarters and wrap round the seam, quiet blocks gated out as BS.1770 says.
    /// </summary>
    public static double LoopIntegrated(ReadOnlySpan<float> loop, int sampleRate)
    {
        int n = loop.Length;
        if (n == 0) return Silent;
        int block = BlockLength(sampleRate);
        // Two turns through the filters and the second one kept: its filter state is the one the seam really has.
        var twice = KWeighted(loop, sampleRate, 0, repeats: 2);
        var squares = new double[n];
        for (int i = 0; i < n; i++)
            squares[i] = twice[n + i] * twice[n + i];
        var sums = RunningSums(squares);
        var blocks = new List<double>();
        int hop = Math.Max(1, block / 4);
        for (int start = 0; start < n; start += hop)
        {
            // A block of a loop shorter than a block goes round the loop more than once.
            double sum = 0;
            int left = block, at = start;
            while (left > 0)
            {
                int take = Math.Min(left, n - at);
                sum += sums[at + take] - sums[at];
                left -= take;
                at = (at + take) % n;
            }
            blocks.Add(sum / block);
        }
        return Gated(blocks);
    }

    static double Gated(List<double> blocks)
    {
        double Mean(double floor)
        {
            double sum = 0;
            int count = 0;
            foreach (var z in blocks)
                if (Lufs(z) > floor)
                {
                    sum += z;
                    count++;
                }
            return count == 0 ? 0 : sum / count;
        }

        double ungated = Mean(AbsoluteGate);
        if (ungated <= 0) return Silent;
        return Lufs(Mean(Lufs(ungated) + RelativeGate));
    }

    static int BlockLength(int sampleRate) => Math.Max(1, (int)Math.Round(BlockSeconds * sampleRate));

    static double Lufs(double meanSquare) => meanSquare > 1e-12 ? -0.691 + 10 * Math.Log10(meanSquare) : Silent;

    static double[] RunningSums(double[] values)
    {
        var sums = new double[values.Length + 1];
        for (int i = 0; i < values.Length; i++)
            sums[i + 1] = sums[i] + values[i];
        return sums;
    }

    /// <summary>
    /// The signal through both K-weighting stages, <paramref name="repeats"/> times over and followed by
    /// <paramref name="tail"/> samples of silence. Squared when one pass is asked for (the one-shot meter's input).
    /// </summary>
    static double[] KWeighted(ReadOnlySpan<float> samples, int sampleRate, int tail, int repeats)
    {
        var (shelf, highPass) = KWeighting(sampleRate);
        var s1 = new BiquadState();
        var s2 = new BiquadState();
        int n = samples.Length;
        var result = new double[n * repeats + tail];
        for (int i = 0; i < result.Length; i++)
        {
            double x = i < n * repeats ? samples[i % n] : 0;
            double y = s2.Run(highPass, s1.Run(shelf, x));
            result[i] = repeats == 1 ? y * y : y;
        }
        return result;
    }

    /// <summary>A second-order filter as b0, b1, b2 over 1, a1, a2.</summary>
    public readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2);

    /// <summary>
    /// The two K-weighting stages at any sample rate, from the analogue filters that BS.1770's 48 kHz coefficients
    /// were made from (the form libebur128 uses): at 48 kHz they give the standard's own numbers.
    /// </summary>
    public static (Biquad Shelf, Biquad HighPass) KWeighting(int sampleRate)
    {
        double f0 = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
        double k = Math.Tan(Math.PI * f0 / sampleRate);
        double vh = Math.Pow(10, gainDb / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        var shelf = new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

        f0 = 38.13547087602444;
        q = 0.5003270373238773;
        k = Math.Tan(Math.PI * f0 / sampleRate);
        a0 = 1 + k / q + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        return (shelf, highPass);
    }

    struct BiquadState
    {
        double x1, x2, y1, y2;

        public double Run(in Biquad f, double x)
        {
            double y = f.B0 * x + f.B1 * x1 + f.B2 * x2 - f.A1 * y1 - f.A2 * y2;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            return y;
        }
    }
}
