using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>
/// The big piece of meat: cut with the knife, it puts the small piece "gm_meat" (bait for the dog) just
/// below itself, every time. While the small piece is in hand it is hidden and out of reach: the cut then
/// only sounds.
/// </summary>
public sealed class meatbig : Behaviour
{
    public ClickRule Click { get; } = new(3);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "Knife", () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text49));

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        SharedRoutines.SpawnSound("Sound/SoundPut");
        var small = SceneObject.Find("gm_meat");
        if (small != null) small.Transform.Position = Transform.Position - new Vector3(0, 1, 0);
    }
}
