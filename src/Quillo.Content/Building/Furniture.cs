/*
 * Builds furniture as small trees of scene objects whose measurements are all local to the piece,
 * with y = 0 at the floor and any front turned towards +z. Most builders first call Root, which
 * makes the named parent and its one blocking box, then hang visible boxes on it through Kit and
 * return that parent. Shelf, Rug and Sign skip Root because they block differently or not at all.
 * No state is kept between calls, so a piece can be built any number of times. A change to a
 * piece's size has to be made both in the bounds given to Root and in the parts, since neither is
 * worked out from the other.
 */
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// Household furniture. Each piece's root stands on the floor at its position, blocks with one box collider,
/// and holds its visible parts as children without colliders.
/// </summary>
public static class Furniture
{
    /// <summary>
    /// Takes the full size of the blocking box, not half of it. The yaw is in degrees about the
    /// vertical axis and turns collider and parts together, because both belong to this object.
    /// </summary>
    private static SceneObject Root(SceneObject? parent, string name, Vector3 at, float yaw, Vector3 bounds)
    {
        var root = Kit.Group(name, at, parent, yaw);
        // A box collider is placed by its centre, so it is raised by half its height to rest on y
        // = 0. A table 0.78 high gets its centre at 0.39 and blocks from 0 to 0.78, the space
        // between its legs included.
        Kit.Solid(root, new Vector3(0, bounds.Y / 2, 0), bounds);
        return root;
    }

    public static SceneObject Table(SceneObject? parent, string name, Vector3 at, float yaw = 0, float width = 1.6f, float depth = 0.9f,
        float height = 0.78f, Mat? mat = null)
    {
        // Null stands for the usual wood, as a material is no compile-time constant and cannot be
        // a default argument itself.
        var m = mat ?? Mat.DarkWood;
        var t = Root(parent, name, at, yaw, new Vector3(width, height, depth));
        // The top hangs down from the full height and the legs fill what is left. At 0.78 the top
        // spans 0.72 to 0.78, and the legs are 0.72 long, centred at 0.36, so they run from the
        // floor to its underside. Change the 0.06 thickness in all of these places together.
        Kit.Box(t, "Top", new Vector3(0, height - 0.03f, 0), new Vector3(width, 0.06f, depth), m, collider: false);
        foreach (var (x, z) in Corners(width / 2 - 0.06f, depth / 2 - 0.06f))
            Kit.Box(t, "Leg", new Vector3(x, (height - 0.06f) / 2, z), new Vector3(0.07f, height - 0.06f, 0.07f), m, collider: false);
        return t;
    }

    public static SceneObject Chair(SceneObject? parent, string name, Vector3 at, float yaw = 0, Mat? mat = null)
    {
        var m = mat ?? Mat.DarkWood;
        var c = Root(parent, name, at, yaw, new Vector3(0.48f, 0.95f, 0.48f));
        Kit.Box(c, "Seat", new Vector3(0, 0.45f, 0), new Vector3(0.46f, 0.05f, 0.46f), m, collider: false);
        // The back stands at negative z, so someone seated looks along +z; yaw turns that
        // direction.
        Kit.Box(c, "Back", new Vector3(0, 0.72f, -0.21f), new Vector3(0.46f, 0.5f, 0.04f), m, collider: false);
        foreach (var (x, z) in Corners(0.19f, 0.19f))
            Kit.Box(c, "Leg", new Vector3(x, 0.22f, z), new Vector3(0.04f, 0.44f, 0.04f), m, collider: false);
        return c;
    }

    public static SceneObject Armchair(SceneObject? parent, string name, Vector3 at, float yaw = 0, Mat? mat = null)
    {
        var m = mat ?? Mat.Fabric;
        var c = Root(parent, name, at, yaw, new Vector3(0.9f, 0.95f, 0.85f));
        Kit.Box(c, "Seat", new Vector3(0, 0.3f, 0.05f), new Vector3(0.9f, 0.4f, 0.75f), m, collider: false);
        Kit.Box(c, "Back", new Vector3(0, 0.65f, -0.35f), new Vector3(0.9f, 0.6f, 0.16f), m, collider: false);
        // The arms reach 0.45 from the middle, flush with the sides of the seat, and start at
        // 0.48, just below the seat's top at 0.5, so no gap shows.
        Kit.Box(c, "ArmL", new Vector3(-0.38f, 0.58f, 0.05f), new Vector3(0.14f, 0.2f, 0.75f), m, collider: false);
        Kit.Box(c, "ArmR", new Vector3(0.38f, 0.58f, 0.05f), new Vector3(0.14f, 0.2f, 0.75f), m, collider: false);
        return c;
    }

    public static SceneObject Sofa(SceneObject? parent, string name, Vector3 at, float yaw = 0, float width = 2.1f, Mat? mat = null)
    {
        var m = mat ?? Mat.BlueFabric;
        var s = Root(parent, name, at, yaw, new Vector3(width, 0.9f, 0.9f));
        Kit.Box(s, "Seat", new Vector3(0, 0.25f, 0.05f), new Vector3(width, 0.4f, 0.8f), m, collider: false);
        Kit.Box(s, "Back", new Vector3(0, 0.6f, -0.36f), new Vector3(width, 0.6f, 0.18f), m, collider: false);
        // Three cushions share any width, so a wider sofa gets wider cushions, not more of them.
        // At 2.1 they are centred at -0.7, 0 and 0.7 and are 0.66 wide, leaving gaps of 0.04.
        for (int i = 0; i < 3; i++)
            Kit.Box(s, "Cushion", new Vector3((i - 1) * width / 3, 0.5f, 0.05f), new Vector3(width / 3 - 0.04f, 0.1f, 0.7f), m, collider: false);
        return s;
    }

    public static SceneObject Bed(SceneObject? parent, string name, Vector3 at, float yaw = 0, float width = 1.5f)
    {
        var b = Root(parent, name, at, yaw, new Vector3(width, 0.6f, 2.1f));
        Kit.Box(b, "Frame", new Vector3(0, 0.2f, 0), new Vector3(width, 0.3f, 2.1f), Mat.DarkWood, collider: false);
        Kit.Box(b, "Mattress", new Vector3(0, 0.45f, 0.02f), new Vector3(width - 0.08f, 0.2f, 2f), Mat.Linen, collider: false);
        // The blanket is 0.02 wider than the mattress on each side and dips 0.01 into its top at
        // 0.55, so it looks draped and the two surfaces do not coincide. It ends at z = -0.3,
        // clear of the pillow, which begins at -0.575.
        Kit.Box(b, "Blanket", new Vector3(0, 0.56f, 0.35f), new Vector3(width - 0.04f, 0.04f, 1.3f), Mat.Fabric, collider: false);
        Kit.Box(b, "Pillow", new Vector3(0, 0.6f, -0.75f), new Vector3(width * 0.6f, 0.12f, 0.35f), Mat.White, collider: false);
        Kit.Box(b, "Headboard", new Vector3(0, 0.55f, -1.03f), new Vector3(width, 1.1f, 0.06f), Mat.DarkWood, collider: false);
        return b;
    }

    /// <summary>A bench with a loose cushion on it, the cushion named as the level needs.</summary>
    public static SceneObject Bench(SceneObject? parent, string name, Vector3 at, float yaw = 0, float width = 1.4f, string cushion = "Cushion")
    {
        var b = Root(parent, name, at, yaw, new Vector3(width, 0.5f, 0.45f));
        Kit.Box(b, "Seat", new Vector3(0, 0.42f, 0), new Vector3(width, 0.06f, 0.45f), Mat.PaleWood, collider: false);
        Kit.Box(b, "LegL", new Vector3(-width / 2 + 0.08f, 0.2f, 0), new Vector3(0.06f, 0.4f, 0.4f), Mat.PaleWood, collider: false);
        Kit.Box(b, "LegR", new Vector3(width / 2 - 0.08f, 0.2f, 0), new Vector3(0.06f, 0.4f, 0.4f), Mat.PaleWood, collider: false);
        // The caller's string becomes this child's object name and changes nothing else. The
        // cushion has no collider, so a tap or a body meets the bench's root instead.
        Kit.Box(b, cushion, new Vector3(0, 0.5f, 0), new Vector3(width * 0.8f, 0.08f, 0.38f), Mat.Fabric, collider: false);
        return b;
    }

    public static SceneObject SideTable(SceneObject? parent, string name, Vector3 at, float yaw = 0)
    {
        var t = Root(parent, name, at, yaw, new Vector3(0.5f, 0.6f, 0.45f));
        Kit.Box(t, "Body", new Vector3(0, 0.3f, 0), new Vector3(0.5f, 0.6f, 0.45f), Mat.DarkWood, collider: false);
        // The drawer front stands 0.006 proud of the body's face at z = 0.225. Level with it, the
        // two surfaces would flicker against each other.
        Kit.Box(t, "Drawer", new Vector3(0, 0.45f, 0.226f), new Vector3(0.4f, 0.15f, 0.01f), Mat.PaleWood, collider: false);
        return t;
    }

    /// <summary>Shelves against a wall (back to the root's −z) with a few jars and books on them.</summary>
    public static SceneObject Shelf(SceneObject? parent, string name, Vector3 at, float yaw = 0, float width = 1.2f, float height = 1.9f,
        Mat? mat = null)
    {
        var m = mat ?? Mat.PaleWood;
        // Only the back and the boards block, so what stands on a board can be seen and tapped.
        var s = Kit.Group(name, at, parent, yaw);
        // This collider is thicker than the visible back, reaching from z = -0.2 to -0.1, and
        // leaves the space in front of it open.
        Kit.Solid(s, new Vector3(0, height / 2, -0.15f), new Vector3(width, height, 0.1f));
        // The sides keep Box's default collider, so they block as well as the back and the boards.
        Kit.Box(s, "SideL", new Vector3(-width / 2 + 0.02f, height / 2, 0), new Vector3(0.04f, height, 0.4f), m);
        Kit.Box(s, "SideR", new Vector3(width / 2 - 0.02f, height / 2, 0), new Vector3(0.04f, height, 0.4f), m);
        Kit.Box(s, "Back", new Vector3(0, height / 2, -0.19f), new Vector3(width, height, 0.02f), m, collider: false);
        // One board for each full 0.45 of height, but at least two, since the spacing below
        // divides by boards - 1. A height of 1.9 gives 4 boards; 0.8 would give 1 and is raised to
        // 2.
        int boards = Math.Max(2, (int)(height / 0.45f));
        for (int i = 0; i < boards; i++)
        {
            // Spreads the boards evenly from 0.05 above the floor to 0.05 below the top: 0.05,
            // 0.65, 1.25 and 1.85 for the default height.
            float y = 0.05f + i * (height - 0.1f) / (boards - 1);
            Kit.Box(s, "Board", new Vector3(0, y, 0), new Vector3(width - 0.04f, 0.03f, 0.38f), m);
            // The top board stays bare, as anything on it would stick out above the sides.
            if (i == boards - 1) continue;
            for (int k = 0; k < 3; k++)
            {
                // Three places per board, the outer two 0.2 in from the ends: -0.4, 0 and 0.4 at a
                // width of 1.2.
                float x = -width / 2 + 0.2f + k * (width - 0.4f) / 2;
                // Even sums get books and odd sums a jar, which makes a checkerboard. The lowest
                // board holds books, jar, books and the next one jar, books, jar. Among the books,
                // sums divisible by 4 take the plain fabric and the others the blue.
                if ((i + k) % 2 == 0)
                    Kit.Box(s, "Books", new Vector3(x, y + 0.14f, 0), new Vector3(0.25f, 0.24f, 0.25f), (i + k) % 4 == 0 ? Mat.Fabric : Mat.BlueFabric,
                        collider: false);
                else Kit.Lathe(s, "Jar", new Vector3(x, y + 0.015f, 0), MeshKit.Bottle, Mat.Glass);
            }
        }
        return s;
    }

    /// <summary>A tall wardrobe, doors facing +z.</summary>
    public static SceneObject Wardrobe(SceneObject? parent, string name, Vector3 at, float yaw = 0, float width = 1.2f)
    {
        var w = Root(parent, name, at, yaw, new Vector3(width, 2.1f, 0.6f));
        Kit.Box(w, "Body", new Vector3(0, 1.05f, 0), new Vector3(width, 2.1f, 0.6f), Mat.DarkWood, collider: false);
        // The wardrobe is one closed block; this thin strip, 0.006 proud of the front, and the two
        // knobs beside it only suggest a pair of doors.
        Kit.Box(w, "Seam", new Vector3(0, 1.05f, 0.301f), new Vector3(0.015f, 1.9f, 0.01f), Mat.Black, collider: false);
        Kit.Box(w, "KnobL", new Vector3(-0.06f, 1.05f, 0.31f), new Vector3(0.03f, 0.1f, 0.03f), Mat.Chrome, collider: false);
        Kit.Box(w, "KnobR", new Vector3(0.06f, 1.05f, 0.31f), new Vector3(0.03f, 0.1f, 0.03f), Mat.Chrome, collider: false);
        return w;
    }

    public static SceneObject Fridge(SceneObject? parent, string name, Vector3 at, float yaw = 0)
    {
        var f = Root(parent, name, at, yaw, new Vector3(0.7f, 1.8f, 0.7f));
        Kit.Box(f, "Body", new Vector3(0, 0.9f, 0), new Vector3(0.7f, 1.8f, 0.7f), Mat.White, collider: false);
        // The line at 1.2 parts the front into an upper and a lower door, with one handle above it
        // and one below.
        Kit.Box(f, "Seam", new Vector3(0, 1.2f, 0.351f), new Vector3(0.68f, 0.015f, 0.01f), Mat.Black, collider: false);
        Kit.Box(f, "Handle", new Vector3(0.28f, 1.45f, 0.37f), new Vector3(0.03f, 0.3f, 0.03f), Mat.Chrome, collider: false);
        Kit.Box(f, "Handle2", new Vector3(0.28f, 0.9f, 0.37f), new Vector3(0.03f, 0.3f, 0.03f), Mat.Chrome, collider: false);
        return f;
    }

    public static SceneObject Stove(SceneObject? parent, string name, Vector3 at, float yaw = 0)
    {
        var s = Root(parent, name, at, yaw, new Vector3(0.7f, 0.9f, 0.65f));
        Kit.Box(s, "Body", new Vector3(0, 0.45f, 0), new Vector3(0.7f, 0.9f, 0.65f), Mat.White, collider: false);
        Kit.Box(s, "Oven", new Vector3(0, 0.4f, 0.33f), new Vector3(0.55f, 0.4f, 0.01f), Mat.Black, collider: false);
        foreach (var (x, z) in Corners(0.17f, 0.15f))
            Kit.Cylinder(s, "Ring", new Vector3(x, 0.905f, z), 0.18f, 0.01f, Mat.Black);
        // The pot stands on the ring at -x, +z: its underside is at 1.0 - 0.09 = 0.91, exactly the
        // top of the rings. Move it along with the Corners values above.
        Kit.Box(s, "Pot", new Vector3(-0.17f, 1.0f, 0.15f), new Vector3(0.22f, 0.18f, 0.22f), Mat.Metal, collider: false);
        return s;
    }

    /// <summary>A kitchen counter run with cupboard doors on its +z face.</summary>
    public static SceneObject Counter(SceneObject? parent, string name, Vector3 at, float yaw = 0, float width = 2f, bool sink = false)
    {
        var c = Root(parent, name, at, yaw, new Vector3(width, 0.9f, 0.6f));
        Kit.Box(c, "Body", new Vector3(0, 0.44f, 0), new Vector3(width, 0.88f, 0.6f), Mat.PaleWood, collider: false);
        Kit.Box(c, "Top", new Vector3(0, 0.89f, 0.01f), new Vector3(width + 0.02f, 0.04f, 0.62f), Mat.Tiles, collider: false);
        // One door for each full 0.5 of width, and at least one so that a narrow counter still has
        // a front. The doors then stretch to fill the run: a width of 2 gives four at -0.75,
        // -0.25, 0.25 and 0.75, while 1.2 gives two, each taking 0.6.
        int doors = Math.Max(1, (int)(width / 0.5f));
        for (int i = 0; i < doors; i++)
            Kit.Box(c, "Door", new Vector3(-width / 2 + (i + 0.5f) * width / doors, 0.45f, 0.301f), new Vector3(width / doors - 0.04f, 0.7f, 0.01f),
                Mat.Planks, collider: false);
        if (sink) Kit.Box(c, "Sink", new Vector3(0, 0.9f, 0), new Vector3(0.5f, 0.02f, 0.4f), Mat.Chrome, collider: false);
        return c;
    }

    public static SceneObject Bathtub(SceneObject? parent, string name, Vector3 at, float yaw = 0)
    {
        var b = Root(parent, name, at, yaw, new Vector3(0.8f, 0.6f, 1.7f));
        Kit.Box(b, "Outer", new Vector3(0, 0.3f, 0), new Vector3(0.8f, 0.6f, 1.7f), Mat.White, collider: false);
        Kit.Box(b, "Water", new Vector3(0, 0.5f, 0), new Vector3(0.66f, 0.02f, 1.56f), Mat.Water, collider: false);
        return b;
    }

    public static SceneObject Toilet(SceneObject? parent, string name, Vector3 at, float yaw = 0)
    {
        var t = Root(parent, name, at, yaw, new Vector3(0.45f, 0.8f, 0.65f));
        Kit.Box(t, "Bowl", new Vector3(0, 0.2f, 0.08f), new Vector3(0.38f, 0.4f, 0.48f), Mat.White, collider: false);
        // The tank starts at 0.4, level with the bowl's rim, and stands at the back, so this side
        // goes to the wall.
        Kit.Box(t, "Tank", new Vector3(0, 0.6f, -0.24f), new Vector3(0.42f, 0.4f, 0.18f), Mat.White, collider: false);
        return t;
    }

    /// <summary>A rug or mat lying on the floor; it blocks nothing.</summary>
    public static SceneObject Rug(SceneObject? parent, string name, Vector3 at, float width, float depth, Mat? mat = null) =>
        Kit.Box(parent, name, at + new Vector3(0, 0.005f, 0), new Vector3(width, 0.01f, depth), mat ?? Mat.Fabric, collider: false);

    /// <summary>A framed sign or picture on a wall, its face along the root's +z, with its words in 3D text.</summary>
    public static TextMesh Sign(SceneObject? parent, string name, Vector3 at, float yaw, float width, float height, string text,
        Mat? board = null, Rgba? ink = null, float letter = 0.12f)
    {
        // Here the position is the middle of the board, not a point on the floor, and there is no
        // collider.
        var sign = Kit.Group(name, at, parent, yaw);
        // The words stand just in front of the board, on the sign's own object where a sign component finds them.
        Kit.Box(sign, "Board", new Vector3(0, 0, -0.02f), new Vector3(width, height, 0.03f), board ?? Mat.PaleWood, collider: false);
        // Returns the text component rather than the object, so a caller can change the words
        // later. The text lies at z = 0, 0.005 in front of the board's face.
        return sign.AddComponent(new TextMesh { Text = text, Color = ink ?? new Rgba(0.12f, 0.08f, 0.05f), CharacterSize = letter });
    }

    /// <summary>
    /// Takes half-extents and yields the four sign combinations as offsets from the piece's middle,
    /// the -z pair first. Callers subtract their own inset beforehand: a table 1.6 by 0.9 passes
    /// 0.74 and 0.39.
    /// </summary>
    public static IEnumerable<(float X, float Z)> Corners(float hx, float hz)
    {
        yield return (-hx, -hz);
        yield return (hx, -hz);
        yield return (-hx, hz);
        yield return (hx, hz);
    }
}
