using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.SaveWriter;

/// <summary>
/// Saves the progress in a loop, as fast as it can, until it is killed: the game's own start (the data folder's
/// lock, the saving component's start) and then the game's own save, each time with a higher level.
/// </summary>
public static class Program
{
    /// <summary>Printed once the start is done and the loop of saves begins.</summary>
    public const string Saving = "saving";

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Log.Error("Usage: Quillo.SaveWriter DATA-FOLDER");
            return 2;
        }
        using var hold = DataFolderLock.TryTake(args[0], out string refusal);
        if (hold == null)
        {
            Log.Error(refusal);
            return 4;
        }
        var runtime = new Runtime();
        runtime.Services.Saves = new SaveStore(Path.Combine(args[0], "saves"));
        new SceneObject("SaveLoadG").AddComponent<SaveLoadG>();
        runtime.Step(1f / 30f);
        Log.Info(Saving);
        for (int i = 0; ; i++)
        {
            VariblesGlobal.Level++;
            VariblesGlobal.Sensitivity = 0.05f + i % 60 * 0.05f;
            VariblesGlobal.Achievement1 = i & 1;
            SaveLoadG.SaveData();
        }
    }
}
