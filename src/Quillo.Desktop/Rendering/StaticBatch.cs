using System.Numerics;
using Quillo.Engine;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Static renderers of one texture, lighting and stretch of ground merged into one mesh in world space, with
/// their colours as vertex colours: a level's walls and furniture draw in a handful of calls, and a part of
/// the level behind the camera is skipped whole.
/// </summary>
internal sealed class StaticBatch : IDisposable
{
    /// <summary>Metres per side of the squares a level is cut into.</summary>
    public const float CellSize = 8f;

    private readonly int[] _versions;
    private readonly (Engine.Mesh Mesh, Rgba Color, string? Texture, bool Emissive)[] _looks;

    private StaticBatch(BatchKey key, List<MeshRenderer> members, GpuMesh mesh, Vector3 min, Vector3 max)
    {
        Key = key;
        Members = members;
        Mesh = mesh;
        Min = min;
        Max = max;
        _versions = members.Select(m => m.Transform.Version).ToArray();
        _looks = members.Select(Look).ToArray();
    }

    public BatchKey Key { get; }
    public List<MeshRenderer> Members { get; }
    public GpuMesh Mesh { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>A member that is hidden, no longer static, has moved or looks different since the merge.</summary>
    public bool Stale(int index)
    {
        var r = Members[index];
        return !r.IsActiveAndEnabled || !r.Static || r.Transform.Version != _versions[index] || Look(r) != _looks[index];
    }

    private static (Engine.Mesh, Rgba, string?, bool) Look(MeshRenderer r) => (r.Mesh, r.Color, r.Texture, r.Emissive);

    public static (int X, int Z) CellOf(MeshRenderer r)
    {
        var p = r.Transform.Position;
        return ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Z / CellSize));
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
        return new StaticBatch(key, members, GpuMesh.Upload(positions, normals, uvs, colors, indices), min, max);
    }

    public void Dispose() => Mesh.Dispose();
}

internal readonly record struct BatchKey(string? Texture, bool Emissive, bool Transparent, int CellX, int CellZ);
