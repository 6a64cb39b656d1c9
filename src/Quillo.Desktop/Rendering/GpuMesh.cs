/*
 * Turns an indexed triangle list into one or more GPU meshes that are drawn and freed as one.
 * Upload gathers triangles, renumbers their vertices per chunk and hands each full chunk to
 * AddChunk, which fills native buffers and uploads them. Draw then makes one call per chunk. The
 * owner must call Dispose while Raylib's window is still open, as it releases GPU buffers.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Triangles uploaded to the GPU. Raylib indexes with 16 bits, so a large mesh is cut into chunks
/// of at most 65,535 vertices each.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;

    private readonly List<Raylib_cs.Mesh> _chunks = new();

    public IReadOnlyList<Raylib_cs.Mesh> Chunks => _chunks;

    public int TriangleCount { get; private set; }

    /// <summary>Uploads triangles; colors may be null (then white).</summary>
    public static GpuMesh Upload(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Rgba8[]? colors, int[] indices)
    {
        var gpu = new GpuMesh();
        // Maps a caller's vertex index to its place in the current chunk, so a vertex shared by
        // triangles is stored once per chunk.
        var remap = new Dictionary<int, int>();
        var chunkVerts = new List<int>();
        var chunkIndices = new List<int>();
        // An incomplete last triangle is dropped: 8 indices give two triangles and leave two
        // unused.
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            // Makes room for three new vertices before a triangle starts, so none is split between
            // chunks. A chunk at 65,532 vertices takes one more triangle; at 65,533 it is closed.
            if (chunkVerts.Count + 3 > MaxVertices)
            {
                gpu.AddChunk(positions, normals, uvs, colors, chunkVerts, chunkIndices);
                // Local numbers restart at 0, so old entries would point at the wrong vertices. A
                // vertex used on both sides of the cut is copied into both chunks.
                remap.Clear();
                chunkVerts.Clear();
                chunkIndices.Clear();
            }
            for (int k = 0; k < 3; k++)
            {
                int source = indices[t + k];
                if (!remap.TryGetValue(source, out int local))
                {
                    local = chunkVerts.Count;
                    remap[source] = local;
                    chunkVerts.Add(source);
                }
                chunkIndices.Add(local);
            }
        }
        if (chunkIndices.Count > 0) gpu.AddChunk(positions, normals, uvs, colors, chunkVerts, chunkIndices);
        return gpu;
    }

    private void AddChunk(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Rgba8[]? colors, List<int> verts, List<int> indices)
    {
        var mesh = new Raylib_cs.Mesh { VertexCount = verts.Count, TriangleCount = indices.Count / 3 };
        // Raylib's own allocator is needed because UnloadMesh later frees these arrays with the
        // matching call.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(verts.Count * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(verts.Count * 3 * sizeof(float)));
        mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(verts.Count * 2 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(verts.Count * 4));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Count * sizeof(ushort)));
        for (int i = 0; i < verts.Count; i++)
        {
            int s = verts[i];
            var p = positions[s];
            var n = normals[s];
            var uv = uvs[s];
            var c = colors?[s] ?? Rgba8.White;
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
            mesh.TexCoords[i * 2] = uv.X; mesh.TexCoords[i * 2 + 1] = uv.Y;
            mesh.Colors[i * 4] = c.R; mesh.Colors[i * 4 + 1] = c.G; mesh.Colors[i * 4 + 2] = c.B; mesh.Colors[i * 4 + 3] = c.A;
        }
        // The cast loses nothing: Upload's limit keeps local indices at 65,534 or below.
        for (int i = 0; i < indices.Count; i++) mesh.Indices[i] = (ushort)indices[i];
        // Uploading writes the buffer ids into this struct, so it must come before the list stores
        // its copy.
        Raylib.UploadMesh(ref mesh, false);
        _chunks.Add(mesh);
        TriangleCount += mesh.TriangleCount;
    }

    public void Draw(Material material, Matrix4x4 raylibTransform)
    {
        foreach (var chunk in _chunks) Raylib.DrawMesh(chunk, material, raylibTransform);
    }

    public void Dispose()
    {
        foreach (var chunk in _chunks) Raylib.UnloadMesh(chunk);
        // With the list empty, a second Dispose frees nothing twice.
        _chunks.Clear();
    }
}
