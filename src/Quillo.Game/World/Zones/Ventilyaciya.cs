using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The ventilation shaft: the player cannot stand up in it, so the crouch/stand button hides while inside.</summary>
public sealed class Ventilyaciya : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (HintZone.IsPlayer(other)) VariblesGlobal.tCanvasUpDown = 1;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HintZone.IsPlayer(other)) VariblesGlobal.tCanvasUpDown = 0;
    }
}
