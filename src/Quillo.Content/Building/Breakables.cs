using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Things a tool breaks: barrels and boxes for the axe, cracked walls for the hammer.</summary>
public static class Breakables
{
    /// <summary>A wooden barrel standing at its foot. <paramref name="noise"/> says whether breaking it calls the old woman.</summary>
    public static SceneObject Barrel(Site site, SceneObject? parent, string name, Vector3 foot, bool noise = true)
    {
        var barrel = Kit.Group(name, foot, parent);
        Kit.Solid(barrel, new Vector3(0, 0.5f, 0), new Vector3(0.76f, 1f, 0.76f));
        Kit.Lathe(barrel, "Staves", Vector3.Zero, MeshKit.Barrel, Mat.Planks, isStatic: false);
        Kit.Cylinder(barrel, "HoopLow", new Vector3(0, 0.2f, 0), 0.74f, 0.05f, Mat.Rust, isStatic: false);
        Kit.Cylinder(barrel, "HoopHigh", new Vector3(0, 0.8f, 0), 0.74f, 0.05f, Mat.Rust, isStatic: false);
        return site.Role(barrel, "ActionBochka", new BreakSetup(noise));
    }

    /// <summary>A nailed wooden crate, a cube of <paramref name="size"/> on the floor.</summary>
    public static SceneObject Box(Site site, SceneObject? parent, string name, Vector3 foot, float size = 0.8f, bool noise = true)
    {
        var box = Crate(parent, name, foot, size, isStatic: false);
        return site.Role(box, "ActionBox", new BreakSetup(noise));
    }

    /// <summary>A crate that stays: scenery and cover.</summary>
    public static SceneObject Crate(SceneObject? parent, string name, Vector3 foot, float size = 0.8f, bool isStatic = true)
    {
        var box = Kit.Group(name, foot, parent);
        Kit.Solid(box, new Vector3(0, size / 2, 0), new Vector3(size));
        Kit.Box(box, "Body", new Vector3(0, size / 2, 0), new Vector3(size * 0.96f), Mat.PaleWood, collider: false, isStatic: isStatic);
        Kit.Box(box, "Slat", new Vector3(0, size / 2, 0), new Vector3(size, size * 0.15f, size), Mat.Planks, collider: false, isStatic: isStatic);
        Kit.Box(box, "Edge", new Vector3(0, size / 2, 0), new Vector3(size * 0.15f, size, size), Mat.Planks, collider: false, isStatic: isStatic);
        return box;
    }

    /// <summary>
    /// A cracked stretch of brick wall filling a gap, its root at the middle of its foot. The debris of a break
    /// lands a little to the side and up, so the wall is centred where the rubble should fall.
    /// </summary>
    public static SceneObject Wall(Site site, SceneObject? parent, string name, Vector3 foot, float yaw, float width = 1.2f,
        float height = 2.2f, float thickness = 0.24f)
    {
        var wall = Kit.Group(name, foot, parent, yaw);
        // Once broken the gap is a way through, so paths may plan through the wall and stop at it meanwhile.
        Kit.Solid(wall, new Vector3(0, height / 2, 0), new Vector3(width, height, thickness)).NavDynamic = true;
        Kit.Box(wall, "Bricks", new Vector3(0, height / 2, 0), new Vector3(width, height, thickness), Mat.Brick, collider: false, isStatic: false);
        for (int i = 0; i < 5; i++)
        {
            var crack = Kit.Box(wall, "Crack", new Vector3(-0.3f + i * 0.15f, 0.6f + i * 0.28f, thickness / 2 + 0.005f),
                new Vector3(0.35f, 0.03f, 0.01f), Mat.Black, collider: false, isStatic: false);
            crack.Transform.LocalEulerAngles = new Vector3(0, 0, i % 2 == 0 ? 35 : -30);
        }
        return site.Role(wall, "WallBreak");
    }
}

/// <summary>Whether breaking the object makes the noise that calls the old woman.</summary>
public sealed record BreakSetup(bool SoundKick);
