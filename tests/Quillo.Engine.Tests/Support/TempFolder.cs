namespace Quillo.Engine.Tests.Support;

/// <summary>A folder path of a test's own under the temporary folder, removed with all it holds when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quillo-engine-tests", Guid.NewGuid().ToString("N"));

    public static implicit operator string(TempFolder folder) => folder.Path;

    public void Dispose()
    {
        try
        {
            if (Directory.Exists(Path)) Directory.Delete(Path, true);
        }
        catch (IOException) { }
    }
}
