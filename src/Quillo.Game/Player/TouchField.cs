using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Player;

/// <summary>
/// The look area on "TouchField": the drag since the previous frame in screen pixels, y up (an upward drag
/// is positive), (0, 0) while nothing drags. The host feeds the mouse or a finger as a y-down screen delta.
/// </summary>
public sealed class TouchField : Behaviour
{
    public Vector2 TouchDist
    {
        get
        {
            var d = Input.LookDelta;
            if (!float.IsFinite(d.X) || !float.IsFinite(d.Y)) return Vector2.Zero;
            return new Vector2(d.X, -d.Y);
        }
    }
}
