using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Actors;

/// <summary>The hand rig's poses: where the hand holds its item for each of the animator's four flags.</summary>
public sealed class HandPoseClip : Behaviour
{
    private static readonly Dictionary<string, (Vector3 Position, Vector3 Euler)> Poses = new(StringComparer.Ordinal)
    {
        ["pistol"] = (new Vector3(0.27f, -0.28f, 0.55f), new Vector3(0, -4, 0)),
        ["keypos"] = (new Vector3(0.2f, -0.22f, 0.42f), new Vector3(-10, -20, 5)),
        ["sawpos"] = (new Vector3(0.32f, -0.36f, 0.5f), new Vector3(-12, -18, -8)),
        // Big things are carried low on the right, so the floor ahead stays in sight.
        ["wood"] = (new Vector3(0.35f, -0.42f, 0.55f), new Vector3(-8, 0, 0)),
    };

    /// <summary>How fast the hand moves to a new pose, as a share of the way per second.</summary>
    public float Speed { get; set; } = 14f;

    private Animator? _animator;

    protected override void Start() => _animator = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (_animator == null) return;
        foreach (var (flag, pose) in Poses)
        {
            if (!_animator.GetBool(flag)) continue;
            float t = MathUtil.Clamp01(Speed * Time.DeltaTime);
            Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, pose.Position, t);
            Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, MathUtil.FromEuler(pose.Euler), t);
            return;
        }
    }
}
