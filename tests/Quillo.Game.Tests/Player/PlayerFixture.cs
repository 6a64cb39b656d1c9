using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Tests.Support;

namespace Quillo.Game.Tests.Player;

/// <summary>
/// A lit floor with the player standing at the origin facing +z, the chapter HUD, and the world objects of
/// every hand item lying about as a loose thing the player walks through. Sound templates the test asks for are counted.
/// </summary>
internal static class PlayerFixture
{
    public static readonly string[] AllWorldItems =
    [
        "gm_molotok", "gm_crowbar", "gm_Saw", "gm_axe", "gm_knife", "gm_kusachki", "gm_wrench01", "gm_screwdriver",
        "gm_canoe_paddle", "gm_KeyDark", "gm_KeyGreen", "gm_KeyRed", "gm_keycar", "gm_tabcode", "gm_Pistol", "gm_map",
        "gm_wheel1", "gm_wheel2", "gm_jerrycan", "gm_wood", "gm_meat",
    ];

    public static SceneRunner Room(Action? extra = null, Vector3? playerAt = null, int seed = 1) => new(() =>
    {
        Shapes.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60), new Rgba(0.3f, 0.3f, 0.3f));
        new SceneObject("Lamp").AddComponent(new Light { Range = 30 }).Transform.Position = new Vector3(0, 5, 0);
        PlayerRig.Create(playerAt ?? Vector3.Zero);
        var canvas = Ui.Canvas();
        PlayerRig.CreateHud(canvas);
        float x = -20;
        foreach (var name in AllWorldItems)
        {
            var item = Shapes.Box(name, new Vector3(x, 0.1f, 20), new Vector3(0.3f, 0.2f, 0.3f), Rgba.Grey, isStatic: false);
            item.GetComponent<Collider>()!.PassableToCharacters = true;
            x += 2;
        }
        extra?.Invoke();
    }, seed);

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

    public static SceneObject Player(this SceneRunner runner) => runner.Get("FPSController");

    /// <summary>Whether an object is shown (found by name also while hidden).</summary>
    public static bool Shown(this SceneRunner runner, string name) =>
        runner.Runtime.Objects.FirstOrDefault(o => o.Name == name && !o.IsDestroyed)?.ActiveInHierarchy ?? false;

    public static SceneObject Any(this SceneRunner runner, string name) =>
        runner.Runtime.Objects.First(o => o.Name == name && !o.IsDestroyed);
}
