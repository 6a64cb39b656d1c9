using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>The store and chat pages the menus open, from settings.json; a missing value opens nothing.</summary>
public static class GameLinks
{
    public const string OwnStorePageKey = "links.storePage";
    public const string OtherAppPageKey = "links.otherAppPage";
    public const string SecondOtherAppPageKey = "links.secondOtherAppPage";
    public const string ChatInviteKey = "links.chatInvite";

    /// <summary>Opens the page under a settings key; Url.Open refuses anything but http(s).</summary>
    public static void Open(string key)
    {
        var settings = Runtime.Current?.Services.Settings;
        if (settings == null || !settings.TryGetValue(key, out var url) || string.IsNullOrWhiteSpace(url))
        {
            Log.Error($"No page set for \"{key}\" in settings.json; nothing opened.");
            return;
        }
        Url.Open(url);
    }
}
