namespace Quillo.Engine;

/// <summary>
/// Marks a window laid over the view (a settings panel, a menu's pop-up, a full-screen ad). A press that
/// lands on it stays in the UI and never reaches the world behind; while one is open the mouse is free.
/// </summary>
public sealed class CoveringPanel : Behaviour
{
}
