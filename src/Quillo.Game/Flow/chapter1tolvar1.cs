/*
 * Plays the old man's bad end on the BadEndTimeline clock, with Update acting on the current
 * Phase. The script writes the position through phase 5, and the push takes over in phase 6. Two
 * statics carry the cues: chapter1tolvar1tolvar.Action sets the old man walking, and
 * VariblesGlobal.BadEndDog1 lets the dogs go. The death panel is left to chapter1dog2.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The old man's bad end: he knocks you down, then whistles up his dogs.</summary>
public sealed class chapter1tolvar1 : BadEndTimeline
{
    public int BodyRemoved;
    public int PushDone;
    public int EndDone;
    public int DogsReleased;

    public chapter1tolvar1() : base([1f, 1f, 1f, 3f, 2f, 4f, 1f, 2f, 2f, 1f, 1f, 1.2f, 1f]) { }

    protected override void Start()
    {
        // Cleared in every bad end, so the old woman's never starts the dogs with a value left from before.
        chapter1tolvar1tolvar.Action = 0;
        VariblesGlobal.BadEndDog1 = 0;
        Begin(1, "LookCamera2");
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        WalkTime -= dt;
        // Walks toward lower z at 0.8 units a second while WalkTime lasts; a 0.05 s frame moves
        // OwnPos by 0.04.
        if (WalkTime > 0f) OwnPos.Z -= 0.8f * dt;
        CountDown(dt);
        switch (Phase)
        {
            case 0: MoveLook(new Vector3(0, 0, -0.6f), dt); break;
            case 1: MoveLook(new Vector3(0, 0, -0.2f), dt); break;
            case 2: MoveLook(new Vector3(-0.2f, 0, -0.4f), dt); break;
            case 3: MoveLook(new Vector3(0.5f, 0, -1f), dt); break;
            case 4: MoveLook(new Vector3(-0.2f, 0, -1f), dt); break;
            case 6:
                if (Audio != null) Audio.Volume = 0f;
                if (PushDone == 0)
                {
                    SharedRoutines.SpawnSound("soundHuman/SoundMirrelLaught1");
                    SharedRoutines.SpawnSound("sound/SoundDropMe");
                    PushDone = 1;
                    chapter1tolvar1tolvar.Action = 1;
                    Push(-Transform.Forward * 600f);
                }
                break;
            // With the rigid body gone, physics no longer moves the fallen player; BodyRemoved
            // keeps the removal to one frame.
            case 7 when BodyRemoved == 0:
                BodyRemoved = 1;
                SceneObject.Destroy(GetComponent<RigidBody>());
                break;
            case 8:
                // The guard sits inside the case, not in a when clause, because the look must go
                // on moving in each frame of phase 8 while the whistle and the release happen
                // once.
                if (DogsReleased == 0)
                {
                    DogsReleased = 1;
                    SharedRoutines.SpawnSound("soundHuman/SoundSvist");
                    SharedRoutines.SpawnSound("soundHuman/SoundDogs");
                    VariblesGlobal.BadEndDog1 = 1;
                }
                MoveLook(new Vector3(0, -1f, -22f), dt);
                break;
            case 12 when EndDone == 0:
                EndDone = 1;
                SharedRoutines.SpawnSound("sound/deadman");
                break;
        }
        // Stops one phase earlier than the push in phase 6, which would otherwise be overwritten
        // by OwnPos.
        if (Phase <= 5) Transform.Position = OwnPos;
        FaceLook();
    }
}
