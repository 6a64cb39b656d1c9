using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillo.Engine;

namespace Quillo.Game.State;

/// <summary>
/// Keeps the look sensitivity, the level reached and the four achievements in one JSON save file.
/// Nothing here ever interrupts the player: failures are logged and the game goes on with the values
/// it has in memory.
/// </summary>
public sealed class SaveLoadG : Behaviour
{
    /// <summary>The save store's root: the file is "save.txt.json".</summary>
    public const string RootName = "save.txt";

    /// <summary>A damaged file is kept beside the save under its name plus this (and a number when that is taken).</summary>
    public const string BadSuffix = ".bad";

    // Six small numbers take well under a hundred bytes; anything this large is not our file.
    private const int MaxFileBytes = 64 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private enum FileState
    {
        Missing,
        Empty,
        Object,
        Damaged,
        Unreadable,
    }

    /// <summary>Once per launch: tidies what a killed run left, then loads the file, or creates it when there is none.</summary>
    protected override void Start()
    {
        var store = Store;
        if (store == null) return;
        int left = store.RemoveLeftovers(RootName);
        if (left > 0) Log.Info($"Removed {left} unfinished save file(s) left by an earlier run.");
        if (store.Exists(RootName)) LoadData();
        else SaveData();
    }

    /// <summary>
    /// Writes the six values as the record holds them now. Other members of the file keep their places;
    /// ours keep theirs or are appended in order.
    /// </summary>
    public static void SaveData()
    {
        var store = Store;
        if (store == null) return;
        try
        {
            var state = Read(store, out var members, out string damage);
            if (state == FileState.Unreadable) return;
            if (state == FileState.Damaged && !SetAside(store, damage)) return;
            WriteValues(store, members ?? new JsonObject());
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or JsonException)
        {
            store.Warn($"Progress was not saved: {ex.Message}");
        }
    }

    private static void WriteValues(SaveStore store, JsonObject members)
    {
        members["Sensitivity"] = VariblesGlobal.Sensitivity;
        members["Level"] = VariblesGlobal.Level;
        members["Achievement1"] = VariblesGlobal.Achievement1;
        members["Achievement2"] = VariblesGlobal.Achievement2;
        members["Achievement3"] = VariblesGlobal.Achievement3;
        members["Achievement4"] = VariblesGlobal.Achievement4;
        store.Write(RootName, members);
    }

    /// <summary>
    /// Reads the six values into the record. Every member that converts to a value the game could have
    /// written is taken; when one is missing or does not, the file is left as it is, so its good members are
    /// not overwritten by this load. A damaged file is set aside and replaced by the values in memory.
    /// </summary>
    public static void LoadData()
    {
        var store = Store;
        if (store == null) return;
        try
        {
            var state = Read(store, out var members, out string damage);
            if (state == FileState.Damaged)
            {
                if (SetAside(store, damage)) WriteValues(store, new JsonObject());
                return;
            }
            if (state != FileState.Object || members == null) return;

            var refused = new List<string>();
            if (TryFloat(members, "Sensitivity", out float sensitivity) && SensitivityRange.Holds(sensitivity)) VariblesGlobal.Sensitivity = sensitivity;
            else refused.Add("Sensitivity");
            if (TryInt(members, "Level", out int level) && level >= 0) VariblesGlobal.Level = level;
            else refused.Add("Level");
            if (TryInt(members, "Achievement1", out int a1)) VariblesGlobal.Achievement1 = a1;
            else refused.Add("Achievement1");
            if (TryInt(members, "Achievement2", out int a2)) VariblesGlobal.Achievement2 = a2;
            else refused.Add("Achievement2");
            if (TryInt(members, "Achievement3", out int a3)) VariblesGlobal.Achievement3 = a3;
            else refused.Add("Achievement3");
            if (TryInt(members, "Achievement4", out int a4)) VariblesGlobal.Achievement4 = a4;
            else refused.Add("Achievement4");

            if (refused.Count == 0) SaveData();
            else store.Warn($"The save file holds no usable {string.Join(", ", refused.Select(m => $"\"{m}\""))}; the other values were loaded and the file was left as it is.");
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or JsonException)
        {
            store.Warn($"Progress was not loaded: {ex.Message}");
        }
    }

    private static SaveStore? Store => Runtime.Current?.Services.Saves;

    private static FileState Read(SaveStore store, out JsonObject? members, out string damage)
    {
        members = null;
        damage = "";
        switch (store.ReadBytes(RootName, MaxFileBytes, out var bytes))
        {
            case SaveReadResult.Missing:
                return FileState.Missing;
            case SaveReadResult.Failed:
                return FileState.Unreadable;
            case SaveReadResult.TooLarge:
                damage = $"larger than {MaxFileBytes} bytes";
                return FileState.Damaged;
        }
        if (bytes.Length == 0) return FileState.Empty;

        string text;
        try
        {
            text = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            damage = "not UTF-8 text";
            return FileState.Damaged;
        }
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        if (string.IsNullOrWhiteSpace(text)) return FileState.Empty;

        try
        {
            if (JsonNode.Parse(text) is JsonObject obj)
            {
                // A parsed object checks its members (such as a name given twice) only when first used.
                _ = obj.Count;
                members = obj;
                return FileState.Object;
            }
            damage = "not a JSON object";
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            damage = $"not valid JSON: {ex.Message}";
        }
        return FileState.Damaged;
    }

    /// <summary>
    /// Moves a damaged file out of the way before anything is written in its place. When it cannot be moved,
    /// it stays as it is: nothing is written over the only copy of the player's progress.
    /// </summary>
    private static bool SetAside(SaveStore store, string damage)
    {
        string? keptAs = store.SetAside(RootName, BadSuffix, out string reason);
        store.Warn(keptAs != null
            ? $"The save file was {damage}; it was kept as \"{keptAs}\" and a fresh one is written from the values in memory."
            : $"The save file was {damage} and could not be set aside ({reason}); it is left as it is, and the game goes on with the values in memory.");
        return keptAs != null;
    }

    private static bool TryNumberText(JsonObject members, string name, out string text)
    {
        text = "";
        if (!members.TryGetPropertyValue(name, out var node) || node == null || node.GetValueKind() != JsonValueKind.Number) return false;
        text = node.ToJsonString();
        return true;
    }

    private static bool TryFloat(JsonObject members, string name, out float value)
    {
        value = 0;
        return TryNumberText(members, name, out var text)
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
    }

    private static bool TryInt(JsonObject members, string name, out int value)
    {
        value = 0;
        return TryNumberText(members, name, out var text)
            && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }
}
