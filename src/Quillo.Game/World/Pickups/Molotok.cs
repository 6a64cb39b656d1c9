namespace Quillo.Game.World;

/// <summary>The hammer lying in the world: a tap puts "Molotok" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Molotok : HandPickup
{
    public Molotok() : base("Molotok") { }
}
