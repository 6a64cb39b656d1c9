using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The chapter screen: a press shows the loading panel and the chapter loads after a second.</summary>
public sealed class selectchapter : Behaviour
{
    public string TargetScene = "";
    public int LoadPhase;
    public float WaitTime;

    protected override void Update()
    {
        if (TargetScene == "") return;
        if (LoadPhase == 0) LoadPhase = 1;
        WaitTime += Time.DeltaTime;
        if (WaitTime > 1f && LoadPhase == 1)
        {
            LoadPhase = 2;
            Scenes.Load(TargetScene);
        }
    }

    public void Chapter1() => Choose("game");

    public void Chapter2() => Choose("game2");

    public void Chapter3() => Choose("game3");

    /// <summary>Shows the loading panel and loads that chapter's scene a second later.</summary>
    public void Choose(string scene)
    {
        SharedRoutines.ShowLoadingPanel();
        TargetScene = scene;
    }
}
