using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Rivers and ponds: a surface to see, a bed below and banks of earth.</summary>
public static class Water
{
    /// <summary>
    /// A stretch of river between two corners, its surface at <paramref name="surface"/> and its bed deeper.
    /// The surface takes no collider, so whoever walks in sinks to the bed, where the level's fall trigger catches them.
    /// </summary>
    public static SceneObject River(Site site, SceneObject? parent, string name, float x0, float z0, float x1, float z1, float surface,
        float bed)
    {
        var river = Kit.Group(name, new Vector3((x0 + x1) / 2, 0, (z0 + z1) / 2), parent);
        float w = MathF.Abs(x1 - x0), d = MathF.Abs(z1 - z0);
        Kit.Box(river, "Surface", new Vector3(0, surface, 0), new Vector3(w, 0.02f, d), Mat.Water, collider: false);
        Kit.Box(river, "Bed", new Vector3(0, bed - 0.25f, 0), new Vector3(w, 0.5f, d), Mat.Dirt);
        return river;
    }
}
