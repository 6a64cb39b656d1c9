using System.Globalization;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// An energy-drink can: a tap adds one can to the stock and the can is gone for good. The HUD's drink
/// button appears with the first can in stock; it shows the count itself when it starts.
/// </summary>
public sealed class BankaEnergy : Behaviour
{
    public ClickRule Click { get; } = new(3);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.BankaEnergy++;
        var label = SceneObject.Find("TextBankaEnergy")?.GetComponent<Text>();
        if (label != null) label.Value = VariblesGlobal.BankaEnergy.ToString(CultureInfo.InvariantCulture);
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text57);
        if (SceneObject.Find("IcoBankaEnergy") == null) SharedRoutines.SpawnUnderCanvas("UI/IcoBankaEnergy", "IcoBankaEnergy");
        SceneObject.Destroy(SceneObject);
    }
}
