using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Procedural meshes beyond the engine's unit primitives: turned (lathe) shapes.</summary>
public static class MeshKit
{
    private static readonly Dictionary<string, Mesh> Cache = new();

    /// <summary>
    /// Turns a profile of (radius, height) points, bottom to top, about the y axis. Shared by name, so a
    /// level of forty barrels holds one barrel mesh.
    /// </summary>
    public static Mesh Lathe(string name, IReadOnlyList<Vector2> profile, int slices = 16)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(name, out var cached)) return cached;
            var mesh = BuildLathe(name, profile, slices);
            Cache[name] = mesh;
            return mesh;
        }
    }

    private static Mesh BuildLathe(string name, IReadOnlyList<Vector2> profile, int slices)
    {
        if (profile.Count < 2) throw new ArgumentException($"Lathe \"{name}\" needs at least two profile points.");
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var idx = new List<int>();
        for (int i = 0; i < profile.Count; i++)
        {
            var p = profile[i];
            var prev = profile[Math.Max(i - 1, 0)];
            var next = profile[Math.Min(i + 1, profile.Count - 1)];
            var tangent = Vector2.Normalize(next - prev);
            var outward = new Vector2(tangent.Y, -tangent.X);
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
                int a = i * (slices + 1) + j, b = a + slices + 1;
                idx.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        Cap(profile[0], -1);
        Cap(profile[^1], 1);
        return new Mesh(name, v.ToArray(), n.ToArray(), uv.ToArray(), idx.ToArray());

        void Cap(Vector2 ring, int facing)
        {
            if (ring.X <= 0) return;
            int centre = v.Count;
            var normal = new Vector3(0, facing, 0);
            v.Add(new Vector3(0, ring.Y, 0)); n.Add(normal); uv.Add(new Vector2(0.5f, 0.5f));
            for (int j = 0; j <= slices; j++)
            {
                float a = 2 * MathF.PI * j / slices;
                v.Add(new Vector3(ring.X * MathF.Cos(a), ring.Y, ring.X * MathF.Sin(a))); n.Add(normal);
                uv.Add(new Vector2(0.5f + MathF.Cos(a) * 0.5f, 0.5f + MathF.Sin(a) * 0.5f));
            }
            for (int j = 0; j < slices; j++)
            {
                if (facing > 0) idx.AddRange([centre, centre + j + 2, centre + j + 1]);
                else idx.AddRange([centre, centre + j + 1, centre + j + 2]);
            }
        }
    }

    public static Mesh Barrel => Lathe("Barrel", [new(0.30f, 0), new(0.36f, 0.25f), new(0.38f, 0.5f), new(0.36f, 0.75f), new(0.30f, 1f)]);

    public static Mesh Shade => Lathe("Shade", [new(0.25f, 0), new(0.12f, 0.18f), new(0.03f, 0.2f)]);

    public static Mesh Pumpkin => Lathe("Pumpkin", [new(0.01f, 0), new(0.25f, 0.05f), new(0.33f, 0.18f), new(0.28f, 0.34f), new(0.05f, 0.38f)]);

    public static Mesh Bottle => Lathe("Bottle", [new(0.04f, 0), new(0.04f, 0.16f), new(0.015f, 0.22f), new(0.015f, 0.27f)]);

    public static Mesh Can => Lathe("Can", [new(0.033f, 0), new(0.035f, 0.01f), new(0.035f, 0.11f), new(0.028f, 0.125f)]);
}
