namespace Quillo.Desktop.Rendering;

/// <summary>How a draw lays its texture: none, by the box around the object (tiles per metre), or by the mesh's own UVs.</summary>
internal enum TextureMode
{
    None = 0,
    Box = 1,
    MeshUv = 2,
}
