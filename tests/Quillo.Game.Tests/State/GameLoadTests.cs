/*
 * Exercises the GameLoad component on a small artificial level, so that spawn points, tags and
 * scene names can be varied freely. Level() registers and loads the scene, but the set-up acts
 * only once frames are stepped, which gives a test time to reseed, reload or record positions
 * first. Results are read from the statics in VariblesGlobal and from the scene's objects. Those
 * statics are shared between tests, so a test that depends on a starting value assigns it before
 * stepping.
 */
using System.Globalization;
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.State;

public sealed class GameLoadTests : IDisposable
{
    /// <summary>
    /// The index of a row also fixes where Level() puts its item and points, so reordering the rows
    /// changes the coordinates expected below.
    /// </summary>
    private static readonly (string Tag, string Item)[] Rows =
    [
        ("GreenKey", "gm_KeyGreen"),
        ("RedKey", "gm_KeyRed"),
        ("SpawnScrewdriver", "gm_screwdriver"),
        ("Kusachki", "gm_kusachki"),
        ("SpawnWheel", "gm_wheel1"),
    ];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each gets its own runner,
    /// released in Dispose.
    /// </summary>
    private readonly SceneRunner _run = new("main");

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A small level with what the set-up looks for: the player's camera, the code note, the items and
    /// their spawn points (each tag with <paramref name="points"/> points at places of its own).
    /// </summary>
    private void Level(string name, int points = 3, string? skipTag = null)
    {
        _run.Runtime.Scenes.Register(name, () =>
        {
            PlayerRig.Create(new Vector3(0, 0, 0));
            Ui.Canvas();
            Ui.Panel(SceneObject.Find("Canvas")!, "PanelBlock", Rgba.Black);
            new SceneObject("textcode").AddComponent<TextMesh>();
            new SceneObject("gm_meat").Transform.Position = new Vector3(5, 0.1f, 6);
            Rooms.Dog(new Vector3(-8, 0, 4), doorLocked: false);
            for (int row = 0; row < Rows.Length; row++)
            {
                var (tag, item) = Rows[row];
                // Items are parked far from all points: row 3 waits at x = 103 while its points
                // stand at x = 30 with z = 0, 3 and 6. An item still at 100 or beyond was
                // therefore not moved.
                Shapes.Marker(item, new Vector3(100 + row, 0, 0));
                if (tag == skipTag) continue;
                for (int i = 0; i < points; i++) Shapes.Marker($"point {tag} {i}", new Vector3(row * 10, 0.5f, i * 3), tag: tag);
            }
            new SceneObject("GameLoad").AddComponent<GameLoad>();
        });
        // This load uses whatever seed is current; a test that needs a given seed reseeds and
        // loads the name again.
        _run.Runtime.Scenes.LoadNow(name);
    }

    [Fact]
    public void The_door_code_is_four_digits_from_1001_to_9998_and_stands_on_the_note()
    {
        Level("game");
        var codes = new HashSet<int>();
        for (int seed = 0; seed < 300; seed++)
        {
            _run.Runtime.Reseed(seed);
            _run.Runtime.Scenes.LoadNow("game");
            _run.Step();
            string code = VariblesGlobal.CODEnumberGenerate;
            Assert.Matches("^[1-9][0-9]{3}$", code);
            Assert.InRange(int.Parse(code, CultureInfo.InvariantCulture), 1001, 9998);
            Assert.Equal(code, _run.Get("textcode").GetComponent<TextMesh>()!.Text);
            codes.Add(int.Parse(code, CultureInfo.InvariantCulture));
        }
        // The range holds 8998 codes, so 300 even draws would repeat only about five times; 250
        // leaves ample room while still catching a generator that ignores the seed or favours a
        // few values.
        Assert.True(codes.Count > 250);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(7, 3)]
    [InlineData(3, 1)]
    public void Each_item_lands_on_one_of_its_spawn_points_and_the_points_go(int seed, int points)
    {
        Level("game", points);
        _run.Runtime.Reseed(seed);
        _run.Runtime.Scenes.LoadNow("game");
        // The positions must be copied before the step, because the set-up removes the tagged
        // points.
        var spots = Rows.ToDictionary(r => r.Item, r => SceneObject.FindAllWithTag(r.Tag).Select(p => p.Transform.Position).ToList());
        _run.Step();

        var placed = new HashSet<Vector3>();
        foreach (var (tag, item) in Rows)
        {
            var at = _run.Get(item).Transform.Position;
            Assert.Contains(at, spots[item]);
            placed.Add(at);
            Assert.Empty(SceneObject.FindAllWithTag(tag));
        }
        // Points of different tags never share a place, so five items must give five positions.
        // With one point per tag the outcome is forced.
        Assert.Equal(5, placed.Count);
    }

    [Fact]
    public void The_draw_follows_the_seed()
    {
        Level("game");
        string Draw(int seed)
        {
            // Reseeding comes before the load, so both draws start from the same random state and
            // the string compares code and item places together.
            _run.Runtime.Reseed(seed);
            _run.Runtime.Scenes.LoadNow("game");
            _run.Step();
            return VariblesGlobal.CODEnumberGenerate + string.Concat(Rows.Select(r => _run.Get(r.Item).Transform.Position));
        }
        Assert.Equal(Draw(42), Draw(42));
    }

    /// <summary>The record's fields that a new run puts back to their start values.</summary>
    private static readonly string[] RunFields =
    [
        "PlayerHide", "SelectObject", "SelectObjectOld", "Death", "Ammo", "BankaEnergy", "EnergySpeed", "PauseGame", "carKoleso",
        "carBenzin", "game2_Gvozdi", "Wrench", "Wrench2", "Wrench3", "Wrench4", "game2_OpenDoor", "game2_PosTolvar", "PartPistol",
        "CODEnumber", "CODEnumberGenerateOpen", "Camera01", "BankaEnergyTime", "SpeedKick", "tCanvasBlood", "tCanvasUpDown",
    ];

    /// <summary>Progress, which a run keeps.</summary>
    private static readonly string[] ProgressFields = ["Level", "Achievement1", "Sensitivity"];

    [Fact]
    public void A_new_run_starts_from_the_start_values_of_a_run()
    {
        FreshStart.Process();
        // ShowADinter is saved and changed with the rest but checked on its own, since a run sets
        // it to true instead of restoring it.
        var start = RunFields.Concat(ProgressFields).Append("ShowADinter")
            .ToDictionary(n => n, n => GameStatics.Get(GameStatics.Member(typeof(VariblesGlobal), n)));
        var set = new Dictionary<string, object?>();
        foreach (var (name, value) in start)
        {
            var member = GameStatics.Member(typeof(VariblesGlobal), name);
            // Each field gets a value different from its start value, and the same value is kept
            // in the dictionary. A reset field must then match the start table, a preserved one
            // this table.
            GameStatics.Set(member, set[name] = GameStatics.Other(GameStatics.TypeOf(member), value));
        }

        Level("game3");
        _run.Step();

        foreach (var name in RunFields) Assert.True(Equals(start[name], Field(name)), $"{name} = {Field(name)}, not its start value {start[name]}");
        // Every run asks for an interstitial.
        Assert.True(VariblesGlobal.ShowADinter);
        foreach (var name in ProgressFields) Assert.True(Equals(set[name], Field(name)), $"{name} = {Field(name)}: the run lost it");
    }

    private static object? Field(string name) => GameStatics.Get(GameStatics.Member(typeof(VariblesGlobal), name));

    /// <summary>
    /// Records what a component sees at its own Start, which a check after the frame could not
    /// reveal.
    /// </summary>
    private sealed class ReadsAtStart : Behaviour
    {
        /// <summary>
        /// The placeholder differs from both the held key and the expected value, so a Start that
        /// did not run fails the test too.
        /// </summary>
        public string SeenHeld = "?";
        protected override void Start() => SeenHeld = VariblesGlobal.SelectObject;
    }

    [Fact]
    public void The_reset_comes_before_any_component_of_the_scene_starts()
    {
        VariblesGlobal.SelectObject = "KeyRed";
        ReadsAtStart? reader = null;
        _run.Runtime.Scenes.Register("game", () =>
        {
            // The reader is created ahead of GameLoad, so the test cannot pass merely because
            // GameLoad comes first in the scene.
            reader = new SceneObject("Reader").AddComponent<ReadsAtStart>();
            new SceneObject("GameLoad").AddComponent<GameLoad>();
        });
        _run.Runtime.Scenes.LoadNow("game");
        _run.Step();
        Assert.Equal("", reader!.SeenHeld);
    }

    [Theory]
    [InlineData(0, "icoGhost", 350f)]
    [InlineData(1, null, 350f)]
    [InlineData(2, "icoDevil", 750f)]
    [InlineData(3, "IcoChick", 250f)]
    [InlineData(7, null, 350f)]
    public void The_game_mode_shows_its_icon_and_sets_the_kick(int mode, string? icon, float kick)
    {
        // The mode has to be set before the first step, when the set-up reads it. Modes 1 and 7
        // show no icon and share the 350 kick of mode 0.
        VariblesGlobal.GameMode = mode;
        Level("game");
        _run.Step(2);
        Assert.Equal(kick, VariblesGlobal.SpeedKick);
        foreach (var name in new[] { "icoGhost", "icoDevil", "IcoChick" })
        {
            if (name == icon) Assert.Equal("Canvas", _run.Get(name).Transform.Parent!.Name);
            else Assert.Null(_run.Find(name));
        }
    }

    [Fact]
    public void A_tag_without_spawn_points_is_skipped_and_the_rest_is_set_up()
    {
        Level("game", skipTag: "Kusachki");
        _run.Step();
        // Without points the item stays where it was parked (row 3, so x = 103). The wheel is the
        // row after it, and its having moved shows that the skip did not end the loop.
        Assert.Equal(new Vector3(103, 0, 0), _run.Get("gm_kusachki").Transform.Position);
        Assert.Single(_run.LogLines, l => l.Contains("Kusachki"));
        Assert.NotEqual(new Vector3(104, 0, 0), _run.Get("gm_wheel1").Transform.Position);
        Assert.NotEqual("", VariblesGlobal.CODEnumberGenerate);
    }

    /// <summary>
    /// Bark objects already counted; one stays in the object list for several frames and must count
    /// once.
    /// </summary>
    private readonly HashSet<SceneObject> _barks = new();

    /// <summary>
    /// Steps the game for the given time, rounded up to whole frames, and returns only the barks
    /// that are new in that stretch. Successive calls continue the same timeline. Each bark is
    /// compared with the dog's position in the frame it is first seen.
    /// </summary>
    private int BarksAfter(float seconds)
    {
        int before = _barks.Count;
        for (int i = 0; i < (int)MathF.Ceiling(seconds / SceneRunner.FrameTime); i++)
        {
            _run.Step();
            foreach (var o in _run.Runtime.Objects)
                if (o.Name == "soundDogVoice" && _barks.Add(o))
                    Assert.Equal(_run.Get("DogTolvar").Transform.Position, o.Transform.Position);
        }
        return _barks.Count - before;
    }

    [Fact]
    public void In_the_first_chapter_the_block_panel_goes_the_meat_stays_and_no_dog_barks()
    {
        // A recognisable value that must survive, showing that this chapter does not write the
        // meat's position. Forty seconds is long enough to reach both barks of the second
        // chapter's first cycle.
        VariblesGlobal.game2_meatCoor = new Vector3(1, 2, 3);
        Level("game");
        Assert.Equal(0, BarksAfter(40));
        Assert.Null(_run.Find("PanelBlock"));
        Assert.Equal(new Vector3(1, 2, 3), VariblesGlobal.game2_meatCoor);
    }

    [Fact]
    public void In_the_second_chapter_the_meat_is_noted_and_the_dog_barks_twice_every_50_seconds()
    {
        Level("game2");
        // The windows add up: silence to 14.8 s, a bark by 15.3, silence to 37.8, a bark by 38.3.
        // The last 50 seconds run to 88.3 and hold the repeats at about 65 and 88.
        Assert.Equal(0, BarksAfter(14.8f));
        Assert.Equal(new Vector3(5, 0.1f, 6), VariblesGlobal.game2_meatCoor);
        Assert.NotNull(_run.Find("PanelBlock"));
        Assert.Equal(1, BarksAfter(0.5f));
        Assert.Equal(0, BarksAfter(22.5f));
        Assert.Equal(1, BarksAfter(0.5f));
        Assert.Equal(2, BarksAfter(50));
    }

    [Fact]
    public void Every_run_asks_for_an_interstitial_even_when_the_last_request_was_never_served()
    {
        Level("game");
        _run.Step();
        Assert.True(VariblesGlobal.ShowADinter);
        // The flag is still true from the first run here, so a set-up that toggled it would fail.
        _run.Runtime.Scenes.LoadNow("game");
        _run.Step();
        Assert.True(VariblesGlobal.ShowADinter);
    }
}
