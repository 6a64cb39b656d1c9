namespace Quillo.Game.World;

/// <summary>The canoe paddle lying in the world: a tap puts "canoePaddle" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class canoePaddle : HandPickup
{
    public canoePaddle() : base("canoePaddle") { }
}
