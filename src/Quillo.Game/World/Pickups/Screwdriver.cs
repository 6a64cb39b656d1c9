using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The screwdriver lying in the world: a tap puts "Screwdriver" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Screwdriver : HandPickup
{
    public Screwdriver() : base("Screwdriver") { }

    // A release over the drop button is the player dropping, not picking up.
    protected override bool Released() => Click.ReleaseGuarded();

    protected override void Taken() => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text21);
}
