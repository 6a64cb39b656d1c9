using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Lays down the depth of the merged level before anything is shaded, with colour writes off. Merges are large
/// and near-to-far order cannot sort the walls inside one, so without it software GL shades a level's pixels two
/// or three times over; with it each pixel is shaded once, by the surface in front. Drawn with the lit shader's
/// own vertex code, every surface then meets its own depth and is shaded as before.
/// </summary>
internal sealed class DepthPass : IDisposable
{
    private const string FragmentSource = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(0.0);
        }
        """;

    private readonly Material _material;

    private DepthPass(Shader shader)
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = shader;
    }

    /// <summary>Null (logged) when the driver refuses the shader: the view is then drawn without it, as it looks anyway.</summary>
    public static DepthPass? Create()
    {
        var shader = Raylib.LoadShaderFromMemory(LitShader.VertexSource, FragmentSource);
        if (Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault()) return new DepthPass(shader);
        Log.Error("The depth pass's shader did not compile; the view is drawn without it.");
        return null;
    }

    /// <summary>Colour writes off until <see cref="End"/>.</summary>
    public static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
    }

    public void Draw(StaticBatch batch) => batch.Mesh.Draw(_material, Matrix4x4.Identity);

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose() => Raylib.UnloadShader(_material.Shader);
}
