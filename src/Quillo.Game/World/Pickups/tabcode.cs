namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>The note with the door code lying in the world: a tap puts "Code" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class tabcode : HandPickup
{
    public tabcode() : base("Code") { }
}
