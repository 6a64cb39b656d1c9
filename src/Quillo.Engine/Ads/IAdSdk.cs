namespace Quillo.Engine;

/// <summary>
/// The ad service as the game's ad code sees it: started once with a key, then one banner, one interstitial
/// and one rewarded unit, each by its unit id. Events come on the main thread, inside the frame.
/// Is-ready answers at once; a show of a unit that is not ready fails with a display-failed event.
/// </summary>
public interface IAdSdk
{
    /// <summary>The service's name, for the log.</summary>
    string Name { get; }

    event Action? Initialized;

    bool IsInitialized { get; }

    void SetSdkKey(string key);

    /// <summary>The player's consent answer: true asks for ads that are not personalised.</summary>
    void SetNonPersonalizedAds(bool nonPersonalized);

    /// <summary>Starts the service; <see cref="Initialized"/> follows once.</summary>
    void Initialize();

    event Action<string>? InterstitialLoaded;
    event Action<string, AdErrorCode>? InterstitialLoadFailed;
    event Action<string, AdErrorCode>? InterstitialDisplayFailed;
    event Action<string>? InterstitialDisplayed;
    event Action<string>? InterstitialHidden;
    event Action<string>? InterstitialRevenuePaid;

    void LoadInterstitial(string unitId);
    bool IsInterstitialReady(string unitId);
    void ShowInterstitial(string unitId);

    event Action<string>? RewardedLoaded;
    event Action<string, AdErrorCode>? RewardedLoadFailed;
    event Action<string, AdErrorCode>? RewardedDisplayFailed;
    event Action<string>? RewardedDisplayed;
    event Action<string>? RewardedClicked;
    event Action<string>? RewardedHidden;
    event Action<string>? RewardedReceivedReward;
    event Action<string>? RewardedRevenuePaid;

    void LoadRewarded(string unitId);
    bool IsRewardedReady(string unitId);
    void ShowRewarded(string unitId);

    event Action<string>? BannerLoaded;
    event Action<string, AdErrorCode>? BannerLoadFailed;
    event Action<string>? BannerClicked;
    event Action<string>? BannerRevenuePaid;

    /// <summary>Creates the banner (hidden) and starts loading it.</summary>
    void CreateBanner(string unitId, AdBannerPosition position);
    void SetBannerBackgroundColor(string unitId, Rgba color);
    void ShowBanner(string unitId);
    void HideBanner(string unitId);
}
