using System.Numerics;
using Quillo.Engine;

namespace Quillo.Testing;

public static class Lighting
{
    /// <summary>How brightly the lights light a point, as the window's shader fades each over its range
    /// (1 is a white lamp right over it).</summary>
    public static float At(Runtime runtime, Vector3 at) => runtime.FindComponents<Light>()
        .Where(l => l.IsActiveAndEnabled && l.Kind != LightKind.Directional)
        .Sum(l =>
        {
            float k = MathF.Max(1 - Vector3.DistanceSquared(l.Transform.Position, at) / (l.Range * l.Range), 0);
            return l.Intensity * (0.2126f * l.Color.R + 0.7152f * l.Color.G + 0.0722f * l.Color.B) * k * k;
        });
}
