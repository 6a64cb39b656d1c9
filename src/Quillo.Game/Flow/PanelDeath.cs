/*
 * Hides its menu button at the start and counts down in Update until the player may leave for the
 * main scene.
 */
using Quillo.Engine;
using Quillo.Game.Ads;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The bad ending's death panel: its main-menu button appears after five seconds.</summary>
public sealed class PanelDeath : Behaviour
{
    public const string PanelPath = "UI/PanelDeath";
    public const string PanelName = "mPanelDead";

    public float ShowDelay = 5f;
    public SceneObject? MenuButton;

    protected override void Start()
    {
        UiLookup.SetText("TextMainMenu", VariblesGlobalText.Text31);
        // The reference is held before the button is hidden, so Update can bring it back without
        // searching for it.
        MenuButton = UiLookup.Hold("MainMenu");
        MenuButton?.SetActive(false);
        AdManager.Instance?.HideBanner();
    }

    protected override void Update()
    {
        ShowDelay -= Time.DeltaTime;
        if (ShowDelay <= 0f) MenuButton?.SetActive(true);
    }

    public void MainMenu() => Scenes.Load("main");
}
