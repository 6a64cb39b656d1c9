using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Quillo.Engine;

/// <summary>
/// The runtime's Jitter world. A collider without a rigid body above it is a static Jitter body of its own that
/// follows its transform; the colliders of a rigid body's object (and of its children) are shapes of that body; a
/// character controller is a kinematic capsule. One step: sync moved transforms → Jitter step → bodies write their
/// transforms back → projectile sweeps → collision callbacks → trigger entries and exits.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>A kinematic object that jumps further than this in one step is placed, not swept along.</summary>
    private const float TeleportDistance = 2f;

    private readonly Runtime _runtime;
    private readonly List<Collider> _colliders = new();
    private readonly List<RigidBody> _bodies = new();
    private readonly Dictionary<RigidBodyShape, Collider> _byShape = new();
    private List<(RigidBody Body, JBody Other, Vector3? Point, Vector3? Normal, Vector3 Relative)> _contacts = new();
    private List<(RigidBody Body, JBody Other, Vector3? Point, Vector3? Normal, Vector3 Relative)> _dispatching = new();
    private readonly List<IDynamicTreeProxy> _queryHits = new();
    private readonly Dictionary<JBody, (Vector3 Position, Quaternion Rotation)> _stepPose = new();
    private readonly List<(Collider Collider, Vector3 Normal, float Depth)> _queryResult = new();
    private readonly HashSet<Collider> _startOverlaps = new();
    private readonly Func<Collider, bool> _notAtStart;
    private Func<Collider, bool>? _startExtra;
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    private readonly DynamicTree.RayCastFilterPost _rayFromOutside = static r => r.Lambda > 0 || r.Normal.LengthSquared() > 0;
    private readonly DynamicTree.SweepCastFilterPre _sweepFilter;
    private int _syncedChange = -1;

    // The filter state of the query being run (queries never nest).
    private bool _filterIgnoreTriggers = true;
    private JBody? _filterSkipBody;
    private Func<Collider, bool>? _filterExtra;

    internal PhysicsWorld(Runtime runtime)
    {
        _runtime = runtime;
        World = new World();
        Triggers = new TriggerPass(this);
        Navigation = new NavMesh(this);
        _rayFilter = Accept;
        _sweepFilter = Accept;
        _notAtStart = c => !_startOverlaps.Contains(c) && (_startExtra == null || _startExtra(c));
        World.BroadPhaseFilter = new NoTriggerContacts(this);
    }

    /// <summary>Trigger shapes never touch anything in the solver: they only report overlaps.</summary>
    private sealed class NoTriggerContacts(PhysicsWorld physics) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => !physics.IsTriggerShape(a) && !physics.IsTriggerShape(b);
    }

    private bool IsTriggerShape(IDynamicTreeProxy p) => p is RigidBodyShape s && _byShape.TryGetValue(s, out var c) && c.IsTrigger;

    internal World World { get; }
    internal TriggerPass Triggers { get; }

    /// <summary>The walkable grid of the current scene, built when the scene finishes building.</summary>
    public NavMesh Navigation { get; }

    public Vector3 Gravity => World.Gravity;

    public IReadOnlyList<Collider> Colliders => _colliders;

    internal bool TryGetCollider(RigidBodyShape shape, out Collider collider) => _byShape.TryGetValue(shape, out collider!);

    // ----- registration -----

    internal void Add(Collider c)
    {
        if (c.Shape != null || !c.Live) return;
        var rb = c.OwnerBody();
        if (rb != null)
        {
            if (rb.Body == null) return; // the body is switched off: so are its colliders
            AttachToBody(c, rb);
            return;
        }
        var scale = c.Transform.LossyScale;
        var inner = c.CreateShape(scale);
        var offset = c.ShapeOffset(scale);
        RigidBodyShape shape = offset == Vector3.Zero ? inner : new TransformedShape(inner, (JVector)offset);
        var body = World.CreateRigidBody();
        body.AddShape(shape);
        body.MotionType = c is CharacterController ? MotionType.Kinematic : MotionType.Static;
        body.AffectedByGravity = false;
        body.Tag = c;
        Register(c, shape, body, scale);
        Place(c);
    }

    private void AttachToBody(Collider c, RigidBody rb)
    {
        var body = rb.Body!;
        var scale = c.Transform.LossyScale;
        var inner = c.CreateShape(scale);
        // The collider's pose relative to the body's object, taken now; a child that moves on its own is re-attached.
        var relRot = Quaternion.Normalize(Quaternion.Inverse(rb.Transform.Rotation) * c.Transform.Rotation);
        var relPos = Vector3.Transform(c.Transform.Position - rb.Transform.Position, Quaternion.Inverse(rb.Transform.Rotation));
        var offset = relPos + Vector3.Transform(c.ShapeOffset(scale), relRot);
        c.AttachedPose = (relPos, relRot);
        RigidBodyShape shape = relRot == Quaternion.Identity || MathF.Abs(relRot.W) > 0.99999f
            ? (offset.LengthSquared() < 1e-12f ? inner : new TransformedShape(inner, (JVector)offset))
            : new TransformedShape(inner, (JVector)offset, JMatrix.CreateFromQuaternion((JQuaternion)relRot));
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Register(c, shape, body, scale);
        c.SyncedVersion = c.Transform.Version;
        rb.ShapesChanged();
    }

    private void Register(Collider c, RigidBodyShape shape, JBody body, Vector3 scale)
    {
        c.Shape = shape;
        c.Body = body;
        c.SyncedScale = scale;
        c.IsAgent = c.SceneObject.GetComponentInParent<NavAgent>() != null;
        _byShape[shape] = c;
        _colliders.Add(c);
    }

    internal void Remove(Collider c)
    {
        if (c.Shape == null || c.Body == null) return;
        _byShape.Remove(c.Shape);
        if (c.Body.Tag == c)
        {
            World.Remove(c.Body);
            _stepPose.Remove(c.Body);
        }
        else if (c.Body.Tag is RigidBody rb && rb.Body == c.Body)
        {
            c.Body.RemoveShape(c.Shape, MassInertiaUpdateMode.Preserve);
            rb.ShapesChanged();
        }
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

    /// <summary>Creates the body of a rigid body that was switched on and moves its object's colliders into it.</summary>
    internal JBody AddBody(RigidBody rb)
    {
        var body = World.CreateRigidBody();
        body.Tag = rb;
        body.Position = (JVector)rb.Transform.Position;
        body.Orientation = (JQuaternion)rb.Transform.Rotation;
        rb.Body = body;
        rb.SyncedVersion = rb.Transform.Version;
        _bodies.Add(rb);
        body.BeginCollide += rb.OnBeginCollide;
        using var colliders = CollidersUnder(rb.SceneObject);
        foreach (var c in colliders)
        {
            if (c.OwnerBody() != rb) continue;
            Remove(c);
            Add(c);
        }
        return body;
    }

    /// <summary>The colliders of an object and its children, switched off or not, in a rented list.</summary>
    private static ScratchList<Collider>.Rental CollidersUnder(SceneObject obj)
    {
        var list = ScratchList<Collider>.Rent();
        obj.GetComponentsInChildren(list, includeInactive: true);
        return new ScratchList<Collider>.Rental(list);
    }

    /// <summary>Takes a switched-off rigid body out of the world, with its colliders.</summary>
    internal void RemoveBody(RigidBody rb)
    {
        var body = rb.Body;
        if (body == null) return;
        for (int i = _colliders.Count - 1; i >= 0; i--)
            if (_colliders[i].Body == body) Remove(_colliders[i]);
        body.BeginCollide -= rb.OnBeginCollide;
        World.Remove(body);
        _stepPose.Remove(body);
        rb.Body = null;
        _bodies.Remove(rb);
    }

    /// <summary>Re-registers the colliders that a destroyed rigid body owned: they become static again.</summary>
    internal void ReleaseColliders(RigidBody rb)
    {
        using var colliders = CollidersUnder(rb.SceneObject);
        foreach (var c in colliders)
            if (c.Shape == null && c.Live) Add(c);
    }

    /// <summary>Agents are movers for the triggers: refreshes the flag of the colliders under an object.</summary>
    internal static void RefreshAgentFlags(SceneObject obj)
    {
        using var colliders = CollidersUnder(obj);
        foreach (var c in colliders)
            c.IsAgent = c.SceneObject.GetComponentInParent<NavAgent>() is { Destroyed: false };
    }

    // ----- keeping bodies and transforms in step -----

    /// <summary>Moves every static collider whose object moved since the last sync.</summary>
    internal void SyncTransforms()
    {
        if (_syncedChange == _runtime.TransformChanges) return;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.SyncedVersion == c.Transform.Version) continue;
            if (c.Transform.LossyScale != c.SyncedScale)
            {
                Rebuild(c);
                i = Math.Min(i, _colliders.Count) - 1;
                continue;
            }
            if (c.Body!.Tag == c) Place(c);
            else if (c.Body.Tag is RigidBody rb && c.Transform != rb.Transform && RelativePoseChanged(c, rb))
            {
                Rebuild(c);
                i = Math.Min(i, _colliders.Count) - 1;
                continue;
            }
            else c.SyncedVersion = c.Transform.Version;
        }
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (rb.SyncedVersion == rb.Transform.Version || rb.Body == null) continue;
            rb.Body.Position = (JVector)rb.Transform.Position;
            rb.Body.Orientation = (JQuaternion)rb.Transform.Rotation;
            if (rb.Body.MotionType == MotionType.Dynamic) rb.Body.SetActivationState(true);
            rb.SyncedVersion = rb.Transform.Version;
        }
        _syncedChange = _runtime.TransformChanges;
    }

    private static bool RelativePoseChanged(Collider c, RigidBody rb)
    {
        var inv = Quaternion.Inverse(rb.Transform.Rotation);
        var relPos = Vector3.Transform(c.Transform.Position - rb.Transform.Position, inv);
        var relRot = inv * c.Transform.Rotation;
        var (pos, rot) = c.AttachedPose;
        return Vector3.DistanceSquared(relPos, pos) > 1e-8f || MathF.Abs(Quaternion.Dot(relRot, rot)) < 0.99999f;
    }

    /// <summary>Queries see moved objects at once; a kinematic body is still swept there by velocity in the step.</summary>
    private static void Place(Collider c)
    {
        var body = c.Body!;
        body.Position = (JVector)c.Transform.Position;
        body.Orientation = (JQuaternion)c.Transform.Rotation;
        c.SyncedVersion = c.Transform.Version;
    }

    /// <summary>Kinematic things (bodies, controllers) follow their transforms by velocity, so they push what they meet.</summary>
    private void DriveKinematics(float dt)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (rb.Body is { MotionType: MotionType.Kinematic } body) Drive(body, rb.Transform, dt);
        }
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c is CharacterController && c.Body is { } body && body.Tag == c) Drive(body, c.Transform, dt);
        }
    }

    private void Drive(JBody body, Transform t, float dt)
    {
        var target = t.Position;
        var targetRot = t.Rotation;
        if (!_stepPose.TryGetValue(body, out var from)) from = (target, targetRot);
        var (pos, rot) = from;
        body.Position = (JVector)pos;
        body.Orientation = (JQuaternion)rot;
        if (Vector3.Distance(target, pos) > TeleportDistance)
        {
            body.Position = (JVector)target;
            body.Orientation = (JQuaternion)targetRot;
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            return;
        }
        body.Velocity = (JVector)((target - pos) / dt);
        var dq = Quaternion.Normalize(targetRot * Quaternion.Inverse(rot));
        if (dq.W < 0) dq = -dq;
        float angle = 2 * MathF.Acos(Math.Clamp(dq.W, -1f, 1f));
        var axis = new Vector3(dq.X, dq.Y, dq.Z);
        body.AngularVelocity = axis.LengthSquared() > 1e-12f && angle > 1e-6f
            ? (JVector)(Vector3.Normalize(axis) * (angle / dt))
            : JVector.Zero;
        if (body.Velocity.LengthSquared() > 0 || body.AngularVelocity.LengthSquared() > 0) body.SetActivationState(true);
    }

    /// <summary>After the step: bodies write their places to their objects, kinematic ones snap to their targets.</summary>
    private void WriteBack()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            var body = rb.Body;
            if (body == null) continue;
            if (body.MotionType == MotionType.Dynamic)
            {
                if (!body.IsActive && rb.SyncedVersion == rb.Transform.Version) continue;
                // Creeping by less than a tenth of a millimetre is not shown, so resting things keep their places.
                var p = (Vector3)body.Position;
                var q = (Quaternion)body.Orientation;
                if (Vector3.DistanceSquared(p, rb.Transform.Position) > 1e-8f) rb.Transform.Position = p;
                if (MathF.Abs(Quaternion.Dot(q, rb.Transform.Rotation)) < 1 - 1e-7f) rb.Transform.Rotation = q;
                rb.SyncedVersion = rb.Transform.Version;
            }
            else Snap(body, rb.Transform);
        }
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c is CharacterController && c.Body is { } body && body.Tag == c) Snap(body, c.Transform);
        }
    }

    private void Snap(JBody body, Transform t)
    {
        body.Position = (JVector)t.Position;
        body.Orientation = (JQuaternion)t.Rotation;
        _stepPose[body] = (t.Position, t.Rotation);
    }

    internal void Step(float dt)
    {
        SyncTransforms();
        DriveKinematics(dt);
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].BeforeStep(dt);
        _contacts.Clear();
        World.Step(dt, false);
        WriteBack();
        _syncedChange = -1;
        SyncTransforms();
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].AfterStep();
        DispatchContacts();
        Triggers.Run();
    }

    /// <summary>A contact that Jitter began during the step, with the velocities before it was resolved.</summary>
    internal void QueueContact(RigidBody rb, JBody other, Vector3? point, Vector3? normal, Vector3 relative) =>
        _contacts.Add((rb, other, point, normal, relative));

    /// <summary>A contact that a projectile's sweep found: told at once, and not again when Jitter meets the same pair.</summary>
    internal void ReportSweptContact(RigidBody rb, RaycastHit hit)
    {
        var mine = rb.Body != null ? FirstCollider(rb.Body) : null;
        if (mine == null) return;
        var relative = rb.Velocity - (hit.Collider.AttachedRigidBody?.Velocity ?? Vector3.Zero);
        Send(rb.SceneObject, mine, static (b, h) => b.OnCollisionEnter(h), new Collision(hit.Collider, hit.Point, hit.Normal, relative));
        if (hit.Collider.AttachedRigidBody == null)
            Send(hit.SceneObject, hit.Collider, static (b, h) => b.OnCollisionEnter(h), new Collision(mine, hit.Point, -hit.Normal, -relative));
    }

    private void DispatchContacts()
    {
        if (_contacts.Count == 0) return;
        // The callbacks may start a new step's contacts: they go to the other list.
        (_contacts, _dispatching) = (_dispatching, _contacts);
        _contacts.Clear();
        foreach (var (rb, otherBody, contactPoint, contactNormal, relative) in _dispatching)
        {
            if (rb.Body == null) continue;
            var mine = FirstCollider(rb.Body);
            var other = FirstCollider(otherBody);
            if (mine == null || other == null || rb.SweptRecently(other)) continue;
            var point = contactPoint ?? (mine.WorldCenter + other.WorldCenter) / 2;
            // The normal faces from the other thing towards this body.
            var normal = contactNormal is { } n && n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : mine.WorldCenter - other.WorldCenter;
            if (Vector3.Dot(normal, (Vector3)rb.Body.Position - point) < 0) normal = -normal;
            normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY;
            Send(rb.SceneObject, mine, static (b, h) => b.OnCollisionEnter(h), new Collision(other, point, normal, relative));
            // A static or controller partner has no callback of its own: it hears of the contact here.
            if (otherBody.Tag is Collider)
                Send(other.SceneObject, other, static (b, h) => b.OnCollisionEnter(h), new Collision(mine, point, -normal, -relative));
        }
    }

    private Collider? FirstCollider(JBody body)
    {
        if (body.Tag is Collider c) return c;
        foreach (var s in body.Shapes)
            if (s is RigidBodyShape rs && _byShape.TryGetValue(rs, out var found)) return found;
        return null;
    }

    /// <summary>Sends a callback to the collider's object and, when another object owns its body, to that one too.</summary>
    internal static void Send<T>(SceneObject target, Collider via, Action<Behaviour, T> call, T arg)
    {
        SendTo(target, call, arg);
        var owner = via.Body?.Tag is RigidBody rb ? rb.SceneObject : null;
        if (owner != null && owner != target) SendTo(owner, call, arg);
    }

    private static void SendTo<T>(SceneObject obj, Action<Behaviour, T> call, T arg)
    {
        if (obj.IsDestroyed) return;
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var b = comps[i];
            if (b.Live) obj.Runtime.Guard(b, call, arg);
        }
    }

    internal void OnSceneCleared() => Triggers.Clear();

    /// <summary>Brings every body to its object's place and builds the scene's navigation grid.</summary>
    internal void OnSceneBuilt()
    {
        _syncedChange = -1;
        SyncTransforms();
        Navigation.Build();
    }

    // ----- queries -----

    private bool Accept(IDynamicTreeProxy p)
    {
        if (p is not RigidBodyShape s || !_byShape.TryGetValue(s, out var c)) return false;
        if (_filterIgnoreTriggers && c.IsTrigger) return false;
        if (_filterSkipBody != null && s.RigidBody == _filterSkipBody) return false;
        return _filterExtra == null || _filterExtra(c);
    }

    private void SetFilter(bool ignoreTriggers, JBody? skip, Func<Collider, bool>? extra)
    {
        _filterIgnoreTriggers = ignoreTriggers;
        _filterSkipBody = skip;
        _filterExtra = extra;
    }

    /// <summary>The nearest collider along a ray. Colliders that hold the ray's origin are passed over, as the
    /// camera inside the player's capsule and an enemy's eyes inside its own body need.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, bool ignoreTriggers = true) =>
        Raycast(origin, direction, maxDistance, out hit, ignoreTriggers, null, null);

    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, bool ignoreTriggers, JBody? skip, Func<Collider, bool>? extra)
    {
        hit = default;
        if (!IsFinite(origin) || float.IsNaN(maxDistance) || maxDistance <= 0) return false;
        float len = direction.Length();
        if (!(len > 1e-9f) || !float.IsFinite(len)) return false;
        var dir = direction / len;
        SyncTransforms();
        SetFilter(ignoreTriggers, skip, extra);
        bool found = float.IsPositiveInfinity(maxDistance)
            ? World.DynamicTree.RayCast((JVector)origin, (JVector)dir, _rayFilter, _rayFromOutside, out var proxy, out var normal, out float lambda)
            : World.DynamicTree.RayCast((JVector)origin, (JVector)dir, maxDistance, _rayFilter, _rayFromOutside, out proxy, out normal, out lambda);
        SetFilter(true, null, null);
        if (!found || proxy is not RigidBodyShape shape || !_byShape.TryGetValue(shape, out var collider)) return false;
        hit = new RaycastHit(collider, origin + dir * lambda, normal, lambda);
        return true;
    }

    /// <summary>
    /// The first collider that a sphere meets moving from origin along direction. Colliders that the sphere already
    /// overlaps where it starts are passed over, so a cast from inside the floor sees what lies beyond it.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out RaycastHit hit, bool ignoreTriggers = true) =>
        SphereCast(origin, radius, direction, maxDistance, out hit, ignoreTriggers, null, null);

    internal bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out RaycastHit hit, bool ignoreTriggers, JBody? skip, Func<Collider, bool>? extra)
    {
        hit = default;
        if (!IsFinite(origin) || !float.IsFinite(radius) || radius <= 0 || float.IsNaN(maxDistance) || maxDistance <= 0) return false;
        float len = direction.Length();
        if (!(len > 1e-9f) || !float.IsFinite(len)) return false;
        var dir = direction / len;
        float max = float.IsPositiveInfinity(maxDistance) ? 1e6f : maxDistance;
        SyncTransforms();
        _startOverlaps.Clear();
        var sphere = SupportPrimitives.CreateSphere(radius);
        var box = new JBoundingBox((JVector)(origin - new Vector3(radius)), (JVector)(origin + new Vector3(radius)));
        foreach (var (c, _, _) in Query(sphere, Quaternion.Identity, origin, box, ignoreTriggers, skip, extra)) _startOverlaps.Add(c);
        _startExtra = extra;
        SetFilter(ignoreTriggers, skip, _startOverlaps.Count == 0 ? extra : _notAtStart);
        var pos = (JVector)origin;
        var jdir = (JVector)dir;
        bool found = World.DynamicTree.SweepCastSphere(radius, in pos, in jdir, max, _sweepFilter, null, out var proxy, out var pointA, out _, out var normal, out float lambda);
        SetFilter(true, null, null);
        _startExtra = null;
        if (!found || proxy is not RigidBodyShape shape || !_byShape.TryGetValue(shape, out var collider)) return false;
        var n = -(Vector3)normal;
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -dir;
        hit = new RaycastHit(collider, pointA, n, lambda);
        return true;
    }

    /// <summary>Colliders overlapping a sphere.</summary>
    public List<Collider> OverlapSphere(Vector3 centre, float radius, bool ignoreTriggers = true) =>
        Overlapping(centre, radius, ignoreTriggers, null, null);

    private List<Collider> Overlapping(Vector3 centre, float radius, bool ignoreTriggers, JBody? skip, Func<Collider, bool>? extra)
    {
        var result = new List<Collider>();
        if (!IsFinite(centre) || !(radius > 0)) return result;
        SyncTransforms();
        var sphere = SupportPrimitives.CreateSphere(radius);
        var box = new JBoundingBox((JVector)(centre - new Vector3(radius)), (JVector)(centre + new Vector3(radius)));
        foreach (var (c, _, _) in Query(sphere, Quaternion.Identity, centre, box, ignoreTriggers, skip, extra))
            result.Add(c);
        return result;
    }

    /// <summary>
    /// Shapes overlapping a support shape placed in the world, with the push that would separate them. The list is
    /// reused by the next query, so callers read it before they ask again.
    /// </summary>
    internal List<(Collider Collider, Vector3 Normal, float Depth)> Query<T>(in T support, Quaternion orientation, Vector3 position,
        JBoundingBox box, bool ignoreTriggers, JBody? skip, Func<Collider, bool>? extra) where T : ISupportMappable
    {
        var result = _queryResult;
        result.Clear();
        _queryHits.Clear();
        World.DynamicTree.Query(_queryHits, in box);
        var ori = (JQuaternion)orientation;
        var pos = (JVector)position;
        foreach (var proxy in _queryHits)
        {
            if (proxy is not RigidBodyShape s || !_byShape.TryGetValue(s, out var c)) continue;
            if (ignoreTriggers && c.IsTrigger) continue;
            if (skip != null && s.RigidBody == skip) continue;
            if (extra != null && !extra(c)) continue;
            var body = s.RigidBody;
            var bori = body.Orientation;
            var bpos = body.Position;
            if (!NarrowPhase.MprEpa(support, s, ori, bori, pos, bpos, out _, out _, out var normal, out float depth)) continue;
            result.Add((c, (Vector3)normal, depth));
        }
        return result;
    }

    /// <summary>
    /// A collider's own shape swept from where it is: the first solid collider it meets. The colliders of its own body
    /// and triggers are passed over; one that it already overlaps is met at distance 0, so nothing is swept through.
    /// </summary>
    internal bool Sweep(Collider c, Vector3 direction, float maxDistance, out RaycastHit hit, Func<Collider, bool>? extra)
    {
        hit = default;
        float len = direction.Length();
        if (!(len > 1e-9f) || !float.IsFinite(len) || float.IsNaN(maxDistance) || maxDistance <= 0) return false;
        SyncTransforms();
        if (c.Shape is not { } shape || c.Body is not { } body) return false;
        var dir = direction / len;
        var jdir = (JVector)dir;
        var ori = body.Orientation;
        var pos = body.Position;
        float max = float.IsPositiveInfinity(maxDistance) ? 1e6f : maxDistance;
        SetFilter(true, body, extra);
        bool found = World.DynamicTree.SweepCast(shape, in ori, in pos, in jdir, max, _sweepFilter, null,
            out var proxy, out _, out var pointB, out var normal, out float lambda);
        SetFilter(true, null, null);
        if (!found || proxy is not RigidBodyShape s || !_byShape.TryGetValue(s, out var other)) return false;
        var n = -(Vector3)normal;
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -dir;
        hit = new RaycastHit(other, lambda > 0 ? (Vector3)pointB : other.WorldCenter, n, lambda);
        return true;
    }

    /// <summary>The solid collider that a collider overlaps most deeply where it is, and the move that takes it out.</summary>
    internal bool DeepestOverlap(Collider c, out Collider other, out Vector3 push, Func<Collider, bool>? extra)
    {
        other = null!;
        push = Vector3.Zero;
        SyncTransforms();
        if (c.Shape is not { } shape || c.Body is not { } body) return false;
        float deepest = -1;
        foreach (var (o, normal, depth) in Query(shape, (Quaternion)body.Orientation, (Vector3)body.Position, shape.WorldBoundingBox,
                     true, body, extra))
        {
            if (depth <= deepest || normal.LengthSquared() < 1e-12f) continue;
            deepest = depth;
            other = o;
            push = -Vector3.Normalize(normal) * MathF.Max(depth, 0);
        }
        return deepest >= 0;
    }

    /// <summary>A capsule swept through the world: the distance to the first hit and the surface normal facing back.</summary>
    internal bool SweepCapsule(float radius, float halfLength, Vector3 centre, Vector3 dir, float distance, JBody? skip,
        out float hitDistance, out Vector3 normal, out Vector3 point, out Collider? collider, Func<Collider, bool>? extra = null)
    {
        hitDistance = 0;
        normal = Vector3.Zero;
        point = Vector3.Zero;
        collider = null;
        SetFilter(true, skip, extra);
        var ori = JQuaternion.Identity;
        var pos = (JVector)centre;
        var jdir = (JVector)dir;
        bool found = World.DynamicTree.SweepCastCapsule(radius, halfLength, in ori, in pos, in jdir, distance, _sweepFilter, null,
            out var proxy, out var pointA, out _, out var n, out float lambda);
        SetFilter(true, null, null);
        if (!found || proxy is not RigidBodyShape s || !_byShape.TryGetValue(s, out var c)) return false;
        hitDistance = lambda;
        normal = -(Vector3)n;
        point = pointA;
        collider = c;
        return true;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
