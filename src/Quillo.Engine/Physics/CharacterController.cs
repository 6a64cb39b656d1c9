using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillo.Engine;

/// <summary>
/// An upright capsule moved by <see cref="Move"/>: it slides along every solid collider it meets and keeps a skin
/// gap from them. A move is made in three passes: up by the step offset (when it walks on the ground), across,
/// then down again; a landing higher than the step offset or on a slope steeper than the limit is undone and the
/// move is made again without the step. The controller is also a kinematic collider of its own (tag and triggers
/// see it, dynamic bodies are pushed by it), and it reports what it touched to <c>OnControllerColliderHit</c>.
/// Colliders marked <see cref="Collider.PassableToCharacters"/> are not in its way.
/// </summary>
public sealed class CharacterController : Collider
{
    private const int MaxSlides = 4;

    private readonly List<ControllerColliderHit> _hits = new();
    private readonly List<Collider> _hitColliders = new();
    private float _radius = 0.4f;
    private float _height = 1.8f;

    private readonly Func<Collider, bool> _notMine;

    public CharacterController()
    {
        Center = new Vector3(0, 0.9f, 0);
        _notMine = c => !c.PassableToCharacters && !IsUnder(c.Transform, Transform);
    }

    private static bool IsUnder(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    public float Radius
    {
        get => _radius;
        set
        {
            if (!(value > 0) || !float.IsFinite(value)) { Log.Error($"Refused controller radius {value} for \"{Label}\"."); return; }
            _radius = value;
            Invalidate();
        }
    }

    /// <summary>The full height with both caps; below twice the radius the capsule is a sphere.</summary>
    public float Height
    {
        get => _height;
        set
        {
            if (!(value >= 0) || !float.IsFinite(value)) { Log.Error($"Refused controller height {value} for \"{Label}\"."); return; }
            _height = value;
            Invalidate();
        }
    }

    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Steepest ground in degrees that the controller stands and walks on.</summary>
    public float SlopeLimit { get; set; } = 45f;

    public float SkinWidth { get; set; } = 0.01f;

    public bool IsGrounded { get; private set; }

    /// <summary>The last move's displacement per second of its step.</summary>
    public Vector3 Velocity { get; private set; }

    public CollisionSides Flags { get; private set; }

    /// <summary>What the last move touched.</summary>
    public IReadOnlyList<ControllerColliderHit> LastHits => _hits;

    private float HalfLength => MathF.Max(_height / 2 - _radius, 0f);

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        HalfLength > 1e-4f ? new CapsuleShape(_radius, 2 * HalfLength) : new SphereShape(_radius);

    internal override Vector3 ShapeOffset(Vector3 scale) => Center;

    /// <summary>Moves by the given displacement, colliding and sliding; returns where it was touched.</summary>
    public CollisionSides Move(Vector3 motion)
    {
        if (!float.IsFinite(motion.X) || !float.IsFinite(motion.Y) || !float.IsFinite(motion.Z))
        {
            Log.Error($"Refused a non-finite move for \"{Label}\".");
            return Flags;
        }
        if (!InWorld) return CollisionSides.None;
        var physics = SceneObject.Runtime.Physics;
        physics.SyncTransforms();
        _hits.Clear();
        _hitColliders.Clear();

        var origin = Transform.Position;
        var offset = Transform.TransformDirection(Center);
        var start = Depenetrate(origin + offset);
        var horizontal = new Vector3(motion.X, 0, motion.Z);
        float feet = start.Y - HalfLength - _radius;

        float step = IsGrounded && motion.Y <= 0 && horizontal.LengthSquared() > 1e-12f ? MathF.Max(StepOffset, 0) : 0;
        var end = Pass(start, horizontal, motion.Y, step, feet, out var flags, out bool badLanding);
        if (step > 0 && badLanding)
        {
            _hits.Clear();
            _hitColliders.Clear();
            end = Pass(start, horizontal, motion.Y, 0, feet, out flags, out _);
        }
        else if (step > 0 && Across(end - start) < horizontal.Length() - 1e-4f)
        {
            // Under a low lintel the lift itself can be what stops the walk: the move is tried flat as well and
            // the one that got further across is kept.
            _hits.Clear();
            _hitColliders.Clear();
            var flat = Pass(start, horizontal, motion.Y, 0, feet, out var flatFlags, out _);
            if (Across(flat - start) > Across(end - start) + 1e-4f)
            {
                end = flat;
                flags = flatFlags;
            }
            else
            {
                _hits.Clear();
                _hitColliders.Clear();
                end = Pass(start, horizontal, motion.Y, step, feet, out flags, out _);
            }
        }
        end = Depenetrate(end, touching: false);

        // Float noise from the queries is not a move: an axis that barely changed keeps its exact value.
        var final = end - offset;
        if (MathF.Abs(final.X - origin.X) < 1e-5f) final.X = origin.X;
        if (MathF.Abs(final.Y - origin.Y) < 1e-5f) final.Y = origin.Y;
        if (MathF.Abs(final.Z - origin.Z) < 1e-5f) final.Z = origin.Z;
        Transform.Position = final;
        float dt = SceneObject.Runtime.Clock.StepTime;
        Velocity = dt > 0 ? (Transform.Position - origin) / dt : Vector3.Zero;
        Flags = flags;
        IsGrounded = (flags & CollisionSides.Below) != 0;
        ReportHits();
        return flags;
    }

    private static float Across(Vector3 d) => MathF.Sqrt(d.X * d.X + d.Z * d.Z);

    /// <summary>One attempt: lift by the step, move across, then come down by the lift and the downward motion.</summary>
    private Vector3 Pass(Vector3 c, Vector3 horizontal, float dy, float step, float feet, out CollisionSides flags, out bool badLanding)
    {
        flags = CollisionSides.None;
        badLanding = false;
        float lift = 0;
        if (step > 0 && Sweep(c, Vector3.UnitY, step + SkinWidth, out float d, out _, out _, out _))
            lift = MathF.Max(MathF.Min(step, d - SkinWidth), 0);
        else lift = step;
        c.Y += lift;
        if (dy > 0) c = Slide(c, new Vector3(0, dy, 0), Pass3.Up, feet, step, ref flags, ref badLanding);
        c = Slide(c, horizontal, Pass3.Across, feet, step, ref flags, ref badLanding);
        float down = lift + MathF.Max(-dy, 0);
        if (down > 0) c = Slide(c, new Vector3(0, -down, 0), Pass3.Down, feet, step, ref flags, ref badLanding);
        return c;
    }

    private enum Pass3 { Up, Across, Down }

    private Vector3 Slide(Vector3 c, Vector3 motion, Pass3 pass, float feet, float step, ref CollisionSides flags, ref bool badLanding)
    {
        float cosLimit = MathF.Cos(Math.Clamp(SlopeLimit, 0f, 90f) * MathUtil.Deg2Rad);
        var first = motion;
        var remaining = motion;
        for (int i = 0; i < MaxSlides; i++)
        {
            float len = remaining.Length();
            if (len < 1e-6f) break;
            var dir = remaining / len;
            if (!Sweep(c, dir, len + SkinWidth, out float d, out var n, out var point, out var col))
            {
                c += remaining;
                break;
            }
            if (n.LengthSquared() < 1e-12f)
            {
                // Touching where it starts: step out to the skin gap and try again.
                c = Depenetrate(c);
                continue;
            }
            bool standable = false;
            if (pass == Pass3.Down)
            {
                float contactY = c.Y - HalfLength - n.Y * _radius;
                bool withinStep = step <= 0 || contactY - d <= feet + step + SkinWidth;
                // Coming down from a step, the rounded bottom meets a ledge's edge before its top: the contact's
                // normal leans out like a steep slope's, but the ground under the edge is flat.
                standable = withinStep && (n.Y >= cosLimit - 1e-4f || (step > 0 && n.Y > 0.05f && IsLedge(point + dir * d, n, cosLimit)));
            }
            // It keeps the skin gap from walls and ceilings but stands right on the ground, so feet are at floor height.
            float travel = standable ? Math.Clamp(d, 0f, len + SkinWidth) : Math.Clamp(d - SkinWidth, 0f, len);
            c += dir * travel;
            Record(col!, point, n, dir, len);
            remaining = dir * MathF.Max(len - travel, 0);

            var plane = n;
            switch (pass)
            {
                case Pass3.Up:
                    if (n.Y < -0.05f) { flags |= CollisionSides.Above; return c; }
                    flags |= CollisionSides.Sides;
                    break;
                case Pass3.Across:
                    flags |= n.Y < -0.05f ? CollisionSides.Above : CollisionSides.Sides;
                    // Walls, steep ground and edges all stop the move across; climbing is the step's job.
                    var flat = new Vector3(n.X, 0, n.Z);
                    if (flat.LengthSquared() > 1e-8f) plane = Vector3.Normalize(flat);
                    break;
                case Pass3.Down:
                    if (standable) { flags |= CollisionSides.Below; return c; }
                    if (n.Y > 0.05f) badLanding = true;
                    flags |= CollisionSides.Sides;
                    break;
            }
            remaining -= Vector3.Dot(remaining, plane) * plane;
            if (pass == Pass3.Across) remaining.Y = 0;
            if (Vector3.Dot(remaining, first) <= 1e-9f) break;
        }
        return c;
    }

    /// <summary>Whether the ground just past an edge the capsule touches at <paramref name="point"/> is walkable at the edge's height.</summary>
    private bool IsLedge(Vector3 point, Vector3 normal, float cosLimit)
    {
        var flat = new Vector3(normal.X, 0, normal.Z);
        if (flat.LengthSquared() < 1e-8f) return false;
        const float Probe = 0.03f;
        var above = point - Vector3.Normalize(flat) * Probe + new Vector3(0, Probe, 0);
        var physics = SceneObject.Runtime.Physics;
        return physics.Raycast(above, -Vector3.UnitY, 2 * Probe, out var ground, true, Body, _notMine)
            && ground.Normal.Y >= cosLimit - 1e-4f && MathF.Abs(ground.Point.Y - point.Y) <= Probe / 2;
    }

    private bool Sweep(Vector3 centre, Vector3 dir, float distance, out float d, out Vector3 normal, out Vector3 point, out Collider? collider)
    {
        var physics = SceneObject.Runtime.Physics;
        if (HalfLength > 1e-4f)
            return physics.SweepCapsule(_radius, HalfLength, centre, dir, distance, Body, out d, out normal, out point, out collider, _notMine);
        bool hit = physics.SphereCast(centre, _radius, dir, distance, out var h, true, Body, _notMine);
        d = hit ? h.Distance : 0;
        normal = hit ? h.Normal : Vector3.Zero;
        point = hit ? h.Point : Vector3.Zero;
        collider = hit ? h.Collider : null;
        return hit;
    }

    /// <summary>
    /// Pushes the capsule out of whatever solid thing it overlaps, and with <paramref name="touching"/> out of what it
    /// touches too, to the skin gap: a sweep that starts touching would not move at all.
    /// </summary>
    private Vector3 Depenetrate(Vector3 c, bool touching = true)
    {
        var physics = SceneObject.Runtime.Physics;
        var capsule = SupportPrimitives.CreateCapsule(_radius + (touching ? SkinWidth : 0), HalfLength);
        for (int i = 0; i < 4; i++)
        {
            var ext = new Vector3(_radius + 2 * SkinWidth, HalfLength + _radius + 2 * SkinWidth, _radius + 2 * SkinWidth);
            var box = new JBoundingBox((JVector)(c - ext), (JVector)(c + ext));
            var overlaps = physics.Query(capsule, Quaternion.Identity, c, box, true, Body, _notMine);
            float deepest = -1;
            var push = Vector3.Zero;
            foreach (var (_, normal, depth) in overlaps)
            {
                if (depth > deepest && normal.LengthSquared() > 1e-12f)
                {
                    deepest = depth;
                    push = -Vector3.Normalize(normal) * (MathF.Max(depth, 0) + 1e-4f);
                }
            }
            // After a move, resting on something is not overlapping it.
            if (deepest < (touching ? 0 : 1e-3f)) break;
            c += push;
        }
        return c;
    }

    private void Record(Collider col, Vector3 point, Vector3 normal, Vector3 dir, float length)
    {
        if (_hitColliders.Contains(col)) return;
        _hitColliders.Add(col);
        _hits.Add(new ControllerColliderHit(this, col, point, normal, dir, length));
    }

    private void ReportHits()
    {
        if (_hits.Count == 0) return;
        using var hits = ScratchList<ControllerColliderHit>.Snapshot(_hits);
        foreach (var hit in hits)
        {
            using var components = ScratchList<Behaviour>.Snapshot(SceneObject.Components);
            foreach (var b in components)
                if (b.Live) SceneObject.Runtime.Guard(b, static (x, h) => x.OnControllerColliderHit(h), hit);
        }
    }
}
