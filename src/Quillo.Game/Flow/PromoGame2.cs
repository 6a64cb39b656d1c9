/*
 * Moves the camera through three timed phases: 4 seconds of descent, 6 of glide and 7 in which the
 * look target rises. Each phase sets the time and flag of the next, which begins in the same
 * frame. Position is kept in PosX, PosY and PosZ and written back once at the end of Update.
 * PauseGame stays true from Start until the last second of the rise, and the object then destroys
 * itself.
 */
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>Chapter 2's fly-in over the yard: descent, glide, then the look target rises; the enemies wait.</summary>
public sealed class PromoGame2 : Behaviour
{
    public SceneObject? SphereObject;
    public float PosY;
    public float PosX;
    public float PosZ;
    public float SphereY;
    public float SpeedX = 5f;
    public float DescentTime = 4f;
    public float GlideTime;
    public float RiseTime;
    public int DescentDone;
    public int GlideActive;
    public int RiseActive;

    protected override void Start()
    {
        // Must come before the position is copied into the Pos fields, or the first Update would
        // undo the lift.
        Transform.Position += new System.Numerics.Vector3(0, 3, 0);
        SphereObject = SceneObject.Find("PromoSphere");
        var p = Transform.Position;
        (PosX, PosY, PosZ) = (p.X, p.Y, p.Z);
        SphereY = SphereObject?.Transform.Position.Y ?? 0f;
        VariblesGlobal.PauseGame = true;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (DescentDone == 0)
        {
            DescentTime -= dt;
            if (DescentTime > 0f)
            {
                // The descent stops near a height of 1.8 even if time is left; 4 seconds at 0.9
                // could cover at most 3.6 units.
                if (Transform.Position.Y > 1.8f) PosY -= 0.9f * dt;
            }
            else
            {
                GlideTime = 6f;
                DescentDone = 1;
                GlideActive = 1;
            }
        }
        if (GlideActive == 1)
        {
            GlideTime -= dt;
            if (GlideTime > 0f)
            {
                // Forward speed falls from 5 to about 1 in some 4.4 seconds, while Z gains about 4
                // units; after that only the slow climb and the remaining X speed are left.
                if (SpeedX > 1f)
                {
                    SpeedX -= 0.9f * dt;
                    PosZ += 0.9f * dt;
                }
                PosY += 0.2f * dt;
            }
            else
            {
                RiseTime = 7f;
                GlideActive = 0;
                RiseActive = 1;
            }
        }
        if (RiseActive == 1)
        {
            RiseTime -= dt;
            if (RiseTime > 0f)
            {
                if (SphereObject != null)
                {
                    SphereY += 1.5f * dt;
                    var s = SphereObject.Transform.Position;
                    SphereObject.Transform.Position = s with { Y = SphereY };
                }
            }
            else
            {
                // The film's end: the chapter title appears, the blocking panel goes, and
                // destroying this object keeps the step from repeating.
                SharedRoutines.SpawnUnderCanvas("UI/Chapter2", "Chapter2");
                SceneObject.Destroy(SceneObject.Find("PanelBlock"));
                SceneObject.Destroy(SceneObject);
            }
            // Also true in the closing frame, so the pause is lifted even if one long frame jumps
            // over the whole last second. Until then the sound loses 1 of volume per second.
            if (RiseTime < 1f)
            {
                var audio = GetComponent<AudioSource>();
                if (audio != null) audio.Volume -= dt;
                VariblesGlobal.PauseGame = false;
            }
        }
        // Runs in all three phases, so the camera keeps drifting along X at whatever speed the
        // glide left.
        PosX += SpeedX * dt;
        if (SphereObject != null) Transform.LookAt(SphereObject.Transform.Position);
        Transform.Position = new System.Numerics.Vector3(PosX, PosY, PosZ);
    }
}
