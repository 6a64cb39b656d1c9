using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The first car wheel lying in the world: a tap puts "wheel1" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class wheel1 : HandPickup
{
    public wheel1() : base("wheel1") { }

    protected override void Taken() => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text16);
}
