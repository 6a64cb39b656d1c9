using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// The red cable, cut with the pliers: in the house it blinds the camera over the yard, in chapter 2 it
/// takes the power off the locked door and lights the green code door. Either way the cable is gone.
/// </summary>
public sealed class RedCabel : Behaviour
{
    public SceneObject? CodeDoorGreenObject;
    public string ActiveScene = "";

    public ClickRule Click { get; } = new(3);

    protected override void Start()
    {
        Click.Start(this);
        ActiveScene = Scenes.Current;
        if (ActiveScene == "game2")
        {
            CodeDoorGreenObject = SceneObject.Find("CodeDoorGreen");
            if (CodeDoorGreenObject == null) Log.Error("The red cable found no \"CodeDoorGreen\" in \"game2\".");
            CodeDoorGreenObject?.SetActive(false);
        }
    }

    protected override void OnPointerDown() => Click.PressSilently(VariblesGlobal.SelectObject == "Kusachki");

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        switch (ActiveScene)
        {
            case "game":
                VariblesGlobal.Camera01 = 1;
                break;
            case "game2":
                VariblesGlobal.game2_OpenDoor = 1;
                SharedRoutines.SpawnSound("sound/SoundElectricalReset");
                CodeDoorGreenObject?.SetActive(true);
                break;
        }
        SceneObject.Destroy(SceneObject);
    }
}
