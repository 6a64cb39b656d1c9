using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Which of the door family a door belongs to.</summary>
public enum DoorKind
{
    /// <summary>A swing door, locked by a key when <see cref="DoorSetup.Lock"/>.</summary>
    Door,

    /// <summary>The chapter-2 door that opens once its cable is cut.</summary>
    DoorGame2,

    /// <summary>A door behind the code lock.</summary>
    DoorCode,

    /// <summary>A safe's door, forced with the screwdriver.</summary>
    DoorSafe,

    /// <summary>A grate, forced once with the crowbar.</summary>
    DoorReshetka,

    /// <summary>A flap that tilts and that enemies swing both ways.</summary>
    DoorV2,
}

/// <summary>The values a door carries in its scene.</summary>
public sealed record DoorSetup(string Name, DoorKind Kind, bool Lock = false, string LockNameKey = "", float Angle = 90,
    string TypeGO = "door", bool Open = false);

/// <summary>
/// Doors whose root is the pivot: a swing door turns about its hinge, a grate or a flap about its lower edge.
/// The root carries the solid collider that takes the taps; swing doors also carry a trigger volume that
/// enemies walk into.
/// </summary>
public static class DoorPiece
{
    /// <summary>A swing door hinged at <paramref name="hinge"/>, its leaf along the root's +x.</summary>
    public static SceneObject Hinged(Site site, SceneObject? parent, DoorSetup setup, Vector3 hinge, float yaw, float width = 0.9f,
        float height = 2.1f, Mat? mat = null)
    {
        var door = Kit.Group(setup.Name, hinge, parent, yaw);
        Kit.Solid(door, new Vector3(width / 2, height / 2, 0), new Vector3(width - 0.04f, height - 0.02f, 0.06f));
        if (setup.Kind is DoorKind.Door or DoorKind.DoorGame2)
            Kit.Trigger(door, new Vector3(width / 2, height / 2, 0), new Vector3(width, height, 1.4f));
        Kit.Box(door, "Leaf", new Vector3(width / 2, height / 2, 0), new Vector3(width - 0.04f, height - 0.02f, 0.05f), mat ?? Mat.Planks,
            collider: false, isStatic: false);
        Kit.Box(door, "Panel", new Vector3(width / 2, height * 0.7f, 0.03f), new Vector3(width * 0.6f, height * 0.3f, 0.01f), Mat.DarkWood,
            collider: false, isStatic: false);
        Kit.Box(door, "Handle", new Vector3(width - 0.12f, 1.0f, 0.06f), new Vector3(0.12f, 0.03f, 0.03f), Mat.Chrome, collider: false,
            isStatic: false);
        Kit.Box(door, "Handle2", new Vector3(width - 0.12f, 1.0f, -0.06f), new Vector3(0.12f, 0.03f, 0.03f), Mat.Chrome, collider: false,
            isStatic: false);
        if (setup.Lock)
            Kit.Box(door, "Keyhole", new Vector3(width - 0.12f, 0.9f, 0.035f), new Vector3(0.05f, 0.07f, 0.01f), Keyhole(setup.LockNameKey),
                collider: false, isStatic: false);
        site.AddDoor(setup);
        Moving(door);
        site.Role(door, setup.Kind.ToString(), setup);
        return door;
    }

    /// <summary>A grate of bars standing in an opening, pivoting about its lower edge at <paramref name="foot"/>.</summary>
    public static SceneObject Grate(Site site, SceneObject? parent, DoorSetup setup, Vector3 foot, float yaw, float width, float height)
    {
        var grate = Kit.Group(setup.Name, foot, parent, yaw);
        Kit.Solid(grate, new Vector3(0, height / 2, 0), new Vector3(width, height, 0.08f));
        Kit.Box(grate, "Frame", new Vector3(0, height - 0.03f, 0), new Vector3(width, 0.06f, 0.06f), Mat.Rust, collider: false, isStatic: false);
        Kit.Box(grate, "Sill", new Vector3(0, 0.03f, 0), new Vector3(width, 0.06f, 0.06f), Mat.Rust, collider: false, isStatic: false);
        int bars = Math.Max(3, (int)(width / 0.14f));
        for (int i = 0; i < bars; i++)
            Kit.Box(grate, "Bar", new Vector3(-width / 2 + (i + 0.5f) * width / bars, height / 2, 0), new Vector3(0.025f, height, 0.025f),
                Mat.Rust, collider: false, isStatic: false);
        site.AddDoor(setup);
        Moving(grate);
        site.Role(grate, setup.Kind.ToString(), setup);
        return grate;
    }

    /// <summary>A safe against a wall (its back to the root's −z) and its door on the front, which turns and slides aside.</summary>
    public static SceneObject Safe(Site site, SceneObject? parent, DoorSetup setup, Vector3 at, float yaw, out SceneObject body)
    {
        body = Kit.Group(setup.Name + "Body", at, parent, yaw);
        // The walls are solid one by one, so what lies inside can be tapped once the door is open.
        Kit.Box(body, "Back", new Vector3(0, 0.5f, -0.32f), new Vector3(0.8f, 1.0f, 0.06f), Mat.Metal);
        Kit.Box(body, "Left", new Vector3(-0.37f, 0.5f, 0), new Vector3(0.06f, 1.0f, 0.7f), Mat.Metal);
        Kit.Box(body, "Right", new Vector3(0.37f, 0.5f, 0), new Vector3(0.06f, 1.0f, 0.7f), Mat.Metal);
        Kit.Box(body, "Top", new Vector3(0, 0.97f, 0), new Vector3(0.8f, 0.06f, 0.7f), Mat.Metal);
        Kit.Box(body, "Bottom", new Vector3(0, 0.03f, 0), new Vector3(0.8f, 0.06f, 0.7f), Mat.Metal);
        Kit.Box(body, "Shelf", new Vector3(0, 0.5f, 0), new Vector3(0.68f, 0.03f, 0.6f), Mat.Metal, collider: false);
        var door = Kit.Group(setup.Name, new Vector3(0, 0.5f, 0.37f), body);
        Kit.Solid(door, Vector3.Zero, new Vector3(0.78f, 0.98f, 0.06f));
        Kit.Box(door, "Plate", Vector3.Zero, new Vector3(0.78f, 0.98f, 0.05f), Mat.Metal, collider: false, isStatic: false);
        Kit.CylinderZ(door, "Dial", new Vector3(0.15f, 0.1f, 0.04f), 0.16f, 0.03f, Mat.Chrome, isStatic: false);
        Kit.Box(door, "Lever", new Vector3(-0.15f, 0.1f, 0.05f), new Vector3(0.04f, 0.2f, 0.04f), Mat.Chrome, collider: false, isStatic: false);
        site.AddDoor(setup);
        Moving(door);
        site.Role(door, setup.Kind.ToString(), setup);
        return door;
    }

    /// <summary>A flap hanging from its upper edge at <paramref name="hinge"/>, swinging about the root's x axis.</summary>
    public static SceneObject Flap(Site site, SceneObject? parent, DoorSetup setup, Vector3 hinge, float yaw, float width, float height)
    {
        var flap = Kit.Group(setup.Name, hinge, parent, yaw);
        Kit.Solid(flap, new Vector3(0, -height / 2, 0), new Vector3(width, height, 0.05f));
        Kit.Box(flap, "Leaf", new Vector3(0, -height / 2, 0), new Vector3(width, height, 0.04f), Mat.Planks, collider: false, isStatic: false);
        site.AddDoor(setup);
        Moving(flap);
        site.Role(flap, setup.Kind.ToString(), setup);
        return flap;
    }

    /// <summary>The frame around a doorway: two jambs and a head, facing the wall's normal.</summary>
    public static void Frame(SceneObject? parent, string name, Vector3 hinge, float yaw, float width = 0.9f, float height = 2.1f)
    {
        var frame = Kit.Group(name, hinge, parent, yaw);
        Kit.Box(frame, "JambL", new Vector3(-0.04f, height / 2, 0), new Vector3(0.08f, height + 0.08f, 0.26f), Mat.DarkWood, collider: false);
        Kit.Box(frame, "JambR", new Vector3(width + 0.04f, height / 2, 0), new Vector3(0.08f, height + 0.08f, 0.26f), Mat.DarkWood, collider: false);
        Kit.Box(frame, "Head", new Vector3(width / 2, height + 0.04f, 0), new Vector3(width + 0.16f, 0.08f, 0.26f), Mat.DarkWood, collider: false);
    }

    /// <summary>A door's own collider moves with it: paths go through, agents stop at it until it opens.</summary>
    private static void Moving(SceneObject door)
    {
        foreach (var c in door.GetComponents<Collider>()) c.NavDynamic = true;
    }

    /// <summary>Keyholes carry the colour of their key, so a player knows which key to look for.</summary>
    public static Mat Keyhole(string key) => key switch
    {
        "KeyRed" => Mat.RedPaint,
        "KeyGreen" => Mat.GreenPaint,
        "KeyDark" => Mat.Black,
        _ => Mat.Chrome,
    };
}
