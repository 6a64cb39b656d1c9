/*
 * Drives the ad manager with a fake ad SDK inside a frame-stepped scene runner, and checks the SDK
 * calls it makes, the lines it logs and the way it retries failed loads. A test raises SDK events
 * through Sdk, advances time through Run, then compares the recorded calls and log lines with what
 * it expects. No ad loads before RaiseInitialized, so a test that needs loads raises it first or
 * goes through StartWithAdsReady. The test without a key builds its own runner, because its
 * settings must be empty before the manager appears.
 */
using Quillo.Engine;
using Quillo.Game.Ads;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Ads;

public sealed class AdManagerTests : IDisposable
{
    private readonly AdFixture _ads = new();

    public void Dispose() => _ads.Dispose();

    private FakeAdSdk Sdk => _ads.Sdk;
    private SceneRunner Run => _ads.Run;

    /// <summary>
    /// Counts by exact call text, the load prefix followed by the unit of that kind. A kind other
    /// than Interstitial gets the rewarded prefix, so the count means something for the two
    /// full-screen kinds only.
    /// </summary>
    private int Loads(AdKind kind) => Sdk.CountOf((kind == AdKind.Interstitial ? "LoadInterstitial:" : "LoadRewarded:") + _ads.Unit(kind));

    [Fact]
    public void The_service_is_started_once_with_the_key_and_nothing_loads_before_it_is_up()
    {
        // The whole list is compared, so this pins the order as well: the consent flag and the key
        // must reach the SDK before Initialize.
        Assert.Equal(["SetNonPersonalizedAds", "SetSdkKey", "Initialize"], Sdk.Calls);
        Assert.Equal(GameSettings.Get(GameSettings.AdSdkKey), Sdk.SdkKey);
        Run.Step(10);
        // Still the same three calls after ten frames: loading waits for the SDK's own signal, not
        // for time to pass.
        Assert.Equal(3, Sdk.Calls.Count);

        Sdk.RaiseInitialized();
        Assert.Contains("Ad SDK initialized: Fake ad SDK", Run.LogLines);
        Assert.Equal(1, Loads(AdKind.Interstitial));
        Assert.Equal(1, Loads(AdKind.Rewarded));
        Assert.Contains($"CreateBanner:{_ads.Banner}:TopCenter", Sdk.Calls);
        Assert.Contains($"SetBannerBackgroundColor:{_ads.Banner}:{Rgba.Black}", Sdk.Calls);
        // The banner is created and coloured at start-up but stays hidden until something shows
        // it.
        Assert.False(Sdk.BannerShowing);
    }

    [Fact]
    public void The_manager_survives_loads_and_a_later_copy_removes_itself()
    {
        var first = AdManager.Instance;
        Assert.NotNull(first);
        Assert.Equal("AdManager", first!.Name);
        // Changing scene would destroy an ordinary object; the same instance afterwards shows the
        // manager outlives the scene that made it.
        _ads.Load("elsewhere");
        Assert.Same(first, AdManager.Instance);

        // This scene brings a second manager. The step after it gives the copy a frame to go
        // before the objects are counted.
        _ads.Load("adhome", manager: true, bridge: false);
        Run.Step();
        Assert.Same(first, AdManager.Instance);
        Assert.Single(Run.Runtime.Objects, o => o.Name == "AdManager");
        Assert.Equal(1, Sdk.CountOf("Initialize"));

        Sdk.RaiseInitialized();
        // One line per event also shows that the removed copy left no handler behind; a second
        // subscriber would log each event twice.
        Assert.Single(Run.LogLines, l => l.StartsWith("Ad SDK initialized", StringComparison.Ordinal));
        Sdk.Loaded(AdKind.Interstitial, _ads.Interstitial);
        Assert.Single(Run.LogLines, l => l == "Interstitial loaded");
    }

    public static TheoryData<AdKind> FullScreenKinds() => new(AdKind.Interstitial, AdKind.Rewarded);

    [Theory]
    [MemberData(nameof(FullScreenKinds))]
    public void Failed_loads_wait_2_4_8_16_32_64_64_seconds_and_a_success_starts_again_at_2(AdKind kind)
    {
        Sdk.RaiseInitialized();
        string line = (kind == AdKind.Interstitial ? "Interstitial" : "Rewarded ad") + " failed to load with error code: NoFill";
        // The wait doubles with each failure in a row and stops at 64: the sixth failure gives 64,
        // and the seventh gives 64 again instead of 128.
        foreach (float wait in new float[] { 2, 4, 8, 16, 32, 64, 64 })
        {
            int loads = Loads(kind);
            int lines = Run.LogLines.Count(l => l == line);
            Sdk.LoadFailed(kind, _ads.Unit(kind), AdErrorCode.NoFill);
            Assert.Equal(lines + 1, Run.LogLines.Count(l => l == line));
            // Each wait is bracketed. For a wait of 8 seconds, nothing may load by 7.9 and exactly
            // one load must have come by 8.1.
            Run.Seconds(wait - 0.1f);
            Assert.Equal(loads, Loads(kind));
            Run.Seconds(0.2f);
            Assert.Equal(loads + 1, Loads(kind));
        }
        var manager = AdManager.Instance!;
        // The counter keeps rising after the wait has reached its ceiling, so seven failures read
        // 7.
        Assert.Equal(7, kind == AdKind.Interstitial ? manager.InterstitialRetryCount : manager.RewardedRetryCount);

        Sdk.Loaded(kind, _ads.Unit(kind));
        Assert.Equal(0, kind == AdKind.Interstitial ? manager.InterstitialRetryCount : manager.RewardedRetryCount);
        int before = Loads(kind);
        // With the counter back at 0, the next failure waits 2 seconds again: no load at 1.9, one
        // at 2.1. Another error code is used here, and the wait is the same.
        Sdk.LoadFailed(kind, _ads.Unit(kind), AdErrorCode.NetworkTimeout);
        Run.Seconds(1.9f);
        Assert.Equal(before, Loads(kind));
        Run.Seconds(0.2f);
        Assert.Equal(before + 1, Loads(kind));
    }

    [Theory]
    [MemberData(nameof(FullScreenKinds))]
    public void A_dismissal_asks_for_two_loads_and_a_display_failure_for_one_at_once(AdKind kind)
    {
        _ads.StartWithAdsReady();
        var manager = AdManager.Instance!;
        int loads = Loads(kind);
        if (kind == AdKind.Interstitial) manager.ShowInterstitial();
        else manager.ShowRewardedAd();
        Sdk.Close();
        // No frame is stepped between the dismissal and this check, so both loads must be asked
        // for inside the SDK's callbacks, with no wait.
        Assert.Equal(loads + 2, Loads(kind));

        Sdk.Loaded(kind, _ads.Unit(kind));
        // Makes the next show fail. That adds a single load to the two from the dismissal, hence
        // three over the starting count, again without a wait.
        Sdk.FailNextShow = AdErrorCode.AdDisplayFailed;
        if (kind == AdKind.Interstitial) manager.ShowInterstitial();
        else manager.ShowRewardedAd();
        Assert.Equal(loads + 3, Loads(kind));
    }

    [Fact]
    public void A_banner_that_fails_to_load_is_not_tried_again()
    {
        Sdk.RaiseInitialized();
        int calls = Sdk.Calls.Count;
        Sdk.LoadFailed(AdKind.Banner, _ads.Banner, AdErrorCode.NoFill);
        // More than twice the longest retry wait of 64 seconds, so a retry on the full-screen
        // schedule would have shown up as a new call.
        Run.Seconds(130);
        Assert.Equal(calls, Sdk.Calls.Count);
        Assert.Contains("Banner ad failed to load with error code: NoFill", Run.LogLines);
    }

    public static TheoryData<string, string> EventLines() => new()
    {
        { "InterstitialLoaded", "Interstitial loaded" },
        { "InterstitialLoadFailed", "Interstitial failed to load with error code: NetworkError" },
        { "InterstitialDisplayFailed", "Interstitial failed to display with error code: FullscreenAdNotReady" },
        { "InterstitialHidden", "Interstitial dismissed" },
        { "RewardedLoaded", "Rewarded ad loaded" },
        { "RewardedLoadFailed", "Rewarded ad failed to load with error code: NetworkError" },
        { "RewardedDisplayFailed", "Rewarded ad failed to display with error code: FullscreenAdNotReady" },
        { "RewardedDisplayed", "Rewarded ad displayed" },
        { "RewardedClicked", "Rewarded ad clicked" },
        { "RewardedHidden", "Rewarded ad dismissed" },
        { "RewardedReward", "Rewarded ad received reward" },
        { "RewardedRevenuePaid", "Rewarded ad revenue paid" },
        { "BannerLoaded", "Banner ad loaded" },
        { "BannerLoadFailed", "Banner ad failed to load with error code: NetworkError" },
        { "BannerClicked", "Banner ad clicked" },
    };

    [Theory]
    [MemberData(nameof(EventLines))]
    public void Each_event_writes_its_fixed_line(string cue, string line)
    {
        Sdk.RaiseInitialized();
        var manager = AdManager.Instance!;
        int before = Run.LogLines.Count;
        switch (cue)
        {
            case "InterstitialLoaded": Sdk.Loaded(AdKind.Interstitial, _ads.Interstitial); break;
            case "InterstitialLoadFailed": Sdk.LoadFailed(AdKind.Interstitial, _ads.Interstitial, AdErrorCode.NetworkError); break;
            // Nothing is loaded and the SDK is called directly, so the fake answers with a display
            // failure, FullscreenAdNotReady. The rewarded case below works the same way.
            case "InterstitialDisplayFailed": Sdk.ShowInterstitial(_ads.Interstitial); break;
            case "RewardedDisplayFailed": Sdk.ShowRewarded(_ads.Rewarded); break;
            case "RewardedLoaded": Sdk.Loaded(AdKind.Rewarded, _ads.Rewarded); break;
            case "RewardedLoadFailed": Sdk.LoadFailed(AdKind.Rewarded, _ads.Rewarded, AdErrorCode.NetworkError); break;
            case "BannerLoaded": Sdk.Loaded(AdKind.Banner, _ads.Banner); break;
            case "BannerLoadFailed": Sdk.LoadFailed(AdKind.Banner, _ads.Banner, AdErrorCode.NetworkError); break;
            case "BannerClicked": Sdk.Click(AdKind.Banner, _ads.Banner); break;
            case "RewardedRevenuePaid": Sdk.RaiseRevenuePaid(AdKind.Rewarded, _ads.Rewarded); break;
            case "InterstitialHidden":
                Sdk.Loaded(AdKind.Interstitial, _ads.Interstitial);
                manager.ShowInterstitial();
                // Moves the mark past the lines from loading and showing, so only what the
                // dismissal logs is searched.
                before = Run.LogLines.Count;
                Sdk.Close();
                break;
            // Takes the four cues that need a rewarded ad on screen. RewardedDisplayed has no step
            // of its own below, as showing the ad already raises it.
            default:
                Sdk.Loaded(AdKind.Rewarded, _ads.Rewarded);
                before = Run.LogLines.Count;
                manager.ShowRewardedAd();
                if (cue == "RewardedClicked") Sdk.Click(AdKind.Rewarded, _ads.Rewarded);
                if (cue == "RewardedReward") Sdk.Reward();
                if (cue == "RewardedHidden") Sdk.Close();
                break;
        }
        // Looks only at lines written after the mark, so an equal line from the set-up cannot
        // satisfy the check.
        Assert.Contains(line, Run.LogLines.Skip(before));
    }

    [Fact]
    public void No_interstitial_shows_in_the_mode_screen_even_when_one_is_ready()
    {
        _ads.StartWithAdsReady();
        _ads.Load("pregame");
        Engine.Resources.Instantiate("UI/PanelLoad", Run.Get("Canvas").Transform)!.Name = "PanelLoad";
        // The request is used up even though it is not granted: the flag drops to false within a
        // frame while no show call reaches the SDK. Otherwise it would linger and fire in a later
        // screen.
        VariblesGlobal.ShowADinter = true;
        Run.Step();
        Assert.False(VariblesGlobal.ShowADinter);
        Assert.Equal(0, Sdk.CountOf("ShowInterstitial:" + _ads.Interstitial));
        Assert.NotNull(Run.Find("PanelLoad"));
    }

    [Fact]
    public void The_consent_answer_reaches_the_service_and_the_key_reaches_neither_log_nor_save()
    {
        // Both values are tried in turn, a frame apart, because the manager passes on a change
        // made while it is running and not just the value at start-up.
        VariblesGlobal.AdmobNPA = 1;
        Run.Step();
        Assert.True(Sdk.NonPersonalizedAds);
        VariblesGlobal.AdmobNPA = 0;
        Run.Step();
        Assert.False(Sdk.NonPersonalizedAds);

        _ads.StartWithAdsReady();
        SaveLoadG.SaveData();
        string key = GameSettings.Get(GameSettings.AdSdkKey)!;
        // The first twelve characters are searched for too, so a shortened key in a log line is
        // also caught. The slice needs a key of at least twelve characters and throws on a shorter
        // one.
        Assert.DoesNotContain(Run.LogLines, l => l.Contains(key) || l.Contains(key[..12]));
        Assert.DoesNotContain(key, File.ReadAllText(Path.Combine(Run.DataDir, "saves", "save.txt.json")));
    }

    [Fact]
    public void Without_a_key_the_service_is_never_started_and_no_ad_is_ready()
    {
        using var run = new SceneRunner("main");
        var sdk = new FakeAdSdk();
        run.Runtime.Services.Ads = sdk;
        // The empty settings go in before the scene loads, so the manager finds no key when it
        // starts. Instance still exists afterwards and answers that nothing is ready.
        run.Runtime.Services.Settings = new Dictionary<string, string>();
        run.Runtime.Scenes.Register("adhome", () => new SceneObject("AdManager").AddComponent<AdManager>());
        run.Runtime.Scenes.LoadNow("adhome");
        run.Step(5);
        Assert.Empty(sdk.Calls);
        Assert.False(AdManager.Instance!.IsInterReady());
        Assert.False(AdManager.Instance.IsRewardReady());
    }
}
