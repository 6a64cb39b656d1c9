using System.Numerics;
using Raylib_cs;

namespace Quillo.Desktop.UiDrawing;

/// <summary>
/// The UI drawn into a picture of its own, the window's size, and drawn again only when it changes. Most frames show
/// the same HUD, and on software GL every text and icon drawn costs time; laid over the 3D view in the pass that
/// shows it, an unchanged HUD then costs nothing. The picture holds premultiplied colour: what the UI covers and with
/// how much of itself, so laying it over the view gives what drawing the UI straight onto it would.
/// </summary>
internal sealed class UiLayer : IDisposable
{
    private const int SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, One = 1, Add = 0x8006;

    private RenderTexture2D? _target;

    /// <summary>How many times the picture was drawn, for the tests.</summary>
    public int Redraws { get; private set; }

    /// <summary>The last picture drawn; null before the first.</summary>
    public Texture2D? Picture => _target?.Texture;

    /// <summary>Brings the picture to this frame's UI, with the crosshair when <paramref name="crosshair"/>: drawn only if it changed.</summary>
    public void Update(UiRenderer ui, Vector2 screen, bool crosshair)
    {
        bool changed = ui.Record(screen, crosshair);
        int w = Math.Max(1, (int)screen.X), h = Math.Max(1, (int)screen.Y);
        if (_target is not { } target || target.Texture.Width != w || target.Texture.Height != h)
        {
            if (_target is { } old) Raylib.UnloadRenderTexture(old);
            target = Raylib.LoadRenderTexture(w, h);
            _target = target;
            changed = true;
        }
        if (!changed) return;
        Raylib.BeginTextureMode(target);
        try
        {
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            // Colour blends as on the screen; coverage adds up, so the picture's alpha is how much of the view it hides.
            Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            ui.Replay();
        }
        finally
        {
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
        }
        Redraws++;
    }

    public void Dispose()
    {
        if (_target is { } target) Raylib.UnloadRenderTexture(target);
        _target = null;
    }
}
