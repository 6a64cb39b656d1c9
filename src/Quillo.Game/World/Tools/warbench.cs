using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>
/// The workbench: it keeps the stun gun "gm_Pistol" hidden below the level until both parts are found,
/// then a tap assembles it on the bench, once. The gun is then an ordinary pick-up.
/// </summary>
public sealed class warbench : Behaviour
{
    private const float HiddenDepth = 100;

    public SceneObject? GunObject;
    public Vector3 GunPosition;
    public int State;

    public ClickRule Click { get; } = new(3);

    protected override void Start()
    {
        Click.Start(this);
        GunObject = SceneObject.Find("gm_Pistol");
        if (GunObject == null)
        {
            Log.Error("The workbench found no \"gm_Pistol\" to assemble.");
            return;
        }
        GunPosition = GunObject.Transform.Position;
        GunObject.Transform.Position = GunPosition - new Vector3(0, HiddenDepth, 0);
    }

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        if (State != 0) return;
        if (VariblesGlobal.PartPistol >= 2)
        {
            SharedRoutines.SpawnSound("Sound/metalhit", SoundPlacement.MovedToEmitter, Transform.Position);
            if (GunObject != null) GunObject.Transform.Position = GunPosition;
            State = 1;
        }
        else SharedRoutines.ShowInfoBox(VariblesGlobalText.Text11);
    }
}
