using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A hint volume at a hiding cabinet: how to hide in it.</summary>
public sealed class HelpShkaff : Behaviour
{
    protected override void Start() => HintZone.Hide(this);

    protected override void OnTriggerEnter(Collider other) => HintZone.Speak(this, other, VariblesGlobalText.Text13);
}
