/*
 * Checks how SharedRoutines.SpawnSound sets the pitch and volume of a sound that is played
 * repeatedly. Play spawns one sound several times in a one-room scene and returns the pairs in
 * order. The theories compare those arrays: four sounds must vary within narrow limits, three must
 * stay at exactly 1.
 */
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Testing;

namespace Quillo.Game.Tests.State;

/// <summary>A sound heard again and again comes a little different each time, and the same run hears the same sounds.</summary>
public class SoundVariationTests
{
    static (float Pitch, float Volume)[] Play(string path, int times, int seed)
    {
        using var run = new SceneRunner(() => _ = new SceneObject("Room"), seed);
        // The spread runs the lazy query here, while the runner still exists. A new runner per
        // call restarts the random source, so two calls with seed 3 can be compared pair by pair.
        return [.. Enumerable.Range(0, times).Select(_ =>
        {
            var source = SharedRoutines.SpawnSound(path)!.GetComponent<AudioSource>()!;
            Assert.True(source.IsPlaying);
            return (source.Pitch, source.Volume);
        })];
    }

    [Theory]
    [InlineData("Sound/SoundPut")]
    [InlineData("Sound/doorOpen")]
    [InlineData("Sound/soundBeep")]
    [InlineData("sound/soundDogVoice")]
    public void A_repeated_sound_strays_a_little_in_pitch_and_loudness_as_the_seed_decides(string path)
    {
        var plays = Play(path, 12, seed: 3);

        Assert.All(plays, p =>
        {
            Assert.InRange(p.Pitch, 0.96f, 1.04f);
            Assert.InRange(p.Volume, 0.79f, 1f);
        });
        // At least 7 of the 12 pitches must differ, and together they must span more than 0.03 of
        // the 0.08 allowed.
        Assert.True(plays.Select(p => p.Pitch).Distinct().Count() > 6, "the pitch hardly varies");
        Assert.True(plays.Max(p => p.Pitch) - plays.Min(p => p.Pitch) > 0.03f, "the pitch hardly varies");
        Assert.Equal(plays, Play(path, 12, seed: 3));
        Assert.NotEqual(plays, Play(path, 12, seed: 4));
    }

    [Theory]
    [InlineData("Sound/SoundComplete")]
    [InlineData("Sound/openCode")]
    [InlineData("soundHuman/SoundSvist")]
    public void A_tune_or_a_one_off_sound_plays_as_it_was_made(string path) =>
        Assert.All(Play(path, 3, seed: 3), p => Assert.Equal((1f, 1f), p));
}
