using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>Writes the captions of screens whose texts are found by their object names.</summary>
public static class UiLookup
{
    /// <summary>Sets the text of the active object of that name; a missing one is logged and skipped.</summary>
    public static void SetText(string objectName, string text)
    {
        var label = SceneObject.Find(objectName)?.GetComponentInChildren<Text>();
        if (label == null)
        {
            Log.Warning($"No text \"{objectName}\" in scene \"{Scenes.Current}\".");
            return;
        }
        label.Value = text;
    }

    /// <summary>Finds an object that the screen holds on to; a missing one is logged.</summary>
    public static SceneObject? Hold(string objectName)
    {
        var obj = SceneObject.Find(objectName);
        if (obj == null) Log.Warning($"No \"{objectName}\" in scene \"{Scenes.Current}\".");
        return obj;
    }
}
