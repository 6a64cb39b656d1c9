using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// A level while it is being built: the floors that the navigation mesh walks on and the look of the air.
/// Pieces take the site so the floors they lay are known.
/// </summary>
public sealed class Site
{
    private readonly List<Collider> _floors = new();
    private readonly List<DoorSetup> _doors = new();
    private readonly List<Placement> _roles = new();

    /// <summary>Colliders a player and an enemy may stand on: ground, floors, stairs, landings.</summary>
    public IReadOnlyList<Collider> Floors => _floors;

    /// <summary>Every door of the level with the values it carries.</summary>
    public IReadOnlyList<DoorSetup> Doors => _doors;

    public void AddDoor(DoorSetup door) => _doors.Add(door);

    public IEnumerable<SceneObject> WithRole(string component) => _roles.Where(r => r.Component == component).Select(r => r.Holder);

    /// <summary>Every object that a game component belongs on, in the order they were placed.</summary>
    public IReadOnlyList<Placement> Roles => _roles;

    /// <summary>Names the game component that belongs on an object, with the values the scene gives it.</summary>
    public SceneObject Role(SceneObject obj, string component, object? values = null)
    {
        _roles.Add(new Placement(obj, component, values));
        return obj;
    }

    /// <summary>Marks a collider as ground to walk on.</summary>
    public Collider Walkable(Collider collider)
    {
        collider.NavWalkable = true;
        _floors.Add(collider);
        return collider;
    }

    /// <summary>A flat floor between two corners with its top at <paramref name="top"/>.</summary>
    public SceneObject Floor(SceneObject? parent, string name, float x0, float z0, float x1, float z1, float top, Mat mat,
        float thickness = 0.2f)
    {
        var obj = Kit.Box(parent, name,
            new Vector3((x0 + x1) / 2, top - thickness / 2, (z0 + z1) / 2),
            new Vector3(MathF.Abs(x1 - x0), thickness, MathF.Abs(z1 - z0)), mat);
        Walkable(obj.GetComponent<Collider>()!);
        return obj;
    }

    /// <summary>A floor with a rectangular hole in it (a stairwell), laid as the four strips around the hole.</summary>
    public void FloorAround(SceneObject? parent, string name, float x0, float z0, float x1, float z1, float top, Mat mat,
        float hx0, float hz0, float hx1, float hz1, float thickness = 0.2f)
    {
        Floor(parent, name + "South", x0, z0, x1, hz0, top, mat, thickness);
        Floor(parent, name + "North", x0, hz1, x1, z1, top, mat, thickness);
        Floor(parent, name + "West", x0, hz0, hx0, hz1, top, mat, thickness);
        Floor(parent, name + "East", hx1, hz0, x1, hz1, top, mat, thickness);
    }

    /// <summary>A ceiling between two corners with its underside at <paramref name="bottom"/>.</summary>
    public SceneObject Ceiling(SceneObject? parent, string name, float x0, float z0, float x1, float z1, float bottom, Mat mat,
        float thickness = 0.2f) =>
        Kit.Box(parent, name, new Vector3((x0 + x1) / 2, bottom + thickness / 2, (z0 + z1) / 2),
            new Vector3(MathF.Abs(x1 - x0), thickness, MathF.Abs(z1 - z0)), mat);

    /// <summary>Sets the dark of a chapter on the camera that draws it: ambient, fog and the sky behind.</summary>
    public static void Atmosphere(Camera camera, Rgba ambient, Rgba fog, float fogStart, float fogEnd)
    {
        camera.Ambient = ambient;
        camera.Background = fog;
        camera.FogStart = fogStart;
        camera.FogEnd = fogEnd;
    }
}

/// <summary>A game component that belongs on a scene object, and the values the scene sets on it.</summary>
public sealed record Placement(SceneObject Holder, string Component, object? Values);
