using System.Numerics;
using System.Text.Json.Nodes;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.Tests.Support;
using Quillo.Game.Tests.World;

namespace Quillo.Game.Tests.World2;

/// <summary>What a player hears and what the save file holds, for the escapes, doors and the keypad.</summary>
internal static class World2Fixture
{
    /// <summary>The world objects' small scene on a floor, so the player stands where the test puts them.</summary>
    public static SceneRunner Room(Action build, string name = "fixture") => WorldFixture.Scene(() =>
    {
        Shapes.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(80, 1, 80), Rgba.Grey);
        build();
    }, name);

    /// <summary>One-shot sound objects of this name alive now (a sound is named after its path's last part).</summary>
    public static int Sounds(this SceneRunner runner, string name) =>
        runner.Runtime.Objects.Count(o => o.Name == name && !o.IsDestroyed);

    /// <summary>Where in creation order the first live object of this name stands; -1 if none.</summary>
    public static int IndexOf(this SceneRunner runner, string name)
    {
        var objects = runner.Runtime.Objects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].Name == name && !objects[i].IsDestroyed) return i;
        return -1;
    }

    /// <summary>Lets every one-shot sound of the last taps end, so the next tap's sounds count alone.</summary>
    public static void Quiet(this SceneRunner runner)
    {
        for (int frame = 0; frame < 600 && runner.Runtime.Objects.Any(o => !o.IsDestroyed && o.GetComponent<AudioSource>() is { DestroyObjectWhenDone: true }); frame++)
            runner.Step();
    }

    public static JsonObject? SaveFile(this SceneRunner runner) =>
        runner.Runtime.Services.Saves.Read(SaveLoadG.RootName);

    public static float Yaw(this Behaviour b) => b.Transform.EulerAngles.Y;

    public static float Pitch(this Behaviour b) => b.Transform.EulerAngles.X;
}
