namespace Quillo.Desktop.Rendering;

/// <summary>
/// A square RGB pattern as RGBA bytes with every smaller level after it, each texel the mean of the four below
/// it (what the driver's own mipmap pass gives), in the order a texture upload takes them.
/// </summary>
internal static class MipChain
{
    /// <summary>Levels from the full size down to one texel.</summary>
    public static int Levels(int size) => size <= 1 ? 1 : 1 + Levels(size / 2);

    /// <summary>The chain of a size × size picture of RGB triples in 0..1, row by row; null for null.</summary>
    public static byte[]? Of(float[]? rgb)
    {
        if (rgb == null) return null;
        int size = (int)Math.Sqrt(rgb.Length / 3);
        if (size * size * 3 != rgb.Length || (size & (size - 1)) != 0)
            throw new ArgumentException("A mipmapped pattern is a square of a power of two.", nameof(rgb));
        int total = 0;
        for (int s = size; s >= 1; s /= 2) total += s * s * 4;
        var bytes = new byte[total];
        for (int i = 0; i < size * size; i++)
        {
            bytes[i * 4] = (byte)(rgb[i * 3] * 255);
            bytes[i * 4 + 1] = (byte)(rgb[i * 3 + 1] * 255);
            bytes[i * 4 + 2] = (byte)(rgb[i * 3 + 2] * 255);
            bytes[i * 4 + 3] = 255;
        }
        int from = 0;
        for (int s = size; s > 1; s /= 2)
        {
            int to = from + s * s * 4, half = s / 2;
            for (int y = 0; y < half; y++)
                for (int x = 0; x < half; x++)
                    for (int c = 0; c < 4; c++)
                    {
                        int a = from + ((2 * y) * s + 2 * x) * 4 + c, b = a + s * 4;
                        bytes[to + (y * half + x) * 4 + c] = (byte)((bytes[a] + bytes[a + 4] + bytes[b] + bytes[b + 4] + 2) / 4);
                    }
            from = to;
        }
        return bytes;
    }
}
