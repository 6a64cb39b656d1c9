/*
 * Assembles the first-person hand as a tree of scene objects: camera, hand, one empty object per
 * item, then coloured primitives under each. Build is the entry point; for each item it makes an
 * empty object with Model and passes it to the builder that fills it, and the builders get their
 * shapes from Part. Placement is fixed by literal local offsets, with x to the right, y up and z
 * ahead, so pieces join only because their numbers agree. Nothing is kept between calls, and Build
 * does not choose which item shows.
 */
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Actors;

/// <summary>The hand rig "FPSHand2" under the player's camera and the in-hand model of every item, built from primitives.</summary>
internal static class HandModels
{
    private static readonly Rgba Skin = new(0.86f, 0.66f, 0.52f);
    private static readonly Rgba Steel = new(0.62f, 0.64f, 0.68f);
    private static readonly Rgba DarkSteel = new(0.28f, 0.29f, 0.31f);
    /// <summary>
    /// Shared palette entry: a new shade here changes the hammer, saw and axe handles, the paddle's
    /// shaft and the board together.
    /// </summary>
    private static readonly Rgba Wood = new(0.52f, 0.34f, 0.18f);
    private static readonly Rgba Rubber = new(0.08f, 0.08f, 0.09f);

    /// <summary>
    /// Returns the hand's root object, with the palm, forearm and item models as its direct
    /// children. Each call makes a whole new rig under the given camera.
    /// </summary>
    public static SceneObject Build(SceneObject camera)
    {
        var hand = new SceneObject("FPSHand2", camera);
        // Right of, below and ahead of the camera. Every offset further down is relative to this
        // point: the palm's (0, -0.05, -0.02) ends up at (0.24, -0.31, 0.48) from the camera, so a
        // change here shifts the hand and all items alike.
        hand.Transform.LocalPosition = new Vector3(0.24f, -0.26f, 0.5f);
        hand.AddComponent(new Animator().WithFlags("pistol", "keypos", "sawpos", "wood"));
        hand.AddComponent<HandPoseClip>();
        Part(hand, "Palm", Mesh.Cube, new Vector3(0, -0.05f, -0.02f), new Vector3(0.08f, 0.05f, 0.1f), Skin);
        // Runs back from the palm towards the camera: 0.3 long about z -0.2, it spans -0.35 to
        // -0.05 and so overlaps the palm, whose rear is at -0.07.
        Part(hand, "Forearm", Mesh.Cube, new Vector3(0.03f, -0.08f, -0.2f), new Vector3(0.07f, 0.07f, 0.3f), new Rgba(0.2f, 0.22f, 0.3f));

        Hammer(Model(hand, "FPS_molotok"));
        Crowbar(Model(hand, "FPS_crowbar"));
        Saw(Model(hand, "FPS_saw"));
        Axe(Model(hand, "FPS_axe"));
        // The three door keys share one shape and differ only in object name and colour.
        Key(Model(hand, "FPS_keyDark"), new Rgba(0.18f, 0.18f, 0.2f));
        Key(Model(hand, "FPS_keyGreen"), new Rgba(0.15f, 0.65f, 0.25f));
        Key(Model(hand, "FPS_keyRed"), new Rgba(0.8f, 0.12f, 0.1f));
        Knife(Model(hand, "FPS_knife"));
        Cutters(Model(hand, "FPS_kusachki"));
        CodeNote(Model(hand, "FPS_tabcode"));
        Wheel(Model(hand, "FPS_wheel"));
        Wrench(Model(hand, "FPS_wrench01"));
        Screwdriver(Model(hand, "FPS_screwdriver"));
        StunGun(Model(hand, "FPS_pistol"));
        Paddle(Model(hand, "FPS_canoe_paddle"));
        Jerrycan(Model(hand, "FPS_jerrycan"));
        CarKey(Model(hand, "FPS_keycar"));
        Map(Model(hand, "FPS_map"));
        Meat(Model(hand, "FPS_meat"));
        Board(Model(hand, "FPS_wood"));
        return hand;
    }

    /// <summary>
    /// Left unscaled at the hand's origin, so the pieces hung from it keep the sizes and offsets
    /// they are given.
    /// </summary>
    private static SceneObject Model(SceneObject hand, string name) => new(name, hand);

    /// <summary>
    /// Position is the piece's centre, and scale its size along its own axes before the turn by
    /// euler (degrees). Hang pieces from the unscaled model, not from another piece: a child would
    /// inherit that piece's stretched scale.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Rgba color,
        Vector3 euler = default, bool emissive = false)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalEulerAngles = euler;
        obj.Transform.LocalScale = scale;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Color = color, Emissive = emissive });
        return obj;
    }

    private static void Hammer(SceneObject m)
    {
        Part(m, "Handle", Mesh.Cylinder, new Vector3(0, 0.08f, 0), new Vector3(0.03f, 0.3f, 0.03f), Wood);
        Part(m, "Head", Mesh.Cube, new Vector3(0, 0.24f, 0.02f), new Vector3(0.04f, 0.045f, 0.13f), DarkSteel);
    }

    private static void Crowbar(SceneObject m)
    {
        Part(m, "Bar", Mesh.Cylinder, new Vector3(0, 0.16f, 0.02f), new Vector3(0.022f, 0.55f, 0.022f), new Rgba(0.7f, 0.12f, 0.1f), new Vector3(10, 0, 0));
        // Set by hand at the bar's upper end: half of 0.55, leaned 10 degrees from the centre (y
        // 0.16, z 0.02), reaches about y 0.43, z 0.07. Changing the bar's length or lean means
        // moving the hook too.
        Part(m, "Hook", Mesh.Cube, new Vector3(0, 0.43f, 0.1f), new Vector3(0.02f, 0.02f, 0.1f), new Rgba(0.7f, 0.12f, 0.1f), new Vector3(-30, 0, 0));
    }

    private static void Saw(SceneObject m)
    {
        Part(m, "Blade", Mesh.Cube, new Vector3(0.04f, 0.02f, 0.25f), new Vector3(0.006f, 0.11f, 0.42f), Steel);
        // Reaches z 0.06 while the blade starts at 0.04, so the two overlap and no gap shows.
        Part(m, "Grip", Mesh.Cube, new Vector3(0.04f, 0.02f, 0.02f), new Vector3(0.03f, 0.1f, 0.08f), Wood);
    }

    private static void Axe(SceneObject m)
    {
        Part(m, "Handle", Mesh.Cylinder, new Vector3(0, 0.14f, 0), new Vector3(0.035f, 0.45f, 0.035f), Wood);
        Part(m, "Head", Mesh.Cube, new Vector3(0, 0.33f, 0.06f), new Vector3(0.02f, 0.1f, 0.14f), Steel);
    }

    private static void Key(SceneObject m, Rgba color)
    {
        Part(m, "Bow", Mesh.Cylinder, new Vector3(0, 0.02f, 0), new Vector3(0.05f, 0.01f, 0.05f), color, new Vector3(90, 0, 0));
        Part(m, "Shank", Mesh.Cube, new Vector3(0, 0.02f, 0.06f), new Vector3(0.012f, 0.008f, 0.08f), color);
        // Ends level with the shank at z 0.10 and hangs below it, which gives the key its tooth.
        Part(m, "Bit", Mesh.Cube, new Vector3(0, 0.008f, 0.09f), new Vector3(0.008f, 0.02f, 0.02f), color);
    }

    private static void Knife(SceneObject m)
    {
        Part(m, "Blade", Mesh.Cube, new Vector3(0, 0.02f, 0.14f), new Vector3(0.006f, 0.03f, 0.17f), Steel);
        Part(m, "Grip", Mesh.Cube, new Vector3(0, 0.02f, 0.01f), new Vector3(0.022f, 0.03f, 0.1f), Rubber);
    }

    private static void Cutters(SceneObject m)
    {
        var red = new Rgba(0.8f, 0.1f, 0.08f);
        // The opposite 8 degree turns bring the grips together at the jaws and spread them towards
        // the hand: their centre lines are about 0.005 off the middle in front and 0.025 behind.
        Part(m, "GripA", Mesh.Cube, new Vector3(-0.015f, 0, 0.02f), new Vector3(0.015f, 0.015f, 0.14f), red, new Vector3(0, 8, 0));
        Part(m, "GripB", Mesh.Cube, new Vector3(0.015f, 0, 0.02f), new Vector3(0.015f, 0.015f, 0.14f), red, new Vector3(0, -8, 0));
        Part(m, "Jaws", Mesh.Cube, new Vector3(0, 0, 0.12f), new Vector3(0.03f, 0.02f, 0.06f), DarkSteel);
    }

    private static void CodeNote(SceneObject m)
    {
        // Held up to the eye and lit by itself, so the code reads in the darkest corner.
        m.Transform.LocalEulerAngles = new Vector3(-25, 0, 0);
        Part(m, "Paper", Mesh.Cube, new Vector3(0.01f, 0.08f, 0.02f), new Vector3(0.16f, 0.11f, 0.004f), new Rgba(0.8f, 0.78f, 0.68f), emissive: true);
        // A child of the note, not of the paper, whose flat scale would squash the letters; the
        // note's tilt still carries both.
        var text = new SceneObject("FPS_textcode", m);
        // The paper's near face is at z 0.018, so the text floats 0.002 in front of it; at 0.018
        // or more the sheet would cut into or hide it.
        text.Transform.LocalPosition = new Vector3(0.01f, 0.08f, 0.016f);
        text.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        text.AddComponent(new TextMesh { Text = "", Color = new Rgba(0.1f, 0.1f, 0.25f), CharacterSize = 0.05f });
    }

    private static void Wheel(SceneObject m)
    {
        Part(m, "Tyre", Mesh.Cylinder, new Vector3(-0.05f, 0.05f, 0.15f), new Vector3(0.45f, 0.16f, 0.45f), Rubber, new Vector3(0, 0, 90));
        // Slightly thicker than the tyre (0.17 against 0.16), so it shows on both sides; with the
        // same centre and a smaller radius it would otherwise be buried. The 90 degree turn lays
        // the axle along x.
        Part(m, "Rim", Mesh.Cylinder, new Vector3(-0.05f, 0.05f, 0.15f), new Vector3(0.26f, 0.17f, 0.26f), Steel, new Vector3(0, 0, 90));
    }

    private static void Wrench(SceneObject m)
    {
        Part(m, "Handle", Mesh.Cube, new Vector3(0, 0.1f, 0), new Vector3(0.015f, 0.22f, 0.03f), Steel);
        // The turn stands the disc on edge, so its 0.015 thickness runs along x and matches the
        // handle's.
        Part(m, "Jaw", Mesh.Cylinder, new Vector3(0, 0.23f, 0), new Vector3(0.06f, 0.015f, 0.06f), Steel, new Vector3(0, 0, 90));
    }

    private static void Screwdriver(SceneObject m)
    {
        Part(m, "Grip", Mesh.Cylinder, new Vector3(0, 0.02f, 0.02f), new Vector3(0.03f, 0.1f, 0.03f), new Rgba(0.9f, 0.75f, 0.1f), new Vector3(90, 0, 0));
        Part(m, "Shaft", Mesh.Cylinder, new Vector3(0, 0.02f, 0.13f), new Vector3(0.008f, 0.13f, 0.008f), Steel, new Vector3(90, 0, 0));
    }

    private static void StunGun(SceneObject m)
    {
        var yellow = new Rgba(0.95f, 0.75f, 0.1f);
        Part(m, "Body", Mesh.Cube, new Vector3(0, 0.05f, 0.08f), new Vector3(0.045f, 0.06f, 0.2f), yellow);
        Part(m, "Grip", Mesh.Cube, new Vector3(0, -0.02f, 0.0f), new Vector3(0.04f, 0.1f, 0.05f), Rubber, new Vector3(-15, 0, 0));
        Part(m, "ProngA", Mesh.Cube, new Vector3(-0.012f, 0.05f, 0.19f), new Vector3(0.006f, 0.006f, 0.03f), Steel);
        Part(m, "ProngB", Mesh.Cube, new Vector3(0.012f, 0.05f, 0.19f), new Vector3(0.006f, 0.006f, 0.03f), Steel);
        // Sits between the prong tips, which end at z 0.205.
        Part(m, "Charge", Mesh.Sphere, new Vector3(0, 0.05f, 0.205f), new Vector3(0.015f), new Rgba(0.5f, 0.8f, 1f), emissive: true);
    }

    private static void Paddle(SceneObject m)
    {
        // The blade hangs ahead and to the right of the grip, out of the middle of the view.
        Part(m, "Shaft", Mesh.Cylinder, new Vector3(0.3f, 0.1f, 0.05f), new Vector3(0.03f, 0.9f, 0.03f), Wood, new Vector3(60, 0, 0));
        Part(m, "Blade", Mesh.Cube, new Vector3(0.3f, -0.2f, 0.52f), new Vector3(0.14f, 0.015f, 0.3f), new Rgba(0.62f, 0.42f, 0.22f), new Vector3(60, 0, 0));
    }

    private static void Jerrycan(SceneObject m)
    {
        var red = new Rgba(0.75f, 0.1f, 0.08f);
        Part(m, "Can", Mesh.Cube, new Vector3(0, -0.05f, 0.1f), new Vector3(0.12f, 0.3f, 0.24f), red);
        // Starts at y 0.09, just inside the can, whose top is at 0.10.
        Part(m, "Spout", Mesh.Cylinder, new Vector3(0, 0.12f, 0.18f), new Vector3(0.03f, 0.06f, 0.03f), DarkSteel);
        Part(m, "Handle", Mesh.Cube, new Vector3(0, 0.12f, 0.05f), new Vector3(0.03f, 0.03f, 0.1f), red);
    }

    private static void CarKey(SceneObject m)
    {
        Part(m, "Fob", Mesh.Cube, new Vector3(0, 0.02f, 0), new Vector3(0.03f, 0.015f, 0.05f), Rubber);
        Part(m, "Button", Mesh.Sphere, new Vector3(0, 0.03f, 0), new Vector3(0.012f), new Rgba(0.8f, 0.1f, 0.1f));
        Part(m, "Blade", Mesh.Cube, new Vector3(0, 0.02f, 0.055f), new Vector3(0.01f, 0.005f, 0.06f), Steel);
    }

    private static void Map(SceneObject m)
    {
        Part(m, "Sheet", Mesh.Cube, new Vector3(0.01f, 0.12f, 0.08f), new Vector3(0.34f, 0.24f, 0.004f), new Rgba(0.85f, 0.8f, 0.62f), new Vector3(-20, 0, 0));
        // Centred 0.003 nearer the eye than the sheet, so it stands just proud of the paper. It
        // repeats the sheet's -20 degree tilt; change both together or the line sinks into the
        // map.
        Part(m, "Route", Mesh.Cube, new Vector3(0.01f, 0.12f, 0.077f), new Vector3(0.2f, 0.01f, 0.002f), new Rgba(0.75f, 0.15f, 0.1f), new Vector3(-20, 0, 20));
    }

    private static void Meat(SceneObject m)
    {
        Part(m, "Flesh", Mesh.Sphere, new Vector3(0, 0.02f, 0.12f), new Vector3(0.22f, 0.15f, 0.17f), new Rgba(0.65f, 0.12f, 0.12f));
        // Shares the flesh's centre and is longer than the flesh is wide (0.32 against 0.22), so
        // about 0.05 sticks out at each end.
        Part(m, "Bone", Mesh.Cylinder, new Vector3(0, 0.02f, 0.12f), new Vector3(0.035f, 0.32f, 0.035f), new Rgba(0.93f, 0.9f, 0.82f), new Vector3(0, 0, 80));
    }

    /// <summary>
    /// With 1.1 of length turned 40 degrees about (0.25, 0.25), the far end lies near x 0.60, z
    /// 0.67 and the near end near x -0.10, z -0.17.
    /// </summary>
    private static void Board(SceneObject m)
    {
        // Carried slanting out to the right: a plank pointing straight ahead would reach into the middle of the view.
        Part(m, "Plank", Mesh.Cube, new Vector3(0.25f, 0.02f, 0.25f), new Vector3(0.22f, 0.03f, 1.1f), Wood, new Vector3(0, 40, 0));
    }
}
