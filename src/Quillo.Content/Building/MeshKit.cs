/*
 * Generates meshes from 2D point lists, either turned about the y axis or extruded along z, and
 * keeps each finished mesh in one cache under its name. A request first looks the name up and
 * builds only when it is missing, so the name must stand for the whole shape. The builders fill
 * parallel lists of positions, normals and texture coordinates, which must grow together, plus
 * triangle indices into them. Triangles are wound so that the cross product of their first two
 * edges points outward, in agreement with the normals.
 */
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Procedural meshes beyond the engine's unit primitives: turned (lathe) shapes.</summary>
public static class MeshKit
{
    /// <summary>
    /// Shared by turned and extruded shapes, so a name used for one kind must not be reused for the
    /// other. Entries are never removed, and callers receive the same Mesh instance. Access it only
    /// under its lock.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Cache = new();

    /// <summary>
    /// Turns a profile of (radius, height) points, bottom to top, about the y axis. Shared by name, so a
    /// level of forty barrels holds one barrel mesh.
    /// </summary>
    public static Mesh Lathe(string name, IReadOnlyList<Vector2> profile, int slices = 16)
    {
        // Held through lookup and build, so two threads can't build the same name twice. If the
        // build throws, nothing is stored and the next call tries again.
        lock (Cache)
        {
            // A hit ignores profile and slices: asking for "Barrel" with 32 slices after the first
            // call still returns the 16-slice mesh.
            if (Cache.TryGetValue(name, out var cached)) return cached;
            var mesh = BuildLathe(name, profile, slices);
            Cache[name] = mesh;
            return mesh;
        }
    }

    /// <summary>
    /// Lays one ring of vertices per profile point, joins neighbouring rings with quads, then
    /// closes the ends. The five-point barrel at 16 slices gets 5 × 17 side vertices and 18 per
    /// cap, 121 in all.
    /// </summary>
    private static Mesh BuildLathe(string name, IReadOnlyList<Vector2> profile, int slices)
    {
        // With a single point there is no tangent, and the division by Count - 1 below would be by
        // zero.
        if (profile.Count < 2) throw new ArgumentException($"Lathe \"{name}\" needs at least two profile points.");
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var idx = new List<int>();
        for (int i = 0; i < profile.Count; i++)
        {
            var p = profile[i];
            // Clamped neighbours give the end points a one-sided slope and inner points a smoothed
            // one. The two must differ, or Normalize yields NaN.
            var prev = profile[Math.Max(i - 1, 0)];
            var next = profile[Math.Min(i + 1, profile.Count - 1)];
            var tangent = Vector2.Normalize(next - prev);
            // The tangent turned a quarter clockwise: straight up (0, 1) becomes (1, 0), away from
            // the axis. This is why the profile must run bottom to top.
            var outward = new Vector2(tangent.Y, -tangent.X);
            // One vertex more than slices: the last repeats the first position with u = 1, so the
            // texture doesn't run backwards across the seam.
            for (int j = 0; j <= slices; j++)
            {
                float a = 2 * MathF.PI * j / slices;
                float c = MathF.Cos(a), s = MathF.Sin(a);
                v.Add(new Vector3(p.X * c, p.Y, p.X * s));
                n.Add(Vector3.Normalize(new Vector3(outward.X * c, outward.Y, outward.X * s)));
                uv.Add(new Vector2((float)j / slices, (float)i / (profile.Count - 1)));
            }
        }
        for (int i = 0; i < profile.Count - 1; i++)
            for (int j = 0; j < slices; j++)
            {
                // b is the vertex directly above a. With 16 slices, i = 1 and j = 2 give a = 19
                // and b = 36.
                int a = i * (slices + 1) + j, b = a + slices + 1;
                idx.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        Cap(profile[0], -1);
        Cap(profile[^1], 1);
        return new Mesh(name, v.ToArray(), n.ToArray(), uv.ToArray(), idx.ToArray());

        void Cap(Vector2 ring, int facing)
        {
            // A zero radius means the profile already closes on the axis, so no disc is needed.
            if (ring.X <= 0) return;
            int centre = v.Count;
            var normal = new Vector3(0, facing, 0);
            // The cap gets its own vertices, because its flat normal differs from the side's and
            // the rim must stay a hard edge.
            v.Add(new Vector3(0, ring.Y, 0)); n.Add(normal); uv.Add(new Vector2(0.5f, 0.5f));
            for (int j = 0; j <= slices; j++)
            {
                float a = 2 * MathF.PI * j / slices;
                v.Add(new Vector3(ring.X * MathF.Cos(a), ring.Y, ring.X * MathF.Sin(a))); n.Add(normal);
                uv.Add(new Vector2(0.5f + MathF.Cos(a) * 0.5f, 0.5f + MathF.Sin(a) * 0.5f));
            }
            for (int j = 0; j < slices; j++)
            {
                // The order flips with facing, so both discs wind outward.
                if (facing > 0) idx.AddRange([centre, centre + j + 2, centre + j + 1]);
                else idx.AddRange([centre, centre + j + 1, centre + j + 2]);
            }
        }
    }

    /// <summary>
    /// Extrudes a convex outline of (x, y) points, counter-clockwise seen from +z, along z from −depth/2 to
    /// +depth/2: gables, wedges, blades. Shared by name like the turned shapes.
    /// </summary>
    public static Mesh Extrude(string name, IReadOnlyList<Vector2> outline, float depth)
    {
        lock (Cache)
        {
            // Outline and depth aren't compared on a hit. Gable therefore writes its sizes into
            // the name, rounded to two decimals: widths 2.001 and 2.004 share whichever mesh came
            // first.
            if (Cache.TryGetValue(name, out var cached)) return cached;
            var mesh = BuildExtrusion(name, outline, depth);
            Cache[name] = mesh;
            return mesh;
        }
    }

    private static Mesh BuildExtrusion(string name, IReadOnlyList<Vector2> outline, float depth)
    {
        if (outline.Count < 3) throw new ArgumentException($"Extrusion \"{name}\" needs at least three outline points.");
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var idx = new List<int>();
        float h = depth / 2;
        // Front face, then back. Depth must be positive, since the sign of z decides both the
        // normal and the winding.
        foreach (float z in new[] { h, -h })
        {
            int b = v.Count;
            var normal = new Vector3(0, 0, MathF.Sign(z));
            foreach (var p in outline)
            {
                v.Add(new Vector3(p.X, p.Y, z)); n.Add(normal); uv.Add(p);
            }
            // A fan from the first point, which fills only convex outlines; a square gives 0,1,2
            // and 0,2,3.
            for (int i = 1; i < outline.Count - 1; i++)
            {
                if (z > 0) idx.AddRange([b, b + i, b + i + 1]);
                else idx.AddRange([b, b + i + 1, b + i]);
            }
        }
        for (int i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var c = outline[(i + 1) % outline.Count];
            var edge = c - a;
            // The edge turned clockwise points outward only for a counter-clockwise outline: a
            // bottom edge (1, 0) gives (0, -1). Repeated neighbouring points would give NaN.
            var normal = Vector3.Normalize(new Vector3(edge.Y, -edge.X, 0));
            int b = v.Count;
            float len = edge.Length();
            // Four fresh corners per edge keep the sides flat-shaded with sharp corners.
            v.Add(new Vector3(a.X, a.Y, h)); v.Add(new Vector3(c.X, c.Y, h)); v.Add(new Vector3(c.X, c.Y, -h)); v.Add(new Vector3(a.X, a.Y, -h));
            for (int k = 0; k < 4; k++) n.Add(normal);
            uv.Add(new Vector2(0, 0)); uv.Add(new Vector2(len, 0)); uv.Add(new Vector2(len, depth)); uv.Add(new Vector2(0, depth));
            idx.AddRange([b, b + 2, b + 1, b, b + 3, b + 2]);
        }
        return new Mesh(name, v.ToArray(), n.ToArray(), uv.ToArray(), idx.ToArray());
    }

    /// <summary>A triangle of the given base width and height, its base centred on the origin.</summary>
    public static Mesh Gable(float width, float height, float thickness) =>
        Extrude($"Gable{width:0.##}x{height:0.##}x{thickness:0.##}", [new(-width / 2, 0), new(width / 2, 0), new(0, height)], thickness);

    public static Mesh Barrel => Lathe("Barrel", [new(0.30f, 0), new(0.36f, 0.25f), new(0.38f, 0.5f), new(0.36f, 0.75f), new(0.30f, 1f)]);

    /// <summary>
    /// Its height of 0.2 is what Lamps counts on: hung at -0.6, it reaches the cord's end at -0.4.
    /// </summary>
    public static Mesh Shade => Lathe("Shade", [new(0.25f, 0), new(0.12f, 0.18f), new(0.03f, 0.2f)]);

    public static Mesh Pumpkin => Lathe("Pumpkin", [new(0.01f, 0), new(0.25f, 0.05f), new(0.33f, 0.18f), new(0.28f, 0.34f), new(0.05f, 0.38f)]);

    public static Mesh Bottle => Lathe("Bottle", [new(0.04f, 0), new(0.04f, 0.16f), new(0.015f, 0.22f), new(0.015f, 0.27f)]);

    public static Mesh Can => Lathe("Can", [new(0.033f, 0), new(0.035f, 0.01f), new(0.035f, 0.11f), new(0.028f, 0.125f)]);
}
