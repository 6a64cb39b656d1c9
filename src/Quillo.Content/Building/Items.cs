using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// The things a player picks up, modelled from the kit so each reads as what it is. An item's root lies on
/// the surface at its position and carries a solid collider a little larger than the model, so it is easy to tap.
/// </summary>
public static class Items
{
    // Brighter than the paint of the house, so a tool reads as something to take even in a dim room.
    private static readonly Mat SignalRed = new(new Rgba(0.9f, 0.14f, 0.08f), "metal");
    private static readonly Mat KeyGreen = new(new Rgba(0.2f, 0.85f, 0.3f), "metal");
    private static readonly Rgba GlintColour = new(1f, 0.93f, 0.8f);

    /// <summary>The world object of each hand item and the pick-up component that belongs on it.</summary>
    public static readonly IReadOnlyDictionary<string, string> PickUpOf = new Dictionary<string, string>
    {
        ["gm_molotok"] = "Molotok",
        ["gm_crowbar"] = "Crowbar",
        ["gm_Saw"] = "Saw",
        ["gm_axe"] = "Axe",
        ["gm_KeyDark"] = "KeyDark",
        ["gm_KeyGreen"] = "KeyGreen",
        ["gm_KeyRed"] = "KeyRed",
        ["gm_knife"] = "Knife",
        ["gm_kusachki"] = "Kusachki",
        ["gm_tabcode"] = "tabcode",
        ["gm_wheel1"] = "wheel1",
        ["gm_wheel2"] = "wheel2",
        ["gm_wrench01"] = "wrench01",
        ["gm_screwdriver"] = "Screwdriver",
        ["gm_Pistol"] = "Pistol",
        ["gm_canoe_paddle"] = "canoePaddle",
        ["gm_jerrycan"] = "jerrycan",
        ["gm_keycar"] = "keycar",
        ["gm_map"] = "map",
        ["gm_meat"] = "meat",
        ["gm_wood"] = "WoodGM",
    };

    /// <summary>The name a hand item puts in the player's hand when it is picked up.</summary>
    public static string HeldNameOf(string worldObject) => worldObject switch
    {
        "gm_tabcode" => "Code",
        "gm_wood" => "Wood",
        "gm_canoe_paddle" => "canoePaddle",
        _ when PickUpOf.ContainsKey(worldObject) => PickUpOf[worldObject],
        _ => throw new ArgumentException($"\"{worldObject}\" is no hand item."),
    };

    /// <summary>Places a hand item by its world-object name at <paramref name="at"/>, turned by <paramref name="yaw"/>.</summary>
    public static SceneObject Place(Site site, SceneObject? parent, string name, Vector3 at, float yaw = 0)
    {
        if (!PickUpOf.TryGetValue(name, out var component)) throw new ArgumentException($"\"{name}\" is no hand item.");
        var item = Kit.Group(name, at, parent, yaw);
        var bounds = Model(item, name);
        // The box stands on the surface the item lies on, not sunk into it; the player walks through it rather than
        // onto it, so an item dropped at the feet never shifts them.
        var box = Vector3.Max(bounds, new Vector3(0.25f, 0.12f, 0.25f));
        Kit.Solid(item, new Vector3(0, box.Y / 2, 0), box).PassableToCharacters = true;
        // Where the level leaves it in the dark, a small lamp of its own shows it in a pool of light.
        var glint = new SceneObject("Glint", item);
        glint.Transform.LocalPosition = new Vector3(0, box.Y + 0.3f, 0);
        glint.AddComponent(new Light { Kind = LightKind.Point, Color = GlintColour, Range = 1.6f, Intensity = 1.1f, Enabled = false });
        item.AddComponent<PickUpLight>();
        return site.Role(item, component);
    }

    /// <summary>Builds the model and returns the size of its box.</summary>
    private static Vector3 Model(SceneObject item, string name)
    {
        switch (name)
        {
            case "gm_molotok":
                Part(item, "Handle", new(0, 0.025f, 0), new(0.045f, 0.045f, 0.36f), Mat.PaleWood);
                Part(item, "Grip", new(0, 0.025f, -0.12f), new(0.05f, 0.05f, 0.12f), SignalRed);
                Part(item, "Head", new(0, 0.035f, 0.18f), new(0.16f, 0.07f, 0.07f), Mat.Chrome);
                return new(0.16f, 0.07f, 0.4f);
            case "gm_crowbar":
                Part(item, "Bar", new(0, 0.025f, 0), new(0.05f, 0.05f, 0.85f), SignalRed);
                Part(item, "Hook", new(0.06f, 0.025f, 0.41f), new(0.15f, 0.05f, 0.05f), SignalRed);
                Part(item, "Claw", new(0, 0.025f, -0.43f), new(0.06f, 0.03f, 0.06f), Mat.Chrome);
                return new(0.2f, 0.05f, 0.9f);
            case "gm_Saw":
                Part(item, "Blade", new(0, 0.005f, 0.05f), new(0.14f, 0.01f, 0.5f), Mat.Chrome);
                Part(item, "Handle", new(0, 0.02f, -0.26f), new(0.1f, 0.04f, 0.14f), Mat.RedPaint);
                return new(0.16f, 0.05f, 0.66f);
            case "gm_axe":
                Part(item, "Handle", new(0, 0.025f, 0), new(0.05f, 0.05f, 0.7f), Mat.PaleWood);
                Part(item, "Head", new(0.06f, 0.03f, 0.32f), new(0.18f, 0.04f, 0.12f), Mat.Metal);
                return new(0.24f, 0.06f, 0.72f);
            case "gm_KeyDark":
                return Key(item, Mat.Black, Mat.Paper);
            case "gm_KeyGreen":
                return Key(item, KeyGreen, KeyGreen);
            case "gm_KeyRed":
                return Key(item, SignalRed, SignalRed);
            case "gm_keycar":
                Key(item, Mat.Chrome, Mat.Yellow);
                Part(item, "Fob", new(0, 0.02f, -0.13f), new(0.07f, 0.035f, 0.09f), Mat.Yellow);
                Part(item, "Button", new(0, 0.039f, -0.13f), new(0.035f, 0.004f, 0.035f), SignalRed);
                return new(0.1f, 0.04f, 0.3f);
            case "gm_knife":
                Part(item, "Blade", new(0, 0.005f, 0.06f), new(0.03f, 0.008f, 0.16f), Mat.Chrome);
                Part(item, "Handle", new(0, 0.012f, -0.07f), new(0.03f, 0.024f, 0.11f), Mat.DarkWood);
                return new(0.04f, 0.03f, 0.28f);
            case "gm_kusachki":
                Part(item, "HandleL", new(-0.02f, 0.012f, -0.05f), new(0.02f, 0.02f, 0.14f), Mat.RedPaint);
                Part(item, "HandleR", new(0.02f, 0.012f, -0.05f), new(0.02f, 0.02f, 0.14f), Mat.RedPaint);
                Part(item, "Jaws", new(0, 0.012f, 0.06f), new(0.04f, 0.02f, 0.07f), Mat.Metal);
                return new(0.07f, 0.03f, 0.22f);
            case "gm_tabcode":
                Part(item, "Note", new(0, 0.003f, 0), new(0.15f, 0.005f, 0.2f), Mat.Paper);
                Part(item, "Scrawl", new(0, 0.006f, 0.02f), new(0.1f, 0.002f, 0.03f), Mat.Black);
                return new(0.15f, 0.01f, 0.2f);
            case "gm_map":
                Part(item, "Sheet", new(0, 0.01f, 0), new(0.3f, 0.02f, 0.22f), Mat.Paper);
                Part(item, "River", new(0.02f, 0.021f, 0), new(0.03f, 0.002f, 0.2f), Mat.BlueFabric);
                return new(0.3f, 0.03f, 0.22f);
            case "gm_wheel1":
            case "gm_wheel2":
                Kit.Cylinder(item, "Tyre", new(0, 0.12f, 0), 0.66f, 0.24f, Mat.Rubber, isStatic: false);
                Kit.Cylinder(item, "Rim", new(0, 0.125f, 0), 0.38f, 0.25f, Mat.Chrome, isStatic: false);
                return new(0.66f, 0.25f, 0.66f);
            case "gm_wrench01":
                Part(item, "Shaft", new(0, 0.01f, 0), new(0.03f, 0.015f, 0.26f), Mat.Chrome);
                Part(item, "Jaw", new(0, 0.01f, 0.14f), new(0.07f, 0.015f, 0.05f), Mat.Chrome);
                return new(0.07f, 0.02f, 0.3f);
            case "gm_screwdriver":
                Part(item, "Handle", new(0, 0.02f, -0.05f), new(0.04f, 0.04f, 0.1f), Mat.Yellow);
                Part(item, "Shaft", new(0, 0.02f, 0.07f), new(0.01f, 0.01f, 0.15f), Mat.Chrome);
                return new(0.05f, 0.04f, 0.26f);
            case "gm_Pistol":
                Part(item, "Body", new(0, 0.05f, 0.02f), new(0.05f, 0.06f, 0.2f), Mat.Yellow);
                Part(item, "Grip", new(0, 0.02f, -0.08f), new(0.045f, 0.04f, 0.06f), Mat.Black);
                Part(item, "Prongs", new(0, 0.05f, 0.13f), new(0.04f, 0.02f, 0.03f), Mat.Chrome);
                return new(0.06f, 0.09f, 0.26f);
            case "gm_canoe_paddle":
                Part(item, "Shaft", new(0, 0.02f, 0), new(0.04f, 0.04f, 1.1f), Mat.PaleWood);
                Part(item, "Blade", new(0, 0.015f, 0.7f), new(0.18f, 0.03f, 0.4f), Mat.PaleWood);
                Part(item, "Grip", new(0, 0.02f, -0.56f), new(0.1f, 0.04f, 0.04f), Mat.DarkWood);
                return new(0.18f, 0.04f, 1.5f);
            case "gm_jerrycan":
                Part(item, "Can", new(0, 0.22f, 0), new(0.17f, 0.44f, 0.34f), Mat.RedPaint);
                Part(item, "Handle", new(0, 0.47f, -0.05f), new(0.04f, 0.04f, 0.18f), Mat.RedPaint);
                Part(item, "Spout", new(0, 0.46f, 0.13f), new(0.05f, 0.06f, 0.05f), Mat.Black);
                return new(0.17f, 0.5f, 0.34f);
            case "gm_meat":
                Kit.Ball(item, "Piece", new(0, 0.07f, 0), new(0.22f, 0.14f, 0.18f), Mat.Meat, isStatic: false);
                Kit.Ball(item, "Fat", new(0.05f, 0.1f, 0.02f), new(0.08f, 0.06f, 0.1f), Mat.Linen, isStatic: false);
                return new(0.24f, 0.15f, 0.2f);
            case "gm_wood":
                Part(item, "Plank", new(0, 0.02f, 0), new(0.25f, 0.04f, 1.8f), Mat.PaleWood);
                return new(0.25f, 0.05f, 1.8f);
            default:
                throw new ArgumentException($"No model for \"{name}\".");
        }
    }

    /// <summary>A stun-gun battery; collected, it counts as one shot.</summary>
    public static SceneObject Battery(Site site, SceneObject? parent, string name, Vector3 at)
    {
        var cell = Counted(parent, name, at, new Vector3(0.25f, 0.12f, 0.25f));
        Kit.Cylinder(cell, "Cell", new Vector3(0, 0.06f, 0), 0.06f, 0.12f, Mat.Yellow, isStatic: false);
        Kit.Cylinder(cell, "Cap", new Vector3(0, 0.125f, 0), 0.03f, 0.01f, Mat.Chrome, isStatic: false);
        return site.Role(cell, "Battery");
    }

    /// <summary>An energy-drink can.</summary>
    public static SceneObject EnergyDrink(Site site, SceneObject? parent, string name, Vector3 at)
    {
        var can = Counted(parent, name, at, new Vector3(0.2f, 0.15f, 0.2f));
        Kit.Lathe(can, "Can", Vector3.Zero, MeshKit.Can, Mat.GreenPaint, isStatic: false);
        return site.Role(can, "BankaEnergy");
    }

    /// <summary>One of the two parts of the stun gun.</summary>
    public static SceneObject GunPart(Site site, SceneObject? parent, string name, Vector3 at, bool grip)
    {
        var part = Counted(parent, name, at, new Vector3(0.25f, 0.1f, 0.25f));
        if (grip) Part(part, "Grip", new(0, 0.03f, 0), new(0.05f, 0.06f, 0.12f), Mat.Black);
        else
        {
            Part(part, "Barrel", new(0, 0.03f, 0), new(0.05f, 0.05f, 0.16f), Mat.Yellow);
            Part(part, "Coil", new(0, 0.03f, 0.09f), new(0.04f, 0.04f, 0.03f), Mat.Chrome);
        }
        return site.Role(part, "PartPistol");
    }

    /// <summary>A small box of nails.</summary>
    public static SceneObject Nails(Site site, SceneObject? parent, string name, Vector3 at)
    {
        var box = Counted(parent, name, at, new Vector3(0.25f, 0.1f, 0.25f));
        Part(box, "Box", new(0, 0.03f, 0), new(0.14f, 0.06f, 0.09f), Mat.Paper);
        Part(box, "Label", new(0, 0.061f, 0), new(0.1f, 0.002f, 0.05f), Mat.RedPaint);
        return site.Role(box, "Gvozi");
    }

    private static SceneObject Counted(SceneObject? parent, string name, Vector3 at, Vector3 bounds)
    {
        var obj = Kit.Group(name, at, parent);
        Kit.Solid(obj, new Vector3(0, bounds.Y / 2, 0), bounds);
        return obj;
    }

    // Keys are drawn larger than life, with a bright tag on the bow, so one lying about catches the eye.
    private static Vector3 Key(SceneObject item, Mat mat, Mat tag)
    {
        Kit.Cylinder(item, "Ring", new(0, 0.008f, -0.065f), 0.09f, 0.016f, mat, isStatic: false);
        Part(item, "Shaft", new(0, 0.008f, 0.035f), new(0.022f, 0.016f, 0.13f), mat);
        Part(item, "Bit", new(0.022f, 0.008f, 0.085f), new(0.035f, 0.016f, 0.035f), mat);
        Part(item, "Tag", new(0, 0.012f, -0.14f), new(0.07f, 0.008f, 0.06f), tag);
        return new(0.09f, 0.025f, 0.25f);
    }

    private static void Part(SceneObject item, string name, Vector3 center, Vector3 size, Mat mat) =>
        Kit.Box(item, name, center, size, mat, collider: false, isStatic: false);
}
