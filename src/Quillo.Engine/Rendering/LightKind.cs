/*
 * Selects how a Light shines; Point is zero, hence the enum's default.
 */
namespace Quillo.Engine;

public enum LightKind
{
    Point,
    Spot,
    Directional,
}
