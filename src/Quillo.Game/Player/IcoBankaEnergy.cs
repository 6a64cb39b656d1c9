/*
 * Each click spends one can from the shared counter and sets BankaEnergyTime to 60, which MeHuman
 * counts down frame by frame; until it is back at zero or below, further clicks change nothing.
 */
using System.Globalization;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Player;

/// <summary>The energy-drink button: drinks one can when no drink is running; goes away with the last can.</summary>
public sealed class IcoBankaEnergy : Behaviour
{
    private Text? CountLabel;

    protected override void Start()
    {
        CountLabel = SceneObject.Find("TextBankaEnergy")?.GetComponent<Text>();
        ShowCount();
    }

    public void StartEnergy()
    {
        if (VariblesGlobal.BankaEnergyTime > 0) return;
        VariblesGlobal.BankaEnergy -= 1;
        VariblesGlobal.BankaEnergyTime = 60f;
        ShowCount();
        SharedRoutines.SpawnSound("Sound/SoundDrink");
        // The label is written first, so it already reads 0 when the last can removes the button's
        // object.
        if (VariblesGlobal.BankaEnergy <= 0) SceneObject.Destroy(SceneObject);
    }

    private void ShowCount()
    {
        if (CountLabel != null) CountLabel.Value = VariblesGlobal.BankaEnergy.ToString(CultureInfo.InvariantCulture);
    }
}
