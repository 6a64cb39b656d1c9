using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>A gap in a wall: its centre measured along the wall from its start, its width and height above the sill.</summary>
public readonly record struct Opening(float At, float Width, float Height = 2.2f, float Sill = 0)
{
    /// <summary>A window: a gap with a sill, filled with dim glass.</summary>
    public static Opening Window(float at, float width = 1.2f) => new(at, width, 1.1f, 1.0f);
}

/// <summary>Straight walls with doorways and windows, built as solid segments around the gaps.</summary>
public static class Walls
{
    /// <summary>A wall from x0 to x1 at z, standing on y0.</summary>
    public static SceneObject AlongX(SceneObject? parent, string name, float x0, float x1, float z, float y0, float height, Mat mat,
        float thickness = 0.2f, params Opening[] openings)
    {
        var wall = Kit.Group(name, new Vector3(MathF.Min(x0, x1), y0, z), parent);
        Build(wall, MathF.Abs(x1 - x0), height, thickness, mat, openings, (along, y, len, h) =>
            (new Vector3(along + len / 2, y + h / 2, 0), new Vector3(len, h, thickness)));
        return wall;
    }

    /// <summary>A wall from z0 to z1 at x, standing on y0.</summary>
    public static SceneObject AlongZ(SceneObject? parent, string name, float z0, float z1, float x, float y0, float height, Mat mat,
        float thickness = 0.2f, params Opening[] openings)
    {
        var wall = Kit.Group(name, new Vector3(x, y0, MathF.Min(z0, z1)), parent);
        Build(wall, MathF.Abs(z1 - z0), height, thickness, mat, openings, (along, y, len, h) =>
            (new Vector3(0, y + h / 2, along + len / 2), new Vector3(thickness, h, len)));
        return wall;
    }

    /// <summary>
    /// The triangle of wall under a pitched roof, standing on <paramref name="foot"/> (the middle of its base),
    /// its face along the root's ±z; only its lowest metre and a half blocks, where anyone could reach it.
    /// </summary>
    public static SceneObject Gable(SceneObject? parent, string name, Vector3 foot, float yaw, float width, float height, Mat mat,
        float thickness = 0.24f)
    {
        var gable = Kit.Lathe(parent, name, foot, MeshKit.Gable(width, height, thickness), mat);
        gable.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        Kit.Solid(gable, new Vector3(0, 0.75f, 0), new Vector3(width, 1.5f, thickness));
        return gable;
    }

    private static void Build(SceneObject wall, float length, float height, float thickness, Mat mat, Opening[] openings,
        Func<float, float, float, float, (Vector3 Center, Vector3 Size)> place)
    {
        foreach (var o in openings) CheckFits(wall.Name, length, height, o);
        int part = 0;
        void Segment(float along, float y, float len, float h, Mat m, bool collider = true)
        {
            if (len <= 0.01f || h <= 0.01f) return;
            var (c, s) = place(along, y, len, h);
            Kit.Box(wall, $"Segment{part++}", c, s, m, collider);
        }

        float cursor = 0;
        foreach (var o in openings.OrderBy(o => o.At))
        {
            float start = Math.Clamp(o.At - o.Width / 2, cursor, length);
            float end = Math.Clamp(o.At + o.Width / 2, start, length);
            Segment(cursor, 0, start - cursor, height, mat);
            Segment(start, 0, end - start, o.Sill, mat);
            float top = MathF.Min(o.Sill + o.Height, height);
            Segment(start, top, end - start, height - top, mat);
            if (o.Sill > 0)
            {
                // Windows keep the player in and the moonlight coming through.
                var (c, s) = place(start, o.Sill, end - start, top - o.Sill);
                var pane = s.X == thickness ? s with { X = 0.02f } : s with { Z = 0.02f };
                Kit.Box(wall, $"Glass{part++}", c, pane, Mat.Glass);
            }
            cursor = end;
        }
        Segment(cursor, 0, length - cursor, height, mat);
    }

    /// <summary>
    /// An opening measured from the wrong end, or in world units instead of along the wall, would be walled up
    /// without a word and a doorway of the level would be lost: refuse it.
    /// </summary>
    private static void CheckFits(string wall, float length, float height, Opening o)
    {
        const float Slack = 0.001f;
        if (o.Width <= 0 || o.Height <= 0 || o.At - o.Width / 2 < -Slack || o.At + o.Width / 2 > length + Slack || o.Sill < 0 || o.Sill >= height)
            throw new ArgumentException(
                $"The wall \"{wall}\" is {length:0.##} long and {height:0.##} high: an opening {o.Width:0.##} wide at {o.At:0.##} along it " +
                $"with its sill at {o.Sill:0.##} does not fit in it.");
    }
}
