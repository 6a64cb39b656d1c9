using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A screw holding the door "Dver2": the wrench takes it out, and the fourth of its kind lets the door fall.</summary>
public sealed class screwObject4 : WrenchScrew
{
    protected override int CountOut() => ++VariblesGlobal.Wrench4;

    protected override void LetCoverFall() => ScrewCover.FallPushed("Dver2", Click.PlayerObject);
}
