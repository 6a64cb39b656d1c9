using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A hint volume at the broken car: that it can be repaired.</summary>
public sealed class HelpCar : Behaviour
{
    protected override void Start() => HintZone.Hide(this);

    protected override void OnTriggerEnter(Collider other) => HintZone.Speak(this, other, VariblesGlobalText.Text14);
}
