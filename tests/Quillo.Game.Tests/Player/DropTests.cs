/*
 * Loads chapter scenes through DropChapter, which sets the player at a spot and returns a test for
 * the points on their side. The spot is taken first, then Hold puts an item in the hand, then G
 * drops it and the runner lets it fall. Two further tests send the item where it cannot stay,
 * below the level or into the river, and expect it back at its pick-up position. Each path ends by
 * checking that the item is at rest, not just in the right place.
 */
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Tests.Player;

/// <summary>
/// G pressed where a player presses it: against a wall, in a corner, at a shut door, over the river. The item
/// comes down on the player's side, lies still on something, and the player stays where they stood.
/// </summary>
public sealed class DropTests
{
    public static TheoryData<string, string, string, string> Spots => new()
    {
        { "game", "wall", "Crowbar", "gm_crowbar" },
        { "game", "corner", "KeyGreen", "gm_KeyGreen" },
        { "game", "door", "wheel1", "gm_wheel1" },
        { "game2", "wall", "canoePaddle", "gm_canoe_paddle" },
        { "game2", "corner", "KeyDark", "gm_KeyDark" },
        { "game2", "door", "Saw", "gm_Saw" },
        { "game3", "wall", "canoePaddle", "gm_canoe_paddle" },
        { "game3", "corner", "KeyRed", "gm_KeyRed" },
        { "game3", "door", "Crowbar", "gm_crowbar" },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void An_item_dropped_against_the_level_lands_on_the_players_side_at_rest_and_the_player_stays(string scene, string spot,
        string held, string worldObject)
    {
        using var chapter = new DropChapter(scene);
        // Any spot other than "wall" or "corner" means the door. Each call moves the player, and
        // throws when the level offers no such place.
        var onPlayersSide = spot switch
        {
            "wall" => chapter.AgainstAWall(),
            "corner" => chapter.InACorner(),
            _ => chapter.AtAShutDoor(),
        };
        DropWhereTheyStand(chapter, chapter.Hold(held, worldObject), onPlayersSide);
    }

    [Fact]
    public void An_item_dropped_facing_a_corner_of_the_room_the_player_wakes_in_stays_in_that_room()
    {
        using var chapter = new DropChapter("game");
        var onPlayersSide = chapter.InACorner(chapter.Plan.AreaOf(chapter.Spawn));
        DropWhereTheyStand(chapter, chapter.Hold("jerrycan", "gm_jerrycan"), onPlayersSide);
    }

    private static void DropWhereTheyStand(DropChapter chapter, SceneObject item, Func<Vector3, bool> onPlayersSide)
    {
        // Read after the spot and the item are set, so the exact comparison at the end covers just
        // the drop and the fall.
        var stood = chapter.Player.Position;
        chapter.Runner.Key(Key.G);
        chapter.Runner.Seconds(2);

        Assert.True(item.ActiveInHierarchy);
        var centre = item.GetComponent<Collider>()!.WorldCenter;
        Assert.True(onPlayersSide(centre), $"\"{item.Name}\" ended at {centre}, away from the player at {stood}");
        chapter.AssertAtRest(item);
        Assert.Equal(stood, chapter.Player.Position);
    }

    [Theory]
    [InlineData("game", "Molotok", "gm_molotok")]
    [InlineData("game2", "map", "gm_map")]
    [InlineData("game3", "Molotok", "gm_molotok")]
    public void An_item_pushed_below_the_level_comes_back_to_where_it_was_picked_up(string scene, string held, string worldObject)
    {
        using var chapter = new DropChapter(scene);
        var item = chapter.Runner.Runtime.Objects.First(o => o.Name == worldObject && !o.IsDestroyed);
        var pickedUpAt = item.Transform.Position;
        chapter.Hold(held, worldObject);
        chapter.Runner.Key(Key.G);
        chapter.Runner.Seconds(1);
        // Without this check an item that had never moved would pass the comparison below.
        Assert.NotEqual(pickedUpAt, item.Transform.Position);

        item.Transform.Position = new Vector3(item.Transform.Position.X, NavMesh.Current.Bottom - 3, item.Transform.Position.Z);
        chapter.Runner.Seconds(1);

        Assert.Equal(pickedUpAt, item.Transform.Position);
        chapter.AssertAtRest(item);
    }

    [Theory]
    [InlineData("game2", "KeyDark", "gm_KeyDark")]
    [InlineData("game3", "Molotok", "gm_molotok")]
    public void An_item_dropped_into_the_river_comes_back_to_where_it_was_picked_up(string scene, string held, string worldObject)
    {
        using var chapter = new DropChapter(scene);
        var bed = chapter.Runner.Get("River").GetComponentsInChildren<Collider>().Single();
        var size = ((BoxCollider)bed).Size * bed.Transform.LossyScale;
        // The river is crossed along the shorter side of its bed. For a bed 4 by 30 that is X, and
        // the stand is sought 4 / 2 + 0.2 = 2.2 from the middle, then snapped to the walkable
        // grid.
        var across = size.X < size.Z ? Vector3.UnitX : Vector3.UnitZ;
        var middle = bed.WorldCenter;
        Assert.True(NavMesh.Current.SamplePosition(middle - across * (Vector3.Dot(size, across) / 2 + 0.2f), out var bank));
        var item = chapter.Runner.Runtime.Objects.First(o => o.Name == worldObject && !o.IsDestroyed);
        var pickedUpAt = item.Transform.Position;
        // Face turns the player without walking them forward, so they stay on the bank looking
        // over the river.
        chapter.Face(bank, across);
        chapter.Hold(held, worldObject);
        chapter.Runner.Key(Key.G);
        chapter.Runner.Seconds(3);

        Assert.Equal(pickedUpAt, item.Transform.Position);
        chapter.AssertAtRest(item);
    }
}
