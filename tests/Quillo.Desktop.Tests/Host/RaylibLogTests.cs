/*
 * Makes raylib fail to load a file and checks that its warning arrives in the engine's log as one
 * entry with the path filled in. The trace level, the log hook and the listener must all be set
 * before the load, because the warning is raised during that call.
 */
using Quillo.Desktop.Hosting;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Tests.Host;

public sealed class RaylibLogTests
{
    [Fact]
    public void A_raylib_warning_reaches_our_log_with_its_arguments_filled_in()
    {
        // The new GUID keeps the file from existing and gives the message a text to be known by.
        string missing = Path.Combine(Path.GetTempPath(), $"quillo-missing-{Guid.NewGuid():N}.bin");
        var logged = new List<(LogLevel Level, string Message)>();
        void Listen(LogLevel level, string message)
        {
            if (message.StartsWith("Raylib:", StringComparison.Ordinal)) logged.Add((level, message));
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        RaylibLog.Install();
        Log.Written += Listen;
        try
        {
            unsafe
            {
                int size = 0;
                byte* data = Raylib.LoadFileData(missing, ref size);
                Assert.True(data == null);
            }
        }
        finally
        {
            Log.Written -= Listen;
        }

        var (level, message) = Assert.Single(logged);
        Assert.Equal(LogLevel.Warning, level);
        Assert.Contains(missing, message);
    }
}
