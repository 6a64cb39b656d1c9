using System.Globalization;
using static Quillo.Content.Audio.SoundSynth;

namespace Quillo.Content.Audio;

// Music and beds. Each piece fills its loop exactly: notes that ring past the end wrap round to the start, and
// anything sustained runs a whole number of cycles per loop, so the beds repeat without a seam.
public static partial class SoundLibrary
{
    // ---- Notation ------------------------------------------------------------------------------------

    readonly record struct Note(double Beat, double Beats, double Midi);

    static readonly Dictionary<char, int> Semitones = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>"C4", "F#5", "Bb3" as a MIDI note number.</summary>
    static int Pitch(string name)
    {
        int semitone = Semitones[name[0]];
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        return 12 * (int.Parse(name[i..], CultureInfo.InvariantCulture) + 1) + semitone;
    }

    /// <summary>A melody line: "E5:1 G5:0.5 R:1", each a pitch (or R for a rest) and its length in beats.</summary>
    static List<Note> Melody(string line, double startBeat = 0)
    {
        var notes = new List<Note>();
        double beat = startBeat;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            double beats = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            if (parts[0] != "R")
                notes.Add(new Note(beat, beats, Pitch(parts[0])));
            beat += beats;
        }
        return notes;
    }

    /// <summary>A chord symbol ("C", "Am", "G7", "Fm", "Bb", "A7") as its root (octave 3) and the notes above it.</summary>
    static (int Root, int[] Tones) Chord(string symbol)
    {
        int len = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? 2 : 1;
        int root = Pitch(symbol[..len] + "3");
        string quality = symbol[len..];
        int[] intervals = quality switch
        {
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => [0, 4, 7],
        };
        return (root, intervals.Select(x => root + x).ToArray());
    }

    static void Play(float[] bed, double beatSeconds, double beat, float[] sound, double gain) =>
        MixInto(bed, sound, At(beat * beatSeconds), gain, wrap: true);

    // ---- Instruments ---------------------------------------------------------------------------------

    /// <summary>A plucked string (Karplus-Strong): guitar, banjo and harp notes.</summary>
    static float[] Pluck(Random rng, double hz, double seconds, double brightness = 0.5, double sustain = 0.996)
    {
        int n = At(seconds);
        // The averaging filter in the loop delays by half a sample; take it off the period to stay in tune.
        double period = Math.Max(2, SampleRate / hz - 0.5);
        int p = (int)period;
        double frac = period - p;
        var line = new double[n + p + 2];
        for (int i = 0; i <= p + 1; i++)
            line[i] = rng.NextDouble() * 2 - 1;
        // A softer pick starts with a duller burst.
        for (int pass = 0; pass < (int)((1 - brightness) * 6); pass++)
            for (int i = 1; i <= p + 1; i++)
                line[i] = 0.5 * (line[i] + line[i - 1]);
        double previous = 0;
        for (int i = p + 2; i < line.Length; i++)
        {
            double delayed = line[i - p] + (line[i - p - 1] - line[i - p]) * frac;
            line[i] = sustain * 0.5 * (delayed + previous);
            previous = delayed;
        }
        var s = new float[n];
        for (int i = 0; i < n; i++)
            s[i] = (float)line[i];
        // A couple of milliseconds of attack: the pick's contact, without a click.
        Envelope(s, t => Math.Min(1, t / 0.002) * Math.Min(1, (seconds - t) / 0.03));
        return Normalise(s, 1);
    }

    /// <summary>A struck bar: music box, celesta, glockenspiel.</summary>
    static float[] Chime(Random rng, double hz, double seconds, double decay = 0.6) =>
        Ring(rng, seconds, hz, (1, 1, decay), (3.0, 0.18, decay * 0.3), (5.40, 0.12, decay * 0.12), (8.93, 0.05, decay * 0.06));

    /// <summary>Detuned saws under a soft filter, slow to swell and slow to fade.</summary>
    static float[] Pad(double hz, double seconds, double cutoff = 1200, double attack = 0.6)
    {
        int n = At(seconds);
        var s = Mix(n,
            Tone(Waveform.Saw, n, hz * 0.996, hz * 0.996),
            Tone(Waveform.Saw, n, hz * 1.004, hz * 1.004, 1, 0.5),
            Scale(Tone(Waveform.Saw, n, hz / 2, hz / 2), 0.5));
        Resonant(s, _ => cutoff, 0.8, FilterMode.LowPass);
        return Normalise(Adsr(s, attack, 0.3, 0.8, Math.Min(seconds * 0.4, 1.2)), 1);
    }

    static float[] Bass(double hz, double seconds)
    {
        int n = At(seconds);
        var s = Mix(n, Tone(Waveform.Triangle, n, hz, hz), Scale(Tone(Waveform.Sine, n, hz / 2, hz / 2), 0.5));
        return Normalise(Adsr(s, 0.008, 0.2, 0.6, 0.06), 1);
    }

    /// <summary>A reedy lead with a singer's vibrato that arrives late in the note.</summary>
    static float[] Reed(double hz, double seconds)
    {
        int n = At(seconds);
        var s = Tone(Waveform.Square, n, t => hz * Math.Pow(2, 0.25 * Math.Min(1, t / 0.3) * Math.Sin(2 * Math.PI * 5.5 * t) / 12), 1, 0.35);
        Resonant(s, t => 2200 - 800 * Math.Min(1, t / 0.5), 0.9, FilterMode.LowPass);
        return Normalise(Adsr(s, 0.02, 0.1, 0.8, 0.06), 1);
    }

    static float[] Brush(Random rng) => Burst(rng, 0.12, 3000, 9000, 0.03, 0.01);

    // ---- The radio: a cheerful old foxtrot, heard through a small speaker ------------------------------

    static float[] RadioTune(int n, Random rng)
    {
        const double beat = 0.5; // 120 beats a minute; ten bars fill the loop
        var bed = new float[n];
        string[] chords = ["C", "A7", "Dm", "G7", "C", "C7", "F", "Fm", "C", "G7"];
        var tune = Melody(
            "E5:1 G5:1 C6:1.5 B5:0.5 " + "A5:1 G5:0.5 E5:0.5 C#5:1 E5:1 " + "D5:1 F5:1 A5:1.5 G5:0.5 " + "F5:1 D5:0.5 B4:0.5 G4:2 " +
            "E5:1 G5:1 C6:1 E6:1 " + "D6:1 C6:0.5 Bb5:0.5 G5:2 " + "A5:1 C6:1 F5:1 A5:1 " + "Ab5:1.5 G5:0.5 F5:1 D5:1 " +
            "E5:1 G5:1 C5:2 " + "D5:1 F5:0.5 E5:0.5 D5:1 B4:1");
        foreach (var note in tune)
            Play(bed, beat, note.Beat, Reed(MidiToHz(note.Midi), note.Beats * beat * 0.95), 0.5);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            var (root, tones) = Chord(chords[bar]);
            int fifth = tones[2];
            // Oom-pah: bass on one and three, the banjo's chord on two and four.
            Play(bed, beat, bar * 4, Bass(MidiToHz(root - 12), beat * 0.9), 0.7);
            Play(bed, beat, bar * 4 + 2, Bass(MidiToHz(fifth - 24), beat * 0.9), 0.6);
            foreach (int beatInBar in new[] { 1, 3 })
                foreach (int tone in tones)
                    Play(bed, beat, bar * 4 + beatInBar + 0.01 * (tone - root), Pluck(rng, MidiToHz(tone + 12), 0.35, 0.7, 0.99), 0.18);
            for (int b = 0; b < 4; b++)
                Play(bed, beat, bar * 4 + b + 0.5, Brush(rng), 0.12);
        }
        // A small speaker and an old valve set: no lows, no highs, a little drive, and crackle on the line.
        var radio = FilterLoop(bed, x => SoftClip(Normalise(LowPass(LowPass(HighPass(HighPass(x, 350), 350), 3200), 3200), 0.8), 1.3));
        var hiss = LoopNoise(n, m => BandPass(WhiteNoise(m, rng), 3000, 0.8));
        MixInto(radio, Normalise(hiss, 1), 0, 0.02);
        for (int k = 0; k < 60; k++)
            MixInto(radio, Burst(rng, 0.01, 1000, 6000, 0.001), rng.Next(n), Rand(rng, 0.05, 0.2), wrap: true);
        return radio;
    }

    // ---- Chapter ambience: a house that breathes ---------------------------------------------------------

    static float[] DarkDrone(int n, Random rng)
    {
        double seconds = n / (double)SampleRate;
        var bed = new float[n];
        double slow = 1 / seconds, slower = 2 / seconds;
        // Two low tones, each a pair a hair apart, so they throb slowly against each other.
        foreach (var (hz, gain) in new[] { (41.2, 0.5), (41.7, 0.4), (55.0, 0.45), (58.3, 0.2) })
        {
            double f = LoopFrequency(hz, seconds);
            MixInto(bed, Tone(Waveform.Sine, n, f, f), 0, gain);
        }
        double g = LoopFrequency(110, seconds);
        var reedy = FilterLoop(Tone(Waveform.Saw, n, g, g), x => LowPass(LowPass(x, 300), 300));
        Envelope(reedy, t => 0.5 + 0.5 * Math.Sin(2 * Math.PI * slower * t));
        MixInto(bed, Normalise(reedy, 1), 0, 0.2);
        // Wind in the walls: rumbling noise whose colour drifts up and down.
        var wind = LoopNoise(n, m => Resonant(BrownNoise(m, rng), t => 260 + 180 * Math.Sin(2 * Math.PI * slower * t), 2, FilterMode.BandPass));
        Envelope(wind, t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * slow * t + 1));
        MixInto(bed, Normalise(wind, 1), 0, 0.5);
        // A thin, dissonant shimmer high up that comes and goes.
        double s1 = LoopFrequency(880, seconds), s2 = LoopFrequency(932, seconds);
        var shimmer = Mix(n, Tone(Waveform.Sine, n, s1, s1), Tone(Waveform.Sine, n, s2, s2));
        Envelope(shimmer, t => Math.Pow(Math.Max(0, Math.Sin(2 * Math.PI * slower * t + 2)), 3));
        MixInto(bed, shimmer, 0, 0.05);
        // Somewhere in the house, the timbers settle.
        foreach (double at in new[] { 7.5, 19.0 })
        {
            var groan = Creak(rng, 1.6, t => 22 + 10 * Math.Sin(2 * t), t => Math.Sin(Math.PI * t / 1.6), 0.3, (180, 10, 1), (420, 12, 0.5), (900, 16, 0.2));
            MixInto(bed, groan, At(at), 0.25, wrap: true);
        }
        MixInto(bed, Knock(rng, 160, 0.3), At(13.2), 0.15, wrap: true);
        return bed;
    }

    // ---- Film theme: the road out, bittersweet ------------------------------------------------------------

    static float[] FilmTheme(int n, Random rng)
    {
        const double beat = 2.0 / 3.0; // 90 beats a minute, ten bars
        var bed = new float[n];
        string[] chords = ["Am", "F", "C", "G", "Am", "F", "C", "G", "F", "G"];
        var tune = Melody(
            "E5:2 C5:1 D5:1 " + "E5:1.5 F5:0.5 E5:1 C5:1 " + "G5:2 E5:1 G5:1 " + "D5:3 R:1 " +
            "A5:2 G5:1 E5:1 " + "F5:1.5 E5:0.5 D5:1 C5:1 " + "E5:1 G5:1 C6:2 " + "B5:2 G5:1 D5:1 " +
            "C5:1 F5:1 A5:2 " + "G5:2 B4:1 D5:1");
        foreach (var note in tune)
        {
            double hz = MidiToHz(note.Midi);
            Play(bed, beat, note.Beat, Chime(rng, hz, note.Beats * beat + 1.2, 0.9), 0.45);
            Play(bed, beat, note.Beat, Pluck(rng, hz, note.Beats * beat + 0.8, 0.6, 0.997), 0.25);
        }
        for (int bar = 0; bar < chords.Length; bar++)
        {
            var (root, tones) = Chord(chords[bar]);
            // A harp-like arpeggio in eighths up through the chord.
            int[] arp = [tones[0], tones[1], tones[2], tones[0] + 12, tones[2], tones[1], tones[2], tones[0] + 12];
            for (int e = 0; e < arp.Length; e++)
                Play(bed, beat, bar * 4 + e * 0.5, Pluck(rng, MidiToHz(arp[e]), 1.2, 0.45, 0.995), 0.22);
            foreach (int tone in tones)
                Play(bed, beat, bar * 4, Pad(MidiToHz(tone), 4 * beat + 0.8, 900, 0.8), 0.1);
            Play(bed, beat, bar * 4, Bass(MidiToHz(root - 12), 2 * beat), 0.4);
            Play(bed, beat, bar * 4 + 2, Bass(MidiToHz(root - 12), 2 * beat), 0.3);
        }
        return bed;
    }

    // ---- Night outside: wind, water at the bank, crickets ---------------------------------------------------

    static float[] NightAmbience(int n, Random rng)
    {
        double seconds = n / (double)SampleRate;
        var bed = new float[n];
        double gust = 1 / seconds;
        var wind = LoopNoise(n, m => Resonant(WhiteNoise(m, rng), t => 500 + 300 * Math.Sin(2 * Math.PI * gust * t), 1.5, FilterMode.BandPass));
        Envelope(wind, t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * gust * t));
        MixInto(bed, Normalise(wind, 1), 0, 0.35);
        // Water lapping: soft swells of low noise every couple of seconds.
        for (double t = 0; t < seconds - 0.01; t += seconds / 6)
        {
            var lap = Envelope(LowPass(BandPass(WhiteNoise(At(0.9), rng), 400, 1), 900), u => Math.Pow(Math.Sin(Math.PI * u / 0.9), 2));
            MixInto(bed, Normalise(lap, 1), At(t + Rand(rng, 0, 0.3)), 0.4, wrap: true);
        }
        // Crickets: trills of short chirps, a few at a time.
        for (int k = 0; k < 14; k++)
        {
            double start = Rand(rng, 0, seconds);
            double hz = Rand(rng, 4200, 4800);
            for (int c = 0; c < 4; c++)
            {
                var chirp = Adsr(Tone(Waveform.Sine, At(0.03), hz, hz), 0.004, 0.01, 0.7, 0.01);
                MixInto(bed, chirp, At(start + c * 0.045), 0.06, wrap: true);
            }
        }
        return bed;
    }
}
