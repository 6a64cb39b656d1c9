using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The loose board, once sawn free lying in the world: a tap puts "Wood" in the hand; the object stays active, and the hand view hides it while it is held.</summary>
public sealed class WoodGM : Behaviour
{
    public ClickRule Click { get; } = new(5);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.SelectObject = "Wood";
    }
}
