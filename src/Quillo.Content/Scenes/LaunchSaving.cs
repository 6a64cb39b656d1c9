using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Content.Scenes;

/// <summary>
/// The saving component of a launch: placed with the first scene built, whichever it is, on an object that
/// outlives every later load, so its start (load the progress, or make its file) runs once per launch.
/// </summary>
internal static class LaunchSaving
{
    public const string ObjectName = "SaveLoadG";

    public static void Install(Runtime runtime) => runtime.Scenes.Loaded += _ => Place(runtime);

    private static void Place(Runtime runtime)
    {
        if (runtime.FindComponents<SaveLoadG>().Any()) return;
        new SceneObject(ObjectName) { KeepAcrossLoads = true }.AddComponent<SaveLoadG>();
    }
}
