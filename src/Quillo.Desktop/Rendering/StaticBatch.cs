using System.Numerics;
using Quillo.Engine;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Static renderers of one texture and lighting merged into one mesh in world space, with their colours as
/// vertex colours: a level's walls and furniture draw in a handful of calls.
/// </summary>
internal sealed class StaticBatch : IDisposable
{
    private StaticBatch(BatchKey key, List<MeshRenderer> members, GpuMesh mesh)
    {
        Key = key;
        Members = members;
        Mesh = mesh;
    }

    public BatchKey Key { get; }
    public List<MeshRenderer> Members { get; }
    public GpuMesh Mesh { get; }

    /// <summary>Still the same: every member is shown, still static, and has not moved.</summary>
    public bool Valid(Dictionary<MeshRenderer, Matrix4x4> placed)
    {
        foreach (var r in Members)
            if (!r.IsActiveAndEnabled || !r.Static || placed[r] != r.Transform.WorldMatrix) return false;
        return true;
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
                positions[v + k] = Vector3.Transform(mesh.Vertices[k], world);
                var n = Vector3.TransformNormal(mesh.Normals[k], normalMatrix);
                normals[v + k] = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
                uvs[v + k] = mesh.Uvs[k];
                colors[v + k] = color;
            }
            foreach (int index in mesh.Indices) indices[i++] = index + v;
            v += mesh.Vertices.Length;
        }
        return new StaticBatch(key, members, GpuMesh.Upload(positions, normals, uvs, colors, indices));
    }

    public void Dispose() => Mesh.Dispose();
}

internal readonly record struct BatchKey(string? Texture, bool Emissive, bool Transparent);
