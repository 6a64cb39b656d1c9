using System.Numerics;

namespace Quillo.Engine;

/// <summary>Immediate-mode labels: asked for each frame, drawn once, gone the next frame.</summary>
public static class Gui
{
    public static void Label(Vector2 canvasPosition, string text, int fontSize = 32, Rgba? color = null) =>
        Runtime.Require.Ui.AddLabel(new GuiLabel(canvasPosition, text, fontSize, color ?? Rgba.White));
}
