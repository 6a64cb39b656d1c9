/*
 * Steps the chapter's dog through simulated game time and checks how it follows the old man,
 * patrols, eats, sees the player and catches them. Most tests build a Yard, a small hand-made
 * scene loaded as game2, then set static state such as VariblesGlobal.PlayerHide, step the runner
 * and read the brain's state, the agent and the animator flags. The static values are set after
 * the runner is built and before the step that should read them. The sight test builds a smaller
 * scene of its own, and the last test loads game2 without a builder to use the chapter's real gate
 * and patrol points.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.Enemies;

public sealed class DogTests
{
    /// <summary>
    /// The order matters: PatrolCases names these points by index, and the patrol test finds the
    /// dog's target here by exact equality.
    /// </summary>
    private static readonly Vector3[] Patrol = [new(-10, 0, 10), new(10, 0, 10), new(-10, 0, -10), new(10, 0, -10)];

    /// <summary>The chapter-two yard: the old man hidden far off at his post, the dog, the dark-key door and the meat.</summary>
    private sealed class Yard : IDisposable
    {
        /// <summary>
        /// The builder callback fills the scene properties and runs again when the chapter reloads,
        /// so Player, Man, Dog and Meat then refer to the new objects. The man's place is also his
        /// post, so he starts with nowhere to go.
        /// </summary>
        public Yard(Vector3 playerAt, bool doorLocked = true, Vector3? meatAt = null, Vector3? manAt = null)
        {
            Runner = new SceneRunner("game2", () =>
            {
                Player = Rooms.Yard(playerAt);
                // Unless placed, he stands off at his post looking away from the yard's middle.
                var manPlace = manAt ?? new Vector3(20, 0, -20);
                Man = EnemyRig.HumanPa(manPlace, post: manPlace, yawDegrees: manAt == null ? 135 : 0);
                Dog = Rooms.Dog(Vector3.Zero, Patrol, doorLocked);
                // Not static, because tests and the end of a meal move it. By default it lies
                // about 99 from the dog's start, too far to tempt it.
                Meat = Shapes.Box(null, "gm_meat", meatAt ?? new Vector3(-70, 0.1f, -70), new Vector3(0.3f, 0.15f, 0.2f), Rgba.Red, collider: false, isStatic: false);
            });
            // Subscribed once the runner exists, so loads made while constructing it are not
            // counted. Tests compare against a count taken earlier.
            Runner.Runtime.Scenes.Loaded += _ => Loads++;
            // Read once, so after a reload this is still the brain of the destroyed dog; only Dog,
            // Agent and Flag follow the new one.
            Brain = Dog.GetComponent<DogTolvar>()!;
            // The place the meat returns to after a meal, equal to its default position.
            VariblesGlobal.game2_meatCoor = new Vector3(-70, 0.1f, -70);
        }

        public SceneRunner Runner { get; }
        public SceneObject Player { get; private set; } = null!;
        public SceneObject Man { get; private set; } = null!;
        public SceneObject Dog { get; private set; } = null!;
        public SceneObject Meat { get; private set; } = null!;
        public DogTolvar Brain { get; }
        public int Loads { get; private set; }
        public NavAgent Agent => Dog.GetComponent<NavAgent>()!;
        public bool Flag(string name) => Dog.GetComponent<Animator>()!.GetBool(name);

        /// <summary>
        /// Steps whole frames until the condition holds or the simulated time is used up. The
        /// condition is tested before the first step, so one that already holds costs no frame, and
        /// once more at the end, so one met on the last frame still passes.
        /// </summary>
        public void StepUntil(Func<bool> done, float maxSeconds)
        {
            for (float t = 0; !done() && t < maxSeconds; t += SceneRunner.FrameTime) Runner.Step();
            Assert.True(done(), "timed out");
        }

        public void Dispose() => Runner.Dispose();
    }

    private static readonly Vector3 FarAway = new(-70, 0, 70);

    /// <summary>
    /// The dog's target is the man's position at the moment of choosing, not a live link: it
    /// finishes the walk to (0, 0, 10), searches briefly, and only then picks up his new place.
    /// </summary>
    [Fact]
    public void It_follows_the_old_man_to_where_he_was_and_then_to_where_he_is()
    {
        using var yard = new Yard(FarAway, manAt: new Vector3(0, 0, 10));
        VariblesGlobal.PlayerHide = 1;
        yard.Runner.Step();
        Assert.Equal(new Vector3(0, 0, 10), DogTolvar.PositionGo);
        Assert.Equal(3.6f, yard.Agent.Speed);
        Assert.All(Enumerable.Range(0, 4), i => Assert.Null(yard.Runner.Find("DogPos" + i)));

        // Brain and agent are both switched off so that neither walks him away from the spot he is
        // put at by hand.
        yard.Man.GetComponent<HumanPa>()!.Enabled = false;
        yard.Man.GetComponent<NavAgent>()!.Enabled = false;
        yard.Man.Transform.Position = new Vector3(5, 0, 12);
        yard.StepUntil(() => yard.Brain.State == EnemyState.Search, 5);
        yard.Runner.Step(2);
        Assert.Equal(EnemyState.Go, yard.Brain.State);
        Assert.Equal(new Vector3(5, 0, 12), DogTolvar.PositionGo);
        Assert.Equal(3.6f, yard.Agent.Speed);
    }

    /// <summary>
    /// Door locked, held item, and expected Patrol indices in ascending order. With nothing held, a
    /// locked door limits the dog to points 0 and 1; either of these held items draws it to a
    /// single point whatever the door's state.
    /// </summary>
    public static TheoryData<bool, string, int[]> PatrolCases => new()
    {
        { true, "", [0, 1] },
        { false, "", [0, 1, 2, 3] },
        { false, "canoePaddle", [2] },
        { true, "Wood", [3] },
    };

    /// <summary>
    /// Setting game2_PosTolvar to 1 makes the dog patrol instead of following the man. Its target
    /// is sampled on each frame for 80 s, long enough for repeated trips between points 20 to 28
    /// apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(PatrolCases))]
    public void Its_patrol_points_follow_the_dark_key_door_and_the_held_item(bool locked, string held, int[] points)
    {
        using var yard = new Yard(FarAway, doorLocked: locked, manAt: Vector3.Zero);
        VariblesGlobal.PlayerHide = 1;
        VariblesGlobal.game2_PosTolvar = 1;
        VariblesGlobal.SelectObject = held;
        var visited = new HashSet<int>();
        for (float t = 0; t < 80; t += SceneRunner.FrameTime)
        {
            yard.Runner.Step();
            // A target that is not a patrol point gives -1 and is skipped.
            int i = Array.IndexOf(Patrol, DogTolvar.PositionGo);
            if (i >= 0) visited.Add(i);
        }
        // Compares the whole set, so a point wrongly visited fails as surely as one left out.
        Assert.Equal(points, visited.Order());
        Assert.Equal(9f, yard.Agent.Speed);
    }

    /// <summary>
    /// The meat lies 6 from the dog, at right angles to the player. Distances of 8 and 12 from the
    /// dog are 10 and about 13.4 from the meat, so the two cases fall on either side of the
    /// message's limit.
    /// </summary>
    [Theory]
    [InlineData(8f, true)]
    [InlineData(12f, false)]
    public void Meat_nearby_makes_it_eat_with_the_message_only_when_the_player_is_near(float playerDistance, bool message)
    {
        using var yard = new Yard(new Vector3(-playerDistance, 0, 0), meatAt: new Vector3(0, 0.1f, 6));
        VariblesGlobal.PlayerHide = 1;
        yard.Runner.Step(2);

        Assert.Equal(EnemyState.Eat, yard.Brain.State);
        Assert.Equal(3f, yard.Agent.Speed);
        Assert.Equal(message, yard.Runner.VisibleTexts().Any(t => t.Contains("while the dog is eating meat.")));
        // The Eat state already covers the walk to the meat; the animation flag comes on arrival.
        // From 6 away to within 2 at speed 3 takes about 1.3 s.
        yard.StepUntil(() => yard.Flag("isEat"), 3);
        Assert.True(Vector3.Distance(yard.Dog.Transform.Position, yard.Meat.Transform.Position) <= 2);
        Assert.Equal(0, yard.Dog.GetComponent<AudioSource>()!.Volume);
    }

    /// <summary>
    /// Brackets the meal's length: still eating after 59.5 s and two frames, finished within one
    /// second more.
    /// </summary>
    [Fact]
    public void After_a_minute_of_eating_the_meat_goes_back_and_it_runs_on()
    {
        using var yard = new Yard(FarAway, meatAt: new Vector3(0, 0.1f, 6));
        VariblesGlobal.PlayerHide = 1;
        yard.Runner.Step(2);
        yard.Runner.Seconds(59.5f);
        Assert.Equal(EnemyState.Eat, yard.Brain.State);
        yard.StepUntil(() => yard.Brain.State != EnemyState.Eat, 1);
        Assert.Equal(VariblesGlobal.game2_meatCoor, yard.Meat.Transform.Position);
        Assert.Equal(9f, yard.Agent.Speed);
    }

    /// <summary>
    /// The player is not hidden here, so only the meal can explain the lost sight. The meat is put
    /// 3 from wherever the chasing dog has got to.
    /// </summary>
    [Fact]
    public void An_eating_dog_does_not_see_the_player_and_stops_chasing()
    {
        using var yard = new Yard(new Vector3(0, 0, -20));
        yard.Runner.Step();
        Assert.Equal(1, VariblesGlobal.DogSee);
        Assert.Equal(9f, yard.Agent.Speed);

        yard.Meat.Transform.Position = yard.Dog.Transform.Position + new Vector3(3, 0.1f, 0);
        yard.Runner.Step();
        Assert.Equal(EnemyState.Eat, yard.Brain.State);
        // Sight is not dropped at once, hence the wait; the second check 2 s later shows that it
        // does not come back.
        yard.Runner.Seconds(4.2f);
        Assert.Equal(0, VariblesGlobal.DogSee);
        yard.Runner.Seconds(2);
        Assert.Equal(0, VariblesGlobal.DogSee);
        Assert.Equal(EnemyState.Eat, yard.Brain.State);
        Assert.True(Vector3.Distance(yard.Dog.Transform.Position, yard.Meat.Transform.Position) <= 2);
    }

    /// <summary>
    /// Bearing 180 is straight behind the dog. Mode 3 misses the player there at 20 but sees them
    /// at 12, or at 20 when they stand at 135 degrees. In mode 0 it does not see them even 5
    /// straight ahead.
    /// </summary>
    [Theory]
    [InlineData(1, 180f, 20f, true)]
    [InlineData(2, 180f, 20f, true)]
    [InlineData(3, 180f, 20f, false)]
    [InlineData(3, 135f, 20f, true)]
    [InlineData(3, 180f, 12f, true)]
    [InlineData(0, 0f, 5f, false)]
    public void It_sees_all_around_except_behind_it_in_Easy_mode(int mode, float bearing, float distance, bool seen)
    {
        using var runner = new SceneRunner("game2", () =>
        {
            Rooms.Yard(Rooms.Bearing(bearing, distance), holdPlayer: true);
            Rooms.Dog(Vector3.Zero, doorLocked: false);
        });
        VariblesGlobal.GameMode = mode;
        runner.Step();
        Assert.Equal(seen, VariblesGlobal.DogSee == 1);
    }

    /// <summary>
    /// The bite starts on the first frame and turns to Kill between 1.4 and 1.6 s; the death is
    /// counted within 4.2 s after that.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_catch_reloads_the_chapter_while_the_dark_key_door_is_locked_and_else_puts_the_player_back(bool locked)
    {
        using var yard = new Yard(new Vector3(0, 0, 1.5f), doorLocked: locked);
        yard.Runner.Step();
        Assert.Equal(EnemyState.Attack, yard.Brain.State);
        Assert.Equal(1, VariblesGlobal.tCanvasBlood);
        Assert.NotNull(yard.Runner.Find("soundDogAttack"));
        Assert.True(yard.Flag("isAttacking"));
        yard.Runner.Seconds(1.4f);
        Assert.Equal(EnemyState.Attack, yard.Brain.State);
        yard.Runner.Seconds(0.2f);
        Assert.Equal(EnemyState.Kill, yard.Brain.State);
        Assert.NotNull(yard.Runner.Find("deadman"));
        Assert.Null(yard.Runner.Find("kickSound"));
        Assert.True(yard.Flag("isIdle"));

        // Count and dog are taken before the death, since a reload replaces yard.Dog.
        int loads = yard.Loads;
        var dog = yard.Dog;
        var panel = yard.Player.AddComponent<PanelWatch>();
        yard.StepUntil(() => VariblesGlobal.Death == 1, 4.2f);
        Assert.Equal(1, VariblesGlobal.Death);
        if (locked)
        {
            Assert.True(panel.Seen, "the loading panel covers the reload");
            Assert.Equal(loads + 1, yard.Loads);
            Assert.Equal("game2", yard.Runner.SceneName);
            Assert.True(dog.IsDestroyed);
            Assert.NotSame(dog, yard.Dog);
        }
        else
        {
            Assert.Equal(loads, yard.Loads);
            Assert.False(panel.Seen);
            Assert.Equal(Rooms.SpawnPoint, yard.Player.Transform.Position);
            Assert.True(yard.Dog.Transform.Position.Length() < 0.01f);
            // Brain may be read here because without a reload the dog is still the same one.
            Assert.Equal(EnemyState.Search, yard.Brain.State);
        }
    }

    /// <summary>Notes a loading panel before the frame's scene load takes it away.</summary>
    private sealed class PanelWatch : Behaviour
    {
        /// <summary>
        /// Latches: once a frame has shown the panel it stays true, even after the panel is gone.
        /// </summary>
        public bool Seen { get; private set; }

        protected override void LateUpdate() => Seen |= SceneObject.Find("PanelLoad") != null;
    }

    [Fact]
    public void Drawn_by_the_board_it_walks_from_the_yard_through_the_open_dark_key_gate_to_its_point()
    {
        using var runner = new SceneRunner("game2");
        VariblesGlobal.GameMode = 0;
        // Waits up to 20 s for the opening film to release the chapter.
        for (int i = 0; i < 40 && runner.Find("PanelBlock") != null; i++) runner.Seconds(0.5f);
        var gate = runner.Get("doorKeyDark").GetComponent<Door>()!;
        gate.Lock = false;
        gate.ToggleOpen();
        var dog = runner.Get("DogTolvar");
        var point = Quillo.Content.Scenes.ChapterYard.DogPoints[3];
        // On the yard's side of the gate, as far from it as the point is on the other side.
        var through = gate.Transform.Position + (gate.Transform.Position - point);
        // The gate's position plus its offset from the point mirrors the point through the gate: a
        // gate at z 10 and a point at z 25 would give z -5. The result may miss walkable ground,
        // so it is snapped to the mesh before the warp.
        Assert.True(NavMesh.Current.SamplePosition(through, out var yardSide));
        dog.GetComponent<NavAgent>()!.Warp(yardSide);
        VariblesGlobal.game2_PosTolvar = 1;
        VariblesGlobal.SelectObject = "Wood";

        float left = 40;
        while (left > 0 && PlanarDistance(dog.Transform.Position, point) > 3) { runner.Seconds(0.5f); left -= 0.5f; }
        Assert.True(PlanarDistance(dog.Transform.Position, point) <= 3, $"the dog stopped at {dog.Transform.Position} on its way to {point}");
    }

    /// <summary>
    /// Ignores height, so a difference in ground level does not count as distance.
    /// </summary>
    private static float PlanarDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
