using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Our one lit shader: the camera's ambient, up to eight lights (point, spot, directional), distance fog
/// to the background colour, an emissive switch, and textures mapped by the box around the object.
/// Software GL runs both sides of every branch on every fragment and fetches a light by a loop's counter
/// lane by lane, so the shader is compiled per way of laying the texture, emissive or lit, and count of
/// each kind of light, the first time a draw needs that variant: each loop then has a fixed length.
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
        uniform vec4 lightPosition[8];
        uniform vec4 lightColor[8];
        uniform vec4 lightDirection[8];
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
        #if EMISSIVE
            vec3 color = base.rgb;
        #else
            vec3 normal = normalize(fragNormal);
            vec3 light = ambient;
            // Lamps, then spots, then suns, each kind in a loop of fixed length.
            for (int i = 0; i < POINTS; i++)
            {
                vec3 d = lightPosition[i].xyz - fragPosition;
                float dist2 = dot(d, d);
                // Bright through most of the range and smoothly zero at its end (and beyond); w holds 1 / range².
                float k = max(1.0 - dist2 * lightPosition[i].w, 0.0);
                float facing = max(dot(normal, d), 0.0) * inversesqrt(max(dist2, 1e-8));
                light += lightColor[i].rgb * (k * k * facing);
            }
            for (int i = POINTS; i < POINTS + SPOTS; i++)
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
            for (int i = POINTS + SPOTS; i < POINTS + SPOTS + SUNS; i++)
                light += lightColor[i].rgb * max(dot(normal, -lightDirection[i].xyz), 0.0);
            vec3 color = base.rgb * light;
        #endif
            float distance = length(viewPosition - fragPosition);
            float fog = clamp((distance - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(color, fogColor, fog), base.a);
        }
        """;

    private readonly bool _cutout;
    private readonly Dictionary<Variant, Program> _programs = new();
    private readonly List<(Light Light, float Score)> _candidates = new();
    private readonly List<PackedLight> _frame = new();
    private readonly int[] _chosen = new int[MaxLights];
    private readonly Vector4[] _positions = new Vector4[MaxLights];
    private readonly Vector4[] _colors = new Vector4[MaxLights];
    private readonly Vector4[] _directions = new Vector4[MaxLights];
    private FrameUniforms _frameUniforms;
    private long _frameNumber;
    private Program _current;

    private LitShader(bool cutout, Program first)
    {
        _cutout = cutout;
        _current = first;
        _programs[first.Variant] = first;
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
        var first = Compile(cutout, new Variant(TextureMode.None, Emissive: false, 0, 0, 0));
        return first == null ? null : new LitShader(cutout, first);
    }

    private static Program? Compile(bool cutout, Variant v)
    {
        string defines = $"#define TEXTURE_MODE {(int)v.Mode}\n#define EMISSIVE {(v.Emissive ? 1 : 0)}\n" +
            $"#define POINTS {v.Points}\n#define SPOTS {v.Spots}\n#define SUNS {v.Suns}";
        string fragment = FragmentSource
            .Replace("//DEFINES", defines)
            .Replace("//CUTOUT", cutout ? "if (base.a < 0.02) discard;" : "");
        var shader = Raylib.LoadShaderFromMemory(VertexSource, fragment);
        if (Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault()) return new Program(shader, v);
        Log.Error($"The lit shader ({(cutout ? "cutout" : "opaque")}, {v}) did not compile; drawing with Raylib's default shader.");
        return null;
    }

    /// <summary>Takes the camera's ambient and fog and ranks the frame's lights, nearest the camera first.</summary>
    public void BeginFrame(Engine.Camera camera, IReadOnlyList<Light> lights)
    {
        var eye = camera.Transform.Position;
        _frameNumber++;
        _frameUniforms = new FrameUniforms(
            new Vector3(camera.Ambient.R, camera.Ambient.G, camera.Ambient.B),
            new Vector3(camera.Background.R, camera.Background.G, camera.Background.B),
            new Vector2(camera.FogStart, MathF.Max(camera.FogEnd, camera.FogStart + 0.01f)),
            eye);

        _candidates.Clear();
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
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
    /// Per draw: how the texture (if any) is laid on and, for a lit surface, the box it fills: it gets the lights
    /// that reach that box, at most eight, nearest the camera first. Software GL pays for every light on every
    /// fragment, so a room lit by one lamp is shaded with that lamp alone. Picks the program to draw with.
    /// </summary>
    public void SetSurface(TextureMode mode, float density, Vector3 boxScale, (Vector3 Min, Vector3 Max)? litBox)
    {
        int count = 0;
        long picked = 0;
        bool many = false;
        int points = 0, spots = 0;
        if (litBox is { } box)
        {
            for (int i = 0; i < _frame.Count && count < MaxLights; i++)
            {
                var l = _frame[i];
                if (l.Kind != LightKind.Directional)
                {
                    var centre = new Vector3(l.Position.X, l.Position.Y, l.Position.Z);
                    if (Vector3.DistanceSquared(Vector3.Clamp(centre, box.Min, box.Max), centre) >= l.Range * l.Range) continue;
                }
                if (i < 63) picked |= 1L << i;
                else many = true;
                _chosen[count++] = i;
                if (l.Kind == LightKind.Point) points++;
                else if (l.Kind == LightKind.Spot) spots++;
            }
        }
        var variant = new Variant(mode, litBox == null, points, spots, count - points - spots);
        if (!_programs.TryGetValue(variant, out var program))
        {
            // A variant that does not compile draws with the first one rather than not at all.
            program = Compile(_cutout, variant) ?? _programs[new Variant(TextureMode.None, false, 0, 0, 0)];
            _programs[variant] = program;
        }
        _current = program;
        if (program.FrameNumber != _frameNumber) program.BeginFrame(_frameUniforms, _frameNumber);
        program.SetSurface(density, boxScale);
        // The same set as the program's previous draw (a level's neighbouring pieces) needs no new upload.
        if (count == 0 || (picked == program.Uploaded && !many)) return;
        program.Uploaded = picked;
        int at = 0;
        foreach (var kind in KindOrder)
            for (int c = 0; c < count; c++)
            {
                var l = _frame[_chosen[c]];
                if (l.Kind != kind) continue;
                _positions[at] = l.Position;
                _colors[at] = l.Color;
                _directions[at] = l.Direction;
                at++;
            }
        program.UploadLights(count, _positions, _colors, _directions);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values.Distinct()) Raylib.UnloadShader(program.Shader);
        _programs.Clear();
    }

    /// <summary>A light as the shader takes it: position and 1 / range², colour times intensity, direction and
    /// the cosine of half the cone.</summary>
    private readonly record struct PackedLight(LightKind Kind, float Range, Vector4 Position, Vector4 Color, Vector4 Direction);

    private readonly record struct Variant(TextureMode Mode, bool Emissive, int Points, int Spots, int Suns);

    private readonly record struct FrameUniforms(Vector3 Ambient, Vector3 FogColor, Vector2 FogRange, Vector3 Eye);

    /// <summary>One compiled variant, its uniforms' places and what it last received.</summary>
    private sealed class Program
    {
        private readonly int _ambient, _fogColor, _fogRange, _viewPosition;
        private readonly int _lightPosition, _lightColor, _lightDirection, _textureDensity, _texScale;

        public Program(Shader shader, Variant variant)
        {
            Shader = shader;
            Variant = variant;
            _ambient = Raylib.GetShaderLocation(shader, "ambient");
            _fogColor = Raylib.GetShaderLocation(shader, "fogColor");
            _fogRange = Raylib.GetShaderLocation(shader, "fogRange");
            _viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
            _lightPosition = Raylib.GetShaderLocation(shader, "lightPosition");
            _lightColor = Raylib.GetShaderLocation(shader, "lightColor");
            _lightDirection = Raylib.GetShaderLocation(shader, "lightDirection");
            _textureDensity = Raylib.GetShaderLocation(shader, "textureDensity");
            _texScale = Raylib.GetShaderLocation(shader, "texScale");
        }

        public Shader Shader { get; }
        public Variant Variant { get; }

        /// <summary>The frame whose camera values it holds.</summary>
        public long FrameNumber { get; private set; } = -1;

        /// <summary>Bit i set: the frame's i-th light; -1 until the frame's first upload.</summary>
        public long Uploaded { get; set; } = -1;

        public void BeginFrame(FrameUniforms frame, long number)
        {
            SetVec3(_ambient, frame.Ambient);
            SetVec3(_fogColor, frame.FogColor);
            Raylib.SetShaderValue(Shader, _fogRange, frame.FogRange, ShaderUniformDataType.Vec2);
            SetVec3(_viewPosition, frame.Eye);
            FrameNumber = number;
            Uploaded = -1;
        }

        public void SetSurface(float density, Vector3 boxScale)
        {
            Raylib.SetShaderValue(Shader, _textureDensity, density, ShaderUniformDataType.Float);
            SetVec3(_texScale, boxScale);
        }

        public void UploadLights(int count, Vector4[] positions, Vector4[] colors, Vector4[] directions)
        {
            Raylib.SetShaderValueV(Shader, _lightPosition, positions, ShaderUniformDataType.Vec4, count);
            Raylib.SetShaderValueV(Shader, _lightColor, colors, ShaderUniformDataType.Vec4, count);
            Raylib.SetShaderValueV(Shader, _lightDirection, directions, ShaderUniformDataType.Vec4, count);
        }

        private void SetVec3(int loc, Vector3 v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Vec3);
    }
}
