using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A hint volume at the safe zone: that the enemies cannot come in.</summary>
public sealed class HelpSafeZona : Behaviour
{
    protected override void Start() => HintZone.Hide(this);

    protected override void OnTriggerEnter(Collider other) => HintZone.Speak(this, other, VariblesGlobalText.Text28);
}
