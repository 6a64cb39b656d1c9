using System.Diagnostics;

namespace Quillo.Desktop.Tests.Window;

/// <summary>Starts the built game executable and waits for it, with what it printed.</summary>
internal static class GameProcess
{
    public static (int ExitCode, string Output) Run(params string[] args) => Wait(Start(args), args);

    /// <summary>Runs the game with no X display, so a start that got as far as the window would fail there.</summary>
    public static (int ExitCode, string Output) RunWithoutDisplay(params string[] args) =>
        Wait(Start(args, start => start.Environment.Remove("DISPLAY")), args);

    /// <summary>Starts the game and leaves it running; the caller ends it. What it prints is read and dropped.</summary>
    public static Process Launch(params string[] args)
    {
        var process = Start(args);
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static Process Start(string[] args, Action<ProcessStartInfo>? adjust = null)
    {
        string exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quillo.exe" : "Quillo");
        Assert.True(File.Exists(exe), $"The game executable is missing at {exe}");
        var start = new ProcessStartInfo(exe)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        adjust?.Invoke(start);
        return Process.Start(start)!;
    }

    private static (int ExitCode, string Output) Wait(Process process, string[] args)
    {
        using (process)
        {
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(120_000))
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail($"The game did not exit: {string.Join(' ', args)}");
            }
            return (process.ExitCode, stdout.Result + stderr.Result);
        }
    }

    /// <summary>The window tests need an X display; the test command provides one with xvfb-run.</summary>
    public static void RequireDisplay() =>
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No X display: run the tests as `xvfb-run -a dotnet test Quillo.sln` (see README.md).");
}
