using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A screw holding the door "Dver": the wrench takes it out, and the fourth of its kind lets the door fall.</summary>
public sealed class screwObject3 : WrenchScrew
{
    protected override int CountOut() => ++VariblesGlobal.Wrench3;

    protected override void LetCoverFall() => ScrewCover.FallPushed("Dver", Click.PlayerObject);
}
