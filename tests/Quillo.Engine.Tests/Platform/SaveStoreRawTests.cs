/*
 * Covers the byte-level side of SaveStore: root names, size-limited reads, files that are not
 * regular, and setting a damaged file aside. Reads report their outcome as a SaveReadResult, with
 * the bytes in an out parameter, while bad names throw. The tests build awkward entries directly
 * at the path given by PathOf, then check both the result and what is left on disk. They rely on
 * Unix features such as named pipes, /dev and /proc.
 */
using System.Diagnostics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Platform;

public sealed class SaveStoreRawTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData("save.txt", true)]
    [InlineData("a.b-c_d", true)]
    [InlineData("save.", false)]
    [InlineData("save..txt", false)]
    [InlineData("save/txt", false)]
    public void Inner_single_dots_are_allowed_in_a_root_name(string root, bool allowed)
    {
        // The suffix is appended to the whole root, so "save.txt" becomes "save.txt.json"; a
        // trailing dot, a double dot or a slash is refused.
        var store = new SaveStore(_dir);
        if (allowed) Assert.Equal(Path.Combine(_dir, root + ".json"), store.PathOf(root));
        else Assert.Throws<ArgumentException>(() => store.PathOf(root));
    }

    [Fact]
    public void Raw_reads_tell_missing_read_and_too_large_apart()
    {
        var store = new SaveStore(_dir);
        // The folder itself has not been made yet, and that too counts as missing.
        Assert.Equal(SaveReadResult.Missing, store.ReadBytes("save.txt", 16, out var none));
        Assert.Empty(none);

        Directory.CreateDirectory(_dir);
        // 0xFF cannot occur in UTF-8, so getting it back unchanged shows that no text decoding
        // takes place.
        File.WriteAllBytes(store.PathOf("save.txt"), [0xFF, 0x00, 0x7B]);
        Assert.Equal(SaveReadResult.Read, store.ReadBytes("save.txt", 16, out var bytes));
        Assert.Equal(new byte[] { 0xFF, 0x00, 0x7B }, bytes);
        // The same three bytes exceed a limit of 2, which is a result of its own and not a
        // failure.
        Assert.Equal(SaveReadResult.TooLarge, store.ReadBytes("save.txt", 2, out _));
    }

    public static TheoryData<string, Action<string>> NotRegularFiles() => new()
    {
        // A pipe would hold a read open until a writer came; /dev/zero never ends; neither is ever read.
        { "a pipe", path => Mkfifo(path) },
        { "a link to /dev/zero", path => File.CreateSymbolicLink(path, "/dev/zero") },
        { "a folder", path => Directory.CreateDirectory(path) },
    };

    [Theory]
    [MemberData(nameof(NotRegularFiles))]
    public async Task Only_regular_files_are_read_and_anything_else_is_one_failed_read(string kind, Action<string> make)
    {
        using var w = new World();
        var store = new SaveStore(_dir);
        Directory.CreateDirectory(_dir);
        make(store.PathOf("save.txt"));

        // A read that hung would end the test by its time-out rather than hold it forever.
        var read = await Task.Run(() => store.ReadBytes("save.txt", 64 * 1024, out _)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(read == SaveReadResult.Failed, $"{kind}: {read}");
        Assert.Null(store.Read("save.txt"));
        // Both ReadBytes and Read have failed by now, yet a single line is logged for the two.
        Assert.Contains("is not a regular file", Assert.Single(w.LogLines));
    }

    [Fact]
    public void A_file_longer_than_it_claims_is_read_only_up_to_the_limit()
    {
        var store = new SaveStore(_dir);
        Directory.CreateDirectory(_dir);
        // The kernel's files claim a size of 0 and hold more.
        File.CreateSymbolicLink(store.PathOf("save.txt"), "/proc/self/maps");
        // Confirms the premise: the reported length is 0, so a check of that length alone would
        // let the file through.
        Assert.Equal(0, new FileInfo("/proc/self/maps").Length);
        Assert.Equal(SaveReadResult.TooLarge, store.ReadBytes("save.txt", 16, out var none));
        Assert.Empty(none);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_under_a_name_no_earlier_one_holds()
    {
        var store = new SaveStore(_dir);
        Directory.CreateDirectory(_dir);
        string path = store.PathOf("save.txt");
        // Takes the first three names with a folder, a dangling link and a file, so the next free
        // one is ".bad.4".
        Directory.CreateDirectory(path + ".bad");
        File.CreateSymbolicLink(path + ".bad.2", Path.Combine(_dir, "nowhere"));
        File.WriteAllText(path + ".bad.3", "older");

        File.WriteAllText(path, "newer");
        // Returns the bare file name, not the full path.
        Assert.Equal("save.txt.json.bad.4", store.SetAside("save.txt", ".bad", out _));
        Assert.False(File.Exists(path));
        Assert.Equal("older", File.ReadAllText(path + ".bad.3"));
        Assert.Equal("newer", File.ReadAllText(path + ".bad.4"));

        // The file has already been moved, so there is nothing to set aside; this gives null and a
        // reason, whereas a suffix holding a path throws.
        Assert.Null(store.SetAside("save.txt", ".bad", out string reason));
        Assert.NotEqual("", reason);
        Assert.Throws<ArgumentException>(() => store.SetAside("save.txt", "/../x", out _));
    }

    [Fact]
    public void When_every_name_is_taken_the_damaged_file_stays_where_it_is()
    {
        var store = new SaveStore(_dir);
        string path = store.PathOf("save.txt");
        Directory.CreateDirectory(path + ".bad");
        // Together with the plain ".bad", numbers 2 up to the maximum occupy MaxSetAside names in
        // all.
        for (int i = 2; i <= SaveStore.MaxSetAside; i++) Directory.CreateDirectory($"{path}.bad.{i}");
        File.WriteAllText(path, "the only copy");

        Assert.Null(store.SetAside("save.txt", ".bad", out string reason));
        Assert.Contains("exists", reason);
        Assert.Equal("the only copy", File.ReadAllText(path));
    }

    internal static void Mkfifo(string path)
    {
        // Waits for the command to finish and checks its exit code, so a pipe that was not made
        // fails here and not later in a misleading way.
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
