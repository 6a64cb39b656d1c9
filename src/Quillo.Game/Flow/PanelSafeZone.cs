/*
 * Sets its captions and hides the ad banner on start; rating opens the store page and leaves the
 * panel up, while closing removes it.
 */
using Quillo.Engine;
using Quillo.Game.Ads;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The rate-the-game panel shown in the safe zone.</summary>
public sealed class PanelSafeZone : Behaviour
{
    public const string PanelPath = "UI/PanelSafeZone";
    public const string PanelName = "PanelSafeZone";

    protected override void Start()
    {
        UiLookup.SetText("TextRateSafe", VariblesGlobalText.Text34);
        UiLookup.SetText("TextCloseBtn", VariblesGlobalText.Text32);
        UiLookup.SetText("TextRateSafe2", VariblesGlobalText.Text35);
        UiLookup.SetText("TextRateZone68", VariblesGlobalText.Text33);
        AdManager.Instance?.HideBanner();
    }

    public void RateIt() => GameLinks.Open(GameSettings.GameStoreUrl);

    /// <summary>
    /// The panel is found by name, so whoever spawns it must name it PanelName.
    /// </summary>
    public void CloseRate() => SceneObject.Destroy(SceneObject.Find(PanelName));
}
