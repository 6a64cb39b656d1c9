using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// A light that dies away: in every eight seconds it fades from gray to black in the first second, stays
/// dark for six and comes back in the last.
/// </summary>
public sealed class LightChange : Behaviour
{
    protected override void Update()
    {
        var light = GetComponent<Light>();
        if (light != null) light.Color = ColourAt(Time.Now);
    }

    public static Rgba ColourAt(float gameTime)
    {
        float p = 4 - MathF.Abs(gameTime % 8 - 4);
        float f = MathF.Min(1, p);
        float c = 0.5f * (1 - f);
        return new Rgba(c, c, c, 1);
    }
}
