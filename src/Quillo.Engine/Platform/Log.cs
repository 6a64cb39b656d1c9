using System.Text;

namespace Quillo.Engine;

/// <summary>
/// The engine log: standard output and, once opened, a log file. Thread-safe. Writing a line never throws:
/// a log file that stops taking lines (a full disk) is said so once on the console and written no more.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? _file;
    private static string _filePath = "";

    /// <summary>Every line, for tests and overlays that watch the log.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Standard output can be switched off (tests, benchmarks); the file and listeners still get every line.</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        string line = level switch
        {
            LogLevel.Error => "[error] " + message,
            LogLevel.Warning => "[warn] " + message,
            _ => message,
        };
        lock (Gate)
        {
            if (ToConsole) ToStream(Console.Out, line);
            if (_file != null)
            {
                try
                {
                    _file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
                {
                    DropFile();
                    ToStream(Console.Error, $"[warn] The log file {_filePath} could not be written ({ex.Message}); the log goes on here only.");
                }
            }
        }
        Written?.Invoke(level, message);
    }

    /// <summary>
    /// Also writes the log into a file. The previous run's log is replaced: whatever stands at the path, a
    /// link included, is removed and a new file made, so a link never leads the log into another file.
    /// </summary>
    /// <param name="create">Makes the new file; tests pass one that fails the way a full disk does.</param>
    public static void OpenFile(string path, Func<string, Stream>? create = null)
    {
        lock (Gate)
        {
            DropFile();
            _filePath = path;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                File.Delete(path);
                _file = new StreamWriter((create ?? NewFile.Create)(path), new UTF8Encoding(false)) { AutoFlush = true };
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
            {
                ToStream(Console.Error, $"[warn] Cannot open the log file {path}: {ex.Message}");
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate) DropFile();
    }

    private static void DropFile()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Lines still buffered for a file that takes none are lost; the console and listeners had them.
        }
    }

    private static void ToStream(TextWriter console, string line)
    {
        try
        {
            console.WriteLine(line);
        }
        catch (IOException)
        {
            // A closed terminal or pipe: the file and the listeners still get the line.
        }
    }
}
