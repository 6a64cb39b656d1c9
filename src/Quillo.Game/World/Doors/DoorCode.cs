using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A door behind the keypad: until the code has been typed it takes taps without a sound or a hint.</summary>
public sealed class DoorCode : Behaviour
{
    public const string OpenState = "OPEN";

    public bool Open;
    public float Angle;
    public float BaseAngle;

    public ClickRule Click { get; } = new(4);

    public SceneObject? PlayerObject => Click.PlayerObject;

    protected override void Start()
    {
        Click.Start(this);
        BaseAngle = Transform.EulerAngles.Y;
    }

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Click.Release()) ToggleOpen();
    }

    public void ToggleOpen()
    {
        if (VariblesGlobal.CODEnumberGenerateOpen != OpenState) return;
        bool wasOpen = Open;
        Open = !Open;
        DoorPose.SetYaw(Transform, wasOpen ? BaseAngle : BaseAngle + Angle);
        SharedRoutines.SpawnSound("Sound/SoundDoor2", SoundPlacement.AtEmitter, Transform.Position);
    }
}
