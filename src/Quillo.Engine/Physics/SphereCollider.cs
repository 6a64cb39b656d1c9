using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Quillo.Engine;

public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            if (!float.IsFinite(value) || value < 0) { Log.Error($"Refused collider size {value} for \"{Label}\"."); return; }
            _radius = value;
            Invalidate();
        }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var a = Vector3.Abs(scale);
        return new SphereShape(MathF.Max(_radius * MathF.Max(a.X, MathF.Max(a.Y, a.Z)), 1e-3f));
    }
}
