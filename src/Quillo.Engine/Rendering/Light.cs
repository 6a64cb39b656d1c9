namespace Quillo.Engine;

/// <summary>A light: points shine around, spots along the object's forward, directional ones everywhere.</summary>
public sealed class Light : Behaviour
{
    public LightKind Kind { get; set; } = LightKind.Point;
    public Rgba Color { get; set; } = Rgba.White;
    public float Range { get; set; } = 10f;
    public float Intensity { get; set; } = 1f;

    /// <summary>Full cone angle of a spot light in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;
}
