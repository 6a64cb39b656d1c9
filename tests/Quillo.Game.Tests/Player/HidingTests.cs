/*
 * Tests the hiding cabinet from going in to coming out: a tap or a direct Hide call puts the
 * player inside, and the icoShowMe button or Space lets them out. Cabinet builds a room with one
 * cabinet holding a second camera, then the tests drive the runner step by step and read the
 * outcome from VariblesGlobal, HumanMa.PositionGo and the objects in the scene. That state is
 * static, so the tests write to it only once the runner exists.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.Player;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Player;

public sealed class HidingTests
{
    /// <summary>
    /// A cabinet straight ahead of the player, its hiding camera inside at the given straight-line distance
    /// from the player's feet; the scene has run long enough that no earlier press is within 0.3 s.
    /// </summary>
    private static SceneRunner Cabinet(bool callOldMa = true, float distance = 2.5f, Action? extra = null)
    {
        var runner = Rooms.WithHud(() =>
        {
            // The inner camera sits at the box's centre, one unit above the floor, so the depth is
            // the other leg of a right triangle. A distance of 2.5 gives the root of 5.25, about
            // 2.29, and 4 gives about 3.87. The distance must be at least 1, or the root is not a
            // number.
            float z = MathF.Sqrt(distance * distance - 1);
            var cabinet = Shapes.Box(null, "Cabinet", new Vector3(0, 1f, z), new Vector3(1, 2, 0.6f), new Rgba(0.4f, 0.3f, 0.2f), isStatic: false);
            var inside = new SceneObject("CabinetCamera", cabinet);
            inside.Transform.LocalPosition = Vector3.Zero;
            inside.AddComponent(new BoxCollider { Size = new Vector3(1, 1, 1) });
            inside.AddComponent(new Camera { Depth = 5 });
            inside.AddComponent(new CameraHide { CallOldMa = callOldMa });
            extra?.Invoke();
        }, playerAt: new Vector3(1, 0, 0));
        runner.Step();
        // The player starts one unit to the side, and the distance holds only from the origin, so
        // the move has to come before a test taps.
        runner.Player().Transform.Position = Vector3.Zero;
        runner.Seconds(0.5f);
        return runner;
    }

    [Fact]
    public void A_tap_on_the_cabinet_hides_the_player_and_the_leave_button_brings_the_view_back()
    {
        using var runner = Cabinet();
        var creaks = Rooms.Count(runner, "Sound/SoundCabinet");
        var inside = runner.Get("CabinetCamera").GetComponent<Camera>()!;
        var own = runner.Get("CameraFPS").GetComponent<Camera>()!;
        Assert.False(inside.Enabled);
        Assert.Same(own, Camera.Current);
        var at = runner.Player().Transform.Position;

        runner.Tap(runner.Centre);

        Assert.Equal(1, VariblesGlobal.PlayerHide);
        Assert.Same(inside, Camera.Current);
        Assert.Equal(1, creaks());
        var leave = runner.Get("icoShowMe");
        Assert.Same(runner.Get("Canvas").Transform, leave.Transform.Parent);

        runner.TapUi(leave);

        Assert.Equal(0, VariblesGlobal.PlayerHide);
        Assert.False(inside.Enabled);
        Assert.Same(own, Camera.Current);
        Assert.Null(runner.Find("icoShowMe"));
        Assert.Equal(at, runner.Player().Transform.Position);
    }

    [Fact]
    public void The_leave_key_works_while_hidden_and_the_player_can_walk_again()
    {
        using var runner = Cabinet();
        runner.Tap(runner.Centre);
        // The stick stays pushed through the key press below, so the same input is shown to do
        // nothing while hidden and to walk afterwards. Ten steps are a third of a second, about
        // 1.3 units at 4 a second, hence the check for more than 1.
        runner.Joystick = new Vector2(1, 0);
        runner.Step(10);
        Assert.Equal(0f, runner.Player().Transform.Position.X, 3);
        runner.Key(Key.Space);
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        runner.Step(10);
        Assert.True(runner.Player().Transform.Position.X > 1f);
    }

    [Fact]
    public void A_second_tap_while_hidden_makes_no_second_way_out()
    {
        using var runner = Cabinet();
        var creaks = Rooms.Count(runner, "Sound/SoundCabinet");
        runner.Tap(runner.Centre);
        runner.Tap(runner.Centre);
        // Destroyed objects are filtered out, so that only a live button counts.
        Assert.Single(runner.Runtime.Objects, o => o.Name == "icoShowMe" && !o.IsDestroyed);
        Assert.Equal(1, creaks());
        // Not the tap alone: hiding itself does nothing while the player is hidden, nor calls the old woman.
        var hide = runner.Get("CabinetCamera").GetComponent<CameraHide>()!;
        // A marker position no call would write: a call puts the player's position here instead.
        // With about one hiding in three calling, ten attempts would all stay silent by luck less
        // than twice in a hundred runs.
        HumanMa.PositionGo = new Vector3(-9, -9, -9);
        for (int i = 0; i < 10; i++) hide.Hide();
        runner.Step();
        Assert.Single(runner.Runtime.Objects, o => o.Name == "icoShowMe" && !o.IsDestroyed);
        Assert.Equal(1, creaks());
        Assert.Equal(new Vector3(-9, -9, -9), HumanMa.PositionGo);

        runner.Key(Key.Space);
        Assert.Equal(0, VariblesGlobal.PlayerHide);
        Assert.DoesNotContain(runner.Runtime.Objects, o => o.Name == "icoShowMe" && !o.IsDestroyed);
    }

    /// <summary>
    /// The reach includes 4 itself and ends before 4.05. Twelve frames are 0.4 s, too long for a
    /// tap even though 2.5 is within reach.
    /// </summary>
    [Theory]
    [InlineData(4f, 1, 1)]
    [InlineData(4.05f, 1, 0)]
    [InlineData(2.5f, 12, 0)]
    public void Only_a_quick_tap_within_reach_hides(float distance, int holdFrames, int hidden)
    {
        using var runner = Cabinet(distance: distance);
        runner.Tap(runner.Centre, holdFrames);
        Assert.Equal(hidden, VariblesGlobal.PlayerHide);
    }

    /// <summary>
    /// Either of the old people seeing the player is enough to refuse. The dog sees the player in
    /// each case, and the last row shows that this alone does not prevent hiding.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 1)]
    public void In_the_eyes_of_the_old_people_hiding_is_refused_with_a_hint(int maSee, int paSee, int hidden)
    {
        using var runner = Cabinet();
        VariblesGlobal.MaSee = maSee;
        VariblesGlobal.PaSee = paSee;
        VariblesGlobal.DogSee = 1;
        runner.Tap(runner.Centre);
        Assert.Equal(hidden, VariblesGlobal.PlayerHide);
        if (hidden == 0)
        {
            Assert.Contains("You can not hide when you are within the olds' eyesight.", runner.VisibleTexts());
            Assert.Null(runner.Find("icoShowMe"));
        }
    }

    /// <summary>
    /// One in three of 60 hidings is 20 calls on average, and the band allows 8 either way. With
    /// calling switched off not a single one may happen.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 28)]
    [InlineData(false, 0, 0)]
    public void About_one_hiding_in_three_calls_the_old_woman_to_the_player(bool callOldMa, int atLeast, int atMost)
    {
        using var runner = Cabinet(callOldMa);
        var hide = runner.Get("CabinetCamera").GetComponent<CameraHide>()!;
        // Off the origin, so that a call must carry the player's real position to be counted.
        runner.Player().Transform.Position = new Vector3(0.5f, 0, 0);
        int called = 0;
        for (int i = 0; i < 60; i++)
        {
            // Reset in each round, or a call from an earlier round would be counted again.
            HumanMa.PositionGo = new Vector3(-9, -9, -9);
            hide.Hide();
            if (HumanMa.PositionGo == new Vector3(0.5f, 0, 0)) called++;
            runner.Step();
            // The player has to come out before the next round, because Hide does nothing while
            // they are already hidden.
            runner.Get("icoShowMe").GetComponent<ShowMe>()!.ShowMePls();
            runner.Step();
        }
        Assert.InRange(called, atLeast, atMost);
    }

    [Fact]
    public void Hidden_the_old_woman_loses_sight_of_the_player_and_sees_again_after_leaving()
    {
        // Calling is switched off so that hiding does not also send her to the player, which
        // leaves sight as the only thing under test.
        using var runner = Cabinet(callOldMa: false, extra: () =>
        {
            Shapes.Marker("SpawnPoint", new Vector3(0, 0, -30));
            EnemyRig.HumanMa(new Vector3(0, 0, -20));
        });
        runner.Step();
        Assert.Equal(1, VariblesGlobal.MaSee);

        // Hide is called directly because a tap is refused while MaSee is 1, as it is here.
        runner.Get("CabinetCamera").GetComponent<CameraHide>()!.Hide();
        runner.Seconds(1.5f);
        Assert.Equal(0, VariblesGlobal.MaSee);

        runner.Key(Key.Space);
        runner.Step(2);
        Assert.Equal(1, VariblesGlobal.MaSee);
    }
}
