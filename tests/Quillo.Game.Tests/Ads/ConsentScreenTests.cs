/*
 * Walks through the consent screen by tapping its buttons and checks the visible panel, the
 * recorded answer, the save file and the scene that follows. The constructor swaps the static URL
 * starter for one that records addresses, then opens the Policy scene and steps a frame; Dispose
 * puts the starter back. An answer of 0 in AdmobNPA means consent and 1 means refusal.
 */
using System.Diagnostics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Ads;

public sealed class ConsentScreenTests : IDisposable
{
    /// <summary>
    /// The starter is static and outlives the test, so the previous one is kept here to be
    /// restored.
    /// </summary>
    private readonly Func<ProcessStartInfo, bool> _starter = Url.Starter;
    private readonly List<string> _opened = new();
    private readonly SceneRunner _run;

    public ConsentScreenTests()
    {
        Url.Starter = psi =>
        {
            // Single throws unless the process gets exactly one argument, which pins the form of
            // the call along with the address.
            _opened.Add(psi.ArgumentList.Single());
            return true;
        };
        _run = new SceneRunner("Policy");
        _run.Step();
    }

    public void Dispose()
    {
        Url.Starter = _starter;
        _run.Dispose();
    }

    private string SavePath => Path.Combine(_run.DataDir, "saves", "save.txt.json");

    private void Press(string panel, string button) => _run.TapUi(_run.Get($"{panel}/{button}"));

    private void AssertPanel(string shown)
    {
        // Checks all three panels, so a panel left open beside the right one fails as well.
        foreach (var name in new[] { "Panel1", "Panel2", "Panel3" })
            Assert.Equal(name == shown, _run.Find(name) != null);
    }

    [Fact]
    public void The_screen_opens_on_the_question()
    {
        AssertPanel("Panel1");
        Assert.Contains("Your privacy", _run.VisibleTexts());
    }

    [Fact]
    public void Yes_records_consent_saves_once_and_goes_to_the_menu()
    {
        // Starts from refused, so the 0 below can come only from pressing Yes.
        VariblesGlobal.AdmobNPA = 1;
        // The launch made the file; the answer writes it anew.
        File.Delete(SavePath);
        Press("Panel1", "ButtonYes");
        Assert.Equal(0, VariblesGlobal.AdmobNPA);
        Assert.Equal("main", _run.SceneName);
        // The answer is held in memory and must not be written to the save file under either name.
        Assert.DoesNotContain("NPA", File.ReadAllText(SavePath));
        Assert.DoesNotContain("Admob", File.ReadAllText(SavePath));
    }

    [Fact]
    public void Refusing_then_agreeing_reaches_the_menu_with_the_answer_refused()
    {
        Press("Panel1", "ButtonNo");
        AssertPanel("Panel3");
        Assert.Equal(1, VariblesGlobal.AdmobNPA);
        Assert.True(File.Exists(SavePath));
        // Removing the file turns its absence later into proof that Agree did not save.
        File.Delete(SavePath);
        Press("Panel3", "ButtonAgree");
        Assert.Equal("main", _run.SceneName);
        Assert.Equal(1, VariblesGlobal.AdmobNPA);
        // Agreeing on the refusal panel records nothing more.
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void Refusing_going_back_and_saying_yes_records_consent()
    {
        Press("Panel1", "ButtonNo");
        Press("Panel3", "ButtonBack");
        AssertPanel("Panel1");
        Press("Panel1", "ButtonYes");
        Assert.Equal(0, VariblesGlobal.AdmobNPA);
        Assert.Equal("main", _run.SceneName);
    }

    [Fact]
    public void The_partner_list_shows_and_goes_back_to_the_question()
    {
        Press("Panel1", "ButtonPartners");
        AssertPanel("Panel2");
        Press("Panel2", "ButtonBack");
        AssertPanel("Panel1");
    }

    [Fact]
    public void The_privacy_button_opens_the_page_and_leaves_the_screen_as_it_is()
    {
        Press("Panel1", "ButtonPolicy");
        Assert.Equal([GameSettings.Get(GameSettings.PrivacyPolicyUrl)!], _opened);
        Assert.Equal("Policy", _run.SceneName);
        AssertPanel("Panel1");
    }

    [Fact]
    public void Opening_the_screen_again_reloads_progress_and_shows_the_question()
    {
        Press("Panel1", "ButtonPartners");
        // The folder may not exist yet, and WriteAllText does not create one.
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, """{"Sensitivity":1.5,"Level":2,"Achievement1":1,"Achievement2":0,"Achievement3":1,"Achievement4":0}""");
        _run.Runtime.Scenes.Load("Policy");
        // Load takes effect during later frames, unlike LoadNow, so the screen is stepped before
        // it is read.
        _run.Step(2);
        Assert.Equal((1.5f, 2, 1, 1), (VariblesGlobal.Sensitivity, VariblesGlobal.Level, VariblesGlobal.Achievement1, VariblesGlobal.Achievement3));
        AssertPanel("Panel1");
        // Opening the screen twice must not leave two ad managers.
        Assert.Single(_run.Runtime.Objects, o => o.Name == "AdManager");
    }
}
