using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// One of the two stun-gun parts: a tap counts it and the part is gone for good. The message follows the
/// count, so either part may be found first.
/// </summary>
public sealed class PartPistol : CountedFind
{
    protected override void Count()
    {
        VariblesGlobal.PartPistol++;
        if (VariblesGlobal.PartPistol == 1) SharedRoutines.ShowInfoBox(VariblesGlobalText.Text9);
        if (VariblesGlobal.PartPistol == 2) SharedRoutines.ShowInfoBox(VariblesGlobalText.Text10);
    }
}
