using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The first car wheel lying in the world: a tap puts "wheel1" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class wheel1 : Behaviour
{
    public ClickRule Click { get; } = new(3);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.SelectObject = "wheel1";
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text16);
        SceneObject.SetActive(false);
    }
}
