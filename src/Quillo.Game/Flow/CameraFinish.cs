/*
 * Runs two countdowns side by side: one sets off each crash sound once, about 1.1 and 1.6 seconds
 * in, the other holds the turn back for 3 seconds. From then on the rotation eases toward
 * TargetYaw, and TurnStage swaps in the next target as each threshold is passed.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The car ending's camera: two crashes off screen, then it swings round to the road and settles.</summary>
public sealed class CameraFinish : Behaviour
{
    public float TargetYaw;
    public float TurnSpeed = 0.3f;
    public int TurnStage;
    public int Crash1Played;
    public int Crash2Played;
    public float TurnDelay = 3f;
    public float CrashTime = 1.1f;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        TurnDelay -= dt;
        CrashTime -= dt;
        if (CrashTime < 0f && Crash1Played == 0)
        {
            Crash1Played = 1;
            SharedRoutines.SpawnSound("Sound/SoundBoxCrash", SoundPlacement.AtEmitter, Transform.Position);
        }
        if (CrashTime < -0.5f && Crash2Played == 0)
        {
            Crash2Played = 1;
            SharedRoutines.SpawnSound("Sound/SoundBoxCrash2", SoundPlacement.AtEmitter, Transform.Position);
        }
        if (TurnDelay > 0f) return;
        var target = MathUtil.FromEuler(new Vector3(0, TargetYaw, 0));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, MathUtil.Clamp01(TurnSpeed * dt));
        // A quaternion component, not degrees: for a pure yaw it is sin(yaw / 2), so 0.5 means 60
        // degrees and 0.735 about 94.6.
        float y = Transform.Rotation.Y;
        if (y < 0.5f && TurnStage == 0)
        {
            TurnStage = 1;
            // At 95 degrees Y can reach about 0.737 and pass the 0.735 test below; at 90 it would
            // stop near 0.707.
            TargetYaw = 95f;
            TurnSpeed = 0.9f;
        }
        if (y > 0.735f && TurnStage == 1)
        {
            TurnStage = 2;
            TargetYaw = 90f;
            TurnSpeed = 0.9f;
        }
    }
}
