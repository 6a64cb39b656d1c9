using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Stairs, landings and ladders-as-steps: every tread is walkable ground.</summary>
public static class Stairs
{
    public const float Tread = 0.3f;

    /// <summary>
    /// A straight flight climbing <paramref name="rise"/> from its foot, going up along the root's +z. Treads are
    /// solid blocks down to the foot, so nothing slips under them; each is low enough for the step offset.
    /// </summary>
    public static SceneObject Flight(Site site, SceneObject? parent, string name, Vector3 foot, float yaw, float width, float rise, Mat mat,
        bool rails = true)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(rise / 0.2f));
        float step = rise / steps;
        var flight = Kit.Group(name, foot, parent, yaw);
        for (int i = 0; i < steps; i++)
        {
            float top = step * (i + 1);
            var tread = Kit.Box(flight, $"Step{i}", new Vector3(0, top / 2, Tread * i + Tread / 2), new Vector3(width, top, Tread), mat);
            site.Walkable(tread.GetComponent<Collider>()!);
        }
        if (rails)
        {
            float run = Tread * steps;
            float slope = MathF.Atan2(rise, run) * 180 / MathF.PI;
            float length = MathF.Sqrt(rise * rise + run * run);
            foreach (float side in new[] { -1f, 1f })
            {
                var rail = Kit.Box(flight, side < 0 ? "RailLeft" : "RailRight", new Vector3(side * (width / 2 + 0.03f), rise / 2 + 0.9f, run / 2),
                    new Vector3(0.05f, 0.06f, length), Mat.DarkWood, collider: false);
                rail.Transform.LocalEulerAngles = new Vector3(-slope, 0, 0);
            }
        }
        return flight;
    }

    /// <summary>Length along the flight for a given rise.</summary>
    public static float Run(float rise) => Tread * Math.Max(1, (int)MathF.Ceiling(rise / 0.2f));
}
