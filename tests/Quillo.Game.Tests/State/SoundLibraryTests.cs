using System.Reflection;
using Quillo.Content.Audio;

namespace Quillo.Game.Tests.State;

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

    public static TheoryData<string> AllClips => new(SoundLibrary.ClipNames);

    public static TheoryData<string> SpawnedSounds => new(SpawnedSoundPaths);

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Clip_renders_its_length_of_audible_finite_samples_within_full_scale(string name)
    {
        var clip = SoundLibrary.Get(name);
        var samples = clip.Samples;

        Assert.Equal(name, clip.Name);
        Assert.True(samples.Length > 0);
        Assert.Equal(samples.Length / (float)clip.SampleRate, clip.Length, 1e-4f);
        Assert.DoesNotContain(samples, v => !float.IsFinite(v));
        Assert.InRange(samples.Min(), -1f, 1f);
        Assert.InRange(samples.Max(), -1f, 1f);
        Assert.True(SoundSynth.Rms(samples) > 0.01f, $"{name} is close to silent");
    }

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
        var error = Assert.Throws<ArgumentException>(() => SoundLibrary.Get("sound/NoSuchThing"));

        Assert.Contains("sound/NoSuchThing", error.Message);
    }
}
