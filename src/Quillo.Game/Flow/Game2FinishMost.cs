using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The end of the bridge route in chapter 2: records the escape and leads to its ending.</summary>
public sealed class Game2FinishMost : Behaviour
{
    protected override void Start()
    {
        var mesh = GetComponent<MeshRenderer>();
        if (mesh != null) mesh.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player")) return;
        VariblesGlobal.Achievement2 = 1;
        if (VariblesGlobal.Level <= 2) VariblesGlobal.Level = 2;
        SaveLoadG.SaveData();
        VariblesGlobal.game2_Final = 1;
        SharedRoutines.ShowLoadingPanel();
        SharedRoutines.SpawnSound("Sound/SoundComplete");
        Scenes.Load("final2");
    }
}
