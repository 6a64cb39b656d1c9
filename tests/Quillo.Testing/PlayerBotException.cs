namespace Quillo.Testing;

/// <summary>The bot could not make a move: a walk got stuck or timed out, or a thing could not be tapped.</summary>
public sealed class PlayerBotException(string message) : Exception(message)
{
}
