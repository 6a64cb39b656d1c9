using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>A shader and the material that carries it.</summary>
internal sealed class Pass
{
    public Pass(LitShader? shader)
    {
        Shader = shader;
        var material = Raylib.LoadMaterialDefault();
        if (shader != null) material.Shader = shader.Shader;
        Material = material;
    }

    public LitShader? Shader { get; }

    // A copy of the struct still points at the same maps, so setting a map's texture or colour sticks.
    public Material Material { get; }

    /// <summary>The material with the shader variant the last SetSurface picked.</summary>
    public Material Surface => Shader == null ? Material : Material with { Shader = Shader.Shader };
}
