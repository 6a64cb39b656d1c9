/*
 * Measures the samples of the clips in SoundLibrary and checks that the names used for them lead
 * to a clip. The theories draw their names from SoundLibrary.ClipNames, filtered by kind, so a new
 * clip is tested without a change here. Loudness limits come from SoundLevels, and the finer
 * measures, such as sudden stops and likeness, from SampleChecks. SpawnedSoundPaths is kept by
 * hand, so a newly spawned path has to be added to it.
 */
using System.Reflection;
using Quillo.Content.Audio;

namespace Quillo.Game.Tests.State;

/// <summary>Every clip rendered and measured as a player would hear it: how loud, how it starts and ends, how it repeats.</summary>
public class SoundLibraryTests
{
    // Every sound template the game spawns by resource path. The three folders are distinct and case matters.
    static readonly string[] SpawnedSoundPaths =
    [
        "Sound/SoundPut", "Sound/SoundDrink", "Sound/electricsound", "Sound/SoundCabinet", "Sound/breakwood",
        "Sound/wallBreak", "sound/SoundDoorCrash", "Sound/metalhit", "sound/SoundElectricalReset", "Sound/SoundComplete",
        "Sound/doorOpen", "Sound/doorClose", "Sound/SoundDoor2", "Sound/safeclick", "Sound/OpenMetal", "Sound/openCode",
        "Sound/soundBeep", "sound/kickSound", "sound/deadman", "soundHuman/SoundMirrelLaught1",
        "soundHuman/SoundMirrelLaught2", "soundHuman/SoundTolvarLaught1", "sound/soundDogAttack", "sound/soundDogVoice",
        "sound/SoundDropMe", "soundHuman/SoundSvist", "soundHuman/SoundDogs", "soundHuman/SoundDeathMe",
        "Sound/SoundBoxCrash", "Sound/SoundBoxCrash2",
    ];

    /// <summary>
    /// Whether a clip repeats is decided by its kind, not by the clip itself.
    /// </summary>
    static bool Loops(string name) => SoundLevels.Loops(SoundLibrary.KindOf(name));

    public static TheoryData<string> AllClips => new(SoundLibrary.ClipNames);

    /// <summary>
    /// Looping clips are left out because the checks for silence at both ends are meant for sounds
    /// played once.
    /// </summary>
    public static TheoryData<string> OneShots => new(SoundLibrary.ClipNames.Where(n => !Loops(n)));

    // Music is dense with notes, slips and crackle that start and end on purpose: the cut-off test is for the rest.
    public static TheoryData<string> AllButMusic => new(SoundLibrary.ClipNames.Where(n => SoundLibrary.KindOf(n) != SoundKind.Music));

    public static TheoryData<string> SpawnedSounds => new(SpawnedSoundPaths);

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Clip_sits_at_the_loudness_of_its_kind_and_never_clips(string name)
    {
        var clip = SoundLibrary.Get(name);
        var samples = clip.Samples;
        var kind = SoundLibrary.KindOf(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(samples.Length / (float)clip.SampleRate, clip.Length, 1e-4f);
        // Checked before the peak, because Max ranks NaN below every number and would pass over
        // it.
        Assert.DoesNotContain(samples, v => !float.IsFinite(v));
        // The lower bound catches a clip that is silent or nearly so.
        Assert.InRange(samples.Max(v => Math.Abs(v)), 0.01f, SoundLevels.Ceiling);
        Assert.InRange(SoundLevels.Measure(kind, samples, clip.SampleRate),
            SoundLevels.Target(kind) - SoundLevels.Tolerance, SoundLevels.Target(kind) + SoundLevels.Tolerance);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_starts_and_ends_at_zero_and_has_died_away_before_its_end(string name)
    {
        var clip = SoundLibrary.Get(name);
        var samples = clip.Samples;

        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        // Not cut while it still rings: its last 30 ms are far under its loudest.
        double ending = SampleChecks.EndingLevel(samples, clip.SampleRate, 0.03);
        // A drop of 40 dB is a hundredth of the amplitude. The zero at the last sample is not
        // enough by itself, since a clip could ring loudly until just before it.
        Assert.True(ending < -40, $"{name} still sounds at {ending:F0} dB when it ends");
    }

    [Theory]
    [MemberData(nameof(AllButMusic))]
    public void No_part_of_a_clip_stops_dead(string name)
    {
        var clip = SoundLibrary.Get(name);

        var stops = SampleChecks.SuddenStops(clip.Samples, clip.SampleRate, Loops(name));

        Assert.True(stops.Count == 0, $"{name} clicks at {string.Join(", ", stops.Select(t => $"{t:F3} s"))}");
    }

    /// <summary>
    /// The number is the time in seconds of the last strike within the clip. If the timing of the
    /// sound changes, it must change too, or the fall is measured from the wrong moment.
    /// </summary>
    [Theory]
    [InlineData("Sound/metalhit", 0.18)]
    [InlineData("Sound/OpenMetal", 0.98)]
    [InlineData("Sound/SoundComplete", 0.27)]
    public void A_clang_or_a_bell_rings_out_after_its_last_strike(string name, double lastStrike)
    {
        var clip = SoundLibrary.Get(name);

        var (fall, ring) = SampleChecks.DyingAway(clip.Samples, clip.SampleRate, lastStrike);

        // 6 dB is about half the amplitude, so losing that much within 20 ms would sound like a
        // cut and not like metal dying away.
        Assert.True(fall < 6, $"{name} falls {fall:F0} dB in 20 ms while it still rings");
        Assert.True(ring > 1, $"{name} is 40 dB down {ring:F2} s after its last strike");
    }

    [Fact]
    public void The_four_footsteps_are_not_copies_of_each_other()
    {
        var steps = SoundLibrary.Clips.Footsteps.Select(n => SoundLibrary.Get(n).Samples).ToArray();

        // The inner loop starts after a, so each pair is compared once and no step with itself:
        // four steps give six pairs.
        for (int a = 0; a < steps.Length; a++)
            for (int b = a + 1; b < steps.Length; b++)
            {
                double likeness = SampleChecks.Likeness(steps[a], steps[b], SoundSynth.SampleRate);
                Assert.True(likeness < 0.5, $"steps {a + 1} and {b + 1} correlate at {likeness:F2}");
            }
    }

    [Fact]
    public void The_heartbeat_reaches_small_speakers()
    {
        var beat = SoundLibrary.Get(SoundLibrary.Clips.Heartbeat).Samples;

        // A laptop's speakers give little below 200 Hz: at least a fifth of the beat must lie above.
        Assert.True(SampleChecks.ShareAbove(beat, SoundSynth.SampleRate, 200) > 0.2);
    }

    /// <summary>
    /// The comparison is case-sensitive, so "Sound/" and "sound/" are different folders and a path
    /// in the wrong case fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpawnedSounds))]
    public void Every_spawned_sound_path_has_a_clip(string path) => Assert.Contains(path, SoundLibrary.ClipNames);

    [Fact]
    public void Every_named_clip_constant_resolves_to_a_clip()
    {
        var names = typeof(SoundLibrary.Clips)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Concat(SoundLibrary.Clips.Footsteps);

        Assert.All(names, n => Assert.Contains(n, SoundLibrary.ClipNames));
    }

    [Fact]
    public void Asking_for_an_unknown_clip_names_it_in_the_error()
    {
        // Assert.Throws wants exactly ArgumentException, not a type derived from it, and both
        // lookups must put the unknown name in the message.
        Assert.Contains("sound/NoSuchThing", Assert.Throws<ArgumentException>(() => SoundLibrary.Get("sound/NoSuchThing")).Message);
        Assert.Contains("sound/NoSuchThing", Assert.Throws<ArgumentException>(() => SoundLibrary.KindOf("sound/NoSuchThing")).Message);
    }
}
