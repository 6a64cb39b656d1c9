using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.State;

/// <summary>
/// The small routines every subsystem uses: pop-ups under the UI root, the one-at-a-time message box,
/// the loading panel with its scene change, and one-shot sounds.
/// </summary>
public static class SharedRoutines
{
    public const string CanvasName = "Canvas";
    public const string InfoBoxPath = "UI/infobox";
    public const string InfoBoxName = "infobox";
    public const string LoadingPanelPath = "UI/PanelLoad";
    public const string LoadingPanelName = "PanelLoad";

    /// <summary>
    /// Creates a pop-up from its template, names it and puts it under the scene's UI root with the local
    /// placement the template gives it. Null when the template is unknown (logged by the engine).
    /// </summary>
    public static SceneObject? SpawnUnderCanvas(string path, string name)
    {
        var instance = Resources.Instantiate(path);
        if (instance == null) return null;
        instance.Name = name;
        var canvas = SceneObject.Find(CanvasName);
        if (canvas != null) instance.Transform.SetParent(canvas.Transform, false);
        else Log.Error($"No \"{CanvasName}\" in scene \"{Scenes.Current}\" for the pop-up \"{name}\"; it is not shown.");
        return instance;
    }

    /// <summary>
    /// Shows a hint in the message box unless a box is showing; a hint that arrives meanwhile is dropped,
    /// not queued. Pass the text slot as it reads now (<c>VariblesGlobalText.Text23</c>).
    /// </summary>
    public static void ShowInfoBox(string text)
    {
        if (SceneObject.Find(InfoBoxName) != null) return;
        VariblesGlobal.infoboxText = text;
        SpawnUnderCanvas(InfoBoxPath, InfoBoxName);
    }

    /// <summary>Covers the screen until the scene changes; a second call makes a second panel.</summary>
    public static void ShowLoadingPanel() => SpawnUnderCanvas(LoadingPanelPath, LoadingPanelName);

    /// <summary>Shows the loading panel and loads the scene after this frame; the panel goes with the old scene.</summary>
    public static void LoadSceneWithPanel(string scene)
    {
        ShowLoadingPanel();
        Scenes.Load(scene);
    }

    /// <summary>Plays a one-shot sound at its template's own place; the sound object removes itself.</summary>
    public static SceneObject? SpawnSound(string path) => SpawnSound(path, SoundPlacement.OwnPlace, Vector3.Zero);

    /// <summary>
    /// Plays a one-shot sound placed as asked. The sound object does not belong to the emitter, so it plays
    /// on where it was put even when the emitter removes itself in the same frame.
    /// </summary>
    public static SceneObject? SpawnSound(string path, SoundPlacement placement, Vector3 emitterPosition)
    {
        var sound = Resources.Instantiate(path);
        if (sound == null) return null;
        switch (placement)
        {
            case SoundPlacement.MovedToEmitter:
                sound.Transform.Position = emitterPosition;
                break;
            case SoundPlacement.AtEmitter:
                sound.Transform.Position = emitterPosition;
                sound.Transform.Rotation = Quaternion.Identity;
                break;
        }
        return sound;
    }
}
