using System.Numerics;
using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Support;

/// <summary>
/// Builds a real scene through the content and steps it with a fixed frame time, feeding scripted input
/// the way the window host does. Every runner starts a fresh process state: the global record at its start
/// values, a seeded random source and an empty save folder of its own.
/// </summary>
public sealed class SceneRunner : IDisposable
{
    public const float FrameTime = 1f / 30f;

    private readonly List<string> _log = new();

    public SceneRunner(string scene, int seed = 1, string? language = "English")
        : this(seed, language) => Runtime.Scenes.LoadNow(scene);

    /// <summary>A small scene of a test's own, built by <paramref name="fixture"/> as the scene "fixture".</summary>
    public SceneRunner(Action fixture, int seed = 1, string? language = "English")
        : this("fixture", fixture, seed, language)
    {
    }

    /// <summary>A small scene of a test's own under a real scene name, for components that go by the scene's name.</summary>
    public SceneRunner(string scene, Action fixture, int seed = 1, string? language = "English")
        : this(seed, language)
    {
        Runtime.Scenes.Register(scene, fixture);
        Runtime.Scenes.LoadNow(scene);
    }

    private SceneRunner(int seed, string? language)
    {
        Log.ToConsole = false;
        Log.Written += OnLog;
        VariblesGlobal.ResetToStart();
        VariblesGlobalText.Fill("English");
        HumanMa.ResetToStart();
        HumanPa.ResetToStart();
        DogTolvar.ResetToStart();
        App.ResetQuit();
        if (language != null) App.DeviceLanguage = language;
        DataDir = Path.Combine(Path.GetTempPath(), "quillo-tests", Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(seed);
        Runtime.Services.Saves = new SaveStore(Path.Combine(DataDir, "saves"));
        GameContent.Install(Runtime);
    }

    public Runtime Runtime { get; }
    public string DataDir { get; }
    public IReadOnlyList<string> LogLines => _log;
    public string SceneName => Runtime.Scenes.Current;

    /// <summary>Steps frames with the fixed frame time, holding the stick where it is.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(FrameTime);
    }

    /// <summary>Steps frames for about the given number of seconds.</summary>
    public void Seconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public Vector2 Joystick
    {
        get => Runtime.Input.Joystick;
        set => Runtime.Input.Joystick = value;
    }

    /// <summary>A look drag in screen pixels for the next frame.</summary>
    public void Look(Vector2 pixels)
    {
        Runtime.Input.LookDelta = pixels;
        Step();
    }

    /// <summary>A press and a release at a screen point, each reaching the game in its own frame.</summary>
    public void Tap(Vector2 screen, int holdFrames = 1)
    {
        Runtime.Input.QueuePress(screen);
        Step(holdFrames);
        Runtime.Input.QueueRelease(screen);
        Step();
    }

    public void Press(Vector2 screen)
    {
        Runtime.Input.QueuePress(screen);
        Step();
    }

    public void Release(Vector2 screen)
    {
        Runtime.Input.QueueRelease(screen);
        Step();
    }

    /// <summary>The screen centre, where the crosshair is.</summary>
    public Vector2 Centre => Runtime.Input.ScreenSize / 2;

    /// <summary>Where a world object appears on screen through the rendering camera.</summary>
    public Vector2 ScreenPointOf(SceneObject obj)
    {
        var cam = Camera.Current ?? throw new InvalidOperationException("No camera renders.");
        var p = cam.WorldToScreenPoint(obj.GetComponent<Collider>()?.WorldCenter ?? obj.Transform.Position, Runtime.Input.ScreenSize);
        if (p.Z <= 0) throw new InvalidOperationException($"\"{obj.Name}\" is behind the camera.");
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Taps a UI element at its centre.</summary>
    public void TapUi(SceneObject element)
    {
        var rect = element.GetComponent<RectTransform>()?.CanvasRect ?? throw new InvalidOperationException($"\"{element.Name}\" is not a UI element.");
        Tap(rect.Center * Runtime.Ui.Scale);
    }

    public void Key(Key key, int frames = 1)
    {
        Runtime.Input.SetKey(key, true);
        Step(frames);
        Runtime.Input.SetKey(key, false);
        Step();
    }

    public SceneObject? Find(string name) => Runtime.Find(name);

    public SceneObject Get(string name) => Runtime.Find(name) ?? throw new InvalidOperationException($"No active object \"{name}\" in \"{SceneName}\".");

    /// <summary>Every text shown on the canvas now, in drawing order.</summary>
    public IEnumerable<string> VisibleTexts() =>
        Runtime.Ui.DrawOrder().OfType<Text>().Select(t => t.Value).Where(v => v.Length > 0);

    private void OnLog(LogLevel level, string message)
    {
        lock (_log) _log.Add(message);
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        try { if (Directory.Exists(DataDir)) Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
