/*
 * Builds a Jitter box from a stored size and the scale given to CreateShape; a refused size leaves
 * the old one.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Quillo.Engine;

public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Size in the object's own units (scaled by its transform).</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z)) { Log.Error($"Refused a non-finite collider size for \"{Label}\"."); return; }
            _size = value;
            Invalidate();
        }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        // Abs accepts mirrored scales and the floor keeps every edge positive: size (2, 0, 1) at
        // scale (-1, 1, 1) gives (2, 0.001, 1).
        var s = Vector3.Abs(_size * scale);
        return new BoxShape(MathF.Max(s.X, 1e-3f), MathF.Max(s.Y, 1e-3f), MathF.Max(s.Z, 1e-3f));
    }
}
