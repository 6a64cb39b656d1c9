namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>The car key lying in the world: a tap puts "keycar" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class keycar : HandPickup
{
    public keycar() : base("keycar") { }
}
