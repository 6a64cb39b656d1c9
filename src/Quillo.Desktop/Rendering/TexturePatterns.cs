/*
 * Works out surface patterns texel by texel from integer hashes, with no random state. Make picks
 * a brightness function by name, runs it over the tile and multiplies in a tint. The functions
 * draw on Noise, which hashes a point, on Fbm, which blends wrapped lattice points over several
 * octaves, and on Worley, which finds cell borders. Nothing is kept between calls, and
 * TextureLibrary relies on that when it runs Make for many names in parallel tasks.
 */
namespace Quillo.Desktop.Rendering;

/// <summary>
/// The surface patterns the levels name, made in code as brightness maps (0..1, mostly light), so the
/// renderer's colour still decides the hue: a red brick wall is Color red with Texture "brick".
/// Each tile covers one metre and repeats seamlessly.
/// </summary>
public static class TexturePatterns
{
    /// <summary>
    /// Must stay a power of two, or MipChain.Of throws; the patterns also divide it into 4, 8 and
    /// 16 equal parts.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// TextureLibrary makes these ahead of time and looks them up in lower case; a name Make knows
    /// but this list lacks is worked out on first use instead.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "wood", "planks", "brick", "concrete", "asphalt", "stone", "grass", "dirt", "sand", "water", "metal", "rust",
        "wallpaper", "tiles", "carpet", "fabric", "plaster", "roof", "leaves", "marble",
    ];

    /// <summary>The pattern's pixels as RGB triples, row by row; null for a name we do not know.</summary>
    public static float[]? Make(string name)
    {
        Func<int, int, float, float, float>? pattern = name.ToLowerInvariant() switch
        {
            "wood" or "planks" => Wood,
            "brick" => Brick,
            "concrete" or "plaster" => (x, y, u, v) => 0.82f + 0.14f * Fbm(u, v, 8, 8, 4, 11) + 0.05f * Noise(x, y, 3),
            "asphalt" => (x, y, u, v) => 0.7f + 0.25f * Noise(x, y, 5) + 0.05f * Fbm(u, v, 4, 4, 3, 9),
            "stone" => Stone,
            "grass" or "leaves" => (x, y, u, v) => 0.65f + 0.3f * Noise(x, y / 2, 17) + 0.1f * Fbm(u, v, 6, 6, 3, 5),
            "dirt" or "sand" => (x, y, u, v) => 0.72f + 0.2f * Fbm(u, v, 10, 10, 4, 23) + 0.08f * Noise(x, y, 2),
            "water" => (x, y, u, v) => 0.75f + 0.25f * MathF.Pow(MathF.Abs(MathF.Sin((u * 6 + Fbm(u, v, 4, 4, 3, 7) * 2) * MathF.PI)), 6),
            "metal" => (x, y, u, v) => 0.8f + 0.12f * Fbm(u, v, 2, 40, 3, 13) + 0.04f * Noise(x, y, 4),
            "rust" => (x, y, u, v) => 0.6f + 0.35f * Fbm(u, v, 12, 12, 4, 31),
            "wallpaper" => Wallpaper,
            "tiles" => Tiles,
            "carpet" or "fabric" => (x, y, u, v) => 0.78f + 0.12f * (((x + y) & 2) == 0 ? 1 : 0) + 0.1f * Noise(x, y, 8),
            "roof" => Roof,
            "marble" => (x, y, u, v) => 0.85f + 0.15f * MathF.Abs(MathF.Sin((u + v) * MathF.PI * 4 + Fbm(u, v, 5, 5, 4, 3) * 6)),
            _ => null,
        };
        if (pattern == null) return null;
        var pixels = new float[Size * Size * 3];
        float[] tint = Tint(name.ToLowerInvariant());
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // The clamp is needed: grass can sum to 0.65 + 0.3 + 0.1 = 1.05, which would
                // overflow a byte in MipChain.
                float b = Math.Clamp(pattern(x, y, x / (float)Size, y / (float)Size), 0f, 1f);
                int i = (y * Size + x) * 3;
                pixels[i] = b * tint[0];
                pixels[i + 1] = b * tint[1];
                pixels[i + 2] = b * tint[2];
            }
        return pixels;
    }

    /// <summary>Texels per metre differ: a brick is small, a meadow's tufts are larger.</summary>
    public static float Density(string name) => name.ToLowerInvariant() switch
    {
        "grass" or "dirt" or "sand" or "asphalt" or "water" => 0.5f,
        "tiles" or "carpet" or "fabric" => 1.5f,
        _ => 1f,
    };

    private static float[] Tint(string name) => name switch
    {
        "grass" or "leaves" => [0.85f, 1f, 0.8f],
        "rust" => [1f, 0.8f, 0.7f],
        "water" => [0.85f, 0.95f, 1f],
        _ => [1f, 1f, 1f],
    };

    private static float Wood(int x, int y, float u, float v)
    {
        int plank = y / (Size / 4);
        float grain = Fbm(u, v, 3, 24, 3, 41 + plank);
        // 14 half-turns make seven whole waves across the tile, so the left and right edges meet;
        // an odd count would break the seam.
        float rings = 0.5f + 0.5f * MathF.Sin((u * 14 + grain * 4 + plank * 3) * MathF.PI);
        float seam = y % (Size / 4) < 2 ? 0.55f : 1f;
        return (0.72f + 0.18f * rings + 0.08f * Noise(x, y, plank + 1)) * seam;
    }

    private static float Brick(int x, int y, float u, float v)
    {
        const int rows = 8, cols = 4;
        int row = y * rows / Size;
        int h = Size / rows, w = Size / cols;
        int shift = row % 2 == 0 ? 0 : w / 2;
        int bx = (x + shift) % w, by = y % h;
        if (bx < 2 || by < 2) return 0.98f;
        // The remainder joins the halves of a brick cut by the tile's edge: in row 1, x = 120
        // gives 136 / 32 = 4, wrapped to 0, the same brick as x = 0.
        int brick = ((x + shift) / w) % cols + row * cols;
        return 0.62f + 0.12f * Noise(brick, row, 7) + 0.12f * Fbm(u, v, 16, 16, 2, 19);
    }

    private static float Stone(int x, int y, float u, float v)
    {
        // The scale and the cell count must be the same number, or the cells would not wrap at the
        // tile's edge. Values near 0 lie on a border between cells and become the dark joints.
        float cell = Worley(u * 6, v * 6, 6);
        return cell < 0.06f ? 0.5f : 0.7f + 0.2f * Fbm(u, v, 10, 10, 3, 29);
    }

    private static float Wallpaper(int x, int y, float u, float v)
    {
        float stripes = (x / 8) % 2 == 0 ? 0.95f : 0.85f;
        float dx = (x % 16) - 8, dy = (y % 16) - 8;
        float dot = dx * dx + dy * dy < 6 ? 0.8f : 1f;
        return stripes * dot;
    }

    private static float Tiles(int x, int y, float u, float v)
    {
        int w = Size / 4;
        if (x % w < 2 || y % w < 2) return 0.55f;
        // The first noise takes the tile's own indices, so a whole tile shares one shade; the
        // second varies by texel.
        return 0.9f + 0.07f * Noise(x / w, y / w, 21) + 0.03f * Noise(x, y, 2);
    }

    private static float Roof(int x, int y, float u, float v)
    {
        int row = y / (Size / 8);
        int shift = row % 2 == 0 ? 0 : Size / 16;
        int local = y % (Size / 8);
        bool gap = (x + shift) % (Size / 8) < 2;
        // Each course brightens downwards, from 0.65 at its first row to about 0.93 at its last
        // (local = 15 of 16).
        return gap ? 0.5f : 0.65f + 0.3f * local / (Size / 8f) + 0.05f * Noise(x, y, 5);
    }

    /// <summary>A value in 0..1 from integer coordinates that wrap at the tile size, so tiles meet without seams.</summary>
    private static float Noise(int x, int y, int seed)
    {
        // Adding Size before the second remainder brings negatives into range: -1 becomes 127. The
        // int products overflow and count on C#'s default unchecked wrapping; checked arithmetic
        // would throw here.
        uint h = (uint)(((x % Size + Size) % Size) * 374761393 + ((y % Size + Size) % Size) * 668265263 + seed * 1274126177);
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 0xffff) / 65535f;
    }

    /// <summary>
    /// Wraps a lattice point at its period before hashing: with period 8, point 8 reads point 0,
    /// and -1 reads 7.
    /// </summary>
    private static float Lattice(int x, int y, int periodX, int periodY, int seed) =>
        Noise(((x % periodX) + periodX) % periodX, ((y % periodY) + periodY) % periodY, seed);

    /// <summary>Smooth noise of a few octaves, fx by fy lattice cells across the tile, wrapping with it.</summary>
    private static float Fbm(float u, float v, int fx, int fy, int octaves, int seed)
    {
        float sum = 0, amp = 0.5f, total = 0;
        for (int o = 0; o < octaves; o++)
        {
            int px = fx << o, py = fy << o;
            float fu = u * px, fv = v * py;
            int x0 = (int)MathF.Floor(fu), y0 = (int)MathF.Floor(fv);
            float tx = fu - x0, ty = fv - y0;
            tx = tx * tx * (3 - 2 * tx);
            ty = ty * ty * (3 - 2 * ty);
            float a = Lattice(x0, y0, px, py, seed + o), b = Lattice(x0 + 1, y0, px, py, seed + o);
            float c = Lattice(x0, y0 + 1, px, py, seed + o), d = Lattice(x0 + 1, y0 + 1, px, py, seed + o);
            sum += amp * (a + (b - a) * tx + (c - a) * ty + (a - b - c + d) * tx * ty);
            total += amp;
            amp *= 0.5f;
        }
        // Dividing by the summed weights (0.5 + 0.25 + 0.125 = 0.875 for three octaves) keeps the
        // result in 0..1; octaves must be at least 1, or this is 0 / 0.
        return sum / total;
    }

    private static float Worley(float u, float v, int cells)
    {
        float best = float.MaxValue, second = float.MaxValue;
        int cx = (int)MathF.Floor(u), cy = (int)MathF.Floor(v);
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int gx = cx + dx, gy = cy + dy;
                // The point keeps its unwrapped cell position, so distances across the edge are
                // right, while its offset comes from the wrapped cell: cell 6 of 6 repeats cell
                // 0's. Seeds 3 and 4 keep the two offsets independent.
                float px = gx + Lattice(gx, gy, cells, cells, 3), py = gy + Lattice(gx, gy, cells, cells, 4);
                float d = MathF.Sqrt((px - u) * (px - u) + (py - v) * (py - v));
                if (d < best) { second = best; best = d; }
                else if (d < second) second = d;
            }
        return second - best;
    }
}
