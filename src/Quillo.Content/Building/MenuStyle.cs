using System.Numerics;
using Quillo.Content.Templates;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Content.Building;

/// <summary>The look shared by the menus and end screens: colours, a backdrop and a title.</summary>
public static class MenuStyle
{
    public static readonly Rgba Backdrop = new(0.03f, 0.02f, 0.03f, 0.55f);
    public static readonly Rgba PanelColor = new(0.07f, 0.06f, 0.07f, 0.94f);
    public static readonly Rgba ButtonColor = new(0.32f, 0.05f, 0.05f, 0.95f);
    public static readonly Rgba QuietButtonColor = new(0.16f, 0.15f, 0.17f, 0.95f);
    public static readonly Rgba TitleColor = new(0.85f, 0.12f, 0.1f);
    public static readonly Rgba TextColor = new(0.92f, 0.9f, 0.86f);

    /// <summary>
    /// What every menu screen opens with: the text table (first, so every caption is written in the chosen
    /// language), the ad bridge, the night yard behind and the shaded UI root, which it returns.
    /// </summary>
    public static SceneObject MenuScreen()
    {
        new SceneObject("Texts").AddComponent<VariblesGlobalText>();
        Resources.Instantiate(AdTemplates.BridgePath);
        NightBackdrop();
        var canvas = Ui.Canvas();
        Ui.Panel(canvas, "Shade", Backdrop).GetComponent<Image>()!.RaycastTarget = false;
        return canvas;
    }

    /// <summary>A dark yard at night with the old house, seen from the gate: the menus sit over it.</summary>
    public static void NightBackdrop()
    {
        var cam = Shapes.Camera("Main Camera", new Vector3(0, 1.7f, -9), new Vector3(0, 2.2f, 0));
        cam.Background = new Rgba(0.02f, 0.02f, 0.04f);
        cam.FogStart = 6;
        cam.FogEnd = 30;
        cam.Ambient = new Rgba(0.08f, 0.08f, 0.12f);
        Shapes.Box(null, "Ground", new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60), new Rgba(0.12f, 0.16f, 0.1f), texture: "grass");
        Shapes.Box(null, "House", new Vector3(0, 2.5f, 4), new Vector3(8, 5, 6), new Rgba(0.3f, 0.26f, 0.22f), texture: "wood");
        var roof = Shapes.Box(null, "Roof", new Vector3(0, 5.6f, 4), new Vector3(9, 0.4f, 7), new Rgba(0.18f, 0.1f, 0.08f));
        roof.Transform.EulerAngles = new Vector3(0, 0, 0);
        var window = Shapes.Box(null, "Window", new Vector3(-2, 2.6f, 0.95f), new Vector3(1.2f, 1.2f, 0.1f), new Rgba(1f, 0.75f, 0.35f));
        window.GetComponent<MeshRenderer>()!.Emissive = true;
        Shapes.Box(null, "Door", new Vector3(1.5f, 1.1f, 0.95f), new Vector3(1.1f, 2.2f, 0.1f), new Rgba(0.2f, 0.12f, 0.08f), texture: "wood");
        for (int i = -3; i <= 3; i++)
            Shapes.Box(null, "Fence" + (i + 3), new Vector3(i * 1.6f, 0.6f, -4), new Vector3(0.12f, 1.2f, 0.12f), new Rgba(0.25f, 0.2f, 0.15f), texture: "wood");
        var lamp = new SceneObject("WindowLight");
        lamp.Transform.Position = new Vector3(-2, 2.6f, -0.5f);
        lamp.AddComponent(new Light { Color = new Rgba(1f, 0.7f, 0.4f), Range = 9, Intensity = 1.4f });
        var moon = new SceneObject("Moon");
        moon.Transform.Position = new Vector3(6, 12, -10);
        moon.AddComponent(new Light { Color = new Rgba(0.5f, 0.55f, 0.8f), Range = 40, Intensity = 0.6f });
    }

    /// <summary>A big button with a caption; the caption's object gets its own name when the screen writes it.</summary>
    public static Button Button(SceneObject parent, string name, string caption, Action<RectTransform> place, Action onClick,
        Key key = Key.None, string? captionName = null, bool quiet = false, int fontSize = 44)
    {
        var button = Ui.Button(parent, name, "", place, onClick, key, quiet ? QuietButtonColor : ButtonColor, fontSize);
        if (caption.Length > 0 || captionName != null) Ui.Label(button.SceneObject, captionName ?? "Text", caption, fontSize, color: TextColor);
        return button;
    }

    /// <summary>A button drawn as a sprite of the host's ("icon/…", "character/…"), <paramref name="iconSize"/> units square.</summary>
    public static Button IconButton(SceneObject parent, string name, string sprite, Action<RectTransform> place, Action onClick, Key key = Key.None,
        float iconSize = 64)
    {
        var button = Ui.Button(parent, name, "", place, onClick, key, QuietButtonColor);
        var icon = Ui.Panel(button.SceneObject, "Icon", TextColor, rt => rt.At(new Vector2(0.5f, 0.5f), new Vector2(iconSize, iconSize)), sprite);
        icon.GetComponent<Image>()!.RaycastTarget = false;
        return button;
    }

    public static Text Title(SceneObject canvas, string text, float y = 120, int size = 110) =>
        Ui.Label(canvas, "Title", text, size, rt => rt.At(new Vector2(0.5f, 0), new Vector2(1600, 160), new Vector2(0, y), new Vector2(0.5f, 0.5f)),
            color: TitleColor);
}
