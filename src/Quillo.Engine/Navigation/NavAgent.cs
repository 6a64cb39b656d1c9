using System.Numerics;

namespace Quillo.Engine;

/// <summary>Walks its object along the navigation mesh towards a destination.</summary>
public sealed class NavAgent : Behaviour
{
    private Vector3? _destination;

    public float Speed { get; set; } = 3.5f;
    public float AngularSpeed { get; set; } = 360f;
    public float Acceleration { get; set; } = 8f;
    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.35f;
    public bool IsStopped { get; set; }
    public Vector3 Velocity { get; private set; }
    public bool HasPath => _destination != null;
    public bool PathPartial { get; private set; }
    public Vector3 Destination => _destination ?? Transform.Position;

    public float RemainingDistance => _destination is { } d ? Vector3.Distance(Flat(Transform.Position), Flat(d)) : 0f;

    public bool SetDestination(Vector3 target)
    {
        if (!float.IsFinite(target.X + target.Y + target.Z)) return false;
        _destination = target;
        return true;
    }

    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        ResetPath();
    }

    public void ResetPath()
    {
        _destination = null;
        Velocity = Vector3.Zero;
    }

    protected internal override void Update()
    {
        if (IsStopped || _destination is not { } d) { Velocity = Vector3.Zero; return; }
        float dt = SceneObject.Runtime.Clock.DeltaTime;
        var pos = Transform.Position;
        var to = Flat(d) - Flat(pos);
        float dist = to.Length();
        if (dist <= MathF.Max(StoppingDistance, 0.01f)) { Velocity = Vector3.Zero; return; }
        var step = to / dist * MathF.Min(Speed * dt, dist);
        Velocity = dt > 0 ? step / dt : Vector3.Zero;
        Transform.Position = pos + step;
        Transform.Rotation = MathUtil.RotateTowards(Transform.Rotation, MathUtil.LookRotation(to, Vector3.UnitY), AngularSpeed * dt);
    }

    protected internal override void OnEnable() => SceneObject.Runtime.Physics.RefreshAgentFlags(SceneObject);

    protected internal override void OnDestroy() => SceneObject.Runtime.Physics.RefreshAgentFlags(SceneObject);

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
