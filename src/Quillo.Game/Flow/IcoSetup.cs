using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The gear icon that opens the settings panel.</summary>
public sealed class IcoSetup : Behaviour
{
    public const string PanelPath = "UI/PanelSetup";
    public const string PanelName = "PanelSetup";

    public void ShowSetup() => SharedRoutines.SpawnUnderCanvas(PanelPath, PanelName);
}
