/*
 * Builds a Jitter capsule from a radius, widened by the larger horizontal scale, and a height
 * scaled by Y.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Quillo.Engine;

/// <summary>An upright capsule: Height is the full height including the two caps.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    public float Radius
    {
        get => _radius;
        set => SetLength(ref _radius, value);
    }

    public float Height
    {
        get => _height;
        set => SetLength(ref _height, value);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var a = Vector3.Abs(scale);
        float r = MathF.Max(_radius * MathF.Max(a.X, a.Z), 1e-3f);
        float h = _height * a.Y;
        // CapsuleShape takes the length between the caps: the defaults at scale 1 give 2 - 2 * 0.5
        // = 1, and heights under the diameter give 0.001.
        return new CapsuleShape(r, MathF.Max(h - 2 * r, 1e-3f));
    }
}
