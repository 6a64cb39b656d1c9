using System.Diagnostics;
using System.Numerics;
using Quillo.Content;
using Quillo.Content.Tools;
using Quillo.Desktop.UiDrawing;
using Quillo.Desktop.Rendering;
using Quillo.Desktop.Sound;
using Quillo.Desktop.Text;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Hosting;

/// <summary>The window and its frame loop: input in, one engine step, the 3D view, the UI, the sound.</summary>
internal sealed class GameHost
{
    /// <summary>The screenshot run steps with a fixed frame time so its picture is the same every run.</summary>
    public const float ScreenshotFrameTime = 1f / 30f;

    /// <summary>An option that cannot be followed, such as a screenshot file that cannot be written.</summary>
    public const int ExitBadCommandLine = 2;

    /// <summary>The data folder is a file, cannot be made, or another copy of the game runs with it.</summary>
    public const int ExitDataFolderRefused = 4;

    /// <summary>How the log line that says when the first frame reached the screen begins (the bench waits for it).</summary>
    public const string FirstFrameShown = "The first frame was shown";

    private readonly HostOptions _options;
    private readonly FrameGuard _guard = new();
    private readonly Action<Runtime> _install;
    private readonly string _firstScene;
    private bool _firstFrameNoted;

    public GameHost(HostOptions options)
        : this(options, GameContent.Install, GameContent.FirstScene)
    {
    }

    /// <summary>A host over other scenes than the game's (the bench's synthetic levels).</summary>
    internal GameHost(HostOptions options, Action<Runtime> install, string firstScene)
    {
        _options = options;
        _install = install;
        _firstScene = firstScene;
    }

    /// <summary>Runs after every frame is drawn (the bench counts frames with it).</summary>
    internal Action<SceneRenderer>? AfterFrame { get; init; }

    public static string AssetsFolder => Path.Combine(AppContext.BaseDirectory, "Assets");

    public int Run()
    {
        string dataDir = _options.DataDirectory ?? SaveStore.DefaultDataDirectory();
        // Taken before the log opens, so a second copy does not even replace the running one's log.
        using var folderLock = DataFolderLock.TryTake(dataDir, out string refusal);
        if (folderLock == null)
        {
            Log.Error(refusal);
            return ExitDataFolderRefused;
        }
        if (_options.ScreenshotPath != null && !ScreenshotFile.CanWrite(_options.ScreenshotPath, out string unwritable))
        {
            Log.Error(unwritable);
            return ExitBadCommandLine;
        }
        JitProfile.Start(dataDir);
        Log.OpenFile(Path.Combine(dataDir, "quillo.log"));
        Log.Info($"Quillo {App.Version}; data in {dataDir}");

        var runtime = new Runtime(_options.Seed ?? Environment.TickCount);
        runtime.Services.Saves = new SaveStore(Path.Combine(dataDir, "saves"));
        App.ResetQuit();
        _install(runtime);

        bool screenshot = _options.ScreenshotPath != null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        RaylibLog.Install();
        Raylib.SetConfigFlags(screenshot ? 0 : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(_options.Width, _options.Height, "Quillo");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display?).");
            return 3;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        if (!screenshot) MouseButtonEvents.TryInstall();

        var fonts = new FontLibrary(Path.Combine(AssetsFolder, "Fonts"));
        var renderer = new SceneRenderer(runtime, fonts, ViewScale());
        var ui = new UiRenderer(runtime, fonts);
        var layer = new UiLayer();
        var input = new InputMapper(runtime);
        var audio = new AudioPlayer(runtime);
        int exitCode = 0;
        try
        {
            runtime.Input.ScreenSize = ScreenSize();
            string first = _options.Scene ?? _firstScene;
            if (_options.FreeCamera && !PlaceFreeCameraOnEveryLoad(runtime, first)) return 2;
            if (!_guard.Run($"Building the scene \"{first}\"", () => runtime.Scenes.LoadNow(first))) return 1;
            var frame = new FrameParts(renderer, ui, layer);
            exitCode = screenshot ? RunScreenshot(runtime, frame, audio) : RunInteractive(runtime, frame, input, audio);
        }
        finally
        {
            audio.Dispose();
            layer.Dispose();
            renderer.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
            Log.CloseFile();
        }
        return exitCode;
    }

    /// <summary>With --free-camera, every chapter level gets the flying camera at its viewpoint once it is built.</summary>
    private bool PlaceFreeCameraOnEveryLoad(Runtime runtime, string first)
    {
        if (_options.View != null && Viewpoints.Find(first, _options.View) == null)
        {
            Log.Error($"No viewpoint \"{_options.View}\" in \"{first}\". Viewpoints: {string.Join(", ", Viewpoints.Names(first))}");
            return false;
        }
        runtime.Scenes.Loaded += scene =>
        {
            if (Viewpoints.Find(scene, _options.View) != null) FreeCamera.AtViewpoint(scene, _options.View);
        };
        return true;
    }

    private int RunInteractive(Runtime runtime, FrameParts frame, InputMapper input, AudioPlayer audio)
    {
        int appliedRate = -1;
        bool vsync = true;
        while (!Raylib.WindowShouldClose() && !App.QuitRequested)
        {
            if (App.VerticalSync != vsync)
            {
                vsync = App.VerticalSync;
                if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
                else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
            int rate = vsync ? HeldFrameRate(App.TargetFrameRate) : Math.Max(App.TargetFrameRate, 0);
            if (rate != appliedRate)
            {
                Raylib.SetTargetFPS(rate);
                appliedRate = rate;
            }
            var screen = ScreenSize();
            input.Poll(screen);
            if (runtime.Input.WasKeyPressed(Key.F11)) Raylib.ToggleBorderlessWindowed();
            float dt = Raylib.GetFrameTime();
            _guard.Run("The frame", () => runtime.Step(dt));
            Raylib.BeginDrawing();
            DrawFrame(frame, screen, input.Locked);
            Raylib.EndDrawing();
            NoteFirstFrame();
            AfterFrame?.Invoke(frame.Scene);
            _guard.Run("Playing the sounds", audio.Update);
        }
        return 0;
    }

    private int RunScreenshot(Runtime runtime, FrameParts parts, AudioPlayer audio)
    {
        string path = _options.ScreenshotPath!;
        for (int frame = 1; frame <= _options.Frames; frame++)
        {
            var screen = ScreenSize();
            runtime.Input.ScreenSize = screen;
            _guard.Run("The frame", () => runtime.Step(ScreenshotFrameTime));
            // A game that quits early is pictured at its last frame.
            bool last = frame == _options.Frames || App.QuitRequested;
            Raylib.BeginDrawing();
            DrawFrame(parts, screen, runtime.Input.CursorLocked);
            if (last)
            {
                // Read the frame before the buffers swap: afterwards the back buffer is undefined.
                Rlgl.DrawRenderBatchActive();
                if (!SaveScreen(path)) return 1;
            }
            Raylib.EndDrawing();
            NoteFirstFrame();
            AfterFrame?.Invoke(parts.Scene);
            _guard.Run("Playing the sounds", audio.Update);
            if (last) break;
        }
        Log.Info($"Screenshot written to {path}");
        return 0;
    }

    /// <summary>Logs once how long after the process started its first frame reached the screen.</summary>
    private void NoteFirstFrame()
    {
        if (_firstFrameNoted) return;
        _firstFrameNoted = true;
        using var self = Process.GetCurrentProcess();
        Log.Info($"{FirstFrameShown} {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after launch.");
    }

    /// <summary>
    /// The 3D view first, so software GL draws it while the UI is brought up to date, then both on the screen at once.
    /// </summary>
    private void DrawFrame(FrameParts frame, Vector2 screen, bool locked)
    {
        _guard.Run("Drawing the scene", () => frame.Scene.Draw(screen));
        _guard.Run("Drawing the UI", () => frame.Layer.Update(frame.Ui, screen, locked));
        _guard.Run("Showing the frame", () => frame.Scene.Present(screen, frame.Layer.Picture));
    }

    private sealed record FrameParts(SceneRenderer Scene, UiRenderer Ui, UiLayer Layer);

    private static bool SaveScreen(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!ok) Log.Error($"Could not write the screenshot {path}");
        return ok;
    }

    /// <summary>Half resolution for the 3D view under software GL, where every pixel costs CPU time.</summary>
    private static float ViewScale()
    {
        string gl = GlInfo.Renderer();
        if (!GlInfo.IsSoftware(gl)) return 1f;
        Log.Info($"Software OpenGL ({gl}): the 3D view is drawn at half resolution.");
        return 0.5f;
    }

    private static Vector2 ScreenSize() => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The game's target frame rate, held to the display's refresh (vsync cannot go faster anyway).</summary>
    private static int HeldFrameRate(int target)
    {
        int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        if (target <= 0) return refresh > 0 ? refresh : 60;
        return refresh > 0 ? Math.Min(target, refresh) : target;
    }
}
