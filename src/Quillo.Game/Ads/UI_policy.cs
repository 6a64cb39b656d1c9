using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Ads;

/// <summary>
/// The consent screen: loads the saved progress, asks whether ads may be personalised, shows the ad
/// partners on request, links to the privacy policy and leads to the main menu. The answer is kept in
/// memory only.
/// </summary>
public sealed class UI_policy : Behaviour
{
    public const string MainMenu = "main";

    public SceneObject? Panel1;
    public SceneObject? Panel2;
    public SceneObject? Panel3;

    protected override void Start()
    {
        SaveLoadG.LoadData();
        Show(Panel1);
    }

    public void btnYes()
    {
        VariblesGlobal.AdmobNPA = 0;
        SaveLoadG.SaveData();
        Scenes.Load(MainMenu);
    }

    public void btnNo()
    {
        VariblesGlobal.AdmobNPA = 1;
        SaveLoadG.SaveData();
        Show(Panel3);
    }

    public void btnShowParntners() => Show(Panel2);

    public void btnPanel2Back() => Show(Panel1);

    public void btnPanel3Back() => Show(Panel1);

    public void btnPanel3Agree() => Scenes.Load(MainMenu);

    public void btnPolicyWeb()
    {
        string? page = GameSettings.Get(GameSettings.PrivacyPolicyUrl);
        if (page == null) Log.Warning("No privacy-policy page is set in settings.json.");
        else Url.Open(page);
    }

    private void Show(SceneObject? panel)
    {
        foreach (var p in new[] { Panel1, Panel2, Panel3 })
            p?.SetActive(p == panel);
    }
}
