using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A screw holding the door "Dver2": the wrench takes it out, and the fourth of its kind lets the door fall.</summary>
public sealed class screwObject4 : Behaviour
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
        VariblesGlobal.Wrench4++;
        if (VariblesGlobal.Wrench4 >= ScrewCover.ScrewsPerCover) ScrewCover.FallPushed("Dver2", Click.PlayerObject);
        SceneObject.Destroy(SceneObject);
    }
}
