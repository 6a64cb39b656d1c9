using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// The nailed board: sawn off, it frees the loose board "gm_wood", which can then be carried. It answers
/// from farther than anything else the player taps.
/// </summary>
public sealed class Wood : Behaviour
{
    public SceneObject? LooseBoard;

    public ClickRule Click { get; } = new(8);

    protected override void Start()
    {
        Click.Start(this);
        LooseBoard = SceneObject.Find("gm_wood");
        if (LooseBoard == null) Log.Error("The nailed board found no \"gm_wood\" to free.");
        LooseBoard?.SetActive(false);
    }

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "Saw", () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text8));

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        LooseBoard?.SetActive(true);
        SceneObject.DestroyImmediate(SceneObject);
    }
}
