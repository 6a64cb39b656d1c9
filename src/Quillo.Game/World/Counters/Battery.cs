using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A stun-gun battery: a tap adds one shot and the battery is gone for good; the hand stays as it was.</summary>
public sealed class Battery : CountedFind
{
    protected override void Count()
    {
        VariblesGlobal.Ammo++;
        ShowCount("IcoBulletText", VariblesGlobal.Ammo);
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text2);
    }
}
