/*
 * Tells ad units apart and selects which events are raised.
 */
namespace Quillo.Engine;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}
