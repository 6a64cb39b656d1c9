/*
 * Stands between the game's ad requests and the IAdSdk service. Awake settles which copy stays,
 * Start reads the key and unit ids from GameSettings and begins initialization, and the
 * Initialized event then subscribes the handlers and asks for the first ads. From there loading
 * follows the service's events: a failed load schedules another, a hidden ad asks for the next.
 * UI_admob calls the show methods after checking readiness, and close and reward events go back to
 * the UI_admob found at that moment. While _sdk or a unit id is null, the calls that need it do
 * nothing.
 */
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Ads;

/// <summary>
/// The game's only contact with the ad service. One per process: it survives scene loads, starts the
/// service once, keeps an interstitial and a rewarded ad loaded (retrying failed loads with a growing
/// wait) and owns the banner. Every event of the service is answered with a fixed line in the log.
/// </summary>
public sealed class AdManager : Behaviour
{
    public const string ObjectName = "AdManager";
    public const string NoInterstitialScene = "pregame";

    private static AdManager? instance;

    /// <summary>
    /// Failed loads in a row; a successful load sets it back to 0, so the next failure waits 2
    /// seconds again.
    /// </summary>
    public int InterstitialRetryCount;
    public int RewardedRetryCount;

    private IAdSdk? _sdk;
    private string? _bannerUnit;
    private string? _interstitialUnit;
    private string? _rewardedUnit;
    /// <summary>
    /// Set in Awake on a surplus copy; it keeps that copy out of Instance and makes its Start and
    /// Update do nothing.
    /// </summary>
    private bool _duplicate;
    private bool _subscribed;
    /// <summary>
    /// The last AdmobNPA value passed on; starting at -1 lets the first SendConsent through when
    /// the record holds 0 or 1.
    /// </summary>
    private int _consentSent = -1;

    /// <summary>The manager of this process; found again among the live objects if the stored one is gone.</summary>
    public static AdManager? Instance
    {
        get
        {
            // A stored manager that is disabled or belongs to another Runtime is replaced by the
            // search result, which may be null.
            if (!IsUsable(instance)) instance = Runtime.Current?.FindComponents<AdManager>().FirstOrDefault(m => !m._duplicate);
            return instance;
        }
    }

    /// <summary>Drops the stored manager, as a fresh process has none (see <see cref="State.FreshStart"/>).</summary>
    internal static void ForgetInstance() => instance = null;

    /// <summary>
    /// The Runtime is compared because the static field can outlive the Runtime its manager was
    /// made in.
    /// </summary>
    private static bool IsUsable(AdManager? m) =>
        m != null && !m._duplicate && m.IsActiveAndEnabled && m.SceneObject.Runtime == Runtime.Current;

    protected override void Awake()
    {
        // The scene that holds the manager is loaded again in normal play; its new copy must not start
        // the service a second time or answer every event twice.
        var first = Instance;
        // The search behind Instance may return this very copy, which is then the one to keep.
        if (first != null && first != this)
        {
            _duplicate = true;
            SceneObject.Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneObject.Name = ObjectName;
        SceneObject.KeepAcrossLoads = true;
    }

    protected override void Start()
    {
        if (_duplicate) return;
        var sdk = Runtime.Current?.Services.Ads;
        string? key = GameSettings.Get(GameSettings.AdSdkKey);
        // Without a key _sdk stays null, so the ready checks answer false and UI_admob clears the
        // request and closes the loading panel.
        if (sdk == null || key == null) return;
        _sdk = sdk;
        _bannerUnit = GameSettings.Get(GameSettings.BannerUnitId);
        _interstitialUnit = GameSettings.Get(GameSettings.InterstitialUnitId);
        _rewardedUnit = GameSettings.Get(GameSettings.RewardedUnitId);

        // Subscribed before Initialize, so an answer raised during that call is heard too; consent
        // goes out ahead of the key and the start.
        _sdk.Initialized += OnSdkInitialized;
        SendConsent();
        _sdk.SetSdkKey(key);
        _sdk.Initialize();
    }

    // The consent screen writes its answer into the record; the service hears it whenever it changes.
    protected override void Update()
    {
        if (!_duplicate) SendConsent();
    }

    protected override void OnDestroy()
    {
        // Null on a duplicate or a manager without a key, which have nothing to undo. Otherwise
        // the handlers must go, or the service would keep calling a destroyed component.
        if (_sdk == null) return;
        _sdk.Initialized -= OnSdkInitialized;
        if (_subscribed) Unsubscribe(_sdk);
    }

    public void ShowBanner()
    {
        // A call made before Start has set _sdk is dropped, not kept for later.
        if (_sdk != null && _bannerUnit != null) _sdk.ShowBanner(_bannerUnit);
    }

    public void HideBanner()
    {
        if (_sdk != null && _bannerUnit != null) _sdk.HideBanner(_bannerUnit);
    }

    public bool IsInterReady() => _sdk != null && _interstitialUnit != null && _sdk.IsInterstitialReady(_interstitialUnit);

    public void ShowInterstitial()
    {
        // Checked before readiness, so a loaded ad stays unshown in this scene.
        if (Scenes.Current == NoInterstitialScene) return;
        if (IsInterReady()) _sdk!.ShowInterstitial(_interstitialUnit!);
    }

    public bool IsRewardReady() => _sdk != null && _rewardedUnit != null && _sdk.IsRewardedReady(_rewardedUnit);

    public void ShowRewardedAd()
    {
        if (IsRewardReady()) _sdk!.ShowRewarded(_rewardedUnit!);
    }

    /// <summary>Seconds to wait before the next load after this many failures in a row: 2, 4, … 64.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2, Math.Min(6, failures));

    private void SendConsent()
    {
        // Update comes here each frame, so the service is called only when the value differs from
        // the last one sent. A value of 1 passes true, any other passes false.
        if (_sdk == null || _consentSent == VariblesGlobal.AdmobNPA) return;
        _consentSent = VariblesGlobal.AdmobNPA;
        _sdk.SetNonPersonalizedAds(VariblesGlobal.AdmobNPA == 1);
    }

    /// <summary>
    /// Each of the three steps skips its ad format when the unit id is null, so one missing id does
    /// not stop the others.
    /// </summary>
    private void OnSdkInitialized()
    {
        Log.Info($"Ad SDK initialized: {_sdk!.Name}");
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        _subscribed = true;
    }

    private void InitializeInterstitialAds()
    {
        if (_interstitialUnit == null) return;
        // The handlers are attached before the first load, so its result reaches them however soon
        // it comes.
        _sdk!.InterstitialLoaded += OnInterstitialLoaded;
        _sdk.InterstitialLoadFailed += OnInterstitialLoadFailed;
        _sdk.InterstitialDisplayFailed += OnInterstitialDisplayFailed;
        _sdk.InterstitialHidden += OnInterstitialHidden;
        _sdk.InterstitialHidden += OnInterstitialHiddenReload;
        _sdk.InterstitialRevenuePaid += OnInterstitialRevenuePaid;
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        if (_rewardedUnit == null) return;
        _sdk!.RewardedLoaded += OnRewardedAdLoaded;
        _sdk.RewardedLoadFailed += OnRewardedAdLoadFailed;
        _sdk.RewardedDisplayFailed += OnRewardedAdDisplayFailed;
        _sdk.RewardedDisplayed += OnRewardedAdDisplayed;
        _sdk.RewardedClicked += OnRewardedAdClicked;
        _sdk.RewardedHidden += OnRewardedAdHidden;
        _sdk.RewardedReceivedReward += OnRewardedAdReceivedReward;
        _sdk.RewardedRevenuePaid += OnRewardedAdRevenuePaid;
        _sdk.RewardedHidden += OnRewardedAdHiddenReload;
        LoadRewardedAd();
    }

    private void InitializeBannerAds()
    {
        if (_bannerUnit == null) return;
        _sdk!.BannerLoaded += OnBannerAdLoaded;
        _sdk.BannerLoadFailed += OnBannerAdLoadFailed;
        _sdk.BannerClicked += OnBannerAdClicked;
        _sdk.BannerRevenuePaid += OnBannerAdRevenuePaid;
        // The banner is created once and gets no load or retry call from this class; the colour
        // follows because it applies to the created banner.
        _sdk.CreateBanner(_bannerUnit, AdBannerPosition.TopCenter);
        _sdk.SetBannerBackgroundColor(_bannerUnit, Rgba.Black);
    }

    /// <summary>
    /// Mirrors the three Initialize methods: a handler added there must be removed here as well.
    /// Removing one that was never added, because its unit id was null, changes nothing.
    /// </summary>
    private void Unsubscribe(IAdSdk sdk)
    {
        sdk.InterstitialLoaded -= OnInterstitialLoaded;
        sdk.InterstitialLoadFailed -= OnInterstitialLoadFailed;
        sdk.InterstitialDisplayFailed -= OnInterstitialDisplayFailed;
        sdk.InterstitialHidden -= OnInterstitialHidden;
        sdk.InterstitialHidden -= OnInterstitialHiddenReload;
        sdk.InterstitialRevenuePaid -= OnInterstitialRevenuePaid;
        sdk.RewardedLoaded -= OnRewardedAdLoaded;
        sdk.RewardedLoadFailed -= OnRewardedAdLoadFailed;
        sdk.RewardedDisplayFailed -= OnRewardedAdDisplayFailed;
        sdk.RewardedDisplayed -= OnRewardedAdDisplayed;
        sdk.RewardedClicked -= OnRewardedAdClicked;
        sdk.RewardedHidden -= OnRewardedAdHidden;
        sdk.RewardedReceivedReward -= OnRewardedAdReceivedReward;
        sdk.RewardedRevenuePaid -= OnRewardedAdRevenuePaid;
        sdk.RewardedHidden -= OnRewardedAdHiddenReload;
        sdk.BannerLoaded -= OnBannerAdLoaded;
        sdk.BannerLoadFailed -= OnBannerAdLoadFailed;
        sdk.BannerClicked -= OnBannerAdClicked;
        sdk.BannerRevenuePaid -= OnBannerAdRevenuePaid;
    }

    private void LoadInterstitial()
    {
        if (_sdk != null && _interstitialUnit != null) _sdk.LoadInterstitial(_interstitialUnit);
    }

    private void LoadRewardedAd()
    {
        if (_sdk != null && _rewardedUnit != null) _sdk.LoadRewarded(_rewardedUnit);
    }

    // The bridges live and die with their scenes while the manager stays, so each event looks up the
    // bridge of the scene that is showing now.
    private static UI_admob? CurrentBridge => Runtime.Current?.FindComponents<UI_admob>().FirstOrDefault();

    private void OnInterstitialLoaded(string unitId)
    {
        Log.Info("Interstitial loaded");
        InterstitialRetryCount = 0;
    }

    private void OnInterstitialLoadFailed(string unitId, AdErrorCode code)
    {
        InterstitialRetryCount++;
        // The count is raised first, so failures 1, 2 and 3 wait 2, 4 and 8 seconds; from the
        // sixth on the wait stays at 64.
        float delay = RetryDelay(InterstitialRetryCount);
        Log.Info("Interstitial failed to load with error code: " + code);
        Invoke(LoadInterstitial, delay);
    }

    private void OnInterstitialDisplayFailed(string unitId, AdErrorCode code)
    {
        Log.Info("Interstitial failed to display with error code: " + code);
        // Asks again at once: the retry count covers failed loads only, so no growing wait applies
        // here.
        LoadInterstitial();
    }

    private void OnInterstitialHidden(string unitId)
    {
        Log.Info("Interstitial dismissed");
        LoadInterstitial();
        // Closes the loading panel; when the current scene has no bridge, the log line and the
        // reload still happen.
        CurrentBridge?.HandleOnAdClosed();
    }

    private void OnInterstitialHiddenReload(string unitId) => LoadInterstitial();

    private void OnInterstitialRevenuePaid(string unitId)
    {
    }

    private void OnRewardedAdLoaded(string unitId)
    {
        Log.Info("Rewarded ad loaded");
        RewardedRetryCount = 0;
    }

    private void OnRewardedAdLoadFailed(string unitId, AdErrorCode code)
    {
        // Counted apart from interstitials, so failures of one format do not lengthen the other's
        // wait.
        RewardedRetryCount++;
        float delay = RetryDelay(RewardedRetryCount);
        Log.Info("Rewarded ad failed to load with error code: " + code);
        Invoke(LoadRewardedAd, delay);
    }

    private void OnRewardedAdDisplayFailed(string unitId, AdErrorCode code)
    {
        Log.Info("Rewarded ad failed to display with error code: " + code);
        LoadRewardedAd();
    }

    private void OnRewardedAdDisplayed(string unitId) => Log.Info("Rewarded ad displayed");

    private void OnRewardedAdClicked(string unitId) => Log.Info("Rewarded ad clicked");

    private void OnRewardedAdHidden(string unitId)
    {
        Log.Info("Rewarded ad dismissed");
        LoadRewardedAd();
        // This only closes the loading panel. The reward comes through OnRewardedAdReceivedReward,
        // so a video hidden without that event pays nothing.
        CurrentBridge?.HandleRewardBasedVideoClosed();
    }

    private void OnRewardedAdHiddenReload(string unitId) => LoadRewardedAd();

    private void OnRewardedAdReceivedReward(string unitId)
    {
        Log.Info("Rewarded ad received reward");
        // The bridge adds 3 to Ammo and sets ADrewadShowed to 1, which also makes IcoPresent
        // remove its icon.
        CurrentBridge?.HandleRewardBasedVideoRewarded();
    }

    private void OnRewardedAdRevenuePaid(string unitId) => Log.Info("Rewarded ad revenue paid");

    private void OnBannerAdLoaded(string unitId) => Log.Info("Banner ad loaded");

    private void OnBannerAdLoadFailed(string unitId, AdErrorCode code) => Log.Info("Banner ad failed to load with error code: " + code);

    private void OnBannerAdClicked(string unitId) => Log.Info("Banner ad clicked");

    private void OnBannerAdRevenuePaid(string unitId)
    {
    }
}
