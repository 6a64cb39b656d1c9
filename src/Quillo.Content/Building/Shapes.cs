using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// Primitive pieces for the levels: boxes, cylinders, spheres with or without colliders. Like the kit's pieces they take
/// their parent first (null for a piece at the top of the scene), then the name and the place.
/// </summary>
public static class Shapes
{
    /// <summary>A box of the given size; static geometry unless it will move.</summary>
    public static SceneObject Box(SceneObject? parent, string name, Vector3 position, Vector3 size, Rgba color,
        bool collider = true, bool isStatic = true, string? texture = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = size;
        obj.AddComponent(new MeshRenderer { Mesh = Mesh.Cube, Color = color, Static = isStatic, Texture = texture });
        if (collider) obj.AddComponent<BoxCollider>();
        return obj;
    }

    public static SceneObject Cylinder(SceneObject? parent, string name, Vector3 position, float diameter, float height, Rgba color,
        bool collider = true, bool isStatic = true)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = new Vector3(diameter, height, diameter);
        obj.AddComponent(new MeshRenderer { Mesh = Mesh.Cylinder, Color = color, Static = isStatic });
        if (collider) obj.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 1f });
        return obj;
    }

    public static SceneObject Sphere(SceneObject? parent, string name, Vector3 position, float diameter, Rgba color,
        bool collider = true, bool isStatic = true)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = new Vector3(diameter);
        obj.AddComponent(new MeshRenderer { Mesh = Mesh.Sphere, Color = color, Static = isStatic });
        if (collider) obj.AddComponent(new SphereCollider { Radius = 0.5f });
        return obj;
    }

    /// <summary>An empty marker (spawn points, waypoints, look targets).</summary>
    public static SceneObject Marker(string name, Vector3 position, SceneObject? parent = null, string? tag = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        if (tag != null) obj.Tag = tag;
        return obj;
    }

    public static Camera Camera(string name, Vector3 position, Vector3 lookAt, float depth = 0, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LookAt(lookAt);
        return obj.AddComponent(new Engine.Camera { Depth = depth });
    }
}
