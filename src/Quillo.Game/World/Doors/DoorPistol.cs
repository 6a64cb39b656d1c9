using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>A door marker that a level may place; it has no behaviour of its own.</summary>
public sealed class DoorPistol : Behaviour
{
}
