using System.Numerics;

namespace Quillo.Content.Scenes;

/// <summary>A part of a level: a room, a yard, a loft, as a box in world space (the maximum is exclusive).</summary>
public sealed record PlanArea(string Name, Vector3 Min, Vector3 Max)
{
    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X < Max.X && p.Y >= Min.Y && p.Y < Max.Y && p.Z >= Min.Z && p.Z < Max.Z;
}

/// <summary>
/// A way between two areas. A gated way opens with the step that names its gate (a door, a grate, a cracked
/// wall, the ladder's climb, the mended bridge); a one-way link goes only from <see cref="From"/> to <see cref="To"/>.
/// </summary>
public sealed record PlanLink(string From, string To, string? Gate = null, bool OneWay = false);

/// <summary>
/// One thing the player does: taps <see cref="Object"/> (or walks into it), with <see cref="Hold"/> in hand
/// when it needs an item, after the steps on the objects in <see cref="After"/>. A hand item's pick-up puts its
/// name in the hand and drops what was held where the player stands; <see cref="UsesUp"/> takes the held item
/// for good. The step opens the gate of its own object's name, or <see cref="Opens"/> when given, and leaves
/// the player in <see cref="ArriveAt"/> when that is given (a climb).
/// </summary>
public sealed record PlanStep(string Target, string Hold = "", bool UsesUp = false, string[]? After = null, string? Opens = null,
    string? ArriveAt = null)
{
    public string Gate => Opens ?? Target;
}

/// <summary>
/// How a chapter is solved: its areas, the ways between them and one order of steps from the spawn point to
/// an escape. The first area that contains a point is the point's area, so nested rooms come before the
/// places around them.
/// </summary>
public sealed record LevelPlan(string Scene, string Escape, IReadOnlyList<PlanArea> Areas, IReadOnlyList<PlanLink> Links,
    IReadOnlyList<PlanStep> Steps)
{
    public PlanArea? AreaOf(Vector3 p) => Areas.FirstOrDefault(a => a.Contains(p));

    public static PlanArea Area(string name, float x0, float y0, float z0, float x1, float y1, float z1) =>
        new(name, new Vector3(x0, y0, z0), new Vector3(x1, y1, z1));

    public static PlanStep Take(string item) => new(item);

    public static PlanStep Use(string obj, string hold, bool usesUp = false, string? opens = null) => new(obj, hold, usesUp, Opens: opens);
}
