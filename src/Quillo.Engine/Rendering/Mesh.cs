/*
 * Holds triangle geometry as parallel vertex, normal and texture-coordinate arrays plus an index
 * list, and builds five ready-made shapes in code. A static property builds its shape on first use
 * through a Lazy and then hands out that one instance. The builders end in the public constructor,
 * which checks the arrays and computes the bounds. Sphere and capsule lay their vertices out in
 * rings and leave the triangles to Grid, so ring layout and Grid must change together.
 */
using System.Numerics;

namespace Quillo.Engine;

/// <summary>Triangles with normals and texture coordinates. The unit primitives are shared; scale them with the transform.</summary>
public sealed class Mesh
{
    /// <summary>
    /// Lazy runs its builder once, even when threads race for it. Since the instance is shared and
    /// its arrays are writable, changing an element would alter the shape for every user.
    /// </summary>
    private static readonly Lazy<Mesh> CubeMesh = new(() => BuildBox(Vector3.One));
    private static readonly Lazy<Mesh> PlaneMesh = new(BuildPlane);
    private static readonly Lazy<Mesh> SphereMesh = new(() => BuildSphere(16, 12));
    private static readonly Lazy<Mesh> CylinderMesh = new(() => BuildCylinder(16));
    private static readonly Lazy<Mesh> CapsuleMesh = new(() => BuildCapsule(16, 6));

    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] indices)
    {
        // The three arrays are read side by side: entry i of each describes the same vertex.
        if (vertices.Length != normals.Length || vertices.Length != uvs.Length)
            throw new ArgumentException($"Mesh \"{name}\": vertex, normal and uv counts differ.");
        foreach (int i in indices)
            if ((uint)i >= (uint)vertices.Length) throw new ArgumentException($"Mesh \"{name}\": index {i} out of range.");
        Name = name;
        // The arrays are kept, not copied, so a later change by the caller shows here without
        // being checked again.
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        // With no vertices the loop leaves min above max, so an empty mesh gets a zero box instead
        // of an inverted one.
        BoundsMin = vertices.Length > 0 ? min : Vector3.Zero;
        BoundsMax = vertices.Length > 0 ? max : Vector3.Zero;
    }

    public string Name { get; }
    public Vector3[] Vertices { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }
    public int[] Indices { get; }
    public Vector3 BoundsMin { get; }
    public Vector3 BoundsMax { get; }

    /// <summary>A 1×1×1 box centred on the origin.</summary>
    public static Mesh Cube => CubeMesh.Value;

    /// <summary>A 1×1 square in the xz plane facing up.</summary>
    public static Mesh Plane => PlaneMesh.Value;

    /// <summary>A sphere of diameter 1.</summary>
    public static Mesh Sphere => SphereMesh.Value;

    /// <summary>A cylinder of diameter 1 and height 1 along y.</summary>
    public static Mesh Cylinder => CylinderMesh.Value;

    /// <summary>A capsule of diameter 1 and height 2 along y.</summary>
    public static Mesh Capsule => CapsuleMesh.Value;

    private static Mesh BuildBox(Vector3 size)
    {
        var h = size / 2;
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var idx = new List<int>();
        // Adds one square with four vertices of its own; corners shared between faces could not
        // carry a flat normal per face. For the first call the centre is (0.5, 0, 0) and the first
        // corner (0.5, -0.5, 0.5).
        void Face(Vector3 normal, Vector3 u, Vector3 w)
        {
            // Taken before the corners are added, so the indices count from this face: the second
            // face has b = 4 and uses 4 to 7.
            int b = v.Count;
            var c = normal * h;
            var du = u * h;
            var dw = w * h;
            v.Add(c - du - dw); v.Add(c + du - dw); v.Add(c + du + dw); v.Add(c - du + dw);
            for (int i = 0; i < 4; i++) n.Add(normal);
            uv.Add(new(0, 1)); uv.Add(new(1, 1)); uv.Add(new(1, 0)); uv.Add(new(0, 0));
            idx.AddRange([b, b + 2, b + 1, b, b + 3, b + 2]);
        }
        // In each call u × w equals the normal; swapping the two would mirror the texture and
        // reverse the triangles.
        Face(Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY);
        Face(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ);
        Face(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        Face(-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY);
        return new Mesh("Cube", v.ToArray(), n.ToArray(), uv.ToArray(), idx.ToArray());
    }

    private static Mesh BuildPlane() => new(
        "Plane",
        [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)],
        [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        [0, 2, 1, 0, 3, 2]);

    private static Mesh BuildSphere(int slices, int stacks)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        for (int i = 0; i <= stacks; i++)
        {
            float phi = MathF.PI * i / stacks;
            // Runs one past the last slice: the closing column repeats the first one's place but
            // has u = 1 instead of 0, so the texture meets at a seam rather than running backwards
            // across the last slice.
            for (int j = 0; j <= slices; j++)
            {
                float theta = 2 * MathF.PI * j / slices;
                // A point on the unit sphere, from the top pole at phi = 0 to the bottom at pi.
                // Its length is 1, so it serves as the normal too, while half of it is the
                // position.
                var p = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                v.Add(p * 0.5f);
                n.Add(p);
                uv.Add(new((float)j / slices, (float)i / stacks));
            }
        }
        return new Mesh("Sphere", v.ToArray(), n.ToArray(), uv.ToArray(), Grid(slices, stacks));
    }

    private static Mesh BuildCylinder(int slices)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var idx = new List<int>();
        for (int j = 0; j <= slices; j++)
        {
            float theta = 2 * MathF.PI * j / slices;
            var dir = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            // Vertices go in as pairs, top at an even index and bottom at the next odd one; the
            // side triangles below rely on that.
            v.Add(dir * 0.5f + new Vector3(0, 0.5f, 0)); n.Add(dir); uv.Add(new((float)j / slices, 0));
            v.Add(dir * 0.5f - new Vector3(0, 0.5f, 0)); n.Add(dir); uv.Add(new((float)j / slices, 1));
        }
        for (int j = 0; j < slices; j++)
        {
            // For j = 0 the quad is triangles 0, 2, 1 and 1, 2, 3, joining this pair to the next.
            int a = j * 2;
            idx.AddRange([a, a + 2, a + 1, a + 1, a + 2, a + 3]);
        }
        // The caps repeat the rim vertices because their normals point along y, not outward from
        // the side.
        foreach (float y in new[] { 0.5f, -0.5f })
        {
            // With 16 slices the sides take 34 vertices, so the top centre is 34 and rim vertex j
            // is centre + 1 + j.
            int centre = v.Count;
            var normal = new Vector3(0, MathF.Sign(y), 0);
            v.Add(new(0, y, 0)); n.Add(normal); uv.Add(new(0.5f, 0.5f));
            for (int j = 0; j <= slices; j++)
            {
                float theta = 2 * MathF.PI * j / slices;
                v.Add(new(MathF.Cos(theta) * 0.5f, y, MathF.Sin(theta) * 0.5f)); n.Add(normal);
                uv.Add(new(0.5f + MathF.Cos(theta) * 0.5f, 0.5f + MathF.Sin(theta) * 0.5f));
            }
            for (int j = 0; j < slices; j++)
            {
                // The rim order is swapped between the caps so that each one's triangles wind to
                // face outward.
                if (y > 0) idx.AddRange([centre, centre + j + 2, centre + j + 1]);
                else idx.AddRange([centre, centre + j + 1, centre + j + 2]);
            }
        }
        return new Mesh("Cylinder", v.ToArray(), n.ToArray(), uv.ToArray(), idx.ToArray());
    }

    private static Mesh BuildCapsule(int slices, int capStacks)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        // Each half has capStacks + 1 rings, so the equator occurs twice, and the band between its
        // two copies is the straight wall. Six stacks give 13 bands and 14 rings.
        int rows = capStacks * 2 + 1;
        for (int i = 0; i <= rows; i++)
        {
            bool top = i <= capStacks;
            // With six stacks, ring 6 ends the top half at pi / 2, ring 7 starts the bottom half
            // at the same angle, and ring 13 reaches pi.
            float phi = top ? MathF.PI / 2 * i / capStacks : MathF.PI / 2 + MathF.PI / 2 * (i - capStacks - 1) / capStacks;
            float yOffset = top ? 0.5f : -0.5f;
            for (int j = 0; j <= slices; j++)
            {
                float theta = 2 * MathF.PI * j / slices;
                var d = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                v.Add(d * 0.5f + new Vector3(0, yOffset, 0));
                n.Add(d);
                uv.Add(new((float)j / slices, (float)i / rows));
            }
        }
        return new Mesh("Capsule", v.ToArray(), n.ToArray(), uv.ToArray(), Grid(slices, rows));
    }

    /// <summary>
    /// Joins neighbouring rings into two triangles per cell. It expects stacks + 1 rings of slices
    /// + 1 vertices, stored ring after ring.
    /// </summary>
    private static int[] Grid(int slices, int stacks)
    {
        var idx = new List<int>();
        for (int i = 0; i < stacks; i++)
            for (int j = 0; j < slices; j++)
            {
                // With 16 slices a ring has 17 vertices, so i = 1, j = 0 gives a = 17 and b = 34,
                // and triangles 17, 18, 34 and 18, 35, 34.
                int a = i * (slices + 1) + j, b = a + slices + 1;
                idx.AddRange([a, a + 1, b, a + 1, b + 1, b]);
            }
        return idx.ToArray();
    }
}
