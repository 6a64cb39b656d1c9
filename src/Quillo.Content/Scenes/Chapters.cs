using Quillo.Content.Tools;

namespace Quillo.Content.Scenes;

/// <summary>
/// One chapter of the game: its number on the chapter screen, the scene it is loaded as, the picture on its card,
/// the builder of its level, the plans of its escapes (the first is its main one) and the places to look at it from.
/// </summary>
public sealed record ChapterInfo(int Number, string Scene, string Card, Action Build, IReadOnlyList<LevelPlan> Plans,
    IReadOnlyList<Viewpoint> Views);

/// <summary>
/// The game's chapters, in the order the chapter screen shows them. The scene catalog, the chapter screen, the
/// viewpoints, the bench and the tests all go over this list, so a new chapter is one entry here and its builder.
/// </summary>
public static class Chapters
{
    public static readonly IReadOnlyList<ChapterInfo> All =
    [
        new(1, ChapterHouse.Scene, "chapter/house", ChapterHouse.Build, [ChapterHouse.Plan], ChapterHouse.Views),
        new(2, ChapterYard.Scene, "chapter/yard", ChapterYard.Build, [ChapterYard.Plan, ChapterYard.BridgePlan], ChapterYard.Views),
        new(3, ChapterRiver.Scene, "chapter/river", ChapterRiver.Build, [ChapterRiver.Plan], ChapterRiver.Views),
    ];

    public static IEnumerable<string> Scenes => All.Select(c => c.Scene);

    /// <summary>The chapter loaded as that scene, or null for a scene that is no chapter.</summary>
    public static ChapterInfo? Of(string scene) => All.FirstOrDefault(c => c.Scene == scene);
}
