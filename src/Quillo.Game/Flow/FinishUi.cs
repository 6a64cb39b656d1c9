/*
 * Hides the ad banner when the end screen starts, then serves its two buttons: back to the main
 * scene or out to the store page.
 */
using Quillo.Engine;
using Quillo.Game.Ads;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The car ending's end buttons.</summary>
public sealed class FinishUi : Behaviour
{
    protected override void Start() => AdManager.Instance?.HideBanner();

    public void ButtonMainMenu() => SharedRoutines.LoadSceneWithPanel("main");

    public void RateGame() => GameLinks.Open(GameSettings.EndScreenStoreUrl);
}
