namespace Quillo.Desktop.Hosting;

/// <summary>
/// The screenshot run's picture file, checked before the first frame: a run of many frames must not find out
/// only at its end that the picture cannot be written.
/// </summary>
internal static class ScreenshotFile
{
    /// <summary>Makes the file's folder and tries the file for writing, leaving an existing picture as it was.</summary>
    public static bool CanWrite(string path, out string error)
    {
        error = "";
        if (Directory.Exists(path))
        {
            error = $"Cannot write the screenshot {path}: a folder stands there.";
            return false;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path))
            {
                using (new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite)) { }
            }
            else
            {
                using (new FileStream(path, FileMode.CreateNew, FileAccess.Write)) { }
                File.Delete(path);
            }
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            error = $"Cannot write the screenshot {path}: {ex.Message}";
            return false;
        }
    }
}
