using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Testing;

/// <summary>
/// A runner whose ad service is a fake that answers on cue, with small scenes that hold what the ad code
/// needs: the manager's scene and scenes with a bridge, a canvas and optionally the gift icon.
/// </summary>
public sealed class AdFixture : IDisposable
{
    public AdFixture(bool withManager = true)
    {
        Run = new SceneRunner("main");
        Run.Runtime.Services.Ads = Sdk;
        // No test reaches out to the internet; the gift icon's tests give the probe a page of their own.
        Run.Runtime.Services.Http = Probe;
        Register("adhome", manager: withManager, bridge: false);
        Run.Runtime.Scenes.LoadNow("adhome");
        Run.Step();
    }

    public SceneRunner Run { get; }
    public FakeAdSdk Sdk { get; } = new();
    public PendingProbe Probe { get; } = new();

    public string Banner => GameSettings.Get(GameSettings.BannerUnitId)!;
    public string Interstitial => GameSettings.Get(GameSettings.InterstitialUnitId)!;
    public string Rewarded => GameSettings.Get(GameSettings.RewardedUnitId)!;

    public string Unit(AdKind kind) => kind switch
    {
        AdKind.Banner => Banner,
        AdKind.Interstitial => Interstitial,
        _ => Rewarded,
    };

    /// <summary>Registers a small scene under the name (any name, also a real scene's).</summary>
    public void Register(string name, bool manager = false, bool bridge = true, bool giftIcon = false)
    {
        Run.Runtime.Scenes.Register(name, () => Rooms.AdScene(manager, bridge, giftIcon));
    }

    public void Load(string name, bool manager = false, bool bridge = true, bool giftIcon = false)
    {
        Register(name, manager, bridge, giftIcon);
        Run.Runtime.Scenes.LoadNow(name);
        Run.Step();
    }

    /// <summary>The service is up and both full-screen units hold a loaded ad.</summary>
    public void StartWithAdsReady()
    {
        Sdk.RaiseInitialized();
        Sdk.Loaded(AdKind.Interstitial, Interstitial);
        Sdk.Loaded(AdKind.Rewarded, Rewarded);
    }

    public void Dispose() => Run.Dispose();
}

/// <summary>A probe whose answer the test gives, or never gives.</summary>
public sealed class PendingProbe : IHttpProbe
{
    public TaskCompletionSource<bool> Answer { get; } = new();
    public int Requests { get; private set; }

    public Task<bool> Get(string url, TimeSpan timeout)
    {
        Requests++;
        return Answer.Task;
    }
}
