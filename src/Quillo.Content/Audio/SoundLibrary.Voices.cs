using static Quillo.Content.Audio.SoundSynth;

namespace Quillo.Content.Audio;

// Voices: the two old people laughing, the player's last breath, the dogs.
public static partial class SoundLibrary
{
    /// <summary>The resonances of a vocal tract shaping one vowel.</summary>
    readonly record struct Vowel(double F1, double F2, double F3);

    // Older voices have wider formant bandwidths than young ones, hence the low Q values below.
    static readonly Vowel WomanA = new(900, 1450, 2900);
    static readonly Vowel WomanE = new(560, 2150, 2950);
    static readonly Vowel WomanI = new(380, 2550, 3150);
    static readonly Vowel ManA = new(720, 1200, 2500);
    static readonly Vowel ManO = new(500, 860, 2400);
    static readonly Vowel ManE = new(530, 1750, 2450);
    static readonly Vowel ManUh = new(600, 1050, 2400);

    static float[] Formants(float[] source, Vowel v) =>
        Resonances(source, (v.F1, 5, 1), (v.F2, 8, 0.55), (v.F3, 10, 0.3));

    /// <summary>
    /// The vocal folds: a band-limited buzz along a pitch curve, with the jitter of an unsteady voice and a rasp that
    /// comes from the folds slapping shut irregularly (<paramref name="rasp"/> 0 clean .. 1 croaking).
    /// </summary>
    static float[] Folds(Random rng, int n, Func<double, double> f0At, double jitter, double rasp)
    {
        var wobble = Wander(n, rng, 30);
        var s = Tone(Waveform.Saw, n, t => f0At(t) * (1 + jitter * wobble[Math.Min(n - 1, At(t))]));
        // Real glottal pulses fall off faster than a saw.
        LowPass(s, 1200);
        if (rasp > 0)
        {
            var flutter = Wander(n, rng, 45);
            for (int i = 0; i < n; i++)
                s[i] *= (float)(1 - rasp + rasp * Math.Abs(flutter[i]) * 1.6);
        }
        return Normalise(s, 1);
    }

    /// <summary>
    /// One sung or laughed syllable: an aspirated "h" onset, then voice through the vowel, with a quick swell and fall.
    /// </summary>
    static float[] Syllable(Random rng, double seconds, Func<double, double> f0At, Vowel vowel, double breath, double jitter, double rasp,
        double aspiration = 0.03)
    {
        int n = At(seconds);
        var voice = Folds(rng, n, f0At, jitter, rasp);
        var air = Normalise(HighPass(WhiteNoise(n, rng), 400), 1);
        var source = new float[n];
        for (int i = 0; i < n; i++)
        {
            double t = SecondsOf(i);
            double voiced = Math.Clamp((t - aspiration) / 0.015, 0, 1);
            source[i] = (float)(voice[i] * voiced * (1 - breath) + air[i] * (breath + (1 - voiced) * 0.6));
        }
        var s = Formants(source, vowel);
        Envelope(s, t => Math.Min(1, t / 0.012) * Math.Pow(Math.Max(0, 1 - t / seconds), 0.7));
        return Normalise(s, 1);
    }

    static Func<double, double> Glide(double fromHz, double toHz, double seconds) =>
        t => fromHz * Math.Pow(toHz / fromHz, Math.Clamp(t / seconds, 0, 1));

    // ---- The old woman ---------------------------------------------------------------------------------

    static float[] OldWomanCackle(int n, Random rng)
    {
        var s = new float[n];
        // "Heh-heh-heh-HAAH-hah-hah-hah…": quick bursts climbing to a peak, then sagging down, shaking all through.
        double[] pitches = [560, 600, 640, 720, 660, 600, 540, 480, 430];
        double t = 0.02;
        for (int k = 0; k < pitches.Length; k++)
        {
            bool peak = k == 3;
            double len = peak ? 0.26 : Rand(rng, 0.09, 0.12);
            double f = pitches[k];
            var pitch = Vibrato(Glide(f, f * 0.88, len), 8.5, 0.7);
            var vowel = k < 3 ? WomanE : WomanA;
            MixInto(s, Syllable(rng, len, pitch, vowel, 0.18, 0.03, 0.35), At(t), peak ? 1 : 0.8 - k * 0.03);
            t += len + Rand(rng, 0.05, 0.075);
        }
        // Out of breath: a wheezing intake.
        var wheeze = Envelope(Resonances(WhiteNoise(At(0.3), rng), (1700, 6, 1), (3000, 8, 0.5)), u => Math.Sin(Math.PI * u / 0.3));
        MixInto(s, Normalise(wheeze, 1), At(Math.Min(t + 0.05, 1.65)), 0.25);
        return s;
    }

    static float[] OldWomanShriekCackle(int n, Random rng)
    {
        var s = new float[n];
        // "Hiiii—hehehehehe": a thin shriek that breaks into a fast, falling titter.
        var shriek = Vibrato(t => 620 * Math.Pow(1.4, Math.Sin(Math.PI * Math.Min(1, t / 0.4))), 9, 0.9);
        MixInto(s, Syllable(rng, 0.45, shriek, WomanI, 0.15, 0.025, 0.3, 0.05), At(0.02), 1);
        double t = 0.55;
        double f = 700;
        for (int k = 0; k < 10; k++)
        {
            double len = Rand(rng, 0.07, 0.09);
            MixInto(s, Syllable(rng, len, Vibrato(Glide(f, f * 0.9, len), 9, 0.6), k % 3 == 2 ? WomanA : WomanE, 0.2, 0.03, 0.35),
                At(t), 0.8 - k * 0.04);
            t += len + Rand(rng, 0.035, 0.05);
            f *= 0.955;
        }
        return s;
    }

    // ---- The old man -----------------------------------------------------------------------------------

    static float[] OldManLaugh(int n, Random rng)
    {
        var s = new float[n];
        // "Ho-ho-hoh… heh-heh": slow, chesty, croaking, running down into a cough.
        (double Hz, Vowel V, double Len)[] syllables =
        [
            (150, ManO, 0.16), (140, ManO, 0.16), (132, ManO, 0.2),
            (128, ManA, 0.14), (118, ManE, 0.13), (108, ManE, 0.13), (98, ManA, 0.18),
        ];
        double t = 0.03;
        for (int k = 0; k < syllables.Length; k++)
        {
            var (hz, vowel, len) = syllables[k];
            var pitch = Vibrato(Glide(hz, hz * 0.85, len), 5.5, 0.4);
            MixInto(s, Syllable(rng, len, pitch, vowel, 0.12, 0.05, 0.55, 0.04), At(t), k < 3 ? 1 : 0.85);
            t += len + (k == 2 ? 0.16 : Rand(rng, 0.07, 0.1));
        }
        var cough = ExpDecay(Formants(Normalise(Mix(At(0.2), WhiteNoise(At(0.2), rng), Folds(rng, At(0.2), _ => 90, 0.08, 0.8)), 1), ManA), 0.06, 0.005);
        MixInto(s, Normalise(cough, 1), At(Math.Min(t + 0.05, 1.75)), 0.6);
        return s;
    }

    static float[] Whistle(int n, Random rng)
    {
        var s = new float[n];
        // Two fingers in the mouth: a rising call, a breath, and a long falling one.
        Func<double, double> up = t => 1900 * Math.Pow(1.5, Math.Min(1, t / 0.22));
        Func<double, double> down = t => 2900 * Math.Pow(0.72, Math.Clamp((t - 0.12) / 0.45, 0, 1));
        AddWhistle(s, rng, 0.0, 0.32, Vibrato(up, 6, 0.15));
        AddWhistle(s, rng, 0.42, 0.7, Vibrato(down, 6, 0.2));
        return s;
    }

    static void AddWhistle(float[] target, Random rng, double start, double seconds, Func<double, double> pitch)
    {
        int n = At(seconds);
        var tone = Tone(Waveform.Sine, n, pitch);
        var breath = Resonant(WhiteNoise(n, rng), pitch, 10, FilterMode.BandPass);
        var s = Mix(n, tone, Scale(Normalise(breath, 1), 0.25));
        Envelope(s, t => Math.Min(1, t / 0.03) * Math.Min(1, (seconds - t) / 0.06));
        MixInto(target, s, At(start), 1);
    }

    // ---- The player --------------------------------------------------------------------------------------

    static float[] Groan(Random rng, double seconds)
    {
        var pitch = Vibrato(Glide(135, 80, seconds), 4.5, 0.3);
        var voice = Folds(rng, At(seconds), pitch, 0.05, 0.5);
        var air = Normalise(HighPass(WhiteNoise(voice.Length, rng), 300), 1);
        var s = Formants(Mix(voice.Length, voice, Scale(air, 0.2)), ManUh);
        Envelope(s, t => Math.Min(1, t / 0.08) * Math.Pow(Math.Max(0, 1 - t / seconds), 1.2));
        return Normalise(s, 1);
    }

    static float[] Kick(int n, Random rng)
    {
        var s = new float[n];
        // A leg swung hard: the swish of it, then the boot driving into the body.
        var swish = Resonant(WhiteNoise(At(0.09), rng), t => 600 * Math.Pow(5, t / 0.09), 2, FilterMode.BandPass);
        Envelope(swish, t => Math.Pow(t / 0.09, 2));
        MixInto(s, Normalise(swish, 1), 0, 0.35);
        MixInto(s, Thump(0.35, 170, 50, 0.07), At(0.09), 1);
        MixInto(s, Burst(rng, 0.06, 700, 4000, 0.012), At(0.09), 0.7);
        MixInto(s, Burst(rng, 0.2, 60, 800, 0.04), At(0.09), 0.6);
        return SoftClip(s, 1.5);
    }

    static float[] DeadMan(int n, Random rng)
    {
        var s = new float[n];
        // The blow lands low and hard, and the breath goes out of him in a groan.
        MixInto(s, Thump(0.6, 95, 35, 0.16), 0, 1);
        MixInto(s, Burst(rng, 0.3, 40, 700, 0.08), 0, 0.8);
        MixInto(s, Burst(rng, 0.05, 600, 3500, 0.012), 0, 0.4);
        MixInto(s, Groan(rng, 1.2), At(0.18), 0.75);
        return SoftClip(s, 1.4);
    }

    static float[] DeathCry(int n, Random rng)
    {
        var s = new float[n];
        // A cry torn short, then two choking gasps.
        var cry = Vibrato(t => 230 * Math.Pow(1.6, Math.Sin(Math.PI * Math.Min(1, t / 0.8))) * Math.Pow(0.7, Math.Max(0, t - 0.5) / 0.4), 6.5, 0.6);
        MixInto(s, Syllable(rng, 0.9, cry, ManA, 0.22, 0.04, 0.45, 0.02), 0, 1);
        for (int k = 0; k < 2; k++)
        {
            var gasp = Envelope(Resonances(WhiteNoise(At(0.14), rng), (1500, 3, 1), (2600, 5, 0.4)), t => Math.Sin(Math.PI * t / 0.14));
            MixInto(s, Normalise(gasp, 1), At(0.98 + k * 0.24), 0.35);
        }
        return s;
    }

    static float[] DropMe(int n, Random rng)
    {
        var s = new float[n];
        // Shoved backwards: the air rushes past, the body hits the floor, bounces once, a winded grunt.
        var rush = Resonant(WhiteNoise(At(0.38), rng), t => 400 * Math.Pow(4, t / 0.38), 1.5, FilterMode.BandPass);
        Envelope(rush, t => Math.Pow(t / 0.38, 2));
        MixInto(s, Normalise(rush, 1), 0, 0.35);
        MixInto(s, Thump(0.5, 85, 38, 0.12), At(0.38), 1);
        MixInto(s, Burst(rng, 0.25, 60, 1200, 0.06), At(0.38), 0.8);
        MixInto(s, Thump(0.25, 95, 50, 0.05), At(0.55), 0.4);
        MixInto(s, Burst(rng, 0.1, 100, 1500, 0.03), At(0.55), 0.25);
        MixInto(s, Syllable(rng, 0.16, Glide(150, 110, 0.16), ManUh, 0.3, 0.05, 0.5), At(0.42), 0.35);
        return SoftClip(s, 1.2);
    }

    // ---- Dogs ----------------------------------------------------------------------------------------------

    /// <summary>One bark: a harsh voiced burst that jumps up in pitch and drops, shaped by an open muzzle.</summary>
    static float[] Bark(Random rng, double size)
    {
        double seconds = Rand(rng, 0.16, 0.22);
        int n = At(seconds);
        double f = 430 / size;
        Func<double, double> pitch = t => f * (t < 0.03 ? 0.8 + 0.5 * t / 0.03 : 1.3 * Math.Pow(0.55, (t - 0.03) / (seconds - 0.03)));
        var voice = Folds(rng, n, pitch, 0.04, 0.4);
        var air = Normalise(HighPass(WhiteNoise(n, rng), 500), 1);
        var source = Mix(n, voice, Scale(air, 0.35));
        var s = Resonances(source, (320 / size, 3, 0.6), (950 / size, 4, 1), (1750 / size, 6, 0.6), (3000 / size, 8, 0.25));
        Envelope(s, t => Math.Min(1, t / 0.006) * Math.Pow(Math.Max(0, 1 - t / seconds), 1.5));
        return Normalise(LowPass(SoftClip(Normalise(s, 1), 2.5), 5500), 1);
    }

    /// <summary>A growl: a low croak pulsing fast, with bared teeth hissing on top.</summary>
    static float[] Growl(Random rng, double seconds, double size)
    {
        int n = At(seconds);
        var voice = Folds(rng, n, t => 95 / size * (1 + 0.1 * Math.Sin(2 * Math.PI * 2.5 * t)), 0.08, 0.9);
        double rattle = Rand(rng, 24, 30);
        for (int i = 0; i < n; i++)
            voice[i] *= (float)(0.35 + 0.65 * Math.Pow(Math.Abs(Math.Sin(Math.PI * rattle * SecondsOf(i))), 2));
        var s = Resonances(voice, (420 / size, 4, 1), (1100 / size, 6, 0.6), (2300 / size, 8, 0.3));
        var hiss = Normalise(BandPass(WhiteNoise(n, rng), 3200, 1.5), 1);
        MixInto(Normalise(s, 1), hiss, 0, 0.25);
        Envelope(s, t => Math.Min(1, t / 0.08) * Math.Min(1, (seconds - t) / 0.05));
        return Normalise(SoftClip(Normalise(s, 1), 2), 1);
    }

    static float[] DogBarks(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Bark(rng, 1.15), At(0.02), 1);
        MixInto(s, Bark(rng, 1.15), At(0.36), 0.9);
        return Echo(s, 0.11, 0.18);
    }

    static float[] DogSnarlAndBark(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Growl(rng, 0.6, 1.1), 0, 0.9);
        MixInto(s, Bark(rng, 1.1), At(0.62), 1);
        MixInto(s, Bark(rng, 1.1), At(0.9), 0.95);
        MixInto(s, Growl(rng, 0.2, 1.1), At(1.1), 0.5);
        return s;
    }

    static float[] BarkingDogs(int n, Random rng)
    {
        var s = new float[n];
        // Three dogs of different size, not quite together, somewhere out in the yard.
        double[] sizes = [0.85, 1.1, 1.35];
        for (int d = 0; d < sizes.Length; d++)
        {
            double t = Rand(rng, 0, 0.25);
            while (t < 2.3)
            {
                MixInto(s, Bark(rng, sizes[d]), At(t), Rand(rng, 0.55, 0.85) * (d == 1 ? 1 : 0.8));
                t += Rand(rng, 0.28, 0.6);
            }
        }
        LowPass(s, 3500);
        return Echo(s, 0.09, 0.22);
    }
}
