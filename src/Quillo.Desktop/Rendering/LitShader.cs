using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Our one lit shader: the camera's ambient, up to eight lights (point, spot, directional), distance fog
/// to the background colour, an emissive switch, and textures mapped by the box around the object.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 8;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 texScale;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 boxPosition;
        out vec3 boxNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            boxPosition = vertexPosition * texScale;
            boxNormal = vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 boxPosition;
        in vec3 boxNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 viewPosition;
        uniform int lightCount;
        uniform vec4 lightPosition[8];
        uniform vec4 lightColor[8];
        uniform vec4 lightDirection[8];
        uniform int emissive;
        uniform int textureMode;
        uniform float textureDensity;
        out vec4 finalColor;
        void main()
        {
            vec4 base = colDiffuse * fragColor;
            if (textureMode == 1)
            {
                vec3 n = abs(boxNormal);
                vec2 uv = n.x > n.y && n.x > n.z ? boxPosition.zy : (n.y > n.z ? boxPosition.xz : boxPosition.xy);
                base *= texture(texture0, uv * textureDensity);
            }
            else if (textureMode == 2)
            {
                base *= texture(texture0, fragTexCoord);
            }
            //CUTOUT
            vec3 color = base.rgb;
            if (emissive == 0)
            {
                vec3 normal = normalize(fragNormal);
                vec3 light = ambient;
                for (int i = 0; i < lightCount; i++)
                {
                    float kind = lightColor[i].w;
                    vec3 toLight;
                    float attenuation = 1.0;
                    if (kind > 1.5)
                    {
                        toLight = -lightDirection[i].xyz;
                    }
                    else
                    {
                        vec3 d = lightPosition[i].xyz - fragPosition;
                        float range = lightPosition[i].w;
                        float dist2 = dot(d, d);
                        // Most of a level lies outside most lights: skip them early (cheap under software GL).
                        if (dist2 >= range * range) continue;
                        float dist = sqrt(dist2);
                        toLight = d / max(dist, 0.0001);
                        // Bright through most of the range and smoothly zero at its end.
                        float k = 1.0 - dist2 / (range * range);
                        attenuation = k * k;
                        if (kind > 0.5)
                        {
                            float c = dot(-toLight, lightDirection[i].xyz);
                            float outer = lightDirection[i].w;
                            attenuation *= smoothstep(outer, mix(outer, 1.0, 0.25), c);
                        }
                    }
                    light += lightColor[i].rgb * (attenuation * max(dot(normal, toLight), 0.0));
                }
                color = base.rgb * light;
            }
            float distance = length(viewPosition - fragPosition);
            float fog = clamp((distance - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(color, fogColor, fog), base.a);
        }
        """;

    private readonly int _ambient, _fogColor, _fogRange, _viewPosition, _lightCount, _lightPosition, _lightColor, _lightDirection;
    private readonly int _emissive, _textureMode, _textureDensity, _texScale;
    private readonly Vector4[] _positions = new Vector4[MaxLights];
    private readonly Vector4[] _colors = new Vector4[MaxLights];
    private readonly Vector4[] _directions = new Vector4[MaxLights];
    private readonly List<(Light Light, float Score)> _candidates = new();
    private readonly List<PackedLight> _frame = new();
    private long _uploaded = -1;

    private LitShader(Shader shader)
    {
        Shader = shader;
        _ambient = Raylib.GetShaderLocation(shader, "ambient");
        _fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(shader, "fogRange");
        _viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
        _lightCount = Raylib.GetShaderLocation(shader, "lightCount");
        _lightPosition = Raylib.GetShaderLocation(shader, "lightPosition");
        _lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        _lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
        _emissive = Raylib.GetShaderLocation(shader, "emissive");
        _textureMode = Raylib.GetShaderLocation(shader, "textureMode");
        _textureDensity = Raylib.GetShaderLocation(shader, "textureDensity");
        _texScale = Raylib.GetShaderLocation(shader, "texScale");
    }

    public Shader Shader { get; }

    /// <summary>
    /// Compiles the shader; null (logged) when the driver refuses it, and the host draws unlit. Only the cutout
    /// variant (texts, see-through things) may discard fragments: a discard anywhere in a shader turns off the
    /// early depth test, and with it software GL shades every hidden fragment of a level.
    /// </summary>
    public static LitShader? Create(bool cutout)
    {
        string fragment = FragmentSource.Replace("//CUTOUT", cutout ? "if (base.a < 0.02) discard;" : "");
        var shader = Raylib.LoadShaderFromMemory(VertexSource, fragment);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error($"The lit shader ({(cutout ? "cutout" : "opaque")}) did not compile; drawing with Raylib's default shader.");
            return null;
        }
        return new LitShader(shader);
    }

    /// <summary>Sets the camera's ambient and fog and ranks the frame's lights, nearest the camera first.</summary>
    public void BeginFrame(Engine.Camera camera, IEnumerable<Light> lights)
    {
        var eye = camera.Transform.Position;
        SetVec3(_ambient, new Vector3(camera.Ambient.R, camera.Ambient.G, camera.Ambient.B));
        SetVec3(_fogColor, new Vector3(camera.Background.R, camera.Background.G, camera.Background.B));
        var fog = new Vector2(camera.FogStart, MathF.Max(camera.FogEnd, camera.FogStart + 0.01f));
        Raylib.SetShaderValue(Shader, _fogRange, fog, ShaderUniformDataType.Vec2);
        SetVec3(_viewPosition, eye);

        _candidates.Clear();
        foreach (var light in lights)
        {
            if (light.Intensity <= 0) continue;
            float score = light.Kind == LightKind.Directional
                ? float.MinValue
                : Vector3.Distance(light.Transform.Position, eye) - light.Range;
            _candidates.Add((light, score));
        }
        _candidates.Sort(static (a, b) => a.Score.CompareTo(b.Score));
        _frame.Clear();
        foreach (var (l, _) in _candidates)
        {
            var p = l.Transform.Position;
            var f = Vector3.Normalize(l.Transform.Forward);
            float kind = l.Kind switch { LightKind.Spot => 1f, LightKind.Directional => 2f, _ => 0f };
            _frame.Add(new PackedLight(
                new Vector4(p, MathF.Max(l.Range, 0.01f)),
                new Vector4(l.Color.R * l.Intensity, l.Color.G * l.Intensity, l.Color.B * l.Intensity, kind),
                new Vector4(f, MathF.Cos(Math.Clamp(l.SpotAngle, 1f, 179f) * MathUtil.Deg2Rad / 2))));
        }
        _uploaded = -1;
    }

    /// <summary>
    /// Gives the next draw the lights that reach its box, at most eight, nearest the camera first. Software GL
    /// pays for every light on every fragment, so a room lit by one lamp is shaded with that lamp alone.
    /// </summary>
    public void UseLightsFor(Vector3 min, Vector3 max)
    {
        int count = 0;
        long picked = 0;
        bool many = false;
        for (int i = 0; i < _frame.Count && count < MaxLights; i++)
        {
            var l = _frame[i];
            if (l.Color.W < 1.5f)
            {
                var centre = new Vector3(l.Position.X, l.Position.Y, l.Position.Z);
                if (Vector3.DistanceSquared(Vector3.Clamp(centre, min, max), centre) >= l.Position.W * l.Position.W) continue;
            }
            if (i < 63) picked |= 1L << i;
            else many = true;
            _positions[count] = l.Position;
            _colors[count] = l.Color;
            _directions[count] = l.Direction;
            count++;
        }
        // The same set as the previous draw (a level's neighbouring pieces) needs no new upload.
        if (picked == _uploaded && !many) return;
        _uploaded = picked;
        Raylib.SetShaderValue(Shader, _lightCount, count, ShaderUniformDataType.Int);
        if (count == 0) return;
        Raylib.SetShaderValueV(Shader, _lightPosition, _positions, ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _lightColor, _colors, ShaderUniformDataType.Vec4, count);
        Raylib.SetShaderValueV(Shader, _lightDirection, _directions, ShaderUniformDataType.Vec4, count);
    }

    /// <summary>Per draw: lit or emissive, and how the texture (if any) is laid on.</summary>
    public void SetSurface(bool emissive, TextureMode mode, float density, Vector3 boxScale)
    {
        Raylib.SetShaderValue(Shader, _emissive, emissive ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, _textureMode, (int)mode, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, _textureDensity, density, ShaderUniformDataType.Float);
        SetVec3(_texScale, boxScale);
    }

    private void SetVec3(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(Shader);

    private readonly record struct PackedLight(Vector4 Position, Vector4 Color, Vector4 Direction);
}
