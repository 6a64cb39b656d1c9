/*
 * Turns a radius and the object's scale into a Jitter sphere.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Quillo.Engine;

public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => SetLength(ref _radius, value);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var a = Vector3.Abs(scale);
        // Scale (1, -3, 2) with radius 0.5 gives 1.5; the floor keeps a zero scale from yielding
        // radius zero.
        return new SphereShape(MathF.Max(_radius * MathF.Max(a.X, MathF.Max(a.Y, a.Z)), 1e-3f));
    }
}
