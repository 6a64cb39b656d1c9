using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Testing;

/// <summary>
/// Builds a real scene through the content and steps it with a fixed frame time, feeding scripted input
/// the way the window host does. Every runner starts a fresh process state: the global record at its start
/// values, a seeded random source and an empty save folder of its own.
/// A component's exception fails the step it happens in, and so does an error in the log, unless the test
/// declared it with <see cref="ExpectError"/>; an error logged outside the steps, or a declared one that never
/// came, fails the test when the runner is disposed.
/// </summary>
public sealed class SceneRunner : IDisposable
{
    public const float FrameTime = 1f / 30f;

    private readonly List<string> _log = new();
    private readonly List<string> _unchecked = new();
    private readonly List<Expected> _expected = new();

    private sealed class Expected(string part)
    {
        public string Part { get; } = part;
        public int Seen { get; set; }
    }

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
        FreshStart.Process();
        if (language != null) App.DeviceLanguage = language;
        DataDir = Path.Combine(Path.GetTempPath(), "quillo-tests", Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(seed) { ThrowOnComponentError = true };
        Runtime.Services.Saves = new SaveStore(Path.Combine(DataDir, "saves"));
        GameContent.Install(Runtime);
    }

    public Runtime Runtime { get; }
    public string DataDir { get; }
    public IReadOnlyList<string> LogLines => _log;
    public string SceneName => Runtime.Scenes.Current;

    /// <summary>Steps frames with the fixed frame time (or another, for a time that must add up exactly), holding the stick where it is.</summary>
    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            try
            {
                Runtime.Step(frameTime);
            }
            catch
            {
                // The component's fault is the failure; its line in the log is not a second one.
                lock (_log) _unchecked.Clear();
                throw;
            }
            ThrowOnUnexpectedErrors();
        }
    }

    /// <summary>
    /// Declares an error the test provokes on purpose, by a part of its text: an error line holding it does not
    /// fail the test, and the test fails if no such line is logged by the time the runner is disposed.
    /// </summary>
    public void ExpectError(string part) => _expected.Add(new Expected(part));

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

    /// <summary>The player's object.</summary>
    public SceneObject Player() => Get("FPSController");

    /// <summary>Whether an object is shown (found by name also while hidden).</summary>
    public bool Shown(string name) => Runtime.Objects.FirstOrDefault(o => o.Name == name && !o.IsDestroyed)?.ActiveInHierarchy ?? false;

    /// <summary>A live object by name, shown or hidden.</summary>
    public SceneObject Any(string name) => Runtime.Objects.First(o => o.Name == name && !o.IsDestroyed);

    /// <summary>Taps the object where it shows on the screen.</summary>
    public void TapOn(SceneObject obj, int holdFrames = 1) => Tap(ScreenPointOf(obj), holdFrames);

    public void TapOn(Behaviour component, int holdFrames = 1) => TapOn(component.SceneObject, holdFrames);

    /// <summary>One-shot sound objects of this name alive now (a sound is named after its path's last part).</summary>
    public int Sounds(string name) => Runtime.Objects.Count(o => o.Name == name && !o.IsDestroyed);

    /// <summary>Where in creation order the first live object of this name stands; -1 if none.</summary>
    public int IndexOf(string name)
    {
        var objects = Runtime.Objects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].Name == name && !objects[i].IsDestroyed) return i;
        return -1;
    }

    /// <summary>Lets every one-shot sound of the last taps end, so the next tap's sounds count alone.</summary>
    public void Quiet()
    {
        for (int frame = 0; frame < 600 && Runtime.Objects.Any(o => !o.IsDestroyed && o.GetComponent<AudioSource>() is { DestroyObjectWhenDone: true }); frame++)
            Step();
    }

    /// <summary>The scenes in which a loading panel is made from now on, one entry a panel, in order.</summary>
    public IReadOnlyList<string> LoadingPanels()
    {
        var scenes = new List<string>();
        Runtime.Resources.Instantiated += (path, _) =>
        {
            if (path == SharedRoutines.LoadingPanelPath) scenes.Add(SceneName);
        };
        return scenes;
    }

    /// <summary>The save file as it is on disk now, or null.</summary>
    public JsonObject? SaveFile() => Runtime.Services.Saves.Read(SaveLoadG.RootName);

    /// <summary>Every text shown on the canvas now, in drawing order.</summary>
    public IEnumerable<string> VisibleTexts() =>
        Runtime.Ui.DrawOrder().OfType<Text>().Select(t => t.Value).Where(v => v.Length > 0);

    private void OnLog(LogLevel level, string message)
    {
        lock (_log)
        {
            _log.Add(message);
            if (level == LogLevel.Error) _unchecked.Add(message);
        }
    }

    /// <summary>Fails on the errors logged since the last look that the test did not declare.</summary>
    private void ThrowOnUnexpectedErrors()
    {
        List<string> unexpected;
        lock (_log)
        {
            if (_unchecked.Count == 0) return;
            unexpected = new List<string>();
            foreach (var line in _unchecked)
            {
                var expected = _expected.FirstOrDefault(e => line.Contains(e.Part, StringComparison.Ordinal));
                if (expected != null) expected.Seen++;
                else unexpected.Add(line);
            }
            _unchecked.Clear();
        }
        if (unexpected.Count > 0)
            throw new GameFaultException($"Error logged in \"{SceneName}\" that the test did not expect:\n" + string.Join("\n", unexpected));
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        try { if (Directory.Exists(DataDir)) Directory.Delete(DataDir, true); } catch (IOException) { }
        // A test that is failing already keeps its own failure; what is left to say here would hide it.
        if (Marshal.GetExceptionPointers() != IntPtr.Zero) return;
        ThrowOnUnexpectedErrors();
        var missing = _expected.Where(e => e.Seen == 0).Select(e => $"\"{e.Part}\"").ToList();
        if (missing.Count > 0) throw new GameFaultException("Expected error never logged: " + string.Join(", ", missing));
    }
}
