using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The broken ladder: with the hammer in hand and the nails found, a tap puts the whole ladder in its place.</summary>
public sealed class ladderBroken : Behaviour
{
    public SceneObject? RepairedLadder;

    public ClickRule Click { get; } = new(5);

    protected override void Start()
    {
        Click.Start(this);
        RepairedLadder = SceneObject.Find("ladderLong811u82");
        if (RepairedLadder == null) Log.Error("The broken ladder found no \"ladderLong811u82\" to be repaired into.");
        RepairedLadder?.SetActive(false);
    }

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "Molotok" && VariblesGlobal.game2_Gvozdi > 0,
            () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text44));

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        SharedRoutines.SpawnSound("Sound/SoundComplete");
        RepairedLadder?.SetActive(true);
        SceneObject.Destroy(SceneObject);
    }
}
