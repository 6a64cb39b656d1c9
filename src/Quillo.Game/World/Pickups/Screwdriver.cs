using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The screwdriver lying in the world: a tap puts "Screwdriver" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Screwdriver : Behaviour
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
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text21);
        VariblesGlobal.SelectObject = "Screwdriver";
        SceneObject.SetActive(false);
    }
}
