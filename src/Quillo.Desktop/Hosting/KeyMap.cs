/*
 * Pairs Raylib's key codes with the game's keys in one table, from which a lookup by Raylib code
 * and a list of distinct game keys are derived. WindowInput reads the table for held keys and the
 * lookup for presses; InputMapper goes through the list to update key states.
 */
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Hosting;

/// <summary>Raylib's key codes for the game's keys; some game keys have two (both shifts, the keypad's Enter, + and −).</summary>
internal static class KeyMap
{
    /// <summary>
    /// Must stay above the two fields below: static initializers run in textual order, and both
    /// read it.
    /// </summary>
    public static readonly IReadOnlyList<(KeyboardKey Raylib, Key Game)> Keys = Build();

    /// <summary>
    /// A game key may repeat in the table, but a Raylib code may not, since ToDictionary throws on
    /// a duplicate.
    /// </summary>
    public static readonly IReadOnlyDictionary<KeyboardKey, Key> ByRaylib = Keys.ToDictionary(k => k.Raylib, k => k.Game);

    /// <summary>Every game key the keyboard can give, and the right mouse button.</summary>
    public static readonly IReadOnlyList<Key> GameKeys = [.. Keys.Select(k => k.Game).Distinct(), Key.MouseRight];

    private static List<(KeyboardKey, Key)> Build()
    {
        var keys = new List<(KeyboardKey, Key)>();
        // Relies on both enums numbering their letters consecutively; i = 2 pairs C with C. The
        // digit and function key loops rely on the same.
        for (int i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) keys.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        for (int i = 0; i < 12; i++) keys.Add((KeyboardKey.F1 + i, Key.F1 + i));
        keys.AddRange([
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Minus, Key.Minus), (KeyboardKey.KpSubtract, Key.Minus),
            (KeyboardKey.Equal, Key.Equals), (KeyboardKey.KpAdd, Key.Equals),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.LeftShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.LeftControl),
            (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        ]);
        return keys;
    }
}
