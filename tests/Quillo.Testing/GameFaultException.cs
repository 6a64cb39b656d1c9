namespace Quillo.Testing;

/// <summary>The game logged an error, or a component failed, in a scene test that did not expect it.</summary>
public sealed class GameFaultException(string message) : Exception(message)
{
}
