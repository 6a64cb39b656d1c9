using System.Numerics;

namespace Quillo.Desktop.Rendering;

/// <summary>The six planes of a view, to skip what the camera cannot see before it reaches the GPU.</summary>
public readonly struct Frustum
{
    private readonly Vector4[] _planes;

    /// <summary>From a row-vector view × projection matrix (clip = point × matrix).</summary>
    public Frustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _planes = [c4 + c1, c4 - c1, c4 + c2, c4 - c2, c4 + c3, c4 - c3];
        for (int i = 0; i < 6; i++)
        {
            var p = _planes[i];
            float length = new Vector3(p.X, p.Y, p.Z).Length();
            _planes[i] = length > 1e-12f ? p / length : p;
        }
    }

    public bool SeesSphere(Vector3 centre, float radius)
    {
        foreach (var p in _planes)
            if (p.X * centre.X + p.Y * centre.Y + p.Z * centre.Z + p.W < -radius) return false;
        return true;
    }

    public bool SeesBox(Vector3 min, Vector3 max)
    {
        foreach (var p in _planes)
        {
            var v = new Vector3(p.X > 0 ? max.X : min.X, p.Y > 0 ? max.Y : min.Y, p.Z > 0 ? max.Z : min.Z);
            if (p.X * v.X + p.Y * v.Y + p.Z * v.Z + p.W < 0) return false;
        }
        return true;
    }

    /// <summary>A sphere around a mesh's bounds placed by a world matrix (scale included).</summary>
    public static (Vector3 Centre, float Radius) BoundingSphere(Vector3 boundsMin, Vector3 boundsMax, Matrix4x4 world)
    {
        var centre = Vector3.Transform((boundsMin + boundsMax) / 2, world);
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return (centre, (boundsMax - boundsMin).Length() / 2 * scale);
    }

    /// <summary>The world-aligned box around a mesh's bounds placed by a world matrix: tighter than the sphere's
    /// box for long or flat things.</summary>
    public static (Vector3 Min, Vector3 Max) WorldBox(Vector3 boundsMin, Vector3 boundsMax, Matrix4x4 world)
    {
        var centre = Vector3.Transform((boundsMin + boundsMax) / 2, world);
        var e = (boundsMax - boundsMin) / 2;
        var extent = new Vector3(
            MathF.Abs(world.M11) * e.X + MathF.Abs(world.M21) * e.Y + MathF.Abs(world.M31) * e.Z,
            MathF.Abs(world.M12) * e.X + MathF.Abs(world.M22) * e.Y + MathF.Abs(world.M32) * e.Z,
            MathF.Abs(world.M13) * e.X + MathF.Abs(world.M23) * e.Y + MathF.Abs(world.M33) * e.Z);
        return (centre - extent, centre + extent);
    }
}
