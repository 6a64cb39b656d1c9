using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Bench;

/// <summary>The game's class-wide state back to a fresh launch, so one measured run does not inherit the last one's.</summary>
internal static class FreshProcess
{
    public static void Reset()
    {
        VariblesGlobal.ResetToStart();
        HumanMa.ResetToStart();
        HumanPa.ResetToStart();
        DogTolvar.ResetToStart();
    }
}
