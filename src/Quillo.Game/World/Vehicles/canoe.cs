using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>The boat that ends the second chapter: with the paddle in hand a tap sails away to the ending.</summary>
public sealed class canoe : Behaviour
{
    public const string EndingScene = "final2";

    public ClickRule Click { get; } = new(4);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "canoePaddle", () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text46));

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.Achievement3 = 1;
        if (VariblesGlobal.Level <= 2) VariblesGlobal.Level = 2;
        SaveLoadG.SaveData();
        // The ending films of "final2" pick the boat's film by this.
        VariblesGlobal.game2_Final = 0;
        SharedRoutines.ShowLoadingPanel();
        PlayCompleteSound();
        Scenes.Load(EndingScene);
    }

    public void PlayCompleteSound() => SharedRoutines.SpawnSound("Sound/SoundComplete");
}
