using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// The chapter-2 door under power: until the cable has been cut every tap, near or far, rattles it and says
/// to follow the wires. Afterwards it swings like any door. Enemies push it open all the same. A door placed
/// open stands open from the start.
/// </summary>
public sealed class DoorGame2 : SwingDoor
{
    protected override void Start()
    {
        base.Start();
        if (Open) Turn(BaseAngle + Angle);
    }

    protected override void OnPointerDown() => Click.PressLockFirst(RefuseUnderPower);

    private static bool RefuseUnderPower()
    {
        if (VariblesGlobal.game2_OpenDoor == 1) return false;
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text50);
        SharedRoutines.SpawnSound("Sound/doorClose");
        return true;
    }
}
