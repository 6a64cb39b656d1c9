using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Our one lit shader: the camera's ambient, up to eight lights (point, spot, directional), distance fog
/// to the background colour, an emissive switch, and textures mapped by the box around the object. It is
/// compiled once per way of laying a texture, since software GL runs both sides of a branch on every fragment.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 8;

    private static readonly LightKind[] KindOrder = [LightKind.Point, LightKind.Spot, LightKind.Directional];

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
        //DEFINES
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
        uniform int pointCount;
        uniform int spotCount;
        uniform vec4 lightPosition[8];
        uniform vec4 lightColor[8];
        uniform vec4 lightDirection[8];
        uniform int emissive;
        uniform float textureDensity;
        out vec4 finalColor;
        void main()
        {
            vec4 base = colDiffuse * fragColor;
        #if TEXTURE_MODE == 1
            vec3 n = abs(boxNormal);
            vec2 uv = n.x > n.y && n.x > n.z ? boxPosition.zy : (n.y > n.z ? boxPosition.xz : boxPosition.xy);
            base *= texture(texture0, uv * textureDensity);
        #elif TEXTURE_MODE == 2
            base *= texture(texture0, fragTexCoord);
        #endif
            //CUTOUT
            vec3 color = base.rgb;
            if (emissive == 0)
            {
                vec3 normal = normalize(fragNormal);
                vec3 light = ambient;
                // One loop per kind: software GL runs every branch of a loop's body for every light, so a lamp
                // never pays for the cone test of a spot or the sun's constant direction.
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 d = lightPosition[i].xyz - fragPosition;
                    float dist2 = dot(d, d);
                    // Bright through most of the range and smoothly zero at its end (and beyond); w holds 1 / range².
                    float k = max(1.0 - dist2 * lightPosition[i].w, 0.0);
                    float facing = max(dot(normal, d), 0.0) * inversesqrt(max(dist2, 1e-8));
                    light += lightColor[i].rgb * (k * k * facing);
                }
                for (int i = pointCount; i < pointCount + spotCount; i++)
                {
                    vec3 d = lightPosition[i].xyz - fragPosition;
                    float dist2 = dot(d, d);
                    float k = max(1.0 - dist2 * lightPosition[i].w, 0.0);
                    float inverse = inversesqrt(max(dist2, 1e-8));
                    float facing = max(dot(normal, d), 0.0) * inverse;
                    float outer = lightDirection[i].w;
                    float cone = smoothstep(outer, mix(outer, 1.0, 0.25), -dot(d, lightDirection[i].xyz) * inverse);
                    light += lightColor[i].rgb * (k * k * cone * facing);
                }
                for (int i = pointCount + spotCount; i < lightCount; i++)
                    light += lightColor[i].rgb * max(dot(normal, -lightDirection[i].xyz), 0.0);
                color = base.rgb * light;
            }
            float distance = length(viewPosition - fragPosition);
            float fog = clamp((distance - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(color, fogColor, fog), base.a);
        }
        """;

    private readonly Program[] _programs;
    private readonly List<(Light Light, float Score)> _candidates = new();
    private readonly List<PackedLight> _frame = new();
    private readonly int[] _chosen = new int[MaxLights];
    private readonly Vector4[] _positions = new Vector4[MaxLights];
    private readonly Vector4[] _colors = new Vector4[MaxLights];
    private readonly Vector4[] _directions = new Vector4[MaxLights];
    private Program _current;

    private LitShader(Program[] programs)
    {
        _programs = programs;
        _current = programs[0];
    }

    /// <summary>The program of the last <see cref="SetSurface"/>, the one the next draw must use.</summary>
    public Shader Shader => _current.Shader;

    /// <summary>
    /// Compiles the shader; null (logged) when the driver refuses it, and the host draws unlit. Only the cutout
    /// variant (texts, see-through things) may discard fragments: a discard anywhere in a shader turns off the
    /// early depth test, and with it software GL shades every hidden fragment of a level.
    /// </summary>
    public static LitShader? Create(bool cutout)
    {
        var programs = new List<Program>();
        foreach (var mode in Enum.GetValues<TextureMode>())
        {
            string fragment = FragmentSource
                .Replace("//DEFINES", $"#define TEXTURE_MODE {(int)mode}")
                .Replace("//CUTOUT", cutout ? "if (base.a < 0.02) discard;" : "");
            var shader = Raylib.LoadShaderFromMemory(VertexSource, fragment);
            if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            {
                Log.Error($"The lit shader ({(cutout ? "cutout" : "opaque")}, {mode}) did not compile; drawing with Raylib's default shader.");
                foreach (var p in programs) Raylib.UnloadShader(p.Shader);
                return null;
            }
            programs.Add(new Program(shader));
        }
        return new LitShader([.. programs]);
    }

    /// <summary>Sets the camera's ambient and fog and ranks the frame's lights, nearest the camera first.</summary>
    public void BeginFrame(Engine.Camera camera, IEnumerable<Light> lights)
    {
        var eye = camera.Transform.Position;
        var fog = new Vector2(camera.FogStart, MathF.Max(camera.FogEnd, camera.FogStart + 0.01f));
        foreach (var program in _programs)
            program.BeginFrame(new Vector3(camera.Ambient.R, camera.Ambient.G, camera.Ambient.B),
                new Vector3(camera.Background.R, camera.Background.G, camera.Background.B), fog, eye);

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
            float range = MathF.Max(l.Range, 0.01f);
            _frame.Add(new PackedLight(
                l.Kind,
                range,
                new Vector4(p, 1 / (range * range)),
                new Vector4(l.Color.R * l.Intensity, l.Color.G * l.Intensity, l.Color.B * l.Intensity, 0),
                new Vector4(f, MathF.Cos(Math.Clamp(l.SpotAngle, 1f, 179f) * MathUtil.Deg2Rad / 2))));
        }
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
            if (l.Kind != LightKind.Directional)
            {
                var centre = new Vector3(l.Position.X, l.Position.Y, l.Position.Z);
                if (Vector3.DistanceSquared(Vector3.Clamp(centre, min, max), centre) >= l.Range * l.Range) continue;
            }
            if (i < 63) picked |= 1L << i;
            else many = true;
            _chosen[count++] = i;
        }
        // The same set as the program's previous draw (a level's neighbouring pieces) needs no new upload.
        if (picked == _current.Uploaded && !many) return;
        _current.Uploaded = picked;
        // The shader walks lamps, then spots, then the sun, each kind in its own loop.
        int at = 0, points = 0, spots = 0;
        foreach (var kind in KindOrder)
        {
            for (int c = 0; c < count; c++)
            {
                var l = _frame[_chosen[c]];
                if (l.Kind != kind) continue;
                _positions[at] = l.Position;
                _colors[at] = l.Color;
                _directions[at] = l.Direction;
                at++;
            }
            if (kind == LightKind.Point) points = at;
            else if (kind == LightKind.Spot) spots = at - points;
        }
        _current.UploadLights(count, points, spots, _positions, _colors, _directions);
    }

    /// <summary>Per draw: lit or emissive, and how the texture (if any) is laid on; picks the program to draw with.</summary>
    public void SetSurface(bool emissive, TextureMode mode, float density, Vector3 boxScale)
    {
        _current = _programs[(int)mode];
        _current.SetSurface(emissive, density, boxScale);
        // An emissive draw is not lit: its loops run over no lights at all.
        if (emissive && _current.Uploaded != 0)
        {
            _current.Uploaded = 0;
            _current.UploadLights(0, 0, 0, _positions, _colors, _directions);
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs) Raylib.UnloadShader(program.Shader);
    }

    /// <summary>A light as the shader takes it: position and 1 / range², colour times intensity, direction and
    /// the cosine of half the cone.</summary>
    private readonly record struct PackedLight(LightKind Kind, float Range, Vector4 Position, Vector4 Color, Vector4 Direction);

    /// <summary>One compiled variant, its uniforms' places and the lights it last received.</summary>
    private sealed class Program
    {
        private readonly int _ambient, _fogColor, _fogRange, _viewPosition, _lightCount, _pointCount, _spotCount;
        private readonly int _lightPosition, _lightColor, _lightDirection, _emissive, _textureDensity, _texScale;

        public Program(Shader shader)
        {
            Shader = shader;
            _ambient = Raylib.GetShaderLocation(shader, "ambient");
            _fogColor = Raylib.GetShaderLocation(shader, "fogColor");
            _fogRange = Raylib.GetShaderLocation(shader, "fogRange");
            _viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
            _lightCount = Raylib.GetShaderLocation(shader, "lightCount");
            _pointCount = Raylib.GetShaderLocation(shader, "pointCount");
            _spotCount = Raylib.GetShaderLocation(shader, "spotCount");
            _lightPosition = Raylib.GetShaderLocation(shader, "lightPosition");
            _lightColor = Raylib.GetShaderLocation(shader, "lightColor");
            _lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
            _emissive = Raylib.GetShaderLocation(shader, "emissive");
            _textureDensity = Raylib.GetShaderLocation(shader, "textureDensity");
            _texScale = Raylib.GetShaderLocation(shader, "texScale");
        }

        public Shader Shader { get; }

        /// <summary>Bit i set: the frame's i-th light; -1 until the frame's first upload.</summary>
        public long Uploaded { get; set; } = -1;

        public void BeginFrame(Vector3 ambient, Vector3 fogColor, Vector2 fogRange, Vector3 eye)
        {
            SetVec3(_ambient, ambient);
            SetVec3(_fogColor, fogColor);
            Raylib.SetShaderValue(Shader, _fogRange, fogRange, ShaderUniformDataType.Vec2);
            SetVec3(_viewPosition, eye);
            Uploaded = -1;
        }

        public void SetSurface(bool emissive, float density, Vector3 boxScale)
        {
            Raylib.SetShaderValue(Shader, _emissive, emissive ? 1 : 0, ShaderUniformDataType.Int);
            Raylib.SetShaderValue(Shader, _textureDensity, density, ShaderUniformDataType.Float);
            SetVec3(_texScale, boxScale);
        }

        public void UploadLights(int count, int points, int spots, Vector4[] positions, Vector4[] colors, Vector4[] directions)
        {
            Raylib.SetShaderValue(Shader, _lightCount, count, ShaderUniformDataType.Int);
            Raylib.SetShaderValue(Shader, _pointCount, points, ShaderUniformDataType.Int);
            Raylib.SetShaderValue(Shader, _spotCount, spots, ShaderUniformDataType.Int);
            if (count == 0) return;
            Raylib.SetShaderValueV(Shader, _lightPosition, positions, ShaderUniformDataType.Vec4, count);
            Raylib.SetShaderValueV(Shader, _lightColor, colors, ShaderUniformDataType.Vec4, count);
            Raylib.SetShaderValueV(Shader, _lightDirection, directions, ShaderUniformDataType.Vec4, count);
        }

        private void SetVec3(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
    }
}
