using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillo.SaveWriter;

/// <summary>
/// Starts a writer that saves in a loop, kills it at a random moment, and looks at what it left: each time the
/// save file must be whole JSON with its six members in order, its level never lower than after the last
/// kill, and the next writer must start, since a killed game's lock goes with it.
/// </summary>
public static class KilledWriterTrial
{
    public static readonly IReadOnlyList<string> Members = ["Sensitivity", "Level", "Achievement1", "Achievement2", "Achievement3", "Achievement4"];

    /// <summary>What the kills left behind.</summary>
    /// <param name="Faults">One line for each kill that left something wrong.</param>
    /// <param name="MostLeftovers">The most temporary files seen beside the save after a kill.</param>
    public sealed record Outcome(int Kills, IReadOnlyList<string> Faults, int Level, int MostLeftovers);

    /// <summary>The trial in a data folder of its own, removed afterwards.</summary>
    /// <param name="maxDelayMs">The longest wait between the start of the loop of saves and the kill.</param>
    public static Outcome Run(int kills, int seed, int maxDelayMs = 25)
    {
        string data = Path.Combine(Path.GetTempPath(), "quillo-kill-trial", Guid.NewGuid().ToString("N"));
        try
        {
            return Run(data, kills, seed, maxDelayMs);
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    private static Outcome Run(string dataFolder, int kills, int seed, int maxDelayMs)
    {
        var random = new Random(seed);
        var faults = new List<string>();
        string saves = Path.Combine(dataFolder, "saves");
        string save = Path.Combine(saves, "save.txt.json");
        int level = 0, mostLeftovers = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            using var writer = StartWriter(dataFolder);
            if (!WaitForSaving(writer, out string said))
            {
                faults.Add($"kill {kill}: the writer did not start: {said}");
                continue;
            }
            Thread.Sleep(random.Next(maxDelayMs + 1));
            writer.Kill();
            writer.WaitForExit();

            int leftovers = Directory.GetFiles(saves, "save.txt.json*.tmp").Length;
            mostLeftovers = Math.Max(mostLeftovers, leftovers);
            string? fault = Judge(save, ref level);
            if (fault != null) faults.Add($"kill {kill}: {fault}");
        }
        return new Outcome(kills, faults, level, mostLeftovers);
    }

    private static string? Judge(string save, ref int level)
    {
        try
        {
            var root = JsonNode.Parse(File.ReadAllBytes(save)) as JsonObject;
            if (root == null) return "the save is not a JSON object";
            var names = root.Select(m => m.Key).ToList();
            if (!names.SequenceEqual(Members)) return $"the save holds {string.Join(", ", names)}";
            int now = (int)root["Level"]!;
            if (now < level) return $"the level went back from {level} to {now}";
            level = now;
            return null;
        }
        catch (Exception ex) when (ex is IOException or JsonException or FormatException or InvalidOperationException)
        {
            return $"the save is not whole: {ex.Message}";
        }
    }

    private static Process StartWriter(string dataFolder)
    {
        string exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quillo.SaveWriter.exe" : "Quillo.SaveWriter");
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(dataFolder);
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    private static bool WaitForSaving(Process writer, out string said)
    {
        said = "";
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (DateTime.UtcNow < deadline)
        {
            var line = writer.StandardOutput.ReadLineAsync();
            if (!line.Wait(deadline - DateTime.UtcNow) || line.Result == null) break;
            if (line.Result == Program.Saving)
            {
                // Keep the pipe drained so the writer never blocks on it.
                _ = writer.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return true;
            }
            said += line.Result + " ";
        }
        if (!writer.HasExited) writer.Kill();
        writer.WaitForExit();
        said += $"(exit code {writer.ExitCode})";
        return false;
    }
}
