namespace Quillo.Engine;

/// <summary>Text standing in the world (signs, the door code note), facing along the object's forward.</summary>
public sealed class TextMesh : Behaviour
{
    public string Text { get; set; } = "";
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Height of one line in world units.</summary>
    public float CharacterSize { get; set; } = 0.1f;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
}
