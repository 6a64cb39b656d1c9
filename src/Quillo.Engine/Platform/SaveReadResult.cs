namespace Quillo.Engine;

/// <summary>How a raw read of a save root went.</summary>
public enum SaveReadResult
{
    Missing,
    Read,
    TooLarge,
    Failed,
}
