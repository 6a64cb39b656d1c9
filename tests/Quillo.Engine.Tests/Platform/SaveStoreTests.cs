/*
 * Tests SaveStore's JSON reading and writing, and above all that a failed or interrupted write
 * cannot harm an existing save. Writes go through a temporary file beside the target, and a stream
 * factory given to the constructor lets a test make that step fail. World collects the log lines,
 * because how often a failure is reported is part of what is checked. Most cases compare the
 * folder's contents afterwards, not just the return value.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Platform;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_root_round_trips_in_utf8_and_a_missing_folder_is_made()
    {
        using var w = new World();
        // Neither of the two nested folders exists, so the write has to create both.
        var store = new SaveStore(Path.Combine(_dir, "deep", "saves"));
        var value = new JsonObject { ["Level"] = 2, ["Name"] = "Ağaç ключ 鍵", ["Sensitivity"] = 0.4 };
        Assert.True(store.Write("save.txt", value));
        var back = store.Read("save.txt");
        Assert.NotNull(back);
        Assert.Equal(2, (int)back!["Level"]!);
        Assert.Equal("Ağaç ключ 鍵", (string)back["Name"]!);
        // Looks at the raw bytes, since reading the file as text would silently drop a byte-order
        // mark.
        var bytes = File.ReadAllBytes(store.PathOf("save.txt"));
        Assert.False(bytes.Take(3).SequenceEqual(new byte[] { 0xEF, 0xBB, 0xBF }), "no byte-order mark");
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_and_no_temporary_file_with_one_log_line()
    {
        using var w = new World();
        var folder = Path.Combine(_dir, "saves");
        // The factory captures this variable, so changing it switches the behaviour of the store
        // already built.
        bool diskFull = false;
        // On a full disk the temporary file is made and every write to it fails: /dev/full's own error.
        var store = new SaveStore(folder, temp =>
        {
            if (!diskFull) return NewFile.Create(temp);
            // Leaves a real, empty file at the temporary path, so that the store has something to
            // clean up after the failure.
            NewFile.Create(temp).Dispose();
            return new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        });
        Assert.True(store.Write("save.txt", new JsonObject { ["Level"] = 1 }));
        var before = File.ReadAllBytes(store.PathOf("save.txt"));

        diskFull = true;
        Assert.False(store.Write("save.txt", new JsonObject { ["Level"] = 3 }));
        // A second failure in a row adds no log line; the single line asserted below covers both.
        Assert.False(store.Write("save.txt", new JsonObject { ["Level"] = 4 }));
        Assert.Equal(before, File.ReadAllBytes(store.PathOf("save.txt")));
        Assert.Equal(["save.txt.json"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        Assert.Contains("No space left on device", Assert.Single(w.LogLines));

        // Once a write has gone well again, the next failure is news and is logged.
        diskFull = false;
        Assert.True(store.Write("save.txt", new JsonObject { ["Level"] = 5 }));
        diskFull = true;
        Assert.False(store.Write("save.txt", new JsonObject { ["Level"] = 6 }));
        // Three writes have failed but two lines exist: one for the first pair, and one for the
        // failure after the good write.
        Assert.Equal(2, w.LogLines.Count);
        Assert.Equal(5, (int)store.Read("save.txt")!["Level"]!);
    }

    [Fact]
    public void A_link_at_a_temporary_name_is_never_written_through()
    {
        using var w = new World();
        var store = new SaveStore(_dir);
        Directory.CreateDirectory(_dir);
        string target = Path.Combine(_dir, "precious.txt");
        File.WriteAllText(target, "keep me");
        // Sits at "save.txt.json.tmp"; a write that followed it would overwrite the precious file.
        File.CreateSymbolicLink(store.PathOf("save.txt") + ".tmp", target);

        Assert.True(store.Write("save.txt", new JsonObject { ["Level"] = 2 }));
        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.Equal("""{"Level":2}""", File.ReadAllText(store.PathOf("save.txt")));
        Assert.Empty(w.LogLines);
    }

    [Fact]
    public void The_temporary_files_a_killed_run_left_are_removed_and_nothing_else()
    {
        using var w = new World();
        var store = new SaveStore(_dir);
        Directory.CreateDirectory(_dir);
        string save = store.PathOf("save.txt");
        string target = Path.Combine(_dir, "precious.txt");
        File.WriteAllText(target, "keep me");
        File.WriteAllText(save, "{}");
        File.WriteAllText(save + ".bad", "damaged");
        // Half-written JSON under a temporary name with a middle part, as an interrupted write
        // could leave.
        File.WriteAllText(save + ".1a2b3c4d.tmp", "{\"Lev");
        File.CreateSymbolicLink(save + ".tmp", target);
        File.WriteAllText(store.PathOf("other") + ".1a2b3c4d.tmp", "another root's");

        // Counts the half-written file and the link; the link goes while its target stays. The
        // ".bad" copy and the other root's temporary file are not this root's leftovers.
        Assert.Equal(2, store.RemoveLeftovers("save.txt"));
        Assert.Equal(["other.json.1a2b3c4d.tmp", "precious.txt", "save.txt.json", "save.txt.json.bad"],
            Directory.GetFileSystemEntries(_dir).Select(Path.GetFileName).Order());
        Assert.Equal("keep me", File.ReadAllText(target));
        // A folder that does not exist gives zero, not an exception.
        Assert.Equal(0, new SaveStore(Path.Combine(_dir, "missing")).RemoveLeftovers("save.txt"));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/etc/passwd")]
    [InlineData(".hidden")]
    [InlineData("")]
    public void A_root_name_that_would_leave_the_folder_is_refused(string root)
    {
        var store = new SaveStore(_dir);
        // The name is checked when the path is formed, before any file is touched.
        Assert.Throws<ArgumentException>(() => store.PathOf(root));
    }

    /// <summary>
    /// Three kinds of damage: text that is not JSON, valid JSON that is not an object, and an
    /// object cut off midway.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Level\": ")]
    public void A_damaged_file_reads_as_nothing_with_a_log_line(string content)
    {
        using var w = new World();
        var store = new SaveStore(_dir);
        Directory.CreateDirectory(_dir);
        File.WriteAllText(store.PathOf("save.txt"), content);
        Assert.Null(store.Read("save.txt"));
        Assert.Single(w.LogLines);
    }
}
