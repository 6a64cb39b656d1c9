using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A screw holding the lid "Krishka": the wrench takes it out, and the fourth of its kind lets the lid fall.</summary>
public sealed class screwObject : WrenchScrew
{
    protected override int CountOut() => ++VariblesGlobal.Wrench;

    protected override void LetCoverFall() => ScrewCover.Fall("Krishka");
}
