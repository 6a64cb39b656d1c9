/*
 * Plays the part of an ad service with timers and UI objects. A key must be set before Initialize,
 * which creates a host object whose driver calls Tick each frame; Tick counts down the start, the
 * loads and the reward, and raises the events. Loads and shows go through one record per kind and
 * unit id in _units, where Ready links a finished load to a later show. At most one full-screen ad
 * exists at a time, held in _showing until CloseFullScreen clears it.
 */
using System.Numerics;

namespace Quillo.Engine;

/// <summary>
/// The ad service served locally, so every ad path runs without a network: loads take a set time and are
/// filled or fail as the options say; full-screen ads show as an overlay over the paused game with a close
/// button (the rewarded one pays only after its countdown); the banner is a strip at the top centre.
/// It contacts nothing.
/// </summary>
public sealed class OfflineAdNetwork : AdSdkEvents, IAdSdk
{
    public const int OverlaySortOrder = 1000;

    private readonly OfflineAdOptions _options;
    private readonly Random _random;
    /// <summary>
    /// Filled on first use of a kind and id; entries are never removed, so a unit's wishes and
    /// readiness outlive the host object.
    /// </summary>
    private readonly Dictionary<(AdKind, string), Unit> _units = new();

    // The units as they were when a tick began, since a finished load may ask for another; kept between ticks.
    private readonly List<KeyValuePair<(AdKind, string), Unit>> _ticking = new();
    /// <summary>
    /// Below zero means no start is under way; zero or more is the time left. Unit.LoadLeft uses
    /// the same rule.
    /// </summary>
    private float _initLeft = -1;
    private SceneObject? _host;
    /// <summary>
    /// A child of the host, kept inactive until its unit is both loaded and wanted.
    /// </summary>
    private SceneObject? _banner;
    private Showing? _showing;

    private sealed class Unit
    {
        public float LoadLeft = -1;
        /// <summary>
        /// Set by a filled load. Showing a full-screen ad uses it up, while a banner stays ready.
        /// </summary>
        public bool Ready;
        /// <summary>
        /// Remembers a show request made before the load is done, so FinishLoad can carry it out.
        /// </summary>
        public bool BannerWanted;
        /// <summary>
        /// Kept here so that a colour set before the banner exists is used when it is built.
        /// </summary>
        public Rgba BannerColor = Rgba.Black;
    }

    private sealed class Showing
    {
        public required AdKind Kind;
        public required string UnitId;
        public required SceneObject Overlay;
        public Text? Countdown;
        public float RewardLeft;
        /// <summary>
        /// Stops the countdown once the reward is given, so one showing pays once.
        /// </summary>
        public bool Paid;

        // The whole seconds the countdown shows, so its text is made once a second rather than every frame.
        public float ShownSeconds = float.NaN;
    }

    public OfflineAdNetwork(OfflineAdOptions options)
    {
        _options = options;
        // The same seed and the same order of loads give the same fills and failures.
        _random = new Random(options.Seed);
    }

    public string Name => "Offline ad network";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Read when an overlay is built, so a change does not alter the ad already on screen.
    /// </summary>
    public bool NonPersonalizedAds { get; private set; }

    /// <summary>Whether a key was given; the key itself is never shown or logged.</summary>
    public bool HasKey { get; private set; }

    /// <summary>The kind of the full-screen ad on screen, if any.</summary>
    public AdKind? ShowingKind => _showing?.Kind;

    public bool BannerShowing => _banner is { IsDestroyed: false, ActiveSelf: true };

    public void SetSdkKey(string key) => HasKey = !string.IsNullOrWhiteSpace(key);

    public void SetNonPersonalizedAds(bool nonPersonalized) => NonPersonalizedAds = nonPersonalized;

    public void Initialize()
    {
        // Does nothing while a start is running or done. A call refused for want of a key changes
        // no state, so it can be repeated once a key is set.
        if (IsInitialized || _initLeft >= 0) return;
        if (!HasKey)
        {
            Log.Error("Ad network: no SDK key was set; ads stay off.");
            return;
        }
        EnsureHost();
        // Even a delay of zero completes on the next tick, not inside this call, so Initialized
        // handlers can still be added after it.
        _initLeft = _options.InitDelaySeconds;
    }

    public void LoadInterstitial(string unitId) => Load(AdKind.Interstitial, unitId);
    public bool IsInterstitialReady(string unitId) => IsReady(AdKind.Interstitial, unitId);
    public void ShowInterstitial(string unitId) => ShowFullScreen(AdKind.Interstitial, unitId);

    public void LoadRewarded(string unitId) => Load(AdKind.Rewarded, unitId);
    public bool IsRewardedReady(string unitId) => IsReady(AdKind.Rewarded, unitId);
    public void ShowRewarded(string unitId) => ShowFullScreen(AdKind.Rewarded, unitId);

    public void CreateBanner(string unitId, AdBannerPosition position)
    {
        EnsureHost();
        // A living banner is kept with the unit and position it was built with; only a missing or
        // destroyed one is built.
        if (_banner == null || _banner.IsDestroyed) _banner = BuildBanner(unitId, position);
        Load(AdKind.Banner, unitId);
    }

    public void SetBannerBackgroundColor(string unitId, Rgba color)
    {
        UnitOf(AdKind.Banner, unitId).BannerColor = color;
        var image = _banner?.GetComponent<Image>();
        if (image != null) image.Color = color;
    }

    public void ShowBanner(string unitId)
    {
        var unit = UnitOf(AdKind.Banner, unitId);
        unit.BannerWanted = true;
        if (unit.Ready) _banner?.SetActive(true);
    }

    public void HideBanner(string unitId)
    {
        UnitOf(AdKind.Banner, unitId).BannerWanted = false;
        _banner?.SetActive(false);
    }

    /// <summary>Closes the full-screen ad on screen, as its close button does.</summary>
    public void CloseFullScreen()
    {
        var s = _showing;
        if (s == null) return;
        // Cleared before the event, so a handler of the hidden event can show the next ad at once.
        // Closing a rewarded ad early pays nothing, since Tick only counts for _showing.
        _showing = null;
        var runtime = s.Overlay.Runtime;
        // A modal that something else has set in the meantime is left in place.
        if (runtime.Modal == _host) runtime.Modal = null;
        runtime.Destroy(s.Overlay);
        FireHidden(s.Kind, s.UnitId);
    }

    internal void Tick(float dt)
    {
        if (_initLeft >= 0)
        {
            _initLeft -= dt;
            if (_initLeft <= 0)
            {
                _initLeft = -1;
                IsInitialized = true;
                FireInitialized();
            }
        }

        // Copied after the start is handled, so loads asked for by an Initialized handler already
        // count down in this tick.
        _ticking.Clear();
        _ticking.AddRange(_units);
        foreach (var ((kind, unitId), unit) in _ticking)
        {
            if (unit.LoadLeft < 0) continue;
            unit.LoadLeft -= dt;
            if (unit.LoadLeft > 0) continue;
            // Reset before the events: Load ignores a unit that is still counting, so a handler
            // asking for a retry would otherwise get nothing.
            unit.LoadLeft = -1;
            FinishLoad(kind, unitId, unit);
        }
        _ticking.Clear();

        if (_showing is { Kind: AdKind.Rewarded, Paid: false } s)
        {
            s.RewardLeft -= dt;
            if (s.RewardLeft <= 0)
            {
                s.Paid = true;
                if (s.Countdown != null) s.Countdown.Value = "Reward granted. You can close the ad.";
                FireRewarded(s.UnitId);
            }
            else if (s.Countdown != null && MathF.Ceiling(s.RewardLeft) != s.ShownSeconds)
            {
                s.ShownSeconds = MathF.Ceiling(s.RewardLeft);
                s.Countdown.Value = $"Reward in {s.ShownSeconds:0} s";
            }
        }
    }

    private Unit UnitOf(AdKind kind, string unitId)
    {
        if (!_units.TryGetValue((kind, unitId), out var unit)) _units[(kind, unitId)] = unit = new Unit();
        return unit;
    }

    /// <summary>
    /// Only looks the unit up; asking about an unknown one does not create it.
    /// </summary>
    private bool IsReady(AdKind kind, string unitId) => _units.TryGetValue((kind, unitId), out var u) && u.Ready;

    private void Load(AdKind kind, string unitId)
    {
        var unit = UnitOf(kind, unitId);
        // Before the start is complete a load fails at once, inside the call, and nothing is
        // queued for later.
        if (!IsInitialized)
        {
            FireLoadFailed(kind, unitId, AdErrorCode.InvalidConfiguration);
            return;
        }
        // A unit that is loaded or loading ignores the request and raises no event for it.
        if (unit.Ready || unit.LoadLeft >= 0) return;
        unit.LoadLeft = MathF.Max(_options.LoadDelaySeconds, 0);
    }

    private void FinishLoad(AdKind kind, string unitId, Unit unit)
    {
        // NextDouble is at least 0 and below 1, so a fill rate of 1 fills every load and 0 none;
        // at 0.8 a draw of 0.79 fills and 0.85 fails.
        if (_random.NextDouble() >= _options.FillRate)
        {
            var codes = _options.FailureCodes;
            FireLoadFailed(kind, unitId, codes.Count == 0 ? AdErrorCode.NoFill : codes[_random.Next(codes.Count)]);
            return;
        }
        // Set before the events, so a loaded handler can show the ad straight away.
        unit.Ready = true;
        if (kind == AdKind.Banner && unit.BannerWanted) _banner?.SetActive(true);
        FireLoaded(kind, unitId);
        // A banner's revenue is reported once per filled load, whether or not it is visible; the
        // other kinds pay when shown.
        if (kind == AdKind.Banner) FireRevenuePaid(kind, unitId);
    }

    private void ShowFullScreen(AdKind kind, string unitId)
    {
        var unit = UnitOf(kind, unitId);
        // An ad already on screen is reported ahead of a unit that is not ready. A refused show
        // leaves Ready as it was, so a loaded ad can be shown later.
        AdErrorCode? error = _showing != null ? AdErrorCode.FullscreenAdAlreadyShowing : !unit.Ready ? AdErrorCode.FullscreenAdNotReady : null;
        if (error is { } code)
        {
            FireDisplayFailed(kind, unitId, code);
            return;
        }
        // One load serves one show; the next needs a new load, which a displayed handler may
        // already request.
        unit.Ready = false;
        var host = EnsureHost();
        var overlay = BuildOverlay(host, kind, unitId, out var countdown);
        _showing = new Showing { Kind = kind, UnitId = unitId, Overlay = overlay, Countdown = countdown, RewardLeft = _options.RewardSeconds };
        host.Runtime.Modal = host;
        FireDisplayed(kind, unitId);
        if (kind == AdKind.Interstitial) FireRevenuePaid(kind, unitId);
    }

    private SceneObject EnsureHost()
    {
        // The host is reused only while it is alive and belongs to the current runtime. Otherwise
        // a new one is made and the banner, a child of the old host, is forgotten.
        if (_host is { IsDestroyed: false } && _host.Runtime == Runtime.Current) return _host;
        _host = new SceneObject("AdNetwork") { KeepAcrossLoads = true };
        _host.AddComponent<RectTransform>().Stretch();
        _host.AddComponent(new Canvas { SortOrder = OverlaySortOrder });
        _host.AddComponent(new OfflineAdDriver { Network = this });
        _banner = null;
        return _host;
    }

    // Narrow and at the top centre, clear of the stick, the action buttons and the corner icons.
    private SceneObject BuildBanner(string unitId, AdBannerPosition position)
    {
        var host = EnsureHost();
        var banner = new SceneObject("AdBanner", host);
        // Anchors run from the top down, so y 0 is the top edge and 1 the bottom.
        var anchor = position == AdBannerPosition.TopCenter ? new Vector2(0.5f, 0f) : new Vector2(0.5f, 1f);
        banner.AddComponent<RectTransform>().At(anchor, new Vector2(728, 90));
        banner.AddComponent(new Image { Color = UnitOf(AdKind.Banner, unitId).BannerColor });
        banner.AddComponent<Button>().AddListener(() => FireClicked(AdKind.Banner, unitId));
        Label(banner, "AdBannerText", "Offline ad banner", 30, rt => rt.Stretch());
        banner.SetActive(false);
        return banner;
    }

    private SceneObject BuildOverlay(SceneObject host, AdKind kind, string unitId, out Text? countdown)
    {
        var overlay = new SceneObject("AdOverlay", host);
        overlay.AddComponent<RectTransform>().Stretch();
        overlay.AddComponent(new Image { Color = new Rgba(0, 0, 0, 0.94f) });
        overlay.AddComponent<CoveringPanel>();

        var card = new SceneObject("AdCard", overlay);
        card.AddComponent<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(1100, 600));
        card.AddComponent(new Image { Color = new Rgba(0.1f, 0.16f, 0.28f), Roundness = 0.06f });
        if (kind == AdKind.Rewarded) card.AddComponent<Button>().AddListener(() => FireClicked(AdKind.Rewarded, unitId));
        Label(card, "AdTitle", kind == AdKind.Rewarded ? "Rewarded video" : "Advertisement", 60,
            rt => rt.At(new Vector2(0.5f, 0.2f), new Vector2(1000, 90)));
        Label(card, "AdNote", NonPersonalizedAds ? "A local test ad, not personalised." : "A local test ad.", 36,
            rt => rt.At(new Vector2(0.5f, 0.45f), new Vector2(1000, 60)));
        // Only a rewarded ad has a countdown; for an interstitial it is null, which Tick checks.
        countdown = kind == AdKind.Rewarded
            ? Label(card, "AdCountdown", $"Reward in {MathF.Ceiling(_options.RewardSeconds):0} s", 40, rt => rt.At(new Vector2(0.5f, 0.7f), new Vector2(1000, 60)))
            : null;

        var close = new SceneObject("AdClose", overlay);
        // Anchored to the top right corner and moved 40 units inwards on both axes.
        close.AddComponent<RectTransform>().At(new Vector2(1f, 0f), new Vector2(110, 110), new Vector2(-40, 40));
        close.AddComponent(new Image { Color = new Rgba(0.85f, 0.85f, 0.88f), Roundness = 0.5f });
        close.AddComponent(new Button { Hotkey = Key.Escape }).AddListener(CloseFullScreen);
        Label(close, "AdCloseText", "X", 56, rt => rt.Stretch(), Rgba.Black);
        return overlay;
    }

    private static Text Label(SceneObject parent, string name, string text, int size, Action<RectTransform> place, Rgba? color = null)
    {
        var obj = new SceneObject(name, parent);
        place(obj.AddComponent<RectTransform>());
        // Without a colour the text is white and outlined; a given colour turns the outline off,
        // as for the black X on its light button.
        return obj.AddComponent(new Text { Value = text, FontSize = size, Color = color ?? Rgba.White, Outline = color == null });
    }
}
