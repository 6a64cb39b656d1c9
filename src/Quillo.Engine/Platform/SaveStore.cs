using System.Text;
using System.Text.Json.Nodes;

namespace Quillo.Engine;

/// <summary>
/// Named roots, each kept as one UTF-8 JSON file in the save folder. A write goes to a temporary file of its
/// own, made new and flushed to disk, that is then renamed over the old one, so a crash never leaves half a
/// file. Only regular files are read, and no more of them than the caller's limit.
/// </summary>
public sealed class SaveStore
{
    /// <summary>Every temporary file ends so; the part before it is the root's file name and a random tag.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>How many files a root's damaged copies may be kept under before none more can be set aside.</summary>
    public const int MaxSetAside = 100;

    private const int ReadAllLimit = 1 << 20;

    private readonly Func<string, Stream> _create;
    private string? _lastWarning;

    /// <param name="folder">The save folder, made when a write finds it missing.</param>
    /// <param name="create">Makes a new file; tests pass one that fails the way a full disk does.</param>
    public SaveStore(string folder, Func<string, Stream>? create = null)
    {
        Folder = folder;
        _create = create ?? NewFile.Create;
    }

    public string Folder { get; }

    /// <summary>The folder under the persistent-data directory: $XDG_DATA_HOME/quillo, else ~/.local/share/quillo.</summary>
    public static string DefaultDataDirectory()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathFullyQualified(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "quillo");
    }

    /// <summary>
    /// The file of a root. Names are letters, digits, '-', '_' and inner single dots ("save.txt"), so no name
    /// leaves the folder or hides as a dot file.
    /// </summary>
    public string PathOf(string root)
    {
        if (string.IsNullOrEmpty(root) || root.Length > 64 || root[0] == '.' || root[^1] == '.' || root.Contains("..")
            || !root.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '-' or '_' or '.'))
            throw new ArgumentException($"Bad save root name \"{root}\".", nameof(root));
        return Path.Combine(Folder, root + ".json");
    }

    public bool Exists(string root) => File.Exists(PathOf(root));

    /// <summary>
    /// Logs a warning about the saves, unless it is the one logged last and no write has gone well since:
    /// a fault that stays (a pipe at the save path, a full disk) is one line, not one for every save.
    /// </summary>
    public void Warn(string message)
    {
        if (message == _lastWarning) return;
        _lastWarning = message;
        Log.Warning(message);
    }

    /// <summary>Writes the whole root. Returns false (and logs) when it could not; the old file then stays whole.</summary>
    public bool Write(string root, JsonObject value)
    {
        string path = PathOf(root);
        string temp = $"{path}.{Random.Shared.Next():x8}{TemporarySuffix}";
        bool made = false;
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = _create(temp))
            {
                made = true;
                stream.Write(Encoding.UTF8.GetBytes(value.ToJsonString()));
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            File.Move(temp, path, overwrite: true);
            _lastWarning = null;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // The temporary file's name is new at every write; the line names the save, so that a fault
            // that stays is still one line.
            Warn($"Could not save \"{root}\": {ex.Message.Replace(temp, path)}");
            if (made) TryDelete(temp);
            return false;
        }
    }

    /// <summary>
    /// The raw bytes of a root, for callers that judge the content themselves. At most
    /// <paramref name="maxBytes"/> are read, whatever size the file claims; a longer file is too large. A pipe,
    /// a device or a folder at the path is not read, and counts as a failed read. A read that fails is logged.
    /// </summary>
    public SaveReadResult ReadBytes(string root, int maxBytes, out byte[] data)
    {
        data = [];
        string path = PathOf(root);
        try
        {
            switch (PathKinds.Of(path))
            {
                case PathKind.Missing:
                    return SaveReadResult.Missing;
                case PathKind.RegularFile:
                    break;
                default:
                    Warn($"Could not read save \"{root}\": {path} is not a regular file.");
                    return SaveReadResult.Failed;
            }
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            var buffer = new byte[maxBytes + 1];
            int length = 0;
            for (int n; length < buffer.Length && (n = stream.Read(buffer, length, buffer.Length - length)) > 0;) length += n;
            if (length > maxBytes) return SaveReadResult.TooLarge;
            data = buffer[..length];
            return SaveReadResult.Read;
        }
        catch (FileNotFoundException)
        {
            return SaveReadResult.Missing;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Warn($"Could not read save \"{root}\": {ex.Message}");
            return SaveReadResult.Failed;
        }
    }

    /// <summary>
    /// Moves a root's file aside under its file name plus the suffix, or plus the suffix and a number when
    /// that name is taken, so an older damaged copy is never replaced. Returns the file name it now has, or
    /// null (with the reason) when it stays where it is.
    /// </summary>
    public string? SetAside(string root, string suffix, out string reason)
    {
        if (suffix.Length == 0 || suffix.Length > 16 || !suffix.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '.' or '-' or '_'))
            throw new ArgumentException($"Bad suffix \"{suffix}\".", nameof(suffix));
        string path = PathOf(root);
        reason = "";
        for (int i = 1; i <= MaxSetAside; i++)
        {
            string aside = i == 1 ? path + suffix : $"{path}{suffix}.{i}";
            try
            {
                // Without overwriting: a name that is taken fails, whatever stands there.
                File.Move(path, aside, overwrite: false);
                return Path.GetFileName(aside);
            }
            catch (IOException ex) when (i < MaxSetAside && Taken(aside))
            {
                reason = ex.Message;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                reason = ex.Message;
                return null;
            }
        }
        return null;
    }

    /// <summary>
    /// Removes the temporary files of a root that an earlier run left when it was killed mid-write. Only
    /// while no other process writes the folder (the game holds its data folder's lock).
    /// </summary>
    public int RemoveLeftovers(string root)
    {
        string name = Path.GetFileName(PathOf(root));
        int removed = 0;
        try
        {
            if (!Directory.Exists(Folder)) return 0;
            foreach (string file in Directory.EnumerateFiles(Folder, name + "*" + TemporarySuffix))
                if (TryDelete(file)) removed++;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Warn($"Could not look for temporary save files in {Folder}: {ex.Message}");
        }
        return removed;
    }

    /// <summary>Reads a root: null when missing, unreadable or not a JSON object (logged).</summary>
    public JsonObject? Read(string root)
    {
        switch (ReadBytes(root, ReadAllLimit, out var bytes))
        {
            case SaveReadResult.Missing or SaveReadResult.Failed:
                return null;
            case SaveReadResult.TooLarge:
                Warn($"Save \"{root}\" is too large to be ours; ignored.");
                return null;
        }
        try
        {
            if (JsonNode.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')) is JsonObject obj) return obj;
            Warn($"Save \"{root}\" is not a JSON object; ignored.");
            return null;
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or InvalidOperationException or ArgumentException)
        {
            Warn($"Could not read save \"{root}\": {ex.Message}");
            return null;
        }
    }

    private static bool Taken(string path) =>
        PathKinds.Of(path) != PathKind.Missing || new FileInfo(path).LinkTarget != null;

    private bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Warn($"Could not remove the temporary save file {file}: {ex.Message}");
            return false;
        }
    }
}
