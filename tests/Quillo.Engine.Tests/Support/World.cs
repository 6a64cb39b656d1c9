using System.Numerics;

namespace Quillo.Engine.Tests.Support;

/// <summary>A fresh runtime with helpers to place colliders, bodies and movers, and to watch the log.</summary>
public sealed class World : IDisposable
{
    public const float Frame = 1f / 30f;

    private readonly List<string> _log = new();

    public World()
    {
        Log.ToConsole = false;
        Log.Written += OnLog;
        Runtime = new Runtime(1) { ThrowOnComponentError = true };
    }

    public Runtime Runtime { get; }

    public IReadOnlyList<string> LogLines => _log;

    public void Step(int frames = 1, float dt = Frame)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(dt);
    }

    public void Seconds(float seconds, float dt = Frame) => Step((int)MathF.Ceiling(seconds / dt - 1e-4f), dt);

    /// <summary>A box scaled to its size, as the levels build them.</summary>
    public static SceneObject Box(string name, Vector3 position, Vector3 size, string tag = "Untagged", float yawDegrees = 0, float pitchDegrees = 0)
    {
        var obj = new SceneObject(name) { Tag = tag };
        obj.Transform.Position = position;
        obj.Transform.LocalScale = size;
        obj.Transform.EulerAngles = new Vector3(pitchDegrees, yawDegrees, 0);
        obj.AddComponent<BoxCollider>();
        return obj;
    }

    /// <summary>
    /// A box collider off its object's centre, on a child turned against a kinematic body: the physics library then
    /// keeps the shape moved and turned inside the body.
    /// </summary>
    public static BoxCollider BoxOnBody(Vector3 bodyAt, Vector3 bodyTurn, Vector3 childAt, Vector3 childTurn, Vector3 size, Vector3 centre)
    {
        var cart = new SceneObject("Cart");
        cart.Transform.Position = bodyAt;
        cart.Transform.EulerAngles = bodyTurn;
        cart.AddComponent(new RigidBody { IsKinematic = true });
        var bed = new SceneObject("Bed");
        bed.Transform.SetParent(cart.Transform, false);
        bed.Transform.LocalPosition = childAt;
        bed.Transform.LocalEulerAngles = childTurn;
        return bed.AddComponent(new BoxCollider { Size = size, Center = centre });
    }

    /// <summary>A floor whose top is at y = top.</summary>
    public static SceneObject Floor(float size = 40, float top = 0, bool walkable = true)
    {
        var floor = Box("Floor", new Vector3(0, top - 0.5f, 0), new Vector3(size, 1, size), "Floor");
        floor.GetComponent<BoxCollider>()!.NavWalkable = walkable;
        return floor;
    }

    public static SceneObject Trigger(string name, Vector3 position, Vector3 size)
    {
        var obj = Box(name, position, size);
        obj.GetComponent<BoxCollider>()!.IsTrigger = true;
        return obj;
    }

    private void OnLog(LogLevel level, string message)
    {
        lock (_log) _log.Add(message);
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
    }
}
