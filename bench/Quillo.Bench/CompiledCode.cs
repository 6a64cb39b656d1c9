using System.Reflection.PortableExecutable;
using Quillo.Game.State;

namespace Quillo.Bench;

/// <summary>
/// Whether the game's code was compiled ahead (a published copy, as a player installs it) or is compiled as it
/// runs (`dotnet run`): the first build and the launch differ by the JIT's time, so the figures say which.
/// </summary>
internal static class CompiledCode
{
    public static string Describe() => IsAhead(typeof(VariblesGlobal).Assembly.Location)
        ? "the game's code compiled ahead, as an installed copy runs it"
        : "the game's code compiled as it runs; publish the bench (see the README) for the figures of an installed copy";

    private static bool IsAhead(string assembly)
    {
        if (string.IsNullOrEmpty(assembly) || !File.Exists(assembly)) return false;
        using var stream = File.OpenRead(assembly);
        using var pe = new PEReader(stream);
        return pe.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
