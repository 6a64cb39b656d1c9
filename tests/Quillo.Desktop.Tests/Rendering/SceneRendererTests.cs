/*
 * Draws small scenes off screen and judges the renderer by the centre pixel and by its counts of
 * batches and drawn pieces. The constructor sets a camera at (0, 1, -5), looking along +z, with a
 * blue background and white ambient light, so a box shows its own colour and a missing one leaves
 * blue. Each test places its boxes and lamps and then calls Frame, which steps the runtime before
 * it draws. The lamp tests turn the ambient black first, so that red at the centre can come only
 * from a lamp.
 */
using System.Numerics;
using Quillo.Desktop.Rendering;
using Quillo.Desktop.Tests.Window;
using Quillo.Desktop.Text;
using Quillo.Engine;
using Raylib_cs;
using EngineCamera = Quillo.Engine.Camera;

namespace Quillo.Desktop.Tests.Rendering;

[Collection("GL window")]
public sealed unsafe class SceneRendererTests : IDisposable
{
    private const int W = 160, H = 90;

    private readonly Runtime _runtime = new(1);
    private readonly FontLibrary _fonts = new(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts"));
    private readonly SceneRenderer _renderer;
    /// <summary>
    /// Field initialisers run before the constructor body, but xUnit creates the collection's
    /// window fixture earlier still, so this GL call has its window.
    /// </summary>
    private readonly RenderTexture2D _target = Raylib.LoadRenderTexture(W, H);

    private readonly EngineCamera _camera;

    public SceneRendererTests(GlWindow window)
    {
        // The parameter is what makes xUnit hand over the shared window; nothing is read from it.
        _ = window;
        var cam = new SceneObject("Camera");
        cam.Transform.Position = new Vector3(0, 1, -5);
        _camera = cam.AddComponent(new EngineCamera { Background = new Rgba(0, 0, 1), Ambient = new Rgba(1, 1, 1) });
        _renderer = new SceneRenderer(_runtime, _fonts);
    }

    private static SceneObject Box(string name, Vector3 at, Rgba color, bool isStatic = true)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        obj.AddComponent(new MeshRenderer { Color = color, Static = isStatic });
        return obj;
    }

    /// <summary>Steps and draws one frame; the colour at the centre of the picture.</summary>
    private Color Frame()
    {
        _runtime.Step(1 / 30f);
        Raylib.BeginTextureMode(_target);
        _renderer.Draw(new Vector2(W, H));
        Raylib.EndTextureMode();
        // A render texture reads back upside down, which moves the centre sample by only one row:
        // 45 from one edge is 44 from the other.
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        var colour = Raylib.GetImageColor(image, W / 2, H / 2);
        // The image is unmanaged memory that the garbage collector does not free.
        Raylib.UnloadImage(image);
        return colour;
    }

    [Fact]
    public void A_merged_static_piece_that_is_hidden_or_moved_leaves_the_picture()
    {
        var red = Box("Red", new Vector3(0, 1, 0), new Rgba(1, 0, 0));
        // Gives the red box a static partner to merge with, off to the side where it cannot colour
        // the centre.
        Box("Elsewhere", new Vector3(StaticBatch.CellSize * 0.6f, 0, 0), new Rgba(0, 1, 0));

        var first = Frame();
        Assert.True(first.R > 200, $"the red box is drawn: {first}");
        Assert.Equal(1, _renderer.BatchCount);

        red.SetActive(false);
        Assert.True(Frame().B > 200, "the hidden box is gone");

        // Shown again before it is moved, so only the new position can explain a blue centre.
        red.SetActive(true);
        red.Transform.Position = new Vector3(0, 30, 0);
        Assert.True(Frame().B > 200, "the moved box is no longer in the middle");
    }

    [Fact]
    public void A_static_piece_that_changes_colour_is_drawn_in_its_new_colour()
    {
        var box = Box("Box", new Vector3(0, 1, 0), new Rgba(1, 0, 0));
        // This box is also red and stands straight behind the first. If the first merely dropped
        // out, the centre would still not turn green.
        Box("Other", new Vector3(0, 1, StaticBatch.CellSize * 0.6f), new Rgba(1, 0, 0));
        Assert.True(Frame().R > 200);
        Assert.Equal(1, _renderer.BatchCount);

        box.GetComponent<MeshRenderer>()!.Color = new Rgba(0, 1, 0);

        var c = Frame();
        Assert.True(c.G > 200 && c.R < 50, $"drawn as {c}");
    }

    [Fact]
    public void Moving_pieces_merge_once_they_stand_still_and_a_swinging_one_leaves_only_its_own_merge()
    {
        var wall = Box("Wall", new Vector3(0, 1, 3), new Rgba(0, 1, 0));
        wall.Transform.LocalScale = new Vector3(6, 4, 0.2f);
        Box("WallEnd", new Vector3(3, 1, 3), new Rgba(0, 1, 0));
        var door = Box("Door", new Vector3(0, 1, 0), new Rgba(1, 0, 0), isStatic: false);
        Box("Handle", new Vector3(0.4f, 1, 0.6f), new Rgba(1, 0, 0), isStatic: false).Transform.LocalScale = new Vector3(0.1f);
        var actor = Box("Actor", new Vector3(-3, 1, 0), new Rgba(1, 0, 0), isStatic: false);

        Frame();
        Assert.Equal(1, _renderer.BatchCount);
        // Kept so that the end of the test can tell the same batch from one rebuilt with equal
        // contents.
        var walls = _renderer.Batches[0];
        for (int i = 0; i < MergedPieces.SettleFrames; i++)
        {
            // The actor never stands still.
            actor.Transform.Position += new Vector3(0, 0, 0.01f);
            Frame();
        }
        Assert.Equal(2, _renderer.BatchCount);
        // The two pieces are the door and its handle, so the actor has stayed out of the merge.
        Assert.Equal(2, _renderer.Batches.Single(b => b != walls).Count);

        door.Transform.EulerAngles = new Vector3(0, 80, 0);
        door.Transform.Position = new Vector3(0, 30, 0);
        var swung = Frame();

        Assert.True(swung.G > 200, $"the swung door has left the middle of the view, where the wall now shows: {swung}");
        // The handle is left alone, so it is drawn on its own; the walls' merge is not remade.
        Assert.Same(walls, Assert.Single(_renderer.Batches));
        // Slightly off its first place, so the new merge has to take up the current position.
        door.Transform.Position = new Vector3(0.2f, 1, 0.1f);
        // With <= this makes SettleFrames + 1 frames, as many as the first merge was given by the
        // single Frame call and the loop after it.
        for (int i = 0; i <= MergedPieces.SettleFrames; i++) Frame();
        Assert.Equal(2, _renderer.BatchCount);
        Assert.True(Frame().R > 200, "the door, back in the middle and merged again, is drawn there");
    }

    [Fact]
    public void What_is_behind_the_camera_is_not_drawn()
    {
        // The box ahead is 5 in front of the camera, and the other five are 15 behind it.
        Box("Ahead", new Vector3(0, 1, 0), Rgba.White, isStatic: false);
        for (int i = 0; i < 5; i++) Box("Behind" + i, new Vector3(i, 1, -20), Rgba.White, isStatic: false);

        Frame();

        Assert.Equal(1, _renderer.LastRenderers);
    }

    [Theory]
    [InlineData(20f, true, true)]
    [InlineData(20f, false, true)]
    [InlineData(45f, true, false)]
    [InlineData(45f, false, false)]
    public void What_lies_wholly_past_the_fog_is_not_drawn(float distance, bool isStatic, bool drawn)
    {
        // The distances are z positions. Seen from the camera at z -5, 20 is 25 away and inside
        // the fog's end at 40, while 45 is 50 away and past it.
        _camera.FogStart = 10;
        _camera.FogEnd = 40;
        Box("Out", new Vector3(0, 1, distance), Rgba.White, isStatic);
        Box("Beside", new Vector3(1, 1, distance), Rgba.White, isStatic);

        Frame();

        // The count is in pieces, not batches: two static boxes make 2 just as two loose ones do.
        Assert.Equal(drawn ? 2 : 0, _renderer.LastRenderers);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(6f, false)]
    public void A_lamp_lights_what_is_within_its_range_only(float distance, bool lit)
    {
        _camera.Ambient = Rgba.Black;
        Box("Wall", new Vector3(0, 1, 0), Rgba.White);
        Box("Far", new Vector3(8, 1, 0), Rgba.White);
        var lamp = new SceneObject("Lamp");
        // At 1.5 from the wall's centre the lamp is well inside its range of 5; at 6 it is
        // outside.
        lamp.Transform.Position = new Vector3(0, 1, -distance);
        lamp.AddComponent(new Light { Range = 5, Intensity = 1.5f });

        var c = Frame();

        Assert.Equal(lit, c.R > 60);
    }

    [Theory]
    [InlineData(LightKind.Spot, 0f, true)]
    [InlineData(LightKind.Spot, 180f, false)]
    [InlineData(LightKind.Directional, 0f, true)]
    [InlineData(LightKind.Directional, 180f, false)]
    public void Spots_and_the_sun_light_only_the_way_they_point_beside_a_lamp(LightKind kind, float yaw, bool lit)
    {
        _camera.Ambient = Rgba.Black;
        Box("Wall", new Vector3(0, 1, 0), Rgba.White);
        Box("Far", new Vector3(8, 1, 0), Rgba.White);
        // A lamp behind the wall reaches the wall's box but not the face the camera sees.
        var lamp = new SceneObject("Lamp");
        lamp.Transform.Position = new Vector3(0, 1, 2);
        lamp.AddComponent(new Light { Range = 5, Intensity = 1.5f });
        var source = new SceneObject("Source");
        source.Transform.Position = new Vector3(0, 1, -2);
        // Yaw 0 points along +z, from the source at z -2 to the wall at z 0, and 180 turns it
        // away. The directional light is placed the same way, but only its direction matters.
        source.Transform.EulerAngles = new Vector3(0, yaw, 0);
        source.AddComponent(new Light { Kind = kind, Range = 6, Intensity = 1.5f });

        var c = Frame();

        Assert.Equal(lit, c.R > 60);
    }

    [Fact]
    public void A_lamp_beside_a_long_bar_lights_it_though_eight_lamps_overhead_rank_first()
    {
        _camera.Ambient = Rgba.Black;
        var bar = Box("Bar", new Vector3(0, 1, 0), Rgba.White, isStatic: false);
        // At this length a sphere round the bar would reach the overhead lamps, although the bar
        // itself lies 18 below them and their range is 17.
        bar.Transform.LocalScale = new Vector3(30, 1, 0.2f);
        // High above, out of the bar's reach, but nearer the camera by their ranking than the lamp that matters.
        for (int i = 0; i < LitShader.MaxLights; i++)
        {
            var overhead = new SceneObject("Overhead" + i);
            overhead.Transform.Position = new Vector3(i * 0.5f - 2, 19, -5);
            overhead.AddComponent(new Light { Range = 17, Intensity = 1 });
        }
        var lamp = new SceneObject("Lamp");
        lamp.Transform.Position = new Vector3(0, 1, -1);
        // One unit from the bar with a range of 2, this is the only lamp that reaches it. Were the
        // MaxLights places filled by rank alone, the overhead lamps would take them all and the
        // bar would stay black.
        lamp.AddComponent(new Light { Range = 2, Intensity = 2 });

        var c = Frame();

        Assert.True(c.R > 60, $"the bar is lit by the lamp beside it: {c}");
    }

    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs after every one. The renderer
    /// goes before the fonts it was given.
    /// </summary>
    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        _renderer.Dispose();
        _fonts.Dispose();
    }
}
