using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>
/// A black bar of the intro sliding in from off screen. Its height is measured up from where it rests, in
/// canvas units, so it settles when it is within 4 of home; the chapter title comes then, or after 10 s.
/// </summary>
public sealed class CanvasBlack : Behaviour
{
    public int Parametr;
    public float MoveSpeed;
    public bool TitleShown;
    public float TitleDelay = 10f;

    /// <summary>The bar's height above its resting place (canvas units, up is positive).</summary>
    public float Height
    {
        get => -(GetComponent<RectTransform>()?.AnchoredPosition.Y ?? 0f);
        set
        {
            var rect = GetComponent<RectTransform>();
            if (rect != null) rect.AnchoredPosition = rect.AnchoredPosition with { Y = -value };
        }
    }

    protected override void Start() => MoveSpeed = (int)App.ScreenHeight / 30;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        TitleDelay -= dt;
        if (TitleDelay <= 0f && !TitleShown) ShowTitle();
        if (MathF.Abs(Height) > 4f)
        {
            // Screen pixels per second, as canvas units: the canvas is the screen scaled to 1080 rows.
            float step = MoveSpeed * dt / MathF.Max(SceneObject.Runtime.Ui.Scale, 1e-6f);
            if (Parametr == 1) Height -= step;
            else if (Parametr == 2) Height += step;
        }
        else if (!TitleShown) ShowTitle();
    }

    private void ShowTitle()
    {
        TitleShown = true;
        var title = Resources.Instantiate("UI/Chapter1");
        if (title == null) return;
        title.Name = "Chapter1";
        var bars = SceneObject.Find("CanvasBlack");
        if (bars != null) title.Transform.SetParent(bars.Transform, false);
    }
}
