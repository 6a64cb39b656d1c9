using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>The note with the door code lying in the world: a tap puts "Code" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class tabcode : Behaviour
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
        VariblesGlobal.SelectObject = "Code";
        SceneObject.SetActive(false);
    }
}
