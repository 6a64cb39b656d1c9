using Quillo.Engine;

namespace Quillo.Game.State;

/// <summary>
/// The values that come from settings.json: the ad service's key and unit ids, the connectivity probe's
/// page, the privacy-policy page and the store and chat links. Only values that passed their check at
/// start are present; a feature whose value is absent stays off.
/// </summary>
public static class GameSettings
{
    public const string AdSdkKey = "AdSdkKey";
    public const string BannerUnitId = "BannerUnitId";
    public const string InterstitialUnitId = "InterstitialUnitId";
    public const string RewardedUnitId = "RewardedUnitId";
    public const string ProbeUrl = "ProbeUrl";
    public const string PrivacyPolicyUrl = "PrivacyPolicyUrl";

    /// <summary>Another app's store page, opened from the main menu.</summary>
    public const string MenuStoreUrl = "MenuStoreUrl";

    /// <summary>Another app's store page, opened from the end screen.</summary>
    public const string EndScreenStoreUrl = "EndScreenStoreUrl";

    public const string ChatInviteUrl = "ChatInviteUrl";

    /// <summary>The game's own store page (rate it), as a web address rather than a store-app link.</summary>
    public const string GameStoreUrl = "GameStoreUrl";

    public static readonly IReadOnlyList<string> UnitIds = [BannerUnitId, InterstitialUnitId, RewardedUnitId];

    public static readonly IReadOnlyList<string> Pages = [ProbeUrl, PrivacyPolicyUrl, MenuStoreUrl, EndScreenStoreUrl, ChatInviteUrl, GameStoreUrl];

    /// <summary>A checked value, or null when settings.json lacks it or it was refused.</summary>
    public static string? Get(string name) =>
        Runtime.Current?.Services.Settings.TryGetValue(name, out var value) == true ? value : null;

    /// <summary>86 characters of letters, digits, '-' and '_'.</summary>
    public static bool IsSdkKey(string? value) =>
        value is { Length: 86 } && value.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>16 lowercase hexadecimal digits.</summary>
    public static bool IsUnitId(string? value) =>
        value is { Length: 16 } && value.All(c => char.IsAsciiDigit(c) || c is >= 'a' and <= 'f');

    /// <summary>An absolute http or https address, the only kind the game opens or asks.</summary>
    public static bool IsPage(string? value) => Url.IsAllowed(value, out _);
}
