using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Tools;

/// <summary>
/// A camera that flies through a level for looking at it: the stick (WASD) moves along the view, E and Q rise
/// and sink, Shift hurries, the look drag turns. It draws over every camera of the scene and touches nothing.
/// </summary>
public sealed class FreeCamera : Behaviour
{
    public const float Depth = 100;

    public float Speed { get; set; } = 4;
    public float Yaw { get; set; }
    public float Pitch { get; set; }

    /// <summary>Degrees of turn per pixel of look drag.</summary>
    public float Turn { get; set; } = 0.15f;

    /// <summary>Creates the flying camera at a pose: yaw and pitch in degrees, a positive pitch looking down.</summary>
    public static FreeCamera Create(Vector3 position, float yaw, float pitch = 0)
    {
        var obj = new SceneObject("FreeCamera") { KeepAcrossLoads = false };
        obj.Transform.Position = position;
        var source = Camera.Current;
        var camera = obj.AddComponent(new Camera { Depth = Depth, FieldOfView = 65, Far = 400 });
        if (source != null)
        {
            camera.Ambient = source.Ambient;
            camera.Background = source.Background;
            // Looking over a level wants to see its far side, so the fog starts further out.
            camera.FogStart = MathF.Max(source.FogStart, 30);
            camera.FogEnd = MathF.Max(source.FogEnd, 160);
        }
        var fly = obj.AddComponent(new FreeCamera { Yaw = yaw, Pitch = pitch });
        fly.Aim();
        return fly;
    }

    /// <summary>Puts the flying camera at a named viewpoint of the current chapter, or at its spawn point.</summary>
    public static FreeCamera AtViewpoint(string scene, string? view)
    {
        var pose = Viewpoints.Find(scene, view) ?? throw new ArgumentException(
            $"No viewpoint \"{view}\" in \"{scene}\". Viewpoints: {string.Join(", ", Viewpoints.Names(scene))}");
        return Create(pose.Position, pose.Yaw, pose.Pitch);
    }

    protected override void Update()
    {
        var look = Input.LookDelta;
        Yaw += look.X * Turn;
        Pitch = Math.Clamp(Pitch - look.Y * Turn, -85, 85);
        Aim();
        var stick = Input.Joystick;
        float rise = (Input.IsKeyDown(Key.E) ? 1 : 0) - (Input.IsKeyDown(Key.Q) ? 1 : 0);
        float speed = Speed * (Input.IsKeyDown(Key.LeftShift) ? 4 : 1);
        var move = Transform.Forward * stick.Y + Transform.Right * stick.X + Vector3.UnitY * rise;
        Transform.Position += move * speed * Time.DeltaTime;
    }

    private void Aim() => Transform.EulerAngles = new Vector3(Pitch, Yaw, 0);
}
