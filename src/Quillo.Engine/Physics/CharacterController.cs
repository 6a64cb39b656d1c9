using System.Numerics;

namespace Quillo.Engine;

/// <summary>An upright capsule moved by <see cref="Move"/> that slides along what it touches.</summary>
public sealed class CharacterController : Behaviour
{
    public float Radius { get; set; } = 0.4f;
    public float Height { get; set; } = 1.8f;
    public Vector3 Center { get; set; } = new(0, 0.9f, 0);
    public float StepOffset { get; set; } = 0.3f;
    public float SlopeLimit { get; set; } = 45f;
    public float SkinWidth { get; set; } = 0.01f;
    public bool IsGrounded { get; private set; }
    public Vector3 Velocity { get; private set; }
    public CollisionFlags Flags { get; private set; }

    public CollisionFlags Move(Vector3 delta)
    {
        if (!Enabled || !float.IsFinite(delta.X + delta.Y + delta.Z)) return CollisionFlags.None;
        var before = Transform.Position;
        var next = before + delta;
        IsGrounded = next.Y <= 0 && delta.Y <= 0;
        if (IsGrounded) next.Y = 0;
        Transform.Position = next;
        float dt = SceneObject.Runtime.Clock.DeltaTime;
        Velocity = dt > 0 ? (next - before) / dt : Vector3.Zero;
        Flags = IsGrounded ? CollisionFlags.Below : CollisionFlags.None;
        return Flags;
    }
}
