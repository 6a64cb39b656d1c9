using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The car ending's end buttons.</summary>
public sealed class FinishUi : Behaviour
{
    public void ButtonMainMenu() => SharedRoutines.LoadSceneWithPanel("main");

    public void RateGame() => GameLinks.Open(GameLinks.SecondOtherAppPageKey);
}
