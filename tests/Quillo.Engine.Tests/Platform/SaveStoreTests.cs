using System.Text;
using System.Text.Json.Nodes;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Platform;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillo-engine-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
        }
        catch (IOException) { }
    }

    [Fact]
    public void A_root_round_trips_in_utf8_and_a_missing_folder_is_made()
    {
        using var w = new World();
        var store = new SaveStore(Path.Combine(_dir, "deep", "saves"));
        var value = new JsonObject { ["Level"] = 2, ["Name"] = "Ağaç ключ 鍵", ["Sensitivity"] = 0.4 };
        Assert.True(store.Write("save.txt", value));
        var back = store.Read("save.txt");
        Assert.NotNull(back);
        Assert.Equal(2, (int)back!["Level"]!);
        Assert.Equal("Ağaç ключ 鍵", (string)back["Name"]!);
        var bytes = File.ReadAllBytes(store.PathOf("save.txt"));
        Assert.False(bytes.Take(3).SequenceEqual(new byte[] { 0xEF, 0xBB, 0xBF }), "no byte-order mark");
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_with_a_log_line()
    {
        using var w = new World();
        var folder = Path.Combine(_dir, "saves");
        var store = new SaveStore(folder);
        Assert.True(store.Write("save.txt", new JsonObject { ["Level"] = 1 }));
        var before = File.ReadAllBytes(store.PathOf("save.txt"));
        // A folder where the temporary file would go makes the write fail whoever runs the test.
        Directory.CreateDirectory(store.PathOf("save.txt") + ".tmp");

        Assert.False(store.Write("save.txt", new JsonObject { ["Level"] = 3 }));
        Assert.Equal(before, File.ReadAllBytes(store.PathOf("save.txt")));
        Assert.Equal(1, (int)store.Read("save.txt")!["Level"]!);
        Assert.Contains(w.LogLines, l => l.Contains("save.txt"));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/etc/passwd")]
    [InlineData(".hidden")]
    [InlineData("")]
    public void A_root_name_that_would_leave_the_folder_is_refused(string root)
    {
        var store = new SaveStore(_dir);
        Assert.Throws<ArgumentException>(() => store.PathOf(root));
    }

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
