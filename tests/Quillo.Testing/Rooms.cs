using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Testing;

/// <summary>
/// The one builder of the tests' own small scenes. Every room is a floor with the player standing on it, looking
/// along +z, under the UI root; the kinds differ in what they add:
/// <list type="bullet">
/// <item><see cref="Scene"/>, the world objects' room: the text table, and tappable objects (<see cref="Clickable{T}(string, Vector3, T)"/>)
/// whose own position is on the floor with their collider at eye level;</item>
/// <item><see cref="WithHud"/>, the hand's room: a lamp, the chapter HUD and the world objects of every item lying about;</item>
/// <item><see cref="Yard"/>, the enemies' yard: a small walkable floor for their navigation on a wide field, the spawn
/// point and the HUD's death counter, with <see cref="Dog"/> and <see cref="OldWoman"/> to place what those enemies read;</item>
/// <item><see cref="AdScene"/>, the ad code's room: a camera and the canvas with the ad objects asked for, no player.</item>
/// </list>
/// </summary>
public static class Rooms
{
    /// <summary>What <c>VariblesGlobal.infoboxText</c> holds while no hint has been shown.</summary>
    public const string NoHint = "Test";

    /// <summary>Where the yard's spawn point stands.</summary>
    public static readonly Vector3 SpawnPoint = new(0, 0, -40);

    /// <summary>The world objects of every item, as <see cref="WithHud"/> lays them out.</summary>
    public static readonly string[] AllWorldItems =
    [
        "gm_molotok", "gm_crowbar", "gm_Saw", "gm_axe", "gm_knife", "gm_kusachki", "gm_wrench01", "gm_screwdriver",
        "gm_canoe_paddle", "gm_KeyDark", "gm_KeyGreen", "gm_KeyRed", "gm_keycar", "gm_tabcode", "gm_Pistol", "gm_map",
        "gm_wheel1", "gm_wheel2", "gm_jerrycan", "gm_wood", "gm_meat",
    ];

    /// <summary>The floor and the player every room stands on; the player object is returned.</summary>
    private static SceneObject FloorAndPlayer(float floorSize, Vector3 playerAt, float playerYaw = 0)
    {
        Shapes.Box(null, "Floor", new Vector3(0, -0.5f, 0), new Vector3(floorSize, 1, floorSize), new Rgba(0.3f, 0.3f, 0.3f));
        return PlayerRig.Create(playerAt, playerYaw);
    }

    /// <summary>
    /// The world objects' room with what <paramref name="build"/> adds, under the scene name given; one frame is
    /// stepped, so the objects have started.
    /// </summary>
    /// <param name="expectError">An error the scene logs on purpose by its first frame (see <see cref="SceneRunner.ExpectError"/>).</param>
    public static SceneRunner Scene(Action build, string name = "fixture", float playerYaw = 0, string? expectError = null)
    {
        var runner = new SceneRunner(name, () =>
        {
            // 40 across: what lies 20 or more ahead lies off the floor.
            FloorAndPlayer(40, Vector3.Zero, playerYaw);
            Ui.Canvas();
            new SceneObject("Texts").AddComponent<VariblesGlobalText>();
            build();
        });
        if (expectError != null) runner.ExpectError(expectError);
        runner.Step();
        return runner;
    }

    /// <summary>
    /// The hand's room: lit, with the chapter HUD, and the world objects of the items lying about as loose things
    /// the player walks through (<see cref="AllWorldItems"/>); nothing is stepped yet.
    /// </summary>
    public static SceneRunner WithHud(Action? extra = null, Vector3? playerAt = null, int seed = 1) => new(() =>
    {
        // 60 across, so the items lying 20 ahead are on it.
        FloorAndPlayer(60, playerAt ?? Vector3.Zero);
        new SceneObject("Lamp").AddComponent(new Light { Range = 30 }).Transform.Position = new Vector3(0, 5, 0);
        var canvas = Ui.Canvas();
        PlayerRig.CreateHud(canvas);
        float x = -20;
        foreach (var name in AllWorldItems)
        {
            var item = Shapes.Box(null, name, new Vector3(x, 0.1f, 20), new Vector3(0.3f, 0.2f, 0.3f), Rgba.Grey, isStatic: false);
            item.GetComponent<Collider>()!.PassableToCharacters = true;
            x += 2;
        }
        extra?.Invoke();
    }, seed);

    /// <summary>
    /// The enemies' yard, built into the scene being built, with the player standing at a point. A player held in
    /// place (controller off) stays exactly there, for distances that must be exact; otherwise the controller
    /// rests on the floor with its skin gap.
    /// </summary>
    public static SceneObject Yard(Vector3 playerAt, bool holdPlayer = false)
    {
        // The enemies walk within 22 of the middle (a small grid builds fast); the player may stand farther
        // out on the field, beyond their sight.
        Shapes.Box(null, "Floor", new Vector3(0, -0.5f, 0), new Vector3(44, 1, 44), new Rgba(0.3f, 0.3f, 0.3f)).GetComponent<BoxCollider>()!.NavWalkable = true;
        Shapes.Box(null, "Field", new Vector3(0, -0.6f, 0), new Vector3(160, 1, 160), new Rgba(0.25f, 0.3f, 0.2f));
        Shapes.Marker("SpawnPoint", SpawnPoint);
        var canvas = Ui.Canvas();
        Ui.Label(canvas, "IcoSkullText", "0", 40, Ui.At(0, 0, 100, 60, 60, 40));
        var player = PlayerRig.Create(playerAt);
        if (holdPlayer) player.GetComponent<CharacterController>()!.Enabled = false;
        return player;
    }

    /// <summary>
    /// The dog with what it reads at its start: its four patrol points (all at its own place unless given) and the
    /// dark-key door, off in a corner, locked with its key's name or open.
    /// </summary>
    public static SceneObject Dog(Vector3 at, IReadOnlyList<Vector3>? patrol = null, bool doorLocked = true)
    {
        var door = new SceneObject("doorKeyDark");
        door.Transform.Position = new Vector3(60, 0, 60);
        door.AddComponent(new Door { Lock = doorLocked, LockNameKey = "KeyDark" });
        return EnemyRig.DogTolvar(at, patrol ?? [at, at, at, at]);
    }

    /// <summary>The old woman with the places of her round in this scene, all at her own place.</summary>
    public static SceneObject OldWoman(Vector3 at, string scene)
    {
        foreach (var name in HumanMa.RoundOf(scene)) Shapes.Marker(name, at);
        return EnemyRig.HumanMa(at);
    }

    public static SceneObject Wall(Vector3 at, Vector3 size) => Shapes.Box(null, "Wall", at + new Vector3(0, size.Y / 2, 0), size, new Rgba(0.5f, 0.4f, 0.3f));

    /// <summary>
    /// A point at the given distance and bearing (degrees clockwise from +z) from the origin. The quarter turns
    /// land exactly on the axes, so a bearing of 90 is exactly 90 degrees off +z, as an edge case needs.
    /// </summary>
    public static Vector3 Bearing(float degrees, float distance) => MathUtil.Wrap360(degrees) switch
    {
        0 => new Vector3(0, 0, distance),
        90 => new Vector3(distance, 0, 0),
        180 => new Vector3(0, 0, -distance),
        270 => new Vector3(-distance, 0, 0),
        _ => new Vector3(MathF.Sin(degrees * MathUtil.Deg2Rad) * distance, 0, MathF.Cos(degrees * MathUtil.Deg2Rad) * distance),
    };

    /// <summary>The ad code's room: a camera and the canvas, with the ad manager, the ad bridge and the gift icon as asked.</summary>
    public static void AdScene(bool manager, bool bridge, bool giftIcon)
    {
        Shapes.Camera("Main Camera", new Vector3(0, 1.6f, -4), Vector3.Zero);
        var canvas = Ui.Canvas();
        if (manager) new SceneObject("AdManager").AddComponent<Quillo.Game.Ads.AdManager>();
        if (bridge) Resources.Instantiate("Ads/UI_admob");
        if (giftIcon) Resources.Instantiate("UI/IcoPresent", canvas.Transform);
    }

    /// <summary>A tappable object standing on the floor at <paramref name="position"/>.</summary>
    public static T Clickable<T>(string name, Vector3 position, T component) where T : Behaviour
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.AddComponent(new BoxCollider { Center = new Vector3(0, 1.6f, 0), Size = new Vector3(0.5f) });
        obj.AddComponent(new MeshRenderer());
        return obj.AddComponent(component);
    }

    public static T Clickable<T>(string name, float distance) where T : Behaviour, new() =>
        Clickable(name, new Vector3(0, 0, distance), new T());

    /// <summary>An active object named "infobox", which is what a showing message box is to the game.</summary>
    public static SceneObject ShowingBox() => new("infobox");

    /// <summary>Replaces a template with a plain object and counts how often it is made.</summary>
    public static Func<int> Count(SceneRunner runner, string path)
    {
        int count = 0;
        runner.Runtime.Resources.Register(path, () =>
        {
            count++;
            return new SceneObject(path);
        });
        return () => count;
    }

    public static float Yaw(this Behaviour b) => b.Transform.EulerAngles.Y;

    public static float Pitch(this Behaviour b) => b.Transform.EulerAngles.X;
}
