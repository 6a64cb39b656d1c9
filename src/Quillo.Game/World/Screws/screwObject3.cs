using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A screw holding the door "Dver": the wrench takes it out, and the fourth of its kind lets the door fall.</summary>
public sealed class screwObject3 : Behaviour
{
    public ClickRule Click { get; } = new(3);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "wrench01", () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text17));

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.Wrench3++;
        if (VariblesGlobal.Wrench3 >= ScrewCover.ScrewsPerCover) ScrewCover.FallPushed("Dver", Click.PlayerObject);
        SceneObject.Destroy(SceneObject);
    }
}
