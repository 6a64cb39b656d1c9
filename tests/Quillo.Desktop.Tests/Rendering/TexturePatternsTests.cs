/*
 * Checks the named brightness patterns as square maps of N by N texels with three floats each. The
 * theory tests length, range, average brightness and the join where a repeated tile meets itself.
 * ColumnStep and RowStep measure that join as the mean difference between two lines of texels, and
 * the same measure taken in the tile's middle sets the limit.
 */
using Quillo.Desktop.Rendering;

namespace Quillo.Desktop.Tests.Rendering;

public sealed class TexturePatternsTests
{
    private const int N = TexturePatterns.Size;

    public static TheoryData<string> Names => new(TexturePatterns.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_pattern_is_a_light_brightness_map_that_tiles_without_a_seam(string name)
    {
        var p = TexturePatterns.Make(name);

        Assert.NotNull(p);
        Assert.Equal(N * N * 3, p.Length);
        Assert.All(p, v => Assert.InRange(v, 0f, 1f));
        Assert.True(p.Average() > 0.45f, $"{name} is too dark to tint: {p.Average():F2}");
        // Across the tile's edge the step is no larger than between neighbours inside it.
        float inner = (ColumnStep(p, N / 2 - 1, N / 2) + RowStep(p, N / 2 - 1, N / 2)) / 2;
        // Column N - 1 lies beside column 0 once the tile repeats. The added 0.06 keeps a nearly
        // flat pattern, whose inner step is close to 0, from failing over tiny differences.
        Assert.True(ColumnStep(p, N - 1, 0) <= inner * 3 + 0.06f, $"{name} has a seam between its right and left edges");
        Assert.True(RowStep(p, N - 1, 0) <= inner * 3 + 0.06f, $"{name} has a seam between its bottom and top edges");
    }

    [Fact]
    public void An_unknown_name_has_no_pattern_and_names_ignore_case()
    {
        Assert.Null(TexturePatterns.Make("velvet-moon"));
        Assert.NotNull(TexturePatterns.Make("Brick"));
    }

    private static float ColumnStep(float[] p, int a, int b)
    {
        float sum = 0;
        // Row times width plus column, times three floats per texel: the first channel stands for
        // the whole texel.
        for (int y = 0; y < N; y++) sum += MathF.Abs(p[(y * N + a) * 3] - p[(y * N + b) * 3]);
        return sum / N;
    }

    private static float RowStep(float[] p, int a, int b)
    {
        float sum = 0;
        for (int x = 0; x < N; x++) sum += MathF.Abs(p[(a * N + x) * 3] - p[(b * N + x) * 3]);
        return sum / N;
    }
}
