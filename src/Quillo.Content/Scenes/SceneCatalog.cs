/*
 * Gives the scene registry one builder for each scene name: the fixed screens are listed by hand,
 * while the chapters are taken from Chapters.All, so a chapter added to that list needs no line
 * here.
 */
using Quillo.Engine;

namespace Quillo.Content.Scenes;

/// <summary>The builder of every scene, by the name it is loaded by.</summary>
internal static class SceneCatalog
{
    public static void Register(SceneRegistry scenes)
    {
        scenes.Register(PolicyScene.Name, PolicyScene.Build);
        scenes.Register("main", MainMenuScene.Build);
        scenes.Register("pregame", ModeScene.Build);
        scenes.Register("chapters", ChapterSelectScene.Build);
        scenes.Register("final", CarEndingScene.Build);
        scenes.Register("final2", RiverEndingScene.Build);
        scenes.Register("infocharacter", CharacterInfoScene.Build);
        scenes.Register("badend", BadEndScene.Build);
        foreach (var chapter in Chapters.All) scenes.Register(chapter.Scene, chapter.Build);
    }
}
