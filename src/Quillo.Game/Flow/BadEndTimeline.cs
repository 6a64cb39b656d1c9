using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>
/// What the two bad-end drivers share: the caught player's point of view walking a fixed path, a look target
/// moved phase by phase, and thirteen phases that each end when their time is strictly below zero — one phase
/// per frame at most, the overshoot dropped.
/// </summary>
public abstract class BadEndTimeline : Behaviour
{
    public Vector3 OwnPos;
    public Vector3 LookCameraPos;
    public SceneObject? LookCamera;
    public AudioSource? Audio;
    public float[] PhaseTimes;
    public float WalkTime = 17.5f;
    public int Phase;

    protected BadEndTimeline(float[] phaseTimes) => PhaseTimes = phaseTimes;

    /// <summary>Takes the point of view and its look target; false when this driver's number is not the one played.</summary>
    protected bool Begin(int number, string lookTarget)
    {
        if (Quillo.Game.State.VariblesGlobal.BadEndNumber != number)
        {
            SceneObject.Destroy(SceneObject);
            Enabled = false;
            return false;
        }
        OwnPos = Transform.Position;
        LookCamera = SceneObject.Find(lookTarget);
        LookCameraPos = LookCamera?.Transform.Position ?? Vector3.Zero;
        Audio = GetComponent<AudioSource>();
        return true;
    }

    protected void CountDown(float dt)
    {
        if (Phase > 12) return;
        PhaseTimes[Phase] -= dt;
        if (PhaseTimes[Phase] < 0f) Phase++;
    }

    /// <summary>Moves the look target by a rate per second along world axes.</summary>
    protected void MoveLook(Vector3 ratePerSecond, float dt)
    {
        LookCameraPos += ratePerSecond * dt;
        if (LookCamera != null) LookCamera.Transform.Position = LookCameraPos;
    }

    protected void FaceLook()
    {
        if (LookCamera != null) Transform.LookAt(LookCamera.Transform.Position);
    }

    /// <summary>Gives the point of view a body and one push, so it falls as the caught player would.</summary>
    protected void Push(Vector3 force)
    {
        var body = GetComponent<RigidBody>() ?? AddComponent<RigidBody>();
        body.AddForce(force);
    }
}
