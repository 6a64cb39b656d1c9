using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// Invisible volumes the player or an enemy walks into: hint zones, alarm zones, the shaft, the fall trigger,
/// the bridge finish. Each has a trigger collider and a mesh renderer that is off, so a volume can be shown
/// when a level is looked over and stays unseen in play.
/// </summary>
public static class Zones
{
    public static SceneObject Volume(Site site, SceneObject? parent, string name, string component, Vector3 center, Vector3 size)
    {
        var zone = new SceneObject(name, parent);
        zone.Transform.LocalPosition = center;
        zone.Transform.LocalScale = size;
        zone.AddComponent(new MeshRenderer { Mesh = Mesh.Cube, Color = new Rgba(1, 0.3f, 0.2f, 0.25f), Enabled = false });
        zone.AddComponent(new BoxCollider { IsTrigger = true });
        return site.Role(zone, component);
    }
}
