using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The green key lying in the world: a tap puts "KeyGreen" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class KeyGreen : Behaviour
{
    public ClickRule Click { get; } = new(3);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() => Click.Press();

    // A release over the drop button is the player dropping, not picking up.
    protected override void OnPointerUp()
    {
        if (Click.ReleaseGuarded()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.SelectObject = "KeyGreen";
        SceneObject.SetActive(false);
    }
}
