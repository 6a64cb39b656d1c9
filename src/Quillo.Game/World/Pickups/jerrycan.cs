using Quillo.Game.State;

namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>The petrol can lying in the world: a tap puts "jerrycan" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class jerrycan : HandPickup
{
    public jerrycan() : base("jerrycan") { }

    protected override void Taken() => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text16);
}
