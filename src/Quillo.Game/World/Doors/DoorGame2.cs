using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// The chapter-2 door under power: until the cable has been cut every tap, near or far, rattles it and says
/// to follow the wires. Afterwards it swings like any door. Enemies push it open all the same. A door placed
/// open stands open from the start.
/// </summary>
public sealed class DoorGame2 : Behaviour
{
    public bool Open;
    public float Angle;
    public float BaseAngle;
    public string typeGO = "";

    public ClickRule Click { get; } = new(4);

    public SceneObject? PlayerObject => Click.PlayerObject;

    protected override void Start()
    {
        Click.Start(this);
        BaseAngle = Transform.EulerAngles.Y;
        if (Open) DoorPose.SetYaw(Transform, BaseAngle + Angle);
    }

    protected override void OnPointerDown() => Click.PressLockFirst(RefuseUnderPower);

    private static bool RefuseUnderPower()
    {
        if (VariblesGlobal.game2_OpenDoor == 1) return false;
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text50);
        SharedRoutines.SpawnSound("Sound/doorClose");
        return true;
    }

    protected override void OnPointerUp()
    {
        if (Click.Release()) ToggleOpen();
    }

    public void ToggleOpen()
    {
        bool wasOpen = Open;
        Open = !Open;
        DoorPose.SetYaw(Transform, wasOpen ? BaseAngle : BaseAngle + Angle);
        if (typeGO == "door") SharedRoutines.SpawnSound("Sound/SoundDoor2", SoundPlacement.AtEmitter, Transform.Position);
        else SharedRoutines.SpawnSound("Sound/doorOpen");
    }

    protected override void OnTriggerEnter(Collider other) => BotContact(other.SceneObject);

    protected override void OnCollisionEnter(Collision collision) => BotContact(collision.SceneObject);

    private void BotContact(SceneObject other)
    {
        if (DoorPose.IsBot(other) && !Open) ToggleOpen();
    }
}
