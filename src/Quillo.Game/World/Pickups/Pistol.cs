using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// The stun gun on the workbench: a tap puts "Pistol" in the hand and hides the world object until the hand
/// drops it back. Its message comes with this object's first pick-up only, and is lost for good when a box
/// was showing at that moment.
/// </summary>
public sealed class Pistol : Behaviour
{
    public ClickRule Click { get; } = new(3);

    /// <summary>1 once this object has been picked up.</summary>
    public int MessageShown { get; private set; }

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() => Click.Press();

    // A release over the drop button is the player dropping, not picking up.
    protected override void OnPointerUp()
    {
        if (Click.ReleaseGuarded()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.SelectObject = "Pistol";
        if (MessageShown == 0)
        {
            MessageShown = 1;
            SharedRoutines.ShowInfoBox(VariblesGlobalText.Text3);
        }
        SceneObject.SetActive(false);
    }
}
