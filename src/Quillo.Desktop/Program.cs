/*
 * Turns the command line into a process exit code: a failed parse logs the error and usage, a help
 * request logs usage and returns 0, and otherwise the host's run supplies the code.
 */
using Quillo.Content;
using Quillo.Desktop.Hosting;
using Quillo.Engine;

namespace Quillo.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = HostOptions.Parse(args, GameContent.SceneNames.ToArray(), out string error);
        if (options == null)
        {
            Log.Error(error);
            Log.Info(HostOptions.Usage(GameContent.SceneNames));
            return GameHost.ExitBadCommandLine;
        }
        if (options.Help)
        {
            Log.Info(HostOptions.Usage(GameContent.SceneNames));
            return 0;
        }
        return new GameHost(options).Run();
    }
}
