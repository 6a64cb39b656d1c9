namespace Quillo.Game.World;

/// <summary>The axe lying in the world: a tap puts "Axe" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Axe : HandPickup
{
    public Axe() : base("Axe") { }

    // Picked up on any release within reach, however long the press was.
    protected override bool Released() => Click.ReleaseUntimed();
}
