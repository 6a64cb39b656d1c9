using System.Numerics;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Quillo.Engine;

/// <summary>
/// A collision shape on an object. Static unless a <see cref="RigidBody"/> sits on its object or above it, whose
/// body then carries the shape; a trigger only reports entry and exit. It follows its object's transform;
/// switching it off (or its object, or its rigid body) removes it from every query and contact.
/// For navigation, mark floors, stairs and ramps that agents walk on with <see cref="NavWalkable"/>; every other
/// static, solid collider is an obstacle that paths go around, except those marked <see cref="NavDynamic"/>
/// (doors and lids that move): paths go through them and an agent that meets one stops in front of it.
/// </summary>
public abstract class Collider : Behaviour
{
    private Vector3 _center;
    private bool _isTrigger;

    /// <summary>Offset of the shape from the object's origin, in its own space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z)) { Log.Error($"Refused a non-finite collider centre for \"{Label}\"."); return; }
            _center = value;
            Invalidate();
        }
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set { _isTrigger = value; Invalidate(); }
    }

    /// <summary>Agents walk on its top (floors, stairs, ramps). Read when the navigation grid is built.</summary>
    public bool NavWalkable { get; set; }

    /// <summary>Moves at run time (doors, lids): left out of the grid; agents stop at it instead of going round.</summary>
    public bool NavDynamic { get; set; }

    /// <summary>
    /// Character controllers walk through it and never stand on it or step out of it (small loose things that lie
    /// about); rays, sweeps, bodies and taps still meet it.
    /// </summary>
    public bool PassableToCharacters { get; set; }

    /// <summary>The Jitter shape while registered; its body is this collider's own or its rigid body's.</summary>
    internal RigidBodyShape? Shape { get; set; }
    internal JBody? Body { get; set; }
    internal int SyncedVersion { get; set; } = -1;
    internal Vector3 SyncedScale { get; set; }
    internal (Vector3 Position, Quaternion Rotation) AttachedPose { get; set; }

    /// <summary>On an object that a navigation agent moves, so it counts as moving for triggers.</summary>
    internal bool IsAgent { get; set; }

    /// <summary>Registered in the physics world now (enabled, active, and its body switched on).</summary>
    public bool InWorld => Shape != null;

    /// <summary>The world point of the shape's centre.</summary>
    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>The rigid body that moves this collider, if any.</summary>
    public RigidBody? AttachedRigidBody => Body?.Tag as RigidBody;

    /// <summary>
    /// Sweeps this collider's shape from where it is along a direction: the first solid collider it meets among those
    /// that <paramref name="counts"/> accepts. Its own body and triggers are passed over; a collider it already
    /// overlaps is met at distance 0. Nothing is met while this collider is not in the world.
    /// </summary>
    public bool Cast(Vector3 direction, float maxDistance, out RaycastHit hit, Func<Collider, bool>? counts = null) =>
        SceneObject.Runtime.Physics.Sweep(this, direction, maxDistance, out hit, counts);

    /// <summary>
    /// The solid collider that this one overlaps most deeply where it is now, among those that
    /// <paramref name="counts"/> accepts, and the move of this collider that would just separate the two.
    /// </summary>
    public bool DeepestOverlap(out Collider other, out Vector3 push, Func<Collider, bool>? counts = null) =>
        SceneObject.Runtime.Physics.DeepestOverlap(this, out other, out push, counts);

    /// <summary>Builds the Jitter shape for the object's current world scale, centred on the origin.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    /// <summary>Where the shape's centre sits from the object's origin, in the object's rotated frame.</summary>
    internal virtual Vector3 ShapeOffset(Vector3 scale) => Center * scale;

    /// <summary>The nearest rigid body on this object or above it that is not going away.</summary>
    internal RigidBody? OwnerBody()
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var rb = t.SceneObject.GetComponent<RigidBody>();
            if (rb != null && !rb.Gone) return rb;
        }
        return null;
    }

    /// <summary>Takes a new radius or height and rebuilds the shape; a negative or non-finite one is refused.</summary>
    protected void SetLength(ref float field, float value)
    {
        if (!float.IsFinite(value) || value < 0) { Log.Error($"Refused collider size {value} for \"{Label}\"."); return; }
        field = value;
        Invalidate();
    }

    protected void Invalidate()
    {
        if (Live) SceneObject.Runtime.Physics.Rebuild(this);
    }

    protected internal override void OnEnable() => SceneObject.Runtime.Physics.Add(this);

    protected internal override void OnDisable() => SceneObject.Runtime.Physics.Remove(this);
}
