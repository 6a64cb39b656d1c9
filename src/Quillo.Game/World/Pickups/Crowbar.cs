namespace Quillo.Game.World;

/// <summary>The crowbar lying in the world: a tap puts "Crowbar" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Crowbar : HandPickup
{
    public Crowbar() : base("Crowbar") { }
}
