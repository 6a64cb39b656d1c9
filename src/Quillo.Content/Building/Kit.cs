using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// The primitives every piece is made of. Positions are local to the parent; a piece's root carries no
/// scale, so its children keep their own sizes.
/// </summary>
public static class Kit
{
    /// <summary>An empty object that holds a piece together and names it.</summary>
    public static SceneObject Group(string name, Vector3 position, SceneObject? parent = null, float yaw = 0)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        if (yaw != 0) obj.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return obj;
    }

    public static SceneObject Box(SceneObject? parent, string name, Vector3 center, Vector3 size, Mat mat,
        bool collider = true, bool isStatic = true) =>
        Shapes.Box(parent, name, center, size, mat.Color, collider, isStatic, mat.Texture);

    /// <summary>An upright cylinder; a box collider stands in for it where it blocks.</summary>
    public static SceneObject Cylinder(SceneObject? parent, string name, Vector3 center, float diameter, float height, Mat mat,
        bool collider = false, bool isStatic = true)
    {
        var obj = Shapes.Cylinder(parent, name, center, diameter, height, mat.Color, collider: false, isStatic: isStatic);
        obj.GetComponent<MeshRenderer>()!.Texture = mat.Texture;
        if (collider) obj.AddComponent<BoxCollider>();
        return obj;
    }

    /// <summary>A cylinder lying along the parent's x axis (wheels, logs, pipes).</summary>
    public static SceneObject CylinderX(SceneObject? parent, string name, Vector3 center, float diameter, float length, Mat mat,
        bool collider = false, bool isStatic = true)
    {
        var obj = Cylinder(parent, name, center, diameter, length, mat, collider, isStatic);
        obj.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        return obj;
    }

    /// <summary>A cylinder lying along the parent's z axis.</summary>
    public static SceneObject CylinderZ(SceneObject? parent, string name, Vector3 center, float diameter, float length, Mat mat,
        bool collider = false, bool isStatic = true)
    {
        var obj = Cylinder(parent, name, center, diameter, length, mat, collider, isStatic);
        obj.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return obj;
    }

    public static SceneObject Ball(SceneObject? parent, string name, Vector3 center, Vector3 size, Mat mat,
        bool collider = false, bool isStatic = true)
    {
        var obj = Shapes.Sphere(parent, name, center, 1, mat.Color, collider: false, isStatic: isStatic);
        obj.Transform.LocalScale = size;
        obj.GetComponent<MeshRenderer>()!.Texture = mat.Texture;
        if (collider) obj.AddComponent(new SphereCollider { Radius = 0.5f });
        return obj;
    }

    /// <summary>An object drawn with a mesh of the kit (turned shapes, extrusions) at its place.</summary>
    public static SceneObject Lathe(SceneObject? parent, string name, Vector3 center, Mesh mesh, Mat mat, bool isStatic = true)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = center;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Color = mat.Color, Texture = mat.Texture, Static = isStatic });
        return obj;
    }

    /// <summary>A box that gives off its own light: bulbs, lamps, screens.</summary>
    public static SceneObject Glow(SceneObject? parent, string name, Vector3 center, Vector3 size, Rgba color, bool isStatic = true)
    {
        var obj = Shapes.Box(parent, name, center, size, color, collider: false, isStatic: isStatic);
        obj.GetComponent<MeshRenderer>()!.Emissive = true;
        return obj;
    }

    /// <summary>Adds a solid box collider in the object's own units to a piece's root, so it blocks and takes taps.</summary>
    public static BoxCollider Solid(SceneObject obj, Vector3 center, Vector3 size) =>
        obj.AddComponent(new BoxCollider { Center = center, Size = size });

    /// <summary>Adds a trigger volume in the object's own units.</summary>
    public static BoxCollider Trigger(SceneObject obj, Vector3 center, Vector3 size) =>
        obj.AddComponent(new BoxCollider { Center = center, Size = size, IsTrigger = true });
}
