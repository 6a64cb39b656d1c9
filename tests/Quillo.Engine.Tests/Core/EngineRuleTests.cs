/*
 * Checks the engine's rules from a game's side: when objects are destroyed, how scenes load, what
 * audio accepts, how random draws, resources and lookups behave, when timers fire and what a fault
 * does. A typical test opens a World, builds objects that land in the current runtime, runs frames
 * with Step or Seconds and then reads the state left behind. The small nested behaviours act or
 * take notes from inside the engine's callbacks, where a test method cannot reach. The fault test
 * instead makes two runtimes by hand and listens to the shared log, so it has to unhook itself.
 */
using System.Collections;
using System.Numerics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Core;

public sealed class EngineRuleTests
{
    private sealed class Journal : Behaviour
    {
        /// <summary>
        /// Static, so that the three journals of a scene write into one list and their order
        /// against each other can be read. It outlives a test, so a test must clear it first.
        /// </summary>
        public static readonly List<string> Lines = new();
        protected internal override void Start() => Lines.Add("Start " + Name);
        protected internal override void Update() => Lines.Add("Update " + Name);
    }

    private sealed class DestroyAndMove : Behaviour
    {
        /// <summary>
        /// Null means there is nothing to do. Update sets it back to null, so the object is
        /// destroyed in one frame and later frames pass over it.
        /// </summary>
        public SceneObject? Target;
        public bool ExistedAfterDestroy;

        protected internal override void Update()
        {
            if (Target == null) return;
            SceneObject.Destroy(Target);
            // Moving the object after asking for its destruction shows that it is still fully
            // usable in this frame, and gives the test a new place to look for a leftover
            // collider.
            Target.Transform.Position = new Vector3(5, 0, 0);
            ExistedAfterDestroy = !Target.IsDestroyed && SceneObject.Find(Target.Name) == Target;
            Target = null;
        }
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame()
    {
        using var w = new World();
        var target = new SceneObject("Crate");
        target.AddComponent<BoxCollider>();
        // The instance is handed over ready made, so that Target is set before the first Update
        // looks at it.
        var killer = new SceneObject("Killer").AddComponent(new DestroyAndMove { Target = target });
        w.Step();
        Assert.True(killer.ExistedAfterDestroy);
        Assert.True(target.IsDestroyed);
        Assert.Null(SceneObject.Find("Crate"));
        // The ray runs from y = 5 down to y = -5 at x = 5, through the spot the crate was moved
        // to. A collider that the late move had put back into the physics world would be hit here.
        Assert.False(Engine.Physics.Raycast(new Vector3(5, 5, 0), -Vector3.UnitY, 10));
    }

    [Fact]
    public void Every_start_of_a_loaded_scene_runs_before_any_of_its_updates_and_kept_objects_survive()
    {
        using var w = new World();
        Journal.Lines.Clear();
        // One object has the keep flag and one has not, so the same load must spare the first and
        // destroy the second.
        var kept = new SceneObject("AdManager") { KeepAcrossLoads = true };
        var dropped = new SceneObject("Old");
        w.Runtime.Scenes.Register("game", () =>
        {
            new SceneObject("A").AddComponent<Journal>();
            new SceneObject("B").AddComponent<Journal>();
            new SceneObject("C").AddComponent<Journal>();
        });
        Engine.Scenes.Load("game");
        // Load only files a request. The scene is built during a later Step, so no Start can have
        // run yet.
        Assert.Empty(Journal.Lines);
        w.Step();
        w.Step();
        // Two steps can give more than one round of updates, so just the first six lines are
        // compared: three starts, then one update for each object, in the order they were created.
        Assert.Equal(["Start A", "Start B", "Start C", "Update A", "Update B", "Update C"], Journal.Lines.Take(6));
        Assert.False(kept.IsDestroyed);
        Assert.True(dropped.IsDestroyed);
        Assert.Equal("game", w.Runtime.Scenes.Current);
    }

    [Fact]
    public void Several_load_requests_in_a_frame_make_one_load_the_last()
    {
        using var w = new World();
        var builds = new List<string>();
        foreach (var name in new[] { "main", "pregame", "chapters" })
            w.Runtime.Scenes.Register(name, () => builds.Add(name));
        Engine.Scenes.Load("main");
        Engine.Scenes.Load("pregame");
        // An unknown name is logged when asked for, and must neither throw nor upset the requests
        // around it.
        Engine.Scenes.Load("no such scene");
        Engine.Scenes.Load("chapters");
        w.Step();
        // The builders write their names as they run, so a single entry proves that "main" and
        // "pregame" were never built, not merely replaced afterwards.
        Assert.Equal(["chapters"], builds);
        Assert.Single(w.LogLines, l => l.Contains("\"no such scene\""));
    }

    /// <summary>
    /// Finite values go to the nearer bound, as 1.7 goes to 1. Non-finite ones become 0, so
    /// positive infinity ends silent and not at full volume.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    public void Audio_volume_is_clamped_to_zero_to_one(float set, float expected)
    {
        using var w = new World();
        var source = new SceneObject("Radio").AddComponent(new AudioSource { Volume = set });
        Assert.Equal(expected, source.Volume);
    }

    /// <summary>
    /// The clip lasts one second, so it plays for 1 / pitch: 1.25 gives 0.8 s and 0.5 gives 2 s.
    /// Zero and NaN fall back to pitch 1, and 100 is held to 4, which gives 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(1.25f, 1.25f, 0.8f)]
    [InlineData(0.5f, 0.5f, 2f)]
    [InlineData(0f, 1f, 1f)]
    [InlineData(float.NaN, 1f, 1f)]
    [InlineData(100f, 4f, 0.25f)]
    public void A_clip_played_faster_ends_sooner(float set, float pitch, float seconds)
    {
        using var w = new World();
        var clip = new AudioClip("beep", 1f, 100, () => new float[100]);
        var source = new SceneObject("Beep").AddComponent(new AudioSource { Clip = clip, Pitch = set, PlayOnAwake = true });
        Assert.Equal(pitch, source.Pitch);

        // The end is bracketed by 0.05 s on both sides. At pitch 1.25 the sound must still play at
        // about 0.75 s and be over at about 0.85 s.
        w.Seconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        w.Seconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Varying_a_sound_draws_from_the_seed_without_moving_the_games_own_draws()
    {
        // Takes five game draws after a reseed, with the given number of Vary calls after each.
        // Both calls below start from the same seed in a new World, so a difference could come
        // only from the Vary calls.
        int[] Draws(int seed, int variations)
        {
            using var w = new World();
            w.Runtime.Reseed(seed);
            var draws = new List<int>();
            for (int i = 0; i < 5; i++)
            {
                draws.Add(Rng.Range(0, 1000));
                for (int v = 0; v < variations; v++) Rng.Vary(-1, 1);
            }
            return [.. draws];
        }

        float[] Variations(int seed)
        {
            using var w = new World();
            w.Runtime.Reseed(seed);
            return [.. Enumerable.Range(0, 5).Select(_ => Rng.Vary(0.9f, 1.1f))];
        }

        // The second run makes 15 Vary calls between its draws. If Vary shared its sequence with
        // Range, the draws after the first would shift.
        Assert.Equal(Draws(7, 0), Draws(7, 3));
        Assert.Equal(Variations(7), Variations(7));
        Assert.NotEqual(Variations(7), Variations(8));
        Assert.All(Variations(7), v => Assert.InRange(v, 0.9f, 1.1f));
    }

    [Fact]
    public void Resource_paths_are_case_sensitive()
    {
        using var w = new World();
        w.Runtime.Resources.Register("Sound/SoundPut", () => new SceneObject("upper"));
        w.Runtime.Resources.Register("sound/SoundPut", () => new SceneObject("lower"));
        Assert.Equal("upper", Engine.Resources.Instantiate("Sound/SoundPut")!.Name);
        Assert.Equal("lower", Engine.Resources.Instantiate("sound/SoundPut")!.Name);
        // This spelling differs from both registered paths, so it must match neither. The result
        // is null with one log line that names the path, and no exception.
        Assert.Null(Engine.Resources.Instantiate("SOUND/SoundPut"));
        Assert.Single(w.LogLines, l => l.Contains("\"SOUND/SoundPut\""));
    }

    [Fact]
    public void Find_sees_active_objects_only_and_tags_are_found_too()
    {
        using var w = new World();
        var hidden = new SceneObject("infobox");
        var parent = new SceneObject("Canvas");
        var child = new SceneObject("IcoDropDown", parent) { Tag = "Hud" };
        hidden.SetActive(false);
        Assert.Null(SceneObject.Find("infobox"));
        Assert.Same(child, SceneObject.Find("Canvas/IcoDropDown"));
        Assert.Same(child, SceneObject.FindWithTag("Hud"));
        // The child's own switch is left alone. It drops out of the searches by name, by path and
        // by tag because its parent is off.
        parent.SetActive(false);
        Assert.Null(SceneObject.Find("IcoDropDown"));
        Assert.Null(SceneObject.Find("Canvas/IcoDropDown"));
        Assert.Null(SceneObject.FindWithTag("Hud"));
        hidden.SetActive(true);
        Assert.Same(hidden, SceneObject.Find("infobox"));
    }

    [Fact]
    public void Template_copies_are_independent()
    {
        using var w = new World();
        w.Runtime.Resources.Register("UI/infobox", () =>
        {
            var box = new SceneObject("infobox");
            box.Transform.Position = new Vector3(1, 2, 3);
            new SceneObject("Text", box).AddComponent(new AudioSource { Volume = 0.5f });
            return box;
        });
        var a = Engine.Resources.Instantiate("UI/infobox")!;
        var b = Engine.Resources.Instantiate("UI/infobox")!;
        // The first copy is changed at three levels: its own transform, a component on its child,
        // and the child's name. The second must keep the template's values at each of them.
        a.Transform.Position = Vector3.Zero;
        a.GetComponentInChildren<AudioSource>()!.Volume = 1;
        a.Transform.Find("Text")!.SceneObject.Name = "Renamed";
        Assert.Equal(new Vector3(1, 2, 3), b.Transform.Position);
        Assert.Equal(0.5f, b.GetComponentInChildren<AudioSource>()!.Volume);
        Assert.NotNull(b.Transform.Find("Text"));
        SceneObject.Destroy(a);
        w.Step();
        Assert.False(b.IsDestroyed);
    }

    /// <summary>
    /// Starts a delayed call and a routine in the same frame and notes the frame in which each part
    /// runs, so that both kinds of timer can be compared on one clock.
    /// </summary>
    private sealed class Timed : Behaviour
    {
        public readonly List<(string What, int Frame)> Fired = new();

        protected internal override void Start()
        {
            Invoke(() => Fired.Add(("invoke", Time.FrameCount)), 0.1f);
            StartRoutine(Steps());
        }

        private IEnumerator Steps()
        {
            Fired.Add(("routine start", Time.FrameCount));
            yield return null;
            Fired.Add(("next frame", Time.FrameCount));
            yield return Wait.Seconds(0.2f);
            Fired.Add(("after wait", Time.FrameCount));
            // Ten frames of 0.05 s cover half a second, so this wait cannot end within the frame
            // test and "never" must not show up in its list.
            yield return Wait.Seconds(1f);
            Fired.Add(("never", Time.FrameCount));
        }
    }

    [Fact]
    public void Delayed_calls_and_routines_fire_on_the_right_frame()
    {
        using var w = new World();
        var t = new SceneObject("Timer").AddComponent<Timed>();
        w.Step(10, 0.05f);
        // Frame 1 starts at 0 s, frame n at (n - 1) × 0.05 s: 0.1 s is frame 3, 0.2 s after frame 2 is frame 6.
        Assert.Equal([("routine start", 1), ("next frame", 2), ("invoke", 3), ("after wait", 6)], t.Fired);
    }

    /// <summary>
    /// Frame 1 notes "routine start" in both cases. After Destroy the object still lives through
    /// frame 2, which adds "next frame" and makes 2. After SetActive(false) nothing more is added,
    /// which leaves 1.
    /// </summary>
    [Theory]
    [InlineData("destroy", 2)]
    [InlineData("deactivate", 1)]
    public void Delayed_calls_and_routines_stop_with_their_object(string how, int fired)
    {
        using var w = new World();
        var t = new SceneObject("Timer").AddComponent<Timed>();
        w.Step(1, 0.05f);
        if (how == "destroy") SceneObject.Destroy(t.SceneObject);
        else t.SceneObject.SetActive(false);
        // Twenty frames make a full second, far past the 0.1 s call and the 0.2 s wait, so a timer
        // that had survived would have shown itself.
        w.Step(20, 0.05f);
        // A destroyed object still lives to the end of the frame; a deactivated one stops at once.
        Assert.Equal(fired, t.Fired.Count);
        Assert.Equal(0, w.Runtime.PendingTimers);
    }

    [Fact]
    public void A_delayed_destroy_happens_at_the_end_of_the_frame_its_time_falls_in()
    {
        using var w = new World();
        var obj = new SceneObject("Sound");
        SceneObject.Destroy(obj, 0.1f);
        w.Step(1, 0.05f);
        Assert.False(obj.IsDestroyed);
        // The second frame runs from 0.05 s to 0.1 s, and the object goes at its end. A delayed
        // call of 0.1 s made in frame 1 runs one frame later, in frame 3.
        w.Step(1, 0.05f);
        Assert.True(obj.IsDestroyed);
    }

    /// <summary>
    /// Root → A → A1, and B: A1 and B hold a sound, the root may hold one too. A search goes depth first,
    /// the object itself first, and passes over switched-off branches unless asked to look there too.
    /// </summary>
    [Theory]
    [InlineData(true, "", false, "Root")]
    [InlineData(false, "", false, "A1")]
    [InlineData(false, "A", false, "B")]
    [InlineData(false, "A1", false, "B")]
    [InlineData(false, "A1", true, "A1")]
    [InlineData(false, "Root", false, null)]
    [InlineData(false, "Root", true, "A1")]
    public void A_child_component_search_goes_depth_first_past_switched_off_branches(bool onRoot, string off, bool includeInactive, string? expected)
    {
        using var w = new World();
        var root = new SceneObject("Root");
        var a = new SceneObject("A", root);
        var a1 = new SceneObject("A1", a);
        var b = new SceneObject("B", root);
        if (onRoot) root.AddComponent<AudioSource>();
        a1.AddComponent<AudioSource>();
        b.AddComponent<AudioSource>();
        // Find sees active objects only, so the branch is looked up while the whole tree is still
        // on.
        if (off != "") SceneObject.Find(off)!.SetActive(false);
        // A component's Name is that of its object, which tells the sounds apart. When the search
        // finds none, the null carries through to match the expected null.
        Assert.Equal(expected, root.GetComponentInChildren<AudioSource>(includeInactive)?.Name);
    }

    /// <summary>
    /// Fails in one of three places: in a routine, in a delayed call or, with both flags off, in
    /// Update itself.
    /// </summary>
    private sealed class Faulty : Behaviour
    {
        public int Updates;
        public bool InRoutine;
        public bool InDelayedCall;

        protected internal override void Start()
        {
            if (InRoutine) StartRoutine(Fail());
            if (InDelayedCall) Invoke(() => throw new InvalidOperationException("delayed fault"), 0.01f);
        }

        protected internal override void Update()
        {
            // Counted before the throw, so a frame whose Update fails still counts and the test
            // can see that updates go on.
            Updates++;
            if (!InRoutine && !InDelayedCall) throw new InvalidOperationException("update fault");
        }

        private static IEnumerator Fail()
        {
            // Waits a frame first, so the fault comes when the engine resumes the routine and not
            // inside the StartRoutine call.
            yield return null;
            throw new InvalidOperationException("routine fault");
        }
    }

    [Theory]
    [InlineData("update")]
    [InlineData("routine")]
    [InlineData("delayed")]
    public void The_fault_policy_is_each_runtimes_own_a_logging_runtime_goes_on_a_throwing_one_stops(string where)
    {
        var lines = new List<string>();
        void OnLog(LogLevel level, string line)
        {
            if (level == LogLevel.Error) lines.Add(line);
        }
        // The log event is static and outlasts the test, so the handler is taken off in the
        // finally block even when an assertion fails.
        Log.Written += OnLog;
        try
        {
            // The order matters: a new runtime becomes the current one, so "Shown" belongs to the
            // logging runtime and "Tested" to the strict one made after it.
            var logging = new Runtime(1);
            var shown = new SceneObject("Shown").AddComponent(new Faulty { InRoutine = where == "routine", InDelayedCall = where == "delayed" });
            var strict = new Runtime(1) { ThrowOnComponentError = true };
            var tested = new SceneObject("Tested").AddComponent(new Faulty { InRoutine = where == "routine", InDelayedCall = where == "delayed" });

            // The logging runtime is stepped after the strict one became current, so it must
            // follow its own policy and not that of the current runtime.
            for (int i = 0; i < 3; i++) logging.Step(1 / 30f);
            Assert.Equal(3, shown.Updates);
            Assert.Contains(lines, l => l.Contains($"{where} fault") && l.Contains("\"Shown\""));

            var thrown = Assert.Throws<InvalidOperationException>(() =>
            {
                for (int i = 0; i < 3; i++) strict.Step(1 / 30f);
            });
            Assert.Equal($"{where} fault", thrown.Message);
            // The strict runtime throws, but it must also have logged the fault with the object's
            // name, which the exception's message does not hold.
            Assert.Contains(lines, l => l.Contains($"{where} fault") && l.Contains("\"Tested\""));
            Assert.False(logging.ThrowOnComponentError);
        }
        finally
        {
            Log.Written -= OnLog;
        }
    }
}
