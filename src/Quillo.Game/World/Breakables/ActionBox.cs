using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// A box that the axe breaks into debris. The crash is a noise that calls the old woman to where the
/// player stands, unless this box is set quiet in the scene.
/// </summary>
public sealed class ActionBox : Behaviour
{
    private static readonly Vector3 DebrisOffset = new(1.2f, 0.6f, 1.2f);

    public bool SoundKick = true;

    public ClickRule Click { get; } = new(5);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "Axe", () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text18));

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        if (SoundKick && Click.PlayerObject != null) HumanMa.PositionGo = Click.PlayerObject.Transform.Position;
        var debris = Resources.Instantiate("BoxEmu");
        if (debris != null) debris.Transform.Position = Transform.Position + DebrisOffset;
        SharedRoutines.SpawnSound("Sound/breakwood", SoundPlacement.MovedToEmitter, Transform.Position);
        SceneObject.Destroy(SceneObject);
    }
}
