namespace Quillo.Engine;

/// <summary>Why an ad did not load or show; the game logs the name.</summary>
public enum AdErrorCode
{
    Unspecified,
    NoFill,
    AdLoadFailed,
    NetworkError,
    NetworkTimeout,
    NoNetwork,
    InvalidConfiguration,
    FullscreenAdAlreadyShowing,
    FullscreenAdNotReady,
    AdDisplayFailed,
}
