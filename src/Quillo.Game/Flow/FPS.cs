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

    protected override void Start()
    {
        App.TargetFrameRate = 900;
        LabelRect = (10, 10, 400, 100);
        Log.Info("#" + Scenes.Current);
    }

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
        Gui.Label(new Vector2(LabelRect.X, LabelRect.Y) / MathF.Max(scale, 1e-6f), $"FPS Min:{MinFps} Max:{MaxFps}", LabelFontSize, Rgba.White);
    }
}
