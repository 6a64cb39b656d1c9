/*
 * Plays short scenes against the old woman's HumanMa brain and checks how she chooses targets,
 * searches, chases, gives up and catches. House builds a yard with five furniture markers, and
 * each test then moves time on with the runner and reads her state between steps. Her target is
 * the static HumanMa.PositionGo, and sight and hiding go through static fields of VariblesGlobal,
 * so the tests steer her by writing those fields. The order of writes and steps matters, because a
 * write shows in her behaviour after a later frame. The runner is disposed at the end of each
 * test.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Enemies;

public sealed class OldWomanTests
{
    /// <summary>
    /// Index 0 matters: the first test expects her to set out for table45 before anything else. The
    /// other entries are accepted as later picks in whatever order she takes them.
    /// </summary>
    private static readonly string[] Furniture = ["table45", "ChairMainRoom", "pumpkin371", "kitchenFridge", "sideTable_4"];

    /// <summary>
    /// Markers stand 6 apart along x at z = 15, so i = 0 gives (-12, 0, 15) and i = 4 gives (12, 0,
    /// 15). Tests compare PositionGo with these values exactly, so marker and expectation must come
    /// from this one formula.
    /// </summary>
    private static Vector3 FurnitureAt(int i) => new(-12 + 6 * i, 0, 15);

    /// <summary>The first chapter's name, so she patrols the furniture of "game"; the player out of her range.</summary>
    private static (SceneRunner Runner, SceneObject Woman, HumanMa Brain) House()
    {
        // Assigned inside the scene builder, which has to have run by the time the constructor
        // returns, since the return line reads the component from it.
        SceneObject woman = null!;
        var runner = new SceneRunner("game", () =>
        {
            // About 85 units from the origin, well past the 50 at which she still sees the player.
            Rooms.Yard(new Vector3(-60, 0, -60));
            for (int i = 0; i < Furniture.Length; i++) Shapes.Marker(Furniture[i], FurnitureAt(i));
            woman = EnemyRig.HumanMa(Vector3.Zero);
        });
        return (runner, woman, woman.GetComponent<HumanMa>()!);
    }

    private static void StepUntil(SceneRunner runner, Func<bool> done, float maxSeconds)
    {
        // The condition is tested before each frame, so stepping stops on the first frame that
        // meets it and a condition already true costs no frame. Later waits in a test can
        // therefore be measured from that moment.
        for (float t = 0; !done() && t < maxSeconds; t += SceneRunner.FrameTime) runner.Step();
        Assert.True(done(), "timed out");
    }

    [Fact]
    public void She_starts_for_the_table_searches_there_and_then_picks_another_piece_of_furniture()
    {
        var (runner, woman, brain) = House();
        using var _ = runner;
        // Her agent speeds up from rest, so her first step is too short to count as walking.
        runner.Step(3);
        // PositionGo is compared exactly, which works because the marker's position is taken over
        // as the target without rounding.
        Assert.Equal(FurnitureAt(0), HumanMa.PositionGo);
        Assert.True(woman.GetComponent<Animator>()!.GetBool("walk"));
        Assert.Equal(1, woman.GetComponent<AudioSource>()!.Volume);
        var leg = woman.Transform.FindDeep("LegL")!;
        // The bone's rotation is kept so that the later inequality proves the walk really moves
        // the leg, beyond the flag and state name being set.
        var stride = leg.LocalRotation;
        runner.Step(8);
        Assert.Equal("walk", woman.GetComponent<Animator>()!.CurrentState);
        Assert.NotEqual(stride, leg.LocalRotation);

        // The table is about 19.2 units from her start, and she has 8 seconds to get there.
        StepUntil(runner, () => brain.State == EnemyState.Search, 8);
        Assert.True(Vector3.Distance(woman.Transform.Position, FurnitureAt(0)) <= 2);
        // The search is bracketed: still on after 4.9 s, over within about 0.3 s more, which puts
        // its length near 5 s.
        runner.Seconds(4.9f);
        Assert.Equal(EnemyState.Search, brain.State);
        StepUntil(runner, () => brain.State == EnemyState.Go, 0.3f);
        // Any of the five places will do, because the test does not fix which piece she picks
        // next.
        Assert.Contains(HumanMa.PositionGo, Enumerable.Range(0, Furniture.Length).Select(FurnitureAt));
    }

    [Fact]
    public void A_noise_sends_her_to_where_it_was_made()
    {
        var (runner, woman, brain) = House();
        using var _ = runner;
        runner.Step();
        var noise = new Vector3(8, 0, -6);
        // Writing the static target is all it takes to redirect her. The point is 10 units from
        // her start and matches no furniture marker, so arriving there cannot be mistaken for her
        // usual round.
        HumanMa.PositionGo = noise;
        StepUntil(runner, () => brain.State == EnemyState.Search, 6);
        Assert.True(Vector3.Distance(woman.Transform.Position, noise) <= 2);
    }

    [Fact]
    public void After_losing_sight_she_keeps_the_track_one_second_then_heads_where_the_player_is()
    {
        var (runner, woman, brain) = House();
        using var _ = runner;
        var player = runner.Get("FPSController");
        player.Transform.Position = new Vector3(0, 0, 20);
        runner.Step();
        // Read after the step, so it holds the position the player really had once the frame had
        // run, which is what she recorded.
        var seenAt = player.Transform.Position;
        Assert.Equal(1, VariblesGlobal.MaSee);
        Assert.Equal(seenAt, HumanMa.PositionGo);

        // Hiding ends the sighting without moving the player. The move comes half a second later,
        // so an unchanged PositionGo shows that she keeps the old spot and does not follow.
        VariblesGlobal.PlayerHide = 1;
        runner.Seconds(0.5f);
        player.Transform.Position = new Vector3(10, 0, 18);
        // 0.5 + 0.4 = 0.9 s out of sight is still inside the one-second hold; the next 0.2 s makes
        // 1.1 s and passes it.
        runner.Seconds(0.4f);
        Assert.Equal(1, VariblesGlobal.MaSee);
        Assert.Equal(seenAt, HumanMa.PositionGo);
        runner.Seconds(0.2f);
        Assert.Equal(0, VariblesGlobal.MaSee);
        Assert.Equal(player.Transform.Position, HumanMa.PositionGo);
        // The line above would also hold if the player had been carried elsewhere, so this one
        // ties the target to the spot chosen by the test, with a little room for settling.
        Assert.True(Vector3.Distance(new Vector3(10, 0, 18), HumanMa.PositionGo) < 0.05f);
        Assert.Equal(EnemyState.Go, brain.State);
    }

    [Fact]
    public void A_sighting_while_she_searches_ends_the_search_in_the_same_frame()
    {
        var (runner, woman, brain) = House();
        using var _ = runner;
        runner.Step();
        StepUntil(runner, () => brain.State == EnemyState.Search, 8);
        runner.Seconds(1);
        var player = runner.Get("FPSController");
        player.Transform.Position = woman.Transform.Position + new Vector3(0, 0, 10);
        runner.Step();

        Assert.Equal(1, VariblesGlobal.MaSee);
        Assert.Equal(EnemyState.Go, brain.State);
        // In the frame that ends the search the target is still a piece of furniture; the player's
        // position replaces it one frame later, hence the second step below.
        Assert.Contains(HumanMa.PositionGo, Enumerable.Range(0, Furniture.Length).Select(FurnitureAt));
        runner.Step();
        Assert.Equal(player.Transform.Position, HumanMa.PositionGo);
    }

    [Fact]
    public void Stuck_in_Go_for_more_than_six_seconds_she_shows_idle_and_picks_a_new_target()
    {
        var (runner, woman, brain) = House();
        using var _ = runner;
        runner.Step();
        // With no speed she stays in Go without ever arriving, which is what lets the stuck time
        // build up.
        woman.GetComponent<NavAgent>()!.Speed = 0;
        runner.Step(2);
        Assert.True(woman.GetComponent<Animator>()!.GetBool("idle"));
        Assert.Equal(0, woman.GetComponent<AudioSource>()!.Volume);
        // A point that is no furniture marker, so that a later change back to furniture can be
        // told from no change at all.
        HumanMa.PositionGo = new Vector3(40, 0, 40);
        // Three frames of 1/30 s have gone by already, so this reaches about 5.9 s, just short of
        // six; the 0.4 s after it reaches about 6.3 s.
        runner.Seconds(5.8f);
        Assert.Equal(new Vector3(40, 0, 40), HumanMa.PositionGo);
        runner.Seconds(0.4f);
        Assert.Contains(HumanMa.PositionGo, Enumerable.Range(0, Furniture.Length).Select(FurnitureAt));
        Assert.Equal(EnemyState.Go, brain.State);
    }

    [Fact]
    public void While_the_game_is_paused_she_stands_still_but_still_catches_within_reach()
    {
        var (runner, woman, brain) = House();
        using var _ = runner;
        VariblesGlobal.PauseGame = true;
        runner.Seconds(1);
        Assert.Equal(Vector3.Zero, woman.Transform.Position);
        // At 1.8 units one frame is enough for the catch, although the pause is still on and has
        // kept her from moving for a whole second.
        runner.Get("FPSController").Transform.Position = new Vector3(0, 0, 1.8f);
        runner.Step();
        Assert.Equal(EnemyState.Attack, brain.State);
    }
}
