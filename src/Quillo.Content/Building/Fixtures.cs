using System.Numerics;
using Quillo.Content.Audio;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>The working fixtures of the levels: workbench, radio, fuse box and cable, meat hook, boards, kennel, camera.</summary>
public static class Fixtures
{
    /// <summary>
    /// A workbench with a vice and tools on the wall behind (the root's −z), its sign above. The returned point
    /// on the top is where the assembled stun gun lies, within reach of the bench, in the parent's own units
    /// like every position of the kit.
    /// </summary>
    public static SceneObject Workbench(Site site, SceneObject? parent, string name, Vector3 at, float yaw, out Vector3 gunSpot)
    {
        var bench = Furniture.Table(parent, name, at, yaw, 1.8f, 0.8f, 0.9f, Mat.PaleWood);
        Kit.Box(bench, "Vice", new Vector3(0.7f, 0.98f, 0.2f), new Vector3(0.16f, 0.16f, 0.22f), Mat.Rust, collider: false);
        Kit.Box(bench, "Board", new Vector3(0, 1.6f, -0.42f), new Vector3(1.8f, 1.0f, 0.04f), Mat.Planks, collider: false);
        Kit.Box(bench, "Shelf", new Vector3(0, 0.25f, 0), new Vector3(1.7f, 0.03f, 0.7f), Mat.Planks, collider: false);
        for (int i = 0; i < 5; i++)
            Kit.Box(bench, "Tool", new Vector3(-0.6f + i * 0.3f, 1.6f, -0.39f), new Vector3(0.05f, 0.35f, 0.02f), i % 2 == 0 ? Mat.Metal : Mat.DarkWood,
                collider: false);
        var sign = Furniture.Sign(bench, name + "Sign", new Vector3(0, 2.25f, -0.4f), 0, 1.0f, 0.25f, "Workbench");
        site.Role(sign.SceneObject, "Pictures", new SignSetup(3));
        var spot = bench.Transform.TransformPoint(new Vector3(-0.3f, 0.93f, 0.05f));
        gunSpot = parent?.Transform.InverseTransformPoint(spot) ?? spot;
        return site.Role(bench, "warbench");
    }

    /// <summary>An old valve radio on a table or shelf, silent until switched on.</summary>
    public static SceneObject Radio(Site site, SceneObject? parent, string name, Vector3 at, float yaw)
    {
        var radio = Kit.Group(name, at, parent, yaw);
        Kit.Solid(radio, new Vector3(0, 0.15f, 0), new Vector3(0.45f, 0.3f, 0.22f));
        Kit.Box(radio, "Case", new Vector3(0, 0.15f, 0), new Vector3(0.45f, 0.3f, 0.22f), Mat.DarkWood, collider: false);
        Kit.Box(radio, "Grille", new Vector3(-0.08f, 0.15f, 0.111f), new Vector3(0.22f, 0.2f, 0.01f), Mat.Linen, collider: false);
        Kit.Glow(radio, "Dial", new Vector3(0.13f, 0.18f, 0.111f), new Vector3(0.1f, 0.06f, 0.01f), new Rgba(0.9f, 0.6f, 0.2f));
        Kit.CylinderZ(radio, "Knob", new Vector3(0.13f, 0.08f, 0.12f), 0.05f, 0.03f, Mat.Black);
        // The tune runs from the start, silent: switching the radio on turns it up wherever the tune has got to.
        radio.AddComponent(new AudioSource { Clip = SoundLibrary.Get(SoundLibrary.Clips.Radio), Loop = true, PlayOnAwake = true, Volume = 0, MaxDistance = 12 });
        return site.Role(radio, "RadioAchiv");
    }

    /// <summary>A fuse box on a wall (face along the root's +z) with the red cable hanging from it: the cable takes the cut.</summary>
    public static SceneObject FuseBox(Site site, SceneObject? parent, string name, Vector3 at, float yaw, float cableDrop = 1.2f)
    {
        var box = Kit.Group(name, at, parent, yaw);
        Kit.Box(box, "Case", new Vector3(0, 0, 0.1f), new Vector3(0.5f, 0.6f, 0.2f), Mat.Metal);
        Kit.Box(box, "Warning", new Vector3(0, 0.15f, 0.205f), new Vector3(0.15f, 0.13f, 0.01f), Mat.Yellow, collider: false);
        Kit.Glow(box, "Pilot", new Vector3(0.15f, -0.2f, 0.205f), new Vector3(0.03f, 0.03f, 0.01f), new Rgba(1f, 0.2f, 0.1f));
        var cable = Kit.Group("RedCable", new Vector3(0, -0.3f - cableDrop / 2, 0.15f), box);
        Kit.Solid(cable, Vector3.Zero, new Vector3(0.2f, cableDrop, 0.2f));
        Kit.Box(cable, "Wire", Vector3.Zero, new Vector3(0.04f, cableDrop, 0.04f), Mat.RedPaint, collider: false, isStatic: false);
        Kit.Box(cable, "Clamp", new Vector3(0, cableDrop / 2 - 0.05f, 0), new Vector3(0.08f, 0.06f, 0.08f), Mat.Black, collider: false,
            isStatic: false);
        site.Role(cable, "RedCabel");
        return box;
    }

    /// <summary>A side of meat on a hook, its origin (where a cut piece falls from, one unit lower) at <paramref name="hook"/>.</summary>
    public static SceneObject MeatHook(Site site, SceneObject? parent, string name, Vector3 hook)
    {
        var meat = Kit.Group(name, hook, parent);
        Kit.Solid(meat, new Vector3(0, 0.1f, 0), new Vector3(0.5f, 0.9f, 0.35f));
        Kit.Box(meat, "Chain", new Vector3(0, 0.8f, 0), new Vector3(0.02f, 0.5f, 0.02f), Mat.Metal, collider: false);
        Kit.Ball(meat, "Side", new Vector3(0, 0.1f, 0), new Vector3(0.45f, 0.85f, 0.3f), Mat.Meat);
        Kit.Ball(meat, "Fat", new Vector3(0.08f, 0.2f, 0.1f), new Vector3(0.25f, 0.4f, 0.15f), Mat.Linen);
        return site.Role(meat, "meatbig");
    }

    /// <summary>A board nailed over a window or a gap, face along the root's +z; it frees the loose board when sawn.</summary>
    public static SceneObject NailedBoard(Site site, SceneObject? parent, string name, Vector3 center, float yaw, float length = 1.4f)
    {
        var board = Kit.Group(name, center, parent, yaw);
        Kit.Solid(board, Vector3.Zero, new Vector3(length, 0.22f, 0.06f));
        Kit.Box(board, "Plank", Vector3.Zero, new Vector3(length, 0.2f, 0.04f), Mat.PaleWood, collider: false, isStatic: false);
        Kit.Box(board, "NailL", new Vector3(-length / 2 + 0.08f, 0, 0.025f), new Vector3(0.02f, 0.02f, 0.01f), Mat.Metal, collider: false,
            isStatic: false);
        Kit.Box(board, "NailR", new Vector3(length / 2 - 0.08f, 0, 0.025f), new Vector3(0.02f, 0.02f, 0.01f), Mat.Metal, collider: false,
            isStatic: false);
        return site.Role(board, "Wood");
    }

    /// <summary>
    /// A hole in a plank floor, running along the root's +z, and the splintered stub at its near edge that takes
    /// the board. The stub is too narrow to cross on; "set_wood", the laid board, is walkable and closes the hole.
    /// </summary>
    public static SceneObject BoardSpot(Site site, SceneObject? parent, string name, Vector3 holeCenter, float yaw, float width, float length)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180);
        var stubAt = holeCenter + Vector3.Transform(new Vector3(0, -0.03f, -length / 2 + 0.1f), rotation);
        var spot = Kit.Box(parent, name, stubAt, new Vector3(width, 0.06f, 0.2f), Mat.Planks, isStatic: false);
        spot.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        var laid = Kit.Box(parent, "set_wood", holeCenter + new Vector3(0, -0.04f, 0), new Vector3(width * 0.8f, 0.08f, length + 0.4f),
            Mat.PaleWood, isStatic: false);
        laid.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        site.Walkable(laid.GetComponent<Collider>()!);
        return site.Role(spot, "ActionWood");
    }

    /// <summary>A dog's kennel, its door along the root's +z.</summary>
    public static SceneObject Kennel(SceneObject? parent, string name, Vector3 foot, float yaw)
    {
        var kennel = Kit.Group(name, foot, parent, yaw);
        Kit.Solid(kennel, new Vector3(0, 0.55f, 0), new Vector3(1.2f, 1.1f, 1.4f));
        Kit.Box(kennel, "Back", new Vector3(0, 0.45f, -0.68f), new Vector3(1.2f, 0.9f, 0.05f), Mat.Planks, collider: false);
        Kit.Box(kennel, "SideL", new Vector3(-0.58f, 0.45f, 0), new Vector3(0.05f, 0.9f, 1.4f), Mat.Planks, collider: false);
        Kit.Box(kennel, "SideR", new Vector3(0.58f, 0.45f, 0), new Vector3(0.05f, 0.9f, 1.4f), Mat.Planks, collider: false);
        Kit.Box(kennel, "FrontL", new Vector3(-0.4f, 0.45f, 0.68f), new Vector3(0.4f, 0.9f, 0.05f), Mat.Planks, collider: false);
        Kit.Box(kennel, "FrontR", new Vector3(0.4f, 0.45f, 0.68f), new Vector3(0.4f, 0.9f, 0.05f), Mat.Planks, collider: false);
        foreach (float side in new[] { -1f, 1f })
        {
            var roof = Kit.Box(kennel, "Roof", new Vector3(side * 0.33f, 1.05f, 0), new Vector3(0.8f, 0.05f, 1.5f), Mat.Roof, collider: false);
            roof.Transform.LocalEulerAngles = new Vector3(0, 0, -side * 35);
        }
        Kit.Box(kennel, "Bowl", new Vector3(0.5f, 0.05f, 1.0f), new Vector3(0.3f, 0.1f, 0.3f), Mat.Metal, collider: false);
        return kennel;
    }

    /// <summary>A security camera on a bracket, looking along the root's +z with a red eye.</summary>
    public static SceneObject SecurityCamera(SceneObject? parent, string name, Vector3 at, float yaw)
    {
        var cam = Kit.Group(name, at, parent, yaw);
        Kit.Box(cam, "Bracket", new Vector3(0, 0.1f, -0.1f), new Vector3(0.05f, 0.2f, 0.2f), Mat.Metal, collider: false);
        var body = Kit.Box(cam, "Body", new Vector3(0, 0, 0.05f), new Vector3(0.16f, 0.14f, 0.34f), Mat.White, collider: false);
        body.Transform.LocalEulerAngles = new Vector3(20, 0, 0);
        Kit.Glow(cam, "Eye", new Vector3(0, -0.06f, 0.22f), new Vector3(0.04f, 0.04f, 0.02f), new Rgba(1f, 0.05f, 0.05f));
        return cam;
    }
}

/// <summary>Which localised text a world sign shows.</summary>
public sealed record SignSetup(int Number);
