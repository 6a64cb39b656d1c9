namespace Quillo.Bench;

/// <summary>
/// Prints the figures; no pass or fail. `--chapters`, `--window`, `--enemies`, `--catches` or `--engine` alone runs
/// only those figures; `--soak [frames]` runs the long soak (not part of the default run).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "--chapters":
                ChapterBench.Run();
                break;
            case "--window":
                WindowBench.Run();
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
                if (!TryFrames(args, out int frames)) return 2;
                SoakBench.Run(frames);
                break;
            case null:
                EngineBench.Run();
                ChapterBench.Run();
                EnemyFrameCost.Run();
                IdleCatchBench.Run();
                WindowBench.Run();
                break;
            default:
                Console.Error.WriteLine($"Unknown option \"{args[0]}\". Options: --chapters, --window, --enemies, --catches, --engine (none runs every figure), --soak [frames]");
                return 2;
        }
        return 0;
    }

    private static bool TryFrames(string[] args, out int frames)
    {
        frames = 9000;
        if (args.Length < 2) return true;
        if (int.TryParse(args[1], out frames) && frames > 0) return true;
        Console.Error.WriteLine($"--soak takes a positive number of frames, not \"{args[1]}\"");
        return false;
    }
}
