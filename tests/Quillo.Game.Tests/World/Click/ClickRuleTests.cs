/*
 * Tests when a press and a release on an object count as a tap, for the press forms and release
 * forms that TapProbe is given. Tapper builds a scene with a player, a probe and a drop button,
 * and controls distance and frame time so that holds come out exact. Tests set the probe's state,
 * then call Press, Hold and Release in that order and read the probe's counters. Two tests build
 * their own scene instead, one to tap right at the start of the game and one to leave out the
 * player.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Click;

public sealed class ClickRuleTests
{
    private const float Reach = 3;
    /// <summary>
    /// Far enough away that the player can stand 10 from the probe, well out of reach, and still be
    /// in front of it.
    /// </summary>
    private const float ProbeZ = 20;

    /// <summary>
    /// The probe stands ahead of the player at the crosshair; the player steps to the given distance before
    /// the press and before the release. The press comes at game time 0.5 s exactly, the release after a hold
    /// of whole 0.1 s frames plus an extra bit.
    /// </summary>
    private sealed class Tapper : IDisposable
    {
        private readonly SceneRunner _runner;
        private SceneObject _player = null!;
        private SceneObject _drop = null!;

        public Tapper(PressForm press, ReleaseForm release, bool selectDropButton = false)
        {
            // The fixture runs inside the runner's constructor and fills _player, Probe and _drop.
            // The tool in hand is set after that, because the constructor resets the global state.
            _runner = new SceneRunner(() =>
            {
                _player = PlayerRig.Create(Vector3.Zero);
                var obj = new SceneObject("Probe");
                obj.Transform.Position = new Vector3(0, 0, ProbeZ);
                obj.AddComponent(new BoxCollider { Center = new Vector3(0, 1.6f, 0) });
                Probe = obj.AddComponent(new TapProbe(Reach, press, release));
                var canvas = Ui.Canvas();
                _drop = Ui.Button(canvas, "IcoDropDown", "", Ui.At(0, 0, 200, 200, 100, 100)).SceneObject;
            });
            // The hand view shows the drop button only while something is in hand.
            VariblesGlobal.SelectObject = "Molotok";
            // These 2 frames and the 6 below add up to 8 x 0.0625 = 0.5 s. A sixteenth is exact in
            // binary, so the sum has no rounding error and the press frame falls at 0.5.
            for (int i = 0; i < 2; i++) _runner.Runtime.Step(0.0625f);
            if (selectDropButton)
            {
                _runner.Runtime.Input.QueuePress(DropPoint);
                _runner.Runtime.Step(0.0625f);
                // Only queued here: the first of the six frames below delivers it. Selecting the
                // button takes one more frame, so the test's own press then comes at 0.5625 s
                // instead of 0.5.
                _runner.Runtime.Input.QueueRelease(DropPoint);
            }
            for (int i = 0; i < 6; i++) _runner.Runtime.Step(0.0625f);
        }

        public TapProbe Probe { get; private set; } = null!;

        /// <summary>
        /// The rectangle is in canvas units; the scale turns its centre into the screen pixels that
        /// the input expects.
        /// </summary>
        public Vector2 DropPoint => _drop.GetComponent<RectTransform>()!.CanvasRect.Center * _runner.Runtime.Ui.Scale;

        public float Now => _runner.Runtime.Clock.Now;

        /// <summary>The game time of the frame of the latest release.</summary>
        public float ReleaseTime { get; private set; }

        /// <summary>
        /// The player moves along z only and the probe stays in front: distance 2 means z 18,
        /// distance 3 means z 17.
        /// </summary>
        public void StandAt(float distance) => _player.Transform.Position = new Vector3(0, 0, ProbeZ - distance);

        public void Press(float distance)
        {
            StandAt(distance);
            _runner.Runtime.Input.QueuePress(_runner.Centre);
            _runner.Runtime.Step(0.1f);
        }

        /// <summary>Frames of 0.1 s after the press frame, then one of <paramref name="extra"/> seconds when given.</summary>
        public void Hold(int tenths, float extra = 0)
        {
            // Starts at 1 because the press frame already lasts a tenth. Hold(3) runs two frames,
            // at 0.6 and 0.7, and the release comes at 0.8; with 0.002 extra it comes at 0.802,
            // just over the limit.
            for (int i = 1; i < tenths; i++) _runner.Runtime.Step(0.1f);
            if (extra > 0) _runner.Runtime.Step(extra);
        }

        public void Release(float distance, bool overDropButton = false)
        {
            StandAt(distance);
            _runner.Runtime.Input.QueueRelease(overDropButton ? DropPoint : _runner.Centre);
            _runner.Runtime.Step(0.1f);
            // After a step the clock still shows the time of the frame just run, so this is the
            // time the release was handled at, not the end of that frame.
            ReleaseTime = Now;
        }

        public void Dispose() => _runner.Dispose();
    }

    /// <summary>
    /// The rows differ in what is tested and when. Timed needs both ends within reach and a hold of
    /// at most 0.3 s. Conditional tests the precondition at the press and hints when it fails,
    /// Silent refuses without a hint, and Retested tests it again at the release. Untimed ignores
    /// the press distance and the hold, and looks only at the distance at the release. Guarded and
    /// KeyTravel keep the time limit.
    /// </summary>
    public static TheoryData<PressForm, ReleaseForm, bool, bool, float, float, int, float, int, int> Taps => new()
    {
        // press form, release form, precondition at press, at release, distance at press, at release,
        // hold in tenths of a second, extra hold, actions, hints
        { PressForm.Plain, ReleaseForm.Timed, true, true, 2, 2, 1, 0, 1, 0 },
        { PressForm.Plain, ReleaseForm.Timed, true, true, Reach, Reach, 1, 0, 1, 0 },
        { PressForm.Plain, ReleaseForm.Timed, true, true, Reach + 0.01f, 2, 1, 0, 0, 0 },
        { PressForm.Plain, ReleaseForm.Timed, true, true, 2, Reach + 0.01f, 1, 0, 0, 0 },
        { PressForm.Plain, ReleaseForm.Timed, true, true, 2, 2, 3, 0, 1, 0 },
        { PressForm.Plain, ReleaseForm.Timed, true, true, 2, 2, 3, 0.002f, 0, 0 },
        { PressForm.Plain, ReleaseForm.Timed, true, true, 2, 2, 20, 0, 0, 0 },
        { PressForm.Conditional, ReleaseForm.Timed, true, true, 2, 2, 1, 0, 1, 0 },
        { PressForm.Conditional, ReleaseForm.Timed, false, false, 2, 2, 1, 0, 0, 1 },
        { PressForm.Conditional, ReleaseForm.Timed, false, false, Reach, Reach, 1, 0, 0, 1 },
        { PressForm.Conditional, ReleaseForm.Timed, false, false, Reach + 0.01f, 2, 1, 0, 0, 0 },
        { PressForm.Conditional, ReleaseForm.Timed, true, false, 2, 2, 1, 0, 1, 0 },
        { PressForm.Silent, ReleaseForm.Timed, true, true, 2, 2, 1, 0, 1, 0 },
        { PressForm.Silent, ReleaseForm.Timed, false, false, 2, 2, 1, 0, 0, 0 },
        { PressForm.Conditional, ReleaseForm.Retested, true, true, 2, 2, 1, 0, 1, 0 },
        { PressForm.Conditional, ReleaseForm.Retested, true, false, 2, 2, 1, 0, 0, 0 },
        { PressForm.Conditional, ReleaseForm.Retested, true, true, 2, Reach + 0.01f, 1, 0, 0, 0 },
        { PressForm.Plain, ReleaseForm.Untimed, true, true, 2, 2, 20, 0, 1, 0 },
        { PressForm.Plain, ReleaseForm.Untimed, true, true, 10, Reach, 1, 0, 1, 0 },
        { PressForm.Plain, ReleaseForm.Untimed, true, true, 2, Reach + 0.01f, 1, 0, 0, 0 },
        { PressForm.Plain, ReleaseForm.Guarded, true, true, 2, 2, 1, 0, 1, 0 },
        { PressForm.Plain, ReleaseForm.Guarded, true, true, 2, 2, 3, 0.002f, 0, 0 },
        { PressForm.Plain, ReleaseForm.KeyTravel, true, true, 2, 2, 1, 0, 1, 0 },
        { PressForm.Plain, ReleaseForm.KeyTravel, true, true, 2, 2, 3, 0.002f, 0, 0 },
        { PressForm.Plain, ReleaseForm.KeyTravel, true, true, 2, Reach + 0.01f, 1, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_counts_by_its_forms(PressForm press, ReleaseForm release, bool atPress, bool atRelease,
        float pressDistance, float releaseDistance, int tenths, float extra, int actions, int hints)
    {
        using var t = new Tapper(press, release);
        t.Probe.Precondition = atPress;
        t.Press(pressDistance);
        t.Hold(tenths, extra);
        // Changed between press and release, so that a row can show which of the two moments the
        // form looks at.
        t.Probe.Precondition = atRelease;
        t.Release(releaseDistance);

        Assert.Equal(actions, t.Probe.Actions);
        Assert.Equal(hints, t.Probe.Hints);
        // The rest is counted once in all the KeyTravel rows, even where the hold was too long or
        // the release too far and no action follows.
        if (release == ReleaseForm.KeyTravel) Assert.Equal(1, t.Probe.Rests);
    }

    [Fact]
    public void The_exact_limit_is_three_tenths_of_a_second_in_single_precision()
    {
        using var t = new Tapper(PressForm.Plain, ReleaseForm.Timed);
        t.Press(2);
        Assert.Equal(0.5f, t.Probe.Click.PressTime);
        t.Hold(3);
        t.Release(2);
        Assert.Equal(0.8f, t.ReleaseTime);
        // In single precision 0.8 - 0.5 gives the very number written as 0.3, so this hold meets
        // the limit without passing it and the tap still counts.
        Assert.Equal(0.3f, 0.8f - t.Probe.Click.PressTime);
        Assert.Equal(1, t.Probe.Actions);
    }

    [Fact]
    public void A_refused_press_keeps_the_time_of_the_last_press_that_counted()
    {
        using var t = new Tapper(PressForm.Conditional, ReleaseForm.Timed);
        t.Press(2);
        t.Release(2);
        Assert.Equal(1, t.Probe.Actions);

        // The second press comes at 0.7 and is refused, so the press time stays 0.5 from the
        // first. The release at 0.8 is then measured from 0.5, which gives 0.3 and just fits, so a
        // second action follows although the press only gave a hint.
        t.Probe.Precondition = false;
        t.Press(2);
        Assert.Equal(1, t.Probe.Hints);
        Assert.Equal(0.5f, t.Probe.Click.PressTime);
        t.Release(2);
        Assert.Equal(2, t.Probe.Actions);
    }

    [Theory]
    [InlineData(ReleaseForm.Timed, 0)]
    [InlineData(ReleaseForm.Untimed, 1)]
    public void A_release_at_the_start_of_the_game_needs_a_press_that_counted(ReleaseForm release, int actions)
    {
        TapProbe probe = null!;
        using var runner = new SceneRunner(() =>
        {
            PlayerRig.Create(Vector3.Zero);
            var obj = new SceneObject("Probe");
            obj.Transform.Position = new Vector3(0, 0, 2);
            obj.AddComponent(new BoxCollider { Center = new Vector3(0, 1.6f, 0) });
            probe = obj.AddComponent(new TapProbe(Reach, PressForm.Conditional, release) { Precondition = false });
        });
        runner.Step();
        // The press falls at about 0.033 s and the release at 0.067 s. The game is younger than
        // the tap limit, so a press time of zero would look recent; the timed form must not take
        // it for a press. The untimed form acts even though its press was refused.
        runner.Tap(runner.Centre);

        Assert.True(runner.Runtime.Clock.Now < ClickRule.TapSeconds);
        Assert.Equal(1, probe.Hints);
        Assert.Equal(actions, probe.Actions);
    }

    [Fact]
    public void A_press_out_of_reach_keeps_the_last_press_time()
    {
        using var t = new Tapper(PressForm.Plain, ReleaseForm.Timed);
        t.Press(2);
        // Pressed again from 4 away, at 0.6 s and with no release between, so an overwritten time
        // would show.
        t.Press(Reach + 1);
        Assert.Equal(0.5f, t.Probe.Click.PressTime);
    }

    [Theory]
    [InlineData(true, 10, 1, 0)]
    [InlineData(true, 2, 1, 0)]
    [InlineData(false, 10, 0, 0)]
    [InlineData(false, 2, 0, 1)]
    public void A_lock_first_press_gives_its_locked_feedback_at_any_distance(bool locked, float distance, int feedback, int actions)
    {
        using var t = new Tapper(PressForm.LockFirst, ReleaseForm.Timed);
        t.Probe.Locked = locked;
        // Locked feedback comes even from 10 away, before reach matters, and that press leads to
        // no action. Unlocked, a press from 10 away is lost even though the release is within
        // reach.
        t.Press(distance);
        t.StandAt(2);
        t.Release(2);

        Assert.Equal(feedback, t.Probe.LockedFeedback);
        Assert.Equal(actions, t.Probe.Actions);
    }

    /// <summary>
    /// The guard needs both conditions. A release over the button still acts when the button is not
    /// selected, and so does a release at the centre when it is.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    public void A_guarded_release_over_the_selected_drop_button_does_nothing(bool selected, bool overButton, int actions)
    {
        using var t = new Tapper(PressForm.Plain, ReleaseForm.Guarded, selectDropButton: selected);
        t.Press(2);
        t.Release(2, overDropButton: overButton);

        Assert.Equal(actions, t.Probe.Actions);
        Assert.Equal(selected && overButton, t.Probe.Click.OverDropButton);
    }

    [Fact]
    public void Without_a_player_in_the_scene_taps_do_nothing()
    {
        using var runner = new SceneRunner(() =>
        {
            Shapes.Camera("Cam", new Vector3(0, 1.6f, 0), new Vector3(0, 1.6f, 5));
            var obj = new SceneObject("Probe");
            obj.Transform.Position = new Vector3(0, 0, 2);
            obj.AddComponent(new BoxCollider { Center = new Vector3(0, 1.6f, 0) });
            // The untimed form asks the least of a tap, and at this distance it would act with a
            // player present, so zero actions come down to the missing player.
            obj.AddComponent(new TapProbe(Reach, PressForm.Plain, ReleaseForm.Untimed));
        });
        // Registered before the first frame, so that the error about the missing player is already
        // expected when the scene starts to run.
        runner.ExpectError("\"Probe\" found no \"FPSController\"");
        runner.Step();
        runner.Tap(runner.Centre);

        Assert.Equal(0, runner.Get("Probe").GetComponent<TapProbe>()!.Actions);
    }
}
