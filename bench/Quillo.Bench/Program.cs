namespace Quillo.Bench;

/// <summary>Prints the figures; no pass or fail. `--window` alone runs only the window figures.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "--window":
                WindowBench.Run();
                break;
            case null:
                WindowBench.Run();
                break;
            default:
                Console.Error.WriteLine($"Unknown option \"{args[0]}\". Options: --window (none runs every figure)");
                return 2;
        }
        return 0;
    }
}
