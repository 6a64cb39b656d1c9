using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The second car wheel lying in the world: a tap puts "wheel2" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class wheel2 : HandPickup
{
    public wheel2() : base("wheel2") { }

    protected override void Taken() => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text16);
}
