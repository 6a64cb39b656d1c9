/*
 * Tests how the static Log opens, replaces and gives up on its file. The constructor redirects
 * standard error to a string so that notices can be counted, and Dispose closes the log, restores
 * the console and removes the folder. World supplies the listener whose lines show what was
 * logged, whatever became of the file.
 */
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Platform;

public sealed class LogTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly StringWriter _console = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the real writer before
    /// it is swapped.
    /// </summary>
    private readonly TextWriter _savedError = Console.Error;

    public LogTests()
    {
        Directory.CreateDirectory(_dir);
        Console.SetError(_console);
    }

    public void Dispose()
    {
        // The file is closed first, since it lies in the folder deleted below.
        Log.CloseFile();
        Console.SetError(_savedError);
        _dir.Dispose();
    }

    private string LogPath => Path.Combine(_dir, "quillo.log");

    private string[] ConsoleLines => _console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void A_link_at_the_log_path_is_replaced_and_the_file_it_points_to_kept()
    {
        string target = Path.Combine(_dir, "precious.txt");
        File.WriteAllText(target, "the player's notes");
        File.CreateSymbolicLink(LogPath, target);

        using var w = new World();
        Log.OpenFile(LogPath);
        Log.Info("first line");
        Log.CloseFile();

        Assert.Equal("the player's notes", File.ReadAllText(target));
        // A null link target shows that an ordinary file now stands where the link was.
        Assert.Null(new FileInfo(LogPath).LinkTarget);
        Assert.EndsWith("first line\n", File.ReadAllText(LogPath));
    }

    [Fact]
    public void The_previous_runs_log_is_replaced()
    {
        File.WriteAllText(LogPath, "last run\n");
        using var w = new World();
        Log.OpenFile(LogPath);
        Log.Warning("this run");
        Log.CloseFile();
        Assert.DoesNotContain("last run", File.ReadAllText(LogPath));
        Assert.Contains("[warn] this run", File.ReadAllText(LogPath));
    }

    public static TheoryData<string, Func<string, Stream>, string> Failures() => new()
    {
        // /dev/full takes the file but fails every write with "No space left on device".
        { "a full disk", _ => new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite), "could not be written" },
        { "no file at all", _ => throw new IOException("No space left on device"), "Cannot open the log file" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_log_file_that_takes_no_lines_is_said_so_once_and_every_line_still_reaches_the_listeners(
        string _, Func<string, Stream> create, string said)
    {
        using var w = new World();
        Log.OpenFile(LogPath, create);
        var lines = Record.Exception(() =>
        {
            Log.Info("one");
            Log.Warning("two");
            Log.Error("three");
        });

        // Logging must not throw to its caller even when the file is unusable.
        Assert.Null(lines);
        Assert.Equal(["one", "two", "three"], w.LogLines);
        // World turns console logging off, so the three messages are absent here and only the
        // notice about the file remains.
        var notice = Assert.Single(ConsoleLines);
        Assert.Contains(said, notice);
        Assert.Contains(LogPath, notice);
    }
}
