using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>The continue panel: straight back into the first chapter.</summary>
public sealed class PanelLoad2 : Behaviour
{
    public void btnContinue() => Scenes.Load("game");
}
