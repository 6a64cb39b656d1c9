namespace Quillo.Engine;

/// <summary>
/// The game's hold on its data folder for as long as it runs, so a second copy cannot write the same saves
/// from its own memory. The hold is the operating system's lock on the file "quillo.lock" in the folder: it
/// goes with the process, so a killed game never blocks the next start.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quillo.lock";

    // What the lock's refusal reports on Linux (EWOULDBLOCK) and on Windows (a sharing violation).
    private const int HeldOnUnix = 11;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Makes the folder when it is missing and takes its lock. Null, with one line for the player, when the
    /// folder is a file, cannot be made, or another copy of the game holds it.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string refusal)
    {
        refusal = "";
        if (File.Exists(folder))
        {
            refusal = $"The data folder {folder} is a file, not a folder; name another with --data-dir.";
            return null;
        }
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            refusal = $"The data folder {folder} cannot be made: {ex.Message}";
            return null;
        }
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException ex) when (ex.HResult is HeldOnUnix or HeldOnWindows)
        {
            refusal = $"Quillo is already running with the data folder {folder}; only one copy at a time can use it.";
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            refusal = $"The data folder {folder} cannot be used: {ex.Message}";
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
