/*
 * Checks that the link buttons open the addresses kept in the settings, without starting a real
 * program. The constructor puts a recording function into the static Url.Starter, which notes the
 * address and reports success, and Dispose puts the old one back. xUnit makes a new instance for
 * each test case, so the list of opened pages starts empty each time.
 */
using System.Diagnostics;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Flow;

public sealed class LinkTests : IDisposable
{
    private readonly List<string> _opened = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the starter that
    /// was there before the replacement.
    /// </summary>
    private readonly Func<ProcessStartInfo, bool> _starter = Url.Starter;

    public LinkTests() => Url.Starter = psi =>
    {
        Assert.False(psi.UseShellExecute);
        // Assert.Single also returns the element, so the call both demands exactly one argument
        // and records it.
        _opened.Add(Assert.Single(psi.ArgumentList));
        return true;
    };

    public void Dispose() => Url.Starter = _starter;

    [Theory]
    [InlineData("rate", GameSettings.MenuStoreUrl)]
    [InlineData("chat", GameSettings.ChatInviteUrl)]
    [InlineData("end", GameSettings.EndScreenStoreUrl)]
    [InlineData("own", GameSettings.GameStoreUrl)]
    public void Each_link_opens_its_page_from_the_settings(string button, string setting)
    {
        using var run = new SceneRunner("main");
        run.Step();
        switch (button)
        {
            case "rate": run.Runtime.FindComponents<StartUiMain>().Single().RateGame(); break;
            case "chat": run.Runtime.FindComponents<StartUiMain>().Single().Disqord(); break;
            case "end": new SceneObject("End").AddComponent<FinishUi>().RateGame(); break;
            default: new SceneObject("Rate").AddComponent<Game2FinishPromo>().RateGame(); break;
        }
        var expected = GameSettings.Get(setting);
        Assert.StartsWith("https://", expected);
        Assert.Equal([expected!], _opened);
    }

    [Fact]
    public void A_page_left_out_of_the_settings_opens_nothing_and_says_so()
    {
        using var run = new SceneRunner("main");
        run.Step();
        // Removes the entry from a copy and hands that to the services, leaving the dictionary
        // they held before unchanged.
        var values = new Dictionary<string, string>(run.Runtime.Services.Settings);
        values.Remove(GameSettings.MenuStoreUrl);
        run.Runtime.Services.Settings = values;
        run.ExpectError($"No page \"{GameSettings.MenuStoreUrl}\" in settings.json");
        run.Runtime.FindComponents<StartUiMain>().Single().RateGame();
        Assert.Empty(_opened);
    }
}
