using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Player;

/// <summary>The movement stick on "Fixed Joystick": the host's stick (WASD, arrows) as a direction, (0, 0) when released.</summary>
public sealed class FixedJoystick : Behaviour
{
    /// <summary>x right, y forward; never longer than 1.</summary>
    public Vector2 Direction
    {
        get
        {
            var d = Input.Joystick;
            if (!float.IsFinite(d.X) || !float.IsFinite(d.Y)) return Vector2.Zero;
            return d.LengthSquared() > 1f ? Vector2.Normalize(d) : d;
        }
    }
}
