using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The safe's door: forced with the screwdriver, it swings and slides aside, and back again when shut.</summary>
public sealed class DoorSafe : HingedDoor
{
    public const float Slide = 1.34f;

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "Screwdriver", () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text12));

    public override void ToggleOpen()
    {
        bool wasOpen = Swing();
        Transform.Position += new Vector3(wasOpen ? -Slide : Slide, 0, 0);
        SharedRoutines.SpawnSound("Sound/safeclick", SoundPlacement.MovedToEmitter, Transform.Position);
    }
}
