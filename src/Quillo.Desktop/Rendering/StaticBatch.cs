using System.Numerics;
using Quillo.Engine;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Renderers that stand still, of one texture, lighting and stretch of ground, merged into one mesh in world space,
/// with their colours as vertex colours: a level's walls and furniture draw in a handful of calls, and a part of
/// the level behind the camera is skipped whole. <see cref="MergedPieces"/> says which renderers, and when.
/// </summary>
internal sealed class StaticBatch : IDisposable
{
    /// <summary>Metres per side of the squares a level is cut into.</summary>
    public const float CellSize = 8f;

    /// <summary>
    /// Metres per side of the squares for pieces that have moved (doors, keys, items). A merge is lit by the lamps
    /// that reach its box, eight at the most: their small pieces keep boxes near their own, and so their light.
    /// </summary>
    public const float MovedCellSize = 2f;

    private StaticBatch(BatchKey key, int count, GpuMesh mesh, Vector3 min, Vector3 max)
    {
        Key = key;
        Count = count;
        Mesh = mesh;
        Min = min;
        Max = max;
    }

    public BatchKey Key { get; }
    /// <summary>Renderers merged into it.</summary>
    public int Count { get; }
    public GpuMesh Mesh { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    public static (int X, int Z) CellOf(MeshRenderer r, float size)
    {
        var p = r.Transform.Position;
        return ((int)MathF.Floor(p.X / size), (int)MathF.Floor(p.Z / size));
    }

    public static StaticBatch Build(BatchKey key, List<MeshRenderer> members)
    {
        int vertexCount = 0, indexCount = 0;
        foreach (var r in members) { vertexCount += r.Mesh.Vertices.Length; indexCount += r.Mesh.Indices.Length; }
        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var colors = new Rgba8[vertexCount];
        var indices = new int[indexCount];
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        int v = 0, i = 0;
        foreach (var r in members)
        {
            var world = r.Transform.WorldMatrix;
            Matrix4x4.Invert(world, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var color = Rgba8.From(r.Color);
            var mesh = r.Mesh;
            for (int k = 0; k < mesh.Vertices.Length; k++)
            {
                var p = Vector3.Transform(mesh.Vertices[k], world);
                positions[v + k] = p;
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
                var n = Vector3.TransformNormal(mesh.Normals[k], normalMatrix);
                normals[v + k] = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
                uvs[v + k] = mesh.Uvs[k];
                colors[v + k] = color;
            }
            foreach (int index in mesh.Indices) indices[i++] = index + v;
            v += mesh.Vertices.Length;
        }
        return new StaticBatch(key, members.Count, GpuMesh.Upload(positions, normals, uvs, colors, indices), min, max);
    }

    public void Dispose() => Mesh.Dispose();
}

/// <summary>What a merge holds: one texture (null: plain colours), lit or not, solid or see-through, one square of
/// ground, and pieces that never moved or pieces that have.</summary>
internal readonly record struct BatchKey(string? Texture, bool Emissive, bool Transparent, int CellX, int CellZ, bool HasMoved);
