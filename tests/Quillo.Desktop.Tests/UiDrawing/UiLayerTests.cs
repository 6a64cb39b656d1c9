/*
 * Compares two ways of putting the UI over the view: drawn straight onto it by UiRenderer, or
 * first into UiLayer's own picture, which SceneRenderer.Present lays over it. The constructor sets
 * up a camera, a box and a canvas, and Frame steps the runtime and renders the result off screen
 * by either way. One test compares the pixels of both, the other counts how often the layer
 * redraws.
 */
using System.Numerics;
using Quillo.Desktop.Rendering;
using Quillo.Desktop.Tests.Window;
using Quillo.Desktop.Text;
using Quillo.Desktop.UiDrawing;
using Quillo.Engine;
using Raylib_cs;
using EngineCamera = Quillo.Engine.Camera;
using Ui = Quillo.Content.Building.Ui;

namespace Quillo.Desktop.Tests.UiDrawing;

/// <summary>
/// xUnit does not run tests of one collection at the same time, so their calls to the shared GL
/// context don't overlap.
/// </summary>
[Collection("GL window")]
public sealed unsafe class UiLayerTests : IDisposable
{
    private const int W = 480, H = 270;
    private static readonly Vector2 Screen = new(W, H);

    private readonly Runtime _runtime = new(1);
    private readonly FontLibrary _fonts = new(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts"));
    private readonly UiRenderer _ui;
    private readonly UiLayer _layer = new();
    private SceneRenderer? _scene;
    private bool _whole;
    /// <summary>
    /// Runs before the constructor's body, but xUnit has built the window fixture by then, as it is
    /// a constructor argument.
    /// </summary>
    private readonly RenderTexture2D _target = Raylib.LoadRenderTexture(W, H);
    private readonly SceneObject _canvas;

    public UiLayerTests(GlWindow window)
    {
        _ = window;
        _runtime.Input.ScreenSize = Screen;
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(0, 1, -5);
        camera.AddComponent(new EngineCamera { Background = new Rgba(0.2f, 0.5f, 0.3f), Ambient = new Rgba(1, 1, 1) });
        var box = new SceneObject("Box");
        box.Transform.Position = new Vector3(0.6f, 1, 0);
        box.AddComponent(new MeshRenderer { Color = new Rgba(0.9f, 0.6f, 0.1f), Static = true });
        _canvas = Ui.Canvas();
        _ui = new UiRenderer(_runtime, _fonts);
    }

    /// <summary>
    /// The view at half resolution (software GL: the UI is laid over it in the pass that stretches it) or whole
    /// (the UI is blended over it).
    /// </summary>
    private SceneRenderer Scene(float renderScale = 0.5f)
    {
        // Only the first call decides the scale, and _whole is set along with it. Frame asks with
        // the default, so a test that wants full resolution has to call Scene before its first
        // frame.
        if (_scene == null) _whole = renderScale >= 1;
        return _scene ??= new SceneRenderer(_runtime, _fonts, renderScale);
    }

    /// <summary>One frame into the test's picture: the view, then the UI laid over it in one pass or drawn on top.</summary>
    private Raylib_cs.Image Frame(bool throughLayer, bool crosshair = false)
    {
        _runtime.Step(1 / 30f);
        var scene = Scene();
        // Each of these draws into a picture of its own, so none may run while the test's picture is being drawn.
        if (throughLayer) _layer.Update(_ui, Screen, crosshair);
        if (!_whole) scene.Draw(Screen);
        Raylib.BeginTextureMode(_target);
        // At full scale the view goes straight into the test's picture, so it can be drawn only
        // after BeginTextureMode.
        if (_whole) scene.Draw(Screen);
        scene.Present(Screen, throughLayer ? _layer.Picture : null);
        if (!throughLayer)
        {
            // Record comes first, as Replay takes no arguments and draws what was recorded.
            _ui.Record(Screen, crosshair);
            _ui.Replay();
        }
        Raylib.EndTextureMode();
        // A copy in main memory that the caller has to unload. OpenGL's bottom-up rows don't
        // matter while both pictures are read alike.
        return Raylib.LoadImageFromTexture(_target.Texture);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void The_ui_laid_over_the_view_looks_as_drawn_straight_onto_it(float renderScale)
    {
        Scene(renderScale);
        Ui.Panel(_canvas, "Shade", new Rgba(0, 0, 0.6f, 0.5f), Ui.At(0, 0, 900, 700, 100, 100));
        Ui.Panel(_canvas, "Icon", new Rgba(1, 1, 1, 0.8f), Ui.At(0, 0, 300, 300, 1300, 200), "icon/settings");
        Ui.Label(_canvas, "Note", "Find the key", 60, Ui.At(0, 0, 900, 200, 600, 700));

        var direct = Frame(throughLayer: false, crosshair: true);
        var layered = Frame(throughLayer: true, crosshair: true);

        int worst = 0, differing = 0, covered = 0;
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                var a = Raylib.GetImageColor(direct, x, y);
                var b = Raylib.GetImageColor(layered, x, y);
                int d = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                worst = Math.Max(worst, d);
                if (d > 0) differing++;
                // Blended by half, the shade turns the background's red 51 and blue 76 into about
                // 26 and 115, so only tinted pixels count. Without this, two pictures lacking the
                // panel would agree and pass.
                if (a.B > 100 && a.R < 60) covered++;
            }
        Raylib.UnloadImage(direct);
        Raylib.UnloadImage(layered);

        Assert.True(covered > 1000, $"the half-see-through panel tints the view: {covered} pixels");
        // Blending in two steps rounds to 8 bits twice: a step of a level or two, nowhere more.
        Assert.True(worst <= 2, $"a pixel differs by {worst} ({differing} differ)");
    }

    [Fact]
    public void An_unchanged_ui_is_drawn_once_and_again_only_when_something_in_it_changes()
    {
        var note = Ui.Label(_canvas, "Note", "3 left", 60, Ui.At(0, 0, 600, 200, 100, 100));
        // Renders one more frame and returns the running total, so an unchanged number means the
        // layer's picture was used again.
        int Redraws(bool crosshair = false)
        {
            Raylib.UnloadImage(Frame(throughLayer: true, crosshair));
            return _layer.Redraws;
        }

        Assert.Equal(1, Redraws());
        Assert.Equal(1, Redraws());
        note.Value = "2 left";
        Assert.Equal(2, Redraws());
        Assert.Equal(2, Redraws());
        Assert.Equal(3, Redraws(crosshair: true));
        // The crosshair stays on from here, as switching it off would be a change of its own and
        // blur what caused the redraw.
        note.Color = note.Color with { A = 0.5f };
        Assert.Equal(4, Redraws(crosshair: true));
        Assert.Equal(4, Redraws(crosshair: true));
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        _layer.Dispose();
        _scene?.Dispose();
        // The fonts go last because the scene renderer was built with them.
        _fonts.Dispose();
    }
}
