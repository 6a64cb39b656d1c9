using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The canoe paddle lying in the world: a tap puts "canoePaddle" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class canoePaddle : Behaviour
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
        VariblesGlobal.SelectObject = "canoePaddle";
        SceneObject.SetActive(false);
    }
}
