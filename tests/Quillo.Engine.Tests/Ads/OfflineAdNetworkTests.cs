/*
 * Drives the offline ad network on simulated time and checks its events, its overlay and its
 * effect on the game. Network builds one with short known delays and writes its events to the
 * shared list; Started also initialises it, and WatchingRewarded goes on to load and show a
 * rewarded ad. Time passes only when a test steps the runtime, through Seconds, Tap or a direct
 * step. The waits are chosen just below or above the delays: 0.5 seconds to start, 1 to load and 3
 * to earn a reward.
 */
using System.Numerics;

namespace Quillo.Engine.Tests.Ads;

public sealed class OfflineAdNetworkTests
{
    private const float Frame = 1f / 30f;
    private const string Unit = "0123456789abcdef";

    private readonly Runtime _rt = new();
    private readonly List<string> _events = new();

    /// <summary>
    /// Counts its own updates and calls, so a test can see whether the game is running, and whether
    /// a timer or hotkey got through.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Updates;
        public int Calls;
        protected internal override void Update() => Updates++;
        public void Count() => Calls++;
    }

    /// <summary>
    /// With no codes given, failed loads report NoFill. The network gets its key here but is not
    /// initialised, so a test can look at the time before the start.
    /// </summary>
    private OfflineAdNetwork Network(float fill = 1, params AdErrorCode[] codes)
    {
        var net = new OfflineAdNetwork(new OfflineAdOptions
        {
            InitDelaySeconds = 0.5f,
            LoadDelaySeconds = 1f,
            FillRate = fill,
            FailureCodes = codes.Length > 0 ? codes : [AdErrorCode.NoFill],
            RewardSeconds = 3f,
        });
        net.Initialized += () => _events.Add("Initialized");
        net.InterstitialLoaded += u => _events.Add("InterstitialLoaded");
        net.InterstitialLoadFailed += (u, c) => _events.Add("InterstitialLoadFailed:" + c);
        net.InterstitialDisplayFailed += (u, c) => _events.Add("InterstitialDisplayFailed:" + c);
        net.InterstitialHidden += u => _events.Add("InterstitialHidden");
        net.RewardedLoaded += u => _events.Add("RewardedLoaded");
        net.RewardedDisplayed += u => _events.Add("RewardedDisplayed");
        net.RewardedReceivedReward += u => _events.Add("RewardedReceivedReward");
        net.RewardedHidden += u => _events.Add("RewardedHidden");
        net.BannerLoaded += u => _events.Add("BannerLoaded");
        net.SetSdkKey("key");
        return net;
    }

    private void Seconds(float s)
    {
        // A part frame counts as a whole one: 0.25 seconds is 7.5 frames and runs 8.
        for (int i = 0; i < (int)MathF.Ceiling(s / Frame); i++) _rt.Step(Frame);
    }

    private void Tap(SceneObject element)
    {
        // CanvasRect is in canvas units while input is in screen pixels, hence the scale.
        var p = element.GetComponent<RectTransform>()!.CanvasRect.Center * _rt.Ui.Scale;
        _rt.Input.QueuePress(p);
        _rt.Step(Frame);
        // Press and release are given a frame each, so the interface sees the button go down and
        // then come up.
        _rt.Input.QueueRelease(p);
        _rt.Step(Frame);
    }

    private OfflineAdNetwork Started(float fill = 1, params AdErrorCode[] codes)
    {
        var net = Network(fill, codes);
        net.Initialize();
        // Just past the 0.5 second start delay, so loads are accepted from here on.
        Seconds(0.6f);
        return net;
    }

    /// <summary>A rewarded ad loaded, shown and watched for the given seconds.</summary>
    private OfflineAdNetwork WatchingRewarded(float seconds)
    {
        var net = Started();
        net.LoadRewarded(Unit);
        // Just past the 1 second load delay; showing the ad earlier would fail as not ready.
        Seconds(1.1f);
        net.ShowRewarded(Unit);
        Seconds(seconds);
        return net;
    }

    [Fact]
    public void It_starts_after_its_delay_and_refuses_loads_before()
    {
        var net = Network();
        net.LoadInterstitial(Unit);
        net.Initialize();
        Seconds(0.4f);
        Assert.False(net.IsInitialized);
        Seconds(0.2f);
        Assert.True(net.IsInitialized);
        // The early load fails at once and is not held back until the start, so its failure comes
        // first in the list.
        Assert.Equal(["InterstitialLoadFailed:InvalidConfiguration", "Initialized"], _events);
    }

    [Fact]
    public void Without_a_key_it_never_starts()
    {
        // Built directly, because Network would set a key.
        var net = new OfflineAdNetwork(new OfflineAdOptions());
        net.Initialize();
        Seconds(2);
        Assert.False(net.IsInitialized);
    }

    [Fact]
    public void A_load_is_filled_after_its_delay_or_fails_with_a_configured_code()
    {
        var net = Started();
        net.LoadInterstitial(Unit);
        Seconds(0.9f);
        Assert.False(net.IsInterstitialReady(Unit));
        Seconds(0.2f);
        Assert.True(net.IsInterstitialReady(Unit));

        // The second network writes to the same list, so the first one's events are cleared. Its
        // fill rate of 0 makes the load fail with the one code given.
        _events.Clear();
        var empty = Started(0, AdErrorCode.NetworkTimeout);
        empty.LoadInterstitial(Unit);
        Seconds(1.1f);
        Assert.False(empty.IsInterstitialReady(Unit));
        Assert.Contains("InterstitialLoadFailed:NetworkTimeout", _events);
    }

    [Fact]
    public void A_full_screen_ad_covers_and_pauses_the_game_until_it_is_closed()
    {
        var game = new SceneObject("Game").AddComponent<Counter>();
        var hotkey = new SceneObject("Hud");
        hotkey.AddComponent<RectTransform>();
        // Space calls the same counter as the timer set below, so a count of 0 rules out both.
        hotkey.AddComponent(new Button { Hotkey = Key.Space }).AddListener(game.Count);
        var net = Started();
        net.ShowInterstitial(Unit);
        Assert.Equal("InterstitialDisplayFailed:FullscreenAdNotReady", _events[^1]);

        net.LoadInterstitial(Unit);
        Seconds(1.1f);
        // Due after half a second of game time, which must stand still while the ad is open.
        game.Invoke(game.Count, 0.5f);
        net.ShowInterstitial(Unit);
        _rt.Step(Frame);
        var overlay = _rt.Find("AdOverlay")!;
        Assert.Equal(OfflineAdNetwork.OverlaySortOrder, overlay.Transform.Parent!.SceneObject.GetComponent<Canvas>()!.SortOrder);

        // Taken after the ad has opened, so updates from before the pause do not matter.
        int updates = game.Updates;
        _rt.Input.SetKey(Key.Space, true);
        // Six times the timer's delay: a timer running on real time would have fired by now.
        Seconds(3);
        _rt.Input.SetKey(Key.Space, false);
        Assert.Equal(updates, game.Updates);
        Assert.Equal(0, game.Calls);
        Assert.Equal(0f, _rt.Clock.DeltaTime);

        Tap(_rt.Find("AdOverlay/AdClose")!);
        Assert.Equal("InterstitialHidden", _events[^1]);
        // Showing an ad uses it up; the next one needs a new load.
        Assert.False(net.IsInterstitialReady(Unit));
        Seconds(0.2f);
        Assert.Null(_rt.Find("AdOverlay"));
        Assert.True(game.Updates > updates);
        // Only about 0.2 seconds of game time have passed since the timer was set. The further 0.4
        // below take it past 0.5, so it fires once, late by the length of the pause.
        Assert.Equal(0, game.Calls);
        Seconds(0.4f);
        Assert.Equal(1, game.Calls);
    }

    /// <summary>
    /// Escape closes the ad in both cases. After 1 of 3 seconds nothing is paid; after 3.2 seconds
    /// the reward is paid exactly once.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(3.2f, true)]
    public void A_rewarded_ad_pays_only_after_its_countdown(float watched, bool paid)
    {
        var net = WatchingRewarded(watched);
        _rt.Input.SetKey(Key.Escape, true);
        _rt.Step(Frame);
        _rt.Input.SetKey(Key.Escape, false);
        _rt.Step(Frame);
        Assert.Equal(paid ? 1 : 0, _events.Count(e => e == "RewardedReceivedReward"));
        Assert.Equal("RewardedHidden", _events[^1]);
        Assert.Null(net.ShowingKind);
    }

    /// <summary>
    /// The seconds left are rounded up: 1.2 watched leaves 1.8 and shows 2, and 2.1 watched leaves
    /// 0.9 and shows 1, so the text never reads 0 while the reward is still to come.
    /// </summary>
    [Theory]
    [InlineData(1.2f, "Reward in 2 s")]
    [InlineData(2.1f, "Reward in 1 s")]
    [InlineData(3.2f, "Reward granted. You can close the ad.")]
    public void A_rewarded_ad_counts_down_the_whole_seconds_left(float watched, string shown)
    {
        WatchingRewarded(watched);
        Assert.Equal(shown, SceneObject.Find("AdCountdown")?.GetComponent<Text>()?.Value);
    }

    [Fact]
    public void The_banner_is_a_strip_at_the_top_centre_that_stays_across_loads()
    {
        _rt.Scenes.Register("a", () => _ = new SceneObject("A"));
        var net = Started();
        net.CreateBanner(Unit, AdBannerPosition.TopCenter);
        net.SetBannerBackgroundColor(Unit, Rgba.Black);
        net.ShowBanner(Unit);
        // Asking for the banner does not show it yet; it appears once its load delay has passed,
        // with no separate load call.
        Assert.False(net.BannerShowing);
        Seconds(1.1f);
        Assert.True(net.BannerShowing);
        var rect = _rt.Find("AdBanner")!.GetComponent<RectTransform>()!.CanvasRect;
        Assert.Equal(0, rect.Y);
        Assert.Equal(90, rect.Height);
        Assert.Equal(_rt.Ui.CanvasSize.X / 2, rect.Center.X, 0.01f);
        Assert.True(rect.Width < _rt.Ui.CanvasSize.X / 2);
        Assert.Equal(Rgba.Black, _rt.Find("AdBanner")!.GetComponent<Image>()!.Color);

        // Loading a scene replaces the game's objects, but the banner must outlive them until it
        // is hidden.
        _rt.Scenes.LoadNow("a");
        Assert.True(net.BannerShowing);
        net.HideBanner(Unit);
        Assert.False(net.BannerShowing);
    }

    [Fact]
    public void The_non_personalised_answer_is_kept()
    {
        var net = Network();
        // Set before Initialize, so the answer is kept even by a network that has not started.
        net.SetNonPersonalizedAds(true);
        Assert.True(net.NonPersonalizedAds);
        Assert.Equal(Vector2.Zero, _rt.Input.LookDelta);
    }
}
