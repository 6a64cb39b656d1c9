/*
 * Tests the bridge between the game's static ad flags and the ad SDK, using a fake SDK that
 * records calls as strings. The usual path is to make the SDK ready, load a scene, raise a flag in
 * VariblesGlobal and step; the flag must then be cleared, whether or not an ad was shown. Rewards
 * and closings are raised by hand on the fake, and their effects are checked after a further step.
 * The loading panel has to go in the failure cases too, or it would stay over the game.
 */
using Quillo.Engine;
using Quillo.Game.Ads;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Ads;

public sealed class AdBridgeTests : IDisposable
{
    private readonly AdFixture _ads = new();

    public void Dispose() => _ads.Dispose();

    private FakeAdSdk Sdk => _ads.Sdk;
    private SceneRunner Run => _ads.Run;

    private static void RaiseLoadingPanel() => SharedRoutines.ShowLoadingPanel();

    [Fact]
    public void An_interstitial_request_with_an_ad_ready_shows_it_and_is_cleared()
    {
        _ads.StartWithAdsReady();
        _ads.Load("game");
        VariblesGlobal.ShowADinter = true;
        // Raising the flag twice before a step is still one request, because it is a boolean and
        // not a queue.
        VariblesGlobal.ShowADinter = true;
        Run.Step();
        Assert.False(VariblesGlobal.ShowADinter);
        Assert.Equal(1, Sdk.CountOf("ShowInterstitial:" + _ads.Interstitial));
    }

    [Fact]
    public void An_interstitial_request_with_none_ready_closes_the_panel_and_is_not_retried()
    {
        // The SDK is initialised but no ad has been loaded, which is what makes the request fail.
        Sdk.RaiseInitialized();
        _ads.Load("game");
        RaiseLoadingPanel();
        VariblesGlobal.ShowADinter = true;
        Run.Step();
        Assert.False(VariblesGlobal.ShowADinter);
        Run.Step();
        Assert.Null(Run.Find("PanelLoad"));

        // An ad that arrives late must not revive the dropped request, even over 30 more frames.
        Sdk.Loaded(AdKind.Interstitial, _ads.Interstitial);
        Run.Step(30);
        Assert.Equal(0, Sdk.CountOf("ShowInterstitial:" + _ads.Interstitial));
    }

    [Fact]
    public void A_watched_rewarded_video_pays_once_and_the_gift_icon_goes()
    {
        _ads.StartWithAdsReady();
        _ads.Probe.Answer.SetResult(true);
        _ads.Load("game", giftIcon: true);
        // Starting from 1 shows that the reward adds to the ammo: 1 + 3 = 4, as checked below.
        VariblesGlobal.Ammo = 1;
        Run.TapUi(Run.Get("IcoPresent"));
        Assert.Equal(1, Sdk.CountOf("ShowRewarded:" + _ads.Rewarded));
        RaiseLoadingPanel();

        // The reward comes before the close, and the payment is checked only after the next step.
        Sdk.Reward();
        Sdk.Close();
        Run.Step();
        Assert.Equal(4, VariblesGlobal.Ammo);
        Assert.Equal(1, VariblesGlobal.ADrewadShowed);
        Assert.Null(Run.Find("IcoPresent"));
        Assert.Null(Run.Find("PanelLoad"));

        // A later gift icon goes at once: the reward was paid in this process.
        _ads.Load("game2", giftIcon: true);
        Run.Step();
        Assert.Null(Run.Find("IcoPresent"));
        // Still 4 and not 7: removing the later icon pays nothing.
        Assert.Equal(4, VariblesGlobal.Ammo);
    }

    [Fact]
    public void A_rewarded_video_closed_early_pays_nothing()
    {
        _ads.StartWithAdsReady();
        _ads.Load("game3");
        VariblesGlobal.ShowADrewad = true;
        Run.Step();
        RaiseLoadingPanel();
        // Closing with no reward raised beforehand is what marks the video as dismissed.
        Sdk.Close();
        Run.Step();
        Assert.Equal(0, VariblesGlobal.Ammo);
        Assert.Equal(0, VariblesGlobal.ADrewadShowed);
        Assert.Null(Run.Find("PanelLoad"));
        Assert.Contains("Rewarded ad dismissed", Run.LogLines);
    }

    [Fact]
    public void A_rewarded_request_with_none_ready_says_so_once_per_press()
    {
        Sdk.RaiseInitialized();
        _ads.Load("game");
        RaiseLoadingPanel();
        VariblesGlobal.ShowADrewad = true;
        Run.Step(2);
        Assert.Null(Run.Find("PanelLoad"));
        Assert.Contains("Video is not ready.", Run.VisibleTexts());
        Assert.False(VariblesGlobal.ShowADrewad);
        // Stands for a second press; exactly one message box may exist afterwards, so the boxes do
        // not pile up.
        VariblesGlobal.ShowADrewad = true;
        Run.Step();
        Assert.Single(Run.Runtime.Objects, o => o.Name == "infobox");
    }

    [Theory]
    [InlineData("game", true)]
    [InlineData("game2", true)]
    [InlineData("game3", true)]
    [InlineData("badend", true)]
    [InlineData("main", false)]
    [InlineData("pregame", false)]
    [InlineData("chapters", false)]
    public void The_banner_shows_as_the_bridge_comes_in_the_chapters_and_the_bad_end(string scene, bool shown)
    {
        _ads.StartWithAdsReady();
        _ads.Load(scene);
        // No step is taken after loading, so the banner has to be requested by the time the load
        // returns.
        Assert.Equal(shown ? 1 : 0, Sdk.CountOf("ShowBanner:" + _ads.Banner));
    }

    [Fact]
    public void Without_an_ad_manager_every_ad_is_not_ready_and_the_flags_are_still_cleared()
    {
        // A fixture of its own, built without the manager; the checks below use its runner and SDK
        // and not the shared ones.
        using var none = new AdFixture(withManager: false);
        none.Load("game");
        Assert.Null(AdManager.Instance);
        SharedRoutines.ShowLoadingPanel();
        VariblesGlobal.ShowADinter = true;
        none.Run.Step(2);
        Assert.False(VariblesGlobal.ShowADinter);
        Assert.Null(none.Run.Find("PanelLoad"));
        VariblesGlobal.ShowADrewad = true;
        none.Run.Step(2);
        Assert.False(VariblesGlobal.ShowADrewad);
        Assert.Contains("Video is not ready.", none.Run.VisibleTexts());
        // Covers banners, interstitials and rewarded videos alike, since the recorded names of
        // these calls begin with "Show".
        Assert.DoesNotContain(none.Sdk.Calls, c => c.StartsWith("Show", StringComparison.Ordinal));
    }

    [Fact]
    public void The_menus_serve_requests_and_the_mode_screen_shows_no_interstitial()
    {
        _ads.StartWithAdsReady();
        foreach (var scene in new[] { "main", "pregame", "chapters", "badend" })
        {
            Run.Runtime.Scenes.LoadNow(scene);
            Run.Step();
            Assert.NotNull(Run.Find("UI_admob"));
        }
        // Of the four scenes visited, only the bad end shows a banner, hence one call in total.
        Assert.Equal(1, Sdk.CountOf("ShowBanner:" + _ads.Banner));

        Run.Runtime.Scenes.LoadNow("pregame");
        VariblesGlobal.ShowADinter = true;
        Run.Step();
        // The mode screen uses up the request without showing anything, so it cannot carry over
        // into the next scene.
        Assert.False(VariblesGlobal.ShowADinter);
        Assert.Equal(0, Sdk.CountOf("ShowInterstitial:" + _ads.Interstitial));

        Run.Runtime.Scenes.LoadNow("chapters");
        VariblesGlobal.ShowADinter = true;
        Run.Step();
        // The ad was still ready, so a fresh request on the chapters screen shows it, making this
        // the first interstitial of the test.
        Assert.Equal(1, Sdk.CountOf("ShowInterstitial:" + _ads.Interstitial));
    }
}
