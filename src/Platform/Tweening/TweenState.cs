namespace Skyport.Platform;

/// <summary>Free: in the pool. Alive: running, paused or finished but kept. Dead: waiting for the pool.</summary>
internal enum TweenState
{
    Free,
    Alive,
    Dead,
}
