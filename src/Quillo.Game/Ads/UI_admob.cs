using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Ads;

/// <summary>
/// The ad bridge of a scene: serves the interstitial and rewarded requests that the game raises in the
/// record, once per frame, and shows the banner in the chapters and the bad ending. A request that cannot
/// be served is cleared all the same.
/// </summary>
public sealed class UI_admob : Behaviour
{
    private static readonly string[] BannerScenes = ["game", "game2", "game3", "badend"];

    protected override void Awake()
    {
        if (BannerScenes.Contains(Scenes.Current)) AdManager.Instance?.ShowBanner();
    }

    protected override void Update()
    {
        if (VariblesGlobal.ShowADinter)
        {
            VariblesGlobal.ShowADinter = false;
            var manager = AdManager.Instance;
            if (manager != null && manager.IsInterReady()) manager.ShowInterstitial();
            else CloseOpenPanel();
        }
        if (VariblesGlobal.ShowADrewad)
        {
            VariblesGlobal.ShowADrewad = false;
            var manager = AdManager.Instance;
            if (manager != null && manager.IsRewardReady()) manager.ShowRewardedAd();
            else
            {
                CloseOpenPanel();
                SharedRoutines.ShowInfoBox(VariblesGlobalText.Text23);
            }
        }
    }

    public void CloseOpenPanel() => SceneObject.Destroy(SceneObject.Find(SharedRoutines.LoadingPanelName));

    /// <summary>A watched rewarded video pays three stun-gun shots and the gift icon goes.</summary>
    public void HandleRewardBasedVideoRewarded()
    {
        VariblesGlobal.Ammo += 3;
        VariblesGlobal.ADrewadShowed = 1;
        SceneObject.Destroy(SceneObject.Find(IcoPresent.ObjectName));
    }

    public void HandleOnAdClosed() => CloseOpenPanel();

    public void HandleRewardBasedVideoClosed() => CloseOpenPanel();
}
