using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>The nails for the broken ladder: a tap marks them found and they are gone for good.</summary>
public sealed class Gvozi : CountedFind
{
    protected override void Count()
    {
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text45);
        VariblesGlobal.game2_Gvozdi = 1;
    }
}
