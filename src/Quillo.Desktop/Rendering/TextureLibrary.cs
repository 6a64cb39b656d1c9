using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Surface textures by name, uploaded on first use; an unknown name draws the plain colour. The pictures of
/// every known pattern are worked out on other cores as soon as the library exists, while the window opens
/// and the level is built, so the first frame of a level only uploads them.
/// </summary>
internal sealed unsafe class TextureLibrary : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<byte[]?>> _made = new(StringComparer.Ordinal);

    public TextureLibrary()
    {
        foreach (var name in TexturePatterns.Names) _made[name] = Task.Run(() => MipChain.Of(TexturePatterns.Make(name)));
    }

    public Texture2D? Get(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (_textures.TryGetValue(name, out var known)) return known;
        var pixels = _made.TryGetValue(name.ToLowerInvariant(), out var made) ? made.Result : MipChain.Of(TexturePatterns.Make(name));
        Texture2D? texture = null;
        if (pixels == null) Log.Warning($"Unknown texture \"{name}\"; drawing its plain colour.");
        else texture = Upload(pixels);
        _textures[name] = texture;
        return texture;
    }

    private static Texture2D Upload(byte[] levels)
    {
        var data = (byte*)Raylib.MemAlloc((uint)levels.Length);
        levels.AsSpan().CopyTo(new Span<byte>(data, levels.Length));
        var image = new Raylib_cs.Image
        {
            Data = data, Width = TexturePatterns.Size, Height = TexturePatterns.Size, Mipmaps = MipChain.Levels(TexturePatterns.Size),
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        // The smaller levels come made: the driver's own mipmap pass costs software GL a shader compile.
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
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
