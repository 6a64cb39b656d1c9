/*
 * Uploads a mesh when Get finds no copy of it and hands out that copy afterwards, stamped with the
 * frame of use. EndFrame advances the frame count and lets go of copies left idle; Dispose frees
 * the rest.
 */
using Quillo.Engine;

namespace Quillo.Desktop.Rendering;

/// <summary>The GPU copy of each engine mesh; meshes no renderer drew for a while are let go.</summary>
internal sealed class MeshCache : IDisposable
{
    private const int KeepFrames = 600;

    private readonly Dictionary<Engine.Mesh, (GpuMesh Gpu, long Used)> _meshes = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public GpuMesh Get(Engine.Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var entry))
        {
            _meshes[mesh] = (entry.Gpu, _frame);
            return entry.Gpu;
        }
        var gpu = GpuMesh.Upload(mesh.Vertices, mesh.Normals, mesh.Uvs, null, mesh.Indices);
        _meshes[mesh] = (gpu, _frame);
        return gpu;
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % KeepFrames != 0) return;
        foreach (var (mesh, entry) in _meshes.ToArray())
        {
            // Sweeps come every 600 frames: a copy last used in frame 1 is only 599 old at frame
            // 600, so it stays until 1200.
            if (_frame - entry.Used < KeepFrames) continue;
            entry.Gpu.Dispose();
            _meshes.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _meshes.Values) entry.Gpu.Dispose();
        _meshes.Clear();
    }
}
