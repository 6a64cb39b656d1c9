namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>The small piece of meat, bait for the dog lying in the world: a tap puts "meat" in the hand; the object stays active, and the hand view hides it while it is held.</summary>
public sealed class meat : HandPickup
{
    public meat() : base("meat", hides: false) { }
}
