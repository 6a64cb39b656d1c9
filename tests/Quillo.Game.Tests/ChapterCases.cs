using Quillo.Content.Scenes;

namespace Quillo.Game.Tests;

/// <summary>The chapters as test cases, from the game's one list of them, so a new chapter is tested as the others are.</summary>
public static class ChapterCases
{
    public static TheoryData<string> Scenes => new(Chapters.Scenes);

    /// <summary>Every escape of every chapter, by a name that says which.</summary>
    public static TheoryData<string> Plans => new(Chapters.All.SelectMany(c => c.Plans.Select(PlanName)));

    public static LevelPlan Plan(string name) => Chapters.All.SelectMany(c => c.Plans).Single(p => PlanName(p) == name);

    private static string PlanName(LevelPlan plan) => $"{plan.Scene} by {plan.Escape}";
}
