/*
 * Supplies the runtime with checked settings and an ad network configured from the same file.
 * Apply takes them from a lazy field, whose first use runs Load on the file beside the program;
 * Load deals with a missing, oversized or unreadable file and passes the text to Parse, which
 * checks it key by key. A failure handled on the way still yields a Settings object, with the bad
 * keys absent and the ad options at their defaults. The quiet flag travels along so that one error
 * about the whole file is not followed by one for each key.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Content.Settings;

/// <summary>
/// Reads settings.json beside the game and checks every value. A missing or bad value is one clear error
/// in the log and is left out, so the feature it serves stays off; the key itself never reaches the log.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";
    public const string OfflineAdsSection = "OfflineAdNetwork";

    /// <summary>
    /// The limit is 65,536 bytes, and a file of exactly that size is still read.
    /// </summary>
    private const int MaxBytes = 64 * 1024;

    /// <summary>
    /// The first access reads the file and later ones reuse the result, so an edited file takes
    /// effect only after a restart.
    /// </summary>
    private static readonly Lazy<Settings> Shipped = new(() => Load(Path.Combine(AppContext.BaseDirectory, FileName)));

    /// <summary>The checked values and the offline ad network's options.</summary>
    public sealed record Settings(IReadOnlyDictionary<string, string> Values, OfflineAdOptions OfflineAds);

    /// <summary>Gives the runtime the shipped settings (read once per process) and an ad network built from them.</summary>
    public static void Apply(Runtime runtime)
    {
        var settings = Shipped.Value;
        runtime.Services.Settings = settings.Values;
        // Each call builds a new network, while the settings behind it are shared between calls.
        runtime.Services.Ads = new OfflineAdNetwork(settings.OfflineAds);
    }

    public static Settings Load(string path)
    {
        string text;
        try
        {
            // Existence and size are checked before the text is read, so an oversized file is
            // never loaded into memory.
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                Log.Error($"{FileName} is missing at {path}: ads, the gift icon, the privacy page and the store links stay off.");
                // Parsing an empty object reuses the normal path to get no values and default ad
                // options. It is quiet because the line above has already reported the cause.
                return Parse("{}", quiet: true);
            }
            if (info.Length > MaxBytes)
            {
                Log.Error($"{FileName} is larger than {MaxBytes} bytes and was not read: ads, the gift icon, the privacy page and the store links stay off.");
                return Parse("{}", quiet: true);
            }
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} could not be read ({ex.Message}): ads, the gift icon, the privacy page and the store links stay off.");
            return Parse("{}", quiet: true);
        }
        return Parse(text);
    }

    public static Settings Parse(string text, bool quiet = false)
    {
        JsonObject root;
        try
        {
            // Valid JSON of another kind, such as a list or null, also ends up here as a
            // JsonException and is handled like a syntax error.
            root = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("not a JSON object");
            // JsonObject reads its properties lazily and reports a repeated name only then. Asking
            // for the count forces that inside the try, where the ArgumentException is caught.
            _ = root.Count;
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Error($"{FileName} is not a valid JSON object ({ex.Message}): ads, the gift icon, the privacy page and the store links stay off.");
            root = new JsonObject();
            // Parsing goes on with an empty object, and without this each key would be logged as
            // missing as well.
            quiet = true;
        }

        // Holds only values that passed their check, so an absent key is the sign that its feature
        // is off.
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        void Take(string name, Func<string?, bool> check, string form, string feature)
        {
            // Only a JSON string counts; a number, a null or an absent key all become null and are
            // reported as missing.
            string? value = root.TryGetPropertyValue(name, out var node) && node?.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : null;
            // The check is also given null and has to refuse it, because value! stores whatever it
            // accepts. The message names the key and the expected form but not the value.
            if (check(value)) values[name] = value!;
            else if (!quiet) Log.Error($"{FileName}: \"{name}\" is {(value == null ? "missing" : "not valid")}; it must be {form}. {feature} stays off.");
        }

        Take(GameSettings.AdSdkKey, GameSettings.IsSdkKey, "86 letters, digits, '-' or '_'", "Every ad");
        Take(GameSettings.BannerUnitId, GameSettings.IsUnitId, "16 lowercase hexadecimal digits", "The banner");
        Take(GameSettings.InterstitialUnitId, GameSettings.IsUnitId, "16 lowercase hexadecimal digits", "The interstitial ad");
        Take(GameSettings.RewardedUnitId, GameSettings.IsUnitId, "16 lowercase hexadecimal digits", "The rewarded video");
        Take(GameSettings.ProbeUrl, GameSettings.IsPage, "an http or https address", "The gift icon");
        Take(GameSettings.PrivacyPolicyUrl, GameSettings.IsPage, "an http or https address", "The privacy-policy button");
        Take(GameSettings.MenuStoreUrl, GameSettings.IsPage, "an http or https address", "The menu's store link");
        Take(GameSettings.EndScreenStoreUrl, GameSettings.IsPage, "an http or https address", "The end screen's store link");
        Take(GameSettings.ChatInviteUrl, GameSettings.IsPage, "an http or https address", "The chat link");
        Take(GameSettings.GameStoreUrl, GameSettings.IsPage, "an http or https address", "The rate-the-game link");

        // An absent section and one that is not an object both arrive as null.
        return new Settings(values, OfflineAds(root[OfflineAdsSection] as JsonObject, quiet));
    }

    private static OfflineAdOptions OfflineAds(JsonObject? section, bool quiet)
    {
        var options = new OfflineAdOptions();
        if (section == null)
        {
            if (!quiet) Log.Error($"{FileName}: \"{OfflineAdsSection}\" is missing; the offline ad network runs with its defaults.");
            return options;
        }

        // Accepts 0 to max, both ends included. With a max of 1, a FillRate of 1.5 is reported and
        // the fallback returned.
        float Number(string name, float fallback, float max)
        {
            // The number's JSON text is parsed with the invariant culture, so 0.5 reads the same
            // on a system that writes decimals with a comma.
            if (section.TryGetPropertyValue(name, out var node) && node?.GetValueKind() == JsonValueKind.Number
                && float.TryParse(node.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && v >= 0 && v <= max)
                return v;
            if (!quiet) Log.Error($"{FileName}: \"{OfflineAdsSection}.{name}\" must be a number from 0 to {max}; {fallback} is used.");
            return fallback;
        }

        var codes = new List<AdErrorCode>();
        if (section["FailureCodes"] is JsonArray array)
        {
            foreach (var item in array)
            {
                // Names must match in case. TryParse also accepts a numeric string that no member
                // stands for, which is why IsDefined is asked too.
                if (item?.GetValueKind() == JsonValueKind.String && Enum.TryParse<AdErrorCode>(item.GetValue<string>(), ignoreCase: false, out var code)
                    && Enum.IsDefined(code))
                    codes.Add(code);
                else if (!quiet) Log.Error($"{FileName}: \"{OfflineAdsSection}.FailureCodes\" holds {item?.ToJsonString() ?? "null"}, which is not an ad error code; it is left out.");
            }
        }
        else if (!quiet) Log.Error($"{FileName}: \"{OfflineAdsSection}.FailureCodes\" must be a list of ad error codes; NoFill is used.");

        // The copy replaces the five listed options and keeps the defaults for the rest. An empty
        // list of codes, whether given so or emptied by bad entries, also falls back to the
        // default codes.
        return options with
        {
            InitDelaySeconds = Number("InitDelaySeconds", options.InitDelaySeconds, 60),
            LoadDelaySeconds = Number("LoadDelaySeconds", options.LoadDelaySeconds, 600),
            FillRate = Number("FillRate", options.FillRate, 1),
            RewardSeconds = Number("RewardSeconds", options.RewardSeconds, 120),
            FailureCodes = codes.Count > 0 ? codes : options.FailureCodes,
        };
    }
}
