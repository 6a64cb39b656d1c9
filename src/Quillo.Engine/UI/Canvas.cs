namespace Quillo.Engine;

/// <summary>Marks the UI root; its children are drawn over the 3D view in hierarchy order.</summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases with a higher order draw on top (the ad overlay sits above the game's UI).</summary>
    public int SortOrder { get; set; }
}
