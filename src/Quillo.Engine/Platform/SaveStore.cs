using System.Text;
using System.Text.Json.Nodes;

namespace Quillo.Engine;

/// <summary>
/// Named roots, each kept as one UTF-8 JSON file in the save folder. A write goes to a temporary file
/// that is then renamed over the old one, so a crash never leaves half a file.
/// </summary>
public sealed class SaveStore
{
    public SaveStore(string folder) => Folder = folder;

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

    /// <summary>Writes the whole root. Returns false (and logs) when it could not; the old file then stays whole.</summary>
    public bool Write(string root, JsonObject value)
    {
        string path = PathOf(root);
        string temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllText(temp, value.ToJsonString(), new UTF8Encoding(false));
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"Could not save \"{root}\": {ex.Message}");
            try { if (File.Exists(temp)) File.Delete(temp); } catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>
    /// The raw bytes of a root, for callers that judge the content themselves. A file larger than
    /// <paramref name="maxBytes"/> is not read. A read that fails is logged.
    /// </summary>
    public SaveReadResult ReadBytes(string root, int maxBytes, out byte[] data)
    {
        data = [];
        string path = PathOf(root);
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return SaveReadResult.Missing;
            if (info.Length > maxBytes) return SaveReadResult.TooLarge;
            data = File.ReadAllBytes(path);
            return data.Length > maxBytes ? SaveReadResult.TooLarge : SaveReadResult.Read;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"Could not read save \"{root}\": {ex.Message}");
            return SaveReadResult.Failed;
        }
    }

    /// <summary>
    /// Moves a root's file aside as its file name plus the suffix (an older file of that name is replaced),
    /// so a damaged save is kept for a look while a fresh one takes its place.
    /// </summary>
    public bool MoveAside(string root, string suffix)
    {
        if (suffix.Length == 0 || suffix.Length > 16 || !suffix.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '.' or '-' or '_'))
            throw new ArgumentException($"Bad suffix \"{suffix}\".", nameof(suffix));
        string path = PathOf(root);
        try
        {
            File.Move(path, path + suffix, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"Could not move save \"{root}\" aside: {ex.Message}");
            return false;
        }
    }

    /// <summary>Reads a root: null when missing, unreadable or not a JSON object (logged).</summary>
    public JsonObject? Read(string root)
    {
        string path = PathOf(root);
        if (!File.Exists(path)) return null;
        try
        {
            var info = new FileInfo(path);
            if (info.Length > 1 << 20)
            {
                Log.Warning($"Save \"{root}\" is too large to be ours; ignored.");
                return null;
            }
            var node = JsonNode.Parse(File.ReadAllText(path, Encoding.UTF8));
            if (node is JsonObject obj) return obj;
            Log.Warning($"Save \"{root}\" is not a JSON object; ignored.");
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"Could not read save \"{root}\": {ex.Message}");
            return null;
        }
    }
}
