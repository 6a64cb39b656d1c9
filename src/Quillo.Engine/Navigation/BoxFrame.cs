using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillo.Engine;

/// <summary>A box shape as it stands in the world: its centre, the world directions of its three axes and its half size.</summary>
internal readonly record struct BoxFrame(Vector3 Origin, Vector3 X, Vector3 Y, Vector3 Z, Vector3 Half)
{
    /// <summary>The shape's box: a box, or a box moved and turned inside its body; false for any other shape.</summary>
    public static bool TryRead(RigidBodyShape shape, out BoxFrame frame)
    {
        frame = default;
        var translation = JVector.Zero;
        var linear = JMatrix.Identity;
        var inner = shape;
        if (shape is TransformedShape moved)
        {
            inner = moved.OriginalShape;
            translation = moved.Translation;
            linear = moved.Transformation;
        }
        if (inner is not BoxShape box) return false;
        var body = shape.RigidBody;
        var orientation = body.Orientation;
        // Box frame to world: p ↦ body position + orientation · (translation + linear · p).
        Vector3 Axis(JVector unit) => JVector.Transform(JVector.Transform(unit, linear), orientation);
        var origin = (Vector3)(body.Position + JVector.Transform(translation, orientation));
        frame = new BoxFrame(origin, Axis(JVector.UnitX), Axis(JVector.UnitY), Axis(JVector.UnitZ), (Vector3)box.Size / 2);
        return true;
    }

    /// <summary>Box frame to world, as a row-vector matrix.</summary>
    public Matrix4x4 ToWorld => new(X.X, X.Y, X.Z, 0, Y.X, Y.Y, Y.Z, 0, Z.X, Z.Y, Z.Z, 0, Origin.X, Origin.Y, Origin.Z, 1);
}
