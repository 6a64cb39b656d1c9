using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>A flare holder that tumbles slowly about all three of its own axes.</summary>
public sealed class RotateFlareHolder : Behaviour
{
    protected override void Update()
    {
        float t = Time.DeltaTime;
        Transform.Rotate(new Vector3(0, -60 * t, 0), Space.Self);
        Transform.Rotate(new Vector3(-30 * t, 0, 0), Space.Self);
        Transform.Rotate(new Vector3(0, 0, -12 * t), Space.Self);
    }
}
