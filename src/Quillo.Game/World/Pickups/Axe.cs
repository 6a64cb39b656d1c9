using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The axe lying in the world: a tap puts "Axe" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Axe : Behaviour
{
    public ClickRule Click { get; } = new(3);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() => Click.Press();

    // Picked up on any release within reach, however long the press was.
    protected override void OnPointerUp()
    {
        if (Click.ReleaseUntimed()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.SelectObject = "Axe";
        SceneObject.SetActive(false);
    }
}
