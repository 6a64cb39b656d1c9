using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Player;

/// <summary>
/// A hand item let go into the world. It starts at the nearest free point on the line from the player's eye to
/// where the hand puts it down, so it never lands inside a wall or beyond one; it falls onto whatever lies beneath
/// and rests there, and falls on if that goes (a box broken under it). Should it still leave the level, sinking
/// below the lowest ground (into a river, off the edge of the world), it goes back to where it was picked up, so
/// that no escape is lost with it.
/// </summary>
public sealed class DroppedItem : Behaviour
{
    /// <summary>Kept between an item and what it lies on or beside.</summary>
    public const float Gap = 0.01f;

    /// <summary>How far under the level's lowest ground an item counts as gone from the level.</summary>
    public const float BelowLevel = 1f;

    private const int FitTries = 8;
    private const float BackStep = 0.1f;

    // The line from the eye is swept as a thin ball, not a ray, so it cannot slip through the seam between two walls.
    private const float Probe = 0.03f;

    private readonly Func<Collider, bool> _solid;
    private float _speed;

    public DroppedItem() => _solid = c => !c.IsTrigger && c is not CharacterController && c.AttachedRigidBody == null && !c.Transform.IsChildOf(Transform);

    /// <summary>Where the item was last picked up, and where it goes back to should it leave the level.</summary>
    public Vector3 PickUpPlace { get; private set; }

    /// <summary>On its way down; false once it rests on something.</summary>
    public bool Falling { get; private set; }

    private Collider? Shape => GetComponent<Collider>() ?? GetComponentInChildren<Collider>();

    /// <summary>
    /// Puts the item at the nearest free point on the line from <paramref name="eye"/> to <paramref name="target"/>
    /// (where the hand would put its origin) and lets it fall from there. An item that does not fit anywhere on that
    /// line goes back to <paramref name="pickUpPlace"/> instead.
    /// </summary>
    public void LetGo(Vector3 eye, Vector3 target, Vector3 pickUpPlace)
    {
        PickUpPlace = pickUpPlace;
        _speed = 0;
        Falling = true;
        var shape = Shape;
        if (shape is not { InWorld: true })
        {
            Transform.Position = target;
            return;
        }
        if (!FitOnLine(shape, eye, target)) Transform.Position = pickUpPlace;
    }

    // Tried from the free end of the line back towards the eye, where there is more room around the item.
    private bool FitOnLine(Collider shape, Vector3 eye, Vector3 target)
    {
        var centre = shape.WorldCenter - Transform.Position;
        var line = target + centre - eye;
        float length = line.Length();
        var dir = length > 1e-4f ? line / length : Vector3.Zero;
        float free = length;
        if (length > 1e-4f && Physics.SphereCast(eye, Probe, line, _solid, out var hit, length)) free = hit.Distance;
        for (float along = free; ; along -= BackStep)
        {
            Transform.Position = along >= length ? target : eye + dir * MathF.Max(along, 0) - centre;
            if (PushOut(shape) && InSight(shape, eye)) return true;
            if (along <= 0) return false;
        }
    }

    private bool PushOut(Collider shape)
    {
        for (int i = 0; i < FitTries; i++)
        {
            if (!shape.DeepestOverlap(out _, out var push, _solid)) return true;
            float depth = push.Length();
            Transform.Position += depth > 1e-6f ? push + push / depth * Gap : new Vector3(0, Gap, 0);
        }
        return false;
    }

    // Pushed out of what it met, the item must still lie on the player's side of everything: seen from the eye.
    private bool InSight(Collider shape, Vector3 eye)
    {
        var line = shape.WorldCenter - eye;
        float length = line.Length();
        return length <= 1e-4f || !Physics.SphereCast(eye, Probe, line, _solid, out _, length);
    }

    protected override void Update()
    {
        if (Transform.Position.Y < NavMesh.Current.Bottom - BelowLevel)
        {
            Transform.Position = PickUpPlace;
            _speed = 0;
            Falling = true;
            return;
        }
        var shape = Shape;
        if (shape is not { InWorld: true }) return;
        var down = -Vector3.UnitY;
        if (!Falling)
        {
            if (shape.Cast(down, 2 * Gap, out _, _solid)) return;
            Falling = true;
        }
        float step = _speed * Time.DeltaTime;
        if (shape.Cast(down, step + Gap, out var hit, _solid))
        {
            Transform.Position += down * MathF.Max(hit.Distance - Gap, 0);
            Falling = false;
            _speed = 0;
            return;
        }
        Transform.Position += down * step;
        _speed += MathF.Abs(Physics.Gravity.Y) * Time.DeltaTime;
    }
}
