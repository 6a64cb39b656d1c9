using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A screw holding the lid "Krishka": the wrench takes it out, and the fourth of its kind lets the lid fall.</summary>
public sealed class screwObject : Behaviour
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
        VariblesGlobal.Wrench++;
        if (VariblesGlobal.Wrench >= ScrewCover.ScrewsPerCover) ScrewCover.Fall("Krishka");
        SceneObject.Destroy(SceneObject);
    }
}
