namespace Quillo.Bench;

/// <summary>Prints the figures; no pass or fail. `--window` or `--enemies` alone runs only those figures.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "--window":
                WindowBench.Run();
                break;
            case "--enemies":
                EnemyFrameCost.Run();
                break;
            case null:
                EnemyFrameCost.Run();
                WindowBench.Run();
                break;
            default:
                Console.Error.WriteLine($"Unknown option \"{args[0]}\". Options: --window, --enemies (none runs every figure)");
                return 2;
        }
        return 0;
    }
}
