/*
 * Runs clips through LoopFeed and compares the joined blocks with the clip itself. Feed collects
 * the blocks into one array, and LargestStep finds the biggest jump between neighbouring samples,
 * which is what the ear takes for a click. A feed keeps its place and gain between calls of Fill,
 * so the restart tests run one feed twice.
 */
using Quillo.Content.Audio;
using Quillo.Desktop.Sound;

namespace Quillo.Desktop.Tests.Sound;

/// <summary>What a looping source hands to the sound card, block by block, as the player feeds its stream.</summary>
public sealed class LoopFeedTests
{
    static float[] Clip(string name) => SoundLibrary.Get(name).Samples;

    /// <summary>
    /// The target volume is asked for once per block, with the index of its first sample, so it
    /// changes only at block starts. Fill always gets a whole block; what the last one holds beyond
    /// the wanted samples is dropped.
    /// </summary>
    static float[] Feed(LoopFeed feed, int samples, Func<int, float> targetAt)
    {
        var played = new float[samples];
        var block = new float[LoopStream.BlockFrames];
        for (int at = 0; at < samples; at += block.Length)
        {
            feed.Fill(block, targetAt(at));
            block.AsSpan(0, Math.Min(block.Length, samples - at)).CopyTo(played.AsSpan(at));
        }
        return played;
    }

    static float LargestStep(ReadOnlySpan<float> s)
    {
        float largest = 0;
        for (int i = 1; i < s.Length; i++) largest = MathF.Max(largest, MathF.Abs(s[i] - s[i - 1]));
        return largest;
    }

    [Theory]
    [InlineData(SoundLibrary.Clips.CarDrive)]
    [InlineData(SoundLibrary.Clips.AmbienceNight)]
    [InlineData(SoundLibrary.Clips.Heartbeat)]
    public void Ten_times_through_a_loop_are_the_clip_ten_times_over_with_no_gap_and_no_drift(string name)
    {
        var clip = Clip(name);
        var played = Feed(new LoopFeed(clip), clip.Length * 10, _ => 1);

        // Up from silence over the first few milliseconds, then every sample exactly where the clip has it.
        for (int i = 0; i < LoopFeed.RampSamples; i++)
            Assert.True(MathF.Abs(played[i]) <= MathF.Abs(clip[i]));
        // Compared exactly, not within a tolerance: at full gain the samples have to pass
        // untouched, and one sample skipped or doubled at a join would shift everything after it.
        for (int i = LoopFeed.RampSamples; i < played.Length; i++)
            if (played[i] != clip[i % clip.Length])
                Assert.Fail($"sample {i} (time {i / clip.Length + 1} through, at {i % clip.Length}) is {played[i]}, the clip has {clip[i % clip.Length]}");
    }

    [Fact]
    public void Turning_a_loop_down_or_up_slides_instead_of_clicking()
    {
        var clip = Clip(SoundLibrary.Clips.Radio);
        // Three blocks on, three off, three on, with both switches on block starts, where Feed
        // asks for the target.
        int off = 3 * LoopStream.BlockFrames, on = 6 * LoopStream.BlockFrames;

        var played = Feed(new LoopFeed(clip, gain: 1), 9 * LoopStream.BlockFrames, at => at >= off && at < on ? 0 : 1);

        // Silent within the ramp of the switch, and back to the tune within the ramp of the next.
        Assert.All(played[(off + LoopFeed.RampSamples)..on], v => Assert.Equal(0f, v));
        // The loop runs on while silent, so the tune returns at the place it would have reached,
        // not where it was turned down.
        Assert.Equal(clip[on + LoopFeed.RampSamples], played[on + LoopFeed.RampSamples]);
        // For samples within -1 to 1 a straight ramp adds at most 1 / RampSamples to a step; the
        // 1.5 leaves some room.
        Assert.True(LargestStep(played) <= LargestStep(clip) + 1.5f / LoopFeed.RampSamples);
    }

    [Fact]
    public void A_loop_started_over_while_heard_fades_into_its_beginning()
    {
        var clip = Clip(SoundLibrary.Clips.StepsDog);
        var feed = new LoopFeed(clip, gain: 1);
        var before = Feed(feed, 5 * LoopStream.BlockFrames, _ => 1);

        feed.Restart();
        var after = Feed(feed, clip.Length, _ => 1);

        float[] played = [.. before, .. after];
        // While the fade lasts, the old place and the beginning can both move, each by up to the
        // clip's largest step.
        Assert.True(LargestStep(played) <= 2 * LargestStep(clip));
        // The fade runs over the beginning, not ahead of it: once it ends, the feed is already at
        // clip[RampSamples].
        Assert.Equal(clip.AsSpan(LoopFeed.RampSamples).ToArray(), after.AsSpan(LoopFeed.RampSamples).ToArray());
    }

    [Fact]
    public void A_silent_loop_started_over_begins_at_its_first_sample_at_once()
    {
        var clip = Clip(SoundLibrary.Clips.StepsOldMan);
        var feed = new LoopFeed(clip);
        Feed(feed, 5000, _ => 0);

        feed.Restart();
        // Nothing is heard, so there is nothing to fade from, and the place is 0 even before the
        // next Fill.
        Assert.Equal(0, feed.Position);
        var played = Feed(feed, clip.Length, _ => 1);

        Assert.Equal(clip.AsSpan(LoopFeed.RampSamples).ToArray(), played.AsSpan(LoopFeed.RampSamples).ToArray());
    }
}
