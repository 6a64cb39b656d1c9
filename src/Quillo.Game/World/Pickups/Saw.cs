using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The saw lying in the world: a tap puts "Saw" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Saw : Behaviour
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
        VariblesGlobal.SelectObject = "Saw";
        SceneObject.SetActive(false);
    }
}
