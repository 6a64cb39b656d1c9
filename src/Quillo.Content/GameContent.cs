using Quillo.Content.Scenes;
using Quillo.Content.Settings;
using Quillo.Content.Templates;
using Quillo.Engine;

namespace Quillo.Content;

/// <summary>Everything an editor would hold: the scenes by name and the templates by resource path.</summary>
public static class GameContent
{
    /// <summary>The scene opened at launch.</summary>
    public const string FirstScene = "Policy";

    public static readonly IReadOnlyList<string> SceneNames =
        ["Policy", "main", "pregame", "chapters", .. Chapters.Scenes, "final", "final2", "badend", "infocharacter"];

    /// <summary>Registers every scene and template with a runtime.</summary>
    public static void Install(Runtime runtime)
    {
        SettingsFile.Apply(runtime);
        SceneCatalog.Register(runtime.Scenes);
        TemplateCatalog.Register(runtime.Resources);
        LaunchSaving.Install(runtime);
    }
}
