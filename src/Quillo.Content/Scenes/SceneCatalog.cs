using Quillo.Engine;

namespace Quillo.Content.Scenes;

/// <summary>The built scenes; each replaces the placeholder of its name.</summary>
internal static class SceneCatalog
{
    public static void Register(SceneRegistry scenes)
    {
        scenes.Register(ChapterHouse.Scene, ChapterHouse.Build);
        scenes.Register(ChapterYard.Scene, ChapterYard.Build);
        scenes.Register(ChapterRiver.Scene, ChapterRiver.Build);
    }
}
