using Quillo.Desktop.Rendering;

namespace Quillo.Desktop.Tests.Rendering;

public sealed class MipChainTests
{
    [Fact]
    public void Each_smaller_level_holds_the_rounded_mean_of_the_four_texels_under_it()
    {
        // A 4 × 4 picture: one bright texel in the top left quarter, a ramp of red across it.
        const int size = 4;
        var rgb = new float[size * size * 3];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int i = (y * size + x) * 3;
                rgb[i] = x / 3f;
                rgb[i + 1] = x == 0 && y == 0 ? 1f : 0f;
                rgb[i + 2] = 0.5f;
            }

        var chain = MipChain.Of(rgb)!;

        Assert.Equal(3, MipChain.Levels(size));
        Assert.Equal((16 + 4 + 1) * 4, chain.Length);
        // Full size first, as bytes: red 0, 85, 170, 255 across; alpha opaque.
        Assert.Equal(new byte[] { 0, 255, 127, 255, 85, 0, 127, 255 }, chain[..8]);
        // The 2 × 2 level: top left mixes red 0, 85, 0, 85 and one full green.
        int half = 16 * 4;
        Assert.Equal(new byte[] { 43, 64, 127, 255 }, chain[half..(half + 4)]);
        Assert.Equal(new byte[] { 213, 0, 127, 255 }, chain[(half + 4)..(half + 8)]);
        // The last texel is the mean of the whole picture.
        Assert.Equal(new byte[] { 128, 16, 127, 255 }, chain[^4..]);
    }

    [Fact]
    public void No_picture_gives_no_chain_and_a_picture_that_is_not_a_square_of_two_is_refused()
    {
        Assert.Null(MipChain.Of(null));
        Assert.Throws<ArgumentException>(() => MipChain.Of(new float[3 * 3 * 3]));
        Assert.Throws<ArgumentException>(() => MipChain.Of(new float[4 * 2 * 3]));
    }
}
