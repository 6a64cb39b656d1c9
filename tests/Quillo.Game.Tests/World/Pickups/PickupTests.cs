/*
 * Checks how items are picked up: the name that lands in VariblesGlobal.SelectObject, the reach,
 * the length of the press, the messages and the light on items. Most tests place one item ahead of
 * the player with Rooms.Clickable, set the shared hand or message state after the scene is built,
 * act with a tap or a separate press and release, and read that state back. The last test loads
 * whole game scenes instead and measures the light where the items lie. Since the hand and the
 * message are static, a test that picks up twice must reset them in between.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Pickups;

public sealed class PickupTests
{
    /// <summary>
    /// Each row gives the class, the exact text it puts in the hand and whether the object is
    /// hidden afterwards. The text is not always the class name: tabcode gives "Code" and WoodGM
    /// gives "Wood".
    /// </summary>
    public static TheoryData<Type, string, bool> Pickups => new()
    {
        { typeof(Molotok), "Molotok", true },
        { typeof(Crowbar), "Crowbar", true },
        { typeof(Saw), "Saw", true },
        { typeof(Axe), "Axe", true },
        { typeof(KeyDark), "KeyDark", true },
        { typeof(KeyGreen), "KeyGreen", true },
        { typeof(KeyRed), "KeyRed", true },
        { typeof(Knife), "Knife", true },
        { typeof(Kusachki), "Kusachki", true },
        { typeof(tabcode), "Code", true },
        { typeof(wheel1), "wheel1", true },
        { typeof(wheel2), "wheel2", true },
        { typeof(wrench01), "wrench01", true },
        { typeof(Screwdriver), "Screwdriver", true },
        { typeof(Pistol), "Pistol", true },
        { typeof(canoePaddle), "canoePaddle", true },
        { typeof(jerrycan), "jerrycan", true },
        { typeof(keycar), "keycar", true },
        { typeof(map), "map", true },
        { typeof(meat), "meat", false },
        { typeof(WoodGM), "Wood", false },
    };

    [Theory]
    [MemberData(nameof(Pickups))]
    public void A_tap_puts_exactly_its_name_in_the_hand(Type type, string name, bool hides)
    {
        Behaviour item = null!;
        using var runner = Rooms.Scene(() =>
            item = Rooms.Clickable("gm_item", new Vector3(0, 0, 2), (Behaviour)Activator.CreateInstance(type)!));
        // The hand starts with a different item, so the expected name cannot be a leftover. The
        // Saw row starts from "Molotok" for that reason.
        VariblesGlobal.SelectObject = "Saw".Equals(name, StringComparison.Ordinal) ? "Molotok" : "Saw";

        runner.TapOn(item);

        Assert.Equal(name, VariblesGlobal.SelectObject, StringComparer.Ordinal);
        // A hidden item is switched off, not destroyed, so it can be shown again later. The meat
        // and the wood stay visible.
        Assert.Equal(!hides, item.SceneObject.ActiveSelf);
        Assert.False(item.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// Both limits are inclusive: the hammer answers at exactly 3 and the wood at exactly 5, while
    /// 0.01 further gives nothing.
    /// </summary>
    [Theory]
    [InlineData(typeof(Molotok), 3, "Molotok")]
    [InlineData(typeof(Molotok), 3.01f, "")]
    [InlineData(typeof(WoodGM), 5, "Wood")]
    [InlineData(typeof(WoodGM), 5.01f, "")]
    public void Each_pickup_answers_within_its_own_reach(Type type, float distance, string held)
    {
        Behaviour item = null!;
        using var runner = Rooms.Scene(() =>
            item = Rooms.Clickable("gm_item", new Vector3(0, 0, distance), (Behaviour)Activator.CreateInstance(type)!));

        runner.TapOn(item);

        Assert.Equal(held, VariblesGlobal.SelectObject);
    }

    [Theory]
    [InlineData(typeof(Axe), "Axe")]
    [InlineData(typeof(Molotok), "")]
    public void Only_the_axe_is_picked_up_after_a_long_press(Type type, string held)
    {
        Behaviour item = null!;
        using var runner = Rooms.Scene(() =>
            item = Rooms.Clickable("gm_item", new Vector3(0, 0, 2), (Behaviour)Activator.CreateInstance(type)!));

        // Holding for 60 frames is too long to count as a tap for the hammer, while the axe takes
        // a release after any such hold.
        runner.TapOn(item, holdFrames: 60);

        Assert.Equal(held, VariblesGlobal.SelectObject);
    }

    [Fact]
    public void The_axe_is_picked_up_when_a_press_from_afar_ends_within_reach()
    {
        Axe axe = null!;
        using var runner = Rooms.Scene(() => axe = Rooms.Clickable<Axe>("gm_axe", 2));
        // The press happens 7 units from the axe and the release 2 units from it, so the pickup
        // shows that reach is measured at the release.
        runner.Player().Transform.Position = new Vector3(0, 0, -5);
        runner.Press(runner.ScreenPointOf(axe.SceneObject));
        runner.Player().Transform.Position = Vector3.Zero;
        runner.Release(runner.Centre);

        Assert.Equal("Axe", VariblesGlobal.SelectObject);
    }

    [Theory]
    [InlineData(typeof(KeyDark), "Knife")]
    [InlineData(typeof(Pistol), "Knife")]
    [InlineData(typeof(Molotok), "Molotok")]
    public void A_release_over_the_selected_drop_button_picks_up_only_unguarded_items(Type type, string held)
    {
        Behaviour item = null!;
        SceneObject drop = null!;
        using var runner = Rooms.Scene(() =>
        {
            item = Rooms.Clickable("gm_item", new Vector3(0, 0, 2), (Behaviour)Activator.CreateInstance(type)!);
            drop = Ui.Button(SceneObject.Find("Canvas")!, "IcoDropDown", "", Ui.At(0, 0, 200, 200, 100, 100)).SceneObject;
        });
        // The button's centre is in canvas units and has to be multiplied by the UI scale to give
        // the screen point that taps use.
        var dropPoint = drop.GetComponent<RectTransform>()!.CanvasRect.Center * runner.Runtime.Ui.Scale;
        // The hand view shows the drop button only while something is in hand.
        VariblesGlobal.SelectObject = "Knife";
        runner.Step(2);
        // This first tap makes the drop button the selected UI element, which is the state that
        // guarded items check.
        runner.Tap(dropPoint);
        // The hand is filled again after the tap, so finding "Knife" at the end means that the
        // item was refused.
        VariblesGlobal.SelectObject = "Knife";
        runner.Step(2);

        // The press lands on the item but the release on the button. The key and the stun gun
        // refuse this, while the hammer has no such guard and replaces the knife.
        runner.Press(runner.ScreenPointOf(item.SceneObject));
        runner.Release(dropPoint);

        Assert.Equal(held, VariblesGlobal.SelectObject);
    }

    [Theory]
    [InlineData(typeof(wheel1), "It is necessary to repair the car.")]
    [InlineData(typeof(wheel2), "It is necessary to repair the car.")]
    [InlineData(typeof(jerrycan), "It is necessary to repair the car.")]
    [InlineData(typeof(Screwdriver), "I can break the safe with a help of it.")]
    [InlineData(typeof(Molotok), Rooms.NoHint)]
    public void Some_pickups_speak_at_every_pickup(Type type, string message)
    {
        Behaviour item = null!;
        using var runner = Rooms.Scene(() =>
            item = Rooms.Clickable("gm_item", new Vector3(0, 0, 2), (Behaviour)Activator.CreateInstance(type)!));

        // Two rounds show that the message is not a one-time thing. Each round clears the old
        // text, removes the old box, which would otherwise block a new message, and shows the item
        // again, since the pickup hid it.
        for (int i = 0; i < 2; i++)
        {
            VariblesGlobal.infoboxText = Rooms.NoHint;
            SceneObject.Destroy(runner.Find("infobox"));
            item.SceneObject.SetActive(true);
            runner.Step();
            runner.TapOn(item);
            Assert.Equal(message, VariblesGlobal.infoboxText);
            // The box needs a frame before its text is among the visible ones.
            runner.Step();
            if (message != Rooms.NoHint) Assert.Contains(message, runner.VisibleTexts());
        }
    }

    [Fact]
    public void A_message_is_dropped_while_a_box_is_showing()
    {
        wheel1 wheel = null!;
        using var runner = Rooms.Scene(() =>
        {
            wheel = Rooms.Clickable<wheel1>("gm_wheel1", 2);
            Rooms.ShowingBox();
        });

        runner.TapOn(wheel);

        // Only the message is lost; the wheel still goes into the hand.
        Assert.Equal("wheel1", VariblesGlobal.SelectObject);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
    }

    [Theory]
    [InlineData(false, "You picked up the stun gun. It can knock a man out for a short time.")]
    [InlineData(true, Rooms.NoHint)]
    public void The_stun_gun_speaks_at_its_first_pickup_only(bool boxShowing, string firstMessage)
    {
        Pistol gun = null!;
        SceneObject? box = null;
        using var runner = Rooms.Scene(() =>
        {
            gun = Rooms.Clickable<Pistol>("gm_Pistol", 2);
            if (boxShowing) box = Rooms.ShowingBox();
        });

        runner.TapOn(gun);
        Assert.Equal(firstMessage, VariblesGlobal.infoboxText);
        // The pickup is counted even when an open box swallowed the message, so in that case the
        // player never gets to see it.
        Assert.Equal(1, gun.MessageShown);

        // With the box gone and the text reset, nothing but the gun's own count can keep the
        // second pickup silent.
        SceneObject.Destroy(box);
        VariblesGlobal.infoboxText = Rooms.NoHint;
        gun.SceneObject.SetActive(true);
        runner.Step();
        runner.TapOn(gun);

        Assert.Equal("Pistol", VariblesGlobal.SelectObject);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
    }

    [Fact]
    public void Picking_up_the_saw_with_the_hammer_in_hand_holds_the_saw_at_once()
    {
        Molotok hammer = null!;
        Saw saw = null!;
        using var runner = Rooms.Scene(() =>
        {
            // The two items stand 1.6 apart, each about 2.15 from the player, so both are within
            // the reach of 3 and neither covers the other.
            hammer = Rooms.Clickable("gm_molotok", new Vector3(-0.8f, 0, 2), new Molotok());
            saw = Rooms.Clickable("gm_Saw", new Vector3(0.8f, 0, 2), new Saw());
        });

        runner.TapOn(hammer);
        runner.TapOn(saw);

        Assert.Equal("Saw", VariblesGlobal.SelectObject);
    }

    [Theory]
    [InlineData("game", 1)]
    [InlineData("game", 7)]
    [InlineData("game2", 1)]
    [InlineData("game2", 7)]
    [InlineData("game3", 1)]
    [InlineData("game3", 7)]
    public void No_item_to_pick_up_lies_in_the_dark_wherever_the_run_puts_it_or_the_player_drops_it(string scene, int seed)
    {
        using var runner = new SceneRunner(scene, seed);
        VariblesGlobal.GameMode = 0;
        runner.Step(3);
        // Only items that are active and alive are checked, since a hidden one cannot be picked
        // up.
        var items = runner.Runtime.Objects.Where(o => Items.PickUpOf.ContainsKey(o.Name) && o.ActiveInHierarchy && !o.IsDestroyed).ToList();
        Assert.NotEmpty(items);
        // The stun gun waits under the level until the workbench has put it together.
        foreach (var item in items.Where(i => i.Transform.Position.Y > NavMesh.Current.Bottom - 1))
            Assert.True(Lighting.At(runner.Runtime, item.GetComponent<Collider>()!.WorldCenter) >= PickUpLight.DarkBelow,
                $"\"{item.Name}\" lies in the dark at {item.Transform.Position}");

        var key = items.First(i => i.Name.StartsWith("gm_Key", StringComparison.Ordinal));
        // Picks the first spot with light under 0.05 among the items' own positions. The point far
        // below the level is added last as a fallback, so that First has something to find.
        var dark = items.Select(i => i.Transform.Position).Append(new Vector3(0, -40, 0)).First(p => Lighting.At(runner.Runtime, p) < 0.05f);
        key.Transform.Position = dark;
        // The light has to follow the key to its new place within this one step.
        runner.Step();
        Assert.True(Lighting.At(runner.Runtime, key.GetComponent<Collider>()!.WorldCenter) >= PickUpLight.DarkBelow,
            $"\"{key.Name}\" moved into the dark at {dark} stays dark");
    }
}
