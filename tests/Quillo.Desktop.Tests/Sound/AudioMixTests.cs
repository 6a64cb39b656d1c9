/*
 * Checks the arithmetic that turns a source's settings and the listener's place into a volume and
 * a pan. Distance and direction matter only for a spatial source, whose volume falls evenly to 0
 * at the maximum distance. ToRaylibPan then turns the pan round, so that 1, fully right, becomes
 * Raylib's 0.
 */
using System.Numerics;
using Quillo.Desktop.Sound;

namespace Quillo.Desktop.Tests.Sound;

public sealed class AudioMixTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(12.5f, 0.5f)]
    [InlineData(25f, 0f)]
    [InlineData(100f, 0f)]
    public void A_spatial_source_fades_to_silence_at_its_max_distance(float distance, float expected) =>
        Assert.Equal(expected, AudioMix.Volume(1f, true, new Vector3(distance, 0, 0), Vector3.Zero, 25f), 3);

    [Fact]
    public void A_flat_source_keeps_its_volume_anywhere_and_bad_volumes_are_clamped()
    {
        Assert.Equal(0.7f, AudioMix.Volume(0.7f, false, new Vector3(500, 0, 0), Vector3.Zero, 25f));
        Assert.Equal(1f, AudioMix.Volume(3f, false, Vector3.Zero, Vector3.Zero, 25f));
        // Math.Clamp hands NaN back unchanged, so a plain clamp would not give this 0.
        Assert.Equal(0f, AudioMix.Volume(float.NaN, false, Vector3.Zero, Vector3.Zero, 25f));
        Assert.Equal(0f, AudioMix.Volume(1f, true, Vector3.One, Vector3.Zero, 0f));
    }

    [Fact]
    public void A_source_on_the_listeners_right_sounds_from_the_right_speaker()
    {
        var right = Vector3.UnitX;

        float pan = AudioMix.Pan(true, new Vector3(5, 0, 0), Vector3.Zero, right);

        Assert.Equal(1f, pan, 3);
        Assert.Equal(0f, AudioMix.ToRaylibPan(pan), 3); // Raylib's 0 is the right speaker
        Assert.Equal(1f, AudioMix.ToRaylibPan(AudioMix.Pan(true, new Vector3(-5, 0, 0), Vector3.Zero, right)), 3);
        Assert.Equal(0.5f, AudioMix.ToRaylibPan(AudioMix.Pan(false, new Vector3(5, 0, 0), Vector3.Zero, right)), 3);
        // At the listener's own spot there is no direction, and normalising a zero vector gives
        // NaN; the pan has to be the middle instead.
        Assert.Equal(0f, AudioMix.Pan(true, Vector3.Zero, Vector3.Zero, right));
    }
}
