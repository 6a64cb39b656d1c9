using Quillo.Engine;

namespace Quillo.Game.State;

/// <summary>
/// The language screen's buttons. The choice lives in memory only, so after a restart the device
/// language applies again until the player picks one.
/// </summary>
public sealed class ChangeLanguage : Behaviour
{
    public void aEnglish()
    {
        VariblesGlobal.SelectLanguage = "English";
        BackButon();
    }

    public void aRussian()
    {
        VariblesGlobal.SelectLanguage = "Russian";
        BackButon();
    }

    public void aGerman()
    {
        VariblesGlobal.SelectLanguage = "German";
        BackButon();
    }

    public void aSpanish()
    {
        VariblesGlobal.SelectLanguage = "Spanish";
        BackButon();
    }

    public void aJapanese()
    {
        VariblesGlobal.SelectLanguage = "Japanese";
        BackButon();
    }

    public void aTurkish()
    {
        VariblesGlobal.SelectLanguage = "Turkish";
        BackButon();
    }

    // The texts are only refilled when a scene starts, so the menu is reloaded for a new choice to show.
    public void BackButon() => Scenes.Load("main");
}
