namespace Quillo.Engine;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A coloured rectangle, or a named sprite that the host draws, optionally partly filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>Name of a sprite the host knows; null draws a plain rectangle.</summary>
    public string? Sprite { get; set; }

    public FillMethod Fill { get; set; } = FillMethod.None;

    public float FillAmount { get; set; } = 1f;

    /// <summary>Rounded corners as a share of the shorter side (0..0.5).</summary>
    public float Roundness { get; set; }
}
