using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The crowbar lying in the world: a tap puts "Crowbar" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Crowbar : Behaviour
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
        VariblesGlobal.SelectObject = "Crowbar";
        SceneObject.SetActive(false);
    }
}
