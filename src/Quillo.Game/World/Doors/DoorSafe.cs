using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The safe's door: forced with the screwdriver, it swings and slides aside, and back again when shut.</summary>
public sealed class DoorSafe : Behaviour
{
    public const float Slide = 1.34f;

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

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "Screwdriver", () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text12));

    protected override void OnPointerUp()
    {
        if (Click.Release()) ToggleOpen();
    }

    public void ToggleOpen()
    {
        bool wasOpen = Open;
        Open = !Open;
        DoorPose.SetYaw(Transform, wasOpen ? BaseAngle : BaseAngle + Angle);
        Transform.Position += new Vector3(wasOpen ? -Slide : Slide, 0, 0);
        SharedRoutines.SpawnSound("Sound/safeclick", SoundPlacement.MovedToEmitter, Transform.Position);
    }
}
