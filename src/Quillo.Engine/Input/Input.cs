using System.Numerics;

namespace Quillo.Engine;

/// <summary>The current runtime's input: the on-screen stick, the look drag, keys and the pointer over the UI.</summary>
public static class Input
{
    public static Vector2 Joystick => Runtime.Require.Input.Joystick;
    public static Vector2 LookDelta => Runtime.Require.Input.LookDelta;
    public static Vector2 PointerPosition => Runtime.Require.Input.PointerPosition;
    public static bool PointerHeld => Runtime.Require.Input.PointerHeld;
    public static bool IsKeyDown(Key key) => Runtime.Require.Input.IsKeyDown(key);
    public static bool WasKeyPressed(Key key) => Runtime.Require.Input.WasKeyPressed(key);

    /// <summary>The pointer is over a UI element that takes pointer input.</summary>
    public static bool PointerOverUI => Runtime.Require.Ui.Hovered != null;

    /// <summary>The UI element under the pointer, if any.</summary>
    public static SceneObject? PointerOverElement => Runtime.Require.Ui.Hovered;

    /// <summary>The UI element selected by the last press on the UI.</summary>
    public static SceneObject? SelectedElement => Runtime.Require.Ui.Selected;

    public static bool CursorLocked
    {
        get => Runtime.Require.Input.CursorLocked;
        set => Runtime.Require.Input.CursorLocked = value;
    }
}
