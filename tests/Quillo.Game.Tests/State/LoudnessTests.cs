using Quillo.Content.Audio;

namespace Quillo.Game.Tests.State;

/// <summary>The loudness meter that levels the sounds measures what BS.1770 measures.</summary>
public class LoudnessTests
{
    static float[] Sine(double hz, double seconds, int rate, double amplitude = 1)
    {
        var s = new float[(int)(seconds * rate)];
        for (int i = 0; i < s.Length; i++)
            s[i] = (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / rate));
        return s;
    }

    [Fact]
    public void At_48_kHz_the_K_weighting_filters_are_the_standards_own()
    {
        var (shelf, highPass) = Loudness.KWeighting(48000);

        Assert.Equal(1.53512485958697, shelf.B0, 1e-9);
        Assert.Equal(-2.69169618940638, shelf.B1, 1e-9);
        Assert.Equal(1.19839281085285, shelf.B2, 1e-9);
        Assert.Equal(-1.69065929318241, shelf.A1, 1e-9);
        Assert.Equal(0.73248077421585, shelf.A2, 1e-9);
        Assert.Equal((1.0, -2.0, 1.0), (highPass.B0, highPass.B1, highPass.B2));
        Assert.Equal(-1.99004745483398, highPass.A1, 1e-9);
        Assert.Equal(0.99007225036621, highPass.A2, 1e-9);
    }

    [Theory]
    [InlineData(48000, 1.0, -3.01)]
    [InlineData(48000, 0.1, -23.01)]
    [InlineData(22050, 1.0, -3.01)]
    public void A_997_Hz_tone_measures_as_the_standard_says(int rate, double amplitude, double lufs)
    {
        var tone = Sine(997, 3, rate, amplitude);

        Assert.Equal(lufs, Loudness.MaxMomentary(tone, rate), 0.1);
        Assert.Equal(lufs, Loudness.LoopIntegrated(tone, rate), 0.1);
    }

    [Fact]
    public void Tones_of_one_peak_sound_as_loud_as_the_ear_weighs_them()
    {
        const int rate = 22050;
        double low = Loudness.MaxMomentary(Sine(60, 2, rate), rate);
        double middle = Loudness.MaxMomentary(Sine(1000, 2, rate), rate);
        double high = Loudness.MaxMomentary(Sine(4000, 2, rate), rate);

        Assert.True(low < middle - 1, $"60 Hz {low:F1} against 1 kHz {middle:F1}");
        Assert.True(high > middle + 2, $"4 kHz {high:F1} against 1 kHz {middle:F1}");
    }

    [Fact]
    public void A_short_sound_counts_with_the_silence_around_it_and_a_loop_gates_its_silence_out()
    {
        const int rate = 22050;
        // A tenth of a second of tone is a quarter of a 400 ms block: 6 dB under the steady tone.
        var blip = Sine(997, 0.1, rate);
        Assert.Equal(-3.01 - 6.02, Loudness.MaxMomentary(blip, rate), 0.2);

        // A loop that is silent half the time is about as loud as its sounding half (counted, the silence would take
        // 3 dB off): the silent blocks are gated out, and only the few that straddle the edges pull it down a little.
        var halfSilent = new float[rate * 4];
        Array.Copy(Sine(997, 2, rate), halfSilent, rate * 2);
        Assert.InRange(Loudness.LoopIntegrated(halfSilent, rate), -3.01 - 1, -3.01);

        Assert.Equal(Loudness.Silent, Loudness.MaxMomentary(new float[rate], rate));
        Assert.Equal(Loudness.Silent, Loudness.LoopIntegrated([], rate));
    }
}
