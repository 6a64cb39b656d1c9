using System.Numerics;
using Quillo.Desktop.Text;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Rendering;

/// <summary>
/// Draws the current camera's view: what stands still merged per texture and 8 m square (see
/// <see cref="MergedPieces"/>), every other shown renderer one by one, what is out of view skipped, solid things
/// near to far and see-through ones after them far to near, then the world's texts.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly Runtime _runtime;
    private readonly Pass _opaque;
    private readonly Pass _cutout;
    private readonly MeshCache _meshes = new();
    private readonly TextureLibrary _textures = new();
    private readonly WorldText _worldText;
    private readonly MergedPieces _merged;
    private readonly ViewComposite? _composite;
    private readonly List<MeshRenderer> _shown = new();
    private readonly List<Item> _solid = new();
    private readonly List<Item> _seeThrough = new();
    private readonly List<TextMesh> _texts = new();
    private readonly List<Light> _lights = new();
    private readonly float _renderScale;
    private RenderTexture2D? _view;

    /// <param name="renderScale">The 3D view's resolution as a share of the window's (the UI stays sharp).</param>
    public SceneRenderer(Runtime runtime, FontLibrary fonts, float renderScale = 1f)
    {
        _runtime = runtime;
        _renderScale = Math.Clamp(renderScale, 0.25f, 1f);
        _opaque = new Pass(LitShader.Create(cutout: false));
        _cutout = new Pass(LitShader.Create(cutout: true));
        _worldText = new WorldText(fonts);
        _composite = _renderScale < 1f ? ViewComposite.Create() : null;
        _merged = new MergedPieces(r => _textures.Get(r.Texture) == null ? null : r.Texture);
        runtime.Scenes.Loaded += _ => _merged.Clear();
    }

    public int BatchCount => _merged.Batches.Count;

    /// <summary>The merges drawn now.</summary>
    internal IReadOnlyList<StaticBatch> Batches => _merged.Batches;

    public int LastDrawCalls { get; private set; }

    /// <summary>Renderers shown in the last frame, merged or not.</summary>
    public int LastRenderers { get; private set; }

    public void Draw(Vector2 screen)
    {
        var camera = _runtime.CurrentCamera();
        if (camera == null)
        {
            Raylib.ClearBackground(Color.Black);
            return;
        }
        _shown.Clear();
        _runtime.FindComponents(_shown);
        _merged.Update(_shown);
        _texts.Clear();
        _texts.AddRange(_runtime.FindComponents<TextMesh>());
        _worldText.Prepare(_texts);
        if (_renderScale >= 1f)
        {
            DrawView(camera, screen);
            return;
        }
        var target = ViewTarget(screen);
        Raylib.BeginTextureMode(target);
        DrawView(camera, new Vector2(target.Texture.Width, target.Texture.Height));
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Puts the view drawn by <see cref="Draw"/> on the screen with <paramref name="overlay"/> (premultiplied, the
    /// window's size and stored bottom-up like every render target) laid over it.
    /// </summary>
    public void Present(Vector2 screen, Texture2D? overlay)
    {
        var whole = new Rectangle(0, 0, screen.X, screen.Y);
        if (_renderScale < 1f && _view is { } view && _runtime.CurrentCamera() != null)
        {
            var picture = view.Texture;
            // The view is opaque: blended, it would let the last frame show through wherever see-through things
            // lowered its alpha.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            if (overlay is { } ui) _composite?.Begin(ui);
            // Render targets are stored bottom-up: a negative source height turns the picture upright.
            Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height), whole, Vector2.Zero, 0, Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            if (_composite != null && overlay != null)
            {
                ViewComposite.End();
                return;
            }
        }
        if (overlay is not { } layer) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(layer, new Rectangle(0, 0, layer.Width, -layer.Height), whole, Vector2.Zero, 0, Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>The smaller picture the 3D view is drawn into, remade when the window's size changes.</summary>
    private RenderTexture2D ViewTarget(Vector2 screen)
    {
        int w = Math.Max(1, (int)(screen.X * _renderScale)), h = Math.Max(1, (int)(screen.Y * _renderScale));
        if (_view is { } v && v.Texture.Width == w && v.Texture.Height == h) return v;
        if (_view is { } old) Raylib.UnloadRenderTexture(old);
        var target = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _view = target;
        return target;
    }

    private void DrawView(Engine.Camera camera, Vector2 screen)
    {
        Raylib.ClearBackground(Rgba8.ToColor(camera.Background with { A = 1 }));
        int calls = 0;
        int renderers = 0;
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60, CameraProjection.Perspective));
        try
        {
            var view = ViewMatrices.View(camera.Transform.Position, camera.Transform.Rotation);
            var projection = ViewMatrices.Perspective(camera.FieldOfView, screen.X / MathF.Max(screen.Y, 1), camera.Near, camera.Far);
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
            var frustum = new Frustum(view * projection);
            _lights.Clear();
            _runtime.FindComponents(_lights);
            _opaque.Shader?.BeginFrame(camera, _lights);
            _cutout.Shader?.BeginFrame(camera, _lights);

            var eye = camera.Transform.Position;
            // Wholly past the fog's end a thing is drawn in the background's colour over the background: skip it.
            float fogged = MathF.Max(camera.FogEnd, camera.FogStart + 0.01f);
            _solid.Clear();
            _seeThrough.Clear();
            foreach (var batch in _merged.Batches)
            {
                if (!frustum.SeesBox(batch.Min, batch.Max)) continue;
                float d = Vector3.DistanceSquared(Vector3.Clamp(eye, batch.Min, batch.Max), eye);
                if (d >= fogged * fogged) continue;
                renderers += batch.Count;
                (batch.Key.Transparent ? _seeThrough : _solid).Add(new Item(d, batch, null));
            }
            foreach (var r in _shown)
            {
                if (_merged.IsMerged(r)) continue;
                var (centre, radius) = Frustum.BoundingSphere(r.Mesh.BoundsMin, r.Mesh.BoundsMax, r.Transform.WorldMatrix);
                if (!frustum.SeesSphere(centre, radius)) continue;
                float d = Vector3.DistanceSquared(centre, eye);
                if (d >= (fogged + radius) * (fogged + radius)) continue;
                renderers++;
                (r.Color.A < 0.999f ? _seeThrough : _solid).Add(new Item(d, null, r));
            }
            // Near to far, so the depth test spares the hidden fragments; see-through things far to near over them.
            _solid.Sort(static (x, y) => x.Distance.CompareTo(y.Distance));
            _seeThrough.Sort(static (x, y) => y.Distance.CompareTo(x.Distance));
            foreach (var item in _solid) calls += Draw(item, _opaque);
            foreach (var item in _seeThrough) calls += Draw(item, _cutout);

            // Signs are seen from both sides.
            Rlgl.DisableBackfaceCulling();
            foreach (var t in _texts)
            {
                _worldText.Draw(t, _cutout);
                calls++;
            }
        }
        finally
        {
            Rlgl.EnableBackfaceCulling();
            Raylib.EndMode3D();
        }
        _opaque.Material.Maps[0].Texture = DefaultTexture;
        _cutout.Material.Maps[0].Texture = DefaultTexture;
        _meshes.EndFrame();
        LastDrawCalls = calls;
        LastRenderers = renderers;
    }

    private static Texture2D DefaultTexture => new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    private int Draw(Item item, Pass pass) => item.Batch is { } batch ? DrawBatch(batch, pass) : DrawOne(item.Renderer!, pass);

    private int DrawBatch(StaticBatch batch, Pass pass)
    {
        var texture = _textures.Get(batch.Key.Texture);
        pass.Material.Maps[0].Texture = texture ?? DefaultTexture;
        pass.Material.Maps[0].Color = Color.White;
        pass.Shader?.SetSurface(texture == null ? TextureMode.None : TextureMode.Box, TexturePatterns.Density(batch.Key.Texture ?? ""),
            Vector3.One, batch.Key.Emissive ? null : (batch.Min, batch.Max));
        batch.Mesh.Draw(pass.Surface, Matrix4x4.Identity);
        return batch.Mesh.Chunks.Count;
    }

    private int DrawOne(MeshRenderer r, Pass pass)
    {
        var texture = _textures.Get(r.Texture);
        pass.Material.Maps[0].Texture = texture ?? DefaultTexture;
        pass.Material.Maps[0].Color = Rgba8.ToColor(r.Color);
        (Vector3, Vector3)? litBox = r.Emissive ? null : Frustum.WorldBox(r.Mesh.BoundsMin, r.Mesh.BoundsMax, r.Transform.WorldMatrix);
        pass.Shader?.SetSurface(texture == null ? TextureMode.None : TextureMode.Box, TexturePatterns.Density(r.Texture ?? ""),
            r.Transform.LossyScale, litBox);
        var gpu = _meshes.Get(r.Mesh);
        gpu.Draw(pass.Surface, Matrix4x4.Transpose(r.Transform.WorldMatrix));
        return gpu.Chunks.Count;
    }

    public void Dispose()
    {
        _merged.Dispose();
        if (_view is { } view) Raylib.UnloadRenderTexture(view);
        _meshes.Dispose();
        _textures.Dispose();
        _worldText.Dispose();
        _opaque.Shader?.Dispose();
        _cutout.Shader?.Dispose();
        _composite?.Dispose();
    }

    /// <summary>A merged batch or a single renderer, with its squared distance from the eye.</summary>
    private readonly record struct Item(float Distance, StaticBatch? Batch, MeshRenderer? Renderer);
}
