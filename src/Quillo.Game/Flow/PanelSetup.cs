/*
 * Lets the player step the look sensitivity up or down, and sends both buttons through Apply,
 * which stores, shows and saves the value. The scene name read at the start decides what the
 * main-menu button does.
 */
using System.Globalization;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The settings panel: look sensitivity (saved at every step), close, back to the main menu.</summary>
public sealed class PanelSetup : Behaviour
{
    private const float Step = 0.05f;

    public SceneObject? SensitivityText;
    public SceneObject? TitleText;
    public string ActiveScene = "";

    protected override void Start()
    {
        ActiveScene = Scenes.Current;
        SensitivityText = UiLookup.Hold("TextSensitivity");
        TitleText = UiLookup.Hold("TextTitleSens");
        ShowSensitivity();
        var title = TitleText?.GetComponentInChildren<Text>();
        if (title != null) title.Value = VariblesGlobalText.Text24;
        UiLookup.SetText("MainMenuText", VariblesGlobalText.Text31);
    }

    public void SensMinus()
    {
        float s = VariblesGlobal.Sensitivity - Step;
        // Zero is caught as well as negatives: 0.05 minus a step gives 0, which becomes the lowest
        // allowed value instead.
        if (s <= 0f) s = SensitivityRange.Lowest;
        Apply(s);
    }

    public void SensPlus()
    {
        float s = VariblesGlobal.Sensitivity + Step;
        // Exactly 2.0 passes; another step gives 2.05 and is pulled back to the highest value.
        if (s > 2.0f) s = SensitivityRange.Highest;
        Apply(s);
    }

    public void CloseSetup() => SceneObject.Destroy(SceneObject.Find(IcoSetup.PanelName));

    public void ButtonMainMenu()
    {
        // When the main menu is already the active scene there is nothing to load, so the button
        // only closes the panel.
        if (ActiveScene == "main") CloseSetup();
        else SharedRoutines.LoadSceneWithPanel("main");
    }

    /// <summary>Snaps to hundredths, so repeated steps never drift into long decimals.</summary>
    public static float Snap(float value) => (float)Math.Round((double)value, 2, MidpointRounding.ToEven);

    private void Apply(float value)
    {
        // Stored first, because ShowSensitivity reads the global value and not the argument.
        VariblesGlobal.Sensitivity = Snap(value);
        ShowSensitivity();
        SaveLoadG.SaveData();
    }

    private void ShowSensitivity()
    {
        var text = SensitivityText?.GetComponentInChildren<Text>();
        // The invariant culture keeps a decimal point whatever the device's language.
        if (text != null) text.Value = VariblesGlobal.Sensitivity.ToString(CultureInfo.InvariantCulture);
    }
}
