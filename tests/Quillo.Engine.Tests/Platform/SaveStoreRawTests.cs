using System.Text;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Platform;

public sealed class SaveStoreRawTests : IDisposable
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

    [Theory]
    [InlineData("save.txt", true)]
    [InlineData("a.b-c_d", true)]
    [InlineData("save.", false)]
    [InlineData("save..txt", false)]
    [InlineData("save/txt", false)]
    public void Inner_single_dots_are_allowed_in_a_root_name(string root, bool allowed)
    {
        var store = new SaveStore(_dir);
        if (allowed) Assert.Equal(Path.Combine(_dir, root + ".json"), store.PathOf(root));
        else Assert.Throws<ArgumentException>(() => store.PathOf(root));
    }

    [Fact]
    public void Raw_reads_tell_missing_read_and_too_large_apart()
    {
        var store = new SaveStore(_dir);
        Assert.Equal(SaveReadResult.Missing, store.ReadBytes("save.txt", 16, out var none));
        Assert.Empty(none);

        Directory.CreateDirectory(_dir);
        File.WriteAllBytes(store.PathOf("save.txt"), [0xFF, 0x00, 0x7B]);
        Assert.Equal(SaveReadResult.Read, store.ReadBytes("save.txt", 16, out var bytes));
        Assert.Equal(new byte[] { 0xFF, 0x00, 0x7B }, bytes);
        Assert.Equal(SaveReadResult.TooLarge, store.ReadBytes("save.txt", 2, out _));
    }

    [Fact]
    public void Moving_aside_keeps_the_newest_damaged_file()
    {
        using var w = new World();
        var store = new SaveStore(_dir);
        Directory.CreateDirectory(_dir);
        string path = store.PathOf("save.txt");
        File.WriteAllText(path, "older");
        Assert.True(store.MoveAside("save.txt", ".bad"));
        File.WriteAllText(path, "newer");
        Assert.True(store.MoveAside("save.txt", ".bad"));
        Assert.False(File.Exists(path));
        Assert.Equal("newer", File.ReadAllText(path + ".bad", Encoding.UTF8));
        Assert.False(store.MoveAside("save.txt", ".bad"));
        Assert.Throws<ArgumentException>(() => store.MoveAside("save.txt", "/../x"));
    }
}
