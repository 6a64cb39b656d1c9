using System.Diagnostics;
using System.Numerics;
using Quillo.Content;
using Quillo.Desktop.Hosting;
using Quillo.Desktop.Rendering;
using Quillo.Engine;
using Quillo.Game.State;
using Raylib_cs;
using Quillo.Content.Scenes;

namespace Quillo.Bench;

/// <summary>
/// The window's frames per second at 1280×720 for each chapter scene, beside a bare Raylib loop that draws
/// the same number of cubes one by one with Raylib's own shader, covering the view as a level does: what our
/// renderer costs or saves. The ratio is the chapter's rate over the loop's (above 1, the chapter runs faster):
/// of the best runs, and in brackets of the medians.
/// </summary>
internal static unsafe class WindowBench
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int WarmUp = 30;
    private const int Measured = 240;


    public static void Run()
    {
        Console.WriteLine($"== Window: frames per second at 1280x720, best (median) of {Spread.Runs} runs, each beside a bare Raylib loop ==");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("no X display: run the bench under `xvfb-run -a` for the window figures");
            return;
        }
        Log.ToConsole = false;
        Console.WriteLine($"{"scene",-8} {"window fps",16} {"bare fps",16} {"ratio",12}  drawn");
        foreach (var scene in Chapters.Scenes)
        {
            var shown = new List<double>();
            var bare = new List<double>();
            int renderers = 0, calls = 0;
            for (int run = 0; run < Spread.Runs; run++)
            {
                var (fps, r, c) = Scene(scene);
                if (fps is not { } f) break;
                shown.Add(f);
                renderers = r;
                calls = c;
                // The bare loop right after, so both see the machine as busy as it then is.
                bare.Add(BareLoop(renderers));
            }
            if (shown.Count == 0)
            {
                Console.WriteLine($"{scene,-8} could not be drawn: the window did not open");
                continue;
            }
            var window = Spread.Of(shown, higherIsBetter: true);
            var loop = Spread.Of(bare, higherIsBetter: true);
            var ratio = new Spread(window.Best / loop.Best, window.Median / loop.Median);
            Console.WriteLine($"{scene,-8} {window.Format(1),16} {loop.Format(1),16} {ratio.Format(2),12}  " +
                $"{renderers} renderers in {calls} draw calls; the bare loop draws {renderers} cubes one by one over the view");
        }
        Log.ToConsole = true;
    }

    /// <summary>The scene's frames per second once warm; null when the window could not be opened.</summary>
    private static (double? Fps, int Renderers, int Calls) Scene(string scene)
    {
        FreshStart.Process();
        string shot = Path.Combine(Path.GetTempPath(), $"quillo-bench-{Environment.ProcessId}.png");
        string data = Path.Combine(Path.GetTempPath(), $"quillo-bench-{Environment.ProcessId}");
        var clock = new Stopwatch();
        int frame = 0, renderers = 0, calls = 0;
        var options = new HostOptions
        {
            Scene = scene, ScreenshotPath = shot, Frames = WarmUp + Measured, Width = Width, Height = Height,
            DataDirectory = data, Seed = 1,
        };
        var host = new GameHost(options)
        {
            AfterFrame = r =>
            {
                frame++;
                if (frame == WarmUp) clock.Start();
                // The last frame writes the picture and the host then closes: neither is a frame of play.
                if (frame == WarmUp + Measured - 1) clock.Stop();
                renderers = Math.Max(renderers, r.LastRenderers);
                calls = Math.Max(calls, r.LastDrawCalls);
            },
        };
        int code = host.Run();
        File.Delete(shot);
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        if (code != 0 || frame < WarmUp + Measured - 1) return (null, renderers, calls);
        return ((Measured - 1) / clock.Elapsed.TotalSeconds, renderers, calls);
    }

    /// <summary>
    /// Frames per second (NaN when the window could not be opened) of the same count of cubes, one DrawMesh each with Raylib's default material, as a plain Raylib program
    /// would. A level fills every pixel of the window, so the cubes do too: they stand as a wall of touching
    /// tiles facing the camera across the whole 1280×720 view (the last row may be short), rather than as small
    /// cubes on a floor, which would leave most of the screen empty and measure only the cost of the calls.
    /// </summary>
    private static double BareLoop(int count)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Quillo bench");
        // A busy display can refuse a window now and then: no figure, rather than frames drawn into nothing.
        if (!Raylib.IsWindowReady()) return double.NaN;
        var cube = Raylib.GenMeshCube(1, 1, 1);
        var material = Raylib.LoadMaterialDefault();
        count = Math.Max(count, 1);
        float aspect = (float)Width / Height;
        int columns = Math.Max(1, (int)MathF.Round(MathF.Sqrt(count * aspect)));
        int rows = (count + columns - 1) / columns;
        const float distance = 10f;
        const float fovY = 60f;
        float height = 2 * distance * MathF.Tan(fovY * MathF.PI / 360f);
        float width = height * aspect;
        var cell = new Vector2(width / columns, height / rows);
        var camera = new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, fovY, CameraProjection.Perspective);
        var tiles = new Matrix4x4[count];
        for (int i = 0; i < count; i++)
        {
            var centre = new Vector3(-width / 2 + (i % columns + 0.5f) * cell.X, height / 2 - (i / columns + 0.5f) * cell.Y, -distance);
            tiles[i] = Matrix4x4.Transpose(Matrix4x4.CreateScale(cell.X, cell.Y, 0.1f) * Matrix4x4.CreateTranslation(centre));
        }
        var clock = new Stopwatch();
        for (int frame = 0; frame < WarmUp + Measured; frame++)
        {
            if (frame == WarmUp) clock.Start();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkGray);
            Raylib.BeginMode3D(camera);
            for (int i = 0; i < count; i++)
            {
                // Neighbouring tiles in two greys, so a picture of the loop shows each mesh.
                material.Maps[0].Color = (i % columns + i / columns) % 2 == 0 ? Color.LightGray : Color.Gray;
                Raylib.DrawMesh(cube, material, tiles[i]);
            }
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
        clock.Stop();
        Raylib.UnloadMesh(cube);
        Raylib.CloseWindow();
        return Measured / clock.Elapsed.TotalSeconds;
    }
}
