namespace Quillo.Engine;

/// <summary>
/// The events of <see cref="IAdSdk"/>, with the raising that every ad service does alike: by the ad's kind, a
/// load that completes or fails, a full-screen show that fails, starts or closes, a click and a payment.
/// </summary>
public abstract class AdSdkEvents
{
    public event Action? Initialized;
    public event Action<string>? InterstitialLoaded;
    public event Action<string, AdErrorCode>? InterstitialLoadFailed;
    public event Action<string, AdErrorCode>? InterstitialDisplayFailed;
    public event Action<string>? InterstitialDisplayed;
    public event Action<string>? InterstitialHidden;
    public event Action<string>? InterstitialRevenuePaid;
    public event Action<string>? RewardedLoaded;
    public event Action<string, AdErrorCode>? RewardedLoadFailed;
    public event Action<string, AdErrorCode>? RewardedDisplayFailed;
    public event Action<string>? RewardedDisplayed;
    public event Action<string>? RewardedClicked;
    public event Action<string>? RewardedHidden;
    public event Action<string>? RewardedReceivedReward;
    public event Action<string>? RewardedRevenuePaid;
    public event Action<string>? BannerLoaded;
    public event Action<string, AdErrorCode>? BannerLoadFailed;
    public event Action<string>? BannerClicked;
    public event Action<string>? BannerRevenuePaid;

    protected void FireInitialized() => Initialized?.Invoke();

    protected void FireLoaded(AdKind kind, string unitId)
    {
        switch (kind)
        {
            case AdKind.Interstitial: InterstitialLoaded?.Invoke(unitId); break;
            case AdKind.Rewarded: RewardedLoaded?.Invoke(unitId); break;
            case AdKind.Banner: BannerLoaded?.Invoke(unitId); break;
        }
    }

    protected void FireLoadFailed(AdKind kind, string unitId, AdErrorCode code)
    {
        switch (kind)
        {
            case AdKind.Interstitial: InterstitialLoadFailed?.Invoke(unitId, code); break;
            case AdKind.Rewarded: RewardedLoadFailed?.Invoke(unitId, code); break;
            case AdKind.Banner: BannerLoadFailed?.Invoke(unitId, code); break;
        }
    }

    protected void FireRevenuePaid(AdKind kind, string unitId)
    {
        switch (kind)
        {
            case AdKind.Interstitial: InterstitialRevenuePaid?.Invoke(unitId); break;
            case AdKind.Rewarded: RewardedRevenuePaid?.Invoke(unitId); break;
            case AdKind.Banner: BannerRevenuePaid?.Invoke(unitId); break;
        }
    }

    /// <summary>A click on a rewarded ad or the banner; an interstitial reports none.</summary>
    protected void FireClicked(AdKind kind, string unitId)
    {
        if (kind == AdKind.Rewarded) RewardedClicked?.Invoke(unitId);
        else if (kind == AdKind.Banner) BannerClicked?.Invoke(unitId);
    }

    // The full-screen ones: anything not interstitial is the rewarded ad.

    protected void FireDisplayFailed(AdKind kind, string unitId, AdErrorCode code)
    {
        if (kind == AdKind.Interstitial) InterstitialDisplayFailed?.Invoke(unitId, code);
        else RewardedDisplayFailed?.Invoke(unitId, code);
    }

    protected void FireDisplayed(AdKind kind, string unitId)
    {
        if (kind == AdKind.Interstitial) InterstitialDisplayed?.Invoke(unitId);
        else RewardedDisplayed?.Invoke(unitId);
    }

    protected void FireHidden(AdKind kind, string unitId)
    {
        if (kind == AdKind.Interstitial) InterstitialHidden?.Invoke(unitId);
        else RewardedHidden?.Invoke(unitId);
    }

    /// <summary>The rewarded ad on screen pays: the reward, then its revenue.</summary>
    protected void FireRewarded(string unitId)
    {
        RewardedReceivedReward?.Invoke(unitId);
        RewardedRevenuePaid?.Invoke(unitId);
    }
}
