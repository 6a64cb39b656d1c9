using System.Numerics;

namespace Quillo.Engine;

/// <summary>Makes the object's colliders a moving body: falling, pushed, or (kinematic) following its transform.</summary>
public sealed class RigidBody : Behaviour
{
    public float Mass { get; set; } = 1f;
    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    public Vector3 Velocity { get; set; }
    public Vector3 AngularVelocity { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Impulse: Velocity += force / MathF.Max(Mass, 1e-4f); break;
            case ForceMode.VelocityChange: Velocity += force; break;
            default: Velocity += force / MathF.Max(Mass, 1e-4f) * SceneObject.Runtime.Clock.FixedDeltaTime; break;
        }
    }

    protected internal override void FixedUpdate()
    {
        if (IsKinematic) return;
        float dt = SceneObject.Runtime.Clock.FixedDeltaTime;
        if (UseGravity) Velocity += SceneObject.Runtime.Physics.Gravity * dt;
        Transform.Position += Velocity * dt;
    }
}
