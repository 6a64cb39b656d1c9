/*
 * Checks how the old man keeps his post, answers an alert, searches, returns, and how wide he sees
 * in each mode. The Yard tests hide the player and raise an alert by setting the static
 * HumanPa.State2 to 1; the next frame consumes it, and the tests follow him through his state,
 * PositionGo and CameraPosition, which is true while he is at his post. The view test builds its
 * own scenes with the player in the open.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Enemies;

public sealed class OldManTests
{
    private static readonly Vector3 Post = new(0, 0, 0);

    /// <summary>The old man at his post facing +z; the player hidden behind him, so only alerts move him.</summary>
    private sealed class Yard : IDisposable
    {
        /// <summary>
        /// PlayerHide is set after the scene is built but before any frame runs, so he has no
        /// chance to see the player first.
        /// </summary>
        public Yard(float playerBehind = 8)
        {
            Runner = new SceneRunner(() =>
            {
                Player = Rooms.Yard(Post - new Vector3(0, 0, playerBehind));
                Man = EnemyRig.HumanPa(Post, post: Post);
            });
            Brain = Man.GetComponent<HumanPa>()!;
            VariblesGlobal.PlayerHide = 1;
        }

        public SceneRunner Runner { get; }
        public SceneObject Player { get; private set; } = null!;
        public SceneObject Man { get; private set; } = null!;
        public HumanPa Brain { get; }
        public float FromPost => Vector3.Distance(Man.Transform.Position, Post);
        public bool Flag(string name) => Man.GetComponent<Animator>()!.GetBool(name);

        /// <summary>
        /// Tests the condition before each frame and once more after the last, with the limit in
        /// simulated seconds.
        /// </summary>
        public void StepUntil(Func<bool> done, float maxSeconds)
        {
            for (float t = 0; !done() && t < maxSeconds; t += SceneRunner.FrameTime) Runner.Step();
            Assert.True(done(), "timed out");
        }

        public void Dispose() => Runner.Dispose();
    }

    /// <summary>
    /// Standing at the post still counts as Go, not Search. The 7 s wait outlasts a normal search
    /// of about 5 s, so a finished search would not go unnoticed as a long one.
    /// </summary>
    [Fact]
    public void At_his_post_he_stands_idle_and_never_searches()
    {
        using var yard = new Yard();
        yard.Runner.Step();
        Assert.Null(yard.Runner.Find("PosTolvar"));
        yard.Runner.Seconds(7);

        Assert.Equal(EnemyState.Go, yard.Brain.State);
        Assert.True(HumanPa.CameraPosition);
        Assert.True(yard.Flag("idle"));
        Assert.False(yard.Flag("walk"));
        Assert.Equal(0, yard.Man.GetComponent<AudioSource>()!.Volume);
    }

    /// <summary>
    /// The alert copies the player's position as his target and is reset to 0 in the same frame. He
    /// searches on coming within 2 of that spot, then takes the post as his target again.
    /// </summary>
    [Fact]
    public void An_alert_sends_him_to_the_player_he_searches_there_and_walks_back()
    {
        using var yard = new Yard();
        yard.StepUntil(() => yard.FromPost < 0.05f, 3);
        HumanPa.State2 = 1;
        yard.Runner.Step();

        var alarmedAt = yard.Player.Transform.Position;
        Assert.Equal(0, HumanPa.State2);
        Assert.Equal(alarmedAt, HumanPa.PositionGo);
        // His agent speeds up from rest: the first step is too short to count as walking.
        yard.Runner.Step(2);
        Assert.True(yard.Flag("walk"));
        Assert.Equal(1, yard.Man.GetComponent<AudioSource>()!.Volume);
        yard.StepUntil(() => yard.FromPost > 1, 2);
        // One more frame lets his brain notice that he is farther than 1 from the post.
        yard.Runner.Step();
        Assert.False(HumanPa.CameraPosition);

        yard.StepUntil(() => yard.Brain.State == EnemyState.Search, 5);
        Assert.True(Vector3.Distance(yard.Man.Transform.Position, alarmedAt) <= 2f);
        yard.Runner.Step();
        Assert.True(yard.Flag("search"));
        // Brackets the search at about 5 s: still on after 4.7 s, over within the next half
        // second.
        yard.Runner.Seconds(4.7f);
        Assert.Equal(EnemyState.Search, yard.Brain.State);
        yard.StepUntil(() => yard.Brain.State == EnemyState.Go, 0.5f);
        Assert.Equal(Post, HumanPa.PositionGo);
        // Back within 2 of the post but not yet within 1 he searches once more, walking the last steps.
        yard.StepUntil(() => HumanPa.CameraPosition, 12);
    }

    /// <summary>
    /// The flag is consumed during a search as well, but it changes neither his state nor his next
    /// target.
    /// </summary>
    [Fact]
    public void An_alert_during_his_search_is_lost_when_the_search_ends()
    {
        using var yard = new Yard();
        yard.StepUntil(() => yard.FromPost < 0.05f, 3);
        HumanPa.State2 = 1;
        yard.StepUntil(() => yard.Brain.State == EnemyState.Search, 5);
        Assert.False(HumanPa.CameraPosition);

        // The player is moved well away from the first alarm, so that an alert kept for later
        // would show up as a target other than the post.
        yard.Player.Transform.Position = new Vector3(-20, 0, -20);
        HumanPa.State2 = 1;
        yard.Runner.Step();
        Assert.Equal(0, HumanPa.State2);
        Assert.Equal(EnemyState.Search, yard.Brain.State);
        Assert.False(HumanPa.CameraPosition);

        yard.StepUntil(() => yard.Brain.State == EnemyState.Go, 6);
        Assert.Equal(Post, HumanPa.PositionGo);
        yard.StepUntil(() => HumanPa.CameraPosition, 12);
        Assert.True(yard.FromPost <= 1);
    }

    /// <summary>
    /// Each row brackets the edge of his view to one side, in degrees off straight ahead: between
    /// 95 and 105 in mode 3, 145 and 155 in mode 1, 175 and 180 in mode 2. In mode 2 only a narrow
    /// strip behind him is left unseen.
    /// </summary>
    [Theory]
    [InlineData(3, 95f, 105f)]
    [InlineData(1, 145f, 155f)]
    [InlineData(2, 175f, 180f)]
    public void His_view_widens_with_the_mode(int mode, float seenBearing, float unseenBearing)
    {
        // Both bearings are tried at distance 20, each in a new scene with a single frame, so he
        // has no time to turn or walk.
        foreach (var (bearing, seen) in new[] { (seenBearing, true), (unseenBearing, false) })
        {
            using var runner = new SceneRunner(() =>
            {
                Rooms.Yard(Rooms.Bearing(bearing, 20));
                EnemyRig.HumanPa(Vector3.Zero, post: Vector3.Zero);
            });
            VariblesGlobal.GameMode = mode;
            runner.Step();
            // Comparing the two booleans lets one assertion cover both the seen and the unseen
            // case.
            Assert.True((VariblesGlobal.PaSee == 1) == seen, $"mode {mode}, {bearing} degrees off");
        }
    }
}
