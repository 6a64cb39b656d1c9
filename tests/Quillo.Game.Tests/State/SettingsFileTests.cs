/*
 * Feeds SettingsFile the shipped settings, altered copies of them and broken text, and checks both
 * what it returns and how many errors it logs. Bad input does not throw: the tests look at Values
 * and OfflineAds on the result, and at _errors, which OnLog fills from the static Log.Written
 * event. Altered copies start from the valid shipped text, so every error seen comes from the
 * change the test made.
 */
using System.Text.Json.Nodes;
using Quillo.Content.Settings;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.State;

public sealed class SettingsFileTests : IDisposable
{
    private readonly List<string> _errors = new();

    public SettingsFileTests()
    {
        Log.ToConsole = false;
        Log.Written += OnLog;
    }

    public void Dispose() => Log.Written -= OnLog;

    private void OnLog(LogLevel level, string message)
    {
        // Only errors are kept, so a warning would not disturb the counts below.
        if (level == LogLevel.Error) _errors.Add(message);
    }

    private static string ShippedText => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, SettingsFile.FileName));

    [Fact]
    public void The_shipped_file_is_whole_and_valid()
    {
        var settings = SettingsFile.Load(Path.Combine(AppContext.BaseDirectory, SettingsFile.FileName));
        Assert.Empty(_errors);
        Assert.Equal(AllValues, settings.Values.Count);
        Assert.True(GameSettings.IsSdkKey(settings.Values[GameSettings.AdSdkKey]));
        foreach (var unit in GameSettings.UnitIds) Assert.True(GameSettings.IsUnitId(settings.Values[unit]));
        foreach (var page in GameSettings.Pages) Assert.True(GameSettings.IsPage(settings.Values[page]));
        Assert.Equal([AdErrorCode.NoFill, AdErrorCode.NetworkTimeout], settings.OfflineAds.FailureCodes);
        Assert.InRange(settings.OfflineAds.FillRate, 0f, 1f);
    }

    // The key, the unit ids and the pages.
    private static readonly int AllValues = 1 + GameSettings.UnitIds.Count + GameSettings.Pages.Count;

    /// <summary>
    /// A unit id is refused for capitals at the full sixteen characters and for being one character
    /// short. The first two page values are well-formed addresses with schemes that are not
    /// accepted. Null stands for a member that is removed.
    /// </summary>
    [Theory]
    [InlineData(GameSettings.AdSdkKey, "too-short")]
    [InlineData(GameSettings.AdSdkKey, null)]
    [InlineData(GameSettings.InterstitialUnitId, "0123456789ABCDEF")]
    [InlineData(GameSettings.RewardedUnitId, "0123456789abcde")]
    [InlineData(GameSettings.ProbeUrl, "file:///etc/passwd")]
    [InlineData(GameSettings.PrivacyPolicyUrl, "javascript:alert(1)")]
    [InlineData(GameSettings.ChatInviteUrl, "not a url")]
    public void A_bad_or_missing_value_is_one_clear_error_and_is_left_out(string name, string? value)
    {
        var root = JsonNode.Parse(ShippedText)!.AsObject();
        // Read before the change below, so that even when the key itself is replaced this still
        // holds the shipped one.
        string key = root[GameSettings.AdSdkKey]!.GetValue<string>();
        if (value == null) root.Remove(name);
        else root[name] = value;

        var settings = SettingsFile.Parse(root.ToJsonString());

        Assert.False(settings.Values.ContainsKey(name));
        Assert.Equal(AllValues - 1, settings.Values.Count);
        var error = Assert.Single(_errors);
        Assert.Contains($"\"{name}\"", error);
        Assert.DoesNotContain(key, error);
        // The message may name the setting but must repeat neither the refused value nor the
        // shipped key.
        if (value != null) Assert.DoesNotContain(value, error);
    }

    /// <summary>
    /// One error for the whole text, not one for each value that is missing because of it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"AdSdkKey\": ")]
    public void A_file_that_is_not_a_JSON_object_turns_every_feature_off_with_one_error(string text)
    {
        var settings = SettingsFile.Parse(text);
        Assert.Empty(settings.Values);
        Assert.Single(_errors);
    }

    [Fact]
    public void A_missing_file_is_one_error()
    {
        // A fresh GUID as folder name makes sure that the path does not exist.
        var settings = SettingsFile.Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"), "settings.json"));
        Assert.Empty(settings.Values);
        Assert.Single(_errors);
    }

    [Fact]
    public void Bad_offline_network_values_fall_back_with_an_error_each()
    {
        var root = JsonNode.Parse(ShippedText)!.AsObject();
        // Four faults, four errors: a negative delay, a delay given as a string, a fill rate above
        // 1 and an unknown failure code. The code list is judged entry by entry, so NoFill stays
        // although Bogus is dropped, while the other three return to their defaults.
        root["OfflineAdNetwork"] = JsonNode.Parse("""{"InitDelaySeconds":-1,"LoadDelaySeconds":"2","FillRate":1.5,"FailureCodes":["NoFill","Bogus"],"RewardSeconds":5}""");
        var options = SettingsFile.Parse(root.ToJsonString()).OfflineAds;
        var defaults = new OfflineAdOptions();
        Assert.Equal(defaults.InitDelaySeconds, options.InitDelaySeconds);
        Assert.Equal(defaults.LoadDelaySeconds, options.LoadDelaySeconds);
        Assert.Equal(defaults.FillRate, options.FillRate);
        Assert.Equal([AdErrorCode.NoFill], options.FailureCodes);
        Assert.Equal(4, _errors.Count);
    }
}
