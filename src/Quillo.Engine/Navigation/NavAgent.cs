using System.Numerics;

namespace Quillo.Engine;

/// <summary>
/// Walks its object along a path over the scene's <see cref="NavMesh"/>: it speeds up with its acceleration to its
/// speed, turns towards where it goes at its angular speed, keeps to the grid's floor heights, and stops within the
/// stopping distance of the end. A destination off the grid is replaced by the nearest walkable point, one that
/// cannot be reached by the nearest reachable point (<see cref="PathPartial"/>). The stop switch holds it where it
/// is, path and all; a new destination does not switch it off. A closed door (any solid collider that moves, or one
/// marked <see cref="Collider.NavDynamic"/>) in its way stops it in front of the door until the door opens.
/// Without a walkable grid in the scene it walks straight towards its destination.
/// </summary>
public sealed class NavAgent : Behaviour
{
    private const float CornerReach = 0.05f;
    private const float ReplanDistance = 1f;
    private const float ReplanSeconds = 0.3f;

    private readonly List<Vector3> _corners = new();
    private readonly List<Vector3> _found = new();
    private readonly Func<Collider, bool> _blocks;
    private int _corner;
    private Vector3? _destination;
    private Vector3? _askedFor;
    private float _plannedAt;
    private int _meshVersion = -1;
    private float _speedNow;
    private bool _warnedNoMesh;

    public NavAgent() => _blocks = c => c.Live && !c.Transform.IsChildOf(Transform) && (c.NavDynamic || c.AttachedRigidBody is { IsKinematic: true } && !c.IsAgent);

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    public float Acceleration { get; set; } = 8f;
    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.35f;
    public float Height { get; set; } = 1.6f;

    /// <summary>The stop switch: while on, the agent stands where it is and keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }
    public bool HasPath => _destination != null;

    /// <summary>The path ends at the nearest reachable point, short of the destination asked for.</summary>
    public bool PathPartial { get; private set; }

    /// <summary>It has a path and stands within the stopping distance of its end.</summary>
    public bool Reached { get; private set; }

    /// <summary>A moving collider (a closed door) stopped it in this frame.</summary>
    public bool IsBlocked { get; private set; }

    private Collider? _blocker;

    /// <summary>Where it is going: the end of its path (on the grid), or its own place without a path.</summary>
    public Vector3 Destination => _destination ?? Transform.Position;

    public IReadOnlyList<Vector3> Corners => _corners;

    public float RemainingDistance
    {
        get
        {
            if (_destination == null) return 0;
            var p = Transform.Position;
            float sum = 0;
            for (int i = _corner; i < _corners.Count; i++)
            {
                sum += Flat(_corners[i] - p).Length();
                p = _corners[i];
            }
            return sum;
        }
    }

    /// <summary>Plans a path there; false (and logged) for a non-finite point.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!float.IsFinite(target.X) || !float.IsFinite(target.Y) || !float.IsFinite(target.Z))
        {
            Log.Error($"Refused a non-finite destination for \"{Label}\".");
            return false;
        }
        var mesh = SceneObject.Runtime.Physics.Navigation;
        if (mesh.IsEmpty)
        {
            if (!_warnedNoMesh) Log.Warning($"No walkable floor in the scene: \"{Name}\" walks straight to its destinations.");
            _warnedNoMesh = true;
            _found.Clear();
            _found.Add(target);
            Plan(_found, false, target, mesh.Version);
            return true;
        }
        // Asked again every frame, as a chase does: the path it has holds for the same place, and for a place
        // that moved a little it holds a moment longer before it is planned again.
        float now = SceneObject.Runtime.Clock.Now;
        if (_destination != null && _meshVersion == mesh.Version && _askedFor is { } asked)
        {
            float moved = Vector3.Distance(asked, target);
            if (moved < 0.01f || moved < ReplanDistance && now - _plannedAt < ReplanSeconds) return true;
        }
        _plannedAt = now;
        if (!mesh.FindPath(Transform.Position, target, _found, out bool partial)) return false;
        Plan(_found, partial, target, mesh.Version);
        return true;
    }

    private void Plan(List<Vector3> corners, bool partial, Vector3 askedFor, int version)
    {
        _corners.Clear();
        _corners.AddRange(corners);
        _corner = 0;
        _destination = corners.Count > 0 ? corners[^1] : Transform.Position;
        _askedFor = askedFor;
        _meshVersion = version;
        PathPartial = partial;
        Reached = false;
    }

    /// <summary>Puts the agent there at once and clears its path.</summary>
    public void Warp(Vector3 position)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z))
        {
            Log.Error($"Refused a non-finite warp for \"{Label}\".");
            return;
        }
        Transform.Position = position;
        ResetPath();
    }

    public void ResetPath()
    {
        _corners.Clear();
        _corner = 0;
        _destination = null;
        _askedFor = null;
        PathPartial = false;
        Reached = false;
        Velocity = Vector3.Zero;
        _speedNow = 0;
    }

    protected internal override void OnEnable() => PhysicsWorld.RefreshAgentFlags(SceneObject);

    protected internal override void OnDestroy() => PhysicsWorld.RefreshAgentFlags(SceneObject);

    protected internal override void Update()
    {
        IsBlocked = false;
        float dt = SceneObject.Runtime.Clock.DeltaTime;
        if (IsStopped || _destination == null || dt <= 0)
        {
            Velocity = Vector3.Zero;
            _speedNow = 0;
            return;
        }
        var pos = Transform.Position;
        while (_corner < _corners.Count - 1 && Flat(_corners[_corner] - pos).Length() <= CornerReach) _corner++;
        float remaining = RemainingDistance;
        if (_corners.Count == 0 || remaining <= MathF.Max(StoppingDistance, CornerReach))
        {
            Reached = true;
            Velocity = Vector3.Zero;
            _speedNow = 0;
            return;
        }

        // Speed up to the speed, and slow down in time to stop at the end.
        float brake = MathF.Sqrt(2 * MathF.Max(Acceleration, 0.01f) * MathF.Max(remaining - StoppingDistance, 0));
        _speedNow = MathF.Min(MathF.Min(_speedNow + MathF.Max(Acceleration, 0) * dt, MathF.Max(Speed, 0)), MathF.Max(brake, 0.1f));
        float budget = MathF.Min(_speedNow * dt, remaining - StoppingDistance);
        var start = pos;
        var heading = Vector3.Zero;
        while (budget > 1e-6f && _corner < _corners.Count)
        {
            var target = _corners[_corner];
            var to = Flat(target - pos);
            float len = to.Length();
            if (len <= 1e-6f) { _corner++; continue; }
            float step = MathF.Min(budget, len);
            var dir = to / len;
            heading = dir;
            var next = pos + dir * step;
            next.Y = pos.Y + (target.Y - pos.Y) * (step / len);
            pos = next;
            budget -= step;
            if (step >= len - 1e-6f) _corner++;
        }
        pos = StopAtDoors(start, pos);
        var mesh = SceneObject.Runtime.Physics.Navigation;
        if (!mesh.IsEmpty) pos.Y = mesh.HeightAt(pos);
        Velocity = (pos - start) / dt;
        if (Velocity.LengthSquared() < 1e-10f) _speedNow = 0;
        Transform.Position = pos;
        if (heading.LengthSquared() > 0)
            Transform.Rotation = MathUtil.RotateTowards(Transform.Rotation, MathUtil.LookRotation(heading, Vector3.UnitY), AngularSpeed * dt);
    }

    /// <summary>Moves no further than up to a moving collider in the way.</summary>
    private Vector3 StopAtDoors(Vector3 from, Vector3 to)
    {
        var move = Flat(to - from);
        float len = move.Length();
        if (len < 1e-6f) return to;
        var physics = SceneObject.Runtime.Physics;
        float half = MathF.Max(Height / 2 - Radius, 0);
        var centre = from + new Vector3(0, Height / 2, 0);
        if (!physics.SweepCapsule(Radius, half, centre, move / len, len + 0.02f, null, out float d, out var normal, out var point, out var blocker, _blocks))
        {
            _blocker = null;
            return to;
        }
        IsBlocked = true;
        Touch(blocker, point, normal);
        float allowed = MathF.Max(d - 0.02f, 0);
        return from + (to - from) * (allowed / len);
    }

    /// <summary>
    /// Walking into a moving collider (a door) counts as touching it, once per approach, as a body would:
    /// both sides hear of it, so a door can open for whoever walks into it.
    /// </summary>
    private void Touch(Collider? blocker, Vector3 point, Vector3 normal)
    {
        if (blocker == null || blocker == _blocker) return;
        _blocker = blocker;
        var mine = GetComponent<Collider>();
        if (mine == null) return;
        PhysicsWorld.Send(blocker.SceneObject, blocker, static (b, h) => b.OnCollisionEnter(h), new Collision(mine, point, normal, Velocity));
        PhysicsWorld.Send(SceneObject, mine, static (b, h) => b.OnCollisionEnter(h), new Collision(blocker, point, -normal, -Velocity));
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
