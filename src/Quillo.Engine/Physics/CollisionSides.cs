/*
 * Combinable bits for sides, above and below: Sides | Below is 5.
 */
namespace Quillo.Engine;

[Flags]
public enum CollisionSides
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
