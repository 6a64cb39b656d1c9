/*
 * Registers a factory for each pop-up under a resource path, so a panel is built when its path is
 * asked for and not at registration. The settings and rate panels start from Modal, which supplies
 * the dimmer and the window, while the death panel is its own cover. In these three the handler
 * component goes on the root before the buttons are made, as they need its methods. The letterbox
 * bars and title cards have no buttons.
 */
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Flow;

namespace Quillo.Content.Templates;

/// <summary>The pop-up panels of the menus and chapters: settings, the safe zone's rate panel, the death panel.</summary>
internal static class FlowTemplates
{
    public static void Register(ResourceRegistry resources)
    {
        // The first three paths are constants of the components themselves, while the last three
        // are written out here and must match the text used by whoever loads them.
        resources.Register(IcoSetup.PanelPath, SettingsPanel);
        resources.Register(PanelSafeZone.PanelPath, RatePanel);
        resources.Register(PanelDeath.PanelPath, DeathPanel);
        resources.Register("UI/CanvasBlack", BlackBars);
        resources.Register("UI/Chapter1", () => ChapterTitle("Chapter1", "1", 0));
        resources.Register("UI/Chapter2", () => ChapterTitle("Chapter2", "2", 5));
    }

    /// <summary>The intro's letterbox: a bar above and a bar below slide in from off screen.</summary>
    private static SceneObject BlackBars()
    {
        var root = Ui.Root("CanvasBlack");
        var top = Ui.Panel(root, "BarTop", Rgba.Black, rt => rt.At(new System.Numerics.Vector2(0.5f, 0), new System.Numerics.Vector2(4000, 150)));
        // The bars mirror each other: the top one has anchor y 0 and Height 150, the bottom one
        // anchor y 1 and Height -150. Parametr is set before the component is added, Height only
        // after.
        top.AddComponent(new CanvasBlack { Parametr = 1 }).Height = 150;
        var bottom = Ui.Panel(root, "BarBottom", Rgba.Black, rt => rt.At(new System.Numerics.Vector2(0.5f, 1), new System.Numerics.Vector2(4000, 150)));
        bottom.AddComponent(new CanvasBlack { Parametr = 2 }).Height = -150;
        return root;
    }

    /// <summary>The chapter's title card; the second chapter's fades by itself after a few seconds.</summary>
    private static SceneObject ChapterTitle(string name, string number, float lifetime)
    {
        var root = Ui.Root(name);
        Ui.Label(root, "Name", "QUILLO", 96, Ui.At(0.5f, 0.5f, 1200, 140, 0, -80), color: MenuStyle.TitleColor);
        Ui.Label(root, "Number", number, 150, Ui.At(0.5f, 0.5f, 400, 200, 0, 80), color: MenuStyle.TextColor);
        // A lifetime of 0 means no timed removal, so the first chapter's card stays until
        // something else removes it; the second passes 5.
        if (lifetime > 0) SceneObject.Destroy(root, lifetime);
        return root;
    }

    private static SceneObject SettingsPanel()
    {
        var root = Modal("PanelSetup", 820, 560);
        // Finds the window by the name Modal gives it, so renaming it there breaks this line and
        // the same one in RatePanel. The controls go on the window, the handler on the root.
        var panel = root.Transform.Find("Window")!.SceneObject;
        var setup = root.AddComponent<PanelSetup>();
        Ui.Label(panel, "TextTitleSens", "", 52, Ui.At(0.5f, 0, 700, 90, 0, 80));
        // An en dash: as wide as the plus beside it, and in the Latin font, which has no U+2212 minus sign.
        MenuStyle.Button(panel, "ButtonMinus", "–", Ui.At(0.5f, 0, 120, 110, -240, 220), setup.SensMinus, Key.Minus, fontSize: 64);
        Ui.Label(panel, "TextSensitivity", "", 64, Ui.At(0.5f, 0, 300, 110, 0, 220));
        MenuStyle.Button(panel, "ButtonPlus", "+", Ui.At(0.5f, 0, 120, 110, 240, 220), setup.SensPlus, Key.Equals, fontSize: 64);
        MenuStyle.Button(panel, "ButtonMainMenu", "", Ui.At(0.5f, 1, 520, 100, 0, -90), setup.ButtonMainMenu, Key.M, "MainMenuText");
        MenuStyle.IconButton(panel, "ButtonClose", "icon/close", Ui.At(1, 0, 90, 90, -55, 55), setup.CloseSetup, Key.Backspace);
        return root;
    }

    private static SceneObject RatePanel()
    {
        var root = Modal("PanelSafeZone", 1000, 620);
        var panel = root.Transform.Find("Window")!.SceneObject;
        var rate = root.AddComponent<PanelSafeZone>();
        Ui.Label(panel, "TextRateZone68", "", 44, Ui.At(0.5f, 0, 900, 260, 0, 170));
        MenuStyle.Button(panel, "ButtonRate", "", Ui.At(0.5f, 1, 420, 100, -230, -190), rate.RateIt, Key.Y, "TextRateSafe", fontSize: 36);
        MenuStyle.Button(panel, "ButtonDislike", "", Ui.At(0.5f, 1, 420, 100, 230, -190), rate.CloseRate, Key.N, "TextRateSafe2", quiet: true, fontSize: 36);
        // Shares its handler with ButtonDislike, so any change to CloseRate affects both buttons.
        MenuStyle.Button(panel, "ButtonClose", "", Ui.At(0.5f, 1, 300, 80, 0, -70), rate.CloseRate, Key.Backspace, "TextCloseBtn", quiet: true, fontSize: 36);
        return root;
    }

    private static SceneObject DeathPanel()
    {
        var root = Ui.Root("mPanelDead");
        // The tint sits on the root itself, with no window over it, so the scene shows through the
        // red at 0.55 opacity.
        root.AddComponent(new Image { Color = new Rgba(0.35f, 0, 0, 0.55f) });
        root.AddComponent<CoveringPanel>();
        var death = root.AddComponent<PanelDeath>();
        MenuStyle.Button(root, "MainMenu", "", Ui.At(0.5f, 1, 520, 110, 0, -160), death.MainMenu, Key.Enter, "TextMainMenu");
        return root;
    }

    /// <summary>A full-screen dimmer that keeps stray presses from the world, with a centred window.</summary>
    private static SceneObject Modal(string name, float width, float height)
    {
        // Returns the root and not the window, because the root is what a resource factory has to
        // hand back and what carries the caller's component.
        var root = Ui.Root(name);
        root.AddComponent(new Image { Color = new Rgba(0, 0, 0, 0.5f) });
        root.AddComponent<CoveringPanel>();
        Ui.Panel(root, "Window", MenuStyle.PanelColor, Ui.Centered(width, height)).GetComponent<Image>()!.Roundness = 0.05f;
        return root;
    }
}
