using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The store and chat pages the menus open; a page that settings.json lacks opens nothing.</summary>
public static class GameLinks
{
    /// <summary>Opens the checked page of that settings name; Url.Open refuses anything but http(s).</summary>
    public static void Open(string settingName)
    {
        var url = GameSettings.Get(settingName);
        if (url == null)
        {
            Log.Error($"No page \"{settingName}\" in settings.json; nothing opened.");
            return;
        }
        Url.Open(url);
    }
}
