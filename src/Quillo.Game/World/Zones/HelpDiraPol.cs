using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A hint volume at the hole in the floor: that a board covers it.</summary>
public sealed class HelpDiraPol : Behaviour
{
    protected override void Start() => HintZone.Hide(this);

    protected override void OnTriggerEnter(Collider other) => HintZone.Speak(this, other, VariblesGlobalText.Text22);
}
