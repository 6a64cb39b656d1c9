using Quillo.Engine;

namespace Quillo.Desktop.UiDrawing;

/// <summary>How a key is named in the box beside its button: as it is printed on the keyboard.</summary>
public static class KeyCaption
{
    public static string For(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.Escape => "Esc",
        Key.Backspace => "Backspace",
        Key.Minus => "-",
        Key.Equals => "+",
        Key.LeftShift => "Shift",
        Key.LeftControl => "Ctrl",
        Key.MouseRight => "RMB",
        _ => key.ToString(),
    };
}
