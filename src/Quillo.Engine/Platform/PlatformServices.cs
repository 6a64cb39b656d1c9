namespace Quillo.Engine;

/// <summary>Outside services the game reaches only through the engine; hosts and tests may replace them.</summary>
public sealed class PlatformServices
{
    public IHttpProbe Http { get; set; } = new Http();

    /// <summary>The ad service; the content configures the offline network from settings.json.</summary>
    public IAdSdk Ads { get; set; } = new OfflineAdNetwork(new OfflineAdOptions());

    /// <summary>The progress store; tests point it at a temporary folder.</summary>
    public SaveStore Saves { get; set; } = new(Path.Combine(SaveStore.DefaultDataDirectory(), "saves"));

    /// <summary>Values from settings.json (keys, unit identifiers, pages), read by the content at start.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; set; } = new Dictionary<string, string>();
}
