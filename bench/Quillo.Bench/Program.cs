namespace Quillo.Bench;

/// <summary>Prints the figures; no pass or fail. `--chapters`, `--window`, `--enemies` or `--engine` alone runs only those figures.</summary>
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
            case "--engine":
                EngineBench.Run();
                break;
            case null:
                EngineBench.Run();
                ChapterBench.Run();
                EnemyFrameCost.Run();
                WindowBench.Run();
                break;
            default:
                Console.Error.WriteLine($"Unknown option \"{args[0]}\". Options: --chapters, --window, --enemies, --engine (none runs every figure)");
                return 2;
        }
        return 0;
    }
}
