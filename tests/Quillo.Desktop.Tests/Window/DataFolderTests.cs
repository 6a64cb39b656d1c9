/*
 * Starts the real game against a temporary folder and checks how it treats the data folder:
 * unusable paths, a second copy on the same folder, and the launch profile it writes there. The
 * constructor lays out a plain file and a folder named like a picture, which the cases use as
 * obstacles. Tests that need the game to get past its checks ask for a display first, while the
 * bad-path test removes the display on purpose. Dispose deletes the whole tree, so a game still
 * running must be ended before then.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quillo.Desktop.Tests.Window;

public sealed class DataFolderTests : IDisposable
{
    private const string GameRunning = "Quillo is already running with the data folder";

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillo-desktop-" + Guid.NewGuid().ToString("N"));

    public DataFolderTests()
    {
        Directory.CreateDirectory(_dir);
        // Serves as a file where a folder is expected, and as a text whose survival shows that
        // nothing wrote over it.
        File.WriteAllText(Path.Combine(_dir, "notes.txt"), "not a folder");
        // A folder where the screenshot should go, so the picture cannot be written under that
        // name.
        Directory.CreateDirectory(Path.Combine(_dir, "shot.png"));
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Both options are tried with a path that is taken by the wrong kind of entry, and with a path
    /// below a file, where no folder can be made.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "notes.txt", "is a file, not a folder")]
    [InlineData("--data-dir", "notes.txt/data", "cannot be made")]
    [InlineData("--screenshot", "shot.png", "Cannot write the screenshot")]
    [InlineData("--screenshot", "notes.txt/shot.png", "Cannot write the screenshot")]
    public void A_data_folder_or_picture_that_cannot_be_used_stops_the_start_before_the_window(string option, string below, string said)
    {
        string path = Path.Combine(_dir, below);
        var args = new List<string> { option, path, "--scene", "main" };
        // The option not under test gets a usable path, so the refusal can only come from the bad
        // one.
        if (option != "--data-dir") args.AddRange(["--data-dir", Path.Combine(_dir, "data")]);
        if (option != "--screenshot") args.AddRange(["--screenshot", Path.Combine(_dir, "pictures", "main.png")]);
        // A picture asked for after a long run: the check must come before it, not after.
        args.AddRange(["--frames", "100000"]);

        var (code, output) = GameProcess.RunWithoutDisplay(args.ToArray());

        Assert.NotEqual(0, code);
        Assert.Contains(said, output);
        Assert.Contains(path, output);
        // With no display, a start that reached the window would fail there and mention it, so the
        // word's absence shows that the check came first.
        Assert.DoesNotContain("window", output);
        Assert.Equal("not a folder", File.ReadAllText(Path.Combine(_dir, "notes.txt")));
        Assert.False(File.Exists(Path.Combine(_dir, "pictures", "main.png")));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_refuses_to_start_and_the_first_keeps_its_save_and_log()
    {
        GameProcess.RequireDisplay();
        string data = Path.Combine(_dir, "data");
        string save = Path.Combine(data, "saves", "save.txt.json");
        string log = Path.Combine(data, "quillo.log");
        var first = GameProcess.Launch("--data-dir", data, "--scene", "main", "--width", "640", "--height", "360");
        try
        {
            // A normal start writes the save file at once.
            var waited = Stopwatch.StartNew();
            while (!File.Exists(save) && !first.HasExited && waited.Elapsed < TimeSpan.FromSeconds(90)) Thread.Sleep(100);
            // The wait also ends when the first copy exits or 90 seconds pass, so this tells those
            // endings apart from success.
            Assert.True(File.Exists(save), "the first copy wrote no save file");
            // Both files are read before the second copy starts, to compare with afterwards.
            string saved = File.ReadAllText(save);
            string logged = File.ReadAllText(log);

            var (code, output) = GameProcess.Run("--data-dir", data, "--scene", "main", "--screenshot", Path.Combine(_dir, "second.png"), "--frames", "5");

            Assert.NotEqual(0, code);
            Assert.Contains($"{GameRunning} {data}", output);
            Assert.False(File.Exists(Path.Combine(_dir, "second.png")), "the second copy drew a picture");
            Assert.False(first.HasExited, "the first copy stopped");
            Assert.Equal(saved, File.ReadAllText(save));
            // The first copy is still running and may add lines, so only the earlier text must be
            // unchanged, not the whole log.
            Assert.StartsWith(logged, File.ReadAllText(log));
            var root = Assert.IsType<JsonObject>(JsonNode.Parse(saved));
            // Compares names and order, so adding, renaming or moving a saved field fails here.
            Assert.Equal(["Sensitivity", "Level", "Achievement1", "Achievement2", "Achievement3", "Achievement4"], root.Select(m => m.Key));
        }
        finally
        {
            // Launch leaves the process to its caller. Without this, a failed assertion would
            // leave the game running and holding the folder that Dispose deletes.
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
            first.Dispose();
        }

        // The killed copy's lock went with it: the next start is free to use the folder.
        var (again, said) = GameProcess.Run("--data-dir", data, "--scene", "main", "--screenshot", Path.Combine(_dir, "third.png"), "--frames", "5",
            "--width", "640", "--height", "360");
        Assert.True(again == 0, $"exit code {again}:\n{said}");
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("link")]
    [InlineData("pipe")]
    public void A_launch_notes_its_code_to_compile_ahead_in_the_data_folder_unless_something_else_stands_there(string there)
    {
        GameProcess.RequireDisplay();
        string data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        string profile = Path.Combine(data, "launch.jitprofile");
        string elsewhere = Path.Combine(_dir, "notes.txt");
        // The link leads to an ordinary file with text in it, so a check that followed the link
        // would find nothing wrong.
        if (there == "link") File.CreateSymbolicLink(profile, elsewhere);
        if (there == "pipe")
        {
            using var mkfifo = Process.Start("mkfifo", [profile]);
            // ExitCode can only be read once the process has ended, and the pipe must exist before
            // the game starts.
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }

        var (code, output) = GameProcess.Run("--data-dir", data, "--scene", "main", "--screenshot", Path.Combine(_dir, "main.png"), "--frames", "2",
            "--width", "640", "--height", "360");

        // The game must start normally in all three cases; an obstacle at the profile's path costs
        // only the profile.
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Contains("The first frame was shown", output);
        if (there == "nothing")
        {
            Assert.True(new FileInfo(profile).Length > 0, "the launch noted nothing");
            return;
        }
        Assert.Contains($"{profile} is not a plain file", output);
        // Not read (a pipe would have held the start) and not written through (the link's target keeps its text).
        Assert.Equal("not a folder", File.ReadAllText(elsewhere));
    }
}
