using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The nails for the broken ladder: a tap marks them found and they are gone for good.</summary>
public sealed class Gvozi : Behaviour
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
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text45);
        VariblesGlobal.game2_Gvozdi = 1;
        SceneObject.Destroy(SceneObject);
    }
}
