using Quillo.Engine;

namespace Quillo.Game.Player;

/// <summary>
/// The stun-gun projectile's end: its body sweeps its path each step, and at the first solid thing it meets it
/// stops there and goes away a moment later, leaving time for what it hit to notice it; one that meets nothing
/// goes away after its lifetime.
/// </summary>
public sealed class BulletFlight : Behaviour
{
    /// <summary>Seconds before a projectile that met nothing is removed.</summary>
    public float Lifetime = 5f;

    /// <summary>Seconds a projectile stays where it hit.</summary>
    public float StayAfterHit = 0.2f;

    private float _age;

    /// <summary>What the projectile hit, once it has.</summary>
    public Collider? Hit { get; private set; }

    protected override void FixedUpdate()
    {
        if (Hit != null) return;
        _age += Time.FixedDeltaTime;
        var body = GetComponent<RigidBody>();
        if (body?.LastSweepHit is { } hit)
        {
            Hit = hit.Collider;
            body.IsKinematic = true;
            SceneObject.Destroy(SceneObject, StayAfterHit);
        }
        else if (_age >= Lifetime) SceneObject.Destroy(SceneObject);
    }
}
