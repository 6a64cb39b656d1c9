using System.Numerics;

namespace Quillo.Engine;

/// <summary>Ray casts and gravity of the current runtime.</summary>
public static class Physics
{
    public static Vector3 Gravity => Runtime.Require.Physics.Gravity;

    /// <summary>The nearest collider along a ray; a zero direction or a non-finite origin hits nothing.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool ignoreTriggers = true) =>
        Runtime.Require.Physics.Raycast(origin, direction, maxDistance, out hit, ignoreTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, bool ignoreTriggers = true) =>
        Runtime.Require.Physics.Raycast(origin, direction, maxDistance, out _, ignoreTriggers);
}
