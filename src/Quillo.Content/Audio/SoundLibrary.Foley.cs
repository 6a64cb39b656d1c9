using static Quillo.Content.Audio.SoundSynth;

namespace Quillo.Content.Audio;

// Things being touched, opened, broken and driven.
public static partial class SoundLibrary
{
    // ---- Building blocks ------------------------------------------------------------------------

    static double Rand(Random rng, double min, double max) => min + rng.NextDouble() * (max - min);

    /// <summary>A falling sine with a fast decay: the body of every knock, step and impact.</summary>
    static float[] Thump(double seconds, double startHz, double endHz, double decay) =>
        ExpDecay(Tone(Waveform.Sine, At(seconds), startHz, endHz), decay, 0.0015);

    /// <summary>Band-limited noise with a fast decay: the contact of surfaces.</summary>
    static float[] Burst(Random rng, double seconds, double lowHz, double highHz, double decay, double attack = 0.001)
    {
        var s = WhiteNoise(At(seconds), rng);
        HighPass(s, lowHz);
        HighPass(s, lowHz);
        LowPass(s, highHz);
        LowPass(s, highHz);
        ExpDecay(s, decay, attack);
        return Normalise(s, 1);
    }

    /// <summary>
    /// Decaying partials struck at once: metal bars and plates, glass, hollow wood. A mode rings no longer than dies away
    /// (50 dB down) within the ring's <paramref name="seconds"/>, so a ring always ends as a ring does, never cut short.
    /// </summary>
    static float[] Ring(Random rng, double seconds, double baseHz, params (double Ratio, double Gain, double Decay)[] modes)
    {
        var s = new float[At(seconds)];
        foreach (var (ratio, gain, ringing) in modes)
        {
            double decay = Math.Min(ringing, seconds / RingsOut);
            double hz = baseHz * ratio * Rand(rng, 0.99, 1.01);
            if (hz >= SampleRate * 0.45) continue;
            // A rotating phasor with a per-sample loss: no sin or exp inside the loop, which keeps long chimes cheap.
            double phase = rng.NextDouble() * 2 * Math.PI;
            double w = 2 * Math.PI * hz / SampleRate, cw = Math.Cos(w), sw = Math.Sin(w);
            double loss = Math.Exp(-1.0 / (decay * SampleRate));
            double re = Math.Cos(phase) * gain, im = Math.Sin(phase) * gain;
            int attack = Math.Max(1, At(0.0008));
            for (int i = 0; i < s.Length; i++)
            {
                s[i] += (float)(i < attack ? im * i / attack : im);
                double r = (re * cw - im * sw) * loss;
                im = (re * sw + im * cw) * loss;
                re = r;
            }
        }
        // Modes still ringing when the buffer ends fade out instead of stopping dead.
        return Normalise(FadeOut(s, PartialFade), 1);
    }

    // Time constants in which a ring falls 50 dB: ln(10^(50/20)).
    const double RingsOut = 5.76;

    static readonly (double, double, double)[] BarModes = [(1, 1, 0.5), (2.76, 0.6, 0.25), (5.40, 0.4, 0.12), (8.93, 0.25, 0.07)];
    static readonly (double, double, double)[] PlateModes = [(1, 1, 0.6), (1.59, 0.8, 0.45), (2.14, 0.6, 0.3), (2.65, 0.5, 0.25), (3.56, 0.4, 0.18), (4.15, 0.3, 0.12)];
    static readonly (double, double, double)[] WoodModes = [(1, 1, 0.05), (2.3, 0.6, 0.03), (4.1, 0.35, 0.02)];

    /// <summary>A knock on wood: a short hollow ring with a hard contact on top.</summary>
    static float[] Knock(Random rng, double baseHz, double seconds = 0.2)
    {
        var s = Ring(rng, seconds, baseHz, WoodModes);
        MixInto(s, Burst(rng, 0.03, 800, 5000, 0.004), 0, 0.5);
        MixInto(s, Thump(seconds, baseHz * 0.7, baseHz * 0.5, 0.03), 0, 0.5);
        return Normalise(s, 1);
    }

    /// <summary>A small metallic tick: latches, dials, handles.</summary>
    static float[] Click(Random rng, double baseHz, double decay = 0.012)
    {
        var s = Ring(rng, 0.08, baseHz, (1, 1, decay), (1.7, 0.7, decay * 0.8), (2.9, 0.5, decay * 0.6));
        MixInto(s, Burst(rng, 0.01, 2000, 9000, 0.002), 0, 0.6);
        return Normalise(s, 1);
    }

    /// <summary>
    /// Stick-slip friction: a train of tiny slips, one per cycle of <paramref name="rateAt"/>, ringing through the
    /// resonances of the body that creaks (a door panel, a hinge, a floorboard).
    /// </summary>
    static float[] Creak(Random rng, double seconds, Func<double, double> rateAt, Func<double, double> gainAt, double jitter,
        params (double Hz, double Q, double Gain)[] body)
    {
        int n = At(seconds);
        var slips = new float[n];
        double t = 0;
        while (true)
        {
            int i = (int)(t * SampleRate);
            if (i >= n) break;
            slips[i] += (float)(gainAt(t) * Rand(rng, 0.5, 1));
            t += 1 / Math.Max(5, rateAt(t) * (1 + jitter * Rand(rng, -1, 1)));
        }
        var s = Resonances(slips, body);
        var grit = HighPass(LowPass((float[])slips.Clone(), 6000), 1500);
        MixInto(Normalise(s, 1), Normalise(grit, 1), 0, 0.15);
        // The body still rings from the last slip when the creak's time is up.
        return Normalise(FadeOut(s, PartialFade), 1);
    }

    /// <summary>Scatters small sounds over a span, thinning out towards its end: debris, splinters, gravel.</summary>
    static void Scatter(float[] target, Random rng, int count, double from, double to, Func<Random, float[]> grain, double gain)
    {
        for (int k = 0; k < count; k++)
        {
            double x = rng.NextDouble();
            double t = from + (to - from) * x * x;
            double g = gain * Rand(rng, 0.3, 1) * (1 - 0.7 * x * x);
            MixInto(target, grain(rng), At(t), g);
        }
    }

    /// <summary>Runs a filter chain over a loop in steady state, so the filters' memory carries across the seam.</summary>
    static float[] FilterLoop(float[] loop, Func<float[], float[]> filter)
    {
        var twice = new float[loop.Length * 2];
        Array.Copy(loop, twice, loop.Length);
        Array.Copy(loop, 0, twice, loop.Length, loop.Length);
        var done = filter(twice);
        return done[loop.Length..];
    }

    /// <summary>Noise that loops: rendered with an overhang that is folded back over the opening.</summary>
    static float[] LoopNoise(int count, Func<int, float[]> render)
    {
        int fade = Math.Min(count / 4, At(0.5));
        return Loop(render(count + fade), count, fade);
    }

    // ---- Hands, items, furniture ------------------------------------------------------------------

    static float[] SoundPut(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Thump(0.3, 140, 70, 0.045), 0, 1);
        MixInto(s, Burst(rng, 0.1, 100, 1200, 0.02), 0, 0.6);
        MixInto(s, Knock(rng, Rand(rng, 380, 460), 0.15), At(0.004), 0.25);
        MixInto(s, Knock(rng, Rand(rng, 500, 600), 0.1), At(0.07), 0.08);
        return s;
    }

    static float[] Drink(int n, Random rng)
    {
        var s = new float[n];
        // The tab of the can, then the fizz.
        MixInto(s, Click(rng, 2600, 0.01), 0, 0.5);
        MixInto(s, Burst(rng, 0.3, 3000, 9000, 0.07, 0.005), At(0.01), 0.3);
        for (int k = 0; k < 3; k++)
        {
            double t = 0.38 + k * 0.34 + Rand(rng, -0.02, 0.02);
            // A gulp: the throat closes on a low bump, with a bubbly rising blip as the liquid goes down.
            MixInto(s, Thump(0.2, 220, 100, 0.05), At(t), 0.9);
            var blip = ExpDecay(Tone(Waveform.Sine, At(0.08), Rand(rng, 260, 300), Rand(rng, 520, 600)), 0.025, 0.004);
            MixInto(s, blip, At(t + 0.02), 0.45);
            MixInto(s, FadeOut(BandPass(Burst(rng, 0.2, 150, 2000, 0.05, 0.01), 420, 3), PartialFade), At(t), 0.8);
            MixInto(s, Click(rng, 1400, 0.006), At(t + 0.09), 0.12);
        }
        // A satisfied breath out.
        var breath = Envelope(BandPass(WhiteNoise(At(0.3), rng), 1100, 1.5), t => Math.Sin(Math.PI * Math.Min(1, t / 0.3)));
        MixInto(s, breath, At(1.3), 0.25);
        return s;
    }

    static float[] Cabinet(int n, Random rng)
    {
        var s = new float[n];
        var creak = Creak(rng, 0.45, t => 60 + 180 * t, t => Math.Sin(Math.PI * t / 0.45), 0.3,
            (320, 12, 1), (760, 15, 0.7), (1500, 20, 0.4));
        MixInto(s, creak, 0, 0.6);
        MixInto(s, Knock(rng, 170, 0.3), At(0.5), 1);
        MixInto(s, Thump(0.25, 110, 60, 0.05), At(0.5), 0.7);
        MixInto(s, Click(rng, 2300), At(0.53), 0.3);
        return s;
    }

    static float[] Complete(int n, Random rng)
    {
        var s = new float[n];
        double[] notes = [84, 88, 91, 96]; // C6 E6 G6 C7
        for (int k = 0; k < notes.Length; k++)
        {
            double hz = MidiToHz(notes[k]);
            var bell = Ring(rng, 2.3, hz, (1, 1, 0.45), (2.76, 0.35, 0.15), (5.40, 0.15, 0.06));
            MixInto(s, bell, At(k * 0.09), k == notes.Length - 1 ? 1 : 0.7);
            MixInto(s, ExpDecay(Tone(Waveform.Sine, At(2.3), hz / 2, hz / 2), 0.4, 0.005), At(k * 0.09), 0.25);
        }
        return s;
    }

    // ---- Breaking things -------------------------------------------------------------------------

    static float[] Splinter(Random rng) => Burst(rng, 0.03, Rand(rng, 1500, 3000), Rand(rng, 5000, 9000), Rand(rng, 0.002, 0.008));

    static float[] BreakWood(int n, Random rng)
    {
        var s = new float[n];
        // The axe lands: a hard crack over a hollow boom of the staves.
        MixInto(s, Burst(rng, 0.08, 1500, 9000, 0.012), 0, 1);
        MixInto(s, Thump(0.4, 150, 60, 0.08), 0, 0.9);
        MixInto(s, Ring(rng, 0.4, 190, WoodModes), 0, 0.7);
        Scatter(s, rng, 30, 0.005, 0.4, Splinter, 0.7);
        // Planks and hoops fall and bounce.
        for (int k = 0; k < 7; k++)
            MixInto(s, Knock(rng, Rand(rng, 220, 520), 0.2), At(Rand(rng, 0.2, 1.05)), Rand(rng, 0.25, 0.55) * (1 - k * 0.08));
        return s;
    }

    static float[] Pebble(Random rng) => Burst(rng, 0.03, Rand(rng, 700, 1500), Rand(rng, 2500, 4500), Rand(rng, 0.004, 0.012));

    static float[] WallBreak(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Thump(0.6, 90, 35, 0.14), 0, 1);
        MixInto(s, Burst(rng, 0.4, 300, 2500, 0.12), 0, 0.9);
        // The wall gives way: a rumble of brick and plaster that trails into dust.
        var crumble = LowPass(BrownNoise(At(1.6), rng), 900);
        MixInto(s, ExpDecay(crumble, 0.45, 0.05), At(0.03), 0.8);
        Scatter(s, rng, 60, 0.05, 1.5, Pebble, 0.5);
        for (int k = 0; k < 4; k++)
            MixInto(s, Thump(0.25, Rand(rng, 90, 130), 50, 0.05), At(Rand(rng, 0.15, 0.7)), Rand(rng, 0.3, 0.6));
        var dust = ExpDecay(HighPass(WhiteNoise(At(1.5), rng), 3000), 0.5, 0.2);
        MixInto(s, dust, At(0.1), 0.08);
        return s;
    }

    static float[] DoorCrash(int n, Random rng)
    {
        var s = new float[n];
        // The last screw lets go, the panel tips and slams flat on the floor, then chatters to rest.
        MixInto(s, Creak(rng, 0.22, t => 90 + 300 * t, t => 1, 0.4, (500, 10, 1), (1300, 14, 0.6)), 0, 0.35);
        MixInto(s, Thump(0.6, 100, 40, 0.15), At(0.25), 1);
        MixInto(s, Burst(rng, 0.3, 200, 3000, 0.06), At(0.25), 0.9);
        MixInto(s, Ring(rng, 1.5, 160, PlateModes), At(0.25), 0.45);
        double t = 0.42, gap = 0.14, level = 0.5;
        while (t < 1.3 && gap > 0.015)
        {
            MixInto(s, Knock(rng, Rand(rng, 200, 320), 0.15), At(t), level);
            MixInto(s, Ring(rng, 0.25, Rand(rng, 150, 180), PlateModes), At(t), level * 0.3);
            t += gap;
            gap *= 0.75;
            level *= 0.72;
        }
        return s;
    }

    static float[] MetalHit(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Ring(rng, 2.3, 420, BarModes), 0, 1);
        MixInto(s, Burst(rng, 0.05, 1000, 8000, 0.006), 0, 0.6);
        MixInto(s, Ring(rng, 2.1, 610, BarModes), At(0.18), 0.5);
        MixInto(s, Burst(rng, 0.05, 1500, 8000, 0.004), At(0.18), 0.3);
        MixInto(s, Thump(0.2, 180, 90, 0.04), 0, 0.5);
        return s;
    }

    // ---- Power -----------------------------------------------------------------------------------

    /// <summary>An electric arc: a mains-rate buzz chopped by random bursts of crackle.</summary>
    static float[] Arc(Random rng, double seconds, double buzzHz, double crackleRate)
    {
        int n = At(seconds);
        var buzz = Tone(Waveform.Saw, n, buzzHz, buzzHz);
        var gate = new float[n];
        double t = 0;
        while (t < seconds)
        {
            double len = Rand(rng, 0.002, 0.012);
            int a = At(t), b = Math.Min(n, At(t + len));
            float g = (float)Rand(rng, 0.3, 1);
            for (int i = a; i < b; i++) gate[i] = g;
            t += len + Rand(rng, 0, 2 / crackleRate);
        }
        var crackle = Multiply(HighPass(WhiteNoise(n, rng), 1800), gate);
        var hum = Mix(n, buzz, Scale(BandPass(Tone(Waveform.Square, n, buzzHz * 2, buzzHz * 2), 3000, 3), 0.6));
        Multiply(hum, Array.ConvertAll(gate, g => 0.3f + 0.7f * g));
        var s = Mix(n, Scale(hum, 0.5), crackle);
        return Normalise(SoftClip(s, 2), 1);
    }

    static float[] ElectricalReset(int n, Random rng)
    {
        var s = new float[n];
        // Sparks as the cable parts, a relay drops out, and the transformer hum winds down to silence.
        MixInto(s, ExpDecay(Arc(rng, 0.4, 100, 60), 0.2), 0, 0.8);
        MixInto(s, Click(rng, 1500, 0.02), At(0.36), 0.7);
        MixInto(s, Thump(0.2, 160, 90, 0.03), At(0.36), 0.4);
        int hn = At(1.45);
        double fall = 1.45;
        Func<double, double> mains = t => 100 * Math.Pow(0.3, t / fall);
        var hum = Mix(hn,
            Tone(Waveform.Saw, hn, mains, 0.5),
            Tone(Waveform.Sine, hn, t => 2 * mains(t), 0.6),
            Tone(Waveform.Sine, hn, t => 3 * mains(t), 0.3));
        LowPass(hum, 900);
        Envelope(hum, t => Math.Min(1, t / 0.02) * Math.Pow(1 - t / fall, 1.5));
        MixInto(s, hum, At(0.33), 0.7);
        var whine = Envelope(Tone(Waveform.Sine, hn, t => 1800 * Math.Pow(0.12, t / fall)), t => 0.5 * (1 - t / fall));
        MixInto(s, whine, At(0.33), 0.15);
        return s;
    }

    static float[] StunZap(int n, Random rng)
    {
        var s = new float[n];
        // The discharge: a sharp falling zap on top of an angry crackling buzz.
        var zap = ExpDecay(Tone(Waveform.Saw, At(0.25), 3200, 700, 1), 0.06, 0.002);
        MixInto(s, BandPass(zap, 2000, 0.8), 0, 0.6);
        MixInto(s, ExpDecay(Arc(rng, 0.65, 120, 120), 0.22, 0.004), 0, 1);
        MixInto(s, Burst(rng, 0.05, 2000, 9000, 0.005), 0, 0.6);
        return s;
    }

    // ---- Doors, locks and the keypad ----------------------------------------------------------------

    static float[] DoorCreak(int n, Random rng)
    {
        var wander = Wander(n, rng, 6);
        // The swing creaks to its end, and the door then hangs still for the last tenth of a second.
        double seconds = n / (double)SampleRate - 0.1;
        var s = Creak(rng, seconds,
            t => 45 + 60 * Math.Sin(Math.PI * t / seconds) + 25 * wander[Math.Min(n - 1, At(t))],
            t => Math.Min(1, t / 0.08) * Math.Min(1, (seconds - t) / 0.2) * (0.7 + 0.3 * Math.Sin(9 * t)),
            0.25, (420, 14, 1), (980, 18, 0.7), (1900, 25, 0.5), (2700, 30, 0.2));
        return s;
    }

    static float[] DoorCreakHigh(int n, Random rng)
    {
        var wander = Wander(n, rng, 4);
        double seconds = n / (double)SampleRate - 0.1;
        // A dry hinge: the slips come fast enough to sing, and the pitch climbs and sags with the swing.
        var hinge = Creak(rng, seconds,
            t => 170 + 130 * Math.Sin(Math.PI * t / seconds) + 40 * wander[Math.Min(n - 1, At(t))],
            t => Math.Min(1, t / 0.1) * Math.Min(1, (seconds - t) / 0.25),
            0.08, (700, 20, 0.7), (1400, 30, 1), (2600, 35, 0.6), (3900, 40, 0.3));
        var panel = Creak(rng, seconds, t => 40 + 20 * Math.Sin(3 * t), t => Math.Min(1, t / 0.2) * Math.Min(1, (seconds - t) / 0.3), 0.3,
            (260, 10, 1), (600, 12, 0.5));
        return Mix(n, hinge, Scale(panel, 0.4));
    }

    static float[] LockedRattle(int n, Random rng)
    {
        var s = new float[n];
        // The handle is pushed down and the door pulled: the latch knocks against its plate and holds.
        double[] pushes = [0, 0.13, 0.24, 0.36];
        for (int k = 0; k < pushes.Length; k++)
        {
            double t = pushes[k] + Rand(rng, -0.01, 0.01);
            MixInto(s, Click(rng, Rand(rng, 1700, 2100), 0.015), At(t), 0.6);
            MixInto(s, Ring(rng, 0.15, Rand(rng, 2600, 3000), (1, 1, 0.03), (1.5, 0.6, 0.02)), At(t + 0.015), 0.25);
            if (k != 2)
            {
                MixInto(s, Knock(rng, 190, 0.15), At(t + 0.02), 0.8);
                MixInto(s, Thump(0.15, 120, 70, 0.03), At(t + 0.02), 0.5);
            }
        }
        return s;
    }

    static float[] SafeClick(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Click(rng, 3200, 0.008), 0, 0.4);
        MixInto(s, Click(rng, 3400, 0.008), At(0.07), 0.4);
        MixInto(s, Click(rng, 3000, 0.008), At(0.14), 0.45);
        // The bolt draws back, and the heavy steel door swings on its hinges.
        MixInto(s, Ring(rng, 0.4, 900, (1, 1, 0.05), (2.55, 0.7, 0.04), (4.1, 0.4, 0.03)), At(0.25), 0.9);
        MixInto(s, Thump(0.2, 200, 110, 0.03), At(0.25), 0.6);
        var swing = Creak(rng, 0.5, t => 35 + 20 * t, t => Math.Sin(Math.PI * t / 0.5), 0.2, (150, 8, 1), (320, 10, 0.7), (900, 20, 0.2));
        MixInto(s, swing, At(0.3), 0.5);
        return s;
    }

    static float[] OpenMetal(int n, Random rng)
    {
        var s = new float[n];
        // The crowbar bites and scrapes, the grate breaks free with a clang and rattles as it settles.
        int sn = At(0.6);
        var rough = Wander(sn, rng, 40);
        var scrape = Resonant(WhiteNoise(sn, rng), t => 1200 + 2200 * t, 6, FilterMode.BandPass);
        Multiply(scrape, Array.ConvertAll(rough, v => 0.5f + 0.5f * Math.Abs(v)));
        Envelope(scrape, t => Math.Min(1, t / 0.1));
        MixInto(s, Normalise(scrape, 1), 0, 0.5);
        MixInto(s, Creak(rng, 0.6, t => 300 + 400 * t, t => 1, 0.1, (1500, 25, 1), (2300, 30, 0.6)), 0, 0.3);
        MixInto(s, Ring(rng, 2.0, 310, BarModes), At(0.6), 1);
        MixInto(s, Burst(rng, 0.05, 800, 8000, 0.006), At(0.6), 0.6);
        MixInto(s, Ring(rng, 0.3, 460, BarModes), At(0.84), 0.4);
        MixInto(s, Ring(rng, 0.2, 520, BarModes), At(0.98), 0.2);
        return s;
    }

    static float[] OpenCode(int n, Random rng)
    {
        var s = new float[n];
        // The bolt's solenoid pulls, and the lock answers with a rising two-note chirp.
        MixInto(s, Thump(0.12, 240, 120, 0.02), 0, 0.8);
        MixInto(s, Click(rng, 1800, 0.01), 0, 0.6);
        double[] notes = [MidiToHz(81), MidiToHz(88)];
        for (int k = 0; k < notes.Length; k++)
        {
            var tone = Adsr(Tone(Waveform.Square, At(0.15), notes[k], notes[k], 1, 0.3), 0.005, 0.04, 0.6, 0.05);
            MixInto(s, LowPass(tone, 3000), At(0.08 + k * 0.16), 0.45);
            MixInto(s, Adsr(Tone(Waveform.Sine, At(0.15), notes[k], notes[k]), 0.005, 0.04, 0.6, 0.05), At(0.08 + k * 0.16), 0.4);
        }
        return s;
    }

    static float[] Beep(int n, Random rng)
    {
        double hz = MidiToHz(86);
        int len = At(0.11);
        var tone = Mix(len, Tone(Waveform.Sine, len, hz, hz), Scale(LowPass(Tone(Waveform.Square, len, hz, hz), 4000), 0.25));
        return Fit(Adsr(tone, 0.004, 0.02, 0.8, 0.02), n);
    }

    // ---- Ending films --------------------------------------------------------------------------------

    static float[] Crunch(Random rng) => Ring(rng, 0.25, Rand(rng, 400, 2200), PlateModes);

    static float[] CrashImpact(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Thump(0.8, 70, 28, 0.25), 0, 1);
        MixInto(s, Burst(rng, 0.6, 250, 4000, 0.18), 0, 1);
        MixInto(s, Ring(rng, 1.2, 130, PlateModes), 0, 0.5);
        // Sheet metal folds: a dense knot of short, inharmonic rings and a grinding scrape.
        Scatter(s, rng, 24, 0.01, 0.7, Crunch, 0.45);
        int gn = At(0.9);
        var grind = ExpDecay(Resonant(WhiteNoise(gn, rng), t => 900 - 500 * t, 4, FilterMode.BandPass), 0.3, 0.02);
        MixInto(s, Normalise(grind, 1), At(0.05), 0.5);
        Scatter(s, rng, 20, 0.3, 1.8, Pebble, 0.3);
        return SoftClip(s, 1.2);
    }

    static float[] Shard(Random rng) =>
        Mix(At(0.15), Ring(rng, 0.15, Rand(rng, 2500, 4800), (1, 1, 0.04), (1.53, 0.6, 0.03), (2.3, 0.4, 0.02)),
            Scale(Burst(rng, 0.05, 3000, 10000, 0.005), 0.5));

    static float[] CrashGlass(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Thump(0.6, 90, 40, 0.15), 0, 0.7);
        MixInto(s, Burst(rng, 0.4, 1500, 10000, 0.1), 0, 0.8);
        // The windscreen bursts and the pieces rain down.
        Scatter(s, rng, 70, 0.0, 1.4, Shard, 0.6);
        Scatter(s, rng, 10, 0.05, 0.8, Crunch, 0.35);
        Scatter(s, rng, 12, 0.4, 1.8, Shard, 0.25);
        return s;
    }

    /// <summary>
    /// An engine: one low, ringing bang per firing. The firings follow the integral of the rate, so a rate that makes
    /// a whole number of firings per loop repeats exactly.
    /// </summary>
    static float[] Engine(Random rng, int n, Func<double, double> firingsPerSecond, bool wrap = false)
    {
        var pulses = new float[n];
        var pulse = ExpDecay(Mix(At(0.03), Burst(rng, 0.03, 40, 1500, 0.006), Thump(0.03, 160, 90, 0.008)), 0.008);
        double phase = 0;
        int k = 0;
        for (int i = 0; i < n; i++)
        {
            if (i == 0 || Math.Floor(phase) > k)
            {
                if (i > 0) k++;
                // Cylinders never fire quite alike; that unevenness is what makes an engine sound mechanical.
                MixInto(pulses, pulse, i, k % 2 == 0 ? 1 : 0.75 + 0.1 * rng.NextDouble(), wrap);
            }
            phase += firingsPerSecond(SecondsOf(i)) / SampleRate;
        }
        return pulses;
    }

    static float[] EngineBody(float[] pulses) =>
        Normalise(SoftClip(Normalise(Resonances(pulses, (85, 3, 1), (170, 4, 0.6), (420, 5, 0.3), (900, 6, 0.1)), 1), 2), 1);

    static float[] CarDrive(int n, Random rng)
    {
        double seconds = n / (double)SampleRate;
        // The firing rate wobbles with whole cycles per loop, so the engine note meets itself at the seam.
        double wobble = LoopFrequency(0.5, seconds);
        var engine = Engine(rng, n, t => 55 + 3 * Math.Sin(2 * Math.PI * wobble * t), wrap: true);
        var body = FilterLoop(engine, EngineBody);
        var road = LoopNoise(n, m => LowPass(LowPass(BrownNoise(m, rng), 500), 500));
        var hiss = LoopNoise(n, m => BandPass(WhiteNoise(m, rng), 2500, 0.7));
        return Mix(n, body, Scale(Normalise(road, 1), 0.45), Scale(Normalise(hiss, 1), 0.06));
    }

    // ---- Bodies ----------------------------------------------------------------------------------------

    // Four steps that differ in what is underfoot, how the weight comes down and how the foot rolls, so that the
    // step the player hears next never sounds like a copy of the last.

    static float[] StepOnBoards(int n, Random rng)
    {
        var s = new float[n];
        // A brisk heel on floorboards, the board answering hollow, the sole rolling on to the toe.
        MixInto(s, Thump(0.2, 120, 65, 0.028), 0, 1);
        MixInto(s, Knock(rng, 330, 0.14), At(0.002), 0.3);
        MixInto(s, Burst(rng, 0.1, 200, 2800, 0.02), 0, 0.55);
        MixInto(s, Burst(rng, 0.06, 900, 4500, 0.012, 0.004), At(0.055), 0.3);
        return s;
    }

    static float[] HeavyStep(int n, Random rng)
    {
        var s = new float[n];
        // The whole weight dropped on the heel: a deep thud, a low board, and the toe set down late.
        MixInto(s, Thump(0.25, 82, 42, 0.05), 0, 1);
        MixInto(s, Knock(rng, 170, 0.2), At(0.004), 0.45);
        MixInto(s, Burst(rng, 0.08, 80, 900, 0.025), 0, 0.5);
        MixInto(s, Thump(0.12, 105, 70, 0.02), At(0.11), 0.35);
        return s;
    }

    static float[] StepOnGrit(int n, Random rng)
    {
        var s = new float[n];
        // A lighter step on grit: small stones crunch and shift under the sole as the weight rolls forward.
        MixInto(s, Thump(0.15, 150, 85, 0.02), 0, 0.6);
        Scatter(s, rng, 26, 0.0, 0.16, Pebble, 0.55);
        MixInto(s, Burst(rng, 0.14, 1800, 7000, 0.04, 0.01), At(0.01), 0.35);
        return s;
    }

    static float[] ScuffedStep(int n, Random rng)
    {
        var s = new float[n];
        // The sole drags before it lands: a rising scuff, then a soft heel, and a loose board that ticks under it.
        var drag = Resonant(WhiteNoise(At(0.09), rng), t => 500 + 9000 * t, 2, FilterMode.BandPass);
        Envelope(drag, t => Math.Sin(Math.PI * Math.Min(1, t / 0.09)));
        MixInto(s, Normalise(drag, 1), 0, 0.5);
        MixInto(s, Thump(0.18, 105, 58, 0.035), At(0.08), 0.8);
        MixInto(s, Knock(rng, 470, 0.08), At(0.1), 0.35);
        MixInto(s, Burst(rng, 0.08, 300, 3000, 0.018), At(0.08), 0.35);
        return s;
    }

    static float[] Jump(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Burst(rng, 0.15, 800, 4000, 0.04, 0.015), 0, 0.8);
        MixInto(s, Thump(0.15, 110, 70, 0.025), 0, 0.6);
        // The clothes swish as the body goes up.
        var swish = Resonant(WhiteNoise(At(0.2), rng), t => 900 + 9000 * t, 1.5, FilterMode.BandPass);
        Envelope(swish, t => Math.Sin(Math.PI * t / 0.2));
        MixInto(s, Normalise(swish, 1), At(0.04), 0.3);
        return s;
    }

    static float[] Land(int n, Random rng)
    {
        var s = new float[n];
        MixInto(s, Thump(0.35, 95, 45, 0.06), 0, 1);
        MixInto(s, Burst(rng, 0.15, 120, 1800, 0.04), 0, 0.8);
        MixInto(s, Thump(0.25, 110, 55, 0.04), At(0.035), 0.6);
        MixInto(s, Burst(rng, 0.1, 150, 2500, 0.02), At(0.035), 0.4);
        MixInto(s, Burst(rng, 0.15, 1500, 6000, 0.04, 0.01), At(0.02), 0.15);
        return s;
    }

    static float[] Heartbeat(int n, Random rng)
    {
        var s = new float[n];
        double beat = n / (double)SampleRate / 3;
        for (int k = 0; k < 3; k++)
        {
            double t = k * beat;
            // Lub: the deep thud that is felt...
            MixInto(s, Thump(0.3, 62, 45, 0.06), At(t), 1, wrap: true);
            MixInto(s, LowPass(Burst(rng, 0.1, 20, 300, 0.03), 200), At(t), 0.4, wrap: true);
            // ...and the knock of the valves in the chest above it, which small speakers can play.
            MixInto(s, Thump(0.15, 240, 160, 0.03), At(t), 1.2, wrap: true);
            MixInto(s, Burst(rng, 0.06, 250, 900, 0.018), At(t + 0.004), 1.0, wrap: true);
            // Dub, a little higher and lighter.
            MixInto(s, Thump(0.25, 75, 52, 0.045), At(t + 0.28), 0.7, wrap: true);
            MixInto(s, Thump(0.12, 290, 200, 0.022), At(t + 0.28), 1.0, wrap: true);
            MixInto(s, Burst(rng, 0.05, 350, 1100, 0.014), At(t + 0.284), 0.8, wrap: true);
        }
        return s;
    }

    static float[] Scuff(Random rng, double seconds) =>
        Envelope(Normalise(LowPass(BandPass(WhiteNoise(At(seconds), rng), Rand(rng, 700, 1100), 1.3), 3000), 1),
            t => Math.Sin(Math.PI * Math.Min(1, t / seconds)) * Math.Exp(-t / seconds));

    /// <summary>
    /// Where the feet land in a step loop of <see cref="StepLoopCycles"/> walk cycles: two footfalls per cycle, each as a
    /// leg reaches the front of its swing (a quarter and three quarters of the way through the cycle, as the walk
    /// animation swings them).
    /// </summary>
    static IEnumerable<double> Footfalls(int loopSamples)
    {
        double cycle = loopSamples / (double)SampleRate / StepLoopCycles;
        for (int c = 0; c < StepLoopCycles; c++)
        {
            yield return (c + 0.25) * cycle;
            yield return (c + 0.75) * cycle;
        }
    }

    static float[] OldWomanSteps(int n, Random rng)
    {
        var s = new float[n];
        // Slippers dragged over the boards: more shuffle than heel; the scuff comes before the foot settles.
        foreach (double at in Footfalls(n))
        {
            double t = at + Rand(rng, -0.01, 0.01);
            MixInto(s, Scuff(rng, 0.2), At(t - 0.1), 0.8, wrap: true);
            MixInto(s, Thump(0.15, 100, 65, 0.025), At(t), 0.5, wrap: true);
            MixInto(s, Burst(rng, 0.08, 200, 1800, 0.02), At(t), 0.25, wrap: true);
        }
        return s;
    }

    static float[] OldManSteps(int n, Random rng)
    {
        var s = new float[n];
        // Heavy boots, one board that complains under his weight.
        int k = 0;
        foreach (double at in Footfalls(n))
        {
            double t = at + Rand(rng, -0.01, 0.01);
            MixInto(s, Thump(0.3, 85, 45, 0.05), At(t), 1, wrap: true);
            MixInto(s, Burst(rng, 0.1, 600, 4500, 0.012), At(t), 0.45, wrap: true);
            MixInto(s, Scuff(rng, 0.12), At(t + 0.05), 0.2, wrap: true);
            if (k++ == 2)
                MixInto(s, Creak(rng, 0.3, u => 50 + 40 * u, u => Math.Sin(Math.PI * u / 0.3), 0.3, (350, 12, 1), (800, 15, 0.5)),
                    At(t + 0.03), 0.3, wrap: true);
        }
        return s;
    }

    static float[] DogSteps(int n, Random rng)
    {
        var s = new float[n];
        double seconds = n / (double)SampleRate;
        // A trot: the diagonal pairs of paws land together, each pair a quick double tick of claws on the floor.
        foreach (double at in Footfalls(n))
            for (int paw = 0; paw < 2; paw++)
            {
                double t = at + paw * Rand(rng, 0.025, 0.04);
                MixInto(s, Burst(rng, 0.02, 2500, 9000, 0.003), At(t), Rand(rng, 0.5, 0.8), wrap: true);
                MixInto(s, Thump(0.08, 140, 90, 0.012), At(t + 0.004), 0.35, wrap: true);
            }
        // A steady pant over it, two breaths to a stride.
        var pant = LoopNoise(n, m => Resonances(WhiteNoise(m, rng), (1100, 4, 1), (2400, 5, 0.5)));
        double rate = 2 * StepLoopCycles / seconds;
        Envelope(pant, t =>
        {
            double x = (t * rate) % 1;
            return Math.Pow(Math.Sin(Math.PI * x), 2) * (Math.Floor(t * rate) % 2 == 0 ? 1 : 0.6);
        });
        MixInto(s, Normalise(pant, 1), 0, 0.3);
        return s;
    }
}
