using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Content.Templates;

/// <summary>The message box, the loading panel and the game-mode icons.</summary>
internal static class StateTemplates
{
    private static readonly Rgba BoxColour = new(0.03f, 0.03f, 0.04f, 0.8f);

    public static void Register(ResourceRegistry resources)
    {
        resources.Register(SharedRoutines.InfoBoxPath, InfoBox);
        resources.Register(SharedRoutines.LoadingPanelPath, LoadingPanel);
        resources.Register("UI/icoGhost", () => ModeIcon("icoGhost", new Rgba(0.75f, 0.85f, 0.95f, 0.9f), VariblesGlobalText.Text37));
        resources.Register("UI/icoDevil", () => ModeIcon("icoDevil", new Rgba(0.7f, 0.08f, 0.06f, 0.9f), VariblesGlobalText.Text39));
        resources.Register("UI/IcoChick", () => ModeIcon("IcoChick", new Rgba(0.95f, 0.8f, 0.2f, 0.9f), VariblesGlobalText.Text55));
    }

    /// <summary>The top edge of the message box on the 1080-high canvas; the camera icon pulses above it.</summary>
    public const float InfoBoxTop = 300;

    // A dark, see-through box above the crosshair and below the top icons, with outlined white text:
    // readable over the darkest room and the brightest yard. It lets taps through to the HUD and the world.
    private static SceneObject InfoBox()
    {
        var root = new SceneObject(SharedRoutines.InfoBoxName);
        root.AddComponent<RectTransform>().At(new Vector2(0.5f, 0f), new Vector2(1500, 200), new Vector2(0, InfoBoxTop), new Vector2(0.5f, 0f));
        root.AddComponent(new Image { Color = BoxColour, Roundness = 0.12f, RaycastTarget = false });
        var text = Ui.Label(root, infoboxText.TextObjectName, "", 40, rt =>
        {
            rt.Stretch();
            rt.SizeDelta = new Vector2(-60, -30);
        });
        text.RaycastTarget = false;
        root.AddComponent<infoboxText>();
        return root;
    }

    // Opaque and over everything, so the player sees no half-torn scene while the next one loads.
    private static SceneObject LoadingPanel()
    {
        var root = new SceneObject(SharedRoutines.LoadingPanelName);
        root.AddComponent<RectTransform>().Stretch();
        root.AddComponent(new Image { Color = Rgba.Black });
        Ui.Panel(root, "Bar", new Rgba(0.35f, 0.35f, 0.38f), Ui.At(0.5f, 0.85f, 420, 14)).GetComponent<Image>()!.Roundness = 0.5f;
        return root;
    }

    // On the left below the death counter, clear of the stick and the action buttons, with the mode's name under it.
    private static SceneObject ModeIcon(string name, Rgba colour, string caption)
    {
        var root = new SceneObject(name);
        root.AddComponent<RectTransform>().At(Vector2.Zero, new Vector2(120, 120), new Vector2(50, 250));
        root.AddComponent(new Image { Color = colour, Roundness = 0.5f, RaycastTarget = false });
        Ui.Label(root, "Caption", caption, 30, rt =>
        {
            rt.At(new Vector2(0.5f, 1f), new Vector2(320, 50), new Vector2(0, 8), new Vector2(0.5f, 0f));
        }).RaycastTarget = false;
        return root;
    }
}
