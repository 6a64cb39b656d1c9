namespace Quillo.Bench;

/// <summary>
/// Prints the figures; no pass or fail. `--chapters`, `--window`, `--launch`, `--enemies`, `--catches` or `--engine`
/// alone runs only those figures; `--soak [frames]` runs the long soak and `--kill-trial [kills]` the long
/// killed-writer trial (neither is part of the default run). `--build-once SCENE` is the fresh process in which the
/// chapters' figures time a build.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.FirstOrDefault() != "--build-once") Console.WriteLine($"Quillo bench: {CompiledCode.Describe()}");
        switch (args.FirstOrDefault())
        {
            case "--chapters":
                ChapterBench.Run();
                break;
            case "--window":
                WindowBench.Run();
                break;
            case "--launch":
                LaunchBench.Run();
                break;
            case "--build-once" when args.Length == 2 && ChapterBench.Scenes.Contains(args[1]):
                ChapterBench.BuildOnce(args[1]);
                break;
            case "--enemies":
                EnemyFrameCost.Run();
                break;
            case "--catches":
                IdleCatchBench.Run();
                break;
            case "--engine":
                EngineBench.Run();
                break;
            case "--soak":
                if (!TryCount(args, 9000, "frames", out int frames)) return 2;
                SoakBench.Run(frames);
                break;
            case "--kill-trial":
                if (!TryCount(args, 500, "kills", out int kills)) return 2;
                KillTrialBench.Run(kills);
                break;
            case null:
                EngineBench.Run();
                ChapterBench.Run();
                EnemyFrameCost.Run();
                IdleCatchBench.Run();
                WindowBench.Run();
                LaunchBench.Run();
                break;
            default:
                Console.Error.WriteLine($"Unknown option \"{args[0]}\". Options: --chapters, --window, --launch, --enemies, --catches, --engine (none runs every figure), --soak [frames], --kill-trial [kills], --build-once {string.Join("|", ChapterBench.Scenes)}");
                return 2;
        }
        return 0;
    }

    private static bool TryCount(string[] args, int byDefault, string what, out int count)
    {
        count = byDefault;
        if (args.Length < 2) return true;
        if (int.TryParse(args[1], out count) && count > 0) return true;
        Console.Error.WriteLine($"{args[0]} takes a positive number of {what}, not \"{args[1]}\"");
        return false;
    }
}
