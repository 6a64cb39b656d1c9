using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The dark key lying in the world: a tap puts "KeyDark" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class KeyDark : Behaviour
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
        VariblesGlobal.SelectObject = "KeyDark";
        SceneObject.SetActive(false);
    }
}
