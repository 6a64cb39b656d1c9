namespace Quillo.Content.Audio;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}

public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>
/// A small DSP toolkit for the game's sounds: mono float samples in -1..1 at <see cref="SampleRate"/>.
/// Functions that take a buffer work in place and hand the same buffer back, so recipes can chain them.
/// Every random draw comes from the caller's <see cref="Random"/>, which keeps each sound the same from run to run.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 22050;

    const double Dt = 1.0 / SampleRate;

    public static int SampleCount(double seconds) => Math.Max(0, (int)Math.Round(seconds * SampleRate));

    public static double SecondsOf(int sampleIndex) => sampleIndex * Dt;

    public static double MidiToHz(double note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>The nearest frequency that fits a whole number of cycles into a loop, so a held tone does not click at the seam.</summary>
    public static double LoopFrequency(double hz, double loopSeconds) => Math.Max(1, Math.Round(hz * loopSeconds)) / loopSeconds;

    // ---- Sources ----------------------------------------------------------------------------

    public static float[] WhiteNoise(int count, Random rng, double amplitude = 1)
    {
        var s = new float[count];
        for (int i = 0; i < count; i++)
            s[i] = (float)((rng.NextDouble() * 2 - 1) * amplitude);
        return s;
    }

    /// <summary>Integrated white noise with a slow leak, rescaled to a peak of about <paramref name="amplitude"/>: a deep rumble.</summary>
    public static float[] BrownNoise(int count, Random rng, double amplitude = 1)
    {
        var s = new float[count];
        double y = 0;
        for (int i = 0; i < count; i++)
        {
            y = y * 0.998 + (rng.NextDouble() * 2 - 1) * 0.06;
            s[i] = (float)y;
        }
        return Normalise(s, amplitude);
    }

    /// <summary>One cycle of a waveform at <paramref name="phase"/> (in cycles), without band limiting.</summary>
    public static double Wave(Waveform wave, double phase, double duty = 0.5)
    {
        double t = phase - Math.Floor(phase);
        return wave switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * t),
            Waveform.Square => t < duty ? 1 : -1,
            Waveform.Saw => 2 * t - 1,
            _ => 4 * Math.Abs(t - 0.5) - 1,
        };
    }

    /// <summary>An exponential pitch sweep from <paramref name="startHz"/> to <paramref name="endHz"/> over the buffer.</summary>
    public static float[] Tone(Waveform wave, int count, double startHz, double endHz, double amplitude = 1, double duty = 0.5)
    {
        double seconds = Math.Max(Dt, count * Dt);
        double ratio = endHz / startHz;
        return Tone(wave, count, t => startHz * Math.Pow(ratio, t / seconds), amplitude, duty);
    }

    /// <summary>
    /// An oscillator whose frequency follows <paramref name="hzAt"/> (seconds → Hz). Square and saw are band limited
    /// with PolyBLEP so that high voices and whistles stay clean at this low sample rate.
    /// </summary>
    public static float[] Tone(Waveform wave, int count, Func<double, double> hzAt, double amplitude = 1, double duty = 0.5, double startPhase = 0)
    {
        var s = new float[count];
        double phase = startPhase - Math.Floor(startPhase);
        for (int i = 0; i < count; i++)
        {
            double dt = Math.Clamp(hzAt(i * Dt) * Dt, 0, 0.5);
            double v = wave switch
            {
                Waveform.Saw => 2 * phase - 1 - PolyBlep(phase, dt),
                Waveform.Square => (phase < duty ? 1 : -1) + PolyBlep(phase, dt) - PolyBlep((phase + 1 - duty) % 1, dt),
                _ => Wave(wave, phase),
            };
            s[i] = (float)(v * amplitude);
            phase += dt;
            if (phase >= 1) phase -= 1;
        }
        return s;
    }

    static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>A pitch curve with vibrato around <paramref name="baseHzAt"/>; depth in semitones.</summary>
    public static Func<double, double> Vibrato(Func<double, double> baseHzAt, double rateHz, double depthSemitones) =>
        t => baseHzAt(t) * Math.Pow(2, depthSemitones * Math.Sin(2 * Math.PI * rateHz * t) / 12);

    /// <summary>Smooth random wandering in -1..1 that changes about <paramref name="rateHz"/> times a second: jitter, wow and gusts.</summary>
    public static float[] Wander(int count, Random rng, double rateHz)
    {
        var s = new float[count];
        int step = Math.Max(1, (int)(SampleRate / Math.Max(0.01, rateHz)));
        double a = rng.NextDouble() * 2 - 1, b = rng.NextDouble() * 2 - 1;
        for (int i = 0; i < count; i++)
        {
            int k = i % step;
            if (k == 0 && i > 0)
            {
                a = b;
                b = rng.NextDouble() * 2 - 1;
            }
            double x = (double)k / step;
            double smooth = x * x * (3 - 2 * x);
            s[i] = (float)(a + (b - a) * smooth);
        }
        return s;
    }

    // ---- Envelopes --------------------------------------------------------------------------

    /// <summary>Attack, decay to the sustain level, hold, and a release that ends with the buffer.</summary>
    public static float[] Adsr(float[] s, double attack, double decay, double sustain, double release)
    {
        double total = s.Length * Dt;
        double releaseStart = Math.Max(0, total - release);
        for (int i = 0; i < s.Length; i++)
        {
            double t = i * Dt, g;
            if (t < attack) g = t / attack;
            else if (t < attack + decay) g = 1 - (1 - sustain) * (t - attack) / decay;
            else g = sustain;
            if (t >= releaseStart && release > 0)
                g *= Math.Max(0, 1 - (t - releaseStart) / release);
            s[i] *= (float)g;
        }
        return s;
    }

    /// <summary>
    /// A short linear attack, then e^(-t/τ) decay, starting after <paramref name="delay"/> seconds (silent before).
    /// A partial whose buffer ends before it has died away ends on its own short fade, so it stops without a click.
    /// </summary>
    public static float[] ExpDecay(float[] s, double timeConstant, double attack = 0.002, double delay = 0)
    {
        for (int i = 0; i < s.Length; i++)
        {
            double t = i * Dt - delay;
            double g = t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / timeConstant);
            s[i] *= (float)g;
        }
        return FadeOut(s, PartialFade);
    }

    /// <summary>How long a partial takes to fade when its buffer ends while it still sounds: short enough not to be heard as a fade.</summary>
    public const double PartialFade = 0.005;

    public static float[] Envelope(float[] s, Func<double, double> gainAt)
    {
        for (int i = 0; i < s.Length; i++)
            s[i] *= (float)gainAt(i * Dt);
        return s;
    }

    /// <summary>A linear fade over the last <paramref name="seconds"/>: the last sample is silent.</summary>
    public static float[] FadeOut(float[] s, double seconds)
    {
        int n = Math.Min(s.Length, SampleCount(seconds));
        for (int i = 0; i < n; i++)
            s[s.Length - 1 - i] *= (float)i / n;
        return s;
    }

    /// <summary>A linear fade over the first <paramref name="seconds"/>: the first sample is silent.</summary>
    public static float[] FadeIn(float[] s, double seconds)
    {
        int n = Math.Min(s.Length, SampleCount(seconds));
        for (int i = 0; i < n; i++)
            s[i] *= (float)i / n;
        return s;
    }

    // ---- Filters ----------------------------------------------------------------------------

    public static float[] LowPass(float[] s, double cutoffHz) => LowPass(s, _ => cutoffHz);

    /// <summary>One-pole low-pass; the cutoff may move over time.</summary>
    public static float[] LowPass(float[] s, Func<double, double> cutoffAt)
    {
        double y = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double a = 1 - Math.Exp(-2 * Math.PI * Math.Clamp(cutoffAt(i * Dt), 1, SampleRate * 0.49) * Dt);
            y += a * (s[i] - y);
            s[i] = (float)y;
        }
        return s;
    }

    public static float[] HighPass(float[] s, double cutoffHz)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * Math.Clamp(cutoffHz, 1, SampleRate * 0.49) * Dt);
        double low = 0;
        for (int i = 0; i < s.Length; i++)
        {
            low += a * (s[i] - low);
            s[i] = (float)(s[i] - low);
        }
        return s;
    }

    /// <summary>Band-pass with unity gain at the centre; a high Q rings like a resonant body.</summary>
    public static float[] BandPass(float[] s, double centreHz, double q) => Resonant(s, _ => centreHz, q, FilterMode.BandPass);

    /// <summary>
    /// A state-variable filter (topology-preserving form, stable while the cutoff moves) with resonance
    /// <paramref name="q"/>. The band-pass output is scaled to unity gain at the cutoff.
    /// </summary>
    public static float[] Resonant(float[] s, Func<double, double> cutoffAt, double q, FilterMode mode)
    {
        var f = new StateVariableFilter();
        for (int i = 0; i < s.Length; i++)
        {
            f.Tune(cutoffAt(i * Dt), q);
            s[i] = (float)f.Process(s[i], mode);
        }
        return s;
    }

    /// <summary>Sums a source through several band-pass resonances at once (formants of a voice, modes of a body).</summary>
    public static float[] Resonances(float[] source, params (double Hz, double Q, double Gain)[] peaks)
    {
        var result = new float[source.Length];
        foreach (var (hz, q, gain) in peaks)
        {
            var band = BandPass((float[])source.Clone(), hz, q);
            MixInto(result, band, 0, gain);
        }
        return result;
    }

    internal sealed class StateVariableFilter
    {
        double ic1, ic2, a1, a2, a3, k;
        double lastHz = -1, lastQ = -1;

        public void Tune(double hz, double q)
        {
            if (hz == lastHz && q == lastQ) return;
            lastHz = hz;
            lastQ = q;
            double g = Math.Tan(Math.PI * Math.Clamp(hz, 5, SampleRate * 0.45) / SampleRate);
            k = 1 / Math.Max(0.05, q);
            a1 = 1 / (1 + g * (g + k));
            a2 = g * a1;
            a3 = g * a2;
        }

        public double Process(double x, FilterMode mode)
        {
            double v3 = x - ic2;
            double v1 = a1 * ic1 + a2 * v3;
            double v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            return mode switch
            {
                FilterMode.LowPass => v2,
                FilterMode.BandPass => v1 * k,
                _ => x - k * v1 - v2,
            };
        }
    }

    // ---- Mixing and levels ------------------------------------------------------------------

    /// <summary>
    /// Adds <paramref name="source"/> into <paramref name="target"/> from sample <paramref name="offset"/>. With
    /// <paramref name="wrap"/> what runs past the end comes back in at the start, which keeps looping beds seamless.
    /// </summary>
    public static float[] MixInto(float[] target, float[] source, int offset = 0, double gain = 1, bool wrap = false)
    {
        int n = target.Length;
        if (n == 0) return target;
        for (int i = 0; i < source.Length; i++)
        {
            int j = offset + i;
            if (wrap) j = ((j % n) + n) % n;
            else if (j < 0) continue;
            else if (j >= n) break;
            target[j] += (float)(source[i] * gain);
        }
        return target;
    }

    public static float[] Mix(int count, params float[][] parts)
    {
        var result = new float[count];
        foreach (var p in parts)
            MixInto(result, p);
        return result;
    }

    public static float[] Scale(float[] s, double gain)
    {
        for (int i = 0; i < s.Length; i++)
            s[i] *= (float)gain;
        return s;
    }

    /// <summary>Multiplies sample by sample (tremolo, ring modulation, gating).</summary>
    public static float[] Multiply(float[] s, float[] by)
    {
        for (int i = 0; i < s.Length && i < by.Length; i++)
            s[i] *= by[i];
        return s;
    }

    public static float Peak(ReadOnlySpan<float> s)
    {
        float p = 0;
        foreach (var v in s)
            p = Math.Max(p, Math.Abs(v));
        return p;
    }

    public static float Rms(ReadOnlySpan<float> s)
    {
        if (s.Length == 0) return 0;
        double sum = 0;
        foreach (var v in s)
            sum += v * v;
        return (float)Math.Sqrt(sum / s.Length);
    }

    /// <summary>Scales to the given peak; a silent buffer stays silent.</summary>
    public static float[] Normalise(float[] s, double peak)
    {
        float p = Peak(s);
        return p > 1e-9f ? Scale(s, peak / p) : s;
    }

    /// <summary>
    /// Holds every sample within ±<paramref name="ceiling"/> by turning the gain down smoothly just before a peak and
    /// letting it back up slowly after: a lookahead limiter. The gain is the lookahead minimum of what each sample needs,
    /// averaged over the same span (so it never rises above what any sample in reach needs) and released gently.
    /// </summary>
    public static float[] Limit(float[] s, double ceiling, double lookahead = 0.0015, double release = 0.06)
    {
        int n = s.Length;
        if (n == 0) return s;
        int span = Math.Max(1, SampleCount(lookahead));
        var need = new double[n];
        for (int i = 0; i < n; i++)
            need[i] = Math.Abs(s[i]) > ceiling ? ceiling / Math.Abs(s[i]) : 1;
        // The least gain needed anywhere in the next span samples, by a sliding minimum (indices in a queue).
        var ahead = new double[n];
        var queue = new int[n];
        int head = 0, tail = 0;
        for (int i = n - 1; i >= 0; i--)
        {
            while (tail > head && need[queue[tail - 1]] >= need[i]) tail--;
            queue[tail++] = i;
            while (queue[head] > i + span) head++;
            ahead[i] = need[queue[head]];
        }
        // Averaged over the span behind each sample: every value averaged already covers this sample's need.
        double recover = 1 - Math.Exp(-1 / (release * SampleRate));
        double sum = (span + 1) * ahead[0], gain = 1;
        for (int i = 0; i < n; i++)
        {
            sum += ahead[i] - ahead[Math.Max(0, i - span - 1)];
            gain = Math.Min(sum / (span + 1), gain + (1 - gain) * recover);
            s[i] = (float)(s[i] * gain);
        }
        return s;
    }

    /// <summary>tanh saturation: grit for snarls and engines, and a soft ceiling that never reaches ±1.</summary>
    public static float[] SoftClip(float[] s, double drive = 1)
    {
        for (int i = 0; i < s.Length; i++)
            s[i] = (float)Math.Tanh(s[i] * drive);
        return s;
    }

    /// <summary>A feedback echo: a room or a yard around a sound without a full reverb.</summary>
    public static float[] Echo(float[] s, double delaySeconds, double feedback)
    {
        int d = Math.Max(1, SampleCount(delaySeconds));
        for (int i = d; i < s.Length; i++)
            s[i] += (float)(s[i - d] * feedback);
        return s;
    }

    /// <summary>
    /// Folds a buffer rendered <paramref name="crossfade"/> samples longer than <paramref name="length"/> into a seamless
    /// loop: the overhang fades out over the opening while the opening fades in (equal power, for noisy material).
    /// </summary>
    public static float[] Loop(float[] s, int length, int crossfade)
    {
        if (s.Length < length + crossfade) throw new ArgumentException("the buffer needs the crossfade's overhang", nameof(s));
        var result = new float[length];
        Array.Copy(s, result, length);
        for (int i = 0; i < crossfade; i++)
        {
            double x = (double)i / crossfade;
            result[i] = (float)(s[i] * Math.Sin(x * Math.PI / 2) + s[length + i] * Math.Cos(x * Math.PI / 2));
        }
        return result;
    }

    /// <summary>A copy of <paramref name="s"/> padded with silence or cut to <paramref name="count"/> samples.</summary>
    public static float[] Fit(float[] s, int count)
    {
        if (s.Length == count) return s;
        var result = new float[count];
        Array.Copy(s, result, Math.Min(count, s.Length));
        return result;
    }
}
