/*
 * Checks how the hand, its icons and the loose items in the world follow the static fields of
 * VariblesGlobal, in the room that Rooms.WithHud builds. The tests press no keys: they write
 * SelectObject, and mostly ActionDropDown, then step the runner so that the game reacts. A pick-up
 * needs two steps before the model shows, while a drop is complete after one. Results are read
 * from which objects are shown, the pose in MeHuman and the animator, and the item's place
 * relative to FPSimpulse. As the fields are static, each test sets the values it relies on after
 * building its runner.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Player;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Player;

public sealed class HandTests
{
    /// <summary>
    /// Does what a pick-up leaves behind: the held name is set and the world object is hidden.
    /// Nothing reacts until the caller steps the runner, once to put away what was held and once
    /// more to show the new model.
    /// </summary>
    private static void PickUp(SceneRunner runner, string held, string worldObject)
    {
        VariblesGlobal.SelectObject = held;
        runner.Any(worldObject).SetActive(false);
    }

    [Fact]
    public void A_new_item_drops_the_one_held_before_at_the_drop_point_and_shows_from_the_update_after()
    {
        using var runner = Rooms.WithHud();
        // The count is a function, so the same counter can be read before and after a drop.
        var puts = Rooms.Count(runner, "Sound/SoundPut");
        runner.Step();

        PickUp(runner, "Molotok", "gm_molotok");
        // The first step after the pick-up shows no model yet and, with nothing held before, plays
        // no put sound.
        runner.Step();
        Assert.False(runner.Shown("FPS_molotok"));
        Assert.Equal(0, puts());
        runner.Step();
        Assert.True(runner.Shown("FPS_molotok"));
        Assert.True(runner.Shown("IcoDropDown"));
        Assert.Equal("sawpos", runner.Player().GetComponent<MeHuman>()!.CurrentPose);
        Assert.True(runner.Any("FPSHand2").GetComponent<Animator>()!.GetBool("sawpos"));

        // The hammer is still held here and ActionDropDown is not touched: a changed name alone
        // drops the old item in the first step, and the crowbar shows in the second.
        PickUp(runner, "Crowbar", "gm_crowbar");
        runner.Step();
        // Read after the step, so that the item is compared with the drop point of the same frame.
        var dropPoint = runner.Get("FPSimpulse").Transform.Position;
        var hammer = runner.Get("gm_molotok");
        Assert.Equal(dropPoint, hammer.Transform.Position);
        Assert.Equal(1, puts());
        Assert.False(runner.Shown("FPS_molotok"));
        runner.Step();
        Assert.True(runner.Shown("FPS_crowbar"));

        PickUp(runner, "Molotok", "gm_molotok");
        runner.Step();
        dropPoint = runner.Get("FPSimpulse").Transform.Position;
        // The crowbar lands beside the drop point by an offset of its own, where the hammer lands
        // exactly on it.
        Assert.Equal(dropPoint + new Vector3(0.6f, 0, 0.3f), runner.Get("gm_crowbar").Transform.Position);
        runner.Step();
        Assert.True(runner.Shown("FPS_molotok"));
        Assert.False(runner.Shown("FPS_crowbar"));
    }

    /// <summary>
    /// Empties the hand as a drop request does. It takes effect in the next step, so the caller
    /// must run one before checking anything.
    /// </summary>
    private static void DropHeld()
    {
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
    }

    [Fact]
    public void A_dropped_item_falls_to_the_floor_and_rests_there_and_falls_again_when_dropped_again()
    {
        using var runner = Rooms.WithHud();
        runner.Seconds(3);
        var saw = runner.Any("gm_Saw");
        // The fixture's items are boxes 0.2 high round their origin, on a floor whose top is at 0.
        float onTheFloor = 0.1f + DroppedItem.Gap;
        // The second round starts from an item that has already come to rest, so it proves that a
        // new drop sets it falling again.
        for (int drop = 0; drop < 2; drop++)
        {
            PickUp(runner, "Saw", "gm_Saw");
            runner.Step(2);
            DropHeld();
            runner.Step();
            // Right after the drop the item is exactly at its offset from the drop point; the fall
            // shows only in later steps.
            Assert.Equal(runner.Get("FPSimpulse").Transform.Position + new Vector3(0, 0, -0.3f), saw.Transform.Position);
            runner.Seconds(0.3f);
            Assert.True(saw.GetComponent<DroppedItem>()!.Falling);
            Assert.True(saw.Transform.Position.Y < 1.1f - 0.3f);
            runner.Seconds(1);
            Assert.False(saw.GetComponent<DroppedItem>()!.Falling);
            Assert.Equal(onTheFloor, saw.Transform.Position.Y, 4);
        }
    }

    [Fact]
    public void An_item_resting_on_a_crate_falls_on_to_the_floor_when_the_crate_goes()
    {
        // The crate is 0.8 high round a centre at 0.4, so its top is at 0.8. The hammer's origin
        // lies 0.1 above its underside, which makes the expected rest 0.8 + 0.1 plus the gap.
        using var runner = Rooms.WithHud(() => Shapes.Box(null, "Crate", new Vector3(0, 0.4f, 0.8f), new Vector3(1, 0.8f, 1), Rgba.Grey));
        runner.Step();
        PickUp(runner, "Molotok", "gm_molotok");
        runner.Step(2);
        DropHeld();
        runner.Seconds(1.5f);
        var hammer = runner.Get("gm_molotok");
        Assert.Equal(0.8f + 0.1f + DroppedItem.Gap, hammer.Transform.Position.Y, 4);

        // Nothing drops the hammer a second time: losing its support must be enough to wake it
        // from rest, and it ends 0.8 lower.
        SceneObject.Destroy(runner.Get("Crate"));
        runner.Seconds(1.5f);
        Assert.Equal(0.1f + DroppedItem.Gap, hammer.Transform.Position.Y, 4);
        Assert.False(hammer.GetComponent<DroppedItem>()!.Falling);
    }

    /// <summary>
    /// Each action leaves the mark in the world by which the game knows the item is used up: an
    /// object with a certain name, or fuel in the car. They are delegates because the rows are
    /// built before any scene is running to hold such objects.
    /// </summary>
    public static TheoryData<string, string, Action> UsedUp => new()
    {
        { "wheel1", "gm_wheel1", () => _ = new SceneObject("NormalCar1_FrontLeftWheel") },
        { "wheel2", "gm_wheel2", () => _ = new SceneObject("NormalCar1_FrontRightWheel") },
        { "jerrycan", "gm_jerrycan", () => VariblesGlobal.carBenzin = 1 },
        { "Wood", "gm_wood", () => _ = new SceneObject("set_wood") },
    };

    [Theory]
    [MemberData(nameof(UsedUp))]
    public void An_item_used_up_in_the_world_leaves_the_hand_and_does_not_come_back(string held, string worldObject, Action useUp)
    {
        using var runner = Rooms.WithHud();
        var puts = Rooms.Count(runner, "Sound/SoundPut");
        runner.Step();
        PickUp(runner, held, worldObject);
        runner.Step(2);
        Assert.True(runner.Shown("FPSHand2"));

        // The mark and the emptied name must both be in place before the next step. With the name
        // cleared alone, the item would be put back into the world, as the jerrycan test below
        // shows.
        useUp();
        VariblesGlobal.SelectObject = "";
        runner.Step(3);

        Assert.False(runner.Shown(worldObject));
        Assert.False(runner.Shown("FPSHand2"));
        Assert.False(runner.Shown("IcoDropDown"));
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Equal(0, VariblesGlobal.ActionDropDown);
        // The put sound plays once although no item returns, and the further steps do not repeat
        // it.
        Assert.Equal(1, puts());
    }

    [Fact]
    public void Without_its_condition_a_used_up_item_comes_back_when_the_hand_is_emptied()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        PickUp(runner, "jerrycan", "gm_jerrycan");
        runner.Step(2);
        // Neither the drop flag nor the fuel mark is set here. Clearing the name is enough to
        // bring the item back, at the drop point.
        VariblesGlobal.SelectObject = "";
        runner.Step();
        Assert.True(runner.Shown("gm_jerrycan"));
        Assert.Equal(runner.Get("FPSimpulse").Transform.Position, runner.Get("gm_jerrycan").Transform.Position);
    }

    [Fact]
    public void The_board_is_hidden_by_the_hand_and_dropped_with_its_offset()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        // The name is set without PickUp, so the board is still active in the world and it is the
        // hand that has to hide it.
        VariblesGlobal.SelectObject = "Wood";
        runner.Step(2);
        Assert.False(runner.Shown("gm_wood"));
        Assert.True(runner.Shown("FPS_wood"));
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
        runner.Step();
        Assert.True(runner.Shown("gm_wood"));
        Assert.Equal(runner.Get("FPSimpulse").Transform.Position + new Vector3(0.2f, 0.24f, -1.5f), runner.Get("gm_wood").Transform.Position);
    }

    // Levels hide the loose board when they start and show it later, after the hand has looked for its items.
    [Fact]
    public void A_board_shown_after_the_start_is_still_taken_into_the_hand_and_dropped_with_its_offset()
    {
        // The callback hides the board while the room is being set up, so the first step runs with
        // it inactive. The reference is then taken with Any and the board is shown by hand.
        using var runner = Rooms.WithHud(() => SceneObject.Find("gm_wood")!.SetActive(false));
        runner.Step();
        var board = runner.Any("gm_wood");
        board.SetActive(true);
        runner.Step();

        VariblesGlobal.SelectObject = "Wood";
        runner.Step(2);
        Assert.False(board.ActiveSelf);
        Assert.True(runner.Shown("FPS_wood"));
        DropHeld();
        runner.Step();
        Assert.True(board.ActiveSelf);
        Assert.Equal(runner.Get("FPSimpulse").Transform.Position + new Vector3(0.2f, 0.24f, -1.5f), board.Transform.Position);
    }

    [Fact]
    public void The_meat_stays_hidden_at_its_stored_place_while_held_and_drops_at_the_drop_point()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        // The stored place is unlike the drop point, so the test can tell the two apart: the
        // hidden meat sits at the stored place while held, and only the drop moves it to the drop
        // point.
        VariblesGlobal.game2_meatCoor = new Vector3(3, 1, 4);
        VariblesGlobal.SelectObject = "meat";
        runner.Step(2);
        var meat = runner.Any("gm_meat");
        Assert.False(meat.ActiveSelf);
        Assert.Equal(new Vector3(3, 1, 4), meat.Transform.Position);
        Assert.True(runner.Shown("FPS_meat"));

        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
        runner.Step();
        Assert.True(meat.ActiveInHierarchy);
        Assert.Equal(runner.Get("FPSimpulse").Transform.Position, meat.Transform.Position);
    }

    /// <summary>
    /// The names are derived from the list of world items, so an item added there is tested here
    /// without a new row.
    /// </summary>
    public static TheoryData<string> EveryHeldName => new(Items().Select(i => i.Held));

    /// <summary>
    /// The class needs its full name because this method, also called Items, hides it.
    /// </summary>
    private static IEnumerable<(string Held, string World)> Items() =>
        Rooms.AllWorldItems.Select(w => (Quillo.Content.Building.Items.HeldNameOf(w), w));

    [Theory]
    [MemberData(nameof(EveryHeldName))]
    public void An_item_in_hand_leaves_the_middle_of_the_view_clear_from_top_to_bottom(string held)
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        VariblesGlobal.SelectObject = held;
        runner.Seconds(1);

        var camera = Camera.Current!;
        var screen = runner.Runtime.Input.ScreenSize;
        var shown = runner.Any("FPSHand2").GetComponentsInChildren<MeshRenderer>().Where(r => r.SceneObject.ActiveInHierarchy).ToList();
        // Without a visible part the loops below would check nothing and the test would pass.
        Assert.NotEmpty(shown);
        foreach (var part in shown)
            foreach (var corner in part.Mesh!.Vertices)
            {
                // Each mesh corner goes from model space to the world and then to the screen. On a
                // screen 1000 wide, a corner in front of the camera may not lie between 400 and
                // 600. Height is not looked at, so the strip runs from top to bottom; points with
                // Z at or below 0 are behind the view and do not count.
                var p = camera.WorldToScreenPoint(part.Transform.TransformPoint(corner), screen);
                Assert.False(p.Z > 0 && p.X > 0.4f * screen.X && p.X < 0.6f * screen.X,
                    $"\"{part.SceneObject.Name}\" of \"{held}\" shows at {p.X / screen.X:0.00} across the view");
            }
    }

    // What a player sees of each item: the model in the hand, the pose it is held in, and where it lands
    // beside the drop point when it is put down.
    public static TheoryData<string, string, string, string, Vector3> EveryItemInHand => new()
    {
        { "Molotok", "gm_molotok", "FPS_molotok", "sawpos", Vector3.Zero },
        { "Crowbar", "gm_crowbar", "FPS_crowbar", "sawpos", new Vector3(0.6f, 0, 0.3f) },
        { "Saw", "gm_Saw", "FPS_saw", "sawpos", new Vector3(0, 0, -0.3f) },
        { "Axe", "gm_axe", "FPS_axe", "sawpos", new Vector3(0.6f, 0, 0) },
        { "Knife", "gm_knife", "FPS_knife", "sawpos", new Vector3(0.1f, 0, 0) },
        { "Kusachki", "gm_kusachki", "FPS_kusachki", "sawpos", new Vector3(0.3f, 0, 0) },
        { "wrench01", "gm_wrench01", "FPS_wrench01", "sawpos", new Vector3(0.1f, 0, 0) },
        { "Screwdriver", "gm_screwdriver", "FPS_screwdriver", "sawpos", new Vector3(0, 0, -0.1f) },
        { "canoePaddle", "gm_canoe_paddle", "FPS_canoe_paddle", "sawpos", Vector3.Zero },
        { "KeyDark", "gm_KeyDark", "FPS_keyDark", "keypos", Vector3.Zero },
        { "KeyGreen", "gm_KeyGreen", "FPS_keyGreen", "keypos", Vector3.Zero },
        { "KeyRed", "gm_KeyRed", "FPS_keyRed", "keypos", Vector3.Zero },
        { "keycar", "gm_keycar", "FPS_keycar", "keypos", Vector3.Zero },
        { "Code", "gm_tabcode", "FPS_tabcode", "keypos", Vector3.Zero },
        { "Pistol", "gm_Pistol", "FPS_pistol", "pistol", Vector3.Zero },
        { "map", "gm_map", "FPS_map", "wood", Vector3.Zero },
        { "wheel1", "gm_wheel1", "FPS_wheel", "wood", Vector3.Zero },
        { "wheel2", "gm_wheel2", "FPS_wheel", "wood", Vector3.Zero },
        { "jerrycan", "gm_jerrycan", "FPS_jerrycan", "wood", Vector3.Zero },
        { "Wood", "gm_wood", "FPS_wood", "wood", new Vector3(0.2f, 0.24f, -1.5f) },
        { "meat", "gm_meat", "FPS_meat", "wood", Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(EveryItemInHand))]
    public void Every_item_shows_its_own_model_alone_in_its_pose_and_lands_at_its_offset_when_dropped(
        string held, string worldObject, string model, string pose, Vector3 dropOffset)
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        var hand = runner.Any("FPSHand2");
        // Models are the direct children of the hand whose names start with "FPS_". The list is
        // made once and used again after the drop, so the same objects are checked empty, full and
        // empty again.
        var models = hand.Transform.Children.Select(c => c.SceneObject).Where(o => o.Name.StartsWith("FPS_", StringComparison.Ordinal)).ToList();
        Assert.Contains(models, m => m.Name == model);
        Assert.All(models, m => Assert.False(m.ActiveSelf, $"\"{m.Name}\" shows with an empty hand"));

        PickUp(runner, held, worldObject);
        runner.Step(2);
        Assert.True(runner.Shown("FPSHand2"));
        Assert.True(runner.Shown("IcoDropDown"));
        // Comparing the whole list demands one active model and no other. The two wheels share
        // FPS_wheel, so for them the held name decides which world object returns, not the model.
        Assert.Equal([model], models.Where(m => m.ActiveInHierarchy).Select(m => m.Name));
        Assert.Equal(pose, runner.Player().GetComponent<MeHuman>()!.CurrentPose);
        var animator = hand.GetComponent<Animator>()!;
        // The flags of the other poses must be off as well: for the saw, sawpos is true while
        // pistol, keypos and wood are false.
        foreach (var p in new[] { "pistol", "keypos", "sawpos", "wood" }) Assert.Equal(p == pose, animator.GetBool(p));
        Assert.False(runner.Shown(worldObject));

        DropHeld();
        runner.Step();
        Assert.False(runner.Shown("FPSHand2"));
        Assert.False(runner.Shown("IcoDropDown"));
        Assert.All(models, m => Assert.False(m.ActiveSelf, $"\"{m.Name}\" stays in the hand after the drop"));
        Assert.True(runner.Shown(worldObject));
        Assert.Equal(runner.Get("FPSimpulse").Transform.Position + dropOffset, runner.Get(worldObject).Transform.Position);
    }

    [Fact]
    public void Changing_items_leaves_only_the_new_items_pose_set_on_the_hand()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        var animator = runner.Any("FPSHand2").GetComponent<Animator>()!;
        // Each item replaces the last without a drop in between, and each change is also a change
        // of pose. The row begins and ends with keypos, so a pose that was cleared must also be
        // able to come back.
        foreach (var (held, world, pose) in new[]
        {
            ("KeyRed", "gm_KeyRed", "keypos"), ("Saw", "gm_Saw", "sawpos"), ("map", "gm_map", "wood"),
            ("Pistol", "gm_Pistol", "pistol"), ("Code", "gm_tabcode", "keypos"),
        })
        {
            PickUp(runner, held, world);
            runner.Step(2);
            foreach (var p in new[] { "pistol", "keypos", "sawpos", "wood" }) Assert.True(animator.GetBool(p) == (p == pose), $"\"{p}\" holding {held}");
        }
    }

    [Fact]
    public void The_code_note_shows_the_door_code()
    {
        using var runner = Rooms.WithHud();
        // The note must carry this very text, so the check fails if the model shows a fixed or
        // empty code.
        VariblesGlobal.CODEnumberGenerate = "4711";
        runner.Step();
        PickUp(runner, "Code", "gm_tabcode");
        runner.Step(2);
        Assert.True(runner.Shown("FPS_tabcode"));
        Assert.Equal("4711", runner.Get("FPS_textcode").GetComponent<TextMesh>()!.Text);
        Assert.Equal("keypos", runner.Player().GetComponent<MeHuman>()!.CurrentPose);
    }

    [Fact]
    public void The_stun_gun_shows_the_fire_button_and_the_charges_until_it_is_dropped()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        Assert.False(runner.Shown("IcoShoot"));
        Assert.False(runner.Shown("IcoBullet"));

        VariblesGlobal.Ammo = 3;
        PickUp(runner, "Pistol", "gm_Pistol");
        runner.Step(2);
        Assert.True(runner.Shown("IcoShoot"));
        Assert.True(runner.Shown("IcoBullet"));
        Assert.Equal("3", runner.Get("IcoBulletText").GetComponent<Text>()!.Value);
        // The charges change while the gun is already in the hand, so the number must be refreshed
        // during the hold and not only at the pick-up.
        VariblesGlobal.Ammo = 5;
        runner.Step();
        Assert.Equal("5", runner.Get("IcoBulletText").GetComponent<Text>()!.Value);

        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
        runner.Step();
        Assert.False(runner.Shown("IcoShoot"));
        Assert.False(runner.Shown("IcoBullet"));
        Assert.False(runner.Shown("IcoDropDown"));
        Assert.Equal(runner.Get("FPSimpulse").Transform.Position, runner.Get("gm_Pistol").Transform.Position);
    }

    /// <summary>
    /// The second row differs from the valid name "Wood" only in its case, so names must match
    /// exactly. The third is no held name either: the hammer's is "Molotok".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("wood")]
    [InlineData("Hammer")]
    public void An_empty_or_unknown_name_keeps_the_hand_empty_and_drops_nothing(string name)
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        var before = Rooms.AllWorldItems.ToDictionary(n => n, n => runner.Get(n).Transform.Position);
        VariblesGlobal.SelectObject = name;
        // A drop is requested with nothing in the hand. The request must still be cleared to 0, or
        // it would stay waiting for a later item.
        VariblesGlobal.ActionDropDown = 1;
        runner.Step(2);
        Assert.False(runner.Shown("FPSHand2"));
        Assert.False(runner.Shown("IcoDropDown"));
        Assert.Equal(0, VariblesGlobal.ActionDropDown);
        // Only X is compared, so a change in an item's height does not fail the test.
        foreach (var (n, p) in before) Assert.Equal(p.X, runner.Get(n).Transform.Position.X);
    }

    [Fact]
    public void A_drink_gives_the_bonus_until_two_seconds_are_left_and_an_attack_ends_it_at_once()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        VariblesGlobal.BankaEnergyTime = 60;
        runner.Step();
        Assert.Equal(2, VariblesGlobal.EnergySpeed);
        // Of the 60 seconds about 2.5 are left here, still above the limit of 2. One more second
        // leaves about 1.5, and the bonus is gone though the timer has not run out.
        runner.Seconds(57.5f);
        Assert.Equal(2, VariblesGlobal.EnergySpeed);
        runner.Seconds(1f);
        Assert.Equal(0, VariblesGlobal.EnergySpeed);
        runner.Seconds(3f);
        float stopped = VariblesGlobal.BankaEnergyTime;
        // The last step may carry the timer a little below 0, hence no exact value. What counts is
        // that it then stands still, which the next five steps check.
        Assert.True(stopped <= 0);
        runner.Step(5);
        Assert.Equal(stopped, VariblesGlobal.BankaEnergyTime);

        VariblesGlobal.BankaEnergyTime = 30;
        runner.Step();
        Assert.Equal(2, VariblesGlobal.EnergySpeed);
        // The attack is played by setting the timer straight to 0 from 30, skipping the countdown;
        // the bonus must be gone one step later.
        VariblesGlobal.BankaEnergyTime = 0;
        runner.Step();
        Assert.Equal(0, VariblesGlobal.EnergySpeed);
    }

    [Fact]
    public void The_overlays_follow_their_flags()
    {
        using var runner = Rooms.WithHud();
        runner.Step();
        Assert.False(runner.Shown("CanvasBlood"));
        // The two flags work in opposite ways: CanvasBlood shows while its flag is 1, but
        // icoDownUp shows while its flag is 0 and hides at 1.
        Assert.True(runner.Shown("icoDownUp"));
        VariblesGlobal.tCanvasBlood = 1;
        VariblesGlobal.tCanvasUpDown = 1;
        runner.Step();
        Assert.True(runner.Shown("CanvasBlood"));
        Assert.False(runner.Shown("icoDownUp"));
        // Setting the flags back proves that the overlays follow the values in both directions and
        // do not just react once.
        VariblesGlobal.tCanvasBlood = 0;
        VariblesGlobal.tCanvasUpDown = 0;
        runner.Step();
        Assert.False(runner.Shown("CanvasBlood"));
        Assert.True(runner.Shown("icoDownUp"));
    }
}
