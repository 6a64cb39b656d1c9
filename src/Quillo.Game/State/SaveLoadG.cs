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

    /// <summary>A damaged file is kept beside the save under its name plus this.</summary>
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

    protected override void Start()
    {
        var store = Store;
        if (store == null) return;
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
            if (state == FileState.Damaged) SetAside(store, damage);
            WriteValues(store, members ?? new JsonObject());
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or JsonException)
        {
            Log.Warning($"Progress was not saved: {ex.Message}");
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
    /// Reads the six values into the record. Every member that converts is taken; when one is missing or
    /// does not convert, the file is left as it is, so its good members are not overwritten by this load.
    /// A damaged file is set aside and replaced by the values in memory.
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
                SetAside(store, damage);
                WriteValues(store, new JsonObject());
                return;
            }
            if (state != FileState.Object || members == null) return;

            bool complete = true;
            if (TryFloat(members, "Sensitivity", out float sensitivity)) VariblesGlobal.Sensitivity = sensitivity;
            else complete = false;
            if (TryInt(members, "Level", out int level)) VariblesGlobal.Level = level;
            else complete = false;
            if (TryInt(members, "Achievement1", out int a1)) VariblesGlobal.Achievement1 = a1;
            else complete = false;
            if (TryInt(members, "Achievement2", out int a2)) VariblesGlobal.Achievement2 = a2;
            else complete = false;
            if (TryInt(members, "Achievement3", out int a3)) VariblesGlobal.Achievement3 = a3;
            else complete = false;
            if (TryInt(members, "Achievement4", out int a4)) VariblesGlobal.Achievement4 = a4;
            else complete = false;

            if (complete) SaveData();
            else Log.Warning("The save file lacks a value or holds one that does not convert; the values that did were loaded and the file was left as it is.");
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or JsonException)
        {
            Log.Warning($"Progress was not loaded: {ex.Message}");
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

    private static void SetAside(SaveStore store, string damage)
    {
        bool kept = store.MoveAside(RootName, BadSuffix);
        Log.Warning(kept
            ? $"The save file was {damage}; it was kept as \"{RootName}.json{BadSuffix}\" and a fresh one is written from the values in memory."
            : $"The save file was {damage} and could not be set aside; a fresh one is written over it from the values in memory.");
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
