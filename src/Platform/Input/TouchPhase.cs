/*
 * Tells what a finger did in one frame, as LatchTouches chooses it.
 */
namespace Skyport.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
