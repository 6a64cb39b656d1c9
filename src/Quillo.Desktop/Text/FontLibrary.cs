/*
 * Rasterises fonts on demand and keeps them in a cache keyed by face and pixel size. On a miss,
 * Get takes the file bytes and codepoints from FontSources, Pack builds the atlas texture, and the
 * entry is stamped from _clock, which decides who is evicted once the cache is full. The built-in
 * font can sit in the cache like any other, so Unload has to recognise it. Packing and unloading
 * touch GPU textures, so both need Raylib's window to be open.
 */
using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Text;

/// <summary>
/// The game's fonts, loaded per pixel size (a text drawn at the size it was rasterised at stays crisp).
/// The atlas is packed here, not by LoadFontEx, which drops glyphs when its atlas runs short.
/// A missing or unreadable font file gives one log line and Raylib's built-in font.
/// </summary>
internal sealed unsafe class FontLibrary : IDisposable
{
    /// <summary>
    /// Blank pixels kept around each glyph. The same number goes into the font's GlyphPadding, so
    /// drawing and bilinear filtering near an edge meet empty pixels, not a neighbour.
    /// </summary>
    private const int Padding = 4;
    private const int MaxCached = 32;

    private readonly FontSources _sources;
    private readonly Dictionary<(FontFace, int), (Font Font, long Used)> _fonts = new();
    private long _clock;

    public FontLibrary(string folder) => _sources = new FontSources(folder);

    public Font Get(string text, int pixelSize) => Get(FontChoice.For(text), pixelSize);

    /// <summary>
    /// The cache owns the returned font: a later call may evict and unload it, so ask again rather
    /// than keep it.
    /// </summary>
    public Font Get(FontFace face, int pixelSize)
    {
        // Clamped before the lookup, so sizes 1 to 6 share one entry.
        pixelSize = Math.Clamp(pixelSize, 6, 256);
        _clock++;
        if (_fonts.TryGetValue((face, pixelSize), out var cached))
        {
            // The tuple is a copy, so the new stamp has to be written back.
            _fonts[(face, pixelSize)] = (cached.Font, _clock);
            return cached.Font;
        }
        var source = _sources.Get(face);
        Font font = source is { } s ? Pack(s.Data, s.Codepoints, pixelSize) : Raylib.GetFontDefault();
        if (_fonts.Count >= MaxCached) EvictOldest();
        _fonts[(face, pixelSize)] = (font, _clock);
        return font;
    }

    /// <summary>Width and height of one line of text at a pixel size.</summary>
    public Vector2 Measure(string text, int pixelSize)
    {
        var font = Get(text, pixelSize);
        return Raylib.MeasureTextEx(font, text, pixelSize, Spacing(font, pixelSize));
    }

    /// <summary>Raylib's own font is small and needs spacing; ours draw with none.</summary>
    public static float Spacing(Font font, int pixelSize) =>
        font.Texture.Id == Raylib.GetFontDefault().Texture.Id ? MathF.Max(1, pixelSize / 10f) : 0f;

    private static Font Pack(byte[] data, int[] codepoints, int size)
    {
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(d, data.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return Raylib.GetFontDefault();
        int count = codepoints.Length;

        // The width is the first power of two whose square exceeds the padded area by 15%. A
        // hundred glyphs of 20 by 24 take 28 × 32 each, 89,600 in all; 256 squared is too small,
        // so the width is 512.
        long area = 0;
        for (int i = 0; i < count; i++) area += (long)(glyphs[i].Image.Width + 2 * Padding) * (glyphs[i].Image.Height + 2 * Padding);
        int width = 64;
        while ((long)width * width < area * 1.15) width *= 2;
        var rects = new Rectangle[count];
        int x = Padding, y = Padding, rowHeight = 0;
        // Fills rows from left to right; a row is as tall as its tallest glyph.
        for (int i = 0; i < count; i++)
        {
            var img = glyphs[i].Image;
            if (x + img.Width + Padding > width)
            {
                x = Padding;
                y += rowHeight + 2 * Padding;
                rowHeight = 0;
            }
            rects[i] = new Rectangle(x, y, img.Width, img.Height);
            x += img.Width + 2 * Padding;
            rowHeight = Math.Max(rowHeight, img.Height);
        }
        // The height follows from the rows actually laid out, so space wasted at row ends makes
        // the atlas taller and loses no glyph.
        int height = 64;
        while (height < y + rowHeight + Padding) height *= 2;

        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        // Two bytes per pixel, grey then alpha. Grey is white throughout and the glyph's coverage
        // goes into alpha, so the draw colour tints the text and filtered edges don't darken.
        for (int p = 0; p < width * height; p++) { pixels[p * 2] = 255; pixels[p * 2 + 1] = 0; }
        for (int i = 0; i < count; i++)
        {
            var img = glyphs[i].Image;
            if (img.Data == null || img.Format != PixelFormat.UncompressedGrayscale) continue;
            var src = (byte*)img.Data;
            int rx = (int)rects[i].X, ry = (int)rects[i].Y;
            for (int gy = 0; gy < img.Height; gy++)
                for (int gx = 0; gx < img.Width; gx++)
                    pixels[((ry + gy) * width + rx + gx) * 2 + 1] = src[gy * img.Width + gx];
        }
        var atlas = new Raylib_cs.Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = Raylib.LoadTextureFromImage(atlas);
        // Frees the pixels too, which is why they come from MemAlloc; the texture already has its
        // own copy.
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);

        // UnloadFont frees this array natively, so it can't be the managed one.
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (int i = 0; i < count; i++) recs[i] = rects[i];
        return new Font { BaseSize = size, GlyphCount = count, GlyphPadding = Padding, Texture = texture, Recs = recs, Glyphs = glyphs };
    }

    private void EvictOldest()
    {
        // Each lookup advances the clock, so stamps are unique and the lowest is the least
        // recently used.
        var oldest = _fonts.MinBy(kv => kv.Value.Used);
        Unload(oldest.Value.Font);
        _fonts.Remove(oldest.Key);
    }

    private static void Unload(Font font)
    {
        // The built-in font belongs to Raylib and may be cached under several keys, so it is left
        // alone.
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
    }

    public void Dispose()
    {
        foreach (var f in _fonts.Values) Unload(f.Font);
        _fonts.Clear();
    }
}
