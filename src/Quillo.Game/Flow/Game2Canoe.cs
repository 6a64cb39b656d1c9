/*
 * Sends the hero to the canoe once, then plays three timed phases by moving a look target that the
 * film camera faces every frame. Each phase starts the next by changing its flag, and the later
 * checks in Update pick that up within the same frame. The film is dropped at once when
 * game2_Final is already set.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The film after the boat: the hero walks to the canoe; the camera pans out, holds, and pans back.</summary>
public sealed class Game2Canoe : Behaviour
{
    public NavAgent? Agent;
    public SceneObject? FilmCamera;
    public SceneObject? LookTarget;
    public float PanTime = 4f;
    public float HoldTime = 3f;
    public float ReturnTime = 3f;
    public float LookX;
    public float LookY;
    public int PanDone;
    /// <summary>
    /// The two Idle flags are inverted: 1 means the phase is not running, 0 means it is.
    /// </summary>
    public int HoldIdle = 1;
    public int ReturnIdle = 1;

    protected override void Start()
    {
        if (VariblesGlobal.game2_Final != 0)
        {
            SceneObject.Destroy(SceneObject);
            Enabled = false;
            return;
        }
        Agent = GetComponent<NavAgent>();
        var target = SceneObject.Find("SphereCanoe");
        if (target != null) Agent?.SetDestination(target.Transform.Position);
        FilmCamera = SceneObject.Find("CameraCanoe");
        LookTarget = SceneObject.Find("CameraLookCanoe");
        if (LookTarget != null) (LookX, LookY) = (LookTarget.Transform.Position.X, LookTarget.Transform.Position.Y);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (PanDone == 0)
        {
            PanTime -= dt;
            // Over 4 seconds at 40 units a second the target moves about 160 along negative X and
            // rises about 4.
            if (PanTime > 0f) MoveLook(-40f * dt, dt);
            else
            {
                PanDone = 1;
                HoldIdle = 0;
            }
        }
        if (HoldIdle == 0)
        {
            HoldTime -= dt;
            if (HoldTime < 0f)
            {
                HoldIdle = 1;
                ReturnIdle = 0;
            }
        }
        if (ReturnIdle == 0)
        {
            ReturnTime -= dt;
            // Three seconds at 48 bring back about 144 of those 160 units, and Y drops about 6.
            // Once the time is up the target stays where it is.
            if (ReturnTime > 0f) MoveLook(48f * dt, -2f * dt);
        }
        if (FilmCamera != null && LookTarget != null) FilmCamera.Transform.LookAt(LookTarget.Transform.Position);
    }

    private void MoveLook(float dx, float dy)
    {
        LookX += dx;
        LookY += dy;
        if (LookTarget != null) LookTarget.Transform.Position = new Vector3(LookX, LookY, LookTarget.Transform.Position.Z);
    }
}
