/*
 * Loads a JSON settings file into a flat dictionary of strings. Load always returns a dictionary,
 * empty when the file is missing, too large, malformed or unreadable, and logs every such case
 * except the missing file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillo.Engine;

namespace Quillo.Desktop.Hosting;

/// <summary>
/// settings.json beside the game's assets: its top-level values as strings for Runtime.Services.Settings.
/// The content checks each value it uses; here only the file itself is read safely.
/// </summary>
public static class SettingsFile
{
    /// <summary>
    /// 1,048,576 bytes; a file of exactly this size is still read.
    /// </summary>
    private const long MaxBytes = 1 << 20;

    public static Dictionary<string, string> Load(string path)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path)) return values;
        try
        {
            if (new FileInfo(path).Length > MaxBytes)
            {
                Log.Error($"Settings file {path} is too large; using no settings.");
                return values;
            }
            // A file holding just the word null parses to a null node, so it ends here too.
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject root)
            {
                Log.Error($"Settings file {path} is not a JSON object; using no settings.");
                return values;
            }
            foreach (var (key, node) in root)
            {
                // Strings are stored without their quotes, other values as JSON text: true becomes
                // "true" and [1,2] becomes "[1,2]". A JSON null is left out, as if the key were
                // absent.
                if (node is JsonValue v && v.GetValueKind() is JsonValueKind.String) values[key] = v.GetValue<string>();
                else if (node != null) values[key] = node.ToJsonString();
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Settings file {path} could not be read: {ex.Message}; using no settings.");
            // Drops anything gathered before the failure, so the caller never gets part of a file.
            values.Clear();
        }
        return values;
    }
}
