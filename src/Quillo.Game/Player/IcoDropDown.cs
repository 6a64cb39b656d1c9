using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Player;

/// <summary>The drop button: empties the hand; the hand view puts the item back into the world.</summary>
public sealed class IcoDropDown : Behaviour
{
    public void ClickIco()
    {
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
        SharedRoutines.SpawnSound("Sound/SoundPut");
    }
}
