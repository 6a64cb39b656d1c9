using System.Numerics;
using Quillo.Content.Scenes;

namespace Quillo.Content.Tools;

/// <summary>A place to look at a level from: eye position, yaw and pitch in degrees (a positive pitch looks down).</summary>
public sealed record Viewpoint(string Name, Vector3 Position, float Yaw, float Pitch = 0);

/// <summary>The viewpoints of the chapter levels, for the flying camera and for pictures of the levels.</summary>
public static class Viewpoints
{
    public static IReadOnlyList<Viewpoint> Of(string scene) => Chapters.Of(scene)?.Views ?? [];

    public static IEnumerable<string> Names(string scene) => Of(scene).Select(v => v.Name);

    /// <summary>The viewpoint of that name, the first one (the spawn point) when no name is given, or null.</summary>
    public static Viewpoint? Find(string scene, string? name)
    {
        var views = Of(scene);
        if (name == null) return views.Count > 0 ? views[0] : null;
        return views.FirstOrDefault(v => v.Name == name);
    }
}
