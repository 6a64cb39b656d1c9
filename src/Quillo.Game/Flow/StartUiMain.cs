/*
 * Fills in the main menu's captions, hides its side panels and answers its buttons. Start looks up
 * each panel once and keeps it, then starts a routine that brings up Panel2. The button methods
 * switch a kept panel, open a scene or link at once, or, for the start button, raise a flag that
 * Update turns into a scene load.
 */
using System.Collections;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The main menu: start, settings, achievements, languages, characters, consent, links and exit.</summary>
public sealed class StartUiMain : Behaviour
{
    // A wait holds only its length, so one serves every tick of the reveal.
    private static readonly Wait OneSecond = Wait.Seconds(1);

    public int RevealTicks;
    public SceneObject? Panel2Object;
    public SceneObject? AchievementsPanel;
    public SceneObject? LanguagePanel;
    public bool StartRequested;

    protected override void Start()
    {
        RevealTicks = 0;
        // The lookup has to come before the hiding: Find goes by active objects, so once the panel
        // is off, this reference is what brings it back.
        LanguagePanel = UiLookup.Hold("PanelLanguage");
        LanguagePanel?.SetActive(false);
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.SelectObjectOld = "";
        StartRequested = false;
        UiLookup.SetText("TextStart", VariblesGlobalText.Text25);
        UiLookup.SetText("TextSetting", VariblesGlobalText.Text26);
        UiLookup.SetText("TextVersion", "ver. " + App.Version);
        AchievementsPanel = UiLookup.Hold("PanelAchievements");
        AchievementsPanel?.SetActive(false);
        Panel2Object = UiLookup.Hold("Panel2");
        // Panel2 is hidden only while MainMenuLoadCols is 0. With the flag set below, a later
        // Start leaves the panel as the scene has it.
        if (VariblesGlobal.MainMenuLoadCols == 0) Panel2Object?.SetActive(false);
        VariblesGlobal.MainMenuLoadCols = 1;
        StartRoutine(ShowPanel2Delayed());
    }

    protected override void Update()
    {
        // The request repeats until the scene is replaced; the loading panel already covers the menu.
        if (StartRequested) Scenes.Load("pregame");
    }

    private IEnumerator ShowPanel2Delayed()
    {
        // RevealTicks goes 0, 1, 2 with a one-second wait before each step, so Panel2 comes on
        // about two seconds after Start.
        while (RevealTicks < 2)
        {
            yield return OneSecond;
            RevealTicks++;
        }
        Panel2Object?.SetActive(true);
    }

    public void StartGame()
    {
        SharedRoutines.ShowLoadingPanel();
        StartRequested = true;
    }

    public void ShowAchivments() => AchievementsPanel?.SetActive(true);

    public void HideAchivements() => AchievementsPanel?.SetActive(false);

    public void ShowLanguagePanel() => LanguagePanel?.SetActive(true);

    public void infoCharacters() => Scenes.Load("infocharacter");

    public void ShowPolicy() => Scenes.Load("Policy");

    public void ExitApp() => App.Quit();

    public void RateGame() => GameLinks.Open(GameSettings.MenuStoreUrl);

    public void Disqord() => GameLinks.Open(GameSettings.ChatInviteUrl);
}
