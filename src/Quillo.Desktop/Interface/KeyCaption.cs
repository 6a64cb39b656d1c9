using Quillo.Engine;

namespace Quillo.Desktop.Interface;

/// <summary>How a key is named in the hint beside a button.</summary>
public static class KeyCaption
{
    public static string For(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.Escape => "Esc",
        Key.Backspace => "Bksp",
        Key.LeftShift => "Shift",
        Key.LeftControl => "Ctrl",
        Key.MouseRight => "RMB",
        _ => key.ToString(),
    };
}
