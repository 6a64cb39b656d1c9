using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;

namespace Quillo.Content.Actors;

/// <summary>The enemies as the chapter levels place them.</summary>
public static class EnemyRig
{
    public static SceneObject HumanMa(Vector3 position) => Placeholder("HumanMa", position, new Rgba(0.55f, 0.25f, 0.3f));

    public static SceneObject HumanPa(Vector3 position) => Placeholder("HumanPa", position, new Rgba(0.3f, 0.3f, 0.45f));

    public static SceneObject DogTolvar(Vector3 position) => Placeholder("DogTolvar", position, new Rgba(0.35f, 0.25f, 0.15f));

    private static SceneObject Placeholder(string name, Vector3 position, Rgba color)
    {
        var root = new SceneObject(name) { Tag = name == "DogTolvar" ? "Untagged" : "Bot" };
        root.Transform.Position = position;
        Shapes.Box("Body", new Vector3(0, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.4f), color, root, collider: false, isStatic: false);
        return root;
    }
}
