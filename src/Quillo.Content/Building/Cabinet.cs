using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// A wardrobe a player can hide in. Its named object is the hiding camera: it stands inside at eye height, looks out through the
/// slats along +z, and the root's collider (the whole cabinet) takes the taps. The camera starts switched off
/// and draws over the player's own camera while on.
/// </summary>
public static class Cabinet
{
    public const float HideCameraDepth = 5;

    public static SceneObject Hiding(Site site, SceneObject? parent, string name, Vector3 foot, float yaw, Mat? mat = null)
    {
        var m = mat ?? Mat.DarkWood;
        var shell = Kit.Group(name + "Shell", foot, parent, yaw);
        Kit.Box(shell, "Back", new Vector3(0, 1.05f, -0.33f), new Vector3(1.0f, 2.1f, 0.04f), m, collider: false);
        Kit.Box(shell, "SideL", new Vector3(-0.48f, 1.05f, 0), new Vector3(0.04f, 2.1f, 0.7f), m, collider: false);
        Kit.Box(shell, "SideR", new Vector3(0.48f, 1.05f, 0), new Vector3(0.04f, 2.1f, 0.7f), m, collider: false);
        Kit.Box(shell, "Top", new Vector3(0, 2.08f, 0), new Vector3(1.0f, 0.04f, 0.7f), m, collider: false);
        Kit.Box(shell, "Bottom", new Vector3(0, 0.04f, 0), new Vector3(1.0f, 0.08f, 0.7f), m, collider: false);
        for (int i = 0; i < 12; i++)
        {
            float y = 0.25f + i * 0.14f;
            Kit.Box(shell, "SlatL", new Vector3(-0.24f, y, 0.34f), new Vector3(0.44f, 0.06f, 0.02f), m, collider: false);
            Kit.Box(shell, "SlatR", new Vector3(0.24f, y, 0.34f), new Vector3(0.44f, 0.06f, 0.02f), m, collider: false);
        }
        Kit.Box(shell, "Seam", new Vector3(0, 1.05f, 0.345f), new Vector3(0.02f, 2.0f, 0.02f), Mat.Black, collider: false);

        var hide = Kit.Group(name, new Vector3(0, 1.55f, 0.05f), shell);
        Kit.Solid(hide, new Vector3(0, -0.5f, -0.05f), new Vector3(1.0f, 2.1f, 0.7f));
        hide.AddComponent(new Camera { Depth = HideCameraDepth, FieldOfView = 55, Enabled = false });
        return site.Role(hide, "CameraHide");
    }
}
