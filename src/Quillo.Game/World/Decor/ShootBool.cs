using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>A marker that a level may place; it has no behaviour of its own.</summary>
public sealed class ShootBool : Behaviour
{
}
