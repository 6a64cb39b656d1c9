using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// What every wrench screw shares: a tap with the wrench in hand, from within 3 units, takes it out; a tap with
/// anything else says the wrench is needed. Each kind counts its own screws and says what its fourth one lets fall.
/// </summary>
public abstract class WrenchScrew : Behaviour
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
        if (CountOut() >= ScrewCover.ScrewsPerCover) LetCoverFall();
        SceneObject.Destroy(SceneObject);
    }

    /// <summary>Counts this screw out of its kind's counter and returns the new count.</summary>
    protected abstract int CountOut();

    protected abstract void LetCoverFall();
}
