using System.Runtime;
using Quillo.Engine;

namespace Quillo.Desktop.Hosting;

/// <summary>
/// Most of a launch is the runtime compiling the game's code as it first runs. The runtime can note which methods
/// a launch compiled, in a file of the data folder, and compile them on other cores ahead of the next launch: the
/// level is then built and first drawn with far fewer waits. A file the runtime cannot read is ignored by it.
/// </summary>
internal static class JitProfile
{
    public const string FileName = "launch.jitprofile";

    /// <summary>Starts it for the data folder, which must exist. Anything but a plain file at its path (a link, a
    /// pipe, a folder) is left alone: the runtime would wait on a pipe, and write through a link.</summary>
    public static void Start(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        if (!IsPlainOrMissing(path))
        {
            Log.Warning($"{path} is not a plain file: the game starts without its list of code to compile ahead.");
            return;
        }
        ProfileOptimization.SetProfileRoot(dataDir);
        ProfileOptimization.StartProfile(FileName);
    }

    private static bool IsPlainOrMissing(string path)
    {
        try
        {
            return PathKinds.Of(path) is PathKind.Missing or PathKind.RegularFile && new FileInfo(path).LinkTarget == null;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
