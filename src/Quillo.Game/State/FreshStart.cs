using Quillo.Engine;
using Quillo.Game.Ads;
using Quillo.Game.Enemies;
using Quillo.Game.Flow;

namespace Quillo.Game.State;

/// <summary>
/// The game's class-wide state as a fresh launch of the process has it. The game itself never needs this (a
/// process starts once); the tests and the bench run many games in one process and call it before each, so one
/// run does not inherit the last one's record, texts, enemy targets or bad-end cues.
/// </summary>
public static class FreshStart
{
    /// <summary>Puts every class-wide field and setting of the game back to its value at process start.</summary>
    public static void Process()
    {
        VariblesGlobal.ResetToStart();
        VariblesGlobalText.Fill("English");
        HumanMa.ResetToStart();
        HumanPa.ResetToStart();
        DogTolvar.ResetToStart();
        chapter1mirrel1mirrel.Action = 0;
        chapter1tolvar1tolvar.Action = 0;
        IcoPresent.ProbeTimeout = IcoPresent.DefaultProbeTimeout;
        AdManager.ForgetInstance();
        App.ResetQuit();
        App.TargetFrameRate = 60;
        App.VerticalSync = true;
    }
}
