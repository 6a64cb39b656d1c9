using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillo.Engine;

/// <summary>
/// Trigger entries and exits, found after every physics step by broad-phase queries and exact overlap tests,
/// since Jitter has no trigger flag and its contact callbacks miss kinematic and sleeping bodies. A pair counts when
/// one of its colliders is a trigger and one of them moves (a rigid body, a character controller or an agent).
/// A collider that leaves the world (switched off, deactivated, destroyed) ends its pairs with an exit at the next
/// step; one that appears inside a trigger enters it. Both colliders' objects hear of it.
/// </summary>
internal sealed class TriggerPass
{
    private readonly PhysicsWorld _physics;
    private readonly List<IDynamicTreeProxy> _hits = new();
    private readonly List<Collider> _triggers = new();
    private readonly List<(Collider A, Collider B)> _exits = new();
    private readonly List<(Collider A, Collider B)> _enters = new();
    private HashSet<(Collider, Collider)> _inside = new();
    private HashSet<(Collider, Collider)> _now = new();

    // The sweep of a fast body, kept between steps: what it has met so far, its own collider and the filter.
    private readonly List<Collider> _swept = new();
    private Collider? _sweeping;
    private readonly Func<Collider, bool> _notSweptYet;

    public TriggerPass(PhysicsWorld physics)
    {
        _physics = physics;
        _notSweptYet = c => !_swept.Contains(c) && (c.IsTrigger || _sweeping!.IsTrigger);
    }

    public void Clear()
    {
        _inside.Clear();
        _now.Clear();
    }

    private static (Collider, Collider) Key(Collider a, Collider b) => a.Order <= b.Order ? (a, b) : (b, a);

    private static bool Moves(Collider c) => c.IsAgent || c.Body is { MotionType: not MotionType.Static };

    /// <summary>Pairs that a fast body passed through during the step, found by its sweep.</summary>
    public void SweepThrough(RigidBody rb, Vector3 start, Vector3 dir, float length)
    {
        Collider? own = null;
        var colliders = _physics.Colliders;
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i].Body == rb.Body) { own = colliders[i]; break; }
        if (own == null) return;
        _swept.Clear();
        _sweeping = own;
        for (int i = 0; i < 4; i++)
        {
            bool hit = _physics.SphereCast(start, rb.SweepRadius, dir, length, out var h, false, rb.Body, _notSweptYet);
            if (!hit) break;
            _swept.Add(h.Collider);
            _now.Add(Key(own, h.Collider));
        }
        _swept.Clear();
        _sweeping = null;
    }

    public void Run()
    {
        _triggers.Clear();
        // An index loop: a foreach over the read-only list would box an enumerator every step.
        var colliders = _physics.Colliders;
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i] is { IsTrigger: true, Shape: not null } c) _triggers.Add(c);

        var tree = _physics.World.DynamicTree;
        foreach (var t in _triggers)
        {
            var shape = t.Shape!;
            var body = t.Body!;
            var box = shape.WorldBoundingBox;
            _hits.Clear();
            tree.Query(_hits, in box);
            bool tMoves = Moves(t);
            var oriA = body.Orientation;
            var posA = body.Position;
            foreach (var proxy in _hits)
            {
                if (proxy is not RigidBodyShape s || s == shape || !_physics.TryGetCollider(s, out var other)) continue;
                if (s.RigidBody == body) continue;
                if (!tMoves && !Moves(other)) continue;
                var key = Key(t, other);
                if (_now.Contains(key)) continue;
                var oriB = s.RigidBody.Orientation;
                var posB = s.RigidBody.Position;
                if (NarrowPhase.Overlap(shape, s, oriA, oriB, posA, posB)) _now.Add(key);
            }
        }

        _exits.Clear();
        _enters.Clear();
        foreach (var p in _inside)
            if (!_now.Contains(p)) _exits.Add(p);
        foreach (var p in _now)
            if (!_inside.Contains(p)) _enters.Add(p);
        (_inside, _now) = (_now, _inside);
        _now.Clear();

        foreach (var (a, b) in _exits)
        {
            PhysicsWorld.Send(a.SceneObject, a, static (x, o) => x.OnTriggerExit(o), b);
            PhysicsWorld.Send(b.SceneObject, b, static (x, o) => x.OnTriggerExit(o), a);
        }
        foreach (var (a, b) in _enters)
        {
            // A pair whose collider went away during the callbacks above is left for the next step.
            if (!_inside.Contains((a, b))) continue;
            PhysicsWorld.Send(a.SceneObject, a, static (x, o) => x.OnTriggerEnter(o), b);
            PhysicsWorld.Send(b.SceneObject, b, static (x, o) => x.OnTriggerEnter(o), a);
        }
    }
}
