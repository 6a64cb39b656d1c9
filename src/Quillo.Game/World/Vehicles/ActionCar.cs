using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// The car that ends the first chapter. Each tap puts the held wheel on or pours the held can in, one item
/// per tap, then names the next thing still missing; with both wheels, petrol and the key in hand the player
/// drives off to the ending.
/// </summary>
public sealed class ActionCar : Behaviour
{
    public const string WheelLeftName = "NormalCar1_FrontLeftWheel";
    public const string WheelRightName = "NormalCar1_FrontRightWheel";
    public const string EndingScene = "final";

    public SceneObject? WheelLeft;
    public SceneObject? WheelRight;

    public ClickRule Click { get; } = new(5);

    protected override void Start()
    {
        Click.Start(this);
        WheelLeft = SceneObject.Find(WheelLeftName);
        WheelRight = SceneObject.Find(WheelRightName);
        if (WheelLeft == null) Log.Error($"The car found no \"{WheelLeftName}\"; the left wheel will not show when mounted.");
        if (WheelRight == null) Log.Error($"The car found no \"{WheelRightName}\"; the right wheel will not show when mounted.");
        WheelLeft?.SetActive(false);
        WheelRight?.SetActive(false);
        VariblesGlobal.carKoleso = 0;
        VariblesGlobal.carBenzin = 0;
    }

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        // Each step sees the hand as the step before left it, so one tap uses at most one item.
        if (VariblesGlobal.SelectObject == "wheel1")
        {
            WheelLeft?.SetActive(true);
            Mounted(ref VariblesGlobal.carKoleso);
        }
        if (VariblesGlobal.SelectObject == "wheel2")
        {
            WheelRight?.SetActive(true);
            Mounted(ref VariblesGlobal.carKoleso);
        }
        if (VariblesGlobal.SelectObject == "jerrycan") Mounted(ref VariblesGlobal.carBenzin);

        if (VariblesGlobal.carKoleso <= 1) { SharedRoutines.ShowInfoBox(VariblesGlobalText.Text5); return; }
        if (VariblesGlobal.carBenzin == 0) { SharedRoutines.ShowInfoBox(VariblesGlobalText.Text6); return; }
        if (VariblesGlobal.SelectObject != "keycar") { SharedRoutines.ShowInfoBox(VariblesGlobalText.Text7); return; }

        if (VariblesGlobal.Level <= 1)
        {
            VariblesGlobal.Level = 1;
            SaveLoadG.SaveData();
        }
        SharedRoutines.ShowLoadingPanel();
        PlayCompleteSound();
        VariblesGlobal.Achievement1 = 1;
        SaveLoadG.SaveData();
        Scenes.Load(EndingScene);
    }

    public void PlayCompleteSound() => SharedRoutines.SpawnSound("Sound/SoundComplete");

    private void Mounted(ref int count)
    {
        count++;
        VariblesGlobal.SelectObject = "";
        PlayCompleteSound();
    }
}
