/*
 * Plays the opening minutes of the game over a faulty save file or a full disk, then checks the
 * log, the values in memory and what is left on disk. Each test first lays its fault in the saves
 * folder under the runner's data folder, because the play-through's first step already loads the
 * file. PlayThroughConsentAndOneSensitivityStep then drives the scenes by key presses, and the
 * asserts follow. Log lines reach _log through the static Log.Written event, so AssertOneWarning
 * judges the load and all later saves together.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.State;

/// <summary>
/// Faults a player's machine can put in the way of saving, each in a data folder of its own. The player has
/// escaped by car (Level 1, Achievement1 1), then starts the game: the consent screen loads the progress, Yes
/// saves and opens the menu, whose settings take one sensitivity step and save again. The game must run on through all of it, say
/// what went wrong in one line, and keep the progress on disk.
/// </summary>
public sealed class SaveFaultTests : IDisposable
{
    private const string Escaped = """{"Sensitivity":0.4,"Level":1,"Achievement1":1,"Achievement2":0,"Achievement3":0,"Achievement4":0}""";
    /// <summary>
    /// Well-formed JSON that names Level twice. The loader counts this as damage to the whole file
    /// and does not pick one of the two values.
    /// </summary>
    private const string Damaged = """{"Sensitivity":0.4,"Level":1,"Level":1}""";

    /// <summary>
    /// Field initialisers run before the constructor's body, so nothing logged while the runner is
    /// built gets into _log.
    /// </summary>
    private readonly SceneRunner _run = new("Policy");
    private readonly List<(LogLevel Level, string Text)> _log = new();
    private readonly List<IDisposable> _undo = new();

    public SaveFaultTests() => Log.Written += OnLog;

    /// <summary>
    /// Log.Written is static: a handler left on it would keep this instance alive and go on
    /// recording the lines of later tests. The _undo entries go before the runner because FullDisk
    /// works inside the runner's data folder.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= OnLog;
        foreach (var undo in _undo) undo.Dispose();
        _run.Dispose();
    }

    private string Saves => Path.Combine(_run.DataDir, "saves");
    private string SavePath => Path.Combine(Saves, "save.txt.json");

    private void OnLog(LogLevel level, string text) => _log.Add((level, text));

    private JsonObject SavedFile() => Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(SavePath)));

    /// <summary>
    /// The final check is exact, so the load must have left 0.4 in memory, from the file or as the
    /// start value, for one step of 0.05 to give 0.45. A fault that upset the sensitivity in any
    /// other way would fail here, before the test's own asserts.
    /// </summary>
    private void PlayThroughConsentAndOneSensitivityStep()
    {
        _run.Step();
        _run.Key(Key.Y);
        Assert.Equal("main", _run.SceneName);
        _run.Step();
        _run.Key(Key.S);
        _run.Key(Key.Equals);
        _run.Step(30);
        Assert.Equal(0.45f, VariblesGlobal.Sensitivity);
    }

    /// <summary>
    /// An empty text demands that the run logged no warning at all; any other text must be part of
    /// the one and only warning. A fault reported again at each save therefore fails, and an error
    /// fails in both cases.
    /// </summary>
    private void AssertOneWarning(string said)
    {
        Assert.DoesNotContain(_log, l => l.Level == LogLevel.Error);
        var warnings = _log.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text).ToList();
        if (said.Length == 0) Assert.Empty(warnings);
        else Assert.Contains(said, Assert.Single(warnings));
    }

    /// <summary>
    /// The File class cannot make a named pipe, so the system's mkfifo command does, which ties the
    /// test to machines that have it. The exit code is checked so that a pipe that was not made
    /// fails here and is not mistaken for a missing save.
    /// </summary>
    private static void Mkfifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>
    /// 0.04 and 3.01 lie just outside the accepted range of 0.05 to 3. 3.4e38 still fits a float,
    /// so it converts without trouble and only the range check can refuse it.
    /// </summary>
    [Theory]
    [InlineData("""{"Sensitivity":3.4e38,"Level":1,"Achievement1":1,"Achievement2":0,"Achievement3":0,"Achievement4":0}""", "\"Sensitivity\"")]
    [InlineData("""{"Sensitivity":-5,"Level":1,"Achievement1":1,"Achievement2":0,"Achievement3":0,"Achievement4":0}""", "\"Sensitivity\"")]
    [InlineData("""{"Sensitivity":0.04,"Level":1,"Achievement1":1,"Achievement2":0,"Achievement3":0,"Achievement4":0}""", "\"Sensitivity\"")]
    [InlineData("""{"Sensitivity":3.01,"Level":1,"Achievement1":1,"Achievement2":0,"Achievement3":0,"Achievement4":0}""", "\"Sensitivity\"")]
    [InlineData("""{"Sensitivity":0.4,"Level":-1,"Achievement1":1,"Achievement2":0,"Achievement3":0,"Achievement4":0}""", "\"Level\"")]
    public void A_value_no_player_could_set_is_refused_and_the_rest_of_the_progress_loads(string file, string member)
    {
        Directory.CreateDirectory(Saves);
        File.WriteAllText(SavePath, file);
        PlayThroughConsentAndOneSensitivityStep();

        AssertOneWarning(member);
        var saved = SavedFile();
        Assert.Equal(1, (int)saved["Achievement1"]!);
        // A refused member falls back to its start value alone: Level -1 is saved as 0, while a
        // refused sensitivity leaves Level at the file's 1.
        Assert.Equal(member == "\"Level\"" ? 0 : 1, (int)saved["Level"]!);
        Assert.Equal(0.45f, (float)saved["Sensitivity"]!);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_disk_keeps_the_last_good_save_and_the_game_runs_on_with_one_line(bool realDiskWherePossible)
    {
        var disk = new FullDisk(_run.DataDir, realDiskWherePossible);
        // Registered straight away, so that the disk is released even if a later line of the test
        // throws.
        _undo.Add(disk);
        _run.Runtime.Services.Saves = new SaveStore(Saves, disk.Create);
        Directory.CreateDirectory(Saves);
        File.WriteAllText(SavePath, Escaped);
        // Filled only after the good save is written with plain file calls, which would find no
        // room later. The store was swapped before that, so the play-through's saves go through
        // disk.Create.
        disk.Fill();
        var console = new StringWriter();
        var savedError = Console.Error;
        Console.SetError(console);
        try
        {
            // The log's first line already finds no room.
            Log.OpenFile(Path.Combine(_run.DataDir, "quillo.log"), disk.Create);
            PlayThroughConsentAndOneSensitivityStep();
        }
        finally
        {
            Console.SetError(savedError);
        }

        // Two separate reports are expected: one warning through Log.Written for the save, and one
        // line on the console for the log file, which has no room either.
        AssertOneWarning("No space left on device");
        Assert.Contains("the log goes on here only", Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // Still the old text with 0.4: the new 0.45 lives in memory only, and the failed write has
        // not cut the file short.
        Assert.Equal(Escaped, File.ReadAllText(SavePath));
        Assert.DoesNotContain(Directory.GetFiles(Saves), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both switches in the test below match these texts letter for letter. A text without a case
    /// in the first switch would run with no fault laid and pass through the default checks.
    /// </summary>
    public static TheoryData<string> Faults() => new()
    {
        "damaged, with every name to set it aside taken",
        "damaged, with a folder at its first set-aside name",
        "a pipe at the save path",
        "a link to /dev/zero at the save path",
        "a link at the old temporary name",
        "a temporary file left by a killed run",
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task A_fault_at_the_save_file_costs_no_progress_and_no_more_than_one_line(string fault)
    {
        Directory.CreateDirectory(Saves);
        // The target of the link laid below. If a save wrote through that link, this text would
        // change.
        string elsewhere = Path.Combine(_run.DataDir, "notes.txt");
        File.WriteAllText(elsewhere, "the player's own file");
        File.WriteAllText(SavePath, Escaped);
        // Stays empty for the two temporary-name faults, which must pass without any warning.
        string said = "";
        switch (fault)
        {
            case "damaged, with every name to set it aside taken":
                File.WriteAllText(SavePath, Damaged);
                Directory.CreateDirectory(SavePath + SaveLoadG.BadSuffix);
                // The first set-aside name has no number, so the numbered ones start at 2. A
                // folder on each name up to MaxSetAside leaves nowhere to move the damaged file.
                for (int i = 2; i <= SaveStore.MaxSetAside; i++) Directory.CreateDirectory($"{SavePath}{SaveLoadG.BadSuffix}.{i}");
                said = "could not be set aside";
                break;
            case "damaged, with a folder at its first set-aside name":
                File.WriteAllText(SavePath, Damaged);
                Directory.CreateDirectory(SavePath + SaveLoadG.BadSuffix);
                said = "it was kept as \"save.txt.json.bad.2\"";
                break;
            case "a pipe at the save path":
                File.Delete(SavePath);
                Mkfifo(SavePath);
                said = "is not a regular file";
                break;
            case "a link to /dev/zero at the save path":
                File.Delete(SavePath);
                // /dev/zero never comes to an end, so a loader that read it to the end would not
                // return.
                File.CreateSymbolicLink(SavePath, "/dev/zero");
                said = "is not a regular file";
                break;
            case "a link at the old temporary name":
                // A writer that opened this fixed name would follow the link and overwrite
                // notes.txt. The link itself must also be gone afterwards.
                File.CreateSymbolicLink(SavePath + ".tmp", elsewhere);
                break;
            case "a temporary file left by a killed run":
                File.WriteAllText(SavePath + ".0badf00d.tmp", Escaped[..20]);
                break;
        }

        // A game held up by the file (a pipe waits for a writer) ends the test by its time-out instead of hanging it.
        await Task.Run(PlayThroughConsentAndOneSensitivityStep).WaitAsync(TimeSpan.FromMinutes(2));

        AssertOneWarning(said);
        Assert.Equal("the player's own file", File.ReadAllText(elsewhere));
        Assert.DoesNotContain(Directory.GetFiles(Saves), f => f.EndsWith(".tmp", StringComparison.Ordinal));
        switch (fault)
        {
            case "damaged, with every name to set it aside taken":
                // With no free name, the damaged bytes stay where they are and the new sensitivity
                // is not saved.
                Assert.Equal(Damaged, File.ReadAllText(SavePath));
                break;
            case "damaged, with a folder at its first set-aside name":
                Assert.Equal(Damaged, File.ReadAllText(SavePath + SaveLoadG.BadSuffix + ".2"));
                Assert.Equal(0.45f, (float)SavedFile()["Sensitivity"]!);
                break;
            case "a pipe at the save path":
            case "a link to /dev/zero at the save path":
                // Nothing was written in its place.
                Assert.Equal([SavePath], Directory.GetFileSystemEntries(Saves));
                break;
            default:
                Assert.Equal(1, (int)SavedFile()["Level"]!);
                Assert.Equal(1, (int)SavedFile()["Achievement1"]!);
                Assert.Equal(0.45f, (float)SavedFile()["Sensitivity"]!);
                break;
        }
    }

    [Fact]
    public void A_damaged_file_is_never_overwritten_while_it_cannot_be_set_aside()
    {
        Directory.CreateDirectory(Saves);
        File.WriteAllBytes(SavePath, Encoding.UTF8.GetBytes(Damaged));
        Directory.CreateDirectory(SavePath + SaveLoadG.BadSuffix);
        for (int i = 2; i <= SaveStore.MaxSetAside; i++) Directory.CreateDirectory($"{SavePath}{SaveLoadG.BadSuffix}.{i}");
        PlayThroughConsentAndOneSensitivityStep();

        // Once there is room to set it aside, the next save does so before it writes.
        Directory.Delete($"{SavePath}{SaveLoadG.BadSuffix}.7");
        // Only number 7 is free now, so the search has to pass the names before it. This needs
        // MaxSetAside to be at least 7, or the delete above would find no folder and throw.
        SaveLoadG.SaveData();
        Assert.Equal(Damaged, File.ReadAllText($"{SavePath}{SaveLoadG.BadSuffix}.7"));
        Assert.Equal(0.45f, (float)SavedFile()["Sensitivity"]!);
        // One warning from the whole play-through, however often it tried to save, and one from
        // the save that set the file aside.
        Assert.Equal(2, _log.Count(l => l.Level == LogLevel.Warning));
    }
}
