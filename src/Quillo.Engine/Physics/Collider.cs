using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Quillo.Engine;

/// <summary>
/// A collision shape on an object. Static unless the object has a <see cref="RigidBody"/>; a trigger only
/// reports entry and exit. It follows its object's transform; switching it off removes it from every query.
/// </summary>
public abstract class Collider : Behaviour
{
    private Vector3 _center;
    private bool _isTrigger;

    /// <summary>Offset of the shape from the object's origin, in its own space.</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; Invalidate(); }
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set { _isTrigger = value; Invalidate(); }
    }

    /// <summary>The Jitter shape while registered; its body is this collider's or its rigid body's.</summary>
    internal RigidBodyShape? Shape { get; set; }
    internal JBody? Body { get; set; }
    internal int SyncedVersion { get; set; } = -1;
    internal Vector3 SyncedScale { get; set; }

    /// <summary>The world point of the shape's centre.</summary>
    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>Builds the Jitter shape for the object's current world scale, centred on the origin.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    protected void Invalidate()
    {
        if (Live) SceneObject.Runtime.Physics.Rebuild(this);
    }

    protected internal override void OnEnable() => SceneObject.Runtime.Physics.Add(this);

    protected internal override void OnDisable() => SceneObject.Runtime.Physics.Remove(this);
}
