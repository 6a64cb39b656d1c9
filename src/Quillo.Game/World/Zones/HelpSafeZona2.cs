using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A volume inside the safe zone that opens the rate-the-game panel once, whatever else is showing.</summary>
public sealed class HelpSafeZona2 : Behaviour
{
    public const string PanelPath = "UI/PanelSafeZone";
    public const string PanelName = "PanelSafeZone";

    protected override void Start() => HintZone.Hide(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!HintZone.IsPlayer(other)) return;
        SharedRoutines.SpawnUnderCanvas(PanelPath, PanelName);
        SceneObject.Destroy(SceneObject);
    }
}
