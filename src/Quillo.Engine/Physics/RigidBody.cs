using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Quillo.Engine;

/// <summary>
/// Makes the colliders of its object (and of its children) one moving Jitter body. A dynamic body falls, is pushed
/// and moves its object after each physics step; a kinematic one follows its object's transform and pushes what it
/// meets. Moving the object of a dynamic body places the body there. Switched off, the body and its colliders leave
/// the world until it is switched on again; destroyed, its colliders become static.
/// </summary>
public sealed class RigidBody : Behaviour
{
    private float _mass = 1f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private float _drag;
    private float _angularDrag = 0.05f;
    private Vector3 _stepStart;
    private readonly List<(Vector3 Force, Vector3? At)> _forces = new();
    private readonly List<(Collider Collider, int Step)> _swept = new();
    private int _steps;

    internal JBody? Body { get; set; }
    internal int SyncedVersion { get; set; } = -1;

    /// <summary>Set once the component is being destroyed, so its colliders stop counting it as theirs.</summary>
    internal bool Gone { get; private set; }

    /// <summary>Mass in kilograms; values that are not positive and finite are refused.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0) || !float.IsFinite(value)) { Log.Error($"Refused mass {value} for \"{Label}\"."); return; }
            _mass = value;
            ShapesChanged();
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; if (Body != null) Body.AffectedByGravity = value; }
    }

    /// <summary>Follows its transform instead of physics; it still pushes dynamic bodies out of its way.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (Body == null) return;
            Body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            if (value) { Body.Velocity = JVector.Zero; Body.AngularVelocity = JVector.Zero; }
            else
            {
                ShapesChanged();
                Body.SetActivationState(true);
            }
            SyncedVersion = Transform.Version;
        }
    }

    /// <summary>Linear damping per second (0 = none).</summary>
    public float Drag
    {
        get => _drag;
        set { _drag = float.IsFinite(value) ? Math.Max(0, value) : 0; ApplyDamping(); }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = float.IsFinite(value) ? Math.Max(0, value) : 0; ApplyDamping(); }
    }

    /// <summary>Sweeps a sphere along its path every step, so a small fast body cannot pass through thin things.</summary>
    public bool Continuous { get; set; }

    /// <summary>The radius of that sphere.</summary>
    public float SweepRadius { get; set; } = 0.05f;

    /// <summary>What the last sweep met (only with <see cref="Continuous"/>), and when.</summary>
    public RaycastHit? LastSweepHit { get; private set; }

    public Vector3 Velocity
    {
        get => Body != null ? (Vector3)Body.Velocity : _velocity;
        set
        {
            if (!IsFinite(value)) { Log.Error($"Refused a non-finite velocity for \"{Label}\"."); return; }
            _velocity = value;
            if (Body is { MotionType: MotionType.Dynamic }) { Body.Velocity = (JVector)value; Body.SetActivationState(true); }
        }
    }

    public Vector3 AngularVelocity
    {
        get => Body != null ? (Vector3)Body.AngularVelocity : _angularVelocity;
        set
        {
            if (!IsFinite(value)) { Log.Error($"Refused a non-finite angular velocity for \"{Label}\"."); return; }
            _angularVelocity = value;
            if (Body is { MotionType: MotionType.Dynamic }) { Body.AngularVelocity = (JVector)value; Body.SetActivationState(true); }
        }
    }

    /// <summary>At rest and left out of the simulation until something touches or moves it.</summary>
    public bool IsSleeping => Body != null && !Body.IsActive;

    public void WakeUp() => Body?.SetActivationState(true);

    public void Sleep() => Body?.SetActivationState(false);

    /// <summary>
    /// Force: newtons over the next physics step. Impulse: an instant change of momentum. VelocityChange: of velocity,
    /// whatever the mass. Kinematic bodies ignore forces.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, null, mode);

    /// <summary>As <see cref="AddForce"/>, at a world point, so it also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) => Push(force, position, mode);

    private void Push(Vector3 force, Vector3? at, ForceMode mode)
    {
        if (!IsFinite(force) || at is { } p && !IsFinite(p)) { Log.Error($"Refused a non-finite force for \"{Label}\"."); return; }
        if (_isKinematic) return;
        if (Body == null)
        {
            // Not in the world yet (its object is inactive): remember the change of velocity.
            _velocity += mode switch
            {
                ForceMode.Impulse => force / _mass,
                ForceMode.VelocityChange => force,
                _ => force / _mass * SceneObject.Runtime.Clock.FixedDeltaTime,
            };
            return;
        }
        var f = (JVector)force;
        switch (mode)
        {
            case ForceMode.Impulse when at is { } pos:
                var jp = (JVector)pos;
                Body.ApplyImpulse(f, jp, true);
                break;
            case ForceMode.Impulse:
                Body.ApplyImpulse(f, true);
                break;
            case ForceMode.VelocityChange:
                var dv = f * _mass;
                if (at is { } vp) { var jvp = (JVector)vp; Body.ApplyImpulse(dv, jvp, true); }
                else Body.ApplyImpulse(dv, true);
                break;
            default:
                // Applied as its impulse over the coming step, so it already shows in that step's velocity.
                _forces.Add((force, at));
                Body.SetActivationState(true);
                break;
        }
    }

    protected internal override void OnEnable()
    {
        var body = SceneObject.Runtime.Physics.AddBody(this);
        body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = _useGravity;
        ShapesChanged();
        ApplyDamping();
        if (!_isKinematic)
        {
            body.Velocity = (JVector)_velocity;
            body.AngularVelocity = (JVector)_angularVelocity;
        }
    }

    protected internal override void OnDisable()
    {
        if (Body != null)
        {
            _velocity = (Vector3)Body.Velocity;
            _angularVelocity = (Vector3)Body.AngularVelocity;
        }
        SceneObject.Runtime.Physics.RemoveBody(this);
    }

    protected internal override void OnDestroy()
    {
        Gone = true;
        SceneObject.Runtime.Physics.ReleaseColliders(this);
    }

    /// <summary>Mass and inertia follow the shapes: the inertia from their form, scaled to the mass.</summary>
    internal void ShapesChanged()
    {
        if (Body == null || Body.MotionType == MotionType.Static) return;
        try
        {
            Body.SetMassInertia(_mass);
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException)
        {
            Log.Warning($"Body \"{Name}\" has shapes without a usable inertia: {ex.Message}");
        }
    }

    private void ApplyDamping()
    {
        if (Body == null) return;
        float dt = SceneObject.Runtime.Clock.FixedDeltaTime;
        Body.Damping = (Math.Clamp(_drag * dt, 0f, 1f), Math.Clamp(_angularDrag * dt, 0f, 1f));
    }

    internal void OnBeginCollide(Arbiter arbiter)
    {
        if (Body == null) return;
        var other = arbiter.Body1 == Body ? arbiter.Body2 : arbiter.Body1;
        Vector3? point = null, normal = null;
        ref var data = ref arbiter.Handle.Data;
        if ((data.UsageMask & ContactData.MaskContact0) != 0)
        {
            point = (Vector3)(arbiter.Body1.Position + data.Contact0.RelativePosition1);
            normal = (Vector3)data.Contact0.Normal;
        }
        SceneObject.Runtime.Physics.QueueContact(this, other, point, normal, (Vector3)(Body.Velocity - other.Velocity));
    }

    internal void BeforeStep(float dt)
    {
        _steps++;
        if (Body == null) return;
        _stepStart = (Vector3)Body.Position;
        if (_forces.Count == 0) return;
        if (Body.MotionType == MotionType.Dynamic)
        {
            foreach (var (force, at) in _forces)
            {
                var impulse = (JVector)(force * dt);
                if (at is { } p) { var jp = (JVector)p; Body.ApplyImpulse(impulse, jp, true); }
                else Body.ApplyImpulse(impulse, true);
            }
        }
        _forces.Clear();
    }

    internal bool SweptRecently(Collider other)
    {
        foreach (var (c, step) in _swept)
            if (c == other && _steps - step <= 3) return true;
        return false;
    }

    /// <summary>With <see cref="Continuous"/>: what the step passed through is found by a sphere sweep.</summary>
    internal void AfterStep()
    {
        if (!Continuous || Body == null || Body.MotionType != MotionType.Dynamic) return;
        var end = (Vector3)Body.Position;
        var path = end - _stepStart;
        float len = path.Length();
        if (len < 1e-5f) return;
        var physics = SceneObject.Runtime.Physics;
        var dir = path / len;
        // Triggers it flies through are entered like any overlap; a solid thing stops it at the point of impact.
        physics.Triggers.SweepThrough(this, _stepStart, dir, len);
        if (AllTriggers(physics)) return;
        if (physics.SphereCast(_stepStart, SweepRadius, dir, len, out var hit, true, Body, null))
        {
            LastSweepHit = hit;
            var stop = _stepStart + dir * MathF.Max(hit.Distance - 0.01f, 0f);
            Body.Position = (JVector)stop;
            Transform.Position = stop;
            SyncedVersion = Transform.Version;
            // It keeps only the part of its velocity along the surface.
            var v = (Vector3)Body.Velocity;
            float into = Vector3.Dot(v, hit.Normal);
            if (into < 0) Body.Velocity = (JVector)(v - into * hit.Normal);
            for (int i = _swept.Count - 1; i >= 0; i--)
                if (_steps - _swept[i].Step > 3) _swept.RemoveAt(i);
            if (!SweptRecently(hit.Collider))
            {
                _swept.Add((hit.Collider, _steps));
                physics.ReportSweptContact(this, hit);
            }
        }
    }

    private bool AllTriggers(PhysicsWorld physics)
    {
        var colliders = physics.Colliders;
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i].Body == Body && !colliders[i].IsTrigger) return false;
        return true;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
