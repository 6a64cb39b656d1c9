/*
 * Checks pickups that raise a counter when tapped: batteries, energy drinks, gun parts and nails.
 * Each test builds a room with Rooms.Scene, taps the objects and then reads the static
 * VariblesGlobal counters, the message text and whether the object was destroyed. Values a test
 * needs beforehand, such as the held item or the number of parts, are set after the scene is built
 * and before the tap.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Counters;

public sealed class CounterTests
{
    /// <summary>
    /// The label starts at "7", a value the count cannot explain. An active label is rewritten to
    /// "1", while an inactive one keeps "7" although Ammo rises to 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "7")]
    public void A_battery_adds_a_shot_and_writes_the_shown_counter(bool labelActive, string label)
    {
        Battery battery = null!;
        Text counter = null!;
        using var runner = Rooms.Scene(() =>
        {
            battery = Rooms.Clickable<Battery>("battery", 2);
            // Needs a "Canvas" object to exist already when this callback runs.
            counter = Ui.Label(SceneObject.Find("Canvas")!, "IcoBulletText", "7", 30);
            counter.SceneObject.SetActive(labelActive);
        });
        VariblesGlobal.SelectObject = "Knife";

        runner.TapOn(battery);

        Assert.Equal(1, VariblesGlobal.Ammo);
        Assert.Equal(label, counter.Value);
        Assert.Equal("You picked up the stun gun ammunition.", VariblesGlobal.infoboxText);
        Assert.True(battery.SceneObject.IsDestroyed);
        Assert.Equal("Knife", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void Two_batteries_while_a_box_shows_count_both_and_say_nothing()
    {
        Battery first = null!, second = null!;
        using var runner = Rooms.Scene(() =>
        {
            first = Rooms.Clickable("battery", new Vector3(-0.8f, 0, 2), new Battery());
            second = Rooms.Clickable("battery", new Vector3(0.8f, 0, 2), new Battery());
            // With a box already showing, a pickup must still count but must not put its own
            // message in place.
            Rooms.ShowingBox();
        });

        runner.TapOn(first);
        runner.TapOn(second);

        Assert.Equal(2, VariblesGlobal.Ammo);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_can_adds_a_drink_and_makes_the_drink_button_only_when_it_is_missing(bool buttonThere)
    {
        BankaEnergy can = null!;
        Text counter = null!;
        using var runner = Rooms.Scene(() =>
        {
            can = Rooms.Clickable<BankaEnergy>("can", 2);
            var canvas = SceneObject.Find("Canvas")!;
            // The two cases start with and without the button. Both must end with exactly one, so
            // the can may neither duplicate an existing button nor leave it out.
            if (buttonThere)
            {
                var button = Ui.Element(canvas, "IcoBankaEnergy");
                counter = Ui.Label(button, "TextBankaEnergy", "0", 30);
            }
        });
        // Registers a plain object under the button's resource name if nothing is there, so that
        // the can has something to create from.
        if (!runner.Runtime.Resources.Exists("UI/IcoBankaEnergy"))
            runner.Runtime.Resources.Register("UI/IcoBankaEnergy", () => new SceneObject("drink button"));

        runner.TapOn(can);

        Assert.Equal(1, VariblesGlobal.BankaEnergy);
        Assert.Equal("You found an energy drink. Drink increases the speed.", VariblesGlobal.infoboxText);
        // Destroyed objects are filtered out so that they cannot distort the count of live
        // buttons.
        var buttons = runner.Runtime.Objects.Where(o => o.Name == "IcoBankaEnergy" && !o.IsDestroyed).ToList();
        Assert.Single(buttons);
        Assert.Equal("Canvas", buttons[0].Transform.Parent?.SceneObject.Name);
        if (buttonThere) Assert.Equal("1", counter.Value);
        Assert.True(can.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// The message depends on the count before the tap: 0 gives the first text and 1 the second. At
    /// 2 the part is still counted, to 3, and removed, but nothing is said.
    /// </summary>
    [Theory]
    [InlineData(0, "You found the first part of the stun gun.")]
    [InlineData(1, "You found the second part of the stun gun. Assemble it it on the workbench.")]
    [InlineData(2, Rooms.NoHint)]
    public void A_gun_part_speaks_by_the_count(int before, string message)
    {
        PartPistol part = null!;
        using var runner = Rooms.Scene(() => part = Rooms.Clickable<PartPistol>("part", 2));
        VariblesGlobal.PartPistol = before;

        runner.TapOn(part);

        Assert.Equal(before + 1, VariblesGlobal.PartPistol);
        Assert.Equal(message, VariblesGlobal.infoboxText);
        Assert.True(part.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Nails_are_found_once_even_while_a_box_shows()
    {
        Gvozi first = null!, second = null!;
        using var runner = Rooms.Scene(() =>
        {
            first = Rooms.Clickable("nails", new Vector3(-0.8f, 0, 2), new Gvozi());
            second = Rooms.Clickable("nails", new Vector3(0.8f, 0, 2), new Gvozi());
            Rooms.ShowingBox();
        });

        runner.TapOn(first);
        Assert.Equal(1, VariblesGlobal.game2_Gvozdi);
        // The second nails are removed like the first, yet the counter stays at 1, so it works as
        // a found mark rather than a quantity.
        runner.TapOn(second);

        Assert.Equal(1, VariblesGlobal.game2_Gvozdi);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
    }
}
