using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>The frame-rate overlay: lowest and highest rate over two-second windows.</summary>
public sealed class FPS : Behaviour
{
    public (float X, float Y, float Width, float Height) LabelRect = (10, 10, 400, 100);
    public int LabelFontSize = 30;
    public float WindowTime = 2f;
    public float MinFps = 9999f;
    public float MaxFps;

    // The label's text, made again only when a figure changes rather than every frame.
    private string? _label;
    private float _labelMin;
    private float _labelMax;

    protected override void Start()
    {
        // Waiting for the display would cap the highest rate at its refresh, and the overlay is there to read the real one.
        App.VerticalSync = false;
        App.TargetFrameRate = 900;
        LabelRect = (10, 10, 400, 100);
        Log.Info("#" + Scenes.Current);
    }

    protected override void OnDisable() => App.VerticalSync = true;

    protected override void LateUpdate()
    {
        float dt = Time.DeltaTime;
        WindowTime -= dt;
        if (WindowTime < 0f)
        {
            WindowTime = 2f;
            MinFps = 9999f;
            MaxFps = 0f;
        }
        // A frame of no length has no rate; counting it would spoil the maximum.
        if (dt > 0f)
        {
            float rate = (float)Math.Round(1.0 / dt, MidpointRounding.ToEven);
            if (MinFps > rate) MinFps = rate;
            if (MaxFps < rate) MaxFps = rate;
        }
        float scale = SceneObject.Runtime.Ui.Scale;
        Gui.Label(new Vector2(LabelRect.X, LabelRect.Y) / MathF.Max(scale, 1e-6f), Label(), LabelFontSize, Rgba.White);
    }

    private string Label()
    {
        if (_label == null || _labelMin != MinFps || _labelMax != MaxFps)
        {
            _labelMin = MinFps;
            _labelMax = MaxFps;
            _label = $"FPS Min:{MinFps} Max:{MaxFps}";
        }
        return _label;
    }
}
