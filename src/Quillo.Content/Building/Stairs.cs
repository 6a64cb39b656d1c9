using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Stairs, landings and ladders-as-steps: every tread is walkable ground.</summary>
public static class Stairs
{
    public const float Tread = 0.3f;

    /// <summary>
    /// A straight flight climbing <paramref name="rise"/> from its foot, going up along the root's +z. Treads are
    /// solid blocks down to the foot, so nothing slips under them.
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
            if (i == steps - 1) site.Walkable(tread.GetComponent<Collider>()!);
        }
        // Feet walk an unseen ramp over the nosings up to the top tread: a rounded capsule snags on square treads.
        float slope = MathF.Atan2(rise, Tread * steps);
        var from = new Vector3(0, 0, -Tread);
        var to = new Vector3(0, rise, Tread * (steps - 1));
        var normal = new Vector3(0, MathF.Cos(slope), -MathF.Sin(slope));
        var ramp = Kit.Group("Ramp", (from + to) / 2 - normal * 0.025f, flight);
        ramp.Transform.LocalEulerAngles = new Vector3(-slope * 180 / MathF.PI, 0, 0);
        site.Walkable(Kit.Solid(ramp, Vector3.Zero, new Vector3(width, 0.05f, Vector3.Distance(from, to))));
        // Closed sides: the flight is climbed from its foot, not clambered onto from beside its higher treads.
        float flightRun = Tread * steps;
        foreach (float side in new[] { -1f, 1f })
            Kit.Box(flight, side < 0 ? "StringerLeft" : "StringerRight", new Vector3(side * (width / 2 + 0.03f), (rise + 0.9f) / 2, (Tread + flightRun) / 2),
                new Vector3(0.06f, rise + 0.9f, flightRun - Tread), mat);
        if (rails)
        {
            float run = Tread * steps;
            float railSlope = MathF.Atan2(rise, run) * 180 / MathF.PI;
            float length = MathF.Sqrt(rise * rise + run * run);
            foreach (float side in new[] { -1f, 1f })
            {
                var rail = Kit.Box(flight, side < 0 ? "RailLeft" : "RailRight", new Vector3(side * (width / 2 + 0.03f), rise / 2 + 0.9f, run / 2),
                    new Vector3(0.05f, 0.06f, length), Mat.DarkWood, collider: false);
                rail.Transform.LocalEulerAngles = new Vector3(-railSlope, 0, 0);
            }
        }
        return flight;
    }

    /// <summary>Length along the flight for a given rise.</summary>
    public static float Run(float rise) => Tread * Math.Max(1, (int)MathF.Ceiling(rise / 0.2f));
}
