using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// A car in the scenery that drives off along world x, gathering speed up to 60. At the top speed it is
/// held back every other frame, so it moves in every second frame only.
/// </summary>
public sealed class bmwx5 : Behaviour
{
    public const float TopSpeed = 60f;

    public float Speed;

    protected override void Update()
    {
        if (Speed > TopSpeed)
        {
            Speed = TopSpeed;
            return;
        }
        float t = Time.DeltaTime;
        Speed += 3 * t;
        Transform.Position += new Vector3(Speed * t, 0, 0);
    }
}
