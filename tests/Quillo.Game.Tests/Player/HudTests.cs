/*
 * Tests the on-screen buttons and their keys: dropping, crouching, drinking and firing the stun
 * gun, plus the pulsing camera icon. Most tests build a room with Rooms.WithHud, step once so the
 * scene is running, stage a situation by writing to the static VariblesGlobal, and then press
 * something and read back the state, the shown objects and the sound counts. Press lets one test
 * body serve both the button and the key, DrinkIcon puts the can on the canvas, and Range arms the
 * player in front of a target. State is written after the runner is built and followed by a step
 * where the scene has to react to it first.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Player;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Player;

public sealed class HudTests
{
    /// <summary>
    /// Public because the public test methods take it as a parameter, and a parameter type may not
    /// be less accessible than its method.
    /// </summary>
    public enum Use { Tap, Key }

    /// <summary>
    /// The named button has to be in the scene only for a tap; with Key the name is not looked up
    /// at all.
    /// </summary>
    private static void Press(SceneRunner runner, string button, Use use, Key key)
    {
        if (use == Use.Tap) runner.TapUi(runner.Get(button));
        else runner.Key(key);
    }

    [Theory]
    [InlineData(Use.Tap)]
    [InlineData(Use.Key)]
    public void The_drop_button_and_its_key_empty_the_hand_onto_the_drop_point(Use use)
    {
        using var runner = Rooms.WithHud();
        var puts = Rooms.Count(runner, "Sound/SoundPut");
        runner.Step();
        VariblesGlobal.SelectObject = "Saw";
        // Taking the saw out of the world together with naming it in SelectObject stages a pick-up
        // without walking to it. The two steps let the hand follow.
        runner.Any("gm_Saw").SetActive(false);
        runner.Step(2);

        Press(runner, "IcoDropDown", use, Key.G);

        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.False(runner.Shown("FPSHand2"));
        Assert.True(runner.Shown("gm_Saw"));
        // Counting began before the saw was put in the hand, so the two sounds cover the whole
        // staging and the drop, not the drop alone.
        Assert.Equal(2, puts());
    }

    [Fact]
    public void The_drop_key_does_nothing_while_the_hand_is_empty()
    {
        using var runner = Rooms.WithHud();
        var puts = Rooms.Count(runner, "Sound/SoundPut");
        runner.Step();
        runner.Key(Key.G);
        Assert.Equal(0, puts());
        // The flag is checked as well as the sound, so that a press with an empty hand leaves no
        // drop request standing.
        Assert.Equal(0, VariblesGlobal.ActionDropDown);
    }

    [Fact]
    public void A_chapter_starts_standing_with_the_crouch_button_shown()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        Assert.True(VariblesGlobal.PositionUP);
        Assert.True(runner.Shown("IcoDown"));
        Assert.False(runner.Shown("IcoUp"));
    }

    /// <summary>
    /// C serves both directions, while the buttons are two separate objects of which one is shown
    /// at a time. That is why the second press names IcoUp but keeps the same key.
    /// </summary>
    [Theory]
    [InlineData(Use.Tap)]
    [InlineData(Use.Key)]
    public void Crouch_and_stand_swap_their_buttons_and_the_controller_height(Use use)
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        var controller = runner.Player().GetComponent<CharacterController>()!;

        Press(runner, "IcoDown", use, Key.C);
        Assert.False(VariblesGlobal.PositionUP);
        Assert.Equal(0.2f, controller.Height);
        Assert.True(runner.Shown("IcoUp"));
        Assert.False(runner.Shown("IcoDown"));

        Press(runner, "IcoUp", use, Key.C);
        Assert.True(VariblesGlobal.PositionUP);
        Assert.Equal(1.8f, controller.Height);
        Assert.True(controller.Enabled);
        Assert.True(runner.Shown("IcoDown"));
        Assert.False(runner.Shown("IcoUp"));
    }

    /// <summary>
    /// The methods are called directly with no step in between, so gravity and the controller's own
    /// movement cannot blur the offsets. The repeated calls show that crouching twice or standing
    /// twice adds nothing.
    /// </summary>
    [Fact]
    public void Crouching_raises_the_drop_point_and_standing_lifts_the_player_and_lowers_it_again()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        var player = runner.Player().Transform;
        var dropPoint = runner.Get("FPSimpulse").Transform;
        var crouch = runner.Get("icoDownUp").GetComponent<IcoDown>()!;

        var p0 = player.Position;
        var d0 = dropPoint.Position;
        crouch.HumanDown();
        Assert.Equal(p0, player.Position);
        Assert.Equal(d0.Y + 0.7f, dropPoint.Position.Y, 4);
        crouch.HumanDown();
        Assert.Equal(d0.Y + 0.7f, dropPoint.Position.Y, 4);

        crouch.HumanUp();
        Assert.Equal(p0.Y + 1f, player.Position.Y, 4);
        // Crouching added 0.7; standing takes that back while the drop point rises with the player
        // by 1. From the start that is 0.7 + 1 - 0.7 = 1.
        Assert.Equal(d0.Y + 1f, dropPoint.Position.Y, 4);
        crouch.HumanUp();
        Assert.Equal(p0.Y + 1f, player.Position.Y, 4);
    }

    [Fact]
    public void The_crouch_key_does_nothing_in_the_shaft_where_the_buttons_are_hidden()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        VariblesGlobal.tCanvasUpDown = 1;
        // The step lets the HUD take in the new value before the key is pressed.
        runner.Step();
        runner.Key(Key.C);
        Assert.True(VariblesGlobal.PositionUP);
    }

    /// <summary>
    /// Set VariblesGlobal.BankaEnergy before calling: the step at the end brings the can's label up
    /// to date, and a test reads it right away. The name is assigned by hand because the tests look
    /// the icon up by it.
    /// </summary>
    private static SceneObject DrinkIcon(SceneRunner runner)
    {
        var icon = runner.Runtime.Resources.Instantiate("UI/IcoBankaEnergy")!;
        icon.Name = "IcoBankaEnergy";
        icon.Transform.SetParent(runner.Get("Canvas").Transform, false);
        runner.Step();
        return icon;
    }

    [Theory]
    [InlineData(Use.Tap)]
    [InlineData(Use.Key)]
    public void Drinking_the_last_can_starts_a_minute_and_removes_the_icon(Use use)
    {
        using var runner = Rooms.WithHud();
        var drinks = Rooms.Count(runner, "Sound/SoundDrink");
        runner.Step();
        VariblesGlobal.BankaEnergy = 1;
        var icon = DrinkIcon(runner);
        Assert.Equal("1", runner.Get("TextBankaEnergy").GetComponent<Text>()!.Value);
        // Fetched before the press, since drinking the last can destroys the icon; the kept
        // reference still lets the final text be read.
        var label = runner.Get("TextBankaEnergy").GetComponent<Text>()!;

        Press(runner, "IcoBankaEnergy", use, Key.E);

        Assert.Equal(0, VariblesGlobal.BankaEnergy);
        // The minute is already running down when it is read, so the range leaves 0.2 s, or six
        // frames, for the press itself.
        Assert.InRange(VariblesGlobal.BankaEnergyTime, 59.8f, 60f);
        Assert.Equal("0", label.Value);
        Assert.Equal(1, drinks());
        Assert.True(icon.IsDestroyed);
    }

    [Fact]
    public void A_drink_while_one_runs_uses_no_can()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        VariblesGlobal.BankaEnergy = 3;
        DrinkIcon(runner);
        runner.Key(Key.E);
        Assert.Equal(2, VariblesGlobal.BankaEnergy);
        // About 50 of the 60 seconds are still left after this, so the second press falls within
        // the first drink and must leave both the count and the label at 2.
        runner.Seconds(10);
        runner.Key(Key.E);
        Assert.Equal(2, VariblesGlobal.BankaEnergy);
        Assert.Equal("2", runner.Get("TextBankaEnergy").GetComponent<Text>()!.Value);
    }

    [Fact]
    public void After_a_drink_the_player_walks_faster()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        VariblesGlobal.BankaEnergy = 1;
        DrinkIcon(runner);
        runner.Key(Key.E);
        var start = runner.Player().Transform.Position;
        runner.Joystick = new Vector2(0, 1);
        runner.Seconds(1);
        // Walking is 4 a second and the drink makes it one and a half times that, so one second
        // covers 6, give or take five percent.
        Assert.InRange((runner.Player().Transform.Position - start).Length(), 5.7f, 6.3f);
    }

    /// <summary>
    /// Puts the pistol in the hand and a box in the line of fire, 0.2 deep, so its near face is 0.1
    /// in front of the given position. The charges are left to the caller, who sets Ammo before
    /// firing.
    /// </summary>
    private static SceneRunner Range(Vector3 targetAt)
    {
        var runner = Rooms.WithHud(() =>
        {
            Shapes.Box(null, "Target", targetAt, new Vector3(1, 2, 0.2f), Rgba.Red, isStatic: false);
        });
        runner.Step();
        VariblesGlobal.SelectObject = "Pistol";
        runner.Any("gm_Pistol").SetActive(false);
        runner.Step(2);
        return runner;
    }

    [Fact]
    public void Three_shots_with_two_charges_fire_twice_and_then_say_there_are_none()
    {
        using var runner = Range(new Vector3(0, 1.6f, 30));
        var zaps = Rooms.Count(runner, "Sound/electricsound");
        var boxes = Rooms.Count(runner, "UI/infobox");
        VariblesGlobal.Ammo = 2;
        int bullets = 0;
        // Replaces the projectile with a bare body that only counts how often it is made. It has
        // to be registered before the first shot, and it carries no BulletFlight, so nothing here
        // depends on a hit.
        runner.Runtime.Resources.Register("bullet", () =>
        {
            bullets++;
            var b = new SceneObject("bullet") { Tag = "bullet" };
            b.AddComponent<RigidBody>();
            return b;
        });

        // The three shots use the three ways to fire: the F key, the right mouse button and the
        // on-screen button. They share one supply, so the third finds it empty and brings up the
        // message box instead of a zap.
        runner.Key(Key.F);
        Assert.Equal("1", runner.Get("IcoBulletText").GetComponent<Text>()!.Value);
        runner.Key(Key.MouseRight);
        runner.TapUi(runner.Get("IcoShoot"));

        Assert.Equal(2, bullets);
        Assert.Equal(2, zaps());
        Assert.Equal(1, boxes());
        Assert.Equal(0, VariblesGlobal.Ammo);
        Assert.Equal(VariblesGlobalText.Text1, VariblesGlobal.infoboxText);
        Assert.NotNull(runner.Find("infobox"));
    }

    [Fact]
    public void The_projectile_flies_along_the_view_and_stops_at_the_body_in_front()
    {
        using var runner = Range(new Vector3(0, 1.6f, 8));
        VariblesGlobal.Ammo = 1;
        runner.Key(Key.F);
        var bullet = runner.Runtime.FindWithTag("bullet");
        Assert.NotNull(bullet);
        var flight = bullet.GetComponent<BulletFlight>()!;
        // The shot is a push of 1300 over one physics step, not a blow: on a charge of mass 1 it gives a speed of
        // 1300 times the step, which it keeps.
        var body = bullet.GetComponent<RigidBody>()!;
        var view = runner.Get("FirstPersonCharacter").Transform.Forward;
        float speed = 1300f * runner.Runtime.Clock.FixedDeltaTime / body.Mass;
        Assert.True(Vector3.Distance(view * speed, body.Velocity) < 0.01f, $"flies at {body.Velocity}, not {view * speed}");
        runner.Step(2);
        // The same velocity two steps later shows that neither gravity nor drag acts on the charge
        // in flight.
        Assert.True(Vector3.Distance(view * speed, body.Velocity) < 0.01f, $"flies at {body.Velocity}, not {view * speed}");
        // Ends at the first hit, and after 30 frames, one second, at the latest, so a miss fails
        // the next check instead of looping forever.
        for (int i = 0; i < 30 && flight.Hit == null; i++) runner.Step();

        Assert.Equal("Target", flight.Hit?.SceneObject.Name);
        // The target is centred at 8 and 0.2 deep, so its near face is at 7.9; the charge has to
        // stop there, not fly through.
        Assert.InRange(bullet.Transform.Position.Z, 7.8f, 7.95f);
        runner.Seconds(0.5f);
        Assert.True(bullet.IsDestroyed);
    }

    [Fact]
    public void Hidden_the_stun_gun_does_not_fire()
    {
        using var runner = Range(new Vector3(0, 1.6f, 8));
        VariblesGlobal.Ammo = 1;
        // Set by hand instead of using a cabinet, so only the flag can be what holds the shot
        // back.
        VariblesGlobal.PlayerHide = 1;
        runner.Key(Key.F);
        Assert.Equal(1, VariblesGlobal.Ammo);
        Assert.Null(runner.Runtime.FindWithTag("bullet"));
    }

    [Fact]
    public void The_camera_icon_grows_from_140_to_180_and_shrinks_back()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        var icon = runner.Runtime.Resources.Instantiate("UI/IcoCamera", runner.Get("Canvas").Transform)!;
        var pulse = icon.GetComponent<IcoCamera>()!;
        var sizes = new List<float>();
        for (int i = 0; i < 120; i++)
        {
            runner.Step();
            sizes.Add(icon.GetComponent<RectTransform>()!.SizeDelta.X);
        }
        Assert.Equal(140f, sizes[0]);
        Assert.True(sizes[1] > sizes[0]);
        // The size changes in steps, so it may run past either end by up to 2.5 before it turns.
        Assert.InRange(sizes.Max(), 180f, 182.5f);
        // The first frames are skipped because the starting 140 would satisfy this check by
        // itself. Only a real return from the top can bring a later size this low.
        Assert.InRange(sizes.Skip(40).Min(), 137.5f, 140f);
        Assert.InRange(pulse.CurrentSize, 137.5f, 182.5f);
    }

    [Fact]
    public void Through_its_whole_pulse_the_camera_icon_hides_neither_the_message_box_nor_the_banner_over_them()
    {
        // The game3 scene is used in place of the test room, so that the layout checked is the one
        // of a chapter.
        using var runner = new SceneRunner("game3");
        VariblesGlobal.GameMode = 0;
        runner.Seconds(3);
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text33);
        var icon = SharedRoutines.SpawnUnderCanvas("UI/IcoCamera", "IcoCamera")!;
        runner.Step();
        var box = runner.Get("infobox").GetComponent<RectTransform>()!.CanvasRect;
        // The banner may be absent; the value is then null and the pattern checks below pass
        // without comparing anything.
        var banner = runner.Find("AdBanner")?.GetComponent<RectTransform>()!.CanvasRect;
        Assert.False(banner is { } top && Overlap(top, box));
        // The box and the banner are measured once, but the icon in each frame, because its size
        // changes. The 120 frames are the span in which the pulse test above sees it grow to the
        // top and come back.
        for (int i = 0; i < 120; i++)
        {
            runner.Step();
            var pulse = icon.GetComponent<RectTransform>()!.CanvasRect;
            Assert.False(Overlap(pulse, box), $"the camera icon at {pulse} covers the message box at {box}");
            Assert.False(banner is { } b && Overlap(pulse, b), $"the camera icon at {pulse} covers the banner at {banner}");
        }
    }

    /// <summary>
    /// Two rectangles overlap when they do so on both axes. The comparisons are strict, so touching
    /// edges do not count: one from 0 to 10 and one starting at 10 are apart.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void A_shot_stuns_the_old_woman_it_hits()
    {
        using var runner = Rooms.WithHud(() =>
        {
            Shapes.Marker("SpawnPoint", new Vector3(0, 0, -30));
            // Twelve units ahead and turned by 180 degrees, so she faces the player and stands in
            // the line of the shot.
            Quillo.Content.Actors.EnemyRig.HumanMa(new Vector3(0, 0, 12), 180);
        });
        VariblesGlobal.GameMode = 0;
        runner.Step();
        VariblesGlobal.SelectObject = "Pistol";
        runner.Any("gm_Pistol").SetActive(false);
        VariblesGlobal.Ammo = 1;
        runner.Step(2);
        var oldWoman = runner.Get("OldMa").GetComponent<Quillo.Game.Enemies.HumanMa>()!;
        // Rules out that she was stunned before the shot, which would make the last check
        // meaningless.
        Assert.NotEqual(Quillo.Game.Enemies.EnemyState.Stunned, oldWoman.State);

        runner.Key(Key.F);
        // One second has to be enough for the charge to cross the 12 units and for the hit to take
        // effect.
        runner.Seconds(1);
        Assert.Equal(Quillo.Game.Enemies.EnemyState.Stunned, oldWoman.State);
    }
}
