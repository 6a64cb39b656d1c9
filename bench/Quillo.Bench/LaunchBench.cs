using System.Diagnostics;
using Quillo.Desktop.Hosting;
using Quillo.Content.Scenes;

namespace Quillo.Bench;

/// <summary>
/// How long after its launch a chapter's first frame reaches the screen, the game started as a whole process
/// straight into the chapter (`--scene`), as a player or a test starts it: from the moment the process is started
/// to the game's log line that its first frame was shown. Each chapter is launched once before it is timed, so
/// the figures are those of a machine that has run the game before, with one data folder for its launches.
/// </summary>
internal static class LaunchBench
{
    public static void Run()
    {
        Console.WriteLine($"== Launch to first frame, the game as a whole process: best (median) of {Spread.Runs} launches ==");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("no X display: run the bench under `xvfb-run -a` for the launch figures");
            return;
        }
        foreach (var scene in Chapters.Scenes)
        {
            string data = Path.Combine(Path.GetTempPath(), $"quillo-launch-{Environment.ProcessId}-{scene}");
            double unprepared = Launch(scene, data);
            var times = Enumerable.Range(0, Spread.Runs).Select(_ => Launch(scene, data)).ToArray();
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
            var spread = Spread.Of(times, higherIsBetter: false);
            Console.WriteLine(double.IsNaN(spread.Best)
                ? $"{scene,-8} did not show a frame"
                : $"{scene,-8} {spread.Format(0),16} ms   (the first launch on a new data folder: {unprepared:F0} ms)");
        }
    }

    /// <summary>Milliseconds from the start of the process to its first frame on the screen; NaN when none came.</summary>
    private static double Launch(string scene, string data)
    {
        string exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quillo.exe" : "Quillo");
        string shot = Path.Combine(Path.GetTempPath(), $"quillo-launch-{Environment.ProcessId}.png");
        // Two frames: the first is shown before the second is read back for the picture.
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "--scene", scene, "--seed", "1", "--data-dir", data, "--screenshot", shot, "--frames", "2" })
            start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double shown = double.NaN;
        while (process.StandardOutput.ReadLine() is { } line)
            if (double.IsNaN(shown) && line.Contains(GameHost.FirstFrameShown, StringComparison.Ordinal))
                shown = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        File.Delete(shot);
        return process.ExitCode == 0 ? shown : double.NaN;
    }
}
