using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Content.Templates;
using Quillo.Engine;
using Quillo.Game.Flow;

namespace Quillo.Content.Scenes;

/// <summary>
/// What every chapter scene holds besides its place: the state objects, the UI root, the player and its
/// respawn point, the random spawn points of the five items, the door-code text and the blocking panel.
/// </summary>
internal static class Chapter
{
    /// <summary>The five items the level set-up draws a place for, with the tag of their spawn points.</summary>
    public static readonly IReadOnlyList<(string Tag, string Item)> RandomItems =
    [
        ("GreenKey", "gm_KeyGreen"),
        ("RedKey", "gm_KeyRed"),
        ("SpawnScrewdriver", "gm_screwdriver"),
        ("Kusachki", "gm_kusachki"),
        ("SpawnWheel", "gm_wheel1"),
    ];

    /// <summary>The objects that start the run: the text table first, so every later start reads filled texts.</summary>
    public static void StateObjects(Site site)
    {
        site.Role(new SceneObject("VariblesGlobal"), "VariblesGlobalText");
        site.Role(new SceneObject("GameLoad"), "GameLoad");
    }

    /// <summary>
    /// The UI root with the HUD, the settings icon, the gift icon and the panel that blocks taps while a chapter
    /// intro runs; and the ad bridge that serves the run's ad requests.
    /// </summary>
    public static SceneObject Canvas()
    {
        Resources.Instantiate(AdTemplates.BridgePath);
        var canvas = Ui.Canvas();
        PlayerRig.CreateHud(canvas);
        var setup = canvas.AddComponent<IcoSetup>();
        MenuStyle.IconButton(canvas, "IcoSetup", "icon/settings", Ui.At(1, 0, 110, 110, -80, 80), setup.ShowSetup, Key.Escape);
        Resources.Instantiate(AdTemplates.GiftIconPath, canvas.Transform);
        // The catches of the run, counted up by the enemies under a small skull in the top corner.
        var skull = Ui.Panel(canvas, "IcoSkull", new Rgba(0.85f, 0.82f, 0.75f, 0.85f), Ui.At(0, 0, 56, 56, 70, 150));
        skull.GetComponent<Image>()!.Roundness = 0.5f;
        skull.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Panel(skull, "EyeL", Rgba.Black, Ui.Centered(12, 12, -11, -4)).GetComponent<Image>()!.RaycastTarget = false;
        Ui.Panel(skull, "EyeR", Rgba.Black, Ui.Centered(12, 12, 11, -4)).GetComponent<Image>()!.RaycastTarget = false;
        Ui.Label(canvas, "IcoSkullText", "0", 40, Ui.At(0, 0, 90, 56, 140, 150), TextAnchor.MiddleLeft);
        var block = Ui.Panel(canvas, "PanelBlock", new Rgba(0, 0, 0, 0.02f));
        block.Transform.SetAsLastSibling();
        return canvas;
    }

    /// <summary>The player at the respawn point, and the chapter's dark on the player's camera.</summary>
    public static SceneObject Player(Vector3 spawn, float yaw, Rgba ambient, Rgba fog, float fogStart, float fogEnd)
    {
        Shapes.Marker("SpawnPoint", spawn);
        var player = PlayerRig.Create(spawn, yaw);
        var camera = player.GetComponentInChildren<Camera>() ?? throw new InvalidOperationException("The player rig has no camera.");
        Site.Atmosphere(camera, ambient, fog, fogStart, fogEnd);
        return player;
    }

    /// <summary>A marker where the level set-up may put one of the five random items.</summary>
    public static SceneObject Spawn(SceneObject? parent, string tag, Vector3 at)
    {
        int n = 1 + (Runtime.Current?.FindAllWithTag(tag).Count ?? 0);
        return Shapes.Marker($"{tag}Spawn{n}", at, parent, tag);
    }

    /// <summary>Each random item waits at the first of its spawn points; the level set-up moves it at start.</summary>
    private static void PlaceRandomItems(Site site)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.");
        foreach (var (tag, item) in RandomItems)
        {
            var points = runtime.FindAllWithTag(tag);
            if (points.Count == 0) throw new InvalidOperationException($"The level has no spawn point tagged \"{tag}\".");
            Items.Place(site, null, item, points[0].Transform.Position, 20);
        }
    }

    /// <summary>The door code written in the world, a line of 3D text the level set-up fills.</summary>
    public static TextMesh CodeText(SceneObject? parent, Vector3 at, float yaw, float size = 0.18f)
    {
        var text = Kit.Group("textcode", at, parent, yaw);
        return text.AddComponent(new TextMesh { Text = "0000", Color = new Rgba(0.55f, 0.05f, 0.04f), CharacterSize = size });
    }

    /// <summary>Builds a chapter as one unit and attaches the game's components to what it placed.</summary>
    public static void Build(Action<Site> build)
    {
        var site = new Site();
        build(site);
        PlaceRandomItems(site);
        var level = new SceneObject("Level");
        level.AddComponent(new LevelInfo(site));
        Wiring.Attach(site);
    }
}
