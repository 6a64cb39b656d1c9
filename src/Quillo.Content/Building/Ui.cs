using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Small helpers that lay out UI the way an editor would: a canvas, panels, labels, buttons.</summary>
public static class Ui
{
    /// <summary>The UI root "Canvas" covering the window.</summary>
    public static SceneObject Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<RectTransform>().Stretch();
        obj.AddComponent(new Engine.Canvas { SortOrder = sortOrder });
        return obj;
    }

    /// <summary>The root of a pop-up template, filling whatever it is put under.</summary>
    public static SceneObject Root(string name)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<RectTransform>().Stretch();
        return obj;
    }

    /// <summary>An empty element placed in its parent.</summary>
    public static SceneObject Element(SceneObject parent, string name, Action<RectTransform>? place = null)
    {
        var obj = new SceneObject(name, parent);
        var rt = obj.AddComponent<RectTransform>();
        if (place == null) rt.Stretch();
        else place(rt);
        return obj;
    }

    public static SceneObject Panel(SceneObject parent, string name, Rgba color, Action<RectTransform>? place = null, string? sprite = null)
    {
        var obj = Element(parent, name, place);
        obj.AddComponent(new Image { Color = color, Sprite = sprite });
        return obj;
    }

    public static Text Label(SceneObject parent, string name, string text, int size, Action<RectTransform>? place = null,
        TextAnchor align = TextAnchor.MiddleCenter, Rgba? color = null)
    {
        var obj = Element(parent, name, place);
        return obj.AddComponent(new Text { Value = text, FontSize = size, Alignment = align, Color = color ?? Rgba.White, Outline = true });
    }

    /// <summary>A button with a caption; the key, when given, clicks it too.</summary>
    public static Button Button(SceneObject parent, string name, string caption, Action<RectTransform> place, Action? onClick = null,
        Key key = Key.None, Rgba? color = null, int fontSize = 40)
    {
        var obj = Panel(parent, name, color ?? new Rgba(0.12f, 0.12f, 0.14f, 0.9f), place);
        obj.GetComponent<Image>()!.Roundness = 0.2f;
        var button = obj.AddComponent(new Engine.Button { Hotkey = key });
        if (onClick != null) button.AddListener(onClick);
        if (caption.Length > 0) Label(obj, "Text", caption, fontSize);
        return button;
    }

    public static Action<RectTransform> At(float ax, float ay, float w, float h, float x = 0, float y = 0) =>
        rt => rt.At(new Vector2(ax, ay), new Vector2(w, h), new Vector2(x, y));

    public static Action<RectTransform> Centered(float w, float h, float x = 0, float y = 0) => At(0.5f, 0.5f, w, h, x, y);
}
