using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// Covers held by four screws: a lid ("Krishka") over a vent or a box, and doors ("Dver", "Dver2") screwed
/// shut in their doorways. The cover falls once its fourth screw is out, so it is never static.
/// </summary>
public static class Screws
{
    /// <summary>The screw classes and the cover each one holds.</summary>
    public static string CoverOf(string screwClass) => screwClass switch
    {
        "screwObject" or "screwObject2" => "Krishka",
        "screwObject3" => "Dver",
        "screwObject4" => "Dver2",
        _ => throw new ArgumentException($"Unknown screw class \"{screwClass}\"."),
    };

    /// <summary>A metal vent lid of the given size standing in a wall opening, its face along the root's +z.</summary>
    public static SceneObject Lid(Site site, SceneObject? parent, string screwClass, Vector3 center, float yaw, float width = 0.8f,
        float height = 0.7f)
    {
        var lid = Kit.Group(CoverOf(screwClass), center, parent, yaw);
        Kit.Solid(lid, Vector3.Zero, new Vector3(width, height, 0.05f)).NavDynamic = true;
        Kit.Box(lid, "Plate", Vector3.Zero, new Vector3(width, height, 0.04f), Mat.Metal, collider: false, isStatic: false);
        for (int i = 0; i < 5; i++)
            Kit.Box(lid, "Louvre", new Vector3(0, -height / 2 + (i + 0.7f) * height / 5.5f, 0.025f), new Vector3(width * 0.8f, 0.03f, 0.02f),
                Mat.Black, collider: false, isStatic: false);
        ScrewsOn(site, lid, screwClass, width, height, 0.03f);
        return lid;
    }

    /// <summary>A door leaf screwed into its doorway, centred at <paramref name="foot"/> on the floor.</summary>
    public static SceneObject Door(Site site, SceneObject? parent, string screwClass, Vector3 foot, float yaw, float width = 0.9f,
        float height = 2.1f)
    {
        var door = Kit.Group(CoverOf(screwClass), foot + new Vector3(0, height / 2, 0), parent, yaw);
        Kit.Solid(door, Vector3.Zero, new Vector3(width, height, 0.08f)).NavDynamic = true;
        Kit.Box(door, "Leaf", Vector3.Zero, new Vector3(width, height, 0.06f), Mat.Planks, collider: false, isStatic: false);
        Kit.Box(door, "BraceTop", new Vector3(0, height / 2 - 0.2f, 0.04f), new Vector3(width, 0.12f, 0.02f), Mat.DarkWood, collider: false,
            isStatic: false);
        Kit.Box(door, "BraceLow", new Vector3(0, -height / 2 + 0.2f, 0.04f), new Vector3(width, 0.12f, 0.02f), Mat.DarkWood, collider: false,
            isStatic: false);
        ScrewsOn(site, door, screwClass, width, height, 0.05f);
        return door;
    }

    /// <summary>Four screws near the corners of a cover's face; each is its own object beside the cover, so it stays when the cover falls.</summary>
    private static void ScrewsOn(Site site, SceneObject cover, string screwClass, float width, float height, float face)
    {
        var parent = cover.Transform.Parent?.SceneObject;
        int n = 1;
        foreach (var (x, y) in Furniture.Corners(width / 2 - 0.07f, height / 2 - 0.07f))
        {
            var local = new Vector3(x, y, face);
            var world = cover.Transform.TransformPoint(local);
            var screw = Kit.Group($"{cover.Name}Screw{n++}", world, null);
            if (parent != null) screw.Transform.SetParent(parent.Transform, true);
            screw.Transform.Rotation = cover.Transform.Rotation;
            Kit.Solid(screw, Vector3.Zero, new Vector3(0.07f, 0.07f, 0.05f)).NavDynamic = true;
            Kit.CylinderZ(screw, "Head", Vector3.Zero, 0.045f, 0.02f, Mat.Chrome, isStatic: false);
            Kit.Box(screw, "Slot", new Vector3(0, 0, 0.011f), new Vector3(0.035f, 0.006f, 0.004f), Mat.Black, collider: false, isStatic: false);
            site.Role(screw, screwClass);
        }
    }
}
