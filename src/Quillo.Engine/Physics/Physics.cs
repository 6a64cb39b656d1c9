using System.Numerics;

namespace Quillo.Engine;

/// <summary>Ray casts, sphere casts, overlaps and gravity of the current runtime.</summary>
public static class Physics
{
    public static Vector3 Gravity => Runtime.Require.Physics.Gravity;

    /// <summary>The nearest collider along a ray; a zero direction or a non-finite origin hits nothing.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool ignoreTriggers = true) =>
        Runtime.Require.Physics.Raycast(origin, direction, maxDistance, out hit, ignoreTriggers);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, bool ignoreTriggers = true) =>
        Runtime.Require.Physics.Raycast(origin, direction, maxDistance, out _, ignoreTriggers);

    /// <summary>
    /// The nearest collider along a ray among those that <paramref name="counts"/> accepts, triggers included: a
    /// look that some volumes stop and others do not (a sight ray meets a target's trigger but passes zones).
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, Func<Collider, bool> counts, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        Runtime.Require.Physics.Raycast(origin, direction, maxDistance, out hit, false, null, counts);

    /// <summary>
    /// The first collider a sphere meets on its way (projectiles, ground probes). Colliders the sphere overlaps where
    /// it starts are passed over. The hit's point is the contact, its normal faces back towards the sphere.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool ignoreTriggers = true) =>
        Runtime.Require.Physics.SphereCast(origin, radius, direction, maxDistance, out hit, ignoreTriggers);

    /// <summary>As <see cref="SphereCast(Vector3, float, Vector3, out RaycastHit, float, bool)"/>, among the solid colliders that <paramref name="counts"/> accepts.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, Func<Collider, bool> counts, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        Runtime.Require.Physics.SphereCast(origin, radius, direction, maxDistance, out hit, true, null, counts);

    /// <summary>Every collider that overlaps a sphere.</summary>
    public static IReadOnlyList<Collider> OverlapSphere(Vector3 centre, float radius, bool ignoreTriggers = true) =>
        Runtime.Require.Physics.OverlapSphere(centre, radius, ignoreTriggers);
}
