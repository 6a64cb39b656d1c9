namespace Quillo.Game.World;

/// <summary>The saw lying in the world: a tap puts "Saw" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Saw : HandPickup
{
    public Saw() : base("Saw") { }
}
