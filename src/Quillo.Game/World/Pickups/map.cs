namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>The map lying in the world: a tap puts "map" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class map : HandPickup
{
    public map() : base("map") { }
}
