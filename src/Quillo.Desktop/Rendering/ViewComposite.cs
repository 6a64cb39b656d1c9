using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Shows the smaller 3D view stretched to the window with the UI's picture laid over it, in one pass: software GL
/// then touches each pixel of the window once, where stretching the view and blending the UI over it took two.
/// </summary>
internal sealed class ViewComposite : IDisposable
{
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D overlay;
        out vec4 finalColor;
        void main()
        {
            vec4 ui = texture(overlay, fragTexCoord);
            finalColor = vec4(texture(texture0, fragTexCoord).rgb * (1.0 - ui.a) + ui.rgb, 1.0);
        }
        """;

    private readonly Shader _shader;
    private readonly int _overlay;

    private ViewComposite(Shader shader)
    {
        _shader = shader;
        _overlay = Raylib.GetShaderLocation(shader, "overlay");
    }

    /// <summary>Null (logged) when the driver refuses the shader: the view and the UI are then drawn one after the other.</summary>
    public static ViewComposite? Create()
    {
        var shader = Raylib.LoadShaderFromMemory(null, FragmentSource);
        if (Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault()) return new ViewComposite(shader);
        Log.Error("The shader that lays the UI over the view did not compile; they are drawn one after the other.");
        return null;
    }

    /// <summary>Starts the pass: what is drawn until <see cref="End"/> gets the overlay laid over it.</summary>
    public void Begin(Texture2D overlay)
    {
        Raylib.BeginShaderMode(_shader);
        Raylib.SetShaderValueTexture(_shader, _overlay, overlay);
    }

    public static void End() => Raylib.EndShaderMode();

    public void Dispose() => Raylib.UnloadShader(_shader);
}
