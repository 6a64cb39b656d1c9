/*
 * Builds the consent screen around one UI_policy component, which supplies the handler of each
 * button. For each of the three panels the order is the same: the Panel helper makes it, the
 * result is stored on UI_policy, and the buttons are then added to that stored panel. The panels
 * share one size and a centred position, so they occupy the same place.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Ads;

namespace Quillo.Content.Scenes;

/// <summary>
/// The consent screen opened at launch: the ad manager that stays for the whole process, and three panels
/// (the question, the ad partners, the refusal) of which one shows at a time.
/// </summary>
internal static class PolicyScene
{
    /// <summary>
    /// The scene catalog registers the screen under this constant, which saves repeating the text
    /// there.
    /// </summary>
    public const string Name = "Policy";

    private static readonly Rgba Backdrop = new(0.04f, 0.04f, 0.05f);
    private static readonly Rgba PanelColour = new(0.1f, 0.1f, 0.12f, 0.96f);
    private static readonly Rgba Accept = new(0.16f, 0.45f, 0.22f);

    public static void Build()
    {
        Shapes.Camera("Main Camera", new Vector3(0, 1, -5), Vector3.Zero).Background = Backdrop;
        // A root object of its own and not a child of the canvas, since the manager outlives this
        // screen.
        new SceneObject("AdManager").AddComponent<AdManager>();

        var canvas = Ui.Canvas();
        Ui.Panel(canvas, "Backdrop", Backdrop);
        var screen = new SceneObject("UI_policy", canvas);
        // The panels are centred in this rectangle, so it has to fill the canvas.
        screen.AddComponent<RectTransform>().Stretch();
        var policy = screen.AddComponent<UI_policy>();

        policy.Panel1 = Panel(screen, "Panel1", "Your privacy",
            "This game is free because it shows ads. May our advertising partners use data from this device " +
            "to show you ads that suit you?\nYou can change your answer at any time from the main menu.");
        // Anchor y 1 is the panel's lower edge, so negative offsets move a button up. Offsets of
        // -200 and 200 with a width of 360 leave a gap of 40 between the pair.
        Ui.Button(policy.Panel1, "ButtonYes", "Yes", Ui.At(0.5f, 1f, 360, 100, -200, -170), policy.btnYes, Key.Y, Accept);
        Ui.Button(policy.Panel1, "ButtonNo", "No", Ui.At(0.5f, 1f, 360, 100, 200, -170), policy.btnNo, Key.N);
        Ui.Button(policy.Panel1, "ButtonPartners", "Our partners", Ui.At(0.5f, 1f, 360, 80, -200, -50), policy.btnShowParntners, Key.P, fontSize: 34);
        Ui.Button(policy.Panel1, "ButtonPolicy", "Privacy policy", Ui.At(0.5f, 1f, 360, 80, 200, -50), policy.btnPolicyWeb, Key.W, fontSize: 34);

        policy.Panel2 = Panel(screen, "Panel2", "Advertising partners",
            "Offline ad network: local test ads shown by the game itself. No ad network is contacted.");
        Ui.Button(policy.Panel2, "ButtonBack", "Back", Ui.At(0.5f, 1f, 360, 100, 0, -130), policy.btnPanel2Back, Key.Backspace);

        policy.Panel3 = Panel(screen, "Panel3", "No personalised ads",
            "You will still see ads, but they will not be chosen from data about you.");
        Ui.Button(policy.Panel3, "ButtonAgree", "OK", Ui.At(0.5f, 1f, 360, 100, -200, -130), policy.btnPanel3Agree, Key.Enter, Accept);
        // Panel2 and Panel3 each hold a ButtonBack on Backspace, but with different handlers, so a
        // search by name has to start from the right panel.
        Ui.Button(policy.Panel3, "ButtonBack", "Back", Ui.At(0.5f, 1f, 360, 100, 200, -130), policy.btnPanel3Back, Key.Backspace);
    }

    /// <summary>
    /// Makes only what the three panels have in common and returns the panel, so that the caller
    /// can store it and hang its own buttons on it.
    /// </summary>
    private static SceneObject Panel(SceneObject parent, string name, string title, string body)
    {
        var panel = Ui.Panel(parent, name, PanelColour, Ui.Centered(1200, 720));
        panel.GetComponent<Image>()!.Roundness = 0.05f;
        Ui.Label(panel, "Title", title, 64, Ui.At(0.5f, 0f, 1100, 100, 0, 40));
        Ui.Label(panel, "Body", body, 38, Ui.At(0.5f, 0f, 1060, 220, 0, 160), TextAnchor.UpperCenter);
        return panel;
    }
}
