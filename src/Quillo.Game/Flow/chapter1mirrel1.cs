/*
 * Plays a bad end as a timeline: CountDown from BadEndTimeline runs the clock, and Update does
 * what the current Phase asks. Through phase 9 the script owns the position, gathering movement in
 * OwnPos and writing it out last. From phase 10 the push moves the body instead. The old woman
 * herself is cued through the static chapter1mirrel1mirrel.Action.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The old woman's bad end: she comes for you, kicks you down, and the death panel follows.</summary>
public sealed class chapter1mirrel1 : BadEndTimeline
{
    public int PushDone;
    public int EndDone;

    /// <summary>
    /// Thirteen values, as many as the phases 0 to 12 that Update tells apart; keep the two in
    /// step.
    /// </summary>
    public chapter1mirrel1() : base([3f, 3f, 3f, 3f, 4f, 1f, 1f, 1.1f, 0.04f, 1f, 1f, 1.2f, 1f]) { }

    protected override void Start() => Begin(0, "LookCamera1");

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        WalkTime -= dt;
        if (WalkTime > 0f) OwnPos.X += 2f * dt;
        FaceLook();
        CountDown(dt);
        switch (Phase)
        {
            case 0: MoveLook(new Vector3(2f, 0, 0), dt); break;
            case 1: MoveLook(new Vector3(3f, 0, 0), dt); break;
            case 2: MoveLook(new Vector3(2f, 0, -0.15f), dt); break;
            case 3: MoveLook(new Vector3(1.6f, 0, 0.3f), dt); break;
            case 4: MoveLook(new Vector3(2f, 0, -0.15f), dt); break;
            case 6:
                MoveLook(new Vector3(0, -1.2f, -5f), dt);
                if (Audio != null) Audio.Volume = 0f;
                break;
            case 7:
                MoveLook(new Vector3(7f, 0.003f, 6.2f), dt);
                OwnPos.Y += 0.8f * dt;
                break;
            case 9: chapter1mirrel1mirrel.Action = 1; break;
            // A phase can span many frames, so PushDone lets the kick, the laugh and the push
            // happen once.
            case 10 when PushDone == 0:
                SharedRoutines.SpawnSound("sound/kickSound");
                SharedRoutines.SpawnSound("soundHuman/SoundMirrelLaught2");
                PushDone = 1;
                Push(Transform.Right * 100f);
                break;
            case 12 when EndDone == 0:
                EndDone = 1;
                SharedRoutines.SpawnSound("sound/deadman");
                SharedRoutines.SpawnUnderCanvas(PanelDeath.PanelPath, PanelDeath.PanelName);
                break;
        }
        // Writing OwnPos after the push would put the body back each frame and cancel the fall.
        if (Phase <= 9) Transform.Position = OwnPos;
    }
}
