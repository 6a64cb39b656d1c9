using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Player;

/// <summary>
/// The stun-gun projectile's path: each physics step it looks ahead along its velocity, so it cannot pass
/// through a thin wall or an enemy between two steps; at the first thing it meets it stops there and
/// goes away a moment later, leaving time for what it hit to notice it.
/// </summary>
public sealed class BulletFlight : Behaviour
{
    /// <summary>Seconds before a projectile that met nothing is removed.</summary>
    public float Lifetime = 5f;

    /// <summary>Seconds a projectile stays where it hit.</summary>
    public float StayAfterHit = 0.2f;

    /// <summary>Radius of the projectile, so the look-ahead starts outside its own shape.</summary>
    public float Radius = 0.05f;

    private float _age;

    /// <summary>What the projectile hit, once it has.</summary>
    public Collider? Hit { get; private set; }

    protected override void FixedUpdate()
    {
        var body = GetComponent<RigidBody>();
        if (body == null || Hit != null) return;
        float dt = Time.FixedDeltaTime;
        _age += dt;
        if (_age >= Lifetime)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        var v = body.Velocity;
        if (body.UseGravity) v += Physics.Gravity * dt;
        float travel = v.Length() * dt;
        if (!(travel > 1e-6f)) return;
        var dir = v / v.Length();
        var origin = Transform.Position + dir * (Radius + 0.001f);
        if (!Physics.Raycast(origin, dir, out var hit, travel)) return;
        Hit = hit.Collider;
        body.Velocity = Vector3.Zero;
        body.IsKinematic = true;
        Transform.Position = hit.Point;
        SceneObject.Destroy(SceneObject, StayAfterHit);
    }
}
