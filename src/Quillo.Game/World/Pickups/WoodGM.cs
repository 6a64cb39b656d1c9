namespace Quillo.Game.World;

/// <summary>The loose board, once sawn free lying in the world: a tap puts "Wood" in the hand; the object stays active, and the hand view hides it while it is held.</summary>
public sealed class WoodGM : HandPickup
{
    public WoodGM() : base("Wood", 5, hides: false) { }
}
