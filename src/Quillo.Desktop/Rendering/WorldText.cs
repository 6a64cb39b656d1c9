using System.Numerics;
using Quillo.Desktop.Text;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Text standing in the world: each distinct string is drawn once into a texture with the game's fonts,
/// then shown on a quad at the object's place. It faces along the object's forward: it reads right from the
/// side its forward points to.
/// </summary>
internal sealed class WorldText : IDisposable
{
    private const int PixelSize = 64;
    private const int KeepFrames = 600;

    private readonly FontLibrary _fonts;
    private readonly Dictionary<string, (RenderTexture2D Target, long Used)> _textures = new(StringComparer.Ordinal);
    private readonly GpuMesh _quad;
    private long _frame;

    public WorldText(FontLibrary fonts)
    {
        _fonts = fonts;
        // A unit quad in the xy plane; v runs down the texture as Raylib's render targets are stored bottom-up.
        _quad = GpuMesh.Upload(
            [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            null,
            [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>Makes the textures of texts not seen before; call outside any 3D or texture mode.</summary>
    public void Prepare(IEnumerable<TextMesh> texts)
    {
        _frame++;
        foreach (var t in texts)
        {
            if (string.IsNullOrWhiteSpace(t.Text)) continue;
            if (_textures.TryGetValue(t.Text, out var entry)) _textures[t.Text] = (entry.Target, _frame);
            else _textures[t.Text] = (Render(t.Text), _frame);
        }
        if (_frame % KeepFrames == 0)
            foreach (var (text, entry) in _textures.ToArray())
                if (_frame - entry.Used >= KeepFrames)
                {
                    Raylib.UnloadRenderTexture(entry.Target);
                    _textures.Remove(text);
                }
    }

    private RenderTexture2D Render(string text)
    {
        var lines = text.Replace("\r\n", "\n").Split('\n');
        var font = _fonts.Get(text, PixelSize);
        float spacing = FontLibrary.Spacing(font, PixelSize);
        float lineHeight = PixelSize * 1.15f;
        float width = 1;
        foreach (var line in lines) width = MathF.Max(width, Raylib.MeasureTextEx(font, line, PixelSize, spacing).X);
        int w = Math.Clamp((int)MathF.Ceiling(width) + 8, 8, 4096);
        int h = Math.Clamp((int)MathF.Ceiling(lineHeight * lines.Length) + 8, 8, 4096);
        var target = Raylib.LoadRenderTexture(w, h);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(255, 255, 255, 0));
        for (int i = 0; i < lines.Length; i++)
        {
            float lw = Raylib.MeasureTextEx(font, lines[i], PixelSize, spacing).X;
            Raylib.DrawTextEx(font, lines[i], new Vector2((w - lw) / 2, 4 + i * lineHeight), PixelSize, spacing, Color.White);
        }
        Raylib.EndTextureMode();
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    public unsafe void Draw(TextMesh text, Pass pass)
    {
        if (!_textures.TryGetValue(text.Text, out var entry)) return;
        var tex = entry.Target.Texture;
        float height = MathF.Max(text.CharacterSize, 0.001f) * text.Text.Split('\n').Length;
        float width = height * tex.Width / MathF.Max(tex.Height, 1);
        var anchor = text.Anchor;
        float ax = anchor is TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft ? 0.5f
            : anchor is TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight ? -0.5f : 0f;
        float ay = anchor is TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight ? -0.5f
            : anchor is TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight ? 0.5f : 0f;
        // Seen from the forward side the object's +x is on the viewer's left, so the text runs along -x.
        var local = Matrix4x4.CreateTranslation(ax, ay, 0) * Matrix4x4.CreateScale(-width, height, 1);
        var world = local * text.Transform.WorldMatrix;
        pass.Material.Maps[0].Texture = tex;
        pass.Material.Maps[0].Color = Rgba8.ToColor(text.Color);
        pass.Shader?.SetSurface(emissive: true, TextureMode.MeshUv, 1f, Vector3.One);
        _quad.Draw(pass.Surface, Matrix4x4.Transpose(world));
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) Raylib.UnloadRenderTexture(entry.Target);
        _textures.Clear();
        _quad.Dispose();
    }
}
