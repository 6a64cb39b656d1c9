using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>A marker that a level may put on a character; it has no behaviour of its own.</summary>
public sealed class RotateCharacter : Behaviour
{
}
