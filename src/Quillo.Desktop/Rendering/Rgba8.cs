using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>A colour as four bytes, the way vertex colours and Raylib take it.</summary>
internal readonly record struct Rgba8(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba8 White = new(255, 255, 255, 255);

    public static Rgba8 From(Rgba c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static Color ToColor(Rgba c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round((float.IsFinite(v) ? v : 0) * 255f), 0, 255);
}
