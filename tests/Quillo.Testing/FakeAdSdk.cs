using Quillo.Engine;

namespace Quillo.Testing;

/// <summary>
/// An ad service for tests: it records every call and answers only on cue, so a test decides when a
/// load succeeds or fails, with which code, and when a shown ad pays or closes.
/// </summary>
public sealed class FakeAdSdk : AdSdkEvents, IAdSdk
{
    private readonly HashSet<(AdKind, string)> _ready = new();

    /// <summary>Every call in order, as "Name" or "Name:unit".</summary>
    public List<string> Calls { get; } = new();

    public string Name => "Fake ad SDK";

    public bool IsInitialized { get; private set; }
    public string SdkKey { get; private set; } = "";
    public bool? NonPersonalizedAds { get; private set; }
    public bool BannerShowing { get; private set; }

    /// <summary>A show of a ready unit fails with this code instead of showing.</summary>
    public AdErrorCode? FailNextShow { get; set; }

    /// <summary>The full-screen ad on screen, if any.</summary>
    public (AdKind Kind, string UnitId)? Showing { get; private set; }

    public int CountOf(string call) => Calls.Count(c => c == call);

    public void SetSdkKey(string key)
    {
        SdkKey = key;
        Calls.Add("SetSdkKey");
    }

    public void SetNonPersonalizedAds(bool nonPersonalized)
    {
        NonPersonalizedAds = nonPersonalized;
        Calls.Add("SetNonPersonalizedAds");
    }

    public void Initialize() => Calls.Add("Initialize");

    public void LoadInterstitial(string unitId) => Calls.Add("LoadInterstitial:" + unitId);
    public bool IsInterstitialReady(string unitId) => _ready.Contains((AdKind.Interstitial, unitId));
    public void ShowInterstitial(string unitId) => Show(AdKind.Interstitial, unitId);

    public void LoadRewarded(string unitId) => Calls.Add("LoadRewarded:" + unitId);
    public bool IsRewardedReady(string unitId) => _ready.Contains((AdKind.Rewarded, unitId));
    public void ShowRewarded(string unitId) => Show(AdKind.Rewarded, unitId);

    public void CreateBanner(string unitId, AdBannerPosition position) => Calls.Add($"CreateBanner:{unitId}:{position}");
    public void SetBannerBackgroundColor(string unitId, Rgba color) => Calls.Add($"SetBannerBackgroundColor:{unitId}:{color}");

    public void ShowBanner(string unitId)
    {
        BannerShowing = true;
        Calls.Add("ShowBanner:" + unitId);
    }

    public void HideBanner(string unitId)
    {
        BannerShowing = false;
        Calls.Add("HideBanner:" + unitId);
    }

    // ----- cues -----

    public void RaiseInitialized()
    {
        IsInitialized = true;
        FireInitialized();
    }

    /// <summary>A load of the unit completes: it is ready from now on until shown.</summary>
    public void Loaded(AdKind kind, string unitId)
    {
        if (kind != AdKind.Banner) _ready.Add((kind, unitId));
        FireLoaded(kind, unitId);
    }

    public void LoadFailed(AdKind kind, string unitId, AdErrorCode code) => FireLoadFailed(kind, unitId, code);

    public void Click(AdKind kind, string unitId) => FireClicked(kind, unitId);

    /// <summary>The rewarded ad on screen has been watched long enough to pay.</summary>
    public void Reward()
    {
        if (Showing is not { Kind: AdKind.Rewarded } s) throw new InvalidOperationException("No rewarded ad is showing.");
        FireRewarded(s.UnitId);
    }

    /// <summary>The player closes the full-screen ad on screen.</summary>
    public void Close()
    {
        if (Showing is not { } s) throw new InvalidOperationException("No full-screen ad is showing.");
        Showing = null;
        FireHidden(s.Kind, s.UnitId);
    }

    public void RaiseRevenuePaid(AdKind kind, string unitId) => FireRevenuePaid(kind, unitId);

    private void Show(AdKind kind, string unitId)
    {
        Calls.Add($"Show{kind}:{unitId}");
        AdErrorCode? code = Showing != null ? AdErrorCode.FullscreenAdAlreadyShowing
            : !_ready.Contains((kind, unitId)) ? AdErrorCode.FullscreenAdNotReady
            : FailNextShow;
        if (code is { } c)
        {
            FailNextShow = null;
            FireDisplayFailed(kind, unitId, c);
            return;
        }
        _ready.Remove((kind, unitId));
        Showing = (kind, unitId);
        FireDisplayed(kind, unitId);
    }
}
