namespace Quillo.Engine;

/// <summary>What stands at a path, links followed.</summary>
public enum PathKind
{
    Missing,
    RegularFile,
    Directory,

    /// <summary>A pipe, a device or a socket: opening one may wait forever or never reach an end.</summary>
    Other,
}
