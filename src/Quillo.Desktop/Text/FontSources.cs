using Quillo.Engine;

namespace Quillo.Desktop.Text;

/// <summary>The font files and the characters each face is loaded with; read once, a fault logged once.</summary>
public sealed class FontSources
{
    private readonly string _folder;
    private readonly Dictionary<FontFace, (byte[] Data, int[] Codepoints)?> _sources = new();

    public FontSources(string folder) => _folder = folder;

    /// <summary>The face's file and codepoints, or null (logged the first time) when it is missing or unreadable.</summary>
    public (byte[] Data, int[] Codepoints)? Get(FontFace face)
    {
        if (_sources.TryGetValue(face, out var known)) return known;
        string file = face == FontFace.Japanese ? FontChoice.JapaneseFile : FontChoice.SansFile;
        string path = Path.Combine(_folder, file);
        (byte[], int[])? source = null;
        try
        {
            var data = File.ReadAllBytes(path);
            var inFont = FontCmap.Codepoints(data);
            int[] codepoints = face == FontFace.Japanese
                ? inFont.ToArray()
                : inFont.Where(FontChoice.WantedInSans).ToArray();
            if (codepoints.Length == 0) Log.Error($"Font {path} has no characters we can read; using Raylib's default font.");
            else source = (data, codepoints);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Font {path} could not be read ({ex.Message}); using Raylib's default font.");
        }
        _sources[face] = source;
        return source;
    }
}
