using System.Numerics;
using Quillo.Content.Building;
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.Player;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Player;

/// <summary>
/// A chapter scene in Ghost mode after its intro, with the enemies out of the way, for dropping items where a player
/// would: pressed against a wall, in a corner, at a door. The spots come from the level's own plan and doors (the
/// rooms farthest from the spawn first), so they follow the level when its rooms move.
/// </summary>
internal sealed class DropChapter : IDisposable
{
    private const float ChestHeight = 1.2f;

    public DropChapter(string scene)
    {
        Plan = Chapters.Of(scene)?.Plans[0] ?? throw new ArgumentException($"\"{scene}\" is no chapter.");
        Runner = new SceneRunner(scene);
        VariblesGlobal.GameMode = 0;
        for (int i = 0; i < 40 * 30 && (Runner.Find("PanelBlock") != null || Camera.Current?.Name != "CameraFPS"); i++) Runner.Step();
        Assert.Null(Runner.Find("PanelBlock"));
        // Even as ghosts they walk their rounds, and one that walks into the player pushes them.
        foreach (var enemy in Runner.Runtime.Objects.Where(o => o.GetComponent<Enemy>() != null).ToList()) enemy.SetActive(false);
        Spawn = Runner.Get("SpawnPoint").Transform.Position;
    }

    public SceneRunner Runner { get; }
    public LevelPlan Plan { get; }
    public Vector3 Spawn { get; }
    public Transform Player => Runner.Get("FPSController").Transform;
    public Vector3 Eye => Runner.Get("FirstPersonCharacter").Transform.Position;

    /// <summary>The rooms of the plan, the one farthest from the spawn first; the spawn's own room comes last.</summary>
    private IEnumerable<PlanArea> AwayFromSpawn() =>
        Plan.Areas.OrderBy(a => a == Plan.AreaOf(Spawn)).ThenByDescending(a => Vector3.Distance((a.Min + a.Max) / 2, Spawn));

    /// <summary>
    /// Puts the player pressed against the middle of a room's wall, facing it; returns what lies on the player's side.
    /// </summary>
    public Func<Vector3, bool> AgainstAWall()
    {
        foreach (var room in AwayFromSpawn())
            foreach (var facing in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            {
                var middle = (room.Min + room.Max) / 2;
                float reach = MathF.Abs(Vector3.Dot((room.Max - room.Min) / 2, facing));
                var stand = new Vector3(middle.X, room.Min.Y, middle.Z) + facing * (reach - 1.2f);
                if (Standable(room, stand, out var at) && WallAhead(room, at, facing) && PressedInto(at, facing)) return room.Contains;
            }
        throw new InvalidOperationException($"No room of \"{Plan.Scene}\" has a bare wall to stand at.");
    }

    /// <summary>
    /// Puts the player pressed into a corner of a room where both walls stand, facing it; returns what lies on the
    /// player's side. Without <paramref name="only"/> the rooms farthest from the spawn come first.
    /// </summary>
    public Func<Vector3, bool> InACorner(PlanArea? only = null, Vector3? towards = null)
    {
        foreach (var room in only != null ? [only] : AwayFromSpawn())
            foreach (var (sx, sz) in towards is { } t ? [(MathF.Sign(t.X), MathF.Sign(t.Z))] : new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
            {
                var corner = new Vector3(sx > 0 ? room.Max.X : room.Min.X, room.Min.Y, sz > 0 ? room.Max.Z : room.Min.Z);
                var stand = corner - new Vector3(sx, 0, sz) * 1.0f;
                if (Standable(room, stand, out var at) && WallAhead(room, at, new Vector3(sx, 0, 0)) && WallAhead(room, at, new Vector3(0, 0, sz))
                    && PressedInto(at, Vector3.Normalize(new Vector3(sx, 0, sz))))
                    return room.Contains;
            }
        throw new InvalidOperationException($"No room of \"{Plan.Scene}\" has a corner to stand in.");
    }

    /// <summary>
    /// Puts the player pressed against a shut swing door of the level, facing it; returns what lies on the player's
    /// side of the door.
    /// </summary>
    public Func<Vector3, bool> AtAShutDoor()
    {
        var site = Runner.Get("Level").GetComponent<LevelInfo>()!.Site;
        var doors = site.Doors.Where(d => d is { Kind: DoorKind.Door, Open: false })
            .Select(d => Runner.Find(d.Name)).OfType<SceneObject>()
            .OrderByDescending(d => Vector3.Distance(d.Transform.Position, Spawn));
        foreach (var door in doors)
        {
            var leaf = door.GetComponent<Collider>()!.WorldCenter;
            foreach (var side in new[] { door.Transform.Forward, -door.Transform.Forward })
            {
                var stand = new Vector3(leaf.X, door.Transform.Position.Y, leaf.Z) + side * 1.2f;
                var room = Plan.AreaOf(stand + new Vector3(0, 0.1f, 0));
                if (room != null && Standable(room, stand, out var at) && PressedInto(at, -side)) return p => Vector3.Dot(p - leaf, side) > 0;
            }
        }
        throw new InvalidOperationException($"\"{Plan.Scene}\" has no shut door to stand at.");
    }

    // Walked into what lies ahead, the player stands still on the floor with the drop point in or beyond it.
    private bool PressedInto(Vector3 stand, Vector3 facing)
    {
        WalkInto(stand, facing);
        var still = Player.Position;
        Runner.Step(10);
        var target = Runner.Get("FPSimpulse").Transform.Position;
        return Player.Position == still && MathF.Abs(still.Y - stand.Y) < 0.05f
            && Physics.Raycast(Eye, target - Eye, out _, Vector3.Distance(target, Eye) + 0.3f);
    }

    private static bool Standable(PlanArea room, Vector3 stand, out Vector3 at)
    {
        bool onGrid = NavMesh.Current.SamplePosition(stand, out at);
        return onGrid && room.Contains(at + new Vector3(0, 0.1f, 0)) && Flat(at - stand).Length() < 0.3f && MathF.Abs(at.Y - stand.Y) < 0.3f;
    }

    // A solid thing across the way near the room's edge: the room's wall, not an open doorway.
    private static bool WallAhead(PlanArea room, Vector3 at, Vector3 facing)
    {
        var edge = Vector3.Dot(facing, facing.X + facing.Z > 0 ? room.Max : room.Min);
        float toEdge = MathF.Abs(edge - Vector3.Dot(facing, at));
        return Physics.Raycast(at + new Vector3(0, ChestHeight, 0), facing, out var hit, toEdge + 0.3f) && hit.Distance > toEdge - 0.4f;
    }

    /// <summary>Sets the player down and turns the view along <paramref name="facing"/>.</summary>
    public void Face(Vector3 stand, Vector3 facing)
    {
        Player.Position = stand;
        Runner.Step(3);
        var forward = Player.Forward;
        float yaw = MathF.Atan2(facing.X, facing.Z) * MathUtil.Rad2Deg, yawNow = MathF.Atan2(forward.X, forward.Z) * MathUtil.Rad2Deg;
        Runner.Look(new Vector2((yaw - yawNow + 540) % 360 - 180, 0) / VariblesGlobal.Sensitivity);
    }

    /// <summary>Faces the way from <paramref name="stand"/> and walks on until something stops the player.</summary>
    public void WalkInto(Vector3 stand, Vector3 facing)
    {
        Face(stand, facing);
        Runner.Joystick = new Vector2(0, 1);
        var last = Player.Position;
        for (int i = 0; i < 6 * 30; i += 10)
        {
            Runner.Step(10);
            if (Vector3.Distance(last, Player.Position) < 0.01f) break;
            last = Player.Position;
        }
        Runner.Joystick = Vector2.Zero;
        Runner.Step(3);
    }

    /// <summary>Puts an item of the chapter in the hand as its pick-up does, and waits until the hand shows it.</summary>
    public SceneObject Hold(string held, string worldObject)
    {
        var item = Runner.Runtime.Objects.First(o => o.Name == worldObject && !o.IsDestroyed);
        VariblesGlobal.SelectObject = held;
        item.SetActive(false);
        Runner.Step(3);
        return item;
    }

    /// <summary>What an item may rest on or lie beside: anything solid that is not a moving body, a controller or the item itself.</summary>
    public static Func<Collider, bool> SolidBut(SceneObject item) =>
        c => !c.IsTrigger && c is not CharacterController && c.AttachedRigidBody == null && c.SceneObject != item;

    /// <summary>Checks that a dropped item lies still, on something, and inside nothing.</summary>
    public void AssertAtRest(SceneObject item)
    {
        var shape = item.GetComponent<Collider>()!;
        var place = item.Transform.Position;
        Runner.Seconds(0.5f);
        Assert.Equal(place, item.Transform.Position);
        Assert.False(item.GetComponent<DroppedItem>()!.Falling);
        Assert.True(shape.Cast(-Vector3.UnitY, 3 * DroppedItem.Gap, out _, SolidBut(item)), $"\"{item.Name}\" floats at {place}");
        bool inside = shape.DeepestOverlap(out var other, out var push, SolidBut(item));
        Assert.False(inside && push.Length() > 0.005f, $"\"{item.Name}\" lies inside \"{(inside ? other.SceneObject.Name : "")}\"");
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    public void Dispose() => Runner.Dispose();
}
