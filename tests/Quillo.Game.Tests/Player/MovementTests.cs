/*
 * Tests how the player moves and looks: walking speed, turning, cursor capture, falling,
 * footsteps, view bob, and contact with walls and loose boxes. The tests build a room with
 * Rooms.WithHud, feed a stick, drag or key through the runner, and compare positions, angles and
 * sounds after a number of steps. Walk measures speed for several of them, and ContactWatch
 * records box velocities from inside the player's own move. The joystick value stays in force
 * until it is changed, so a test that walks on its own must reset it before measuring rest. A
 * frame lasts a thirtieth of a second, and the expected figures build on that.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Player;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Player;

public sealed class MovementTests
{
    /// <summary>
    /// Returns the average speed over the floor, from the straight line between start and end.
    /// Height is ignored, so settling or falling does not count, and a curved path would read too
    /// slow. Eight units in 2 seconds give 4. The stick is released again so the caller continues
    /// with a player at rest.
    /// </summary>
    private static float Walk(SceneRunner runner, Vector2 stick, float seconds)
    {
        var start = runner.Player().Transform.Position;
        runner.Joystick = stick;
        runner.Seconds(seconds);
        runner.Joystick = Vector2.Zero;
        var d = runner.Player().Transform.Position - start;
        return new Vector2(d.X, d.Z).Length() / seconds;
    }

    /// <summary>
    /// The base speed is 4; crouching halves it and the drink multiplies it by 1.5. Both together
    /// give 4 * 0.5 * 1.5 = 3.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4f)]
    [InlineData(false, true, 6f)]
    [InlineData(true, false, 2f)]
    [InlineData(true, true, 3f)]
    public void The_stick_walks_at_the_speed_of_the_crouch_and_the_drink(bool crouched, bool drink, float perSecond)
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        if (crouched) runner.Key(Key.C);
        // The remaining time is set directly, so no can or icon is needed.
        if (drink) VariblesGlobal.BankaEnergyTime = 60;
        runner.Step();
        // Confirms the stance before measuring, so a crouch key that did nothing is not mistaken
        // for a wrong speed.
        Assert.Equal(!crouched, VariblesGlobal.PositionUP);

        float speed = Walk(runner, new Vector2(0, 1), 2f);
        Assert.InRange(speed, perSecond * 0.95f, perSecond * 1.05f);
    }

    /// <summary>
    /// The stick gives only a direction: a push of 0.1 and one of about 0.99 must both come out at
    /// 4 a second.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(0f, -0.2f)]
    [InlineData(0.7f, 0.7f)]
    public void A_little_push_on_the_stick_walks_at_full_speed_in_its_direction(float x, float y)
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        var start = runner.Player().Transform.Position;
        float speed = Walk(runner, new Vector2(x, y), 1f);
        Assert.InRange(speed, 3.8f, 4.2f);
        var moved = Vector3.Normalize(runner.Player().Transform.Position - start);
        var wanted = Vector3.Normalize(new Vector3(x, 0, y));
        // The dot product of two unit vectors is the cosine of the angle between them, so above
        // 0.99 means within about 8 degrees.
        Assert.True(Vector3.Dot(moved, wanted) > 0.99f);
    }

    [Fact]
    public void Walking_follows_where_the_body_faces()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        // At the sensitivity of 0.4 degrees a pixel, 225 pixels are 90 degrees, which turns
        // forward from Z to X.
        runner.Look(new Vector2(225, 0));
        var start = runner.Player().Transform.Position;
        Walk(runner, new Vector2(0, 1), 1f);
        var moved = Vector3.Normalize(runner.Player().Transform.Position - start);
        Assert.True(Vector3.Dot(moved, Vector3.UnitX) > 0.99f);
    }

    [Fact]
    public void Hidden_the_stick_does_not_move_the_player_but_the_look_still_turns()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        // Only the flag is set, with no cabinet, so the player keeps their own camera and the turn
        // can be read from the body.
        VariblesGlobal.PlayerHide = 1;
        Assert.Equal(0f, Walk(runner, new Vector2(0, 1), 1f), 3);
        runner.Look(new Vector2(100, 0));
        Assert.Equal(40f, runner.Player().Transform.EulerAngles.Y, 2);
    }

    /// <summary>
    /// The same drag goes in as one frame of 100 pixels or four of 25. Both must end at 40 degrees,
    /// so the turn may not depend on the number of frames. Dragging up is negative Y.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_drag_of_100_pixels_up_turns_the_view_40_degrees_up_in_one_frame_or_spread(int frames)
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        for (int i = 0; i < frames; i++) runner.Look(new Vector2(0, -100f / frames));
        var forward = runner.Get("FirstPersonCharacter").Transform.Forward;
        Assert.Equal(40f, MathF.Asin(forward.Y) * MathUtil.Rad2Deg, 2);
    }

    /// <summary>
    /// One frame of 1000 pixels is 400 degrees, more than a full turn, and 260 pixels are 104, just
    /// past the limit. Either way the view must stop at 90 rather than come round, and five drags
    /// in a row must leave it there.
    /// </summary>
    [Theory]
    [InlineData(-1000f, 90f)]
    [InlineData(1000f, -90f)]
    [InlineData(-500f, 90f)]
    [InlineData(-260f, 90f)]
    public void The_pitch_never_passes_straight_up_or_down(float drag, float limit)
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        for (int i = 0; i < 5; i++) runner.Look(new Vector2(0, drag));
        var pivot = runner.Get("FirstPersonCharacter").Transform;
        // Rounding can put the Y of a unit vector slightly above 1, where Asin returns NaN; the
        // clamp prevents that.
        float pitch = MathF.Asin(Math.Clamp(pivot.Forward.Y, -1, 1)) * MathUtil.Rad2Deg;
        Assert.Equal(limit, pitch, 1);
        // The pitch belongs to the camera pivot alone. The body must stay upright.
        Assert.Equal(0f, runner.Player().Transform.EulerAngles.X, 3);
    }

    /// <summary>
    /// Yaw is read back between 0 and 360, so 0.1 * -200 = -20 degrees appears as 340.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 100f, 40f)]
    [InlineData(1f, 30f, 30f)]
    [InlineData(0.1f, -200f, 340f)]
    public void The_turn_is_the_drag_times_the_saved_sensitivity(float sensitivity, float drag, float yaw)
    {
        using var runner = Rooms.WithHud();
        VariblesGlobal.Sensitivity = sensitivity;
        runner.Step();
        runner.Look(new Vector2(drag, 0));
        Assert.Equal(yaw, runner.Player().Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void With_the_look_switched_off_nothing_turns()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        VariblesGlobal.MouseLookControll = false;
        runner.Look(new Vector2(100, -100));
        Assert.Equal(Quaternion.Identity, runner.Player().Transform.Rotation);
        // The body holds the yaw and the pivot the pitch, so both are checked after a diagonal
        // drag.
        Assert.Equal(Quaternion.Identity, runner.Get("FirstPersonCharacter").Transform.LocalRotation);
    }

    [Fact]
    public void Escape_frees_the_cursor_and_a_click_in_the_world_takes_it_again()
    {
        using var runner = Rooms.WithHud();
        runner.Step(2);
        Assert.True(runner.Runtime.Input.CursorLocked);
        runner.Key(Key.Escape);
        Assert.False(runner.Runtime.Input.CursorLocked);
        // The centre is clear of the HUD buttons, so the click reaches the world.
        runner.Tap(runner.Centre);
        Assert.True(runner.Runtime.Input.CursorLocked);
    }

    [Fact]
    public void Leaving_the_chapter_gives_the_cursor_back_for_the_menu()
    {
        using var runner = Rooms.WithHud();
        runner.Step(2);
        // The lock has to be held here, or finding it released in the menu would prove nothing.
        Assert.True(runner.Runtime.Input.CursorLocked);
        runner.Runtime.Scenes.Load("main");
        runner.Step(2);
        Assert.Equal("main", runner.SceneName);
        Assert.False(runner.Runtime.Input.CursorLocked);
    }

    [Fact]
    public void The_window_freeing_the_cursor_is_kept_until_the_next_click()
    {
        using var runner = Rooms.WithHud();
        runner.Step(2);
        // Written straight to the input without the Escape key, so the player code has to accept a
        // release it did not cause and not lock again in the next frames.
        runner.Runtime.Input.CursorLocked = false;
        runner.Step(3);
        Assert.False(runner.Runtime.Input.CursorLocked);
    }

    [Fact]
    public void Stepping_off_a_ledge_falls_faster_and_faster_and_lands_with_a_thud()
    {
        // There is no real ledge: the player is placed three units up and falls from the first
        // step.
        using var runner = Rooms.WithHud(playerAt: new Vector3(0, 3, 0));
        runner.Step();
        var player = runner.Player();
        var fpc = player.GetComponent<FirstPersonController>()!;
        float y0 = player.Transform.Position.Y;
        runner.Step(3);
        float v1 = fpc.CurrentMoveVector.Y;
        runner.Step(3);
        float v2 = fpc.CurrentMoveVector.Y;
        // Downward is negative, so falling faster means the later value is the smaller one.
        Assert.True(v1 < 0 && v2 < v1);
        Assert.True(player.Transform.Position.Y < y0);
        runner.Seconds(1.5f);
        var audio = player.GetComponent<AudioSource>()!;
        Assert.True(player.GetComponent<CharacterController>()!.IsGrounded);
        Assert.Equal("player/land", audio.Clip?.Name);
        // Landing puts the next footstep half a unit of the step cycle ahead. The stick is at
        // rest, so the progress has not moved on since then and the sum can still be checked.
        Assert.Equal(fpc.CurrentStepProgress + 0.5f, fpc.CurrentNextStep, 3);
    }

    [Fact]
    public void Footsteps_never_repeat_the_same_clip_twice_in_a_row()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        var audio = runner.Player().GetComponent<AudioSource>()!;
        runner.Joystick = new Vector2(0, 1);
        runner.Seconds(20);
        var steps = audio.OneShots.Select(c => c.Name).ToList();
        // Guards the loop below, which would pass without checking anything on an empty list.
        // Eight steps at 0.74 s each take about six of the twenty seconds.
        Assert.True(steps.Count >= 8);
        for (int i = 1; i < steps.Count; i++) Assert.NotEqual(steps[i - 1], steps[i]);
        // Two clips taking turns would satisfy the loop above, so at least three different ones
        // are required.
        Assert.True(steps.Distinct().Count() >= 3);
    }

    // A footstep every five of the step cycle, which runs at the speed plus seven tenths of the stick's speed:
    // every 0.74 s standing, 1.47 s crouched, 0.49 s on the drink. The head dips once a step.
    [Theory]
    [InlineData(false, false, 5f / 6.8f)]
    [InlineData(true, false, 5f / 3.4f)]
    [InlineData(false, true, 5f / 10.2f)]
    public void Footsteps_and_head_dips_keep_the_pace_of_the_walk(bool crouched, bool drink, float secondsPerStep)
    {
        // From the back of the floor, so six seconds on the drink stay on it.
        using var runner = Rooms.WithHud(playerAt: new Vector3(0, 0, -25));
        runner.Step();
        if (crouched) runner.Key(Key.C);
        if (drink) VariblesGlobal.BankaEnergyTime = 60;
        // One second lets the stance settle, so that the rest height read below is the final one.
        runner.Seconds(1);
        var audio = runner.Player().GetComponent<AudioSource>()!;
        var camera = runner.Get("CameraFPS").Transform;
        float rest = camera.LocalPosition.Y;

        runner.Joystick = new Vector2(0, 1);
        // Leaves the start of the walk out of the measurement. On the drink this second and the
        // six that follow cover 7 * 6 = 42 units, from -25 to 17.
        runner.Seconds(1);
        var stepTimes = new List<float>();
        int dips = 0;
        float low = rest, high = rest, last = camera.LocalPosition.Y;
        for (int frame = 0; frame < 180; frame++)
        {
            int before = audio.OneShots.Count;
            runner.Step();
            if (audio.OneShots.Count > before) stepTimes.Add(frame * SceneRunner.FrameTime);
            float y = camera.LocalPosition.Y;
            // Counts only the crossing from rest or above to below it, so a dip that lasts several
            // frames counts once.
            if (last >= rest && y < rest) dips++;
            (low, high, last) = (MathF.Min(low, y), MathF.Max(high, y), y);
        }

        // Crouched is the slowest case: six seconds at 1.47 s a step leave room for just four.
        Assert.True(stepTimes.Count >= 4, $"{stepTimes.Count} footsteps");
        // The mean gap runs from the first step to the last, so four steps are divided by three
        // gaps.
        float pace = (stepTimes[^1] - stepTimes[0]) / (stepTimes.Count - 1);
        Assert.InRange(pace, secondsPerStep * 0.95f, secondsPerStep * 1.05f);
        // The measured window may cut a cycle at either end, so the dips may differ from the steps
        // by one.
        Assert.InRange(dips, stepTimes.Count - 1, stepTimes.Count + 1);
        // The swing is 0.06 each way. A frame can miss the exact peak, hence the lower bound of
        // 0.05; the extra 0.0001 is for rounding.
        Assert.InRange(high - rest, 0.05f, 0.0601f);
        Assert.InRange(rest - low, 0.05f, 0.0601f);

        runner.Joystick = Vector2.Zero;
        runner.Seconds(1);
        Assert.Equal(rest, camera.LocalPosition.Y, 4);
    }

    [Fact]
    public void Landing_dips_the_view_a_tenth_and_brings_it_back_within_0_4_seconds()
    {
        using var runner = Rooms.WithHud(playerAt: new Vector3(0, 2, 0));
        runner.Step();
        var camera = runner.Get("CameraFPS").Transform;
        float rest = camera.LocalPosition.Y;
        var controller = runner.Player().GetComponent<CharacterController>()!;
        // Stops in the frame that touches the floor, so the frames counted next start with the dip
        // itself. The limit of 90 frames is three seconds.
        for (int i = 0; i < 90 && !controller.IsGrounded; i++) runner.Step();
        Assert.True(controller.IsGrounded);

        float low = rest;
        // Twelve frames are the 0.4 seconds of the name: the lowest point must fall within them,
        // and the view must be back at rest after the last one.
        for (int i = 0; i < 12; i++)
        {
            runner.Step();
            low = MathF.Min(low, camera.LocalPosition.Y);
        }
        Assert.InRange(rest - low, 0.07f, 0.1001f);
        Assert.Equal(rest, camera.LocalPosition.Y, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void A_wall_stops_the_player_head_on_or_at_a_slant(float yaw)
    {
        using var runner = Rooms.WithHud(() =>
            Shapes.Box(null, "Wall", new Vector3(0, 1.5f, 4), new Vector3(30, 3, 0.2f), Rgba.Grey), playerAt: Vector3.Zero);
        runner.Step();
        // Divides by the sensitivity of 0.4 degrees a pixel to get the drag: 30 degrees take 75
        // pixels.
        runner.Look(new Vector2(yaw / 0.4f, 0));
        runner.Joystick = new Vector2(0, 1);
        runner.Seconds(3);
        var p = runner.Player().Transform.Position;
        // The wall is centred at 4 and 0.2 thick, so its face is at 3.9. The player's centre must
        // stop 0.4 before it, at 3.5, with 0.05 to spare.
        Assert.InRange(p.Z, 3.4f, 3.9f - 0.4f + 0.05f);
        Assert.Equal(0f, p.Y, 1);
        // At 30 degrees the sideways share is 4 * sin 30 = 2 a second, at most 6 in three seconds.
        // The wall is 30 wide, so the player cannot get round its end.
        if (yaw > 0) Assert.True(p.X > 2f);
    }

    [Fact]
    public void Walking_into_a_loose_box_pushes_it_and_a_fixed_one_stays()
    {
        using var runner = Rooms.WithHud(() =>
        {
            // The two boxes match in size, mass and distance, so IsKinematic is the only thing
            // that can make them behave differently.
            var loose = Shapes.Box(null, "LooseBox", new Vector3(-1.5f, 0.3f, 3), new Vector3(0.6f, 0.6f, 0.6f), Rgba.Grey, isStatic: false);
            loose.AddComponent(new RigidBody { Mass = 2 });
            var held = Shapes.Box(null, "HeldBox", new Vector3(1.5f, 0.3f, 3), new Vector3(0.6f, 0.6f, 0.6f), Rgba.Grey, isStatic: false);
            held.AddComponent(new RigidBody { Mass = 2, IsKinematic = true });
        });
        runner.Step();
        var loose = runner.Get("LooseBox").Transform;
        var held = runner.Get("HeldBox").Transform;
        var looseAt = loose.Position;
        var heldAt = held.Position;

        runner.Player().Transform.Position = new Vector3(-1.5f, 0, 0);
        runner.Joystick = new Vector2(0, 1);
        runner.Seconds(2);
        Assert.True(loose.Position.Z > looseAt.Z + 0.3f, $"The box stayed at {loose.Position}.");

        // The stick is released and a step run at the new place before walking again, so the
        // second walk starts from rest in front of the held box.
        runner.Joystick = Vector2.Zero;
        runner.Player().Transform.Position = new Vector3(1.5f, 0, 0);
        runner.Step();
        runner.Joystick = new Vector2(0, 1);
        runner.Seconds(2);
        // Compared exactly, without a tolerance: a kinematic body may not shift at all.
        Assert.Equal(heldAt, held.Position);
        Assert.True(runner.Player().Transform.Position.Z < 3f);
    }

    /// <summary>The loose box's velocity at each contact the player's move reports, just after the player's push.</summary>
    private sealed class ContactWatch : Behaviour
    {
        /// <summary>
        /// Must be set before the first contact. While it is null, a hit without a rigid body would
        /// match it and the read of its velocity would throw.
        /// </summary>
        public RigidBody? Box;
        public List<Vector3> AtContacts { get; } = new();

        protected override void OnControllerColliderHit(ControllerColliderHit hit)
        {
            if (hit.RigidBody == Box) AtContacts.Add(Box!.Velocity);
        }
    }

    [Fact]
    public void The_first_step_into_a_loose_box_does_not_push_it_and_each_later_step_gives_it_a_tenth_of_the_walk()
    {
        using var runner = Rooms.WithHud(() =>
        {
            var box = Shapes.Box(null, "LooseBox", new Vector3(0, 0.3f, 3), new Vector3(0.6f, 0.6f, 0.6f), Rgba.Grey, isStatic: false);
            box.AddComponent(new RigidBody { Mass = 2 });
        });
        runner.Step();
        // The box is assigned in the initialiser, so it is known before the first move reports a
        // contact.
        var watch = runner.Player().AddComponent(new ContactWatch { Box = runner.Get("LooseBox").GetComponent<RigidBody>() });
        runner.Joystick = new Vector2(0, 1);
        // The box's near face is at 2.7, well under a second away at 4 a second, so 60 steps are
        // ample. The loop stops at the second contact, since later pushes are not examined.
        for (int i = 0; i < 60 && watch.AtContacts.Count < 2; i++) runner.Step();

        Assert.True(watch.AtContacts.Count >= 2, "the player walks into the box");
        // The step before the first contact touched only the floor: no push.
        Assert.True(watch.AtContacts[0].Length() < 1e-4f, $"pushed at the first contact: {watch.AtContacts[0]}");
        // Then an impulse of a tenth of the walk (4 a second, standing) on a box of 2.
        Assert.Equal(0.1f * 4f / 2f, watch.AtContacts[1].Z, 2);
    }

    [Fact]
    public void Crouched_the_player_sinks_lower_and_standing_up_lands_back_on_the_floor()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        var eye = runner.Get("CameraFPS").Transform;
        float standingEye = eye.Position.Y;
        runner.Key(Key.C);
        runner.Seconds(1);
        float crouchedEye = eye.Position.Y;
        // The eye is compared with its own standing height, so the check does not rely on where
        // the camera is mounted.
        Assert.InRange(crouchedEye, standingEye - 0.6f, standingEye - 0.4f);

        runner.Key(Key.C);
        // Standing up lifts the player by a whole unit, so there has to be time to fall back
        // before the eye height and the ground contact are checked.
        runner.Seconds(1.5f);
        Assert.Equal(standingEye, eye.Position.Y, 1);
        Assert.True(runner.Player().GetComponent<CharacterController>()!.IsGrounded);
    }
}
