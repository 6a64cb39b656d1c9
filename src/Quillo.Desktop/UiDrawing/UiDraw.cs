using System.Numerics;
using Quillo.Engine;

namespace Quillo.Desktop.UiDrawing;

/// <summary>
/// One thing the UI draws, holding every value its picture depends on: two frames whose lists are equal look the
/// same, so the second need not be drawn again. Plain fields only, so comparing two never allocates.
/// </summary>
internal readonly record struct UiDraw
{
    public enum Kinds { Image, Text, KeyBox, Crosshair }

    public Kinds Kind { get; init; }

    /// <summary>Left, top, width and height in pixels.</summary>
    public Vector4 Rect { get; init; }

    /// <summary>Red, green, blue and alpha, 0–255.</summary>
    public uint Rgba { get; init; }

    /// <summary>An image's sprite, or the text.</summary>
    public string? Name { get; init; }

    /// <summary>An image's fill share, a text's pixel size, a key box's or the crosshair's UI scale.</summary>
    public float Amount { get; init; }

    public float Roundness { get; init; }
    public FillMethod Fill { get; init; }
    public TextAnchor Align { get; init; }
    public Key Key { get; init; }

    /// <summary>An image's bright rim (under the pointer), a text's outline.</summary>
    public bool Rim { get; init; }

    public bool Wrap { get; init; }
}
