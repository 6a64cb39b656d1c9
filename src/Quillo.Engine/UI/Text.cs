namespace Quillo.Engine;

/// <summary>A text on the canvas; lines break at "\n" and wrap at the rectangle's width.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    public int FontSize { get; set; } = 36;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Wrap { get; set; } = true;

    /// <summary>A dark outline that keeps the text readable over any scene.</summary>
    public bool Outline { get; set; }
}
