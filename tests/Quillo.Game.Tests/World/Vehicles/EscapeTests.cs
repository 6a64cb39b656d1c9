/*
 * Taps a car and a boat in a small test scene and checks which escapes are allowed, what is asked
 * for, and what ends up in the save file. Car and Boat build the scene and return the runner with
 * the object to tap; a test then sets the shared static fields of VariblesGlobal, taps, and reads
 * the same fields, the scene name or the save. The counters and the held item are set after the
 * scene is built, because building the car's scene puts the wheel count back to zero.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Vehicles;

public sealed class EscapeTests
{
    /// <summary>
    /// The three needs are named in this order: fewer than two wheels hides the lack of petrol, and
    /// a lack of petrol hides the lack of the key.
    /// </summary>
    private const string NoWheels = "Find the car wheels.";
    private const string NoPetrol = "You need petrol.";
    private const string NoKey = "You need to find the car keys.";

    /// <summary>
    /// The wheels are separate objects under the names ActionCar gives for them, and have no
    /// collider, so a tap meant for the car cannot land on them. The default distance of 3 is
    /// within reach.
    /// </summary>
    private static (SceneRunner Runner, ActionCar Car) Car(float distance = 3)
    {
        ActionCar car = null!;
        var runner = Rooms.Scene(() =>
        {
            car = Rooms.Clickable("Car", new Vector3(0, 0, distance), new ActionCar());
            Shapes.Box(null, ActionCar.WheelLeftName, new Vector3(-1, 0.4f, distance), new Vector3(0.2f, 0.7f, 0.7f), Rgba.Black, collider: false);
            Shapes.Box(null, ActionCar.WheelRightName, new Vector3(1, 0.4f, distance), new Vector3(0.2f, 0.7f, 0.7f), Rgba.Black, collider: false);
        });
        return (runner, car);
    }

    /// <summary>
    /// Clears the traces of one tap before the next. A box left showing would make the next hint be
    /// dropped, and old sounds could be counted again.
    /// </summary>
    private static void ShutBox(SceneRunner runner)
    {
        // There may be no box to remove, as after a tap that gave no hint.
        var box = runner.Find(SharedRoutines.InfoBoxName);
        if (box != null) SceneObject.Destroy(box);
        VariblesGlobal.infoboxText = Rooms.NoHint;
        runner.Quiet();
    }

    [Fact]
    public void The_car_hides_its_wheels_and_starts_unrepaired()
    {
        // Set before the scene exists, so the zero asserted below proves a reset and not just an
        // untouched field.
        VariblesGlobal.carKoleso = 2;
        var (runner, car) = Car();
        using var _ = runner;

        Assert.False(car.WheelLeft!.ActiveSelf);
        Assert.False(car.WheelRight!.ActiveSelf);
        Assert.Equal(0, VariblesGlobal.carKoleso);
        Assert.Equal(0, VariblesGlobal.carBenzin);
    }

    /// <summary>
    /// The message is chosen after the held item is used: with one wheel and "wheel2" in hand, the
    /// count becomes 2 first, so the tap asks for petrol and not for wheels. Wheels and the
    /// jerrycan leave the hand, while the axe, and the key when wheels are missing, stay in it. The
    /// last row shows that the count does not stop at two: a further wheel gives 3.
    /// </summary>
    public static TheoryData<int, int, string, string, int, int, string, int> CarTaps => new()
    {
        // wheels and petrol before, held; then the message, wheels and petrol after, held after, completion sounds
        { 0, 0, "", NoWheels, 0, 0, "", 0 },
        { 0, 0, "keycar", NoWheels, 0, 0, "keycar", 0 },
        { 0, 0, "wheel1", NoWheels, 1, 0, "", 1 },
        { 0, 0, "jerrycan", NoWheels, 0, 1, "", 1 },
        { 0, 0, "Axe", NoWheels, 0, 0, "Axe", 0 },
        { 1, 0, "wheel2", NoPetrol, 2, 0, "", 1 },
        { 2, 0, "", NoPetrol, 2, 0, "", 0 },
        { 2, 0, "jerrycan", NoKey, 2, 1, "", 1 },
        { 2, 1, "", NoKey, 2, 1, "", 0 },
        { 2, 1, "wheel1", NoKey, 3, 1, "", 1 },
    };

    [Theory]
    [MemberData(nameof(CarTaps))]
    public void Each_tap_on_the_car_uses_one_item_and_names_what_is_still_missing(int wheels, int petrol, string held,
        string message, int wheelsAfter, int petrolAfter, string heldAfter, int sounds)
    {
        // The scene comes first, then the row's values, or the car's start would wipe the wheel
        // count.
        var (runner, car) = Car();
        using var _ = runner;
        VariblesGlobal.carKoleso = wheels;
        VariblesGlobal.carBenzin = petrol;
        VariblesGlobal.SelectObject = held;

        runner.TapOn(car);

        Assert.Equal(message, VariblesGlobal.infoboxText);
        Assert.Equal(wheelsAfter, VariblesGlobal.carKoleso);
        Assert.Equal(petrolAfter, VariblesGlobal.carBenzin);
        Assert.Equal(heldAfter, VariblesGlobal.SelectObject);
        Assert.Equal(sounds, runner.Sounds("SoundComplete"));
        // No row has wheels, petrol and key together, so the scene must not change.
        Assert.Equal("fixture", runner.SceneName);
    }

    [Fact]
    public void The_car_is_repaired_a_wheel_at_a_time_and_shows_each_wheel_it_gets()
    {
        var (runner, car) = Car();
        using var _ = runner;

        // The right wheel goes on first here, which shows that the item's name decides which wheel
        // appears, not the count.
        VariblesGlobal.SelectObject = "wheel2";
        runner.TapOn(car);
        Assert.True(car.WheelRight!.ActiveSelf);
        Assert.False(car.WheelLeft!.ActiveSelf);
        // Without this the first tap's box would still show and the petrol hint expected below
        // would be dropped.
        ShutBox(runner);

        VariblesGlobal.SelectObject = "wheel1";
        runner.TapOn(car);
        Assert.True(car.WheelLeft.ActiveSelf);
        Assert.Equal(NoPetrol, VariblesGlobal.infoboxText);
    }

    /// <summary>
    /// Using the item and showing the hint are independent: petrol goes from 0 to 1 although the
    /// text stays untouched.
    /// </summary>
    [Fact]
    public void A_hint_that_comes_while_a_box_shows_is_dropped_but_the_item_is_used()
    {
        var (runner, car) = Car();
        using var _ = runner;
        Rooms.ShowingBox();
        runner.Step();
        VariblesGlobal.SelectObject = "jerrycan";

        runner.TapOn(car);

        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
        Assert.Equal(1, VariblesGlobal.carBenzin);
    }

    /// <summary>
    /// Each row breaks one condition: 5.5 is too far with a short hold, and 0.5 seconds is too long
    /// at a distance that otherwise works.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 0.1f)]
    [InlineData(3, 0.5f)]
    public void A_far_or_slow_tap_on_the_car_does_nothing(float distance, float hold)
    {
        var (runner, car) = Car(distance);
        using var _ = runner;
        VariblesGlobal.SelectObject = "wheel1";

        // Seconds become whole frames, rounded up so that the hold is not shorter than the row
        // says.
        runner.TapOn(car, holdFrames: (int)MathF.Ceiling(hold / SceneRunner.FrameTime));

        Assert.Equal(0, VariblesGlobal.carKoleso);
        Assert.Equal("wheel1", VariblesGlobal.SelectObject);
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
    }

    /// <summary>
    /// The saved level is the higher of 1 and the current level: 0 becomes 1, while 3 stays 3, so
    /// an ending reached late does not lower progress.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void Driving_off_saves_the_car_ending_and_loads_it(int level, int levelAfter)
    {
        var (runner, car) = Car();
        using var _ = runner;
        VariblesGlobal.Level = level;
        VariblesGlobal.carKoleso = 2;
        VariblesGlobal.carBenzin = 1;
        VariblesGlobal.SelectObject = "keycar";

        runner.TapOn(car);

        Assert.Equal("final", runner.SceneName);
        var save = runner.SaveFile()!;
        Assert.Equal(levelAfter, (int)save["Level"]!);
        Assert.Equal(1, (int)save["Achievement1"]!);
        // The boat's achievement must stay unset, so the two endings are told apart in the save.
        Assert.Equal(0, (int)save["Achievement3"]!);
    }

    /// <summary>
    /// The lambda fills the local while the scene is built, so the boat is set by the time the
    /// tuple is returned.
    /// </summary>
    private static (SceneRunner Runner, canoe Boat) Boat(float distance = 3)
    {
        canoe boat = null!;
        var runner = Rooms.Scene(() => boat = Rooms.Clickable("Boat", new Vector3(0, 0, distance), new canoe()));
        return (runner, boat);
    }

    /// <summary>
    /// The two distances bracket the boat's reach, between 3.95 and 4.5. Holding the knife shows
    /// that another item counts as having no paddle.
    /// </summary>
    [Theory]
    [InlineData(3.95f, "Need a paddle.\n I can't sail away without it.")]
    [InlineData(4.5f, Rooms.NoHint)]
    public void The_boat_asks_for_the_paddle_within_reach_only(float distance, string hint)
    {
        var (runner, boat) = Boat(distance);
        using var _ = runner;
        VariblesGlobal.SelectObject = "Knife";

        runner.TapOn(boat);

        Assert.Equal(hint, VariblesGlobal.infoboxText);
        Assert.Equal("fixture", runner.SceneName);
    }

    /// <summary>
    /// Works as the car's ending does but with a floor of 2: levels 0 and 1 are both saved as 2,
    /// and 3 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void Sailing_away_saves_the_boat_ending_and_loads_it(int level, int levelAfter)
    {
        var (runner, boat) = Boat();
        using var _ = runner;
        VariblesGlobal.Level = level;
        // Starts at 1 so that the zero checked after the tap shows that sailing clears it.
        VariblesGlobal.game2_Final = 1;
        VariblesGlobal.SelectObject = "canoePaddle";

        runner.TapOn(boat);

        Assert.Equal("final2", runner.SceneName);
        Assert.Equal(0, VariblesGlobal.game2_Final);
        // The paddle stays in hand, unlike the wheels and petrol used on the car.
        Assert.Equal("canoePaddle", VariblesGlobal.SelectObject);
        var save = runner.SaveFile()!;
        Assert.Equal(levelAfter, (int)save["Level"]!);
        Assert.Equal(1, (int)save["Achievement3"]!);
    }

    /// <summary>
    /// The paddle is held and the boat is near, so the 12-frame hold alone stops the escape.
    /// </summary>
    [Fact]
    public void A_slow_tap_on_the_boat_does_not_sail()
    {
        var (runner, boat) = Boat();
        using var _ = runner;
        VariblesGlobal.SelectObject = "canoePaddle";

        runner.TapOn(boat, holdFrames: 12);

        Assert.Equal("fixture", runner.SceneName);
        Assert.Equal(0, VariblesGlobal.Achievement3);
    }
}
