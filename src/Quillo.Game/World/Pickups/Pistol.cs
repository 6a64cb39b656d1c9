using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// The stun gun on the workbench: a tap puts "Pistol" in the hand and hides the world object until the hand
/// drops it back. Its message comes with this object's first pick-up only, and is lost for good when a box
/// was showing at that moment.
/// </summary>
public sealed class Pistol : HandPickup
{
    public Pistol() : base("Pistol") { }

    /// <summary>1 once this object has been picked up.</summary>
    public int MessageShown { get; private set; }

    // A release over the drop button is the player dropping, not picking up.
    protected override bool Released() => Click.ReleaseGuarded();

    protected override void Taken()
    {
        if (MessageShown != 0) return;
        MessageShown = 1;
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text3);
    }
}
