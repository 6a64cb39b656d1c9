namespace Quillo.Engine;

/// <summary>
/// A file made new at its path. It never opens what already stands there, so a link planted at the path
/// cannot turn a write into one that overwrites the file it points to.
/// </summary>
public static class NewFile
{
    public static Stream Create(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
}
