using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>Surface textures by name, made once on first use; an unknown name draws the plain colour.</summary>
internal sealed unsafe class TextureLibrary : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    public Texture2D? Get(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (_textures.TryGetValue(name, out var known)) return known;
        var pixels = TexturePatterns.Make(name);
        Texture2D? texture = null;
        if (pixels == null) Log.Warning($"Unknown texture \"{name}\"; drawing its plain colour.");
        else texture = Upload(pixels);
        _textures[name] = texture;
        return texture;
    }

    private static Texture2D Upload(float[] rgb)
    {
        int size = TexturePatterns.Size;
        var data = (byte*)Raylib.MemAlloc((uint)(size * size * 4));
        for (int i = 0; i < size * size; i++)
        {
            data[i * 4] = (byte)(rgb[i * 3] * 255);
            data[i * 4 + 1] = (byte)(rgb[i * 3 + 1] * 255);
            data[i * 4 + 2] = (byte)(rgb[i * 3 + 2] * 255);
            data[i * 4 + 3] = 255;
        }
        var image = new Raylib_cs.Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values)
            if (t is { } texture) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
