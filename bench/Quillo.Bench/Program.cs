namespace Quillo.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0 || args.Contains("enemies")) EnemyFrameCost.Run();
        return 0;
    }
}
