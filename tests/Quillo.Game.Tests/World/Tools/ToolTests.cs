/*
 * Checks objects that react to the item in hand or to parts already found: the big meat, the
 * cable, the broken ladder, the workbench and the radio. Each test builds a room with the object
 * and whatever it acts on, sets the VariblesGlobal fields after the scene is built, taps, and
 * reads the objects, sounds and messages left behind. Objects are linked by name, so the names
 * given while building must match those the classes look up. Several tests act twice to show what
 * repeats and what happens only once.
 */
using System.Numerics;
using System.Text;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Tools;

public sealed class ToolTests
{
    [Fact]
    public void The_knife_cuts_the_small_meat_just_below_the_big_one_every_time()
    {
        meatbig big = null!;
        SceneObject small = null!;
        using var runner = Rooms.Scene(() =>
        {
            big = Rooms.Clickable("meatbig", new Vector3(0, 1, 2), new meatbig());
            small = Rooms.Clickable("gm_meat", new Vector3(5, 0, 5), new meat()).SceneObject;
        });
        VariblesGlobal.SelectObject = "Knife";

        runner.TapOn(big);
        // The big meat hangs at (0, 1, 2), so the small one lands one unit straight below it.
        Assert.Equal(new Vector3(0, 0, 2), small.Transform.Position);
        Assert.NotNull(runner.Find("SoundPut"));

        // The small meat is moved away again, so the second cut has to bring it back; neither the
        // big meat nor the knife is used up.
        small.Transform.Position = new Vector3(5, 0, 5);
        runner.TapOn(big);
        Assert.Equal(new Vector3(0, 0, 2), small.Transform.Position);
        Assert.False(big.SceneObject.IsDestroyed);
        Assert.Equal("Knife", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void Cutting_while_the_small_meat_is_held_only_sounds()
    {
        meatbig big = null!;
        SceneObject small = null!;
        using var runner = Rooms.Scene(() =>
        {
            big = Rooms.Clickable("meatbig", new Vector3(0, 1, 2), new meatbig());
            small = Rooms.Clickable("gm_meat", new Vector3(5, 0, 5), new meat()).SceneObject;
        });
        // A picked-up meat is an inactive object, so switching it off stands for holding it. The
        // cut must then leave it where it is and log no failure.
        small.SetActive(false);
        VariblesGlobal.SelectObject = "Knife";

        runner.TapOn(big);

        Assert.NotNull(runner.Find("SoundPut"));
        Assert.Equal(new Vector3(5, 0, 5), small.Transform.Position);
        Assert.DoesNotContain(runner.LogLines, l => l.Contains("failed", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_big_meat_asks_for_a_knife()
    {
        meatbig big = null!;
        using var runner = Rooms.Scene(() => big = Rooms.Clickable<meatbig>("meatbig", 2));
        VariblesGlobal.SelectObject = "Axe";

        runner.TapOn(big);

        Assert.Equal("Need a knife to cut.", VariblesGlobal.infoboxText);
    }

    [Theory]
    [InlineData("game", "Kusachki", true)]
    [InlineData("game2", "Kusachki", true)]
    [InlineData("game2", "Knife", false)]
    [InlineData("game3", "Kusachki", true)]
    public void The_cut_cable_does_what_its_scene_needs(string scene, string held, bool cut)
    {
        RedCabel cable = null!;
        SceneObject green = null!;
        using var runner = Rooms.Scene(() =>
        {
            cable = Rooms.Clickable<RedCabel>("cable", 2);
            green = Shapes.Box(null, "CodeDoorGreen", new Vector3(4, 1, 4), Vector3.One, Rgba.White, collider: false);
        }, name: scene);
        bool game2 = scene == "game2";
        // In game2 the green code door is hidden at the start and the cut brings it out; in the
        // other scenes it is visible throughout.
        Assert.Equal(!game2, green.ActiveSelf);
        VariblesGlobal.SelectObject = held;

        runner.TapOn(cable);

        Assert.Equal(cut, cable.SceneObject.IsDestroyed);
        // Each scene has its own result: "game" sets Camera01, "game2" sets game2_OpenDoor, plays
        // the reset sound and shows the green door, and "game3" only loses the cable.
        Assert.Equal(cut && scene == "game" ? 1 : 0, VariblesGlobal.Camera01);
        Assert.Equal(cut && game2 ? 1 : 0, VariblesGlobal.game2_OpenDoor);
        Assert.Equal(cut && game2, runner.Find("SoundElectricalReset") != null);
        Assert.Equal(!game2 || cut, green.ActiveSelf);
        // The wrong tool gives no hint here, unlike at the big meat.
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
    }

    [Theory]
    [InlineData("Molotok", 1, true)]
    [InlineData("Molotok", 0, false)]
    [InlineData("Saw", 1, false)]
    public void The_ladder_is_mended_with_the_hammer_and_the_nails(string held, int nails, bool mended)
    {
        ladderBroken broken = null!;
        SceneObject whole = null!;
        using var runner = Rooms.Scene(() =>
        {
            broken = Rooms.Clickable<ladderBroken>("ladderBroken", 5);
            whole = Shapes.Box(null, "ladderLong811u82", new Vector3(0, 2, 5), new Vector3(0.6f, 4, 0.1f), Rgba.White);
        });
        // The whole ladder is built visible but must be hidden once the scene runs, until the
        // mending shows it.
        Assert.False(whole.ActiveSelf);
        VariblesGlobal.SelectObject = held;
        VariblesGlobal.game2_Gvozdi = nails;

        runner.TapOn(broken);

        Assert.Equal(mended, whole.ActiveSelf);
        Assert.Equal(mended, broken.SceneObject.IsDestroyed);
        Assert.Equal(mended, runner.Find("SoundComplete") != null);
        // The same hint covers both a wrong tool and missing nails.
        Assert.Equal(mended ? Rooms.NoHint : "You need a hammer and nails ,\n to retair the ladder.", VariblesGlobal.infoboxText);
        // Mending does not use up the nails.
        Assert.Equal(nails, VariblesGlobal.game2_Gvozdi);
    }

    [Fact]
    public void The_workbench_assembles_the_gun_once_both_parts_are_found()
    {
        warbench bench = null!;
        SceneObject gun = null!;
        var gunAt = new Vector3(0.5f, 1, 2);
        using var runner = Rooms.Scene(() =>
        {
            bench = Rooms.Clickable<warbench>("warbench", 2);
            gun = Rooms.Clickable("gm_Pistol", gunAt, new Pistol()).SceneObject;
        });
        // The gun is sunk 100 units when the scene starts, and the bench later raises it by the
        // same amount to where it was placed.
        Assert.Equal(gunAt - new Vector3(0, 100, 0), gun.Transform.Position);

        VariblesGlobal.PartPistol = 1;
        // Press and release are split to show that the bench answers on the release, not on the
        // press.
        runner.Press(runner.ScreenPointOf(bench.SceneObject));
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
        runner.Release(runner.Centre);
        Assert.Equal("Find two parts of the gun and assemble them on the workbench.", VariblesGlobal.infoboxText);
        Assert.Equal(0, bench.State);

        // The old box is removed and the text reset, so the check after the second successful
        // visit sees only new messages.
        SceneObject.Destroy(runner.Find("infobox"));
        VariblesGlobal.infoboxText = Rooms.NoHint;
        VariblesGlobal.PartPistol = 2;
        runner.TapOn(bench);
        Assert.Equal(gunAt, gun.Transform.Position);
        Assert.Equal(bench.Transform.Position, runner.Get("metalhit").Transform.Position);
        Assert.Equal(1, bench.State);
        Assert.Equal(2, VariblesGlobal.PartPistol);

        // Moving the gun shows that a bench already at State 1 neither raises it again nor
        // complains.
        gun.Transform.Position = new Vector3(9, 0, 9);
        runner.TapOn(bench);
        Assert.Equal(new Vector3(9, 0, 9), gun.Transform.Position);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
    }

    [Fact]
    public void The_radio_toggles_on_any_release_within_reach_and_saves_its_achievement_once()
    {
        RadioAchiv radio = null!;
        using var runner = Rooms.Scene(() =>
        {
            radio = Rooms.Clickable<RadioAchiv>("radio", 2);
            // The source loops and plays from the start, so the radio is switched by its volume, 0
            // or 1, rather than by starting and stopping.
            radio.SceneObject.AddComponent(new AudioSource { Loop = true, PlayOnAwake = true });
        });
        var source = radio.GetComponent<AudioSource>()!;
        Assert.Equal(0, source.Volume);
        string save = Path.Combine(runner.DataDir, "saves", "save.txt.json");

        // A hold of 90 frames still toggles, so the radio sets no limit on the length of a press.
        runner.TapOn(radio, holdFrames: 90);
        Assert.Equal(1, source.Volume);
        Assert.Equal(1, VariblesGlobal.Achievement4);
        Assert.Contains("\"Achievement4\":1", Encoding.UTF8.GetString(File.ReadAllBytes(save)));
        // With the file deleted, a second save would create it again, which the check after the
        // next toggle would catch.
        File.Delete(save);

        // The press comes from 7 units away and the release from exactly 3, which is still within
        // reach, so the radio goes off.
        runner.Player().Transform.Position = new Vector3(0, 0, -5);
        runner.Press(runner.ScreenPointOf(radio.SceneObject));
        runner.Player().Transform.Position = new Vector3(0, 0, -1);
        runner.Release(runner.Centre);
        Assert.Equal(0, source.Volume);
        Assert.False(File.Exists(save));

        // At 3.01 the tap is out of reach; if it counted, the volume would go back to 1.
        runner.Player().Transform.Position = new Vector3(0, 0, -1.01f);
        runner.TapOn(radio);
        Assert.Equal(0, source.Volume);
    }
}
