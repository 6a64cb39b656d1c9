using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// A grate forced open once with the crowbar, which must still be in hand when the tap ends. It tips over,
/// drops a little and stops taking taps; it is never shut again.
/// </summary>
public sealed class DoorReshetka : Behaviour
{
    public const float Drop = 0.62f;

    public bool Open;
    public float Angle;
    public float BaseAngle;

    public ClickRule Click { get; } = new(4);

    public SceneObject? PlayerObject => Click.PlayerObject;

    private static bool CrowbarInHand => VariblesGlobal.SelectObject == "Crowbar";

    protected override void Start()
    {
        Click.Start(this);
        BaseAngle = Transform.EulerAngles.X;
    }

    protected override void OnPointerDown() =>
        Click.Press(CrowbarInHand, () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text20));

    protected override void OnPointerUp()
    {
        if (Click.Release(CrowbarInHand)) ToggleOpen();
    }

    public void ToggleOpen()
    {
        bool wasOpen = Open;
        Open = !Open;
        if (!wasOpen)
        {
            DoorPose.SetPitch(Transform, BaseAngle + Angle);
            Transform.Position -= new Vector3(0, Drop, 0);
            var box = GetComponent<BoxCollider>();
            if (box != null) box.Enabled = false;
        }
        SharedRoutines.SpawnSound("Sound/OpenMetal", SoundPlacement.MovedToEmitter, Transform.Position);
    }
}
