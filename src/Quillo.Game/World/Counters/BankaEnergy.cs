using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// An energy-drink can: a tap adds one can to the stock and the can is gone for good. The HUD's drink
/// button appears with the first can in stock; it shows the count itself when it starts.
/// </summary>
public sealed class BankaEnergy : CountedFind
{
    protected override void Count()
    {
        VariblesGlobal.BankaEnergy++;
        ShowCount("TextBankaEnergy", VariblesGlobal.BankaEnergy);
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text57);
        if (SceneObject.Find("IcoBankaEnergy") == null) SharedRoutines.SpawnUnderCanvas("UI/IcoBankaEnergy", "IcoBankaEnergy");
    }
}
