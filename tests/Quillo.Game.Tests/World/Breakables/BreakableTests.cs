/*
 * Taps breakable things and wooden boards in small scenes and checks what is destroyed, shown,
 * said and left in hand. A test builds its scene through Rooms, puts a tool into
 * VariblesGlobal.SelectObject, taps with TapOn and reads the result from the objects and the
 * global state. HumanMa.PositionGo tells whether the noise called the old woman and to which
 * place. Building a runner resets these globals, so a test sets them only after its scene exists.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Breakables;

public sealed class BreakableTests
{
    /// <summary>
    /// A marker far from the places used here: if PositionGo still equals it after the tap, nobody
    /// was called.
    /// </summary>
    private static readonly Vector3 Untouched = new(-99, -99, -99);

    /// <summary>
    /// Columns: the component, the tool that breaks it, a tool that does not, the hint for the
    /// wrong tool, and where the debris appears relative to the thing.
    /// </summary>
    public static TheoryData<Type, string, string, string, Vector3> Breakables => new()
    {
        { typeof(ActionBochka), "Axe", "Molotok", "You need a tool to break it.", new Vector3(1.5f, 0.6f, 1.5f) },
        { typeof(ActionBox), "Axe", "Molotok", "You need a tool to break it.", new Vector3(1.2f, 0.6f, 1.2f) },
        { typeof(WallBreak), "Molotok", "Axe", "This wall can be broken. Find a suitable tool.", new Vector3(0.26f, 1.5f, 0) },
    };

    [Theory]
    [MemberData(nameof(Breakables))]
    public void The_right_tool_breaks_it_into_debris_and_the_noise_calls_the_old_woman(Type type, string tool, string wrong,
        string hint, Vector3 offset)
    {
        Behaviour thing = null!;
        var at = new Vector3(1, 0, 4.5f);
        using var runner = Rooms.Scene(() => thing = Rooms.Clickable("breakable", at, (Behaviour)Activator.CreateInstance(type)!));
        HumanMa.PositionGo = Untouched;

        // The wrong tool is tried first on the same object, which also shows that a refused tap
        // leaves it breakable.
        VariblesGlobal.SelectObject = wrong;
        runner.TapOn(thing);
        Assert.Equal(hint, VariblesGlobal.infoboxText);
        Assert.False(thing.SceneObject.IsDestroyed);

        VariblesGlobal.SelectObject = tool;
        // Puts the player at a known point away from the thing, so the check on PositionGo can
        // tell the player's position from the thing's own at z 4.5.
        runner.Player().Transform.Position = new Vector3(1, 0, 0);
        runner.TapOn(thing);

        Assert.True(thing.SceneObject.IsDestroyed);
        Assert.Equal(tool, VariblesGlobal.SelectObject);
        Assert.Equal(new Vector3(1, 0, 0), HumanMa.PositionGo);
        // Single also fails on a second debris object. For the barrel the expected place is (1, 0,
        // 4.5) + (1.5, 0.6, 1.5) = (2.5, 0.6, 6).
        var debris = runner.Runtime.Objects.Single(o => o.Name.EndsWith("Emu", StringComparison.Ordinal));
        Assert.Equal(at + offset, debris.Transform.Position);
    }

    [Theory]
    [InlineData(typeof(ActionBochka), "breakwood")]
    [InlineData(typeof(ActionBox), "breakwood")]
    public void A_quiet_barrel_or_box_breaks_without_calling_anyone(Type type, string sound)
    {
        Behaviour thing = null!;
        var at = new Vector3(0, 0, 4);
        using var runner = Rooms.Scene(() => thing = Rooms.Clickable("breakable", at, (Behaviour)Activator.CreateInstance(type)!));
        // The test above leaves SoundKick as it is and gets the call, so switching it off is the
        // difference here. The breaking sound must still be spawned, at the place of the thing.
        if (thing is ActionBochka barrel) barrel.SoundKick = false;
        if (thing is ActionBox box) box.SoundKick = false;
        HumanMa.PositionGo = Untouched;
        VariblesGlobal.SelectObject = "Axe";

        runner.TapOn(thing);

        Assert.True(thing.SceneObject.IsDestroyed);
        Assert.Equal(Untouched, HumanMa.PositionGo);
        Assert.Equal(at, runner.Get(sound).Transform.Position);
    }

    [Fact]
    public void The_debris_falls_as_bodies_and_is_cleared_away()
    {
        WallBreak wall = null!;
        using var runner = Rooms.Scene(() =>
        {
            // The box is 1 high with its centre at -0.5, so the floor's surface lies at height 0,
            // under the falling pieces.
            Shapes.Box(null, "Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), Rgba.White);
            wall = Rooms.Clickable<WallBreak>("wall", 4);
        });
        VariblesGlobal.SelectObject = "Molotok";
        runner.TapOn(wall);
        var debris = runner.Runtime.Objects.Single(o => o.Name == "WallEmu");
        // The list and the starting height are taken before time runs on, so the later checks
        // compare the same pieces with where they began.
        var pieces = debris.Transform.Children.Select(c => c.SceneObject).ToList();
        float highest = pieces.Max(p => p.Transform.Position.Y);

        runner.Seconds(2);
        Assert.All(pieces, p => Assert.NotNull(p.GetComponent<RigidBody>()));
        Assert.True(pieces.Max(p => p.Transform.Position.Y) < highest);

        // With the 2 seconds above, the debris has about 9 seconds to disappear.
        runner.Seconds(7);
        Assert.True(debris.IsDestroyed);
    }

    /// <summary>
    /// The limit belongs to the reach: at 8 the saw works, at 8.01 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(8f, true)]
    [InlineData(8.01f, false)]
    public void The_nailed_board_is_sawn_off_from_up_to_eight_away(float distance, bool sawn)
    {
        Wood board = null!;
        SceneObject loose = null!;
        using var runner = Rooms.Scene(() =>
        {
            board = Rooms.Clickable<Wood>("board", distance);
            loose = Rooms.Clickable("gm_wood", new Vector3(3, 0, 3), new WoodGM()).SceneObject;
        });
        // The loose board must be hidden before the tap, otherwise finding it active afterwards
        // would prove nothing. It is held by reference because the runner's Get is meant for
        // active objects.
        Assert.False(loose.ActiveSelf);
        VariblesGlobal.SelectObject = "Saw";

        runner.TapOn(board);

        Assert.Equal(sawn, board.SceneObject.IsDestroyed);
        Assert.Equal(sawn, loose.ActiveSelf);
        Assert.Equal("Saw", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void The_nailed_board_asks_for_a_saw()
    {
        Wood board = null!;
        using var runner = Rooms.Scene(() =>
        {
            board = Rooms.Clickable<Wood>("board", 6);
            Rooms.Clickable("gm_wood", new Vector3(3, 0, 3), new WoodGM());
        });
        VariblesGlobal.SelectObject = "Axe";

        runner.TapOn(board);

        Assert.Equal("You need a saw to cut the board.", VariblesGlobal.infoboxText);
        Assert.False(board.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// The name in hand is compared with case, so "wood" is refused like any other tool.
    /// </summary>
    [Theory]
    [InlineData("Molotok", false)]
    [InlineData("wood", false)]
    [InlineData("Wood", true)]
    public void The_board_spot_takes_only_the_board_and_says_nothing_else(string held, bool laid)
    {
        ActionWood spot = null!;
        SceneObject setWood = null!;
        using var runner = Rooms.Scene(() =>
        {
            spot = Rooms.Clickable<ActionWood>("spot", 2);
            setWood = Shapes.Box(null, "set_wood", new Vector3(0, 0, 2), new Vector3(1, 0.05f, 2), Rgba.White, collider: false);
        });
        Assert.False(setWood.ActiveSelf);
        VariblesGlobal.SelectObject = held;

        runner.TapOn(spot);

        // The click is logged once whether or not the board is accepted, which shows that a
        // refused tap did reach the spot.
        Assert.Equal(1, runner.LogLines.Count(l => l == "CLICK"));
        Assert.Equal(Rooms.NoHint, VariblesGlobal.infoboxText);
        Assert.Equal(laid ? "" : held, VariblesGlobal.SelectObject);
        Assert.Equal(laid, setWood.ActiveSelf);
        // Laying the board swaps what is drawn: the spot's renderer goes off as set_wood becomes
        // active. The spot keeps its object and its collider in both cases.
        Assert.Equal(!laid, spot.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(spot.SceneObject.IsDestroyed);
        Assert.NotNull(spot.GetComponent<BoxCollider>());
    }
}
