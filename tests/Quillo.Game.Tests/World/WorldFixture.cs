using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.Tests.Support;

namespace Quillo.Game.Tests.World;

/// <summary>
/// Small scenes for the world objects: a floor, the player at the origin looking along +z, the UI root, the text
/// table, and tappable objects whose own position is on the floor with their collider at eye level.
/// </summary>
internal static class WorldFixture
{
    /// <summary>What <c>VariblesGlobal.infoboxText</c> holds while no hint has been shown.</summary>
    public const string NoHint = "Test";

    public static SceneRunner Scene(Action build, string name = "fixture", float playerYaw = 0)
    {
        var runner = new SceneRunner(name, () =>
        {
            Shapes.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), new Rgba(0.3f, 0.3f, 0.3f));
            PlayerRig.Create(Vector3.Zero, playerYaw);
            Ui.Canvas();
            new SceneObject("Texts").AddComponent<VariblesGlobalText>();
            build();
        });
        runner.Step();
        return runner;
    }

    /// <summary>A tappable object standing on the floor at <paramref name="position"/>.</summary>
    public static T Clickable<T>(string name, Vector3 position, T component) where T : Behaviour
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.AddComponent(new BoxCollider { Center = new Vector3(0, 1.6f, 0), Size = new Vector3(0.5f) });
        obj.AddComponent(new MeshRenderer());
        return obj.AddComponent(component);
    }

    public static T Clickable<T>(string name, float distance) where T : Behaviour, new() =>
        Clickable(name, new Vector3(0, 0, distance), new T());

    /// <summary>An active object named "infobox", which is what a showing message box is to the game.</summary>
    public static SceneObject ShowingBox() => new("infobox");

    public static void TapOn(this SceneRunner runner, SceneObject obj, int holdFrames = 1) =>
        runner.Tap(runner.ScreenPointOf(obj), holdFrames);

    public static void TapOn(this SceneRunner runner, Behaviour component, int holdFrames = 1) =>
        runner.TapOn(component.SceneObject, holdFrames);

    public static SceneObject Player(this SceneRunner runner) => runner.Get("FPSController");

    /// <summary>Turns the player's view with one drag so that the crosshair rests on the point.</summary>
    public static void AimAt(this SceneRunner runner, Vector3 point)
    {
        var eye = runner.Get("FirstPersonCharacter").Transform;
        var to = point - eye.Position;
        float yaw = MathF.Atan2(to.X, to.Z) * MathUtil.Rad2Deg;
        float pitch = MathF.Asin(to.Y / to.Length()) * MathUtil.Rad2Deg;
        var forward = eye.Forward;
        float yawNow = MathF.Atan2(forward.X, forward.Z) * MathUtil.Rad2Deg;
        float pitchNow = MathF.Asin(Math.Clamp(forward.Y, -1, 1)) * MathUtil.Rad2Deg;
        float turn = (yaw - yawNow + 540) % 360 - 180;
        runner.Look(new Vector2(turn, -(pitch - pitchNow)) / VariblesGlobal.Sensitivity);
    }
}
