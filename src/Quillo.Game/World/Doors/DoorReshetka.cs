using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// A grate forced open once with the crowbar, which must still be in hand when the tap ends. It tips over,
/// drops a little and stops taking taps; it is never shut again.
/// </summary>
public sealed class DoorReshetka : HingedDoor
{
    public const float Drop = 0.62f;

    private static bool CrowbarInHand => VariblesGlobal.SelectObject == "Crowbar";

    protected override bool Tips => true;

    protected override bool ReleaseAllowed => CrowbarInHand;

    protected override void OnPointerDown() =>
        Click.Press(CrowbarInHand, () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text20));

    public override void ToggleOpen()
    {
        bool wasOpen = Open;
        Open = !Open;
        if (!wasOpen)
        {
            Turn(BaseAngle + Angle);
            Transform.Position -= new Vector3(0, Drop, 0);
            var box = GetComponent<BoxCollider>();
            if (box != null) box.Enabled = false;
        }
        SharedRoutines.SpawnSound("Sound/OpenMetal", SoundPlacement.MovedToEmitter, Transform.Position);
    }
}
