/*
 * Checks that a data folder has one holder at a time, and that a refusal returns null with a
 * message naming the folder. Disposing the holder is what frees the folder.
 */
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Platform;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void One_holder_at_a_time_and_the_folder_is_free_again_once_it_lets_go()
    {
        string folder = Path.Combine(_dir, "data");
        using (var first = DataFolderLock.TryTake(folder, out string none))
        {
            Assert.NotNull(first);
            Assert.Equal("", none);
            Assert.True(Directory.Exists(folder));

            // The second attempt comes from the same process, so the lock must also exclude its
            // own process.
            Assert.Null(DataFolderLock.TryTake(folder, out string refusal));
            Assert.Equal($"Quillo is already running with the data folder {folder}; only one copy at a time can use it.", refusal);
        }
        using var again = DataFolderLock.TryTake(folder, out _);
        Assert.NotNull(again);
    }

    [Theory]
    [InlineData("", "is a file, not a folder")]
    [InlineData("inside", "cannot be made")]
    public void A_folder_that_is_a_file_or_cannot_be_made_is_refused_with_its_name(string below, string said)
    {
        Directory.CreateDirectory(_dir);
        string file = Path.Combine(_dir, "notes.txt");
        File.WriteAllText(file, "not a folder");
        // Combining with an empty string gives the file's own path; "inside" gives a path beneath
        // a file, where no folder can exist.
        string folder = Path.Combine(file, below);

        Assert.Null(DataFolderLock.TryTake(folder, out string refusal));
        Assert.Contains(said, refusal);
        Assert.Contains(folder, refusal);
        // A refused attempt must not truncate or overwrite the file.
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
