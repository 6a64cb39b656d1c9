using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Quillo.Engine;

/// <summary>
/// A box-shaped wall, post or piece of furniture as the navigation grid tests it against an agent standing in a
/// cell: a capsule upright in the world against a box that stands upright too (turned about the vertical only, not
/// stretched), worked out as a distance in the box's own frame. The physics library's general overlap test gives
/// the same answer but costs far more, and a level's obstacles are tested a few hundred thousand times. Boxes that
/// lean or are stretched are left to the library.
/// </summary>
internal readonly struct BoxObstacle
{
    private const float Square = 1e-4f;

    /// <summary>
    /// How far apart an agent and a box still count as touching: the physics library's overlap test says so up to
    /// between 3e-5 and 1e-4, and a level's walls stand on the grid's lines, one agent's radius from cell centres.
    /// </summary>
    private const float Touch = 5e-5f;

    private readonly BoxFrame _frame;

    private BoxObstacle(BoxFrame frame) => _frame = frame;

    public static bool TryCreate(RigidBodyShape shape, out BoxObstacle obstacle)
    {
        obstacle = default;
        if (!BoxFrame.TryRead(shape, out var frame)) return false;
        // Axes of unit length at right angles, the box's up along the world's: distances in its frame are the world's
        // and an upright capsule stays upright in it.
        bool unit = MathF.Abs(frame.X.LengthSquared() - 1) < Square && MathF.Abs(frame.Y.LengthSquared() - 1) < Square
            && MathF.Abs(frame.Z.LengthSquared() - 1) < Square;
        bool square = MathF.Abs(Vector3.Dot(frame.X, frame.Z)) < Square && MathF.Abs(frame.X.Y) < Square && MathF.Abs(frame.Z.Y) < Square;
        bool upright = MathF.Abs(MathF.Abs(frame.Y.Y) - 1) < Square;
        if (!unit || !square || !upright) return false;
        obstacle = new BoxObstacle(frame);
        return true;
    }

    /// <summary>
    /// Whether an upright capsule, its axis from <paramref name="centre"/> <paramref name="halfLength"/> up and down,
    /// of <paramref name="radius"/>, overlaps the box.
    /// </summary>
    public bool Overlaps(Vector3 centre, float halfLength, float radius)
    {
        var d = centre - _frame.Origin;
        var half = _frame.Half;
        float dx = MathF.Max(MathF.Abs(Vector3.Dot(d, _frame.X)) - half.X, 0);
        float dz = MathF.Max(MathF.Abs(Vector3.Dot(d, _frame.Z)) - half.Z, 0);
        // The axis runs along the box's up whichever way that points: the gap between the axis and the box's height.
        float dy = MathF.Max(MathF.Abs(Vector3.Dot(d, _frame.Y)) - halfLength - half.Y, 0);
        return dx * dx + dy * dy + dz * dz <= (radius + Touch) * (radius + Touch);
    }
}
