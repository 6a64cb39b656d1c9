/*
 * Runs a short film, but only when game2_Final is 1; otherwise Start removes the object. Start
 * sends the hero walking and finds the look target, camera and car by name. Update then moves the
 * look target, first along a timed pan and afterwards with the car, and turns the camera to it
 * last, so the view uses this frame's position.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The film after the bridge: the hero walks on; the camera pans, then cuts to the police car.</summary>
public sealed class game2WalkFinish : Behaviour
{
    public NavAgent? Agent;
    public SceneObject? LookTarget;
    public SceneObject? FilmCamera;
    public SceneObject? CarObject;
    public float PanTime = 2f;
    public float LookX;
    public float LookY;
    public int PanDone;
    public int FollowIdle = 1;

    protected override void Start()
    {
        if (VariblesGlobal.game2_Final != 1)
        {
            SceneObject.Destroy(SceneObject);
            Enabled = false;
            return;
        }
        Agent = GetComponent<NavAgent>();
        var target = SceneObject.Find("SphereWalk");
        if (target != null) Agent?.SetDestination(target.Transform.Position);
        LookTarget = SceneObject.Find("CameraLookWalk");
        FilmCamera = SceneObject.Find("CameraWalk");
        CarObject = SceneObject.Find("CopCar");
        if (LookTarget != null) (LookX, LookY) = (LookTarget.Transform.Position.X, LookTarget.Transform.Position.Y);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (PanDone == 0)
        {
            PanTime -= dt;
            // The frame that uses up PanTime does not pan. With 0.5 s frames, three of them move
            // the target 45 units down x and 1.5 up y, and the fourth switches to the car.
            if (PanTime > 0f)
            {
                LookX -= 30f * dt;
                LookY += dt;
                if (LookTarget != null) LookTarget.Transform.Position = new Vector3(LookX, LookY, LookTarget.Transform.Position.Z);
            }
            else
            {
                PanDone = 1;
                FollowIdle = 0;
            }
        }
        // Runs in the same frame the pan ends, then copies the car's position each frame; without
        // a car the target stays where the pan left it.
        if (FollowIdle == 0 && LookTarget != null && CarObject != null) LookTarget.Transform.Position = CarObject.Transform.Position;
        if (FilmCamera != null && LookTarget != null) FilmCamera.Transform.LookAt(LookTarget.Transform.Position);
    }
}
