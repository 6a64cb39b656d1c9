using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;
using Jitter2.LinearMath;

namespace Quillo.Engine;

/// <summary>The runtime's Jitter world: colliders as bodies, kept in step with their transforms.</summary>
public sealed class PhysicsWorld
{
    private readonly Runtime _runtime;
    private readonly List<Collider> _colliders = new();
    private readonly HashSet<RigidBodyShape> _triggers = new();

    internal PhysicsWorld(Runtime runtime)
    {
        _runtime = runtime;
        World = new World();
    }

    internal World World { get; }

    public Vector3 Gravity => World.Gravity;

    public IReadOnlyList<Collider> Colliders => _colliders;

    internal bool IsTrigger(RigidBodyShape shape) => _triggers.Contains(shape);

    internal void Add(Collider c)
    {
        if (c.Shape != null) return;
        var scale = c.Transform.LossyScale;
        var inner = c.CreateShape(scale);
        RigidBodyShape shape = c.Center == Vector3.Zero ? inner : new TransformedShape(inner, (JVector)(c.Center * scale));
        var body = World.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.AddShape(shape);
        body.Tag = c;
        c.Shape = shape;
        c.Body = body;
        c.SyncedScale = scale;
        if (c.IsTrigger) _triggers.Add(shape);
        _colliders.Add(c);
        Place(c);
    }

    internal void Remove(Collider c)
    {
        if (c.Shape == null || c.Body == null) return;
        _triggers.Remove(c.Shape);
        World.Remove(c.Body);
        c.Shape = null;
        c.Body = null;
        c.SyncedVersion = -1;
        _colliders.Remove(c);
    }

    internal void Rebuild(Collider c)
    {
        Remove(c);
        Add(c);
    }

    /// <summary>Moves every body whose object moved since the last sync.</summary>
    internal void SyncTransforms()
    {
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.SyncedVersion == c.Transform.Version) continue;
            if (c.Transform.LossyScale != c.SyncedScale)
            {
                Rebuild(c);
                continue;
            }
            Place(c);
        }
    }

    private static void Place(Collider c)
    {
        var body = c.Body!;
        body.Position = (JVector)c.Transform.Position;
        body.Orientation = (JQuaternion)c.Transform.Rotation;
        c.SyncedVersion = c.Transform.Version;
    }

    internal void Step(float dt)
    {
        SyncTransforms();
        World.Step(dt, false);
    }

    internal void OnSceneCleared() { }

    internal void OnSceneBuilt() => SyncTransforms();

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, bool ignoreTriggers = true)
    {
        hit = default;
        if (!float.IsFinite(origin.X) || !float.IsFinite(origin.Y) || !float.IsFinite(origin.Z)) return false;
        float len = direction.Length();
        if (!(len > 1e-9f) || !float.IsFinite(len)) return false;
        var dir = direction / len;
        SyncTransforms();
        DynamicTree.RayCastFilterPre pre = p => p is RigidBodyShape s && s.RigidBody?.Tag is Collider && !(ignoreTriggers && _triggers.Contains(s));
        bool found = float.IsPositiveInfinity(maxDistance)
            ? World.DynamicTree.RayCast((JVector)origin, (JVector)dir, pre, null, out var proxy, out var normal, out float lambda)
            : World.DynamicTree.RayCast((JVector)origin, (JVector)dir, maxDistance, pre, null, out proxy, out normal, out lambda);
        if (!found || proxy is not RigidBodyShape shape || shape.RigidBody?.Tag is not Collider collider) return false;
        hit = new RaycastHit(collider, origin + dir * lambda, normal, lambda);
        return true;
    }
}
