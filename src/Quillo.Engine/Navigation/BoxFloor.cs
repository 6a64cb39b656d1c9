using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Quillo.Engine;

/// <summary>
/// A box-shaped floor, stair tread or ramp as the navigation grid samples it: where a ray straight down meets
/// its top, worked out in the box's own frame. The physics library's general ray cast gives the same answer
/// for a box but costs far more, and a level's floors are sampled a few hundred thousand times.
/// </summary>
internal readonly struct BoxFloor
{
    /// <summary>
    /// How far outside its faces a ray still counts as hitting the box. Floor strips meet where cell centres lie,
    /// and a centre rounded just past the seam would otherwise miss both and leave a hole; the physics library's
    /// ray cast allows about as much.
    /// </summary>
    private const float Tolerance = 1e-4f;

    private readonly Matrix4x4 _toBox;
    private readonly Matrix4x4 _normalToWorld;
    private readonly Vector3 _half;
    private readonly Vector3 _down;

    private BoxFloor(Matrix4x4 toWorld, Vector3 half)
    {
        Matrix4x4.Invert(toWorld, out _toBox);
        _normalToWorld = Matrix4x4.Transpose(_toBox);
        _half = half + new Vector3(Tolerance);
        _down = Vector3.TransformNormal(-Vector3.UnitY, _toBox);
    }

    /// <summary>The shape as a box floor: a box, or a box moved and turned inside its body; false for any other shape.</summary>
    public static bool TryCreate(RigidBodyShape shape, out BoxFloor floor)
    {
        floor = default;
        if (!BoxFrame.TryRead(shape, out var frame)) return false;
        var toWorld = frame.ToWorld;
        if (!Matrix4x4.Invert(toWorld, out _)) return false;
        floor = new BoxFloor(toWorld, frame.Half);
        return true;
    }

    /// <summary>
    /// A ray from <paramref name="origin"/> straight down: the distance to where it enters the box and the
    /// outward normal of the face it enters by (unit length); false when it passes by.
    /// </summary>
    public bool CastDown(Vector3 origin, out float lambda, out Vector3 normal)
    {
        lambda = 0;
        normal = Vector3.Zero;
        var o = Vector3.Transform(origin, _toBox);
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        var face = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = o[axis], step = _down[axis], half = _half[axis];
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < -half || start > half) return false;
                continue;
            }
            float a = (-half - start) / step, b = (half - start) / step;
            float enter = MathF.Min(a, b), leave = MathF.Max(a, b);
            if (enter > near)
            {
                near = enter;
                face = Vector3.Zero;
                face[axis] = step > 0 ? -1 : 1;
            }
            far = MathF.Min(far, leave);
        }
        if (near > far || far < 0 || face == Vector3.Zero) return false;
        lambda = MathF.Max(near, 0);
        var n = Vector3.TransformNormal(face, _normalToWorld);
        normal = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : n;
        return true;
    }
}
