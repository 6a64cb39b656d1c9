using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A door behind the keypad: until the code has been typed it takes taps without a sound or a hint.</summary>
public sealed class DoorCode : HingedDoor
{
    public const string OpenState = "OPEN";

    protected override void OnPointerDown() => Click.Press();

    public override void ToggleOpen()
    {
        if (VariblesGlobal.CODEnumberGenerateOpen != OpenState) return;
        Swing();
        SharedRoutines.SpawnSound("Sound/SoundDoor2", SoundPlacement.AtEmitter, Transform.Position);
    }
}
