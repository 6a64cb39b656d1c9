/*
 * Chooses which edge of the screen the banner is anchored to.
 */
namespace Quillo.Engine;

public enum AdBannerPosition
{
    TopCenter,
    BottomCenter,
}
