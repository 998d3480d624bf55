namespace Skyport.Platform.Sdk;

/// <summary>Why an ad did not load or show. Any other number may come from a scripted failure.</summary>
public enum AdErrorCode
{
    Unspecified = 0,
    NoFill = 204,
    NetworkError = 1000,
    NetworkTimeout = 1001,
    NotInitialized = 2000,
    NotReady = 2001,
    AlreadyShowing = 2002,
    InvalidAdUnitId = 2003,
    InternalError = 9000,
}
