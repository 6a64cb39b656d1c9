namespace Quillo.Content.Audio;

/// <summary>
/// How loud each kind of sound is made, in LUFS (BS.1770 loudness, <see cref="Loudness"/>). A one-shot is measured at
/// its loudest 400 ms, the moment it lands; a loop by its gated loudness over the whole loop, since it is heard as a
/// whole. Levelling by loudness rather than by peak is what keeps a pure whistle from drowning a crash.
/// </summary>
public static class SoundLevels
{
    /// <summary>The highest sample any clip may reach: 1 dB under full scale, which leaves room for the mix.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>How far from its kind's target a clip may end up: the limiter can take a little off a peaky sound.</summary>
    public const double Tolerance = 0.5;

    //  Kind       Target  Why
    //  Impact      −16    the loudest things in the game: something breaks or somebody is hit, and the player must start
    //  Voice       −16    as loud as the blows: a laugh or a bark is the enemy telling the player where it is
    //  Handling    −20    the player's own doors, drawers and hands: clear feedback, a step under what happens to him
    //  Signal      −21    tones carry further than noise at the same loudness, so the chimes and beeps sit a little lower still
    //  Footstep    −26    heard at every step: well under everything that means something, or it wears the ear out
    //  Walk        −25    the enemies' steps warn the player, a touch above his own; their distance turns them down further
    //  Music       −27    the radio and the theme accompany; they must never cover a step or a creak
    //  Ambience    −29    the car, the night and the heartbeat lie under everything, felt more than heard
    static readonly Dictionary<SoundKind, double> Targets = new()
    {
        [SoundKind.Impact] = -16,
        [SoundKind.Voice] = -16,
        [SoundKind.Handling] = -20,
        [SoundKind.Signal] = -21,
        [SoundKind.Footstep] = -26,
        [SoundKind.Walk] = -25,
        [SoundKind.Music] = -27,
        [SoundKind.Ambience] = -29,
    };

    public static double Target(SoundKind kind) => Targets[kind];

    /// <summary>The kinds that loop: measured as a whole loop, and kept as rendered at their seam.</summary>
    public static bool Loops(SoundKind kind) => kind is SoundKind.Walk or SoundKind.Music or SoundKind.Ambience;

    /// <summary>How loud a clip of this kind measures: at its loudest moment, or as a loop.</summary>
    public static double Measure(SoundKind kind, ReadOnlySpan<float> samples, int sampleRate) =>
        Loops(kind) ? Loudness.LoopIntegrated(samples, sampleRate) : Loudness.MaxMomentary(samples, sampleRate);
}
