namespace Quillo.Engine;

/// <summary>Draws a mesh at its object's place with a colour or a named texture.</summary>
public sealed class MeshRenderer : Behaviour
{
    public Mesh Mesh { get; set; } = Mesh.Cube;
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Name of a texture the host makes or loads; null draws the plain colour.</summary>
    public string? Texture { get; set; }

    /// <summary>Lit by itself (lamps, screens, the exit sign).</summary>
    public bool Emissive { get; set; }

    /// <summary>Never moves once the scene is built, so the host may merge it with its neighbours.</summary>
    public bool Static { get; set; }
}
