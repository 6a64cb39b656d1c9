using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Desktop.Tests.Support;

/// <summary>
/// Builds every scene and makes every template of the game in one runtime, stepping each a few frames so
/// what their components write at start is there too, and shows the offline ad network's banner and both
/// full-screen ads; after each step the visitor looks at all objects.
/// </summary>
internal static class ContentWalk
{
    public static void Visit(Action<Runtime> look)
    {
        var runtime = new Runtime(1);
        string saves = Path.Combine(Path.GetTempPath(), "quillo-tests", Guid.NewGuid().ToString("N"));
        runtime.Services.Saves = new SaveStore(saves);
        bool console = Log.ToConsole;
        Log.ToConsole = false;
        void Step(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                runtime.Step(1f / 30f);
                look(runtime);
            }
        }
        try
        {
            GameContent.Install(runtime);
            foreach (var scene in GameContent.SceneNames)
            {
                runtime.Scenes.LoadNow(scene);
                look(runtime);
                Step(3);
            }
            foreach (var path in runtime.Resources.Paths.Order())
            {
                runtime.Resources.Instantiate(path);
                Step(1);
            }
            ShowAds(Step);
        }
        finally
        {
            Log.ToConsole = console;
            FreshStart.Process();
            if (Directory.Exists(saves)) Directory.Delete(saves, true);
        }
    }

    /// <summary>The banner and both full-screen ads, the rewarded one watched to its reward.</summary>
    private static void ShowAds(Action<int> step)
    {
        const string unit = "0123456789abcdef";
        var net = new OfflineAdNetwork(new OfflineAdOptions { InitDelaySeconds = 0.1f, LoadDelaySeconds = 0.1f, FillRate = 1, RewardSeconds = 1 });
        net.SetSdkKey("key");
        net.Initialize();
        step(10);
        net.CreateBanner(unit, AdBannerPosition.TopCenter);
        net.ShowBanner(unit);
        net.LoadInterstitial(unit);
        net.LoadRewarded(unit);
        step(10);
        net.ShowInterstitial(unit);
        step(3);
        net.CloseFullScreen();
        net.SetNonPersonalizedAds(true);
        net.ShowRewarded(unit);
        step(45);
        net.CloseFullScreen();
    }
}
