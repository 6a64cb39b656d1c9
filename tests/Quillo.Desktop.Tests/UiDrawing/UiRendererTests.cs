/*
 * Draws small canvases into an off-screen texture and checks single pixels of the result, so the
 * UI renderer is tested by what it paints. A test builds panels or buttons on the shared canvas,
 * sets input if it needs any, then calls Frame, which steps the runtime, records and replays the
 * UI and reads the texture back. Lit and HintAt turn canvas units into pixels by halving them. The
 * key caption test is the exception: it draws nothing and only compares strings. Drawing needs the
 * GL context of the window that the test collection provides.
 */
using System.Numerics;
using Quillo.Desktop.UiDrawing;
using Quillo.Desktop.Tests.Window;
using Quillo.Desktop.Text;
using Quillo.Engine;
using Raylib_cs;
using Ui = Quillo.Content.Building.Ui;

namespace Quillo.Desktop.Tests.UiDrawing;

[Collection("GL window")]
public sealed unsafe class UiRendererTests : IDisposable
{
    // Half the canvas's reference size, so one canvas unit is half a pixel.
    private const int W = 960, H = 540;

    private readonly Runtime _runtime = new(1);
    private readonly FontLibrary _fonts = new(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts"));
    private readonly UiRenderer _ui;
    /// <summary>
    /// Created by a field initialiser, which runs before the constructor body. That works because
    /// xUnit builds the collection's window first, so a GL context already exists here.
    /// </summary>
    private readonly RenderTexture2D _target = Raylib.LoadRenderTexture(W, H);
    private readonly SceneObject _canvas;

    public UiRendererTests(GlWindow window)
    {
        _ = window;
        // The runtime is told the texture's size, not the hidden window's, so pointer positions in
        // these tests are pixels of the picture.
        _runtime.Input.ScreenSize = new Vector2(W, H);
        _canvas = Ui.Canvas();
        _ui = new UiRenderer(_runtime, _fonts);
    }

    /// <summary>Draws the canvas over black; the picture top-down.</summary>
    private Raylib_cs.Image Frame()
    {
        // Input and layout changes made by a test take effect in this step, so they must be made
        // before Frame is called.
        _runtime.Step(1 / 30f);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Color.Black);
        _ui.Record(new Vector2(W, H), crosshair: false);
        _ui.Replay();
        Raylib.EndTextureMode();
        // The image is a copy in main memory, and the caller must unload it.
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        // OpenGL stores a texture's bottom row first. Without the flip, y would count upwards and
        // the samples would be taken from the wrong end.
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    /// <summary>Canvas units to the picture's pixels.</summary>
    private static bool Lit(Raylib_cs.Image image, float x, float y) => Raylib.GetImageColor(image, (int)(x / 2), (int)(y / 2)).G > 100;

    /// <summary>
    /// The bar covers 0 to 1000 on both axes, and the cases fix where filling begins. Horizontal at
    /// 0.5 fills the left half, so x 250 is lit and 750 is not. Vertical at 0.25 fills from the
    /// bottom, from y 750 to 1000, so 950 is lit and 300 is not. Radial at 0.5 covers the
    /// right-hand side first.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, 250, 500, 750, 500)]
    [InlineData(FillMethod.Vertical, 0.25f, 500, 950, 500, 300)]
    [InlineData(FillMethod.Radial, 0.5f, 750, 500, 250, 500)]
    public void A_partly_filled_image_covers_only_its_share(FillMethod fill, float amount, float inX, float inY, float outX, float outY)
    {
        var bar = Ui.Panel(_canvas, "Bar", new Rgba(0, 1, 0), Ui.At(0, 0, 1000, 1000, 0, 0)).GetComponent<Engine.Image>()!;
        bar.Fill = fill;
        bar.FillAmount = amount;

        var image = Frame();

        Assert.True(Lit(image, inX, inY), "the filled share is drawn");
        Assert.False(Lit(image, outX, outY), "the rest is not");
        Raylib.UnloadImage(image);
    }

    [Fact]
    public void A_known_sprite_is_an_icon_inside_its_box_and_an_unknown_one_a_plain_rectangle()
    {
        Ui.Panel(_canvas, "Close", new Rgba(0, 1, 0), Ui.At(0, 0, 400, 400, 0, 0), "icon/close");
        Ui.Panel(_canvas, "Odd", new Rgba(0, 1, 0), Ui.At(0, 0, 400, 400, 600, 0), "icon/nothing-by-this-name");

        var image = Frame();

        Assert.True(Lit(image, 200, 200), "the cross's middle");
        Assert.False(Lit(image, 200, 20), "the cross leaves the top edge empty");
        // The second panel starts at x 600, so this point lies 20 units inside its top-left
        // corner, where a full rectangle paints but the cross would not.
        Assert.True(Lit(image, 620, 20), "the unknown sprite fills its rectangle");
        Raylib.UnloadImage(image);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_shows_its_key_at_its_corner_unless_told_not_to(bool show)
    {
        // The button is almost transparent and has no label, so bright pixels near its corner can
        // only come from the key box.
        var button = Ui.Button(_canvas, "Go", "", Ui.At(0.5f, 0.5f, 400, 200), key: Key.E, color: new Rgba(0, 0, 0, 0.01f));
        button.ShowHotkey = show;

        var image = Frame();
        bool any = HintAt(image);
        Raylib.UnloadImage(image);

        Assert.Equal(show, any);
    }

    private static bool HintAt(Raylib_cs.Image image)
    {
        // The hint sits on the button's top-right corner: (1160, 440) in canvas units.
        bool any = false;
        // Scans a grid around the corner in steps of 4 units (2 pixels) and stops at the first
        // bright red value, since the exact place of the box's strokes is not fixed here.
        for (int x = 1090; x < 1190 && !any; x += 4)
            for (int y = 420; y < 470 && !any; y += 4)
                any |= Raylib.GetImageColor(image, x / 2, y / 2).R > 150;
        return any;
    }

    /// <summary>
    /// The button spans 760 to 1160 by 440 to 640. The second panel spans 1060 to 1260 by 380 to
    /// 500, which hides the whole area HintAt scans but only a corner of the button. The panels
    /// have no red, so a covered box cannot pass HintAt's test.
    /// </summary>
    [Theory]
    [InlineData("over the whole button", 660, 340, 600, 400, false)]
    [InlineData("over its key box only", 1060, 380, 200, 120, false)]
    [InlineData("elsewhere", 0, 0, 200, 200, true)]
    public void A_panel_drawn_after_a_button_covers_its_key_box(string where, float x, float y, float w, float h, bool hint)
    {
        Ui.Button(_canvas, "Go", "", Ui.At(0.5f, 0.5f, 400, 200), key: Key.E, color: new Rgba(0, 0, 0, 0.01f));
        Ui.Panel(_canvas, "Over", new Rgba(0, 0, 0.2f), Ui.At(0, 0, w, h, x, y));

        var image = Frame();
        bool drawn = HintAt(image);
        Raylib.UnloadImage(image);

        Assert.True(hint == drawn, where);
    }

    [Fact]
    public void A_button_is_lighter_under_the_pointer_and_darker_while_held()
    {
        var grey = new Rgba(0.4f, 0.4f, 0.4f);
        Ui.Button(_canvas, "Go", "", Ui.At(0.5f, 0.5f, 400, 200), color: grey);
        var centre = new Vector2(W, H) / 2;
        int Middle()
        {
            var image = Frame();
            // Sampled 20 pixels below the centre, still inside the button, whose lower edge is 50
            // pixels below it.
            int g = Raylib.GetImageColor(image, W / 2, H / 2 + 20).G;
            Raylib.UnloadImage(image);
            return g;
        }

        _runtime.Input.PointerPosition = new Vector2(10, 10);
        int idle = Middle();
        _runtime.Input.PointerPosition = centre;
        int hovered = Middle();
        // No release is queued, so the button is still held when the next frame is drawn.
        _runtime.Input.QueuePress(centre);
        int held = Middle();

        // Grey 0.4 is about 102 of 255; a margin of 20 levels keeps rounding from passing as a
        // change.
        Assert.True(hovered > idle + 20, $"hovered {hovered} against {idle}");
        Assert.True(held < idle - 20, $"held {held} against {idle}");
    }

    [Theory]
    [InlineData(Key.Minus, "-")]
    [InlineData(Key.Equals, "+")]
    [InlineData(Key.Backspace, "Backspace")]
    [InlineData(Key.Escape, "Esc")]
    [InlineData(Key.Digit3, "3")]
    public void A_key_box_reads_as_the_key_is_printed(Key key, string caption) => Assert.Equal(caption, KeyCaption.For(key));

    public void Dispose()
    {
        // The window is left open, because it belongs to the collection and other tests still draw
        // with it.
        Raylib.UnloadRenderTexture(_target);
        _fonts.Dispose();
    }
}
